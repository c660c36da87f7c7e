/*
 * Turns the JSON course table into level entries and refuses values outside the ranges set here.
 * LoadOrFallback fetches the text and hands it to Parse, which deserialises through
 * ParkourJsonContext and has Validate walk the result; a missing or rejected table ends in
 * Fallback. Validate uses Each for arrays and Vector for points, and both carry the field path
 * into the error. Point indexes its array without a test, so it relies on that pass having checked
 * the length.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour.Data;

/// <summary>The parkour courses in play order, read from Parkour/levels.json and validated on load.</summary>
public sealed class LevelParkour
{
    public const string File = "Parkour/levels.json";

    /// <summary>
    /// The field name doubles as the JSON key. Unknown keys are errors, so renaming this or a field
    /// of an entry makes existing tables fail.
    /// </summary>
    public ParkourLevelEntry[] levelParkours = [];

    /// <summary>The shipped table; a broken file is logged and the built-in course is played instead.</summary>
    public static LevelParkour LoadOrFallback(string? root = null)
    {
        // Only the two exception types in the filter lead to the fallback; anything else reaches
        // the caller.
        try
        {
            // A null text becomes a DesignerDataException, so a missing file takes the same path
            // as a broken one.
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException)
        {
            Debug.LogError("Parkour: " + e.Message + "; playing the built-in course");
            return Fallback();
        }
    }

    /// <summary>Parses and validates a table; errors name the file and the field.</summary>
    public static LevelParkour Parse(string json) =>
        DesignerData.Parse(File, json, ParkourJsonContext.Default.LevelParkour, (table, check) => table.Validate(check));

    /// <summary>A short straight course: three stars over four platforms, a checkpoint and the finish.</summary>
    public static LevelParkour Fallback() => new()
    {
        levelParkours =
        [
            new ParkourLevelEntry
            {
                // Fields left out keep their defaults, so countToWin is 3 and matches the three
                // stars below. Platform tops lie at y = -0.5 + 0.5 = 0, the height of the markers.
                // Along Z the blocks cover -4 to 4, 7 to 13, 16 to 22 and 25 to 31, which leaves
                // gaps of 3. This table does not pass through Validate, so keep it valid by hand.
                intro = false,
                platforms =
                [
                    new ParkourPlatform { at = [0f, -0.5f, 0f], size = [6f, 1f, 8f] },
                    new ParkourPlatform { at = [0f, -0.5f, 10f], size = [4f, 1f, 6f] },
                    new ParkourPlatform { at = [0f, -0.5f, 19f], size = [4f, 1f, 6f] },
                    new ParkourPlatform { at = [0f, -0.5f, 28f], size = [6f, 1f, 6f] },
                ],
                stars = [[0f, 0f, 10f], [0f, 0f, 19f], [1.5f, 0f, 28f]],
                checkpoints = [[0f, 0f, 19f]],
                finish = [0f, 0f, 30f],
            },
        ],
    };

    /// <summary>The vector of a three-number array.</summary>
    public static Vector3 Point(float[] a) => new(a[0], a[1], a[2]);

    /// <summary>
    /// Order matters: each array is checked for null and length before a later line indexes it, as
    /// with spawn before deathHeight. An explicit null in the JSON replaces a field's default,
    /// hence the null checks.
    /// </summary>
    private void Validate(DesignerDataCheck check)
    {
        check.NotNull(levelParkours, "levelParkours");
        check.That(levelParkours.Length > 0, "levelParkours", "needs at least one level");
        for (var i = 0; i < levelParkours.Length; i++)
        {
            var at = $"levelParkours[{i}]";
            var level = check.NotNull(levelParkours[i], at);
            Vector(check, level.spawn, at + ".spawn");
            check.That(float.IsFinite(level.spawnYaw), at + ".spawnYaw", "must be a number");
            // NaN fails too, because every comparison with it is false.
            check.That(level.timeIntro > 0f && level.timeIntro <= 10f, at + ".timeIntro", "must be above 0 and at most 10 seconds");
            check.That(level.timeIntro2 > 0f && level.timeIntro2 <= 10f, at + ".timeIntro2", "must be above 0 and at most 10 seconds");
            // Reads spawn[1], so it must follow the spawn check. IsFinite is needed because
            // negative infinity would pass the comparison.
            check.That(float.IsFinite(level.deathHeight) && level.deathHeight < level.spawn[1], at + ".deathHeight", "must lie below the spawn");
            Each(check, level.platforms, at + ".platforms", (p, f) =>
            {
                Vector(check, p.at, f + ".at");
                Vector(check, p.size, f + ".size");
                check.That(p.size.All(v => v > 0f), f + ".size", "must be positive on every axis");
            });
            // Each accepts an empty array, so the minimum count needs its own check.
            check.That(level.platforms.Length > 0, at + ".platforms", "needs at least one platform");
            Each(check, level.stars, at + ".stars", (s, f) => Vector(check, s, f));
            Each(check, level.checkpoints, at + ".checkpoints", (c, f) => Vector(check, c, f));
            Each(check, level.jumpPads, at + ".jumpPads", (p, f) =>
            {
                Vector(check, p.at, f + ".at");
                check.That(p.jumpHeight > 0f && p.jumpHeight <= 20f, f + ".jumpHeight", "must be above 0 and at most 20");
            });
            Each(check, level.gates, at + ".gates", (g, f) =>
            {
                Vector(check, g.at, f + ".at");
                Vector(check, g.to, f + ".to");
            });
            Each(check, level.creepers, at + ".creepers", (c, f) =>
            {
                check.NotNull(c.path, f + ".path");
                // The builder places the creeper at path[0], so one point is the least it can work
                // with.
                check.That(c.path.Length > 0, f + ".path", "needs at least one point");
                Each(check, c.path, f + ".path", (p, g) => Vector(check, p, g));
                check.That(c.speed > 0f && c.speed <= 20f, f + ".speed", "must be above 0 and at most 20");
                check.That(c.valueBoomb >= 0f && c.valueBoomb <= 50f, f + ".valueBoomb", "must be 0 to 50");
            });
            check.NotNull(level.finish, at + ".finish");
            // Empty means no finish and is allowed; any other length must be a full vector.
            if (level.finish.Length > 0)
            {
                Vector(check, level.finish, at + ".finish");
            }

            // CollectStar adds one and then tests for equality, so 0 or a number above the star
            // count would never be met and the win would not start.
            check.That(level.countToWin >= 1 && level.countToWin <= level.stars.Length, at + ".countToWin", "must be 1 to the number of stars");
        }
    }

    private static void Vector(DesignerDataCheck check, float[]? v, string field)
    {
        check.NotNull(v, field);
        // The length test also catches an empty array, for which All alone would be true.
        check.That(v.Length == 3 && v.All(float.IsFinite), field, "must be three numbers [x, y, z]");
    }

    /// <summary>
    /// Runs a check on each entry after ruling out null, for the array and then the entry. The
    /// class constraint still admits float[], so lists of points work here as well.
    /// </summary>
    private static void Each<T>(DesignerDataCheck check, T[]? items, string field, Action<T, string> each)
        where T : class
    {
        check.NotNull(items, field);
        for (var i = 0; i < items.Length; i++)
        {
            // The callback receives the indexed path, such as levelParkours[0].gates[1], and
            // appends its own field name.
            each(check.NotNull(items[i], $"{field}[{i}]"), $"{field}[{i}]");
        }
    }
}

/// <summary>Compile-time JSON metadata of the parkour designer data. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(LevelParkour))]
internal sealed partial class ParkourJsonContext : JsonSerializerContext;
