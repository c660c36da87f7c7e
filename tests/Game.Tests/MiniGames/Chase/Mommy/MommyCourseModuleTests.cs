/*
 * Tries pieces of the mommy course one by one: the door, the crate, the gem offer, the landing
 * zone and the marker of a swing. Each test with a rig skips the intro, places the player near the
 * piece and then steps time or waits for a condition. Several asserts follow rig.Put directly, so
 * the triggers at the new place must have been handled by the time it returns.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Course;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

public class MommyCourseModuleTests
{
    [Fact]
    public void A_door_opens_after_a_hand_is_held_on_it_for_each_of_its_lamps_and_letting_go_early_starts_over()
    {
        // The door is looked up in the built course, so the level chosen here has to contain one.
        // The crate test below relies on the same level.
        using var rig = new MommyRig(levelChoose: 2);
        rig.SkipIntro();
        var door = rig.Harness.FindComponent<S_DoorController>();
        Assert.Equal(3, door.m_BtnLightUp.Length);
        HoldHandOn(rig, door);
        // The player is held in place for as long as the hand is on the door.
        Assert.True(rig.Player.m_StopUpdate);
        // One lamp lights per second of holding, so after 2.1 seconds two of the three are on.
        rig.Harness.StepSeconds(2.1);
        Assert.Equal(2, door.m_CurrentLightOn);
        Assert.Equal(S_DoorController.LampOn, door.m_BtnLightUp[0].material!.GetColor("_BaseColor"));

        // Letting go greys every lamp; the next hold needs the full three seconds again.
        rig.Player.Func_ActiveHand();
        Assert.Equal(0, door.m_CurrentLightOn);
        Assert.All(door.m_BtnLightUp, l => Assert.Equal(S_DoorController.LampOff, l.material!.GetColor("_BaseColor")));
        // This second without a hand must not count towards the next hold. If it did, the door
        // would already be open at the 2.8 second check.
        rig.Harness.StepSeconds(1);

        HoldHandOn(rig, door);
        // The checks straddle the full three seconds: still shut at 2.8, and gone at 3.2.
        rig.Harness.StepSeconds(2.8);
        Assert.True(door.gameObject.activeSelf);
        rig.Harness.StepSeconds(0.4);
        Assert.False(door.gameObject.activeSelf);
    }

    /// <summary>
    /// Each axis is compared by itself and with its sign, and exactly 1 is not enough. So (-4, 0,
    /// -4) does not count as moving although its length is about 5.7, while 1.2 upwards does.
    /// </summary>
    public static TheoryData<Vector3, bool> Velocities => new()
    {
        { Vector3.Zero, false },
        { new Vector3(0f, -12f, 0f), false },
        { new Vector3(-4f, 0f, -4f), false },
        { new Vector3(1.5f, 0f, 0f), true },
        { new Vector3(0f, 1.2f, 0f), true },
        { new Vector3(0f, 0f, 1f), false },
    };

    [Theory]
    [MemberData(nameof(Velocities))]
    public void A_prop_ignores_touches_only_while_moving_above_one_metre_a_second_along_a_positive_axis(Vector3 velocity, bool ignored) =>
        Assert.Equal(ignored, S_PropController.IsMoving(velocity));

    [Fact]
    public void A_crate_bumped_by_the_player_is_knocked_away_and_a_hit_cooldown_holds_it_for_half_a_second()
    {
        using var rig = new MommyRig(levelChoose: 2);
        rig.SkipIntro();
        var crate = rig.Harness.FindComponent<S_PropController>();
        var at = crate.transform.position;
        // Subtracting this vector puts the player 1.6 short of the crate in Z and, because of the
        // negative Y, 0.5 above its position.
        rig.Put(at - new Vector3(0f, -0.5f, 1.6f));
        rig.FaceOn();
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.StepSeconds(0.6);
        rig.Harness.ReleaseKey(KeyCode.W);
        rig.Harness.StepSeconds(0.5);
        Assert.True(crate.transform.position.Z > at.Z + 0.2f, "the crate stayed at " + crate.transform.position + " from " + at + " player " + rig.Player.transform.position);

        // The second call comes 0.3 seconds into the cooldown and starts it afresh. At 0.6 seconds
        // it is therefore still running, only 0.3 after that call; at 0.9 the half second has
        // passed and it is over.
        crate.Func_DoOne();
        Assert.True(crate.IsHitCooldown);
        rig.Harness.StepSeconds(0.3);
        crate.Func_DoOne();
        rig.Harness.StepSeconds(0.3);
        Assert.True(crate.IsHitCooldown);
        rig.Harness.StepSeconds(0.3);
        Assert.False(crate.IsHitCooldown);
    }

    [Fact]
    public void The_gem_offer_shows_once_however_often_the_player_passes()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        // The offer is wired to the game and switched on by hand, so the test does not depend on
        // whether the course would show it.
        var offer = rig.Manager.m_MommyModuleArray[0].m_GemOffer!;
        offer.m_GameMommyManager = rig.Game;
        offer.gameObject.SetActive(true);
        var popup = rig.Ui.m_GemOfferUI!;
        rig.Put(offer.transform.position);
        Assert.True(popup.activeSelf);
        Assert.False(offer.gameObject.activeSelf);
        // The popup is closed by hand, so that a second showing would be noticed below.
        popup.SetActive(false);

        // Stepping 4 away and coming back makes a new entry into the offer's place, which must
        // have no effect now.
        rig.Put(offer.transform.position + new Vector3(0f, 0f, 4f));
        rig.Put(offer.transform.position);
        Assert.False(popup.activeSelf);
    }

    [Fact]
    public void A_landing_zone_stops_a_release_push_at_once()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        // The landing zone lies 16.5 beyond the start of the first module. The player starts 1.2
        // before it, flying forward at 12 and up at 1, as after letting go of a swing.
        var landing = rig.Manager.m_MommyModuleArray[0].transform.position.Z + 16.5f;
        rig.Put(new Vector3(0f, 1f, landing - 1.2f));
        rig.Player.playerVelocity = new Vector3(0f, 1f, 12f);
        rig.Harness.RunUntil(() => rig.Player.playerVelocity.Z == 0f, 20, "the push to stop");
        // Stopping in time is not enough: the player must also come to rest less than 1.5 past the
        // landing's position.
        Assert.True(rig.Player.transform.position.Z < landing + 1.5f);
    }

    [Fact]
    public void The_pointer_shows_only_near_the_grab_point_and_leaving_the_marker_makes_the_point_grabbable_again()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        var swing = MommySwingTests.FirstSwing(rig);
        var marker = swing.m_TriggerTargetGrape!;
        var pointer = marker.m_Target!;
        var z = swing.transform.position.Z;
        // Three distances are tried: 16 before the swing is outside the marker, 5 is inside, and
        // 25 is outside again.
        rig.Put(new Vector3(0f, 1f, z - 16f));
        rig.Harness.Step(2);
        Assert.False(pointer.activeSelf);
        Assert.False(swing.m_CheckSwingSwing);

        rig.Put(new Vector3(0f, 1f, z - 5f));
        Assert.True(pointer.activeSelf);
        Assert.True(swing.m_CheckSwingSwing);

        rig.Put(new Vector3(0f, 1f, z - 25f));
        Assert.False(pointer.activeSelf);
        // Leaving hides the pointer but keeps the flag set, which is where this differs from the
        // first far position, where the flag was still false.
        Assert.True(swing.m_CheckSwingSwing);
    }

    [Fact]
    public void An_always_shown_pointer_shows_far_off_and_leaves_grabbing_to_the_point()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        var swing = MommySwingTests.FirstSwing(rig);
        var marker = swing.m_TriggerTargetGrape!;
        marker.m_isAllWayShowTarget = true;
        // The flag is set by hand at the distance where the previous test finds it false, so the
        // last assert shows that the marker does not clear it in this mode.
        swing.m_CheckSwingSwing = true;
        rig.Put(new Vector3(0f, 1f, swing.transform.position.Z - 16f));
        rig.Harness.Step(2);
        Assert.True(marker.m_Target!.activeSelf);
        Assert.True(swing.m_CheckSwingSwing);
    }

    /// <summary>
    /// Puts a hand on the door the way a player does, from 3 in front of it with a key press, and
    /// returns only when the door holds the hand. Time counted by the caller therefore starts with
    /// the hold itself.
    /// </summary>
    private static void HoldHandOn(MommyRig rig, S_DoorController door)
    {
        rig.Put(new Vector3(0f, 1f, door.transform.position.Z - 3f));
        rig.FaceOn();
        rig.Harness.PressKey(KeyCode.F);
        rig.Harness.RunUntil(() => door.m_PlayerHandController is not null, 60, "a hand on the door");
    }
}
