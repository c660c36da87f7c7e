/*
 * Reads the key-and-path level layouts from JSON, checks them and hands out entries by index.
 * LoadOrFallback fetches the text, Parse deserialises it and runs Validate on the result, and a
 * missing or rejected file leads to the levels built by Fallback. Validate sends both lists
 * through ValidateList, which leaves the coordinate arrays to Points. Field initialisers on the
 * entry classes supply whatever a level's JSON omits.
 */
using System.Text.Json.Serialization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Modes.Chase.Levels;

/// <summary>
/// The key-and-path levels, read from Chase/key_levels.json: the key-chase levels (block-world and new-core kinds)
/// and the hugging-monster levels. Each entry lays out one track: its length, keys, rivals, archers, lava, walls,
/// hurdles, checkpoints and monster.
/// </summary>
public sealed partial class KeyLevelTable
{
    public const string File = "Chase/key_levels.json";

    /// <summary>Half the track's width, metres: every x of a level lies within it.</summary>
    public const float HalfWidth = 7f;

    public const int MaxKeys = 4;
    public const int MaxRivals = 5;

    /// <summary>
    /// Both lists start empty, so a file that omits one fails the "at least one level" check.
    /// </summary>
    public KeyLevelEntry[] keyChase = [];
    public KeyLevelEntry[] cuddo = [];

    /// <summary>The shipped table; a broken file is logged and the built-in levels are played instead.</summary>
    public static KeyLevelTable LoadOrFallback(string? root = null)
    {
        try
        {
            // A missing file is raised as a data error, so it takes the same logged route to the
            // fallback as a rejected one.
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException)
        {
            Debug.LogError("Key levels: " + e.Message + "; playing the built-in levels");
            return Fallback();
        }
    }

    public static KeyLevelTable Parse(string json) =>
        DesignerData.Parse(File, json, KeyLevelJsonContext.Default.KeyLevelTable, (table, check) => table.Validate(check));

    /// <summary>Entry <paramref name="index"/> of <paramref name="list"/>, lowered to its last one.</summary>
    public static KeyLevelEntry Pick(KeyLevelEntry[] list, int index) => list[Math.Clamp(index, 0, list.Length - 1)];

    private void Validate(DesignerDataCheck check)
    {
        // The null checks come first because the lines below read Length.
        check.NotNull(keyChase, "keyChase");
        check.NotNull(cuddo, "cuddo");
        check.That(keyChase.Length > 0, "keyChase", "needs at least one level");
        check.That(cuddo.Length > 0, "cuddo", "needs at least one level");
        ValidateList(check, keyChase, "keyChase", cuddoList: false);
        ValidateList(check, cuddo, "cuddo", cuddoList: true);
    }

    private static void ValidateList(DesignerDataCheck check, KeyLevelEntry[] list, string name, bool cuddoList)
    {
        for (var i = 0; i < list.Length; i++)
        {
            var at = $"{name}[{i}]";
            var level = check.NotNull(list[i], at);
            var kind = Enum.TryParse<ChaseLevelType>(level.kind, out var k) ? k : (ChaseLevelType?)null;
            check.That(kind is not null, at + ".kind", "must be Blockvale, Cuddo or NewCore");
            // A kind that did not parse passes here, as the check above covers it. Otherwise the
            // two sides must agree: Blockvale in the cuddo list gives false == true and is
            // refused.
            check.That(kind is null || (kind == ChaseLevelType.Cuddo) == cuddoList, at + ".kind", cuddoList ? "must be Cuddo in this list" : "must be Blockvale or NewCore in this list");
            check.That(level.length is >= 40f and <= 240f, at + ".length", "must be 40 to 240 metres");
            check.That(level.keys is >= 0 and <= MaxKeys, at + ".keys", $"must be 0 to {MaxKeys}");
            check.That(level.item is >= 0 and <= 2, at + ".item", "must be 0 to 2");
            check.That(level.rivals is >= 0 and <= MaxRivals, at + ".rivals", $"must be 0 to {MaxRivals}");
            // One lane is enough for any number of rivals; the same holds for key spots below.
            check.That(level.rivals == 0 || level.rivalLanes.Length > 0, at + ".rivalLanes", "needs a lane when there are rivals");
            check.That(level.keys == 0 || level.keySpots.Length > 0, at + ".keySpots", "needs a spot when there are keys");
            foreach (var x in level.rivalLanes)
            {
                check.That(MathF.Abs(x) < HalfWidth, at + ".rivalLanes", "must lie on the track");
            }

            // The number is the entry size: 2 for [x, z] points, 4 for [x, z, width, depth]
            // rectangles.
            Points(check, level.keySpots, 2, level.length, at + ".keySpots");
            Points(check, level.archers, 2, level.length, at + ".archers");
            Points(check, level.lava, 4, level.length, at + ".lava");
            Points(check, level.walls, 4, level.length, at + ".walls");
            foreach (var z in level.hurdles.Concat(level.checkpoints))
            {
                // Both ends are excluded: on a 60 metre track, 59.5 passes while 0 and 60 fail.
                check.That(z > 0f && z < level.length, at + ".hurdles/checkpoints", "must lie on the track");
            }

            check.That(!cuddoList || level.monster is not null, at + ".monster", "a hugging-monster level needs its monster");
            // A key-chase level may also have a monster, and it then meets the same limits.
            if (level.monster is { } m)
            {
                // Only the size of these two points is checked; the patrol path also goes through
                // the track bounds in Points.
                check.That(m.from.Length == 2 && m.start.Length == 2, at + ".monster.from/start", "must be [x, z] points");
                check.That(m.path.Length >= 2, at + ".monster.path", "needs at least two points");
                Points(check, m.path, 2, level.length, at + ".monster.path");
                check.That(m.speed is > 0f and <= 6f, at + ".monster.speed", "must be above 0 and at most 6");
                check.That(m.angle is >= 10f and <= 120f, at + ".monster.angle", "must be 10 to 120 degrees");
                check.That(m.range is >= 3f and <= 30f, at + ".monster.range", "must be 3 to 30 metres");
            }
        }
    }

    private static void Points(DesignerDataCheck check, float[][] points, int size, float length, string at)
    {
        check.NotNull(points, at);
        foreach (var p in points)
        {
            check.That(p is not null && p.Length == size, at, $"entries must hold {size} numbers");
            // The length guard keeps the indexing below in range for short or null entries.
            if (p is { Length: >= 2 })
            {
                // The ends get ten metres of slack, so a 60 metre track accepts z from -10 to 70.
                // For rectangles only x and z are tested, not width or depth.
                check.That(MathF.Abs(p[0]) <= HalfWidth && p[1] >= -10f && p[1] <= length + 10f, at, $"[{p[0]}, {p[1]}] lies off the track");
            }
        }
    }
}

/// <summary>One track of the key-and-path levels. Points are [x, z]; rectangles [x, z, width, depth].</summary>
public sealed class KeyLevelEntry
{
    public string kind = nameof(ChaseLevelType.Blockvale);
    public float length = 80f;
    /// <summary>
    /// With this default, an entry that omits keys must still list a key spot, or set keys to 0, to
    /// pass validation.
    /// </summary>
    public int keys = 2;
    public int item;
    public int rivals;
    public float[] rivalLanes = [];
    public float[][] keySpots = [];
    public float[][] archers = [];
    public float[][] lava = [];
    public float[][] walls = [];
    public float[] hurdles = [];
    public float[] checkpoints = [];
    public KeyMonsterEntry? monster;

    /// <summary>
    /// Derived from the text in kind and kept out of the JSON. An unknown name reads as Blockvale
    /// here, though Validate rejects it in a loaded file.
    /// </summary>
    [JsonIgnore]
    public ChaseLevelType Kind => Enum.TryParse<ChaseLevelType>(kind, out var k) ? k : ChaseLevelType.Blockvale;
}

/// <summary>A level's hugging monster: where it walks in from, where its walk-in ends, its patrol and its sight.</summary>
public sealed class KeyMonsterEntry
{
    /// <summary>
    /// The empty defaults of from, start and path fail validation, so a monster in the file must
    /// give all three; the other fields have defaults within the limits.
    /// </summary>
    public float[] from = [];
    public float[] start = [];
    public float[][] path = [];
    public float speed = 2f;
    public bool idle;
    public float angle = 60f;
    public float range = 12f;
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(KeyLevelTable))]
internal sealed partial class KeyLevelJsonContext : JsonSerializerContext;
