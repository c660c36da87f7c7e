/*
 * Loads, checks and, if need be, replaces the corridor run's difficulty table. LoadOrFallback
 * reads the text and passes it to Parse, which deserializes it with the generated JSON context and
 * runs Validate, which in turn hands each loop to ValidateLoop. A missing file, a
 * DesignerDataException or an IOException leads to the table from Fallback, while other exceptions
 * go on to the caller. The fallback table does not pass through Validate, so edits to it must keep
 * the same rules by hand.
 */
using System.Text.Json.Serialization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The corridor run's designer data: a loop table for every difficulty, read from Worm/levels.json.</summary>
public sealed class WormLevelTable
{
    /// <summary>
    /// Serves both as the path to read and as the file name in error messages.
    /// </summary>
    public const string File = "Worm/levels.json";

    /// <summary>
    /// The field name is also the JSON key. Since unknown keys are errors, renaming it here without
    /// changing the data file makes the load fail.
    /// </summary>
    public SceneWormAndDifficult_S[] m_GameWormDifficult = [];

    /// <summary>The shipped table; a broken file is logged and the built-in table is played instead.</summary>
    public static WormLevelTable LoadOrFallback(string? root = null)
    {
        try
        {
            // A null text is turned into the same exception type as a bad field, so a missing file
            // takes the same route to the built-in table.
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException)
        {
            Debug.LogError("Corridor run: " + e.Message + "; playing the built-in loops");
            return Fallback();
        }
    }

    /// <summary>Parses and validates a table; errors name the file and the field.</summary>
    public static WormLevelTable Parse(string json) =>
        DesignerData.Parse(File, json, WormJsonContext.Default.WormLevelTable, (table, check) => table.Validate(check));

    /// <summary>One short loop per difficulty, used when the file cannot be read.</summary>
    public static WormLevelTable Fallback()
    {
        // One entry for each difficulty from 0 to 3; the index is cast straight to DifficultyLevel
        // below.
        var entries = new SceneWormAndDifficult_S[4];
        for (var d = 0; d < entries.Length; d++)
        {
            // A new loop is made on each pass because the speed differs: 2, 3, 4 and 5 m/s for
            // difficulties 0 to 3. One lit time with one dark time meets the rule that the dark
            // list is at least as long.
            var loop = new WormModule_S
            {
                m_WormModuleAndDiamond = [new() { m_WormModule = WormModuleType._1_MW_Straight }, new() { m_WormModule = WormModuleType._2_MW_BoxPropStraight }],
                m_LightTimeOnSet = [2f],
                m_LightTimeOffSet = [5f],
                m_DistanceRevival = 1,
                m_EnemySpeed = 2f + d,
                m_TailUpdateTime = 0.3f,
                m_TailMoveTime = 0.3f,
            };
            entries[d] = new SceneWormAndDifficult_S { m_DifficultLevel = (DifficultyLevel)d, m_GameWormDif = new S_WormDifficult { m_WormModule = [loop] } };
        }

        return new WormLevelTable { m_GameWormDifficult = entries };
    }

    /// <summary>
    /// Works from the outside in, with each NotNull placed before the first read of the value it
    /// guards. JSON can put null into these fields despite their non-null types.
    /// </summary>
    private void Validate(DesignerDataCheck check)
    {
        check.NotNull(m_GameWormDifficult, "m_GameWormDifficult");
        check.That(m_GameWormDifficult.Length > 0, "m_GameWormDifficult", "needs at least one difficulty");
        for (var d = 0; d < m_GameWormDifficult.Length; d++)
        {
            var entry = check.NotNull(m_GameWormDifficult[d], $"m_GameWormDifficult[{d}]");
            var at = $"m_GameWormDifficult[{d}]";
            // An enum read from a number can hold a value with no name, such as 7, so the range
            // has to be checked here.
            check.That(Enum.IsDefined(entry.m_DifficultLevel), at + ".m_DifficultLevel", "is not a difficulty (0 to 3)");
            var table = check.NotNull(entry.m_GameWormDif, at + ".m_GameWormDif");
            var loops = check.NotNull(table.m_WormModule, at + ".m_GameWormDif.m_WormModule");
            check.That(loops.Length > 0, at + ".m_GameWormDif.m_WormModule", "needs at least one loop");
            for (var l = 0; l < loops.Length; l++)
            {
                ValidateLoop(check, check.NotNull(loops[l], $"{at}.m_GameWormDif.m_WormModule[{l}]"), $"{at}.m_GameWormDif.m_WormModule[{l}]");
            }
        }
    }

    /// <summary>
    /// The at argument is the path so far, so a message can point at a field such as
    /// m_GameWormDifficult[0].m_GameWormDif.m_WormModule[2].m_EnemySpeed.
    /// </summary>
    private static void ValidateLoop(DesignerDataCheck check, WormModule_S loop, string at)
    {
        var modules = check.NotNull(loop.m_WormModuleAndDiamond, at + ".m_WormModuleAndDiamond");
        for (var m = 0; m < modules.Length; m++)
        {
            check.That(Enum.IsDefined(modules[m].m_WormModule), $"{at}.m_WormModuleAndDiamond[{m}].m_WormModule", "is not a module type");
        }

        var on = check.NotNull(loop.m_LightTimeOnSet, at + ".m_LightTimeOnSet");
        var off = check.NotNull(loop.m_LightTimeOffSet, at + ".m_LightTimeOffSet");

        // The schedule walks both lists by one index that wraps at the lit list's length.
        check.That(on.Length > 0, at + ".m_LightTimeOnSet", "needs at least one lit phase");
        // With three lit and two dark entries, index 2 would still be valid for the lit list but
        // lie past the end of the dark one. Surplus dark entries are allowed.
        check.That(off.Length >= on.Length, at + ".m_LightTimeOffSet", "must have at least as many entries as m_LightTimeOnSet");
        // A lit phase may last 0 seconds, but a dark one may not. NaN fails the comparison and
        // positive infinity fails IsFinite.
        check.That(Array.TrueForAll(on, t => t >= 0f && float.IsFinite(t)), at + ".m_LightTimeOnSet", "durations must be finite seconds, not negative");
        check.That(Array.TrueForAll(off, t => t > 0f && float.IsFinite(t)), at + ".m_LightTimeOffSet", "durations must be finite seconds above 0");
        check.That(loop.m_DistanceRevival >= 0, at + ".m_DistanceRevival", "must not be negative");
        check.That(loop.m_EnemySpeed > 0f && float.IsFinite(loop.m_EnemySpeed), at + ".m_EnemySpeed", "must be above 0");
        check.That(loop.m_TailUpdateTime > 0f, at + ".m_TailUpdateTime", "must be above 0");
        // Zero is accepted for the duration of a step, unlike the interval between steps checked
        // above.
        check.That(loop.m_TailMoveTime >= 0f, at + ".m_TailMoveTime", "must not be negative");
    }
}

/// <summary>Compile-time JSON metadata of the corridor run's table. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(WormLevelTable))]
internal sealed partial class WormJsonContext : JsonSerializerContext;
