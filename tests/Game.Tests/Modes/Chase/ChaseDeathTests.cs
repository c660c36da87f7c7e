/*
 * Kills the player in the chase scene and checks what follows: the revival offer, a paid or
 * declined revival, or the loss of the level. Each test builds its own ChaseRig, causes a death by
 * teleport, by direct manager calls or by a sentry, then steps the harness until the popup or
 * state it wants appears. A monster death opens the offer only after some frames, so tests wait
 * with UntilRevivalOffer before they use it. Totals come from the recorded analytics events, the
 * fake interstitial and the saved death counts.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Stage;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>Deaths, the revival through the ad with its blink, and the one lose flow.</summary>
public sealed class ChaseDeathTests
{
    [Fact]
    public void The_hot_plate_loses_at_once_without_an_offer_and_counts_once_however_often_it_is_touched()
    {
        using var rig = new ChaseRig();
        // Taken before the death, because Deaths sums the counts in the save; the later check
        // compares the difference.
        var deaths = rig.Deaths;
        // Teleport steps three frames, which gives physics the chance to report the touch before
        // the first assertion.
        rig.Teleport(new Vector3(-11.5f, 0.05f, 11.5f));
        Assert.Equal(ChasePlayerState.Death, rig.Player.statePlayer);
        Assert.True(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.Equal(ChaseGameState.Lose, rig.Manager.stateGamePlay);

        // Touching it again (or a monster arriving) changes nothing.
        rig.Teleport(new Vector3(0f, 0.05f, -12f));
        rig.Teleport(new Vector3(-11.5f, 0.05f, 11.5f));
        // This goes straight to the manager instead of through a touch, so a second route to death
        // is tried while the state is already Lose.
        rig.MonsterKill();
        rig.Harness.StepSeconds(0.3);
        Assert.Equal(1, rig.EventCount("Level_Lose"));
        Assert.Equal(deaths + 1, rig.Deaths);
        Assert.Single(rig.Interstitial.ShowRequests);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_paid_revival_pays_100_gold_blinks_for_three_seconds_safe_from_monsters_and_a_second_death_loses_once()
    {
        using var rig = new ChaseRig();
        rig.MonsterKill();
        Assert.Equal(ChaseGameState.Revival, rig.Manager.stateGamePlay);
        Assert.False(rig.Player.ModelPlayer[0].activeSelf);
        Assert.True(rig.Manager.cameraManager!.cameraEnemyTouch!.activeSelf);
        rig.UntilRevivalOffer();
        // Read after the offer opens and before the ad, so the difference of 100 can only come
        // from the revival.
        var gold = rig.Save.gold;

        rig.WatchRevivalAd(rewarded: true);
        Assert.Equal(gold + 100, rig.Save.gold);
        Assert.Equal(ChaseGameState.Playing, rig.Manager.stateGamePlay);
        Assert.Equal(ChasePlayerState.Run, rig.Player.statePlayer);
        Assert.True(rig.Player.ModelPlayer[0].activeSelf);
        Assert.False(rig.Manager.cameraManager.cameraEnemyTouch.activeSelf);
        Assert.True(rig.Player.IsImmortal);
        Assert.False(rig.Player.CanTarget);
        Assert.Equal(1f, Time.timeScale);

        // The blink alternates the two tints every 0.2 s, and a monster cannot kill through it.
        var tints = new HashSet<Color>();
        // Six samples 0.2 s apart cover 1.2 s of the blink. The set drops repeats, so exactly two
        // entries means the colour switched and no third tint appeared.
        for (var i = 0; i < 6; i++)
        {
            tints.Add(rig.Player.rendererPlayer!.material!.color);
            rig.Harness.StepSeconds(0.2);
        }

        Assert.Equal(2, tints.Count);
        rig.MonsterKill();
        Assert.Equal(ChasePlayerState.Run, rig.Player.statePlayer);
        // With the 1.2 s already spent, this brings the total to about 3.7 s, past the three
        // seconds of immortality, so the base colour must be back.
        rig.Harness.StepSeconds(2.5);
        Assert.False(rig.Player.IsImmortal);
        Assert.Equal(rig.Manager.ListColorBase[0], rig.Player.rendererPlayer!.material!.color);

        // MonsterKill steps a single frame, so the lose popup has to open at once: after one
        // revival no second offer is made.
        rig.MonsterKill();
        Assert.True(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        // Six seconds outlast the four-second countdown, so a late second loss would show up in
        // the counts below.
        rig.Harness.StepSeconds(6);
        Assert.Equal(1, rig.EventCount("Level_Lose"));
        Assert.Single(rig.Interstitial.ShowRequests);
        Assert.Equal(1, rig.EventCount("Level_Revive"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_end_of_the_blink_keeps_the_box_the_player_hid_in()
    {
        using var rig = new ChaseRig();
        rig.MonsterKill();
        rig.UntilRevivalOffer();
        rig.WatchRevivalAd(rewarded: true);
        // Pressed while the blink still runs. If the end of the blink set the state back to Run,
        // the player would drop out of the box at three seconds.
        rig.Player.PressHideBox();
        rig.Harness.StepSeconds(3.5);
        Assert.False(rig.Player.IsImmortal);
        Assert.Equal(ChasePlayerState.HideBox, rig.Player.statePlayer);
    }

    [Fact]
    public void Two_deaths_in_one_frame_count_once_and_open_one_offer()
    {
        using var rig = new ChaseRig();
        var deaths = rig.Deaths;
        // The calls are made directly because MonsterKill steps a frame after each kill. Here all
        // three, the last through a different method, fall before the next step.
        rig.Manager.PlayerDieVer_3();
        rig.Manager.PlayerDieVer_3();
        rig.Manager.PlayerTouchedCheckDie();
        rig.Harness.Step(1);
        Assert.Equal(deaths + 1, rig.Deaths);
        Assert.Equal(1, rig.EventCount("Level_Die"));
        rig.UntilRevivalOffer();
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
    }

    /// <summary>
    /// "countdown ends" has no case in the switch below: that run does nothing and lets the offer
    /// expire.
    /// </summary>
    public static TheoryData<string> WaysToLose => new() { "countdown ends", "no thanks", "esc on the offer", "ad not paid" };

    [Theory]
    [MemberData(nameof(WaysToLose))]
    public void Without_a_paid_revival_the_level_is_lost_once_with_one_interstitial(string way)
    {
        using var rig = new ChaseRig();
        rig.MonsterKill();
        rig.UntilRevivalOffer();
        switch (way)
        {
            case "no thanks":
                rig.Harness.Tap(rig.Ui.RevivalPopUp!.transform.GetPath() + "/Panel/BtnNoThanks");
                Assert.True(rig.Ui.LoseLevelePopUp!.activeSelf);
                break;
            case "esc on the offer":
                // The back key declines, as "No thanks" does, and does not also pause the game behind it.
                rig.Harness.PressKey(KeyCode.Escape);
                rig.Harness.Step();
                Assert.True(rig.Ui.LoseLevelePopUp!.activeSelf);
                Assert.False(rig.Ui.IsPaused);
                break;
            case "ad not paid":
                // Closing the ad without a reward leaves the offer open, so this case is lost only
                // when the countdown runs out in the wait below.
                rig.WatchRevivalAd(rewarded: false);
                Assert.Equal(1f, Time.timeScale);
                Assert.True(rig.Ui.RevivalPopUp!.activeSelf);
                break;
        }

        // Two of the ways have already opened the popup here; the other two need the countdown,
        // for which 480 frames are allowed.
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 8, "the lose popup");
        rig.Harness.StepSeconds(6);
        Assert.Equal(ChaseGameState.Lose, rig.Manager.stateGamePlay);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.Equal(1, rig.EventCount("Level_Lose"));
        Assert.Single(rig.Interstitial.ShowRequests);
        // Matched by prefix, so one checkpoint end is counted whatever the rest of its name says.
        Assert.Equal(1, rig.Fakes.Analytics.Events.Count(e => e.Name.StartsWith("Checkpoint_End_", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_countdown_holds_while_the_revival_ad_plays_so_a_late_reward_only_revives()
    {
        using var rig = new ChaseRig();
        rig.MonsterKill();
        rig.UntilRevivalOffer();
        // The ad is driven by hand instead of through WatchRevivalAd, because the test has to stop
        // between its display and its reward.
        rig.Ui.BtnRevival();
        rig.Rewarded.Display();
        Assert.Equal(0.01f, Time.timeScale);

        // At a hundredth of the time scale the bar would still creep on; held, it does not move at all.
        var fill = rig.Ui.reviveProcess!.fillAmount;
        // Twelve seconds at 0.01 make 0.12 s of game time, which would still move a four-second
        // bar by 0.03.
        rig.Harness.StepSeconds(12);
        Assert.Equal(fill, rig.Ui.reviveProcess.fillAmount);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        rig.Rewarded.GrantReward();
        rig.Rewarded.Hide();
        // Longer than the whole countdown, so one that survived the revival would end in a loss
        // here.
        rig.Harness.StepSeconds(6);
        Assert.Equal(ChaseGameState.Playing, rig.Manager.stateGamePlay);
        Assert.Equal(0, rig.EventCount("Level_Lose"));
        Assert.Empty(rig.Interstitial.ShowRequests);
    }

    [Fact]
    public void The_revival_offer_counts_down_four_seconds_of_game_time()
    {
        using var rig = new ChaseRig();
        rig.MonsterKill();
        rig.UntilRevivalOffer();

        rig.Harness.StepSeconds(3.8);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        // The bar fills up as time passes: 3.8 of 4 seconds is 0.95.
        Assert.InRange(rig.Ui.reviveProcess!.fillAmount, 0.9f, 0.99f);
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 30, "the lose popup at the end of the four seconds");
    }

    [Fact]
    public void A_sentry_touch_kills_a_runner_in_the_open()
    {
        using var rig = new ChaseRig();
        // Three metres along +Z puts the sentry out of touching range, since its trigger has a
        // radius of 0.9, so it has to chase first.
        var sentry = ChaseRunnerTests.Sentry(rig, rig.Player.transform.position + new Vector3(0f, 0f, 3f));
        rig.Harness.Step(1);
        Assert.True(sentry.IsChasing);
        rig.Harness.RunUntil(() => rig.Player.statePlayer == ChasePlayerState.Death, 120, "the sentry to reach the runner");
        // Unlike the hot plate, this death leads to the revival offer.
        rig.UntilRevivalOffer();
    }
}
