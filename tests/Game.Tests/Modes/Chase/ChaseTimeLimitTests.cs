/*
 * Runs a chase level out of time and drives each answer to the bonus-time offer through the real
 * popup and a scripted rewarded ad. The scenario tests start from TimedOut, which returns a rig
 * already halted at the offer, and then read the outcome from the manager's state, the popups and
 * the global time scale. The ad is played by hand in the order Display, GrantReward, Hide, and
 * leaving out GrantReward is what makes it a dismissed ad. The clock theory needs no rig and
 * checks the text formatting alone.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.UI;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>The optional time limit: the bonus-time offer and its ad paid, refused, dismissed and unavailable.</summary>
public sealed class ChaseTimeLimitTests
{
    /// <summary>
    /// Hands back a rig stopped at the offer, and the caller must dispose it. The limit is 1 second
    /// and the wait allows 120 steps, so a late timeout fails here and not in the calling test. The
    /// asserts pin the shared starting point: popup up, time slowed to OfferTimeScale.
    /// </summary>
    private static ChaseRig TimedOut()
    {
        var rig = new ChaseRig(blocks: 2, timePlay: 1f);
        rig.Harness.RunUntil(() => rig.Manager.stateGamePlay == ChaseGameState.TimeOut, 120, "the time to run out");
        Assert.True(rig.Ui._popUpBonusTimePlay!.activeSelf);
        Assert.Equal(UIManager.OfferTimeScale, Time.timeScale);
        return rig;
    }

    [Fact]
    public void A_paid_bonus_adds_thirty_seconds_and_play_goes_on()
    {
        using var rig = TimedOut();
        rig.Harness.Tap("ChaseUI/PopupCanvas/PopUpBonusTimePlay/Panel/BtnBonusTime");
        // The index from the end picks the latest request, so ads asked for earlier in the run
        // cannot satisfy this check.
        Assert.Equal(("desktop-rewarded-android", UIManager.BonusTimePlacement), rig.Rewarded.ShowRequests[^1]);
        rig.Rewarded.Display();
        rig.Rewarded.GrantReward();
        rig.Rewarded.Hide();
        rig.Harness.Step(2);
        Assert.Equal(ChaseGameState.Playing, rig.Manager.stateGamePlay);
        Assert.False(rig.Ui._popUpBonusTimePlay!.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        // The clock had run down to zero before 30 seconds were added, and the few steps since
        // have used up a fraction of one. The label drops fractions, so about 29.9 reads "00:29".
        Assert.InRange(rig.Ui.timePlay, 29f, 30f);
        Assert.Equal("00:29", rig.Ui.txtTimePlay!.text);
    }

    [Fact]
    public void Refusing_the_bonus_loses_once()
    {
        using var rig = TimedOut();
        rig.Harness.Tap("ChaseUI/PopupCanvas/PopUpBonusTimePlay/Panel/BtnNoThanks");
        rig.Harness.StepSeconds(1);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.False(rig.Ui._popUpBonusTimePlay!.activeSelf);
        Assert.Equal(ChaseGameState.Lose, rig.Manager.stateGamePlay);
        Assert.Equal(ChasePlayerState.Death, rig.Player.statePlayer);
        // A count of exactly one catches a lose flow that is entered twice, once by the timeout
        // and once by the refusal.
        Assert.Equal(1, rig.EventCount("Level_Lose"));
        Assert.Single(rig.Interstitial.ShowRequests);
    }

    [Fact]
    public void A_dismissed_or_missing_bonus_ad_leaves_the_offer_up_with_the_game_held()
    {
        using var rig = TimedOut();
        rig.Ui.BtnGetBonusTimePlay();
        rig.Rewarded.Display();
        rig.Rewarded.Hide();
        rig.Harness.Step(2);
        Assert.Equal(UIManager.OfferTimeScale, Time.timeScale);
        Assert.True(rig.Ui._popUpBonusTimePlay!.activeSelf);
        Assert.Equal(ChaseGameState.TimeOut, rig.Manager.stateGamePlay);

        // No ad loaded now: answered at once, the same way.
        var asked = rig.Rewarded.ShowRequests.Count;
        rig.Ui.BtnGetBonusTimePlay();
        rig.Harness.Step(2);
        // An unchanged request count shows that no second ad was started, so the offer is still up
        // because of the no-ad path and not because an ad is pending.
        Assert.Equal(asked, rig.Rewarded.ShowRequests.Count);
        Assert.Equal(UIManager.OfferTimeScale, Time.timeScale);
        Assert.True(rig.Ui._popUpBonusTimePlay.activeSelf);
    }

    [Fact]
    public void A_win_that_comes_in_under_the_offer_completes_when_the_bonus_is_paid()
    {
        using var rig = TimedOut();
        rig.UntilBlocks();
        // The level has two blocks, so these two put-downs complete it while the offer still holds
        // the game.
        rig.Level.PosPutdown(true);
        rig.Level.PosPutdown(true);
        Assert.Equal(ChasePlayerState.Win, rig.Player.statePlayer);
        rig.Ui.BtnGetBonusTimePlay();
        rig.Rewarded.Display();
        rig.Rewarded.GrantReward();
        rig.Rewarded.Hide();
        // The player is already in the Win state, but the popup comes late. 240 steps are four
        // seconds at 60 steps a second, enough for the three-second delay once the paid bonus lets
        // the game run again.
        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeSelf, 60 * 4, "the win popup");
        Assert.Equal(0, rig.EventCount("Level_Lose"));
    }

    /// <summary>
    /// Fractions are cut, not rounded, so 9.9 gives 9 seconds. From 3600 up an unpadded hour is put
    /// in front: 3725 is 3600 + 2 * 60 + 5, hence "1:02:05".
    /// </summary>
    public static TheoryData<float, string> Clock => new()
    {
        { 0f, "00:00" },
        { 9.9f, "00:09" },
        { 75f, "01:15" },
        { 3599f, "59:59" },
        { 3600f, "1:00:00" },
        { 3725f, "1:02:05" },
    };

    [Theory]
    [MemberData(nameof(Clock))]
    public void The_clock_shows_minutes_and_seconds_and_keeps_the_hours_from_an_hour_up(float seconds, string text) =>
        Assert.Equal(text, UIManager.TimeText(seconds));
}
