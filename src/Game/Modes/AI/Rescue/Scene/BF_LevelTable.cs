/*
 * Holds the rescue levels and checks them before play. LoadOrFallback passes Parse and Fallback to
 * the shared loader; Parse turns JSON into a table through the generated context and then runs
 * Validate, which sends the default level and each listed level through the same checks. Every
 * check carries a path such as levels[2].walls, so an error points at the exact place in the data.
 */
using System.Text.Json.Serialization;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>The rescue fight's designer data, read from BossRescue/levels.json: the default level and the fight's levels.</summary>
public sealed class BF_LevelTable
{
    /// <summary>
    /// Used both for loading and for naming the file in parse errors, so the two cannot drift
    /// apart.
    /// </summary>
    public const string File = "BossRescue/levels.json";

    /// <summary>
    /// Field names are the JSON keys, so renaming one makes existing data fail as an unknown key. A
    /// key left out keeps the initial value here, and an empty level then fails for want of hiding
    /// spots.
    /// </summary>
    public BF_LevelData defaultLevel = new();
    public List<BF_LevelData> levels = [];

    /// <summary>The shipped table; a broken file is logged and the built-in level is played instead.</summary>
    public static BF_LevelTable LoadOrFallback(string? root = null) => DesignerData.LoadOrFallback(File, root, Parse, Fallback, "Rescue");

    /// <summary>Parses and validates a table; errors name the file and the field.</summary>
    public static BF_LevelTable Parse(string json) =>
        DesignerData.Parse(File, json, BF_LevelJsonContext.Default.BF_LevelTable, (table, check) => table.Validate(check));

    /// <summary>A small room with two crates and three monsters, as the default and only level.</summary>
    public static BF_LevelTable Fallback()
    {
        // Times, speed and chances are not set, so the defaults of BF_LevelData apply, such as 5
        // seconds to hide and 60 to seek. The boxes leave the middle free, where the three
        // monsters start in a row from x -1.1 to 1.1.
        var level = new BF_LevelData
        {
            name = "Built-in",
            arenaWidth = 18f,
            arenaDepth = 18f,
            crates = [new BF_BoxData { x = -3f, z = 2f, width = 2f, depth = 2f, height = 1.6f }, new BF_BoxData { x = 4f, z = -2f, width = 2f, depth = 2f, height = 1.6f }],
            walls = [new BF_BoxData { x = 0f, z = 4f, width = 6f, depth = 0.5f, height = 2.5f }],
            playerSpawn = new BF_PointData { x = 0f, z = -7f },
            hidingSpots = [new BF_PointData { x = -6f, z = 6f }, new BF_PointData { x = 6f, z = 6f }, new BF_PointData { x = 6f, z = -5f }],
            waypoints = [new BF_PointData { x = -6f, z = 6f }, new BF_PointData { x = 6f, z = 6f }, new BF_PointData { x = 6f, z = -5f }, new BF_PointData { x = -6f, z = -4f }, new BF_PointData { x = 0f, z = 7f }],
        };
        // The default level and the only list entry are the same object, so a change through one
        // shows in the other.
        return new BF_LevelTable { defaultLevel = level, levels = [level] };
    }

    private void Validate(DesignerDataCheck check)
    {
        // A null written in the JSON replaces the field's initial value, so levels and lists are
        // checked for null before their contents are read.
        ValidateLevel(check, check.NotNull(defaultLevel, "defaultLevel"), "defaultLevel");
        check.NotNull(levels, "levels");
        // An omitted list stays empty and is reported here; the loop below would otherwise pass it
        // without a word.
        check.That(levels.Count > 0, "levels", "needs at least one level");
        for (var i = 0; i < levels.Count; i++)
        {
            ValidateLevel(check, check.NotNull(levels[i], $"levels[{i}]"), $"levels[{i}]");
        }
    }

    private static void ValidateLevel(DesignerDataCheck check, BF_LevelData level, string at)
    {
        // Both limits are inclusive. The size is tested before the spawn, hiding spots and
        // waypoints, which are measured against it further down.
        check.That(level.arenaWidth >= 6f && level.arenaWidth <= 200f, at + ".arenaWidth", "must be 6 to 200");
        check.That(level.arenaDepth >= 6f && level.arenaDepth <= 200f, at + ".arenaDepth", "must be 6 to 200");
        Positive(check, level.hidingTime, at + ".hidingTime");
        Positive(check, level.seekingTime, at + ".seekingTime");
        Positive(check, level.monsterSpeed, at + ".monsterSpeed");
        Positive(check, level.seenTime, at + ".seenTime");
        Positive(check, level.helpDelay, at + ".helpDelay");
        check.That(level.helpChance is >= 0f and <= 1f, at + ".helpChance", "must be 0 to 1");
        Inside(check, level, check.NotNull(level.playerSpawn, at + ".playerSpawn"), at + ".playerSpawn");
        Points(check, level, level.hidingSpots, at + ".hidingSpots", "needs at least one hiding spot (one per monster)");
        Points(check, level, level.waypoints, at + ".waypoints", "needs at least one waypoint");
        Boxes(check, level.walls, at + ".walls");
        Boxes(check, level.crates, at + ".crates");
    }

    /// <summary>
    /// Hiding spots and waypoints share this rule: at least one point, checked against the level's
    /// own width and depth. Walls and crates go through Boxes, which is given neither a minimum
    /// count nor the arena size.
    /// </summary>
    private static void Points(DesignerDataCheck check, BF_LevelData level, List<BF_PointData> points, string at, string empty) =>
        AILevelChecks.Points(check, level.arenaWidth, level.arenaDepth, points, at, 1, empty, "arena");

    private static void Boxes(DesignerDataCheck check, List<BF_BoxData> boxes, string at) => AILevelChecks.Boxes(check, boxes, at);

    private static void Inside(DesignerDataCheck check, BF_LevelData level, BF_PointData point, string at) =>
        AILevelChecks.Inside(check, level.arenaWidth, level.arenaDepth, point, at, "arena");

    private static void Positive(DesignerDataCheck check, float value, string at) => AILevelChecks.Positive(check, value, at);
}

/// <summary>Compile-time JSON metadata of the rescue table. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(BF_LevelTable))]
internal sealed partial class BF_LevelJsonContext : JsonSerializerContext;
