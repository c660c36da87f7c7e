/*
 * Moves the runner by keys, mouse, direct Press calls and pushes, steps the harness, and compares
 * position, state and animation values with what they were before. Each test builds its own
 * ChaseRig, where the runner spawns facing +Z, so forward movement shows in Z and sideways
 * movement in X. Distances are checked as ranges, because starting, stopping and physics steps
 * blur the exact figure. The Sentry helper builds a stationary danger by hand and also serves the
 * death tests.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Stage;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>The runner under scripted input: keys, the stick, the jump lock and the hide box.</summary>
public sealed class ChaseRunnerTests
{
    [Fact]
    public void Holding_W_runs_along_the_camera_yaw_at_the_runner_speed_and_letting_go_stops()
    {
        using var rig = new ChaseRig();
        var start = rig.Player.transform.position;
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.StepSeconds(1);
        var animator = rig.Player.playerAnimation!.playerAnim!;
        // Read while the key is still down, since the value falls back to zero after the release.
        Assert.Equal(1f, animator.GetFloat(PlayerAnimation.Speed), 3);
        rig.Harness.ReleaseKey(KeyCode.W);
        rig.Harness.StepSeconds(0.3);
        var moved = rig.Player.transform.position - start;

        // The spawn faces +Z; about a second at 6 m/s, and nothing sideways.
        Assert.InRange(moved.Z, 5f, 6.6f);
        Assert.InRange(MathF.Abs(moved.X), 0f, 0.05f);
        var stopped = rig.Player.transform.position;
        rig.Harness.StepSeconds(0.3);
        Assert.True(Vector3.Distance(stopped, rig.Player.transform.position) < 0.02f);
        Assert.Equal(0f, animator.GetFloat(PlayerAnimation.Speed));
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// Offsets from the centre of the stick, scaled to its size by the test. For the last point the
    /// axes add up to 0, so an animation speed taken from their sum would leave the runner
    /// standing.
    /// </summary>
    public static TheoryData<float, float> StickPoints => new()
    {
        { 1f, 0f },
        { 0.2f, 0.9f },
        { -0.7f, -0.7f },
        { 0.7f, -0.7f },
    };

    [Theory]
    [MemberData(nameof(StickPoints))]
    public void A_held_stick_gives_a_unit_direction_that_moves_the_body_in_physics_steps_and_runs_the_animation(float x, float y)
    {
        using var rig = new ChaseRig();
        var stick = rig.Ui.joystick!;
        Span<Vector3> corners = stackalloc Vector3[4];
        stick.joystickBorder!.rectTransform.GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so their average is the centre and their
        // difference the size.
        var centre = new Vector2(corners[0].X + corners[2].X, corners[0].Y + corners[2].Y) * 0.5f;
        var size = new Vector2(corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
        var start = rig.Player.transform.position;

        // The pointer moves before the button goes down, so the touch begins off centre. With a
        // factor of 0.3, the point (1, 0) lies 30% of the width to the right, inside the border at
        // 50%.
        rig.Harness.MoveMouse(centre + (new Vector2(x, y) * size * 0.3f));
        rig.Harness.Input.SetMouseButton(0, true);
        rig.Harness.StepSeconds(0.5);
        Assert.True(stick.isHeld);
        // The point (0.2, 0.9) has a length of only 0.92, so a result of 1 shows that the
        // direction is normalised.
        Assert.Equal(1f, (rig.Player.horizontal * rig.Player.horizontal) + (rig.Player.vertical * rig.Player.vertical), 3);

        // The length of the stick, not the sum of its axes: opposite diagonals still run.
        Assert.Equal(1f, rig.Player.playerAnimation!.playerAnim!.GetFloat(PlayerAnimation.Speed), 3);
        var moved = rig.Player.transform.position - start;
        var wanted = Vector3.Normalize(new Vector3(x, 0f, y));
        // Height is dropped and both vectors have length 1, so the dot product is the cosine of
        // the angle between them; 0.97 allows about 14 degrees.
        Assert.True(Vector3.Dot(Vector3.Normalize(new Vector3(moved.X, 0f, moved.Z)), wanted) > 0.97f, $"moved {moved}");

        rig.Harness.Input.SetMouseButton(0, false);
        rig.Harness.Step(2);
        Assert.False(stick.isHeld);
        Assert.Equal((0f, 0f), (rig.Player.horizontal, rig.Player.vertical));
    }

    [Fact]
    public void A_stick_touch_on_its_centre_is_no_direction()
    {
        using var rig = new ChaseRig();
        var stick = rig.Ui.joystick!;
        Span<Vector3> corners = stackalloc Vector3[4];
        stick.joystickBorder!.rectTransform.GetWorldCorners(corners);
        // The touch is accepted, yet the direction is exactly zero: a vector without length cannot
        // be normalised and must not turn into NaN.
        Assert.True(stick.TryDirection(new Vector2(corners[0].X + corners[2].X, corners[0].Y + corners[2].Y) * 0.5f, out var direction));
        Assert.Equal(Vector2.Zero, direction);
    }

    [Fact]
    public void A_jump_locks_the_next_for_one_second_even_after_landing()
    {
        using var rig = new ChaseRig();
        var ground = rig.Player.transform.position.Y;
        rig.Harness.PressKey(KeyCode.Space);
        rig.Harness.StepSeconds(0.4);
        Assert.True(rig.Player.transform.position.Y > ground + 0.7f, "the jump rises");
        Assert.True(rig.Player.isJumping);

        // Landed again well inside the second: the lock still refuses.
        rig.Harness.RunUntil(() => rig.Player.isGrounded && rig.Player.transform.position.Y < ground + 0.05f, 60, "the landing");
        Assert.True(rig.Player.isJumping);
        rig.Player.PressJump();
        // An accepted jump would be climbing by now; the first one passed 0.7 m within 0.4 s.
        rig.Harness.StepSeconds(0.2);
        Assert.True(rig.Player.transform.position.Y < ground + 0.1f, "a locked jump is refused");

        rig.Harness.RunUntil(() => !rig.Player.isJumping, 60, "the lock to end");
        rig.Harness.Step(2);
        rig.Player.PressJump();
        rig.Harness.StepSeconds(0.4);
        Assert.True(rig.Player.transform.position.Y > ground + 0.7f, "a jump after the lock rises");
    }

    [Fact]
    public void The_box_hides_at_half_speed_from_a_sentry_and_leaving_it_restores_the_runner()
    {
        using var rig = new ChaseRig(blocks: 2);
        // The list of free blocks is filled only some time after the start, so indexing it earlier
        // would fail.
        rig.UntilBlocks();
        var block = rig.Level.freeBlocks[0];
        // Walking into the block is enough to pick it up: the touch happens during the three
        // frames that Teleport steps.
        rig.Teleport(block.transform.position - new Vector3(0f, 0.5f, 0f));
        Assert.Single(rig.Player.listItemPicked);

        rig.Harness.PressKey(KeyCode.F);
        rig.Harness.Step(1);
        Assert.Equal(ChasePlayerState.HideBox, rig.Player.statePlayer);
        Assert.False(rig.Player.ModelPlayer[0].activeSelf);
        Assert.True(rig.Player.ModelPlayer[1].activeSelf);
        // The two flags part ways in the box: the player cannot be targeted, while CanAttackPlayer
        // stays true.
        Assert.False(rig.Player.CanTarget);
        Assert.True(rig.Player.CanAttackPlayer);
        Assert.True(rig.Player.playerAnimation!.playerAnim!.GetBool(PlayerAnimation.RunBox), "carrying keeps the carry pose");

        var start = rig.Player.transform.position;
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.StepSeconds(1);
        rig.Harness.ReleaseKey(KeyCode.W);
        // Half of 6 m/s for one second is 3 m; a runner at full speed would overshoot the upper
        // bound.
        Assert.InRange(rig.Player.transform.position.Z - start.Z, 2.4f, 3.3f);

        // A sentry walking through the box sees nothing.
        var sentry = Sentry(rig, rig.Player.transform.position);
        rig.Harness.StepSeconds(0.5);
        Assert.Equal(ChasePlayerState.HideBox, rig.Player.statePlayer);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        // The sentry must be gone before the player leaves the box, or it would stand on a visible
        // runner and kill it. The step after this lets the destruction take effect.
        EngineObject.Destroy(sentry.gameObject);
        rig.Harness.Step(1);

        rig.Player.PressHideBox();
        rig.Harness.Step(1);
        Assert.Equal(ChasePlayerState.Run, rig.Player.statePlayer);
        Assert.True(rig.Player.ModelPlayer[0].activeSelf);
        Assert.Equal(rig.Player._speed, rig.Player.currentSpeed);
    }

    [Fact]
    public void A_trigger_under_the_feet_is_no_ground_to_jump_from()
    {
        using var rig = new ChaseRig();
        var zone = new GameObject("SightVolume") { layer = 2 };
        // Centred at a height of 2 and 4 high, the volume has its top at 4, so the teleport to 4.1
        // leaves the feet 0.1 above it.
        zone.transform.position = new Vector3(0f, 2f, -12f);
        var box = zone.AddComponent<Engine.Physics.BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(6f, 4f, 6f);
        // Without gravity the runner stays at that height while the frames pass, instead of
        // falling into the volume.
        rig.Player.rb!.useGravity = false;
        rig.Teleport(new Vector3(0f, 4.1f, -12f));
        Assert.False(rig.Player.isGrounded);
        rig.Player.PressJump();
        rig.Harness.Step(2);
        Assert.False(rig.Player.isJumping);
    }

    [Fact]
    public void A_push_carries_the_runner_on_over_its_steering_and_fades()
    {
        using var rig = new ChaseRig();
        var start = rig.Player.transform.position;
        // No key is held and the push points along X, so any sideways movement comes from the push
        // alone.
        rig.Player.TriggerWithArrow(8f, Vector3.UnitX);
        rig.Harness.StepSeconds(0.3);
        var pushed = rig.Player.transform.position.X - start.X;
        Assert.True(pushed > 0.8f, $"pushed {pushed}");
        rig.Harness.StepSeconds(1.5);
        var settled = rig.Player.transform.position;
        // A second look 0.3 s later tells a push that has faded from one that is still drifting.
        rig.Harness.StepSeconds(0.3);
        Assert.True(Vector3.Distance(settled, rig.Player.transform.position) < 0.05f);
    }

    /// <summary>A sentry standing on <paramref name="at"/>.</summary>
    internal static ChaseTestSentry Sentry(ChaseRig rig, Vector3 at)
    {
        var go = new GameObject("TestSentry") { layer = 2 };
        go.transform.position = at;
        var body = go.AddComponent<Engine.Physics.Rigidbody>();
        // Kinematic, so that forces and gravity leave the sentry where it is put.
        body.isKinematic = true;
        var touch = go.AddComponent<Engine.Physics.SphereCollider>();
        touch.isTrigger = true;
        touch.center = new Vector3(0f, 1f, 0f);
        // With its centre at a height of 1, the sphere reaches from 0.1 to 1.9 above the sentry's
        // feet.
        touch.radius = 0.9f;
        var sentry = go.AddComponent<ChaseTestSentry>();
        // Set by hand, because this sentry is made by the test and not by the level.
        sentry.manager = rig.Manager;
        // Both ends of the patrol are the same point, so the sentry stands still until it chases.
        sentry.pointA = sentry.pointB = at;
        return sentry;
    }
}
