/*
 * Plays the first easy level without a mistake and checks the pointing help on each turn, then
 * what the win leaves in the save.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

public class ColorPlayTests
{
    [Fact]
    public void Easy_played_right_to_the_end_wins_stores_the_loop_and_ends_the_tutorial()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        Assert.True(rig.Save.m_IsColorTutorial);
        Assert.Equal(0, rig.Setup.m_CurrentColorLoopIndex);
        var game = rig.Game;
        var waves = game.m_DifficultSet.m_WaveColor.Length;
        var guard = 0;
        // The cap of 40 turns makes a level that never ends fail at the IsWon check instead of
        // hanging.
        while (!game.IsWon && guard++ < 40)
        {
            rig.WaitForInput();

            // Easy with the tutorial on points at the button asked for.
            var expected = game.CurrentSequence[0];
            // Checks both directions: buttons of the expected colour are pointed at and all others
            // are not.
            Assert.All(rig.Buttons.m_ButtonColorController, b => Assert.Equal(b.m_ButtonColor == expected, b.IsPointedAt));
            rig.PlayTurnRight();
        }

        Assert.True(game.IsWon);
        Assert.Equal(waves - 1, game.m_CurrentWave);
        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy, 60 * 5, "the win popup");
        // Loops are stored from zero, so winning the first level saves 0.
        Assert.Equal(0, rig.SavedLoop(DifficultyLevel._0_Easy));
        Assert.False(rig.Save.m_IsColorTutorial);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.False(rig.Ui.LastWinWasLastLevel);
    }
}
