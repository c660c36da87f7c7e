/*
 * Checks the table of course loops that MommyLevelTable reads from JSON, in three states: as
 * shipped, broken and missing. Parse must refuse a broken table with an error that names the file
 * and the field, while Load on a folder without the table must still return one that can be
 * played. The Table helper writes the JSON around a single loop, so that a broken case differs
 * only in that loop.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

public class MommyLevelTableTests
{
    [Fact]
    public void The_shipped_table_gives_every_difficulty_several_loops_of_known_modules()
    {
        // Reads the real data file, so an edit to the shipped levels can fail this test as well as
        // a change in the code.
        var table = MommyLevelTable.Parse(File.ReadAllText(Path.Combine(DesignerData.AssetsRoot, MommyLevelTable.File)));
        foreach (var difficulty in Enum.GetValues<DifficultyLevel>())
        {
            var set = Array.Find(table.m_GameMommyDifficult, e => e.m_DifficultLevel == difficulty)!;
            Assert.True(set.m_GameMommyDiff.m_MommyModule.Length >= 3);
            Assert.All(set.m_GameMommyDiff.m_MommyModule, loop =>
            {
                Assert.NotEmpty(loop.m_MommyModuleAndDiamond);
                // The comparison uses the order of the enum: module types after
                // _4_Module_GlassNormal may not appear in shipped data.
                Assert.All(loop.m_MommyModuleAndDiamond, m => Assert.True(m.m_MommyModule <= MommyModuleType._4_Module_GlassNormal));
            });
        }
    }

    /// <summary>
    /// Each row pairs a table with the text its error must contain. Unreadable JSON has no field to
    /// name and is reported at the root, as $. The others are an empty list, a speed of zero, an
    /// unknown module name and a null module list; for the unknown name only the field is checked,
    /// not its full path.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "{", "$" },
        { "{\"m_GameMommyDifficult\":[]}", "m_GameMommyDifficult" },
        { Table("\"m_MommySpeed\":0,\"m_MommyModuleAndDiamond\":[]"), "m_GameMommyDifficult[0].m_GameMommyDiff.m_MommyModule[0].m_MommySpeed" },
        { Table("\"m_MommySpeed\":3,\"m_MommyModuleAndDiamond\":[{\"m_MommyModule\":\"_99_\"}]"), "m_MommyModule" },
        { Table("\"m_MommySpeed\":3,\"m_MommyModuleAndDiamond\":null"), "m_GameMommyDifficult[0].m_GameMommyDiff.m_MommyModule[0].m_MommyModuleAndDiamond" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_table_is_refused_naming_the_file_and_the_field(string json, string field)
    {
        var error = Assert.Throws<DesignerDataException>(() => MommyLevelTable.Parse(json));
        Assert.Contains(MommyLevelTable.File, error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void A_missing_table_falls_back_to_a_playable_course_at_every_difficulty()
    {
        // A new, empty folder guarantees that there is no table to find. It is deleted even if an
        // assert fails.
        var root = Directory.CreateTempSubdirectory("mommy-levels").FullName;
        try
        {
            var table = MommyLevelTable.Load(root);
            // The fallback needs one entry per difficulty, and the first loop of each must have
            // modules, or no course could be built from it.
            Assert.Equal(4, table.m_GameMommyDifficult.Length);
            Assert.All(table.m_GameMommyDifficult, e => Assert.NotEmpty(e.m_GameMommyDiff.m_MommyModule[0].m_MommyModuleAndDiamond));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    /// <summary>A table whose every difficulty has the one loop <paramref name="loop"/>.</summary>
    private static string Table(string loop)
    {
        var sets = new List<string>();
        // The difficulties come from the enum, so none is missing and the fault in the loop is the
        // one that gets reported. As each entry repeats it, the first is named, which gives the
        // [0] in the expected paths.
        foreach (var d in Enum.GetNames<DifficultyLevel>())
        {
            sets.Add("{\"m_DifficultLevel\":\"" + d + "\",\"m_GameMommyDiff\":{\"m_MommyModule\":[{" + loop + "}]}}");
        }

        return "{\"m_GameMommyDifficult\":[" + string.Join(",", sets) + "]}";
    }
}
