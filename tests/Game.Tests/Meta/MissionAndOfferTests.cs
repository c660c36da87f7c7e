/*
 * Covers three overlays of a running level in an EndGameRig: the mission banner, the mission intro
 * and the gem offer. The intro and the offer slow the game through the global Time.timeScale, so
 * the tests check that it is back at 1 after each way of leaving them, by button or by being
 * hidden. Time moves on only through the rig's harness, which makes the moments checked below
 * repeatable.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.EndGame.Templates;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta;

public sealed class MissionAndOfferTests
{
    [Fact]
    public void The_mission_banner_shows_its_text_then_pops_shrinks_and_goes_and_can_show_again()
    {
        using var rig = new EndGameRig();
        var banner = MissionBannerTemplate.Build(rig.Harness.Find("Canvas/Hud").transform, "Find the key", active: false);
        banner.gameObject.SetActive(true);
        Assert.Equal("Find the key", banner.textMission!.text);

        // The banner's course from activation: at 1.9 seconds it rests at full size, at 2.2 it has
        // grown past 1, and by 2.7 it has switched itself off.
        rig.Harness.StepSeconds(1.9);
        Assert.True(banner.gameObject.activeSelf);
        Assert.Equal(Vector3.One, banner.transform.localScale);
        rig.Harness.StepSeconds(0.3);
        Assert.True(banner.transform.localScale.X > 1f);
        rig.Harness.StepSeconds(0.5);
        Assert.False(banner.gameObject.activeSelf);

        // The flag and the text are set before activation, and the text must survive it. The scale
        // has to be reset on showing, since the last run ended by shrinking.
        banner.m_CanSetTxt = true;
        banner.textMission.text = "Set by the game";
        banner.gameObject.SetActive(true);
        Assert.Equal(Vector3.One, banner.transform.localScale);
        Assert.Equal("Set by the game", banner.textMission.text);
    }

    [Fact]
    public void The_mission_intro_freezes_the_game_until_start_then_leaves_after_the_camera()
    {
        using var rig = new EndGameRig();
        var intro = MissionIntroTemplate.Build(rig.Harness.Find("Canvas").transform, "Escape the monster");
        var camera = new GameObject("TutCamera");
        // Starts inactive so that the start button is seen to switch it on.
        camera.SetActive(false);
        intro.TutCamera = camera;
        rig.Harness.Step();
        Assert.False(intro.btnStart!.activeSelf);
        Assert.True(intro.TutMission!.activeSelf);

        rig.Harness.StepSeconds(0.6);
        Assert.Equal(TutManager.FrozenTimeScale, Time.timeScale);
        rig.Tap(intro.btnStart!);

        Assert.Equal(1f, Time.timeScale);
        Assert.True(camera.activeSelf);
        Assert.False(intro.TutMission.activeSelf);
        // The camera's time runs from the tap on start; the extra 0.1 seconds puts the check just
        // past its end, when camera and intro are both off.
        rig.Harness.StepSeconds(intro.timeShow_TutCamera + 0.1);
        Assert.False(camera.activeSelf);
        Assert.False(intro.gameObject.activeSelf);
    }

    /// <summary>
    /// 0.6 seconds is the wait after which the freeze is seen elsewhere in these tests; 0.2 hides
    /// the intro earlier in its opening.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.6)]
    public void A_mission_intro_hidden_before_start_leaves_the_game_running_and_freezes_again_when_shown(double hideAfter)
    {
        using var rig = new EndGameRig();
        var intro = MissionIntroTemplate.Build(rig.Harness.Find("Canvas").transform, "Escape the monster");
        rig.Harness.Step();
        rig.Harness.StepSeconds(hideAfter);

        intro.gameObject.SetActive(false);
        Assert.Equal(1f, Time.timeScale);
        // A freeze still pending from before the hiding would strike during this second and stop a
        // game with no start button to release it.
        rig.Harness.StepSeconds(1.0);
        Assert.Equal(1f, Time.timeScale);

        // Showing the intro again runs its opening from the beginning: the button is hidden first,
        // and button and freeze return together.
        intro.gameObject.SetActive(true);
        Assert.False(intro.btnStart!.activeSelf);
        rig.Harness.StepSeconds(0.6);
        Assert.Equal(TutManager.FrozenTimeScale, Time.timeScale);
        Assert.True(intro.btnStart.activeSelf);
        rig.Tap(intro.btnStart);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_first_gem_offer_is_free_once_and_later_offers_pay_by_ad()
    {
        using var rig = new EndGameRig();
        var offer = rig.Ui.m_GemOfferUI!.GetComponent<PopUpOfferDiamond>()!;
        var gold = rig.Save.gold;
        offer.gameObject.SetActive(true);
        Assert.Equal(PopUpOfferDiamond.PausedTimeScale, Time.timeScale);
        Assert.True(offer.btnFirstClaim!.activeSelf);
        Assert.False(offer.btnReward!.activeSelf);

        rig.Tap(offer.btnFirstClaim!);
        // A second claim right after the tap must pay nothing, so gold rises by 300 and not by
        // 600.
        offer.Funt_FirstOfferDiamond();
        Assert.Equal(gold + 300, rig.Save.gold);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(offer.gameObject.activeSelf);
        var nextOffer = rig.Save.list_Minigames[0].currentDiamonOffer;

        offer.gameObject.SetActive(true);
        Assert.False(offer.btnFirstClaim!.activeSelf);
        rig.Tap(offer.btnReward!);
        // An ad that is not rewarded leaves the offer open and unpaid, so the same button can be
        // tried again. The running total goes 300, 600 after the paid ad, then 700 after the plain
        // claim.
        rig.FinishRewarded(rewarded: false);
        Assert.True(offer.gameObject.activeSelf);
        rig.Tap(offer.btnReward!);
        rig.FinishRewarded(rewarded: true);
        Assert.Equal(gold + 600, rig.Save.gold);
        Assert.False(offer.gameObject.activeSelf);

        offer.gameObject.SetActive(true);
        rig.Tap(offer.btnClaim!);
        Assert.Equal(gold + 700, rig.Save.gold);
        Assert.Single(rig.Interstitial.ShowRequests);
        // The claims are made without a level being won in between, so the next offer stays where
        // the first claim put it.
        Assert.Equal(nextOffer, rig.Save.list_Minigames[0].currentDiamonOffer);

        // Hidden without a claim, it gives the game its clock back.
        offer.gameObject.SetActive(true);
        offer.gameObject.SetActive(false);
        Assert.Equal(1f, Time.timeScale);
    }
}
