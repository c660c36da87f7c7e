/*
 * Drives the runner with simulated keys and checks its physics body, jump state and animator. Each
 * test starts a run on a new ParkourRig, and the jump tests first let the runner settle on the
 * ground, because a key press in the air starts no jump. Jump heights are measured by stepping
 * until the vertical speed is no longer positive and reading the height at that moment. Bounds are
 * used instead of exact heights, since the physics moves in discrete steps.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Misc.Parkour;
using MonsterArcade.Game.Modes.Chase.Player;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.Parkour;

/// <summary>The runner's jump, jump blocks, steering and turning with the camera.</summary>
public sealed class ParkourRunnerTests
{
    [Fact]
    public void A_jump_rises_for_its_push_time_lands_and_a_press_in_the_air_does_nothing()
    {
        using var rig = new ParkourRig();
        rig.Go();
        // The runner needs a moment to come to rest; otherwise the start height would be read
        // during a fall and the press could be ignored.
        rig.Harness.StepSeconds(0.3);
        Assert.True(rig.Player.isGrounded);
        var start = rig.Player.transform.position.Y;
        rig.Harness.PressKey(KeyCode.Space);
        rig.Harness.StepSeconds(0.1);
        Assert.True(rig.Player.jumping);
        // The push speed, less one step of gravity and extra gravity.
        Assert.InRange(rig.Player.rb!.velocity.Y, 4f, rig.Player._jumpHeight * PlayerParKourController.JumpSpeedPerHeight);
        // The push is still on 0.1 s after the press and over by 0.4 s, so its length lies between
        // the two.
        rig.Harness.StepSeconds(0.3);
        Assert.False(rig.Player.jumping);
        // RunUntil returns the height from the first frame in which the condition holds, here the
        // first without upward speed, which is the top of the jump.
        var peak = rig.Harness.RunUntil(() => rig.Player.transform.position.Y, _ => rig.Player.rb.velocity.Y <= 0f, 60, "the top of the jump");
        Assert.InRange(peak - start, 1.5f, 2.6f);

        // A press on the way down starts nothing.
        rig.Harness.PressKey(KeyCode.Space);
        rig.Harness.Step(2);
        Assert.False(rig.Player.jumping);
        rig.Harness.RunUntil(() => rig.Player.isGrounded, 60, "the landing");
        Assert.Equal(start, rig.Player.transform.position.Y, 1);
    }

    [Fact]
    public void The_jump_keeps_the_runs_level_speed_and_its_height_does_not_depend_on_the_step_length()
    {
        var at50 = SideJump(0.02f);
        var at100 = SideJump(0.01f);
        Assert.InRange(at50, 1.5f, 2.2f);
        // Halving the step from 0.02 to 0.01 s may change the height by at most 0.2; a push
        // applied per step without regard to its length would differ far more.
        Assert.Equal(at50, at100, 0.2f);
    }

    /// <summary>The height of a jump taken while running right, with physics stepping every <paramref name="step"/> s.</summary>
    private static float SideJump(float step)
    {
        using var rig = new ParkourRig();
        rig.Go();
        rig.Harness.StepSeconds(0.3);
        // The step length is a static setting shared with whatever runs next, so the finally block
        // must put 0.02 back even when an assertion fails.
        Time.fixedDeltaTime = step;
        try
        {
            var start = rig.Player.transform.position;
            rig.Harness.HoldKey(KeyCode.D);
            rig.Harness.StepSeconds(0.2);
            rig.Harness.PressKey(KeyCode.Space);
            rig.Harness.StepSeconds(0.2);
            Assert.True(rig.Player.jumping);
            // Checked during the push: the sideways speed must still be the full running speed, so
            // the jump replaces only the vertical part.
            Assert.Equal(rig.Player._speedPlayer, rig.Player.rb!.velocity.X, 1);
            var peak = rig.Harness.RunUntil(() => rig.Player.transform.position.Y, _ => rig.Player.rb.velocity.Y <= 0f, 60, "the top of the jump");
            rig.Harness.ReleaseKey(KeyCode.D);
            Assert.True(rig.Player.transform.position.X - start.X > 2.5f);
            return peak - start.Y;
        }
        finally
        {
            Time.fixedDeltaTime = 0.02f;
        }
    }

    [Fact]
    public void A_jump_press_held_for_one_frame_between_physics_steps_is_kept_for_the_next_step()
    {
        using var rig = new ParkourRig();
        rig.Go();
        rig.Harness.StepSeconds(0.3);

        // Three presses, one frame each, at the three phases of 60 frames against 50 steps a second.
        for (var phase = 0; phase < 3; phase++)
        {
            // Waits for the previous jump to end and land, since a press before that would be
            // ignored and the phase would fail for the wrong reason.
            rig.Harness.RunUntil(() => rig.Player.isGrounded && !rig.Player.jumping, 120, "the runner on the ground");
            // Waiting 10, 11 or 12 frames shifts the press by one frame each time. A frame lasts
            // about 16.7 ms and a physics step 20 ms, so some frames contain no step, and a press
            // read only inside a step would be lost there.
            rig.Harness.Step(10 + phase);
            rig.Harness.PressKey(KeyCode.Space);
            // Three frames are 50 ms, enough for at least two physics steps, so a remembered press
            // must have been used by now.
            rig.Harness.Step(3);
            Assert.True(rig.Player.jumping, $"phase {phase}");
        }
    }

    [Fact]
    public void A_jump_block_throws_higher_once_even_from_the_air_then_the_jump_is_the_normal_one_again()
    {
        using var rig = new ParkourRig();
        rig.Go();
        var normal = rig.Player._jumpHeight;
        // Placed 1.2 units above the block so that the runner falls onto it and the contact starts
        // the jump, with no key pressed.
        rig.Teleport(ParkourRig.Pad + new Vector3(0f, 1.2f, 0f), 1);
        rig.Harness.RunUntil(() => rig.Player.jumping, 60, "the block's jump");
        Assert.Equal(2.4f, rig.Player._jumpHeight);
        var start = rig.Player.transform.position.Y;
        // Both conditions are needed: the push must have ended and the upward speed must be used
        // up before the height counts as the top.
        var peak = rig.Harness.RunUntil(() => rig.Player.transform.position.Y, _ => !rig.Player.jumping && rig.Player.rb!.velocity.Y <= 0f, 120, "the top");
        Assert.True(peak - start > 4.5f, $"rose {peak - start}");
        Assert.Equal(normal, rig.Player._jumpHeight);

        // A block touched in mid-air (no press, not grounded) still throws.
        rig.Player.isGrounded = false;
        rig.Player.SuperJump(3f);
        Assert.True(rig.Player.jumping);
        Assert.Equal(3f, rig.Player._jumpHeight);
    }

    [Fact]
    public void Keys_run_along_the_body_and_the_animator_speed_is_the_length_of_the_steering()
    {
        using var rig = new ParkourRig();
        rig.Go();
        var animator = rig.Player.playerAnimation!.playerAnim!;
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.HoldKey(KeyCode.D);
        rig.Harness.StepSeconds(0.3);
        Assert.Equal(1f, animator.GetFloat(PlayerAnimation.Speed), 3);
        // A diagonal is no faster than a straight run (contact friction takes a little).
        Assert.InRange(new Vector2(rig.Player.rb!.velocity.X, rig.Player.rb.velocity.Z).Length(), 5f, rig.Player._speedPlayer + 0.01f);
        rig.Harness.ReleaseKey(KeyCode.W);

        // Diagonal back-right: |h + v| would be 0 and the runner would stand still in the animation.
        rig.Harness.HoldKey(KeyCode.S);
        rig.Harness.StepSeconds(0.2);
        Assert.Equal(1f, animator.GetFloat(PlayerAnimation.Speed), 3);
        // Steering right is 90 degrees and back is 180, so the diagonal between them turns the
        // model to 135.
        Assert.Equal(135f, rig.Player.modelPlayer!.transform.localEulerAngles.Y, 0);
        rig.Harness.ReleaseKey(KeyCode.S);
        rig.Harness.ReleaseKey(KeyCode.D);
        rig.Harness.StepSeconds(0.1);
        Assert.Equal(0f, animator.GetFloat(PlayerAnimation.Speed), 3);
    }

    [Fact]
    public void The_body_turns_with_the_camera_only_while_the_look_is_held()
    {
        using var rig = new ParkourRig();
        rig.Go();
        // The look is not held yet, so the requested 90 degrees must leave the body at 0.
        rig.Player.PlayerRotateFollowCam(new Vector3(0f, 90f, 0f));
        Assert.Equal(0f, rig.Player.transform.eulerAngles.Y, 1);
        rig.Player.touchfield!.Pressed = true;
        rig.Player.PlayerRotateFollowCam(new Vector3(0f, 90f, 0f));
        Assert.Equal(90f, rig.Player.transform.eulerAngles.Y, 1);
        // The look is still held here, so only the dead state can stop the turn; 45 is asked for
        // because a repeat of 90 would hide a change.
        rig.Player.statePlayer = Game.Core.PlayerState.die;
        rig.Player.PlayerRotateFollowCam(new Vector3(0f, 45f, 0f));
        Assert.Equal(90f, rig.Player.transform.eulerAngles.Y, 1);
        rig.Player.touchfield.Pressed = false;
    }
}
