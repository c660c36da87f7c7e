/*
 * Holds the swing run's levels by difficulty and gets them from designer data. Load reads the text
 * and passes it to Parse, which deserialises it through the source-generated JSON context and runs
 * Validate. A DesignerDataException or IOException on that path is logged and answered with
 * Fallback, so play can go on; other exceptions reach the caller. Calling Parse directly gives no
 * such fallback.
 */
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

/// <summary>Contents of Mommy/levels.json: the loop sets of every difficulty.</summary>
public sealed class MommyLevelTable
{
    public const string File = "Mommy/levels.json";

    /// <summary>
    /// A key absent from the JSON leaves this empty array, which then fails the per-difficulty
    /// check in Validate.
    /// </summary>
    public SceneMommyAndDifficult_S[] m_GameMommyDifficult { get; set; } = [];

    /// <summary>The shipped table; a missing or broken file is logged and a one-loop course per difficulty stands in.</summary>
    public static MommyLevelTable Load(string? root = null)
    {
        try
        {
            // A null text becomes a DesignerDataException here, so a missing file takes the same
            // catch as a broken one.
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (DesignerDataException e)
        {
            Debug.LogError("Swing run levels: " + e.Message + "; a short built-in course is played instead");
            return Fallback();
        }
        catch (IOException e)
        {
            Debug.LogError("Swing run levels: " + File + " could not be read (" + e.Message + "); a short built-in course is played instead");
            return Fallback();
        }
    }

    /// <summary>Parses and validates a table; faults name the file and the field.</summary>
    public static MommyLevelTable Parse(string json) =>
        DesignerData.Parse(File, json, MommyJsonContext.Default.MommyLevelTable, Validate);

    /// <summary>
    /// Built in code and not passed through Validate, so keep it within the same rules.
    /// Difficulties 0 to 3 get one loop each with a single module, at speeds 3, 4, 5 and 6; the gem
    /// flag stays false.
    /// </summary>
    public static MommyLevelTable Fallback()
    {
        var table = new MommyLevelTable { m_GameMommyDifficult = new SceneMommyAndDifficult_S[4] };
        for (var d = 0; d < 4; d++)
        {
            var loop = new MommyModule_S
            {
                m_MommySpeed = 3f + d,
                m_MommyModuleAndDiamond = [new MommyModuleAndDiamod_S { m_MommyModule = MommyModuleType._1_ModuleV }],
            };
            table.m_GameMommyDifficult[d] = new SceneMommyAndDifficult_S
            {
                m_DifficultLevel = (DifficultyLevel)d,
                m_GameMommyDiff = new S_MommyDifficult { m_MommyModule = [loop] },
            };
        }

        return table;
    }

    private static void Validate(MommyLevelTable table, DesignerDataCheck check)
    {
        check.NotNull(table.m_GameMommyDifficult, "m_GameMommyDifficult");
        // Coverage comes first, so the lambda must tolerate null entries, which are only rejected
        // in the loop below. Two entries for one difficulty pass.
        foreach (var difficulty in Enum.GetValues<DifficultyLevel>())
        {
            check.That(Array.Exists(table.m_GameMommyDifficult, e => e is not null && e.m_DifficultLevel == difficulty),
                "m_GameMommyDifficult", "has no entry for " + difficulty);
        }

        for (var i = 0; i < table.m_GameMommyDifficult.Length; i++)
        {
            var at = $"m_GameMommyDifficult[{i}]";
            var entry = check.NotNull(table.m_GameMommyDifficult[i], at);
            // The string enum converter also accepts bare numbers, so an undefined value can get
            // this far.
            check.That(Enum.IsDefined(entry.m_DifficultLevel), at + ".m_DifficultLevel", "is not a difficulty");
            var loops = check.NotNull(check.NotNull(entry.m_GameMommyDiff, at + ".m_GameMommyDiff").m_MommyModule, at + ".m_GameMommyDiff.m_MommyModule");
            check.That(loops.Length >= 1, at + ".m_GameMommyDiff.m_MommyModule", "needs at least one loop");
            for (var l = 0; l < loops.Length; l++)
            {
                var loopAt = $"{at}.m_GameMommyDiff.m_MommyModule[{l}]";
                var loop = check.NotNull(loops[l], loopAt);
                // NaN fails the first comparison and positive infinity the second.
                check.That(loop.m_MommySpeed > 0f && float.IsFinite(loop.m_MommySpeed), loopAt + ".m_MommySpeed", "must be above 0");
                var modules = check.NotNull(loop.m_MommyModuleAndDiamond, loopAt + ".m_MommyModuleAndDiamond");
                for (var m = 0; m < modules.Length; m++)
                {
                    var module = check.NotNull(modules[m], $"{loopAt}.m_MommyModuleAndDiamond[{m}]");
                    // The reserved kinds 5 to 50 are enum members and pass; 51 would not.
                    check.That(Enum.IsDefined(module.m_MommyModule), $"{loopAt}.m_MommyModuleAndDiamond[{m}].m_MommyModule", "is not a module kind");
                }
            }
        }
    }
}
