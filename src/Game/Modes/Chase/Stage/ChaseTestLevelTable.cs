using System.Text.Json.Serialization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>
/// The test arena's levels, read from Chase/test_levels.json: how many blocks each level lays out, how many
/// sentries patrol it, and its optional time limit.
/// </summary>
public sealed class ChaseTestLevelTable
{
    public const string File = "Chase/test_levels.json";

    public ChaseTestLevelEntry[] levels = [];

    /// <summary>The shipped table; a broken file is logged and the built-in levels are played instead.</summary>
    public static ChaseTestLevelTable LoadOrFallback(string? root = null)
    {
        try
        {
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException)
        {
            Debug.LogError("Chase arena: " + e.Message + "; playing the built-in levels");
            return Fallback();
        }
    }

    /// <summary>Parses and validates a table; errors name the file and the field.</summary>
    public static ChaseTestLevelTable Parse(string json) =>
        DesignerData.Parse(File, json, ChaseJsonContext.Default.ChaseTestLevelTable, (table, check) => table.Validate(check));

    public static ChaseTestLevelTable Fallback() => new()
    {
        levels =
        [
            new ChaseTestLevelEntry { countItem = 3, sentries = 1 },
            new ChaseTestLevelEntry { countItem = 5, sentries = 2 },
        ],
    };

    /// <summary>The entry of level <paramref name="index"/>, lowered to the last one (the level table has no gaps).</summary>
    public ChaseTestLevelEntry Level(int index) => levels[Math.Clamp(index, 0, levels.Length - 1)];

    private void Validate(DesignerDataCheck check)
    {
        check.NotNull(levels, "levels");
        check.That(levels.Length > 0, "levels", "needs at least one level");
        for (var i = 0; i < levels.Length; i++)
        {
            var at = $"levels[{i}]";
            var level = check.NotNull(levels[i], at);
            check.That(level.countItem > 0 && level.countItem <= ChaseArena.BlockSpots, at + ".countItem", $"must be 1 to {ChaseArena.BlockSpots}");
            check.That(level.sentries >= 0 && level.sentries <= ChaseArena.SentryRoutes, at + ".sentries", $"must be 0 to {ChaseArena.SentryRoutes}");
            check.That(level.timePlay >= 0f && float.IsFinite(level.timePlay), at + ".timePlay", "must be 0 (no limit) or more seconds");
        }
    }
}

/// <summary>Compile-time JSON metadata of the chase designer data. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ChaseTestLevelTable))]
internal sealed partial class ChaseJsonContext : JsonSerializerContext;
