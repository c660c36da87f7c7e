/*
 * Plays hide-and-seek rounds on a booted game and checks what a capture does to the player, the
 * hiders, the seeker and the clock. A test builds its own rig from a small table, presses START,
 * puts the actors where it needs them and steps time until a status changes. Step lengths hang on
 * two marks: the seeker leaves Prepare five seconds after START, and the clock first drops a
 * second later. An actor has to be placed before the seeker is turned, because the turn is worked
 * out from both positions at that moment.
 */
using System.Numerics;
using MonsterArcade.Game.Modes.AI.HideSeek;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI.HideSeek;

/// <summary>Captures of the player: the revival offer, the blink, the second capture; and the seekers' own rules.</summary>
public sealed class HideSeekCaptureTests
{
    [Fact]
    public void A_capture_a_revival_with_its_blink_and_a_second_capture_open_the_lose_popup()
    {
        // With no hiders the player is the one target the seeker can find, and 30 s is long enough
        // that the clock cannot win the round before the second capture.
        using var rig = new HideSeekRig(HideSeekRig.Table(timePlay: 30f, hiders: 0));
        rig.Start();
        // Runs past the five-second countdown and the first clock tick, so the seeker is already
        // searching and the clock is under way when it is read below.
        rig.Harness.StepSeconds(6.1);
        var seeker = rig.Level.listEnemies[0];
        Assert.Equal(SeekerStatus.Find, seeker.status);
        Assert.True(seeker.radar!.activeSelf);
        var clock = rig.Manager.timeLeft;

        // In plain view 4 m ahead: seen, chased and caged.
        rig.PutPlayer(seeker.transform.position.X, seeker.transform.position.Z + 4f);
        // Facing also stops the agent from turning the seeker along its path, so its view stays on
        // the player until the chase begins.
        rig.Face(seeker, rig.Player.transform.position);
        rig.Harness.RunUntil(() => rig.Status == HideSeekGameStatus.Lose, 120, "the first capture");
        Assert.Equal(HideSeekPlayerStatus.Lock, rig.Player.status);
        Assert.True(rig.Player.modelCage!.activeSelf);
        Assert.False(rig.Manager.gamePlayUI!.activeSelf);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 120, "the revival offer");

        // Mended: the clock does not run under the revival offer.
        rig.Harness.StepSeconds(2);
        // One second of slack covers a tick that may fall between reading the clock and the
        // capture. Two seconds of running clock under the offer would leave this range.
        Assert.InRange(rig.Manager.timeLeft, clock - 1f, clock);
        // Read again under the offer, since the checks after the revival compare with the exact
        // value at which the clock stopped.
        var atCapture = rig.Manager.timeLeft;
        rig.TapRevive();
        FakeAdsBoot.FinishRewarded(rig.Fakes, rewarded: true);
        Assert.True(rig.Manager.isRevival);
        Assert.Equal(HideSeekPlayerStatus.invisible, rig.Player.status);
        Assert.False(rig.Player.modelCage.activeSelf);
        Assert.True(rig.Manager.gamePlayUI.activeSelf);

        // The clock resumes a second after the revival from where it stopped.
        rig.Harness.StepSeconds(0.9);
        // The two steps lie on either side of the one-second mark: at 0.9 s nothing has been taken
        // off, at 1.1 s exactly one second has.
        Assert.Equal(atCapture, rig.Manager.timeLeft);
        rig.Harness.StepSeconds(0.2);
        Assert.Equal(atCapture - 1f, rig.Manager.timeLeft);
        Assert.Equal(HideSeekGameStatus.Play, rig.Status);

        // Blinking beside the seeker, in its view, for the rest of the 5 s: not chased, not caught.
        var seen = false;
        // The seeker walks on between passes, so the player is put back 3 m in front of it and the
        // seeker turned again every 0.1 s. Otherwise the player could drop out of view and the
        // check would prove nothing.
        while (rig.Player.status == HideSeekPlayerStatus.invisible)
        {
            rig.PutPlayer(seeker.transform.position.X, seeker.transform.position.Z + 3f);
            rig.Face(seeker, rig.Player.transform.position);
            rig.Harness.StepSeconds(0.1);
            // The status is read again after the step because the blink may end during it, and a
            // chase begun from then on is allowed.
            seen |= rig.Player.status == HideSeekPlayerStatus.invisible && seeker.followTarget == rig.Player.transform;
        }

        Assert.False(seen);
        Assert.Equal(HideSeekGameStatus.Play, rig.Status);

        rig.Harness.RunUntil(() => rig.Player.status == HideSeekPlayerStatus.Able, 120, "the blink to end");
        // The same place and facing as during the blink now lead to a capture, so the status alone
        // made the difference. With the one revival used, this capture brings the lose popup and
        // no new offer.
        rig.PutPlayer(seeker.transform.position.X, seeker.transform.position.Z + 3f);
        rig.Face(seeker, rig.Player.transform.position);
        rig.Harness.RunUntil(() => rig.Status == HideSeekGameStatus.Lose, 120, "the second capture");
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 120, "the lose popup");
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.False(rig.Manager.gamePlayUI.activeSelf);
        Assert.Empty(rig.Errors);
    }

    // Mended: a capture in the hiding countdown schedules no clock; the revival starts it from the full time.
    [Fact]
    public void A_player_caged_in_the_countdown_keeps_the_full_clock_through_the_revival()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(timePlay: 12f, hiders: 0));
        var start = rig.Level.posPlayerStart!.position;
        Assert.Equal(start.X, rig.Player.transform.position.X, 2);
        Assert.Equal(start.Z, rig.Player.transform.position.Z, 2);
        // Time passes before START to show that the player keeps to its start position while the
        // round waits.
        rig.Harness.StepSeconds(1);
        Assert.Equal(start.X, rig.Player.transform.position.X, 2);

        rig.Start();
        // Two seconds in, the five-second countdown is still running, so the clock has not begun
        // when the player is caged.
        rig.Harness.StepSeconds(2);
        rig.Player.ToLock();
        Assert.Equal(HideSeekGameStatus.Lose, rig.Status);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 120, "the revival offer");
        // With the two seconds before the capture this makes at least six since START, when an
        // uninterrupted round would have taken off its first second. A full 12 therefore shows
        // that no tick was left pending.
        rig.Harness.StepSeconds(4);
        Assert.Equal(12f, rig.Manager.timeLeft);
        Assert.True(rig.Manager.textTimePlay!.transform.parent!.gameObject.activeSelf);

        rig.TapRevive();
        FakeAdsBoot.FinishRewarded(rig.Fakes, rewarded: true);
        // Counted from the revival, the checks fall at 0.9, 1.1 and 2.1 s and expect 12, 11 and
        // 10, so the clock runs at one tick a second and not at two.
        rig.Harness.StepSeconds(0.9);
        Assert.Equal(12f, rig.Manager.timeLeft);
        rig.Harness.StepSeconds(0.2);
        Assert.Equal(11f, rig.Manager.timeLeft);
        rig.Harness.StepSeconds(1);
        Assert.Equal(10f, rig.Manager.timeLeft);
        Assert.Equal(HideSeekGameStatus.Play, rig.Status);
    }

    [Fact]
    public void A_seeker_released_after_5_s_sees_nobody_before_even_in_plain_view_then_cages_a_hider_and_pauses()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(hiders: 1));
        rig.Start();
        var seeker = rig.Level.listEnemies[0];
        var hider = rig.Level.listAi[0];
        // Forty steps of 0.1 s make 4 s, which stays inside the five seconds of Prepare. The hider
        // roams, so each pass warps it back to 3 m ahead of the seeker.
        for (var i = 0; i < 40; i++)
        {
            hider.nav!.Warp(seeker.transform.position + new Vector3(0f, 0f, 3f));
            rig.Face(seeker, hider.transform.position);
            rig.Harness.StepSeconds(0.1);
            Assert.Equal(SeekerStatus.Prepare, seeker.status);
            Assert.Equal(HiderStatus.Able, hider.status);
        }

        // At zero speed the hider stays where it is warped, so the chase and the catch distance
        // depend on the seeker's movement.
        hider.speed = 0f;
        hider.nav!.Warp(seeker.transform.position + new Vector3(0f, 0f, 4.9f));
        rig.Face(seeker, hider.transform.position);
        rig.Harness.RunUntil(() => seeker.status == SeekerStatus.Follow, 90, "the chase");
        Assert.Equal(seeker.speed * HS_Enemy.ChaseFactor, seeker.nav!.speed, 3);
        Assert.True(seeker.uiIconSee!.activeSelf);
        rig.Harness.RunUntil(() => hider.status == HiderStatus.Lock, 90, "the capture");
        // The 0.2 m allowance covers movement within the step in which the catch is noticed.
        Assert.InRange(Vector3.Distance(seeker.transform.position, hider.transform.position), 0f, HS_Enemy.CatchDistance + 0.2f);
        Assert.Equal(SeekerStatus.Attack, seeker.status);
        Assert.Equal(1, rig.Manager.listIconPlayer!.LockedCount);
        Assert.True(hider.textHelp!.activeSelf);

        // Caging a hider ends nothing; the seeker stands half a second and searches on.
        rig.Harness.StepSeconds(0.3);
        // The checks at about 0.3 and 0.6 s bracket the half-second pause: still Attack before it
        // ends, Find after it.
        Assert.Equal(SeekerStatus.Attack, seeker.status);
        rig.Harness.StepSeconds(0.3);
        Assert.Equal(SeekerStatus.Find, seeker.status);
        Assert.Equal(HideSeekGameStatus.Play, rig.Status);
    }

    // Mended: a seeker still chasing a target that has become uncatchable drops it instead of caging it again.
    [Fact]
    public void A_seeker_drops_a_chased_hider_caged_meanwhile_by_another()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(hiders: 1));
        rig.Start();
        // Half a second past the release, so the seeker can react as soon as the hider is put in
        // view.
        rig.Harness.StepSeconds(5.5);
        var seeker = rig.Level.listEnemies[0];
        var hider = rig.Level.listAi[0];
        hider.nav!.Warp(seeker.transform.position + new Vector3(0f, 0f, 4.5f));
        rig.Face(seeker, hider.transform.position);
        rig.Harness.RunUntil(() => seeker.status == SeekerStatus.Follow, 90, "the chase");
        // The table has a single seeker, so a direct call stands in for the capture by another
        // one. The chaser gets no notice and has to see the new status for itself.
        hider.GetLock();
        rig.Harness.Step(2);

        Assert.Equal(SeekerStatus.Find, seeker.status);
        Assert.Null(seeker.followTarget);
        Assert.Equal(1, rig.Manager.listIconPlayer!.LockedCount);
    }

    // Mended: the 0.5 s tail of a capture that straddles the win leaves the seeker stopped.
    [Fact]
    public void A_seeker_caging_a_hider_as_the_match_is_won_stays_stopped()
    {
        // A one-second clock puts the win about 6 s after START. Stepping 5.5 s and catching a
        // hider from 2 m makes the half-second pause begin before the win and end after it.
        using var rig = new HideSeekRig(HideSeekRig.Table(timePlay: 1f, hiders: 1));
        rig.Start();
        rig.Harness.StepSeconds(5.5);
        var seeker = rig.Level.listEnemies[0];
        var hider = rig.Level.listAi[0];
        hider.speed = 0f;
        hider.nav!.Warp(seeker.transform.position + new Vector3(0f, 0f, 2f));
        rig.Face(seeker, hider.transform.position);
        rig.Harness.RunUntil(() => seeker.status == SeekerStatus.Attack, 60, "the capture");
        rig.Harness.RunUntil(() => rig.Status == HideSeekGameStatus.Win, 120, "the win");
        // Waits longer than the half-second pause, so a resumed search would already show in the
        // status and the agent's speed.
        rig.Harness.StepSeconds(1);

        Assert.Equal(SeekerStatus.End, seeker.status);
        Assert.Equal(0f, seeker.nav!.speed);
    }

    // Mended: a caging zone cages nobody before the start, and not the blinking player.
    [Fact]
    public void A_caging_zone_cages_only_while_playing_and_never_the_blinking_player()
    {
        using var rig = new HideSeekRig();
        // The zone sits on a bare object and its check is called directly, so the outcome depends
        // on the match and player status and not on a physics contact.
        var zone = new Engine.Core.GameObject("Zone").AddComponent<HS_RegionLock>();
        zone.CheckColliderEnemy(rig.Player.gameObject);
        Assert.Equal(HideSeekPlayerStatus.Able, rig.Player.status);

        rig.Start();
        rig.Player.status = HideSeekPlayerStatus.invisible;
        zone.CheckColliderEnemy(rig.Player.gameObject);
        Assert.Equal(HideSeekPlayerStatus.invisible, rig.Player.status);
        Assert.Equal(HideSeekGameStatus.Play, rig.Status);

        // The caging case comes last because it ends the round as Lose, and the zone acts only
        // during play.
        rig.Player.status = HideSeekPlayerStatus.Able;
        zone.CheckColliderEnemy(rig.Player.gameObject);
        Assert.Equal(HideSeekPlayerStatus.Lock, rig.Player.status);
        Assert.Equal(HideSeekGameStatus.Lose, rig.Status);
    }
}
