/*
 * Checks what happens to a fired hand from the shot until it is back at rest. A test builds a hand
 * player at (0, 1, 0) on a bare rig, usually puts a target at TargetAt, aims, and shoots by the F
 * key or by Func_HandShoot. It then runs frames until the counting target or the hand's IsOut
 * reports the next stage. A grab holds the hand until it is pulled, while a punch or a refused
 * grab sends it back unaided. AssertAtRest is the shared final check for a returned hand.
 */
using System.Numerics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

public class HandShotTests
{
    private static readonly Vector3 TargetAt = new(6f, 1.7f, 9f);

    [Fact]
    public void A_grabbed_target_hears_the_hand_once_and_the_hand_comes_back_when_pulled()
    {
        // Assigned inside the build callback and read after it, so the variable has to live
        // outside the lambda.
        CountingGrabPoint? point = null;
        using var rig = FrameworkRig.Bare(_ =>
        {
            HandPlayerRig.Build(new Vector3(0f, 1f, 0f));
            point = FrameworkRig.Target<CountingGrabPoint>("Interact", TargetAt, new Vector3(1f, 1f, 1f));
        });
        var player = rig.Player;
        rig.Aim(TargetAt);
        rig.Harness.PressKey(KeyCode.F);
        var hand = player.m_LeftHand!;
        rig.Harness.RunUntil(() => point!.swings > 0, 120, "the hand to reach the grab point");

        // Held: stopped stretched, out, and it stays so.
        rig.StepSeconds(1);
        // One second of holding gives a repeated grab time to show: the count must still be 1, not
        // one per frame.
        Assert.Equal(1, point!.swings);
        Assert.True(hand.IsOut);
        Assert.True(hand.m_IsTouch);
        Assert.True(hand.transform.localScale.Z > S_HandController.RestScale.Z);

        // A held hand does not come back by itself, so the pull is what makes the next wait end.
        player.Func_HandPull();
        rig.Harness.RunUntil(() => !hand.IsOut, 120, "the hand to return");
        AssertAtRest(player, hand);
        Assert.Equal(1, point.swings);
    }

    [Fact]
    public void A_punched_target_hears_the_hand_once_and_the_hand_returns_by_itself()
    {
        CountingPunchTarget? target = null;
        using var rig = FrameworkRig.Bare(_ =>
        {
            HandPlayerRig.Build(new Vector3(0f, 1f, 0f));
            target = FrameworkRig.Target<CountingPunchTarget>("Enemy", TargetAt, new Vector3(1f, 1f, 1f));
        });
        var player = rig.Player;
        // Cleared before the shot so that the final check on m_CanTrigger proves that the shot or
        // the return set it again.
        player.m_CanTrigger = false;
        rig.Aim(TargetAt);
        rig.Harness.PressKey(KeyCode.F);
        var hand = player.m_LeftHand!;
        rig.Harness.RunUntil(() => target!.punches > 0, 120, "the hand to reach the monster");
        rig.Harness.RunUntil(() => !hand.IsOut, 120, "the hand to return");
        // Half a second more after the return, so that a late second punch would be counted before
        // the check for exactly 1.
        rig.StepSeconds(0.5);

        Assert.Equal(1, target!.punches);
        AssertAtRest(player, hand);
        Assert.True(player.m_CanTrigger);
    }

    /// <summary>
    /// The tutorial row expects 1 swing although the hand is not held: the point is told of the
    /// grab and the hand still returns. The "Untagged" row carries a point that accepts hands and
    /// has no limit, so the tag alone turns it away.
    /// </summary>
    public static TheoryData<string, string, int> NotHeld => new()
    {
        // tag, what the collider carries, swings started
        { "Interact", "nothing", 0 },
        { "Interact", "a point that accepts no hand", 0 },
        { "Interact", "a point beyond its distance limit", 0 },
        { "Interact", "a tutorial point not open yet", 1 },
        { "Untagged", "a point", 0 },
    };

    [Theory]
    [MemberData(nameof(NotHeld))]
    public void What_does_not_hold_the_hand_sends_it_back_to_rest(string tag, string carried, int swings)
    {
        CountingGrabPoint? point = null;
        using var rig = FrameworkRig.Bare(_ =>
        {
            HandPlayerRig.Build(new Vector3(0f, 1f, 0f));
            // With no grab point made, point stays null and the last check reads its swings as 0,
            // which is what this row expects.
            if (carried == "nothing")
            {
                FrameworkRig.Target<PlainTarget>(tag, TargetAt, Vector3.One);
                return;
            }

            point = FrameworkRig.Target<CountingGrabPoint>(tag, TargetAt, Vector3.One);
            point.accepts = carried != "a point that accepts no hand";
            point.limit = carried == "a point beyond its distance limit";
            // TargetAt lies about 10.8 from (0, 1, 0), where the player is built, well past 5. The
            // value is set for every point, but only the row with limit switched on is meant to be
            // stopped by it.
            point.limitDistance = 5f;
            point.tutorial = carried == "a tutorial point not open yet";
            point.tutorialOpen = false;
        });
        var player = rig.Player;
        rig.Aim(TargetAt);
        // A direct call puts the hand out at once, so IsOut can be checked without stepping a
        // frame.
        player.Func_HandShoot();
        var hand = player.m_LeftHand!;
        Assert.True(hand.IsOut);
        rig.Harness.RunUntil(() => !hand.IsOut, 120, "the hand to come back");
        AssertAtRest(player, hand);
        Assert.Equal(swings, point?.swings ?? 0);
    }

    [Fact]
    public void Shots_alternate_and_a_shot_while_a_hand_is_out_goes_to_the_free_one()
    {
        using var rig = FrameworkRig.Bare(_ => HandPlayerRig.Build(new Vector3(0f, 1f, 0f)));
        var player = rig.Player;
        rig.Aim(new Vector3(0f, 0f, 12f));
        var left = player.m_LeftHand!;
        var right = player.m_RightHand!;

        player.Func_HandShoot();
        Assert.True(left.IsOut);
        Assert.False(right.IsOut);

        // Within the cooldown nothing goes.
        var shots = 0;
        // Subscribed after the first shot, so the counter sees only the later attempts.
        player.Event_OnHandShoot += () => shots++;
        player.Func_HandShoot();
        Assert.Equal(0, shots);
        Assert.False(right.IsOut);

        // Left is still out and it is right's turn: right goes. Then both are out: the turn is kept, nothing goes.
        rig.StepSeconds(player.m_TimeAvoidSpawn + 0.05);
        player.Func_HandShoot();
        Assert.True(right.IsOut);
        rig.Harness.RunUntil(() => !left.IsOut && !right.IsOut, 120, "both hands to return");
        rig.StepSeconds(player.m_TimeAvoidSpawn + 0.05);
        // The right hand shot last, so the turn is back with the left one.
        Assert.False(player.m_CanShootRightHand);
        // Pushing the hand directly bypasses the player: the left hand is out, yet its turn is not
        // used up and no new cooldown blocks the shot that follows. The push time is raised to 5
        // so that the hand is still on its way then.
        left.m_TimePush = 5f;
        left.Func_PushHand(new Vector3(0f, 0f, 30f));

        // The left hand is out and it is left's turn: the shot goes to the free right hand, and left keeps its turn.
        player.Func_HandShoot();
        Assert.True(right.IsOut);
        Assert.Same(right, player.LastShotHand);
        Assert.False(player.m_CanShootRightHand);
    }

    [Fact]
    public void A_held_player_shoots_neither_by_key_nor_by_button()
    {
        using var rig = FrameworkRig.Bare(_ => HandPlayerRig.Build(new Vector3(0f, 1f, 0f)));
        var player = rig.Player;
        var shots = 0;
        player.Event_OnHandShoot += () => shots++;
        player.m_StopUpdate = true;

        // The key needs frames to be read, hence the two steps below, while the method call acts
        // directly. Both routes must respect m_StopUpdate.
        rig.Harness.PressKey(KeyCode.F);
        player.Func_HandShoot();
        rig.Step(2);

        Assert.Equal(0, shots);
        Assert.False(player.m_LeftHand!.IsOut);
        Assert.False(player.m_RightHand!.IsOut);
    }

    /// <summary>
    /// At rest means ready to shoot, parented to the camera again, back at the exact rest scale,
    /// and within 0.0001 of the push transform's local position.
    /// </summary>
    private static void AssertAtRest(S_PlayerHandController player, S_HandController hand)
    {
        Assert.True(hand.m_CanShoot);
        Assert.Same(player.m_CameraTrans, hand.transform.parent);
        Assert.Equal(S_HandController.RestScale, hand.transform.localScale);
        Assert.True(Vector3.Distance(hand.m_PushTrans!.localPosition, hand.transform.localPosition) < 1e-4f);
    }
}
