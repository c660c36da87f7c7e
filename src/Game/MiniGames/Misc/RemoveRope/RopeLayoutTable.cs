/*
 * Loads the rope layouts from JSON, checks them and hands out one per level. LoadOrFallback reads
 * the text and passes it to Parse, which supplies Validate as the check on the parsed table; a
 * missing or rejected file leads to the built-in table instead. The scene then calls For with its
 * level index and either builds the listed ropes or generates them. The height limits here also
 * set the range of tie points built on the monster.
 */
using System.Text.Json.Serialization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>The rope game's layouts, read from RemoveRope/layouts.json: level k plays layout k (the last repeats).</summary>
public sealed class RopeLayoutTable
{
    public const string File = "RemoveRope/layouts.json";

    public const int MaxFront = 8;
    public const int MaxBehind = 6;
    /// <summary>
    /// Lowest and highest tie in metres, both inclusive. The monster's anchors are laid between the
    /// same two values, so an accepted height has an anchor close by.
    /// </summary>
    public const float LowestTie = 0.5f;
    public const float HighestTie = 3.4f;

    public List<RopeLayout> levels = [];

    /// <summary>The shipped layouts; a broken file is logged and the built-in layout is played instead.</summary>
    public static RopeLayoutTable LoadOrFallback(string? root = null)
    {
        try
        {
            // A null text becomes the same exception type as bad data, so both end in the one
            // handler below.
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException)
        {
            Debug.LogError("Rope game: " + e.Message + "; playing the built-in ropes");
            // This table does not go through Validate, so edits to it must keep within the limits
            // by hand.
            return Fallback();
        }
    }

    public static RopeLayoutTable Parse(string json) =>
        DesignerData.Parse(File, json, RopeLayoutJsonContext.Default.RopeLayoutTable, (table, check) => table.Validate(check));

    /// <summary>Three ropes in front and one behind.</summary>
    public static RopeLayoutTable Fallback() => new()
    {
        levels =
        [
            new RopeLayout
            {
                // Order matters: the first rope lies outermost. With three ropes the builder gives
                // them layers 2, 1 and 0.
                front =
                [
                    new RopeTie { left = 2.6f, right = 1.4f, colour = 0 },
                    new RopeTie { left = 1.2f, right = 2.4f, colour = 5 },
                    new RopeTie { left = 1.9f, right = 1.9f, colour = 3 },
                ],
                behind = [new RopeTie { left = 1.6f, right = 2.2f, colour = 2 }],
            },
        ],
    };

    /// <summary>The layout of level <paramref name="index"/>; out-of-range levels play the nearest one.</summary>
    public RopeLayout For(int index) => levels[Math.Clamp(index, 0, levels.Count - 1)];

    private void Validate(DesignerDataCheck check)
    {
        check.NotNull(levels, "levels");
        // For clamps to Count - 1, which needs at least one entry to be a valid range.
        check.That(levels.Count >= 1, "levels", "needs at least one layout");
        for (var i = 0; i < levels.Count; i++)
        {
            var level = check.NotNull(levels[i], $"levels[{i}]");
            // The scene ties such a level's ropes without reading the lists, so they may be empty.
            if (level.generated)
            {
                continue;
            }

            check.NotNull(level.front, $"levels[{i}].front");
            check.NotNull(level.behind, $"levels[{i}].behind");
            check.That(level.front.Count is >= 1 and <= MaxFront, $"levels[{i}].front", $"needs 1 to {MaxFront} ropes");
            check.That(level.behind.Count <= MaxBehind, $"levels[{i}].behind", $"holds at most {MaxBehind} ropes");
            Ropes(check, level.front, $"levels[{i}].front");
            Ropes(check, level.behind, $"levels[{i}].behind");
        }
    }

    private static void Ropes(DesignerDataCheck check, List<RopeTie> ropes, string field)
    {
        for (var k = 0; k < ropes.Count; k++)
        {
            var rope = check.NotNull(ropes[k], $"{field}[{k}]");
            check.That(rope.left is >= LowestTie and <= HighestTie && rope.right is >= LowestTie and <= HighestTie,
                $"{field}[{k}].left", $"tie heights must lie within {LowestTie} to {HighestTie} m");
            // The builder multiplies BodyRadius by bow: a bow of 1 on layer 0 stands 1.2 + 0.06 =
            // 1.26 m from the body's axis.
            check.That(rope.bow is >= 0.2f and <= 2.5f, $"{field}[{k}].bow", "must lie within 0.2 to 2.5 m");
            // The upper limit follows the palette, so shortening that list can make existing
            // layouts fail here.
            check.That(rope.colour >= 0 && rope.colour < Palette.Accents.Count, $"{field}[{k}].colour", "is not a palette accent");
        }
    }
}

/// <summary>Compile-time JSON metadata of the rope layouts. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(RopeLayoutTable))]
internal sealed partial class RopeLayoutJsonContext : JsonSerializerContext;
