/*
 * Checks how the sewer loop table is read from JSON: the shipped file must parse, and bad input
 * must be refused with the file and field path named. Good is a valid loop, the broken cases each
 * alter one thing in it, and Table wraps the result in all four difficulties. Load differs from
 * Parse in that it logs a fault and returns a playable table instead of throwing.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Chase.Sewer;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Sewer;

public sealed class SewerLevelDataTests
{
    [Fact]
    public void The_shipped_table_gives_every_difficulty_several_playable_loops()
    {
        var json = File.ReadAllText(Path.Combine(DesignerData.AssetsRoot, SewerLevelTable.File));
        var table = SewerLevels.Parse(json, SewerMaps.Count);
        for (var d = 0; d < 4; d++)
        {
            // Single throws on a missing difficulty and on a repeated one, so passing means
            // exactly one entry for each of 0 to 3.
            var entry = table.m_SceneDCAndDifficult.Single(e => (int)e.m_DifficultLevel == d);
            Assert.True(entry.m_DCDiffcultLevel.m_SewerIndex.Length >= 3);
        }
    }

    private const string Good = """{ "m_SewerIndex": [0, 2, 4], "m_Map": 0, "m_TimeToWin": 30, "m_DelayTimeSpawnEnemy": 1, "m_DelayTimeScare": 4, "m_SpeedEnemyShowUp": 1 }""";

    /// <summary>
    /// The outer m_SewerIndex in a path is the difficulty's list of loops, the inner one a loop's
    /// list of sewers. An empty list is blamed as a whole, while [0, 9] and [2, 2] blame element 1:
    /// the sewer out of range and the second of the pair. Table repeats the bad loop in every
    /// difficulty, yet the report names entry 0.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { Good.Replace("[0, 2, 4]", "[]"), "m_SceneDCAndDifficult[0].m_DCDiffcultLevel.m_SewerIndex[0].m_SewerIndex" },
        { Good.Replace("[0, 2, 4]", "[0, 9]"), "m_SceneDCAndDifficult[0].m_DCDiffcultLevel.m_SewerIndex[0].m_SewerIndex[1]" },
        { Good.Replace("[0, 2, 4]", "[2, 2]"), "m_SceneDCAndDifficult[0].m_DCDiffcultLevel.m_SewerIndex[0].m_SewerIndex[1]" },
        { Good.Replace("\"m_Map\": 0", "\"m_Map\": 7"), "m_SceneDCAndDifficult[0].m_DCDiffcultLevel.m_SewerIndex[0].m_Map" },
        { Good.Replace("\"m_TimeToWin\": 30", "\"m_TimeToWin\": 0"), "m_SceneDCAndDifficult[0].m_DCDiffcultLevel.m_SewerIndex[0].m_TimeToWin" },
        { Good.Replace("\"m_DelayTimeScare\": 4", "\"m_DelayTimeScare\": -1"), "m_SceneDCAndDifficult[0].m_DCDiffcultLevel.m_SewerIndex[0].m_DelayTimeScare" },
        { Good.Replace("\"m_SpeedEnemyShowUp\": 1", "\"m_SpeedEnemyShowUp\": 0"), "m_SceneDCAndDifficult[0].m_DCDiffcultLevel.m_SewerIndex[0].m_SpeedEnemyShowUp" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_bad_loop_is_refused_naming_the_file_and_the_field(string loop, string field)
    {
        var json = Table(loop);
        var e = Assert.Throws<DesignerDataException>(() => SewerLevels.Parse(json, SewerMaps.Count));
        Assert.Equal(SewerLevelTable.File, e.File);
        Assert.Equal(field, e.Field);
        Assert.StartsWith(SewerLevelTable.File + ": " + field, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_misspelt_key_is_refused_where_it_stands()
    {
        // The rename also leaves m_Map absent, so the message has to mention m_Mapp itself; a
        // report of the absent key alone would fail.
        var json = Table(Good.Replace("\"m_Map\"", "\"m_Mapp\""));
        var e = Assert.Throws<DesignerDataException>(() => SewerLevels.Parse(json, SewerMaps.Count));
        Assert.Equal(SewerLevelTable.File, e.File);
        Assert.Contains("m_SceneDCAndDifficult[0].m_DCDiffcultLevel.m_SewerIndex[0]", e.Field, StringComparison.Ordinal);
        Assert.Contains("m_Mapp", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_table_missing_a_difficulty_is_refused()
    {
        // The entries now read 0, 1, 2, 2. No single entry is to blame for the gap, so the field
        // is the whole list.
        var json = Table(Good).Replace("\"m_DifficultLevel\": 3", "\"m_DifficultLevel\": 2");
        var e = Assert.Throws<DesignerDataException>(() => SewerLevels.Parse(json, SewerMaps.Count));
        Assert.Equal("m_SceneDCAndDifficult", e.Field);
    }

    [Fact]
    public void A_broken_file_is_logged_and_the_built_in_loops_are_played()
    {
        var root = Path.Combine(Path.GetTempPath(), "sewer-levels-" + Guid.NewGuid().ToString("N"));
        // WriteAllText does not create directories, so the subfolder has to exist first.
        Directory.CreateDirectory(Path.Combine(root, "Sewer"));
        try
        {
            // The text breaks off in the middle of a value, so it is not even well-formed JSON.
            File.WriteAllText(Path.Combine(root, SewerLevelTable.File), "{ \"m_SceneDCAndDifficult\": [ { \"m_DifficultLevel\": ");
            using var log = new LogCapture();
            var table = SewerLevels.Load(root);
            Assert.Equal(4, table.m_SceneDCAndDifficult.Count);
            Assert.True(log.Contains(SewerLevelTable.File + ": "));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    private static string Table(string loop)
    {
        // With two dollar signs only double braces are holes, which lets the single JSON braces
        // stand as text.
        var entries = Enumerable.Range(0, 4).Select(d => $$"""{ "m_DifficultLevel": {{d}}, "m_DCDiffcultLevel": { "m_SewerIndex": [ {{loop}} ] } }""");
        return "{ \"m_SceneDCAndDifficult\": [ " + string.Join(", ", entries) + " ] }";
    }
}
