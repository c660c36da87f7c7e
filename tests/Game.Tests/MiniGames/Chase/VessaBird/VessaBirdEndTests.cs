/*
 * Follows a catch through a revival ad that is shown and hidden without granting its reward, until
 * the offer runs out and the lose popup opens.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.VessaBird;

/// <summary>The end of a run through the shell when the revival ad pays nothing.</summary>
public sealed class VessaBirdEndTests
{
    [Fact]
    public void An_ad_closed_without_reward_lets_the_revival_offer_run_out_into_the_lose_popup()
    {
        using var rig = new VessaBirdRig();
        rig.PastIntro();
        rig.Catch();
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 120, "the revival offer");
        var ad = rig.Fakes.Ads.FakeRewarded;
        ad.CompleteLoad();
        rig.Ui.Func_BtnRevival();
        Assert.True(Time.timeScale < 0.1f);
        ad.Display();
        ad.Hide();
        rig.Harness.Step(1);
        // Opening the ad nearly froze time; unless hiding it restores the scale, the offer's
        // countdown could not finish.
        Assert.Equal(1f, Time.timeScale);
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 12, "the lose popup");
        Assert.Equal(VessaGameState._2_Losing, rig.Manager.m_GameState);
        // A paid revival moves the run to checkpoint 1, so any other index shows that none took
        // place.
        Assert.NotEqual(1, rig.CheckPoints.m_CurrenIndexCheckPoint);
    }
}
