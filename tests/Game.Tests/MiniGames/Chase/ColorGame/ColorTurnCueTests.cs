/*
 * Checks the two cues that tell the player where they stand: the text line, which follows the turn
 * from watch to play to empty, and the red cross left by a wrong press. Both tests play the game
 * through ColorRig up to the moment in question and compare what is shown with the game's own
 * state.
 */
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

/// <summary>The player can tell whose turn it is, and a wrong press from a white one.</summary>
public sealed class ColorTurnCueTests
{
    [Fact]
    public void The_line_says_watch_while_the_screens_show_and_your_turn_once_the_buttons_take_presses()
    {
        using var rig = new ColorRig(MapDifficulty.normal);
        var cue = rig.Harness.FindComponent<ColorTurnCue>();
        rig.Harness.RunUntil(() => rig.Game.IsShowingTurn, 60 * 5, "the first show");
        // The condition has only just become true, so one more step lets the cue catch up with the
        // state before its text is read.
        rig.Harness.Step();
        Assert.Equal(ColorTurnCue.WatchText, cue.Shown);
        Assert.False(rig.Game.IsTakingInput);
        // The text and the buttons must agree: while it says watch, no button may take a press.
        Assert.All(rig.Buttons.m_ButtonColorController, b => Assert.False(b.CanPress));

        rig.WaitForInput();
        rig.Harness.Step();
        Assert.Equal(ColorTurnCue.PlayText, cue.Shown);
        // One raised, pressable button is enough here, since a wave need not raise them all.
        Assert.Contains(rig.Buttons.m_ButtonColorController, b => b.m_IsShowup && b.CanPress);

        // A wrong press ends the turn: the line goes.
        rig.Poke(rig.WrongButton());
        rig.Harness.Step();
        Assert.Equal("", cue.Shown);
    }

    [Fact]
    public void A_wrong_press_marks_a_red_cross_that_no_colour_of_the_game_looks_like()
    {
        using var rig = new ColorRig(MapDifficulty.normal);
        rig.WaitForInput();
        rig.Poke(rig.WrongButton());
        var mark = rig.Ui.m_ColorMarkSelectedManager!.m_ListMarkSelected[0];
        Assert.Same(mark.m_MarkSelectedWrong, mark.m_MarkSelected!.sprite);
        Assert.Equal(S_MarkSelected.WrongColor, mark.m_MarkSelected.color);
        Assert.Equal(S_MarkSelected.WrongColor, mark.m_MarkSelectedParent!.color);
        // Symbols are marked in white, so a white cross could pass for one of them.
        Assert.NotEqual(rig.Game.Func_GetColor(ColorGameColor.White), mark.m_MarkSelected.color);
        Assert.NotEqual(Palette.Default, mark.m_MarkSelectedParent.color);
    }
}
