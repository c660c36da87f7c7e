/*
 * Turns the designer's level file into the loop tables the sewer scene plays. Load reads the text
 * and passes it to Parse with the map count from SewerMaps; Parse runs Validate, which hands each
 * loop to ValidateLoop. A DesignerDataException or IOException on the way is logged and answered
 * with Fallback, so the caller gets the file's table whole or the built-in one, not a mix.
 * Fallback does not pass through Validate, so its values must be kept within the same rules by
 * hand.
 */
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>Reads and checks the sewer game's loop tables.</summary>
public static class SewerLevels
{
    /// <summary>Sewer holes on every map; loops may open only these positions.</summary>
    public const int SewersPerMap = 8;

    /// <summary>
    /// The tables from the shipped file (or <paramref name="root"/>); a bad file is logged with its field and gives
    /// the built-in table, so the game still plays.
    /// </summary>
    public static SewerLevelTable Load(string? root = null)
    {
        try
        {
            // A null text means there is no file; throwing here sends that case through the same
            // catch as a bad field.
            var json = DesignerData.ReadText(SewerLevelTable.File, root)
                ?? throw new DesignerDataException(SewerLevelTable.File, "(file)", "is missing");
            return Parse(json, maps: SewerMaps.Count);
        }
        catch (DesignerDataException e)
        {
            Debug.LogError(e.Message + " (the built-in sewer levels are played)");
            return Fallback();
        }
        catch (IOException e)
        {
            // The file name is put in front here because an IOException's own message need not
            // follow the file-and-field form.
            Debug.LogError(SewerLevelTable.File + ": (file): " + e.Message + " (the built-in sewer levels are played)");
            return Fallback();
        }
    }

    /// <summary>Parses and checks <paramref name="json"/>; errors name the file and the field.</summary>
    public static SewerLevelTable Parse(string json, int maps) =>
        DesignerData.Parse(SewerLevelTable.File, json, SewerLevelJsonContext.Default.SewerLevelTable, (t, c) => Validate(t, c, maps));

    /// <summary>One short loop per difficulty on the first map.</summary>
    public static SewerLevelTable Fallback()
    {
        var table = new SewerLevelTable();
        for (var d = 0; d < 4; d++)
        {
            // The wait before a jump shrinks with difficulty: 5, 4, 3, then 2 seconds. Fields not
            // set here keep the defaults of SewerLoop_S, so the map is 0 and the spawn delay 2
            // seconds.
            var loop = new SewerLoop_S { m_SewerIndex = [0, 2, 4, 6], m_TimeToWin = 40f, m_DelayTimeScare = 5f - d };
            table.m_SceneDCAndDifficult.Add(new SceneDCAndDifficult_S
            {
                m_DifficultLevel = (DifficultyLevel)d,
                m_DCDiffcultLevel = new S_DcDifcultLevel { m_SewerIndex = [loop] },
            });
        }

        return table;
    }

    private static void Validate(SewerLevelTable table, DesignerDataCheck check, int maps)
    {
        // A null in the JSON would replace the field's empty list, so it is ruled out before
        // Exists is called on it.
        check.NotNull(table.m_SceneDCAndDifficult, "m_SceneDCAndDifficult");
        for (var d = 0; d < 4; d++)
        {
            // Entries are checked for null one by one only in the next loop, so the search has to
            // skip nulls itself.
            check.That(table.m_SceneDCAndDifficult.Exists(e => e is not null && (int)e.m_DifficultLevel == d), "m_SceneDCAndDifficult", "has no table for difficulty " + d);
        }

        for (var i = 0; i < table.m_SceneDCAndDifficult.Count; i++)
        {
            var at = $"m_SceneDCAndDifficult[{i}]";
            var entry = check.NotNull(table.m_SceneDCAndDifficult[i], at);
            check.That((int)entry.m_DifficultLevel is >= 0 and <= 3, at + ".m_DifficultLevel", "must be 0 to 3");
            // Two fields share the name m_SewerIndex: this one holds the loops of a difficulty,
            // the one inside each loop holds hole positions.
            var loops = check.NotNull(check.NotNull(entry.m_DCDiffcultLevel, at + ".m_DCDiffcultLevel").m_SewerIndex, at + ".m_DCDiffcultLevel.m_SewerIndex");
            check.That(loops.Length >= 1, at + ".m_DCDiffcultLevel.m_SewerIndex", "needs at least one loop");
            for (var k = 0; k < loops.Length; k++)
            {
                ValidateLoop(check.NotNull(loops[k], $"{at}.m_DCDiffcultLevel.m_SewerIndex[{k}]"), check, $"{at}.m_DCDiffcultLevel.m_SewerIndex[{k}]", maps);
            }
        }
    }

    private static void ValidateLoop(SewerLoop_S loop, DesignerDataCheck check, string at, int maps)
    {
        var sewers = check.NotNull(loop.m_SewerIndex, at + ".m_SewerIndex");

        // A loop without an open sewer never spawns and cannot be lost; one over a missing map cannot be built.
        check.That(sewers.Length >= 1, at + ".m_SewerIndex", "must open at least one sewer");
        for (var s = 0; s < sewers.Length; s++)
        {
            check.That(sewers[s] is >= 0 and < SewersPerMap, $"{at}.m_SewerIndex[{s}]", "must be a sewer of the map, 0 to " + (SewersPerMap - 1));
            // IndexOf finds the first match, so a repeat fails at its second place: in [3, 5, 3]
            // the last 3 is found at 0, not 2.
            check.That(Array.IndexOf(sewers, sewers[s]) == s, $"{at}.m_SewerIndex[{s}]", "opens a sewer twice");
        }

        check.That(loop.m_Map >= 0 && loop.m_Map < maps, at + ".m_Map", "must be a map of the scene, 0 to " + (maps - 1));
        // NaN already fails the comparison; IsFinite is there to stop infinity, which would pass
        // it.
        check.That(loop.m_TimeToWin > 0f && float.IsFinite(loop.m_TimeToWin), at + ".m_TimeToWin", "must be above 0");
        // Zero is allowed here, unlike the other times.
        check.That(loop.m_DelayTimeSpawnEnemy >= 0f && float.IsFinite(loop.m_DelayTimeSpawnEnemy), at + ".m_DelayTimeSpawnEnemy", "must not be negative");
        check.That(loop.m_DelayTimeScare > 0f && float.IsFinite(loop.m_DelayTimeScare), at + ".m_DelayTimeScare", "must be above 0");
        check.That(loop.m_SpeedEnemyShowUp > 0f && float.IsFinite(loop.m_SpeedEnemyShowUp), at + ".m_SpeedEnemyShowUp", "must be above 0");
        check.NotNull(loop.m_ColorSewerList, at + ".m_ColorSewerList");
    }
}
