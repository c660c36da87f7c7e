/*
 * Checks the rules of the hands and of the slow look-at: what stops a flying hand, what a
 * returning hand tells its owner, and when a look-at reports that it is done. Each test builds its
 * objects in the callback given to FrameworkRig.Bare, which runs before Bare returns, so locals
 * assigned there are ready to use afterwards. Results are read from the hand, the player, and
 * helpers that count swings or record calls.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

public class HandRulesTests
{
    /// <summary>
    /// At 12 ahead the point lies beyond the pane at 8, so a hand has to get past the pane to reach
    /// it.
    /// </summary>
    private static readonly Vector3 PointAt = new(0f, 1.7f, 12f);

    public static TheoryData<bool, int> Blockers => new()
    {
        // shot at a point that lets hands past blockers, swings reached
        { false, 0 },
        { true, 1 },
    };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_blocker_stops_a_hand_unless_its_shot_was_at_a_point_that_passes_blockers(bool passes, int swings)
    {
        CountingGrabPoint? point = null;
        using var rig = FrameworkRig.Bare(_ =>
        {
            HandPlayerRig.Build(new Vector3(0f, 1f, 0f));
            point = FrameworkRig.Target<CountingGrabPoint>("Interact", PointAt, Vector3.One);
            point.passesBlockers = passes;

            // A pane in the way, on the hands' layer so the shot sees the point behind it.
            var pane = FrameworkRig.Target<PlainTarget>("NextDoor", new Vector3(0f, 1.7f, 8f), new Vector3(3f, 3f, 0.2f));
            pane.gameObject.layer = HandPlayerRig.HandLayer;
        });
        var player = rig.Player;
        rig.Aim(PointAt);
        player.Func_HandShoot();
        var hand = player.m_LeftHand!;
        // The flag is taken from the target at the moment of the shot, and true means the hand
        // goes through blockers.
        Assert.Equal(passes, hand.m_BlockNextDoor);
        rig.StepSeconds(1.5);

        Assert.Equal(swings, point!.swings);
        // A hand that reached the point stays out there, while one stopped by the pane is already
        // back.
        Assert.Equal(passes, hand.IsOut);
        player.Func_HandPull();
        rig.Harness.RunUntil(() => !hand.IsOut, 120, "the hand to return");
        // Cleared on return, so the next shot does not inherit the right to pass blockers.
        Assert.False(hand.m_BlockNextDoor);
    }

    /// <summary>
    /// A hidden rope adds the "center" call; a shown one ends after "hold".
    /// </summary>
    public static TheoryData<bool, string[]> RopeReturns => new()
    {
        // rope shown in the hand, what the rope player is asked
        { false, ["reset", "hold", "center"] },
        { true, ["reset", "hold"] },
    };

    [Theory]
    [MemberData(nameof(RopeReturns))]
    public void A_hand_back_under_a_rope_player_hands_the_ropes_back(bool ropeShown, string[] calls)
    {
        RecordingRopePlayer? ropePlayer = null;
        S_HandController? hand = null;
        using var rig = FrameworkRig.Bare(_ =>
        {
            ropePlayer = new GameObject("RopePlayer").AddComponent<RecordingRopePlayer>();
            var handObject = new GameObject("Hand");
            handObject.transform.SetParent(ropePlayer.transform, false);
            // The hand starts at its rest scale, as it would sit under a player.
            handObject.transform.localScale = S_HandController.RestScale;
            hand = handObject.AddComponent<S_HandController>();
            hand.RopeHand = Primitives.Create(PrimitiveType.Cylinder, "Rope");
            hand.RopeHand.transform.SetParent(handObject.transform, false);
            hand.RopeHand.SetActive(ropeShown);
        });

        // Nothing is in the way and nobody pulls, so the hand comes back by itself.
        hand!.Func_PushHand(new Vector3(0f, 0f, 10f));
        rig.Harness.RunUntil(() => !hand.IsOut, 120, "the hand to return");

        // Compares the order of the calls as well as which were made.
        Assert.Equal(calls, ropePlayer!.calls);
        // Only a return with the rope hidden gives back pushing and a look speed of 0.1; with the
        // rope shown both stay off.
        Assert.Equal(!ropeShown, ropePlayer.CanPush);
        Assert.Equal(ropeShown ? 0f : 0.1f, ropePlayer.lookSpeedMobile);
        Assert.Same(ropePlayer.transform, hand.transform.parent);
    }

    public static TheoryData<string> LookAtEnds => new()
    {
        "stopped half way",
        "already there",
    };

    [Theory]
    [MemberData(nameof(LookAtEnds))]
    public void A_look_at_ends_with_its_event_only_when_it_arrives(string how)
    {
        using var rig = FrameworkRig.Bare(_ => HandPlayerRig.Build(new Vector3(0f, 1f, 0f)));
        var player = rig.Player;
        var done = 0;
        player.Event_LookAtDone += () => done++;
        // Slow enough that ten frames do not finish the turn to the side.
        player.m_SpeedLookAt = 2f;
        if (how == "already there")
        {
            // The view runs along the player's backward axis: straight ahead of the view is behind the body.
            player.Func_SlowLookAt(player.transform.position - (player.transform.forward * 10f), true);
            // Arriving at once raises the event inside the call, before any frame is stepped.
            Assert.Equal(1, done);
            Assert.False(player.m_StopUpdate);
            return;
        }

        player.Func_SlowLookAt(new Vector3(10f, 1f, 0f), true);
        rig.Step(10);
        player.Func_StopLookAt();
        // Taken right after the stop, so a turn that kept going over the next 3 seconds would
        // change it.
        var yaw = player.transform.eulerAngles.Y;
        rig.StepSeconds(3);
        Assert.Equal(0, done);
        // Stopping early raises no event and does not give control back: m_StopUpdate stays set.
        Assert.True(player.m_StopUpdate);
        Assert.Equal(yaw, player.transform.eulerAngles.Y, 3);
    }
}
