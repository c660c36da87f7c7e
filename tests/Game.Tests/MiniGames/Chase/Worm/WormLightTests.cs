/*
 * Follows the corridor lights through their timed steps, where step i is dark for off[i] seconds
 * and then lit for on[i]. m_LightIndex names the current step and moves on when its lit phase
 * ends. Tests use short tables and watch the first lamp to tell the phases apart. The caterpillar
 * is slowed to a crawl before the intro ends, so a catch does not cut the schedule short.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Worm;

/// <summary>The light schedule: dark and lit phases, the alert, the freeze, and what a death and a revival do to it.</summary>
public sealed class WormLightTests
{
    public static TheoryData<bool> FreezeSwitch => new() { true, false };

    [Theory]
    [MemberData(nameof(FreezeSwitch))]
    public void Lit_phases_freeze_the_walk_one_frame_in_only_when_the_scene_asks_and_the_alert_lags_a_second(bool freeze)
    {
        // Step 0 is 2 s dark and 0.5 s lit, and step 1 is 3 s dark. The short lit phase is what
        // lets the delayed flag fall into the dark one after it.
        using var rig = new WormRig(WormRig.Table(on: [0.5f, 0.5f], off: [2f, 3f]));
        var manager = rig.Manager;
        manager.m_STOPPLAYERWHENLIGHTUP = freeze;
        manager.m_EnemyWormController!.Func_SetSpeed(0.01f);
        rig.PastIntro();
        var lamp = manager.m_Light[0];
        Assert.False(lamp.activeSelf);
        Assert.Equal(0, manager.m_LightIndex);

        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.RunUntil(() => lamp.activeSelf, 60 * 4, "the first lit phase");
        Assert.True(rig.Ui.m_UIAlertStopMove!.IsShown);
        // The freeze arrives a frame after the lamp, so the reference position is taken two steps
        // later. Sampling at once would count that last bit of walking as a failure.
        rig.Harness.Step(2);
        var at = rig.Player.transform.position;
        rig.Harness.StepSeconds(0.3);
        if (freeze)
        {
            Assert.False(rig.Player.m_CanMove);
            Assert.Equal(at.Z, rig.Player.transform.position.Z, 3);
        }
        else
        {
            // W is still held, so without the freeze the player must cover more than half a metre
            // in the 0.3 s.
            Assert.True(Vector3.Distance(rig.Player.transform.position, at) > 0.5f);
        }

        // The lit phase is shorter than the alert's second: the flag turns on inside the next dark phase.
        Assert.False(manager.m_IsShowingLight);
        rig.Harness.RunUntil(() => !lamp.activeSelf, 60, "the second dark phase");
        // The step number advances as the lamp goes out, and the same change gives the player
        // movement back.
        Assert.Equal(1, manager.m_LightIndex);
        Assert.True(rig.Player.m_CanMove);
        rig.Harness.RunUntil(() => manager.m_IsShowingLight, 60, "the late alert flag");
        Assert.False(lamp.activeSelf);
        rig.Harness.ReleaseKey(KeyCode.W);
    }

    [Fact]
    public void The_lights_on_alert_blinks_a_red_edge_over_the_corridor_and_keeps_the_middle_clear()
    {
        using var rig = new WormRig(WormRig.Table(on: [2f, 2f], off: [1f, 3f]));
        rig.Manager.m_EnemyWormController!.Func_SetSpeed(0.01f);
        rig.PastIntro();
        var alert = rig.Ui.m_UIAlertStopMove!;
        rig.Harness.RunUntil(() => alert.IsShown, 60 * 4, "the alert");
        var tint = alert.m_AlertBackGround!;
        Assert.True(tint.gameObject.activeInHierarchy);
        var parts = tint.sprite!.shape!.parts;

        // No band reaches into the middle half of the screen, and every edge is covered.
        Assert.All(parts, p => Assert.False(p.Max.X > 0.25f && p.Min.X < 0.75f && p.Max.Y > 0.25f && p.Min.Y < 0.75f, $"a band covers the middle: {p}"));
        // One probe near the middle of each screen edge, 1% in, in the same 0 to 1 coordinates as
        // the bands.
        foreach (var edge in new[] { new Vector2(0.5f, 0.01f), new Vector2(0.5f, 0.99f), new Vector2(0.01f, 0.5f), new Vector2(0.99f, 0.5f) })
        {
            Assert.Contains(parts, p => edge.X >= p.Min.X && edge.X <= p.Max.X && edge.Y >= p.Min.Y && edge.Y <= p.Max.Y);
        }

        // It blinks: the tint's strength swings while the lights stay on.
        var seen = new HashSet<int>();
        for (var i = 0; i < 30; i++)
        {
            rig.Harness.Step();
            // Alpha is sorted into tenths, so 0.37 lands in bucket 3. Asking for three buckets
            // means that jitter around a single boundary does not pass as blinking.
            seen.Add((int)(tint.color.a * 10f));
        }

        Assert.True(seen.Count >= 3, "the tint holds still");
    }

    [Fact]
    public void A_death_lights_the_corridor_and_a_revival_replays_the_interrupted_step_from_its_dark_phase()
    {
        using var rig = new WormRig(WormRig.Table(on: [4f, 4f], off: [2f, 3f]));
        var manager = rig.Manager;
        manager.m_STOPPLAYERWHENLIGHTUP = true;
        manager.m_EnemyWormController!.Func_SetSpeed(0.01f);
        rig.PastIntro();
        var lamp = manager.m_Light[0];
        rig.Harness.RunUntil(() => lamp.activeSelf, 60 * 4, "the first lit phase");
        rig.Harness.RunUntil(() => !lamp.activeSelf, 60 * 5, "the second dark phase");
        Assert.Equal(1, manager.m_LightIndex);

        manager.Func_KillPlayer();
        // Checked right after the kill, without a step: the death itself switches the lamp on in
        // the middle of a dark phase.
        Assert.True(lamp.activeSelf);
        rig.Harness.Step(2);
        Assert.False(rig.Player.m_CanMove);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 120, "the revival offer");
        // Five seconds outlast the 3 s dark phase of step 1. With the schedule stopped by the
        // death, the lamp stays on and the index stays at 1.
        rig.Harness.StepSeconds(5);
        Assert.True(lamp.activeSelf);
        Assert.Equal(1, manager.m_LightIndex);

        rig.Ui.Func_BtnRevival();
        var ad = rig.Fakes.Ads.FakeRewarded;
        ad.Display();
        ad.GrantReward();
        ad.Hide();
        rig.Harness.Step(2);
        Assert.False(lamp.activeSelf);
        Assert.True(rig.Player.m_CanMove);

        // Step 1 again: its 3 s dark phase, then its lit phase.
        rig.Harness.StepSeconds(2.5);
        Assert.False(lamp.activeSelf);
        // Brings the time since the revival to about 3.5 s, past the 3 s dark phase. Resuming the
        // interrupted phase where it had stopped would have lit the lamp sooner.
        rig.Harness.StepSeconds(1);
        Assert.True(lamp.activeSelf);
        Assert.Equal(1, manager.m_LightIndex);
    }
}
