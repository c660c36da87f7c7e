/*
 * Plays two wins in one rig with CONTINUE between them, and compares the popup title and the lose
 * screen's level number.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Sewer;

/// <summary>After CONTINUE the next level's popups name that level, not the first.</summary>
public sealed class SewerLevelTitleTests
{
    /// <summary>
    /// No chosen level (-1) and the first one chosen (0) must both start at level 1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void After_continue_the_win_and_lose_popups_name_the_next_level(int chosen)
    {
        using var rig = new SewerRig(MapDifficulty.normal, (_, root) => root.levelChoose = chosen);
        WinOnce(rig);
        Assert.Equal("WIN LEVEL 1", rig.Ui.WinLevelPopUp!.titleWin!.text);
        // Counted before the press, so the wait ends only on a new load. The rig looks its
        // components up on each access, so WinOnce then tunes the new scene's loop.
        var before = rig.Loads.Count;
        rig.Ui.WinLevelPopUp.BtnContinue();
        rig.Harness.RunUntil(() => rig.Loads.Count > before, 60 * 6, "the next level");
        rig.Harness.Step(2);
        Assert.Equal(2, ShowLoseController.LostLevelNumber());
        WinOnce(rig);
        Assert.Equal("WIN LEVEL 2", rig.Ui.WinLevelPopUp!.titleWin!.text);
    }

    private static void WinOnce(SewerRig rig)
    {
        rig.Tune(timeToWin: 2f);
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy, 60 * 8, "the win popup");
    }
}
