/*
 * Exercises grab points from the aimed shot through boarding and swinging to letting go. Some
 * tests aim and fire through Func_ActiveHand, while others set m_IsHolding and call
 * Func_StartSwing on the point to skip the shot. During a ride m_StopUpdate holds the player's own
 * movement back, and a second Func_ActiveHand releases the player with a push away from the pivot.
 * Where a test switches the caterpillar's agent off, the chase cannot interrupt the swing. The
 * angle helpers at the end let poses be compared despite wrapping and small errors.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Worm;

/// <summary>Grab points: the swing over a crate wall, the pull-up onto a platform, the push of letting go, the tutorial lock.</summary>
public sealed class WormGrabTests
{
    private static S_WormGrapeController PointOf(WormRig rig, int module) => rig.Start.m_WormModuleArray![module].m_GrapeSwings[0];

    /// <summary>
    /// Turns the player towards a point and returns once the turn reports completion. The handler
    /// is attached before the turn starts so a quick finish is not missed, and removed afterwards
    /// so later turns do not reach it.
    /// </summary>
    private static void Aim(WormRig rig, Vector3 point)
    {
        var done = false;
        void Done() => done = true;
        rig.Player.m_SpeedLookAt = 12f;
        rig.Player.Event_LookAtDone += Done;
        // Lowering the target by the eye height makes the direction from the player's position
        // equal the direction from the eye to the real point.
        rig.Player.Func_SlowLookAt(point - new Vector3(0f, HandPlayerRig.EyeHeight, 0f), true);
        rig.Harness.RunUntil(() => done, 600, "the look-at");
        rig.Player.Event_LookAtDone -= Done;
    }

    [Fact]
    public void A_shot_at_the_swing_ring_rides_the_player_over_the_crate_wall_and_letting_go_pushes_away_from_the_pivot()
    {
        using var rig = new WormRig(WormRig.Table(modules: [WormModuleType._4_MW_SewerPipe, WormModuleType._1_MW_Straight]));
        rig.PastIntro();
        rig.Enemy.Func_DisableAgent();
        var point = PointOf(rig, 0);
        var wallZ = point.transform.position.Z;
        // Starts 4 m on the +Z side of the wall. The run heads towards -Z, so crossing means
        // ending below wallZ.
        rig.Teleport(new Vector3(0f, 1f, wallZ + 4f));
        Aim(rig, point.m_PosPlayerSwing!.position);
        // The same call does two jobs: here it fires the hand at the ring, and during the ride it
        // lets go.
        rig.Player.Func_ActiveHand();
        Assert.True(rig.Player.m_IsHolding);
        rig.Harness.RunUntil(() => rig.Player.m_IsGrapde, 240, "the player to board the swing");
        Assert.True(point.m_IsSwinging);
        Assert.True(rig.Player.m_StopUpdate);

        // Ride to the far side of the wall, then let go there.
        rig.Harness.RunUntil(() => rig.Player.transform.position.Z < wallZ - 1.6f, 60 * 4, "the swing to carry the player over");
        rig.Player.Func_ActiveHand();
        var d = Vector3.Normalize(rig.Player.transform.position - point.transform.position);
        // The push is the unit vector from pivot to player scaled by the force, so its Z part is
        // d.Z * SceneForce.
        Assert.Equal(d.Z * WormPlayerRig.SceneForce, rig.Player.playerVelocity.Z, 2);
        Assert.False(rig.Player.m_StopUpdate);
        Assert.False(point.m_IsSwinging);
        rig.Harness.StepSeconds(0.6);
        // Y is masked out because gravity still acts on it. The sideways push has to be gone after
        // 0.6 s.
        Assert.Equal(Vector3.Zero, rig.Player.playerVelocity with { Y = 0f });
        rig.Harness.StepSeconds(1.5);
        Assert.True(rig.Player.transform.position.Z < wallZ - 1f);
        Assert.True(rig.Player.groundedPlayer);
    }

    [Fact]
    public void Letting_go_at_the_default_force_pushes_two_hundred_sideways_and_one_up_for_half_a_second()
    {
        using var rig = new WormRig(WormRig.Table(modules: [WormModuleType._8_MW_BoxWithJumpStart]));
        rig.PastIntro();
        rig.Enemy.Func_DisableAgent();
        var player = rig.Player;
        player.m_Force = 200f;
        var point = PointOf(rig, 0);
        player.m_IsHolding = true;
        point.Func_StartSwing();
        Assert.True(player.m_StopUpdate);
        // Waits out one swing time plus a margin, so the player has reached the seat before its
        // height is compared.
        rig.Harness.StepSeconds(point.m_TimeSwing + 0.2);
        Assert.Equal(point.m_PosPlayerSwing!.position.Y, player.transform.position.Y, 2);

        // Nudged off the point's plumb line so the push has a sideways part to check.
        player.Func_Place(player.transform.position + new Vector3(0.3f, 0f, 0f), player.transform.localRotation);
        var d = player.transform.position - point.transform.position;
        d = Vector3.Normalize(d);
        player.Func_ActiveHand();
        // The sideways parts scale with the direction, but the upward part is a flat 1 whatever
        // d.Y is.
        Assert.Equal(new Vector3(d.X * 200f, 1f, d.Z * 200f), player.playerVelocity);
        rig.Harness.StepSeconds(0.6);
        Assert.Equal(0f, player.playerVelocity.X);
        Assert.Equal(0f, player.playerVelocity.Z);
    }

    [Fact]
    public void A_touch_without_a_shot_only_pulls_the_hand_back_and_a_closed_tutorial_point_boards_no_one()
    {
        using var rig = new WormRig(WormRig.Table(modules: [WormModuleType._0_BoxesTutorial]));
        rig.PastIntro();
        var player = rig.Player;
        var point = PointOf(rig, 0);
        Assert.True(point.m_IsTutorialSwing);
        // Boarding needs both conditions. First the hand holds while the tutorial lock is closed,
        // then the lock is open while the hand holds nothing, and neither case may start a swing.
        player.m_IsHolding = true;
        point.Func_StartSwing();
        rig.Harness.Step(2);
        Assert.False(player.m_StopUpdate);
        Assert.False(point.m_IsSwinging);

        point.m_TutorialCanSwing = true;
        player.m_IsHolding = false;
        point.Func_StartSwing();
        rig.Harness.Step(2);
        Assert.False(player.m_StopUpdate);
        Assert.False(point.m_IsSwinging);
    }

    /// <summary>Offset of the boarding spot from halfway between the two seats (along the track), side boarded from.</summary>
    public static TheoryData<float, bool> BoardingSides => new()
    {
        { 1.5f, true },
        { 0f, false },
        { -1.5f, false },
    };

    [Theory]
    [MemberData(nameof(BoardingSides))]
    public void The_player_boards_the_nearer_side_and_a_tie_boards_the_far_side(float offset, bool startSide)
    {
        using var rig = new WormRig(WormRig.Table(modules: [WormModuleType._4_MW_SewerPipe]));
        rig.PastIntro();
        rig.Enemy.Func_DisableAgent();
        var point = PointOf(rig, 0);
        var a = point.SeatAt(point.m_StartRot);
        var b = point.SeatAt(point.m_EndRot);
        // Measuring from the midpoint of the two seats makes the offset decide the side: 1.5 is
        // nearer the start seat, -1.5 nearer the end seat, and 0 is the tie that goes to the end
        // pose.
        var mid = (a + b) * 0.5f;
        rig.Teleport(mid + new Vector3(0f, 0f, offset));
        rig.Player.m_IsHolding = true;
        point.Func_StartSwing();
        // Checked before any step, so the point must snap to the chosen pose inside
        // Func_StartSwing.
        Assert.Equal(startSide ? point.m_StartRot : point.m_EndRot, point.transform.localEulerAngles.Normalised(), new Vector3Comparer());
        rig.Harness.StepSeconds(0.6);
        Assert.True(rig.Player.m_IsGrapde);

        // Boarded at the start pose the first swing heads for the end pose, and the other way round.
        rig.Harness.StepSeconds(point.m_TimeSwing * 0.5);
        var x = point.transform.localEulerAngles.Normalised().X;
        // Half a swing later the angle must have left its starting pose by more than 5 degrees
        // towards the other one, which rules out a swing in the wrong direction.
        Assert.True(startSide ? x > point.m_StartRot.X + 5f : x < point.m_EndRot.X - 5f);
    }
}

internal static class AngleExtensions
{
    public static Vector3 Normalised(this Vector3 e) => new(Wrap(e.X), Wrap(e.Y), Wrap(e.Z));

    /// <summary>
    /// Maps angles from 0 to 360 onto -180 to 180, so 350 becomes -10 while 180 stays 180. Values
    /// already negative pass through unchanged.
    /// </summary>
    private static float Wrap(float a) => a > 180f ? a - 360f : a;
}

/// <summary>
/// Treats two angle triples as equal when they lie less than 0.5 apart, measured as one distance
/// over the three axes.
/// </summary>
internal sealed class Vector3Comparer : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 0.5f;

    /// <summary>
    /// Vectors that count as equal can differ in their digits, so a hash built from the components
    /// could separate them. A constant keeps equal values on the same hash.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
