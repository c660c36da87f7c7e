/*
 * Checks a parsed rainbow level table before it is used and sets the JSON rules it is read with.
 * Parse hands Validate to DesignerData as a callback; Validate walks levelEasy, ValidateLevel
 * checks one level's ranges and counts, and Points checks the coordinate lists. Limits come from
 * the constants of the pools and models that the level will draw on, so changing a pool size
 * changes what is accepted. A field path such as levelEasy[0].monsters[1].path is built up on the
 * way down, so that an error names its exact place.
 */
using System.Text.Json.Serialization;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

public sealed partial class ModeRainbowLevelConfig
{
    private void Validate(DesignerDataCheck check)
    {
        // An explicit null in the JSON replaces the empty-array default, so null is checked before
        // the length is read.
        check.NotNull(levelEasy, "levelEasy");
        check.That(levelEasy.Length > 0, "levelEasy", "needs at least one level");
        for (var i = 0; i < levelEasy.Length; i++)
        {
            ValidateLevel(check, check.NotNull(levelEasy[i], $"levelEasy[{i}]"), $"levelEasy[{i}]");
        }
    }

    private static void ValidateLevel(DesignerDataCheck check, RainbowLevelData level, string at)
    {
        // A NaN fails both comparisons and is rejected along with values out of range.
        check.That(level.half is >= 8f and <= 40f, at + ".half", "must be 8 to 40 metres");
        // Single points are wrapped in a one-element array to share the list check, so their
        // errors read ".spawnPlayer[0]".
        Points(check, level, [check.NotNull(level.spawnPlayer, at + ".spawnPlayer")], at + ".spawnPlayer", 3);
        Points(check, level, [check.NotNull(level.table, at + ".table")], at + ".table", 2);
        Points(check, level, [check.NotNull(level.podium, at + ".podium")], at + ".podium", 2);
        Points(check, level, [check.NotNull(level.diamondOffer, at + ".diamondOffer")], at + ".diamondOffer", 2);
        Points(check, level, check.NotNull(level.rivalSpawns, at + ".rivalSpawns"), at + ".rivalSpawns", 2);
        Points(check, level, check.NotNull(level.itemSpots, at + ".itemSpots"), at + ".itemSpots", 2);
        Points(check, level, check.NotNull(level.crates, at + ".crates"), at + ".crates", 2);
        check.That(level.rivalSpawns.Length >= RivalCount, at + ".rivalSpawns", $"needs a start point for each of the {RivalCount} rivals");
        check.That(level.countAIPro is >= 0 and <= RivalCount, at + ".countAIPro", $"must be 0 to {RivalCount}");
        check.That(level.countItem >= 1 && level.countItem <= ObjectPooling.KeyCount, at + ".countItem", $"must be 1 to {ObjectPooling.KeyCount} (the block pool)");
        // With 8 itemSpots, countItem may be at most 8, even where the block pool would allow
        // more.
        check.That(level.countItem <= level.itemSpots.Length, at + ".countItem", $"needs a free spot per block: only {level.itemSpots.Length} itemSpots");
        check.That(level.tableSpots >= level.countItem && level.tableSpots <= 30, at + ".tableSpots", "must be the block count to 30");
        check.That(level.typeItem is >= 0 and < RainbowBlockModel.KindCount, at + ".typeItem", $"must be 0 to {RainbowBlockModel.KindCount - 1}");
        // The comparison rejects negatives and NaN; IsFinite is still needed to reject positive
        // infinity.
        check.That(level.timePlay >= 0f && float.IsFinite(level.timePlay), at + ".timePlay", "must be 0 (no limit) or more seconds");
        check.NotNull(level.monsters, at + ".monsters");
        // Dots are summed over all the level's orange monsters, because they draw on one shared
        // pool.
        var dots = 0;
        for (var m = 0; m < level.monsters.Length; m++)
        {
            var where = $"{at}.monsters[{m}]";
            var monster = check.NotNull(level.monsters[m], where);
            // Names match by exact case, so "green" passes and "Green" does not. The parsed kind
            // steers the checks below.
            check.That(Enum.TryParse<EnemyType>(monster.kind, out var kind) && kind != EnemyType.Cuddo_Ver_1, where + ".kind", "must be Rainbow, Orange, Purple, green or blue");
            Points(check, level, check.NotNull(monster.path, where + ".path"), where + ".path", 2);
            Points(check, level, check.NotNull(monster.spots, where + ".spots"), where + ".spots", 2);
            Points(check, level, check.NotNull(monster.balloons, where + ".balloons"), where + ".balloons", 2);
            // A purple monster never patrols, so one point is enough; any other kind needs two.
            check.That(monster.path.Length >= (kind == EnemyType.Purple ? 1 : 2), where + ".path", kind == EnemyType.Purple ? "needs its first spot" : "needs at least two points to patrol");
            // Written as "not purple, or has spots", so other kinds may leave the list empty. The
            // balloon check below works the same way.
            check.That(kind != EnemyType.Purple || monster.spots.Length >= 1, where + ".spots", "a purple monster needs pop-up spots");
            check.That(kind != EnemyType.blue || monster.balloons.Length >= 1, where + ".balloons", "a blue monster needs a balloon to wake it");
            check.That(monster.baseSpeed is > 0f and <= 3f, where + ".baseSpeed", "must be above 0 and at most 3");
            check.That(monster.sight is >= 1f and <= 12f, where + ".sight", "must be 1 to 12 metres");
            if (kind == EnemyType.Orange)
            {
                // A 10 m segment counts floor(10 / 0.8) + 1 = 13 dots, the same formula the
                // monster uses when it lays them.
                dots += RouteDots(monster.path);
            }
        }

        check.That(dots <= ObjectPooling.LineCount, at + ".monsters", $"orange routes need {dots} dots; the pool holds {ObjectPooling.LineCount}");
    }

    /// <summary>
    /// Every point must have exactly the given number of values, and its first two must lie within
    /// half of the centre on each axis. With half = 18, [0, -13] passes and [0, -19] fails. A third
    /// value, as in spawnPlayer, is not range-checked here. An empty list passes, so minimum counts
    /// are left to the caller.
    /// </summary>
    private static void Points(DesignerDataCheck check, RainbowLevelData level, float[][] points, string field, int size)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var p = check.NotNull(points[i], $"{field}[{i}]");
            check.That(p.Length == size, $"{field}[{i}]", $"must hold {size} numbers");
            check.That(MathF.Abs(p[0]) <= level.half && MathF.Abs(p[1]) <= level.half, $"{field}[{i}]", "must lie inside the yard");
        }
    }
}

/// <summary>Compile-time JSON metadata of the rainbow levels. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ModeRainbowLevelConfig))]
internal sealed partial class RainbowJsonContext : JsonSerializerContext;
