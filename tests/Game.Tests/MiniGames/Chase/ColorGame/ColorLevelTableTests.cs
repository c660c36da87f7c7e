/*
 * Checks that the shipped level table loads and that ColorLevelTable.Parse refuses damaged ones.
 * Each broken case takes the shipped text, changes it in a JSON tree and sends it back through
 * Parse, so the damage is the only difference from a valid table. The error must name the file and
 * the exact field path, which is what a designer needs to find the mistake.
 */
using System.Text.Json.Nodes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

public class ColorLevelTableTests
{
    /// <summary>
    /// Must point at the same entry as the Loop helper below, or the expected paths would not match
    /// the edits.
    /// </summary>
    private const string FirstLoop = "m_GameColorDifficult[0].m_ColorSetDif.m_LoopColor[0]";

    [Fact]
    public void The_shipped_table_gives_every_difficulty_several_levels_that_can_all_be_pressed()
    {
        var table = ColorLevelTable.Load();
        foreach (var difficulty in Enum.GetValues<DifficultyLevel>())
        {
            var set = Array.Find(table.m_GameColorDifficult, e => e.m_DifficultLevel == difficulty)!.m_ColorSetDif!;
            Assert.True(set.m_LoopColor.Length >= 3, difficulty + " has too few levels");
        }
    }

    /// <summary>
    /// Each row pairs the field the error must name with the edit that causes it. Both button index
    /// rows change m_btnIndex, but 20 is reported on that field and 40 on m_ColorTurn. The
    /// different-colour row also raises the turn length to 9, because the flag is refused in
    /// combination with that length.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>> Breakages => new()
    {
        { "m_GameColorDifficult", root => root["m_GameColorDifficult"]!.AsArray().RemoveAt(3) },
        { FirstLoop + ".m_WaveColor[0].m_MaxColorInTurn", root => Loop(root)["m_WaveColor"]![0]!["m_MaxColorInTurn"] = 0 },
        { FirstLoop + ".m_WaveColor[0].m_IsDifferentColor", root => { Wave(root)["m_IsDifferentColor"] = true; Wave(root)["m_MaxColorInTurn"] = 9; } },
        { FirstLoop + ".m_WaveColor[0].m_ColorAndIndexButton[0].m_btnIndex", root => Wave(root)["m_ColorAndIndexButton"]![0]!["m_btnIndex"] = 20 },
        { FirstLoop + ".m_WaveColor[0].m_ColorAndIndexButton[0].m_ColorTurn", root => Wave(root)["m_ColorAndIndexButton"]![0]!["m_btnIndex"] = 40 },
        { FirstLoop + ".m_TVShowingID[0]", root => Loop(root)["m_TVShowingID"]![0] = 3 },
        { FirstLoop + ".m_MapSceneIndex", root => Loop(root)["m_MapSceneIndex"] = -1 },
        { FirstLoop + ".m_WaveColor[0].m_TimeShowNextColorInAWave", root => Wave(root)["m_TimeShowNextColorInAWave"] = 0 },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_table_is_refused_naming_the_file_and_the_field(string field, Action<JsonNode> breakIt)
    {
        // Parsed afresh for each case, so one edit cannot carry over into the next.
        var root = JsonNode.Parse(DesignerData.ReadText(ColorLevelTable.File)!)!;
        breakIt(root);
        var error = Assert.Throws<DesignerDataException>(() => ColorLevelTable.Parse(root.ToJsonString()));
        Assert.Equal(ColorLevelTable.File, error.File);
        Assert.Equal(field, error.Field);
    }

    [Fact]
    public void An_unknown_key_or_colour_name_is_refused()
    {
        var text = DesignerData.ReadText(ColorLevelTable.File)!;
        // Replace leaves the text unchanged when nothing matches, so this test needs the shipped
        // table to contain both the key and the colour name.
        Assert.Throws<DesignerDataException>(() => ColorLevelTable.Parse(text.Replace("\"m_GroundScene\"", "\"m_Ground\"", StringComparison.Ordinal)));
        Assert.Throws<DesignerDataException>(() => ColorLevelTable.Parse(text.Replace("\"Red\"", "\"Crimson\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_built_in_levels_pass_the_same_checks()
    {
        var check = new DesignerDataCheck("built-in");
        // The test passes when Validate returns without throwing.
        ColorLevelTable.Fallback().Validate(check);
    }

    /// <summary>
    /// Returns the live node inside the tree, so assigning through it changes the root that is
    /// later serialized.
    /// </summary>
    private static JsonNode Loop(JsonNode root) => root["m_GameColorDifficult"]![0]!["m_ColorSetDif"]!["m_LoopColor"]![0]!;

    private static JsonNode Wave(JsonNode root) => Loop(root)["m_WaveColor"]![0]!;
}
