/*
 * Loads the houses from JSON, checks them and gives the scene a table it can build from without
 * further tests. LoadOrFallback reads the text and passes it to Parse, which runs Validate on the
 * result; a missing, unreadable or rejected file leads to a log entry and the built-in house.
 * Validation matters because later code relies on it: the scene takes the first level unasked, and
 * the train rig indexes the time ranges directly.
 */
using System.Text.Json.Serialization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>The houses of hide-and-seek, read from HideSeek/levels.json and checked on load.</summary>
public sealed class HS_LevelTable
{
    public const string File = "HideSeek/levels.json";
    public const float LowFurniture = 1f;

    public List<HS_LevelData> levels = [];

    /// <summary>The shipped table; a broken file is logged and the built-in house is played instead.</summary>
    public static HS_LevelTable LoadOrFallback(string? root = null)
    {
        try
        {
            // A null text is turned into the same exception that bad data raises, so one catch
            // handles both.
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (DesignerDataException e)
        {
            Debug.LogError("Hide and seek: " + e.Message + "; playing the built-in house");
            return Fallback();
        }
        catch (IOException e)
        {
            // Read failures such as a locked file arrive as IOException and need their own catch.
            // Other exception types are not caught and reach the caller.
            Debug.LogError("Hide and seek: " + File + " cannot be read (" + e.Message + "); playing the built-in house");
            return Fallback();
        }
    }

    /// <summary>
    /// Uses the generated metadata below instead of reflection. Unlike LoadOrFallback it has no
    /// fallback, so a caller must be ready for a DesignerDataException.
    /// </summary>
    public static HS_LevelTable Parse(string json) =>
        DesignerData.Parse(File, json, HS_LevelJsonContext.Default.HS_LevelTable, (table, check) => table.Validate(check));

    /// <summary>Two rooms joined by a doorway, two hiders, one seeker, no train.</summary>
    public static HS_LevelTable Fallback()
    {
        static BF_PointData P(float x, float z) => new() { x = x, z = z };
        // The two walls cover z = 1 to 8 and z = -8 to -1, leaving a doorway 2 m wide in the
        // middle. This table is returned without passing through Validate, so edits here must keep
        // its rules by hand.
        var level = new HS_LevelData
        {
            name = "Built-in",
            width = 20f,
            depth = 16f,
            walls = [new BF_BoxData { x = 0f, z = 4.5f, width = 0.3f, depth = 7f, height = 2.4f }, new BF_BoxData { x = 0f, z = -4.5f, width = 0.3f, depth = 7f, height = 2.4f }],
            furniture = [new BF_BoxData { x = -5f, z = 3f, width = 2.5f, depth = 1f, height = 0.8f }],
            playerStart = P(-6f, -5f),
            hiders = [P(-4f, -4f), P(4f, -4f)],
            seekers = [P(6f, 5f)],
            hiderPoints = [P(-7f, 6f), P(-7f, -6f), P(7f, -6f), P(3f, 0f)],
            seekerPoints = [P(6f, 5f), P(-6f, 0f), P(6f, -5f)],
        };
        return new HS_LevelTable { levels = [level] };
    }

    private void Validate(DesignerDataCheck check)
    {
        check.NotNull(levels, "levels");
        // The scene reads levels[0] for the player's speed, so an empty list can't be allowed
        // through.
        check.That(levels.Count > 0, "levels", "needs at least one level");
        for (var i = 0; i < levels.Count; i++)
        {
            // The index goes into the path, so a message names the exact place, such as
            // levels[2].width.
            ValidateLevel(check, check.NotNull(levels[i], $"levels[{i}]"), $"levels[{i}]");
        }
    }

    private static void ValidateLevel(DesignerDataCheck check, HS_LevelData level, string at)
    {
        check.That(level.width >= 8f && level.width <= 200f, at + ".width", "must be 8 to 200");
        check.That(level.depth >= 8f && level.depth <= 200f, at + ".depth", "must be 8 to 200");
        Positive(check, level.timePlay, at + ".timePlay");
        Positive(check, level.hiderSpeed, at + ".hiderSpeed");
        Positive(check, level.seekerSpeed, at + ".seekerSpeed");
        Positive(check, level.playerSpeed, at + ".playerSpeed");
        Inside(check, level, check.NotNull(level.playerStart, at + ".playerStart"), at + ".playerStart");
        // A house may have no hiders, but it needs at least one seeker.
        Points(check, level, level.hiders, at + ".hiders", 0);
        Points(check, level, level.seekers, at + ".seekers", 1);
        // Roaming points are required only when there are hiders to use them. The null-conditional
        // read counts a missing hider list as empty.
        Points(check, level, level.hiderPoints, at + ".hiderPoints", level.hiders?.Count > 0 ? 1 : 0);
        Points(check, level, level.seekerPoints, at + ".seekerPoints", 1);
        Boxes(check, level.walls, at + ".walls");
        Boxes(check, level.furniture, at + ".furniture");
        Boxes(check, level.cageZones, at + ".cageZones");
        if (level.train is { } train)
        {
            // Equal ends are refused too, since they would leave the train no distance to run.
            // Zero wagons is allowed and gives an engine alone.
            check.That(train.xFrom < train.xTo, at + ".train.xFrom", "must be less than xTo");
            check.That(MathF.Abs(train.z) < level.depth / 2f, at + ".train.z", "lies outside the ground");
            check.That(train.wagons is >= 0 and <= 12, at + ".train.wagons", "must be 0 to 12");
            Range(check, train.timeMove, at + ".train.timeMove");
            Range(check, train.timeStay, at + ".train.timeStay");
        }
    }

    private static void Range(DesignerDataCheck check, float[] range, string at)
    {
        check.NotNull(range, at);
        // Length is tested first, so the indexing can't run past the array. [4, 6] and [3, 3]
        // pass; [6, 4], [0, 3] and [4] fail.
        check.That(range.Length == 2 && range[0] > 0f && range[0] <= range[1], at, "must be [shortest, longest] seconds above 0");
    }

    /// <summary>
    /// Adds the house's size and the wording to the shared check. The callers here pass 0 or 1 as
    /// the least count, and 1 selects the singular message.
    /// </summary>
    private static void Points(DesignerDataCheck check, HS_LevelData level, List<BF_PointData> points, string at, int least) =>
        AILevelChecks.Points(check, level.width, level.depth, points, at, least, least == 1 ? "needs at least one point" : "needs " + least + " points", "ground");

    private static void Boxes(DesignerDataCheck check, List<BF_BoxData> boxes, string at) => AILevelChecks.Boxes(check, boxes, at);

    private static void Inside(DesignerDataCheck check, HS_LevelData level, BF_PointData point, string at) =>
        AILevelChecks.Inside(check, level.width, level.depth, point, at, "ground");

    private static void Positive(DesignerDataCheck check, float value, string at) => AILevelChecks.Positive(check, value, at);
}

/// <summary>Compile-time JSON metadata of the houses. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(HS_LevelTable))]
internal sealed partial class HS_LevelJsonContext : JsonSerializerContext;
