/*
 * Wins a level, continues into the next and checks the number shown there. Starting with -1 enters
 * by difficulty and 0 by a picked level, and both must move on to level 2.
 */
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

/// <summary>After CONTINUE the next level's popups name that level, not the first.</summary>
public sealed class ColorLevelTitleTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void After_continue_the_win_and_lose_popups_name_the_next_level(int chosen)
    {
        using var rig = new ColorRig(MapDifficulty.easy, chosen);
        rig.PlayToWin();
        Assert.Equal("WIN LEVEL 1", rig.Ui.WinLevelPopUp!.titleWin!.text);
        // Kept so that the wait can recognise the newly loaded scene by comparison.
        var scene = SceneManager.GetActiveScene();
        rig.Ui.WinLevelPopUp.BtnContinue();
        rig.Harness.RunUntil(() => SceneManager.GetActiveScene() != scene, 60 * 6, "the next level");
        rig.Harness.Step(3);
        Assert.Equal(2, ShowLoseController.LostLevelNumber());
        rig.PlayToWin();
        Assert.Equal("WIN LEVEL 2", rig.Ui.WinLevelPopUp!.titleWin!.text);
    }
}
