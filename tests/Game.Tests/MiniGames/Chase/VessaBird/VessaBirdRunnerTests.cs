/*
 * Drives the bird-chase player through a headless game rig and checks walking speed, pitch limits,
 * falling and three kinds of trigger zone. Tests build a VessaBirdRig, call PastIntro so the
 * player is past the opening, then change state directly and step the harness before asserting.
 * State is written between steps because the rules under test show up when the game next updates.
 * Zone tests place a trigger box on the spot where the player stands, and later move the player 8
 * m along Z to leave it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.VessaBird;

/// <summary>The runner's walk, look limits and fall, and the zones that change a walking player.</summary>
public sealed class VessaBirdRunnerTests
{
    [Fact]
    public void Full_stick_at_speed_five_covers_twenty_five_metres_a_second_along_the_ground()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._2_, VessaModuleId._2_));
        rig.PastIntro();
        var player = rig.Player;
        player.transform.rotation = Quaternion.Identity;
        player.Func_EnableUpdate();
        // A moveSpeed of 5 has to yield 25 m/s, so half a second covers 25 * 0.5 = 12.5 m. The
        // comparison rounds to whole metres.
        player.moveSpeed = 5f;
        rig.Harness.Step(2);
        // Read after two settling steps, so that turning control on does not count as distance
        // walked.
        var from = player.transform.position;
        player.variableJoystick!.SetValues(0f, 1f);
        rig.Harness.StepSeconds(0.5);
        var moved = player.transform.position - from;
        Assert.Equal(12.5f, moved.Z, 0);

        // On the ground the fall is reset every frame: never more than one frame of gravity builds up.
        Assert.True(player.playerVelocity.Y > -9.81f / 30f);
    }

    /// <summary>
    /// Pitch is kept in 0 to 360, so values above 180 stand for negative angles: 250 is -110 and
    /// 280 is -80, both held at 300 (-60), while 330 (-30) is inside the limit and passes
    /// unchanged.
    /// </summary>
    public static TheoryData<float, float> Pitches => new()
    {
        { 85f, 85f },
        { 45f, 45f },
        { 250f, 300f },
        { 280f, 300f },
        { 330f, 330f },
    };

    [Theory]
    [MemberData(nameof(Pitches))]
    public void The_view_stops_at_ninety_degrees_up_and_sixty_down(float pitch, float held)
    {
        using var rig = new VessaBirdRig();
        rig.PastIntro();
        rig.Player.rotationY = pitch;
        rig.Harness.Step(1);
        Assert.Equal(held, rig.Player.rotationY, 1);
    }

    public static TheoryData<float> HeldPitches => new() { -30f, 0f, 20f };

    [Theory]
    [MemberData(nameof(HeldPitches))]
    public void Control_given_back_keeps_the_view_where_it_was(float pitch)
    {
        using var rig = new VessaBirdRig();
        rig.PastIntro();
        var player = rig.Player;
        player.Func_EnableUpdate(Quaternion.Euler(pitch, 40f, 0f));
        // Taken before any update runs. If the handover failed to copy the rotation into the
        // controller's own angles, the next frames would swing the view away from it.
        var forward = player.transform.forward;
        rig.Harness.Step(2);
        // A dot product above 0.999 keeps the two directions within about 2.6 degrees. The 40
        // degree yaw makes a lost heading fail as well as a lost pitch.
        Assert.True(Vector3.Dot(forward, player.transform.forward) > 0.999f);
    }

    [Fact]
    public void Off_an_edge_the_fall_speeds_up_at_gravity()
    {
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._2_));
        rig.PastIntro();
        var bridge = rig.Manager.m_VessaModuleArray![0];
        rig.Teleport(bridge.transform.position + new Vector3(2.5f, 3f, 8f));
        rig.Harness.Step(2);
        var before = rig.Player.playerVelocity.Y;
        rig.Harness.StepSeconds(0.25);
        // Comparing the change in speed cancels whatever fall had built up before the measurement:
        // a quarter second adds about -2.45 m/s.
        Assert.Equal(-9.81f * 0.25f, rig.Player.playerVelocity.Y - before, 1);
    }

    [Fact]
    public void A_platform_carries_the_runner_until_it_steps_off_and_a_second_one_waits_for_that()
    {
        using var rig = new VessaBirdRig();
        rig.PastIntro();
        var at = rig.Player.transform.position;
        // Both platforms share one spot, so either may take the player first. The test accepts
        // whichever won and then requires that the parent stays put and the loser holds no rider.
        var first = Platform("First", at);
        var second = Platform("Second", at);
        rig.Harness.Step(3);
        var parent = rig.Player.transform.parent;
        Assert.True(parent == first.transform || parent == second.transform);
        var other = parent == first.transform ? second : first;
        rig.Harness.Step(3);
        Assert.Same(parent, rig.Player.transform.parent);
        Assert.Null(other._other);

        rig.Teleport(at + new Vector3(0f, 0f, 8f));
        rig.Harness.Step(2);
        Assert.Null(rig.Player.transform.parent);
    }

    [Fact]
    public void The_stair_zone_lets_a_walker_climb_while_inside()
    {
        using var rig = new VessaBirdRig();
        rig.PastIntro();
        var at = rig.Player.transform.position;
        Zone<S_StairController>("Stairs", at);
        rig.Harness.Step(2);
        Assert.Equal(S_StairController.InsideSlopeLimit, rig.Player.controller!.slopeLimit);
        rig.Teleport(at + new Vector3(0f, 0f, 8f));
        // Read with no further step, so the limit has to be restored by the time Teleport returns.
        Assert.Equal(S_StairController.OutsideSlopeLimit, rig.Player.controller.slopeLimit);
    }

    [Fact]
    public void A_slow_zone_slows_the_bird_runner_too_not_the_hand_player_only_and_gives_back_the_speed_it_took()
    {
        using var rig = new VessaBirdRig();
        rig.PastIntro();
        var runnerAt = rig.Player.transform.position;
        var zone = Zone<S_LowAreController>("Slow", runnerAt);
        zone.m_SlowSpeed = 1.5f;
        rig.Harness.Step(2);
        Assert.True(zone.m_IsInside);
        Assert.Equal(1.5f, rig.Player.moveSpeed);
        rig.Teleport(runnerAt + new Vector3(0f, 0f, 8f));
        Assert.False(zone.m_IsInside);
        Assert.Equal(VessaBirdPlayerRig.SceneMoveSpeed, rig.Player.moveSpeed);

        // Built 20 m away, outside the zone, so its speed of 4 must stay untouched until it is
        // moved in. Getting 4 back afterwards shows that the zone restores the speed of the player
        // it slowed, not the one it took from the runner.
        var hand = HandPlayerRig.Build(runnerAt + new Vector3(0f, 0f, 20f));
        hand.moveSpeed = 4f;
        rig.Harness.Step(2);
        Assert.Equal(4f, hand.moveSpeed);
        hand.transform.position = runnerAt + new Vector3(0f, 0f, 0.1f);
        rig.Harness.Step(2);
        Assert.True(zone.m_IsInside);
        Assert.Equal(1.5f, hand.moveSpeed);
        hand.transform.position = runnerAt + new Vector3(0f, 0f, 20f);
        rig.Harness.Step(2);
        Assert.Equal(4f, hand.moveSpeed);
    }

    private static S_PlatformAttach Platform(string name, Vector3 at) => Zone<S_PlatformAttach>(name, at);

    /// <summary>
    /// The trigger box is added before the zone component, so the component joins an object that
    /// already has its collider. A 3 m box reaches 1.5 m from its centre, which is why an 8 m
    /// teleport clears it.
    /// </summary>
    private static T Zone<T>(string name, Vector3 at)
        where T : MonoBehaviour
    {
        var zone = new GameObject(name);
        zone.transform.position = at;
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(3f, 3f, 3f);
        return zone.AddComponent<T>();
    }
}
