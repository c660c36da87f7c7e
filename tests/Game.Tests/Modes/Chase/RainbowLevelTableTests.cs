/*
 * Checks how the rainbow level table is read: which faults Parse refuses, what the shipped table
 * must contain, and which level an index yields. The broken cases splice one fault into a shared
 * valid fragment, so the exception can be tied to that fault. The shipped table is read from the
 * assets folder and compared with the mini-game catalogue, so a level added to one needs the other
 * changed too.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.Stage;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>The rainbow level table: the shipped file, and broken levels named by file and field.</summary>
public sealed class RainbowLevelTableTests
{
    /// <summary>
    /// This is the inside of a level object without its braces, so that a row can add fields after
    /// it. It offers five rival spawns and three item spots, and the rows for countAIPro and
    /// countItem go one past those numbers.
    /// </summary>
    private const string Good = """
        "half": 20, "spawnPlayer": [0, -10, 0], "table": [0, 0], "podium": [0, 15],
        "rivalSpawns": [[-1, -1], [1, -1], [2, -1], [3, -1], [4, -1]], "itemSpots": [[5, 5], [6, 6], [7, 7]]
        """;

    // Forty diagonal crossings of the yard: more route dots than the pool holds.
    private static readonly string LongRoute = string.Join(", ", Enumerable.Range(0, 41).Select(i => i % 2 == 0 ? "[-20, -20]" : "[20, 20]"));

    /// <summary>
    /// Each row pairs the JSON with the field the message must name. Values are checked against
    /// each other too: three items do not fit two table spots, a blue monster needs balloons, and a
    /// Purple one needs spots even when it has a path. The itemSpots row repeats a key already in
    /// the shared fragment and counts on the later value being read, since 50 lies outside the
    /// yard's half size of 20.
    /// </summary>
    public static TheoryData<string, string> BrokenLevels => new()
    {
        { "{ \"levelEasy\": [] }", "levelEasy" },
        { "{ \"levelEasy\": [{ " + Good + ", \"countAIPro\": 6 }] }", "countAIPro" },
        { "{ \"levelEasy\": [{ " + Good + ", \"countItem\": 4 }] }", "countItem" },
        { "{ \"levelEasy\": [{ " + Good + ", \"countItem\": 3, \"tableSpots\": 2 }] }", "tableSpots" },
        { "{ \"levelEasy\": [{ \"half\": 20, \"rivalSpawns\": [[0, 0]], \"itemSpots\": [[1, 1]], \"countItem\": 1 }] }", "rivalSpawns" },
        { "{ \"levelEasy\": [{ " + Good + ", \"countItem\": 1, \"monsters\": [{ \"kind\": \"pink\", \"path\": [[0, 0], [1, 1]] }] }] }", "monsters[0].kind" },
        { "{ \"levelEasy\": [{ " + Good + ", \"countItem\": 1, \"monsters\": [{ \"kind\": \"blue\", \"path\": [[0, 0], [1, 1]] }] }] }", "monsters[0].balloons" },
        { "{ \"levelEasy\": [{ " + Good + ", \"countItem\": 1, \"monsters\": [{ \"kind\": \"Purple\", \"path\": [[0, 0]] }] }] }", "monsters[0].spots" },
        { "{ \"levelEasy\": [{ " + Good + ", \"countItem\": 1, \"monsters\": [{ \"kind\": \"Orange\", \"path\": [" + LongRoute + "] }] }] }", "monsters" },
        { "{ \"levelEasy\": [{ " + Good + ", \"itemSpots\": [[50, 0]] }] }", "itemSpots[0]" },
        { "{ \"levelEasy\": [{ " + Good + ", \"speed\": 3 }] }", "speed" },
    };

    [Theory]
    [MemberData(nameof(BrokenLevels))]
    public void A_broken_level_names_the_file_and_the_field(string json, string field)
    {
        // The message is searched for the file name and the field separately, so its wording may
        // change as long as both stay in it.
        var error = Assert.Throws<DesignerDataException>(() => ModeRainbowLevelConfig.Parse(json));
        Assert.Contains(ModeRainbowLevelConfig.File, error.Message, StringComparison.Ordinal);
        Assert.Contains(field, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_table_has_a_level_per_catalogue_level_and_every_monster_kind()
    {
        var table = ModeRainbowLevelConfig.Parse(File.ReadAllText(Path.Combine(DesignerData.AssetsRoot, ModeRainbowLevelConfig.File)));
        // Single throws when the catalogue has no card for this scene, or more than one, so the
        // test also fails on a missing or doubled card.
        var card = DesignerData.LoadMiniGames().miniGames.Single(m => m.nameLevelLoad == RainbowScene.Name);
        Assert.Equal(card.countLevelMax, table.levelEasy.Length);
        // The set compares the names as written, so two spellings of one kind would count as two
        // and break the expected five.
        var kinds = table.levelEasy.SelectMany(l => l.monsters).Select(m => m.kind).ToHashSet();
        Assert.Equal(5, kinds.Count);
        Assert.Contains("Rainbow", kinds);
    }

    [Fact]
    public void An_empty_table_has_no_level_and_an_index_past_the_end_plays_the_last()
    {
        // With no levels there is nothing to fall back on, so Level gives null and a caller has to
        // expect that. With at least one level, a high index is lowered to the last.
        Assert.Null(new ModeRainbowLevelConfig().Level(0));
        var table = ModeRainbowLevelConfig.Fallback();
        Assert.Same(table.levelEasy[^1], table.Level(99));
    }
}
