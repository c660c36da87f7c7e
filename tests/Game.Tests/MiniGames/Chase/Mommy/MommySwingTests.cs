/*
 * Tests riding: shooting the rope, sitting on a swing, letting go, and the zip line. A ride begins
 * either through the F key after Aim has turned the view, or through Board, which calls the swing
 * directly and waits for the seat. Riding is visible in m_IsGrapde, and the same hand action that
 * shoots while walking lets go while riding. Tests read the player's velocity and position after
 * the release to judge the throw.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

public class MommySwingTests
{
    [Fact]
    public void Shooting_the_rope_boards_the_swing_and_letting_go_at_the_far_end_throws_the_player_over_the_pit()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        var swing = FirstSwing(rig);
        // The pit of the first module is taken to end 15 metres past the module's origin; the
        // landing is compared with this z.
        var pitEnd = rig.Manager.m_MommyModuleArray[0].transform.position.Z + 15f;
        rig.Put(new Vector3(0f, 1f, swing.transform.position.Z - 5.5f));
        Aim(rig, swing.m_PosPlayerSwing!.position);

        // The first press of F shoots the rope at the seat in view. The same key pressed during
        // the ride lets go.
        rig.Harness.PressKey(KeyCode.F);
        rig.Harness.RunUntil(() => rig.Player.m_IsGrapde, 120, "the player to sit on the swing");
        Assert.Same(swing, rig.Player.m_GrapeController);
        Assert.True(swing.IsSwinging);

        var done = false;
        // Subscribed only once the player sits, so the event that ends the wait belongs to this
        // ride. Letting go at that moment gives the throw from the far pose.
        swing.Event_SwingDone += () => done = true;
        rig.Harness.RunUntil(() => done, 240, "the swing to reach its far pose");
        rig.Harness.PressKey(KeyCode.F);
        rig.Harness.Step();
        Assert.False(rig.Player.m_IsGrapde);
        Assert.False(swing.IsSwinging);
        Assert.True(rig.Player.playerVelocity.Z > 0f);

        // Two seconds cover both flight and landing. The horizontal push must be gone by then, or
        // the player would keep sliding.
        rig.Harness.StepSeconds(2);
        Assert.Equal(0, rig.Game.Losses);
        Assert.True(rig.Player.transform.position.Z > pitEnd, "landed at " + rig.Player.transform.position);
        Assert.Equal(0f, rig.Player.playerVelocity.X);
        Assert.Equal(0f, rig.Player.playerVelocity.Z);
    }

    [Fact]
    public void The_release_push_points_away_from_the_pivot_with_a_lift_of_one_and_lasts_half_a_second()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        var swing = FirstSwing(rig);
        Board(rig, swing, swing.transform.position.Z - 4f);
        // Pivot and player position are read before the release, because the expected direction is
        // that of the moment of letting go.
        var pivot = swing.transform.position;
        var at = rig.Player.transform.position;
        rig.Player.Func_ActiveHand();
        var away = Vector3.Normalize(at - pivot);
        // No step runs between release and checks. If the direction were (0, -0.6, 0.8), the
        // velocity would be 0.8 times the force along z, while y would be 1 and not -0.6 times the
        // force.
        Assert.Equal(away.Z * rig.Player.m_Force, rig.Player.playerVelocity.Z, 2);
        Assert.Equal(away.X * rig.Player.m_Force, rig.Player.playerVelocity.X, 2);
        Assert.Equal(1f, rig.Player.playerVelocity.Y, 2);
        // Slightly more than the half second of push, so that the last step of it is surely over.
        rig.Harness.StepSeconds(0.55);
        Assert.Equal(0f, rig.Player.playerVelocity.Z);
    }

    [Fact]
    public void Boarding_halfway_between_both_seat_poses_boards_at_the_end_side_and_first_swings_back()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        var swing = FirstSwing(rig);
        // Standing exactly at the pivot's z puts the player level between both seats, which makes
        // this the tie case.
        Board(rig, swing, swing.transform.position.Z);
        rig.Harness.StepSeconds(swing.m_TimeSwing * 0.5);
        var mid = Angle(swing.Pivot.localEulerAngles.X);
        // Halfway through the swing time the seat must have left the positive end angle by at
        // least a tenth and not yet have reached the negative one.
        Assert.True(mid > -MommyGrabPointsAngle && mid < MommyGrabPointsAngle * 0.9f, "swinging back from the end pose, at " + mid);
        Assert.True(rig.Player.m_IsGrapde);
    }

    [Fact]
    public void A_tutorial_swing_takes_no_rider_until_its_tutorial_opened_it()
    {
        // The table is changed before the rig is built, since the scene creates its modules inside
        // the rig's constructor.
        var levels = MommyRig.Levels();
        levels.m_GameMommyDifficult[0].m_GameMommyDiff.m_MommyModule[0].m_MommyModuleAndDiamond[0].m_MommyModule =
            MonsterArcade.Game.MiniGames.Chase.Mommy.Data.MommyModuleType._0_Tutorial;
        using var rig = new MommyRig(levels: levels);
        rig.SkipIntro();
        var swing = FirstSwing(rig);
        Assert.True(swing.m_IsTutorialSwing);
        rig.Put(new Vector3(0f, 1f, swing.transform.position.Z - 5f));
        // Calling the swing directly leaves out aim and rope, so the refusal comes from the swing
        // itself. The player must also keep control, not be locked for a ride that never starts.
        swing.Func_StartSwing();
        rig.Harness.Step(40);
        Assert.False(rig.Player.m_IsGrapde);
        Assert.False(rig.Player.m_StopUpdate);
    }

    [Fact]
    public void A_loss_while_riding_waits_for_the_ride_to_end_and_then_runs()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        var swing = FirstSwing(rig);
        Board(rig, swing, swing.transform.position.Z - 4f);
        // A loss during a ride is only noted in m_MardDead: after a full second the count is still
        // zero and no offer is up.
        rig.Game.Func_Lose();
        rig.Harness.StepSeconds(1);
        Assert.True(rig.Player.m_MardDead);
        Assert.Equal(0, rig.Game.Losses);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);

        // Ending the ride sets the waiting loss free; it clears the mark and is counted once
        // within two steps.
        rig.Player.Func_ActiveHand();
        rig.Harness.Step(2);
        Assert.False(rig.Player.m_MardDead);
        Assert.Equal(1, rig.Game.Losses);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp.activeSelf, 60, "the revival offer");
    }

    [Fact]
    public void The_hand_button_shoots_while_walking_and_lets_go_while_riding()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        var uses = 0;
        rig.Player.Event_ActiveHand += () => uses++;
        rig.FaceOn();
        rig.Player.Func_ActiveHand();
        Assert.Equal(1, uses);
        Assert.True(rig.Player.m_IsHolding);
        Assert.True(rig.Player.LastShotHand!.IsOut);

        // Gives the shot hand time to come back before the next ride.
        rig.Harness.StepSeconds(1);
        var swing = FirstSwing(rig);
        Board(rig, swing, swing.transform.position.Z - 4f);
        rig.Player.Func_ActiveHand();
        Assert.False(rig.Player.m_IsGrapde);
        Assert.False(rig.Player.m_StopUpdate);
        // Two direct uses give two events. Boarding adds none, because Board goes through the
        // swing and not through the hand.
        Assert.Equal(2, uses);
    }

    [Fact]
    public void A_zip_line_carries_the_player_from_the_nearer_end_to_the_other_and_lets_go_there()
    {
        // The chosen loop needs a second module, where the zip line is; the default first loop has
        // only one.
        using var rig = new MommyRig(levelChoose: 1);
        rig.SkipIntro();
        var zip = rig.Manager.m_MommyModuleArray[1].m_GrapeSwings[0];
        Assert.False(zip.m_IsGrapeSwing);
        // One metre before EndA makes that the nearer end, so the ride has to run towards EndB.
        rig.Put(new Vector3(0f, 1f, zip.EndA.position.Z - 1f));
        zip.Func_StartSwing();
        // Half a second is allowed for reaching the line. With a swing time of 2 seconds this
        // looks at 1.5 seconds, in mid-ride, and the next check at 2.6 seconds, just after the
        // end.
        rig.Harness.StepSeconds(0.5 + (zip.m_TimeSwing * 0.5));
        Assert.True(rig.Player.m_StopUpdate);
        Assert.True(rig.Player.transform.position.Z > zip.EndA.position.Z);
        rig.Harness.StepSeconds(zip.m_TimeSwing * 0.5 + 0.1);
        Assert.False(rig.Player.m_StopUpdate);
        rig.Harness.StepSeconds(2);
        Assert.Equal(0, rig.Game.Losses);
        Assert.True(rig.Player.transform.position.Z > zip.EndB.position.Z);
        Assert.True(rig.Player.controller!.isGrounded);
    }

    private const float MommyGrabPointsAngle = MonsterArcade.Game.MiniGames.Chase.Mommy.Scene.MommyGrabPoints.SwingAngle;

    /// <summary>
    /// Takes the first swing of the first module, so the loop in use must begin with a module that
    /// has one.
    /// </summary>
    internal static S_GrapeController FirstSwing(MommyRig rig) => rig.Manager.m_MommyModuleArray[0].m_GrapeSwings[0];

    /// <summary>Boards <paramref name="swing"/> from a point at <paramref name="z"/> as a hand would, and waits for the seat.</summary>
    internal static void Board(MommyRig rig, S_GrapeController swing, float z)
    {
        rig.Put(new Vector3(0f, 1f, z));
        // No aim is needed this way. The z given decides the side of boarding, and a swing still
        // closed by its tutorial would run into the step limit.
        swing.Func_StartSwing();
        rig.Harness.RunUntil(() => rig.Player.m_IsGrapde, 120, "the player to sit on the swing");
    }

    private static void Aim(MommyRig rig, Vector3 point)
    {
        var done = false;
        // A named local function, so that the same handler can be removed at the end and later
        // look-ats do not call it.
        void Done() => done = true;
        rig.Player.m_SpeedLookAt = 12f;
        rig.Player.Event_LookAtDone += Done;
        // The target is lowered by the eye height to make up for the view starting above the
        // player's position.
        rig.Player.Func_SlowLookAt(point - new Vector3(0f, HandPlayerRig.EyeHeight, 0f), true);
        rig.Harness.RunUntil(() => done, 600, "the look-at to reach " + point);
        rig.Player.Event_LookAtDone -= Done;
    }

    /// <summary>
    /// Turns an angle of 0 to 360 into a signed one: 350 becomes -10, while 10 and 180 stay as they
    /// are.
    /// </summary>
    private static float Angle(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
