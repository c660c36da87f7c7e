/*
 * Checks both ends of a rewarded revival ad begun during the countdown after a death. The tests
 * press the revive button one second into the offer and then play the ad's part by calling
 * Display, GrantReward and Hide on the fake. With the reward the player is revived and the
 * countdown must never lose the level, while without it the countdown resumes and loses once.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

public class RevivalAdTests
{
    private const double CountdownSeconds = 0.3 + (200 * 0.02);

    [Fact]
    public void A_watched_revival_puts_the_player_back_pays_100_gold_and_no_countdown_loses_later()
    {
        using var rig = FrameworkRig.PlaygroundWithServices();
        var ui = rig.Ui;
        var data = Game.Core.DataManagerNew.Instance!;
        // Read before the death, so that the reward is checked as a gain of 100 whatever the save
        // held.
        var gold = data.gameSave.gold;
        rig.Game.Func_PlayerDied();
        rig.Harness.RunUntil(() => ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        rig.StepSeconds(1);

        ui.Func_BtnRevival();
        Assert.Equal(0.01f, Time.timeScale);
        Assert.True(ui.m_StaticCanvas!.gameObject.activeSelf);
        var ad = rig.Fakes.Ads.FakeRewarded;
        ad.Display();
        // The reward has to come between showing and hiding: an ad hidden without it counts as
        // closed early, as in the other test.
        ad.GrantReward();
        ad.Hide();
        rig.Step(2);

        Assert.Equal(1f, Time.timeScale);
        Assert.False(ui.canShowLose);
        Assert.False(ui.RevivalPopUp!.activeSelf);
        Assert.Equal(gold + 100, data.gameSave.gold);
        Assert.False(rig.Player.m_StopUpdate);
        Assert.Equal(Game.MiniGames.Framework.Playground.HandPlaygroundScene.SpawnPoint.Z, rig.Player.transform.position.Z, 2);

        // Two full countdowns, 8.6 s, give a leftover one ample time to open the lose popup.
        rig.StepSeconds(CountdownSeconds * 2);
        Assert.False(ui.LoseLevelePopUp!.activeSelf);
        Assert.Equal(0, ui.LoseLevelePopUp.GetComponent<OpenCounter>()!.opens);

        // The next death offers nothing more.
        rig.Game.Func_PlayerDied();
        rig.Harness.RunUntil(() => ui.LoseLevelePopUp.activeSelf, 60, "the lose popup");
        Assert.False(ui.RevivalPopUp.activeSelf);
    }

    [Fact]
    public void A_revival_ad_closed_early_lets_the_countdown_finish_in_one_lose()
    {
        using var rig = FrameworkRig.PlaygroundWithServices();
        var ui = rig.Ui;
        rig.Game.Func_PlayerDied();
        rig.Harness.RunUntil(() => ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        rig.StepSeconds(1);
        var fill = ui.reviveProcess!.fillAmount;

        ui.Func_BtnRevival();
        var ad = rig.Fakes.Ads.FakeRewarded;
        ad.Display();
        // The bar must stand still under the ad. One step is 1/200 = 0.005, so even a single step
        // would break the match to three decimals.
        rig.StepSeconds(3);
        Assert.Equal(fill, ui.reviveProcess.fillAmount, 3);
        ad.Hide();
        rig.Step(2);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(ui.RevivalPopUp!.activeSelf);

        rig.Harness.RunUntil(() => ui.LoseLevelePopUp!.activeSelf, 60 * 6, "the lose popup");
        // Waits a further countdown, so that a second one started by the closed ad would show as
        // another opening.
        rig.StepSeconds(CountdownSeconds);
        Assert.Equal(1, ui.LoseLevelePopUp!.GetComponent<OpenCounter>()!.opens);
        Assert.Equal(1f, ui.reviveProcess.fillAmount, 2);
    }
}
