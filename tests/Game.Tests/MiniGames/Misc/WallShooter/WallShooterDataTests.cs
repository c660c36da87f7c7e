/*
 * Checks the wall shooter's level table: the shipped file, the built-in fallback and a set of
 * broken tables. A valid table holds four lists, none of them empty. Parse is the gate in the last
 * two cases, and it refuses a bad table with an exception that carries the file and names the
 * field.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Misc.WallShooter;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.WallShooter;

public sealed class WallShooterDataTests
{
    [Fact]
    public void The_shipped_levels_cover_every_difficulty_and_the_built_in_table_is_valid()
    {
        var table = WallShooterLevels.Load();
        Assert.Equal(4, table.listModeData.Count);
        Assert.All(table.listModeData, m => Assert.NotEmpty(m.modeData));
        // The fallback is written to JSON and read back, so it has to pass the same checks as any
        // other table.
        var json = System.Text.Json.JsonSerializer.Serialize(WallShooterLevels.Fallback(), WallShooterJsonContext.Default.ModeShootBallSO);
        Assert.Equal(4, WallShooterLevels.Parse(json).listModeData.Count);
    }

    private const string Level = """{"delaySpawn":{"X":1,"Y":2},"countHpEnemy":2,"delayAttack":4}""";

    /// <summary>
    /// Puts first at index 0 and fills the other slots with a valid one-level list. With lists: 2
    /// and a valid first, only the number of lists is wrong.
    /// </summary>
    private static string Table(string first, int lists = 4) =>
        "{\"listModeData\":[" + string.Join(",", Enumerable.Range(0, lists).Select(i => i == 0 ? first : "{\"modeData\":[" + Level + "]}")) + "]}";

    /// <summary>
    /// delaySpawn holds the lower bound in X and the upper in Y: 3 and 2 blames Y, while 0 and 2
    /// blames X.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { Table("""{"modeData":[]}"""), "listModeData[0].modeData" },
        { Table("{\"modeData\":[" + Level + "]}", lists: 2), "listModeData" },
        { Table("""{"modeData":[{"delaySpawn":{"X":3,"Y":2},"countHpEnemy":2,"delayAttack":4}]}"""), "listModeData[0].modeData[0].delaySpawn.Y" },
        { Table("""{"modeData":[{"delaySpawn":{"X":0,"Y":2},"countHpEnemy":2,"delayAttack":4}]}"""), "listModeData[0].modeData[0].delaySpawn.X" },
        { Table("""{"modeData":[{"delaySpawn":{"X":1,"Y":2},"countHpEnemy":0,"delayAttack":4}]}"""), "listModeData[0].modeData[0].countHpEnemy" },
        { Table("""{"modeData":[{"delaySpawn":{"X":1,"Y":2},"countHpEnemy":2,"delayAttack":0.5}]}"""), "listModeData[0].modeData[0].delayAttack" },
        { Table("""{"modeData":[{"delaySpawn":{"X":1,"Y":2},"countHp":2}]}"""), "countHp" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_level_table_is_refused_naming_the_file_and_the_field(string json, string field)
    {
        var e = Assert.Throws<DesignerDataException>(() => WallShooterLevels.Parse(json));
        Assert.Equal(ModeShootBallSO.File, e.File);
        Assert.Contains(field, e.Message, StringComparison.Ordinal);
    }
}
