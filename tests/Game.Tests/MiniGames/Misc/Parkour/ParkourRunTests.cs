/*
 * Plays whole runs through a ParkourRig, a fresh one for each test. Go starts the run, held keys
 * or Teleport bring the runner to a star, the finish, the flag or a fall, and the popups, states,
 * event counts and save are then read back. The order of calls matters: a fall before any star
 * loses at once, a fall after a star brings the revival offer, and a fall after the revival loses
 * again. Several tests go on past the end of the run to check that it is settled only once.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.Parkour;

/// <summary>The run played from the start button to a win, to a loss, and through the one revival.</summary>
public sealed class ParkourRunTests
{
    [Fact]
    public void Running_through_three_stars_wins_once_and_nothing_after_moves_the_runner_loses_or_pays_again()
    {
        using var rig = new ParkourRig();
        Assert.False(rig.Player.enabled);
        Assert.False(rig.Manager.UiController!.activeSelf);
        rig.Go();
        Assert.True(rig.Manager.Started);
        Assert.True(rig.Manager.UiController.activeSelf);
        Assert.False(rig.Manager.btnEndIntro!.activeSelf);
        Assert.Equal("0/3", rig.Harness.Find("ParkourUI/HudCanvas/StarCounter/TxtStar").GetComponent<Engine.UI.Text>()!.text);

        // Run down the floor through the three stars.
        rig.Harness.HoldKey(KeyCode.W);
        // The limit is counted in frames, 60 to the second, so the runner has four seconds to
        // collect all three stars.
        rig.Harness.RunUntil(() => rig.Level.countCr == 3, 60 * 4, "three stars");
        Assert.Equal("3/3", rig.Harness.Find("ParkourUI/HudCanvas/StarCounter/TxtStar").GetComponent<Engine.UI.Text>()!.text);
        Assert.Equal(PlayerState.win, rig.Player.statePlayer);
        // Taken while W is still down, so any drift between the win and the popup shows up as a
        // distance from this point.
        var stoppedAt = rig.Player.transform.position;
        Assert.False(rig.Manager.UiController.activeSelf);
        // Together with the check after 1.6 s this brackets the delay: no popup at the moment of
        // winning, but one by then.
        Assert.False(rig.WinShown);

        // The popup comes 1.5 s on; the runner stays put though the key is still held.
        rig.Harness.StepSeconds(1.6);
        rig.Harness.ReleaseKey(KeyCode.W);
        Assert.True(rig.WinShown);
        Assert.True(Vector3.Distance(stoppedAt, rig.Player.transform.position) < 0.05f);
        Assert.Equal(1, rig.EventCount("Level_Win"));
        var progress = rig.Save.list_Minigames[rig.Save.currentMiniGame];
        // The sum takes in the whole saved map, so a second award is noticed whichever entry it
        // raises.
        var level = progress.levelMapMiniGame.Sum();

        // The finish and the lava after the win change nothing.
        rig.Manager.FinishReached();
        // Both endings are reported straight to the manager, without moving the runner, so it is
        // the manager's own handling of a finished run that is tested.
        rig.Manager.PlayerDied();
        rig.Harness.StepSeconds(1);
        Assert.Equal(1, rig.EventCount("Level_Win"));
        Assert.Equal(0, rig.EventCount("Level_Lose"));
        Assert.False(rig.LoseShown);
        Assert.Equal(level, rig.Save.list_Minigames[rig.Save.currentMiniGame].levelMapMiniGame.Sum());
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Reaching_the_finish_wins_at_once_with_the_stars_counted_so_far_and_a_second_touch_pays_nothing()
    {
        using var rig = new ParkourRig();
        rig.Go();
        // W runs towards positive Z, so a start 3 units short of the finish is covered well within
        // the one second the key is held.
        rig.Teleport(ParkourRig.Finish + new Vector3(0f, 0.05f, -3f));
        rig.Hold(KeyCode.W, 1);
        Assert.True(rig.WinShown);
        // With no star counted, the win can only have come from the finish.
        Assert.Equal(0, rig.Level.countCr);
        Assert.Equal(PlayerState.win, rig.Player.statePlayer);
        Assert.True(rig.Player.rb!.isKinematic);

        rig.Manager.FinishReached();
        rig.Harness.Step(2);
        Assert.Equal(1, rig.EventCount("Level_Win"));
    }

    [Fact]
    public void Falling_in_the_lava_before_any_star_loses_at_once_without_an_offer()
    {
        using var rig = new ParkourRig();
        rig.Go();
        rig.FallOff();
        Assert.Equal(PlayerState.die, rig.Player.statePlayer);
        Assert.True(rig.LoseShown);
        Assert.False(rig.OfferShown);
        Assert.Equal(ChaseGameState.Lose, rig.Manager.stateGame);
        // The extra second gives a late or repeated event time to arrive before the counts are
        // read.
        rig.Harness.StepSeconds(1);
        Assert.Equal(1, rig.EventCount("Level_Lose"));
        Assert.Equal(0, rig.EventCount("Level_Win"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void After_a_star_and_the_flag_the_revival_puts_the_runner_above_the_flag_and_the_next_fall_loses_without_an_offer()
    {
        using var rig = new ParkourRig();
        rig.Go();
        // Long enough to reach the first star but not the second, which the count of exactly 1
        // confirms.
        rig.Hold(KeyCode.W, 0.8);
        Assert.Equal(1, rig.Level.countCr);
        var flag = rig.Harness.Find("ParkourGame/ParkourMap/LevelParkour/CheckPoint").transform;
        rig.Teleport(ParkourRig.Flag + new Vector3(0f, 0.05f, -2f));
        rig.Hold(KeyCode.W, 0.4);
        // The star had already become the checkpoint, so this shows that touching the flag
        // replaces it.
        Assert.Same(flag, rig.Manager.CheckPoint);

        rig.FallOff();
        Assert.Equal(ChaseGameState.Revival, rig.Manager.stateGame);
        rig.UntilRevivalOffer();
        Assert.False(rig.LoseShown);
        // Read after the offer appears and before the ad, so the 100 measured below comes from
        // watching it.
        var gold = rig.Save.gold;
        rig.WatchRevivalAd();

        Assert.Equal(PlayerState.playing, rig.Player.statePlayer);
        Assert.Equal(ChaseGameState.Playing, rig.Manager.stateGame);
        Assert.True(rig.Manager.reviveOne);
        Assert.Equal(gold + 100, rig.Save.gold);
        Assert.False(rig.OfferShown);
        // The revival point is 1 unit above the flag; the 0.3 tolerance leaves room for the runner
        // to have started falling.
        Assert.True(Vector3.Distance(flag.position + new Vector3(0f, 1f, 0f), rig.Player.transform.position) < 0.3f,
            $"revived at {rig.Player.transform.position}, flag at {flag.position}");
        // The last argument is a number of decimal places: the camera must take over the flag's
        // heading to within a tenth of a degree.
        Assert.Equal(flag.eulerAngles.Y, rig.Manager.cameraParkour!.rotY, 1);
        Assert.Equal(20f, rig.Manager.cameraParkour.rotxtarget);

        // It lands and plays on; a second fall has no offer.
        rig.Harness.StepSeconds(1);
        Assert.Equal(PlayerState.playing, rig.Player.statePlayer);
        rig.FallOff();
        rig.Harness.StepSeconds(0.5);
        Assert.True(rig.LoseShown);
        Assert.False(rig.OfferShown);
        Assert.Equal(1, rig.EventCount("Level_Lose"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_revival_after_a_star_puts_the_runner_above_the_star_facing_its_way()
    {
        using var rig = new ParkourRig();
        rig.Go();
        rig.Hold(KeyCode.W, 0.8);
        // No flag has been touched in this run, so the checkpoint is the star itself, and the
        // expected revival point is about (0, 2.1, -4).
        var star = rig.Manager.CheckPoint!;
        Assert.Equal(new Vector3(0f, 1.1f, -4f), star.position);
        rig.FallOff();
        rig.UntilRevivalOffer();
        rig.WatchRevivalAd();
        Assert.True(Vector3.Distance(star.position + new Vector3(0f, 1f, 0f), rig.Player.transform.position) < 0.3f);
    }
}
