/*
 * Reads the fight's levels from JSON and checks them before they are played. LoadOrFallback hands
 * Parse and Fallback to DesignerData, and Parse in turn hands over Validate, which runs the same
 * checks on the default level and on each listed one. Every check carries the path of its field,
 * such as levels[2].arenaWidth, so a message points at the entry to mend. Points are tested
 * against the arena size of their own level.
 */
using System.Text.Json.Serialization;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>The block-delivery fight's designer data, read from BossBlue/levels.json: the default level and the fight's levels.</summary>
public sealed class Blue_LevelTable
{
    public const string File = "BossBlue/levels.json";

    public Blue_LevelData defaultLevel = new();
    public List<Blue_LevelData> levels = [];

    /// <summary>The shipped table; a broken file is logged and the built-in level is played instead.</summary>
    public static Blue_LevelTable LoadOrFallback(string? root = null) => DesignerData.LoadOrFallback(File, root, Parse, Fallback, "Block delivery");

    /// <summary>
    /// Fields missing from the JSON keep the initial values of Blue_LevelData, and Validate then
    /// checks those as well.
    /// </summary>
    public static Blue_LevelTable Parse(string json) =>
        DesignerData.Parse(File, json, Blue_LevelJsonContext.Default.Blue_LevelTable, (table, check) => table.Validate(check));

    /// <summary>A small meadow with two collectors, as the default and only level.</summary>
    public static Blue_LevelTable Fallback()
    {
        // Has to obey ValidateLevel's rules too: 8 spawners are enough for 5 blocks in play.
        // Speed, refresh time and alert share keep their defaults.
        var level = new Blue_LevelData
        {
            name = "Built-in",
            arenaWidth = 30f,
            arenaDepth = 30f,
            trees = [new BF_PointData { x = -10f, z = 10f }, new BF_PointData { x = 11f, z = -9f }],
            playerSpawns = [new BF_PointData { x = 0f, z = -6f }],
            table = new BF_PointData { x = 0f, z = 8f, yaw = 180f },
            monsters = [new BF_PointData { x = -4f, z = 4f }, new BF_PointData { x = 4f, z = 4f }],
            spawners = [.. Ring(8, 9f)],
            totalItemCount = 12,
            maxItemCount = 5,
        };
        // Both fields hold the same level object, so a change made through one shows in the other.
        return new Blue_LevelTable { defaultLevel = level, levels = [level] };
    }

    /// <summary>
    /// Spaces points evenly on a circle whose centre is shifted to z -2. With 8 points and radius
    /// 9, point 2 is (9, -2) and point 4 is (0, -11), inside the 30 m arena's edge at 15.
    /// </summary>
    private static IEnumerable<BF_PointData> Ring(int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            yield return new BF_PointData { x = MathF.Sin(a) * radius, z = MathF.Cos(a) * radius - 2f };
        }
    }

    private void Validate(DesignerDataCheck check)
    {
        ValidateLevel(check, check.NotNull(defaultLevel, "defaultLevel"), "defaultLevel");
        // An explicit null in the JSON replaces the initial empty list, so this comes before Count
        // is read.
        check.NotNull(levels, "levels");
        check.That(levels.Count > 0, "levels", "needs at least one level");
        for (var i = 0; i < levels.Count; i++)
        {
            ValidateLevel(check, check.NotNull(levels[i], $"levels[{i}]"), $"levels[{i}]");
        }
    }

    private static void ValidateLevel(DesignerDataCheck check, Blue_LevelData level, string at)
    {
        // NaN fails both comparisons and infinity fails the upper one, so a bounded range needs no
        // separate finite test.
        check.That(level.arenaWidth >= 10f && level.arenaWidth <= 200f, at + ".arenaWidth", "must be 10 to 200");
        check.That(level.arenaDepth >= 10f && level.arenaDepth <= 200f, at + ".arenaDepth", "must be 10 to 200");
        check.That(level.totalItemCount > 0, at + ".totalItemCount", "must be above 0");
        check.That(level.maxItemCount > 0, at + ".maxItemCount", "must be above 0");
        // There is no upper limit here, so infinity has to be ruled out by IsFinite.
        check.That(level.refreshTime >= 0f && float.IsFinite(level.refreshTime), at + ".refreshTime", "must be 0 or more");
        AILevelChecks.Positive(check, level.monsterSpeed, at + ".monsterSpeed");
        check.That(level.alertPercentage is >= 0f and <= 1f, at + ".alertPercentage", "must be 0 to 1");
        Inside(check, level, check.NotNull(level.table, at + ".table"), at + ".table");
        Points(check, level, level.playerSpawns, at + ".playerSpawns", "needs at least one player spawn");
        Points(check, level, level.monsters, at + ".monsters", "needs at least one monster");
        // Comes before the next rule reads the list's Count. That rule is strict: 10 blocks in
        // play need at least 11 spawners, which leaves one free even when every block sits on a
        // spawner.
        Points(check, level, level.spawners, at + ".spawners", "needs at least one spawner");

        // A knocked-out collector's blocks need free spawners to fall on.
        check.That(level.spawners.Count > level.maxItemCount, at + ".spawners", "needs more spawners than maxItemCount");
        // Null instead of a message means that a level may have no trees.
        Points(check, level, level.trees, at + ".trees", null);
        AILevelChecks.Boxes(check, level.fences, at + ".fences");
    }

    /// <summary>
    /// The message decides the minimum: with one the list needs at least 1 point, with null it may
    /// be empty.
    /// </summary>
    private static void Points(DesignerDataCheck check, Blue_LevelData level, List<BF_PointData> points, string at, string? empty) =>
        AILevelChecks.Points(check, level.arenaWidth, level.arenaDepth, points, at, empty is null ? 0 : 1, empty ?? "", "arena");

    private static void Inside(DesignerDataCheck check, Blue_LevelData level, BF_PointData point, string at) =>
        AILevelChecks.Inside(check, level.arenaWidth, level.arenaDepth, point, at, "arena");
}

/// <summary>Compile-time JSON metadata of the block-delivery table. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Blue_LevelTable))]
internal sealed partial class Blue_LevelJsonContext : JsonSerializerContext;
