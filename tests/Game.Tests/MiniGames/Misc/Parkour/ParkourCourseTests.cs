/*
 * Runs the parkour test course and checks its creepers, its gate and the ways play can begin.
 * ParkourRig loads the scene with the intro off unless asked, and Go taps the start button; until
 * then, or until the intro ends by itself, the runner is disabled. Tests then place the runner,
 * step the harness and read positions, so the numbers here depend on the coordinates in
 * ParkourRig.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.Parkour;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.Parkour;

/// <summary>Creepers, their blast, gates, and the intro turn with its start button.</summary>
public sealed class ParkourCourseTests
{
    [Fact]
    public void A_creeper_on_a_one_point_loop_stands_and_its_blast_throws_the_runner_and_knocks_away_only_breakable_blocks()
    {
        using var rig = new ParkourRig();
        rig.Go();
        var creeper = rig.Level.listEnemyCtrl[0];
        rig.Harness.StepSeconds(1);
        Assert.True(Vector3.Distance(ParkourRig.Creeper, creeper.transform.position) < 0.01f);

        var floor = rig.Harness.Find("ParkourGame/ParkourMap/LevelParkour/Platform0");
        var breakable = rig.Harness.Find("ParkourGame/ParkourMap/LevelParkour/BreakBlock1");
        // The runner lands at X 2.7, left of the creeper at 3.5, so the blast must push it towards
        // negative X. The breakable block's near edge is 2 units away at X 5.5, and the floor lies
        // under the creeper.
        rig.Teleport(ParkourRig.Creeper + new Vector3(-0.8f, 0.05f, 0f), 1);
        rig.Harness.RunUntil(() => !creeper.gameObject.activeSelf, 30, "the creeper to go off");
        // The upward speed is read on the very frame the creeper vanishes, before gravity wears it
        // down.
        Assert.True(rig.Player.rb!.velocity.Y > 3f, $"thrown at {rig.Player.rb.velocity}");
        rig.Harness.Step(10);
        Assert.True(rig.Player.rb.velocity.X < -1f, "pushed away from the creeper");
        Assert.False(breakable.activeSelf);
        Assert.True(floor.activeSelf);
        Assert.True(rig.Player.gameObject.activeSelf);
        Assert.Contains(rig.Logs, l => l.Contains("--> Nổ block : BreakBlock1"));
        Assert.DoesNotContain(rig.Logs, l => l.Contains("--> Nổ block : Platform0"));
    }

    [Fact]
    public void A_creeper_walks_its_loop_turning_only_about_the_vertical_and_the_win_stops_it()
    {
        var table = ParkourRig.Course(intro: false);
        // Course builds a new table on each call, so this change stays in this test. Four units at
        // speed 2 take 2 s, so five seconds cover the way there and back.
        table.levelParkours[0].creepers[0].path = [[3f, 0f, 16f], [3f, 0f, 20f]];
        using var rig = new ParkourRig(table: table);
        rig.Go();
        var creeper = rig.Level.listEnemyCtrl[0];
        var seen = new HashSet<int>();
        for (var i = 0; i < 60 * 5; i++)
        {
            rig.Harness.Step(1);
            seen.Add(creeper.currentPos);
            var euler = creeper.transform.eulerAngles;
            // Euler angles wrap, so a tiny negative tilt reads as just under 360 and has to count
            // as zero too.
            Assert.True(MathF.Abs(euler.X) < 0.01f || MathF.Abs(euler.X - 360f) < 0.01f);
            Assert.True(MathF.Abs(euler.Z) < 0.01f || MathF.Abs(euler.Z - 360f) < 0.01f);
        }

        Assert.Equal([0, 1], seen.Order());
        rig.Manager.FinishReached();
        var at = creeper.transform.position;
        rig.Harness.StepSeconds(0.5);
        Assert.False(creeper.enabled);
        Assert.Equal(at, creeper.transform.position);
    }

    [Fact]
    public void A_gate_sends_the_runner_to_its_exit()
    {
        using var rig = new ParkourRig();
        rig.Go();
        rig.Teleport(ParkourRig.Gate + new Vector3(0f, 0.05f, 0f));
        Assert.True(Vector3.Distance(ParkourRig.GateExit, rig.Player.transform.position) < 0.5f, $"at {rig.Player.transform.position}");
    }

    [Fact]
    public void The_intro_turns_the_course_camera_a_full_circle_and_starts_play_on_its_own()
    {
        using var rig = new ParkourRig(intro: true);
        var pivot = rig.Level.parentCam!;
        var yaw = pivot.eulerAngles.Y;
        Assert.True(rig.Manager.btnEndIntro!.activeSelf);
        Assert.False(rig.Manager.Started);
        rig.Harness.StepSeconds(0.5);
        // The modulo keeps the expected angle in range: a starting yaw of 270 gives 450, which is
        // 90.
        Assert.Equal((yaw + 180f) % 360f, pivot.eulerAngles.Y, 0);
        rig.Harness.StepSeconds(1.6);
        Assert.True(rig.Manager.Started);
        Assert.False(pivot.gameObject.activeSelf);
        Assert.True(rig.Manager.cameraParkour!.mCamera!.gameObject.activeSelf);
        Assert.True(rig.Player.enabled);
        Assert.False(rig.Manager.btnEndIntro.activeSelf);
    }

    [Fact]
    public void Skipping_the_intro_starts_play_once_and_stops_the_turn()
    {
        using var rig = new ParkourRig(intro: true);
        rig.Harness.StepSeconds(0.2);
        rig.Go();
        Assert.True(rig.Manager.Started);
        var pivot = rig.Level.parentCam!;
        var yaw = pivot.eulerAngles.Y;
        rig.Harness.Step(1);
        // This is 2 units ahead of the spawn at Z -8, so a late return to the start would show.
        // The 2.5 s that follow outlast an intro left to run.
        rig.Player.Place(new Vector3(0f, 0.05f, -6f), Quaternion.Identity);
        rig.Harness.StepSeconds(2.5);
        Assert.Equal(yaw, pivot.eulerAngles.Y, 2);

        // The turn's end would have snapped the camera back to the runner's start: it did not run.
        Assert.True(rig.Player.transform.position.Z > -6.5f);
        Assert.Equal(PlayerState.playing, rig.Player.statePlayer);
    }

    [Fact]
    public void Without_an_intro_the_course_camera_waits_until_the_start_button()
    {
        using var rig = new ParkourRig();
        // Three seconds are longer than the intro takes, which shows that play does not begin by
        // itself here.
        rig.Harness.StepSeconds(3);
        Assert.False(rig.Manager.Started);
        Assert.False(rig.Player.enabled);
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.StepSeconds(0.5);
        rig.Harness.ReleaseKey(KeyCode.W);
        Assert.Equal(ParkourRig.Spawn.Z, rig.Player.transform.position.Z, 1);
        rig.Go();
        Assert.True(rig.Manager.Started);
    }
}
