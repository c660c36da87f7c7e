/*
 * Checks the rope layout table from three sides: the shipped file against the level list,
 * malformed JSON against the parser, and a folder without the file against the fallback. Parse
 * throws on bad input, while LoadOrFallback still returns a playable table when the file is
 * absent.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Misc.RemoveRope;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.RemoveRope;

/// <summary>The rope layouts file: the shipped one loads, a broken one names the field and falls back.</summary>
public sealed class RemoveRopeDataTests
{
    [Fact]
    public void The_shipped_layouts_load_and_cover_every_level_with_three_to_eight_ropes_in_front()
    {
        var table = RopeLayoutTable.LoadOrFallback();
        var levels = DesignerData.LoadRemoveRope().inforLevels;
        Assert.True(table.levels.Count > 1);
        // Runs over the level list and not over the layouts, so a level index that For cannot
        // serve fails here. Generated layouts skip the counts, as their ropes are tied between
        // anchors.
        for (var i = 0; i < levels.Count; i++)
        {
            var layout = table.For(i);
            if (!layout.generated)
            {
                Assert.InRange(layout.front.Count, 3, 8);
                Assert.NotEmpty(layout.behind);
            }
        }

        Assert.Contains(table.levels, l => l.generated);
    }

    /// <summary>
    /// Each row pairs JSON with the path the message must contain. The misspelt "frnt" is expected
    /// under its parent entry, levels[0].
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { """{ "levels": [] }""", "levels" },
        { """{ "levels": [ { "front": [ { "left": 9, "right": 1, "colour": 0 } ], "behind": [] } ] }""", "levels[0].front[0].left" },
        { """{ "levels": [ { "front": [ { "left": 1, "right": 1, "colour": 40 } ], "behind": [] } ] }""", "levels[0].front[0].colour" },
        { """{ "levels": [ { "front": [], "behind": [] } ] }""", "levels[0].front" },
        { """{ "levels": [ { "frnt": [] } ] }""", "levels[0]" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_layout_names_its_file_and_field(string json, string field)
    {
        var e = Assert.Throws<DesignerDataException>(() => RopeLayoutTable.Parse(json));
        Assert.Contains(RopeLayoutTable.File, e.Message);
        Assert.Contains(field, e.Message);
    }

    [Fact]
    public void A_missing_file_plays_the_built_in_layout()
    {
        // The temp folder holds no layouts file, so the one layout with three front ropes must
        // come from code.
        var table = RopeLayoutTable.LoadOrFallback(Path.GetTempPath());
        var layout = Assert.Single(table.levels);
        Assert.Equal(3, layout.front.Count);
    }
}
