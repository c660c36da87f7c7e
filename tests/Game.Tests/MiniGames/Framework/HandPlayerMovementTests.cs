/*
 * Feeds keyboard and mouse input to a hand player on a bare floor and measures the walk and the
 * view's pitch. Input is set on the harness first and takes effect only when frames are stepped,
 * so each change is followed by a step.
 */
using System.Numerics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

public class HandPlayerMovementTests
{
    [Fact]
    public void Holding_W_walks_along_the_view_at_the_set_speed()
    {
        using var rig = FrameworkRig.Bare(_ => HandPlayerRig.Build(new Vector3(0f, 1f, 0f)));
        var player = rig.Player;
        rig.StepSeconds(0.5);
        rig.Harness.HoldKey(KeyCode.W);
        rig.StepSeconds(0.5);
        // Measured from half a second into the walk, so the start from rest is left out and one
        // second of travel can be compared with moveSpeed.
        var from = player.transform.position;
        rig.StepSeconds(1);
        var to = player.transform.position;
        rig.Harness.ReleaseKey(KeyCode.W);

        var walked = to - from;
        Assert.InRange(walked.Z, player.moveSpeed * 0.8f, player.moveSpeed * 1.05f);
        Assert.InRange(MathF.Abs(walked.X), 0f, 0.05f);
    }

    /// <summary>
    /// 100 pixels give 20 degrees, or 0.2 a pixel; 4000 would give 800 without the limit.
    /// </summary>
    public static TheoryData<float, float> Drags => new()
    {
        // vertical drag in pixels (held right button), pitch the player ends at
        { 4000f, S_PlayerHandController.PitchUpLimit },
        { -4000f, S_PlayerHandController.PitchDownLimit },
        { 100f, 20f },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_right_button_drag_turns_the_view_and_the_pitch_stops_at_its_limits(float dragY, float pitch)
    {
        using var rig = FrameworkRig.Bare(_ => HandPlayerRig.Build(new Vector3(0f, 1f, 0f)));
        var player = rig.Player;
        var start = new Vector2(640f, 360f);
        // The pointer is placed before the button goes down, so this jump is not part of the drag.
        rig.Harness.MoveMouse(start);
        rig.Step(1);
        rig.Harness.Input.SetMouseButton(1, true);
        rig.Step(1);
        const int Steps = 10;
        for (var i = 1; i <= Steps; i++)
        {
            // Ten equal moves, 10 pixels each for a drag of 100, with the last landing on the full
            // distance.
            rig.Harness.MoveMouse(start + new Vector2(0f, dragY * i / Steps));
            rig.Step(1);
        }

        rig.Harness.Input.SetMouseButton(1, false);
        rig.Step(2);
        Assert.Equal(pitch, player.rotationY, 3);

        // Without the button the mouse turns nothing.
        rig.Harness.MoveMouse(start);
        // The pointer went all the way back, which would undo the pitch if moves without the
        // button counted.
        rig.Step(3);
        Assert.Equal(pitch, player.rotationY, 3);
    }
}
