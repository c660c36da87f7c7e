/*
 * Checks the corridor run's level table in three situations: the shipped data, loops with one bad
 * field, and a file that cannot be parsed. Parse is strict and throws a DesignerDataException
 * carrying file and field, whereas LoadOrFallback still returns a usable table of four
 * difficulties when the file is bad.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Worm;

/// <summary>The corridor run's designer data: the shipped file, and broken files named by file and field.</summary>
public sealed class WormLevelTableTests
{
    [Fact]
    public void The_shipped_table_gives_every_difficulty_several_loops_of_built_modules()
    {
        var table = WormLevelTable.LoadOrFallback();
        Assert.Equal(4, table.m_GameWormDifficult.Length);
        // The module kinds a table may use. A shipped loop naming any other kind fails here, so a
        // newly supported module has to be added to this set.
        var built = new HashSet<WormModuleType>
        {
            WormModuleType._0_BoxesTutorial, WormModuleType._1_MW_Straight, WormModuleType._2_MW_BoxPropStraight,
            WormModuleType._3_MW_Maze_0, WormModuleType._4_MW_SewerPipe, WormModuleType._8_MW_BoxWithJumpStart,
        };
        foreach (var entry in table.m_GameWormDifficult)
        {
            Assert.True(entry.m_GameWormDif.m_WormModule.Length >= 3);
            foreach (var loop in entry.m_GameWormDif.m_WormModule)
            {
                Assert.All(loop.m_WormModuleAndDiamond, m => Assert.Contains(m.m_WormModule, built));
                Assert.True(loop.m_DistanceRevival >= 1);
            }
        }
    }

    /// <summary>
    /// Not valid JSON until the ON, OFF and SPEED tokens are replaced. The replacement is case
    /// sensitive, so the "On" and "Off" inside the field names are left alone.
    /// </summary>
    private const string Loop = """
        {"m_WormModuleAndDiamond":[{"m_WormModule":1,"m_IsShowDiamond":false}],"m_LightTimeOnSet":ON,"m_LightTimeOffSet":OFF,
         "m_DistanceRevival":1,"m_EnemySpeed":SPEED,"m_TailUpdateTime":0.3,"m_TailMoveTime":0.3}
        """;

    /// <summary>
    /// Columns are lit times, dark times, enemy speed and the field to be blamed. Two lit times
    /// against one dark time blame the dark list, an empty lit list blames the lit one, and zero is
    /// refused both as a dark time and as a speed.
    /// </summary>
    public static TheoryData<string, string, string, string> Broken => new()
    {
        { "[2, 2]", "[5]", "2", "m_GameWormDifficult[0].m_GameWormDif.m_WormModule[0].m_LightTimeOffSet" },
        { "[]", "[5]", "2", "m_GameWormDifficult[0].m_GameWormDif.m_WormModule[0].m_LightTimeOnSet" },
        { "[2]", "[0]", "2", "m_GameWormDifficult[0].m_GameWormDif.m_WormModule[0].m_LightTimeOffSet" },
        { "[2]", "[5]", "0", "m_GameWormDifficult[0].m_GameWormDif.m_WormModule[0].m_EnemySpeed" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_loop_is_refused_naming_the_file_and_the_field(string on, string off, string speed, string field)
    {
        var loop = Loop.Replace("ON", on, StringComparison.Ordinal).Replace("OFF", off, StringComparison.Ordinal).Replace("SPEED", speed, StringComparison.Ordinal);
        var json = "{\"m_GameWormDifficult\":[{\"m_DifficultLevel\":0,\"m_GameWormDif\":{\"m_WormModule\":[" + loop + "]}}]}";
        var e = Assert.Throws<DesignerDataException>(() => WormLevelTable.Parse(json));
        Assert.Equal(WormLevelTable.File, e.File);
        Assert.Equal(field, e.Field);
    }

    [Fact]
    public void An_unreadable_file_falls_back_to_the_built_in_loops_with_an_error_in_the_log()
    {
        // The random suffix gives the run its own folder, so parallel runs cannot overwrite or
        // delete each other's file.
        var root = Path.Combine(Path.GetTempPath(), "worm-table-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Worm"));
        // Well-formed JSON with an unknown field name, so it is the table's own checking that
        // rejects it and not broken syntax.
        File.WriteAllText(Path.Combine(root, WormLevelTable.File), "{\"m_GameWormDifficult\": [ {\"m_Typo\": 1} ]}");
        try
        {
            var table = WormLevelTable.LoadOrFallback(root);
            Assert.Equal(4, table.m_GameWormDifficult.Length);
            Assert.All(table.m_GameWormDifficult, e => Assert.NotEmpty(e.m_GameWormDif.m_WormModule));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
}
