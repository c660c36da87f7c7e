/*
 * Plays the rope game through RemoveRopeRig, by default with two ropes in front and one behind.
 * The catcher's indexRope names the rope whose turn it is and the manager's TotalRope counts those
 * left, so a good pull moves the first up and the second down. Tests that reach for a rope call
 * Settle first, so that the countdown runs and the monster has slid in, and wait for CanPush
 * between pulls. Others cover the clock's loss, the stored level, the crosshair, a double touch
 * and an empty hand's return.
 */
using MonsterArcade.Engine.Core;
using System.Numerics;
using MonsterArcade.Engine.Ropes;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.MiniGames.Misc.RemoveRope;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.RemoveRope;

/// <summary>The rope game played through its player: ropes pulled in order to a win, the clock running out to a loss.</summary>
public sealed class RemoveRopePlayTests
{
    [Fact]
    public void Pulling_every_rope_in_order_wins_and_leaves_the_last_piece_in_the_hand()
    {
        using var rig = new RemoveRopeRig();
        rig.Settle();
        Assert.Equal(3, rig.Manager.TotalRope);
        var ropes = rig.PullEveryRope();
        // PullEveryRope goes through the front ropes before the one behind, so indexes 0, 1, 2
        // show that the turns run in that order too.
        Assert.Equal([0, 1, 2], ropes.Select(r => r.indexRope));

        rig.Harness.RunUntil(() => rig.Manager.IsWon, 200, "the win");
        Assert.Equal(0, rig.Manager.TotalRope);
        Assert.False(rig.Manager.isStartCounDown);
        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy, 120, "the win popup");
        Assert.True(rig.Player.LastHand!.RopeHand!.activeSelf);
    }

    [Fact]
    public void A_card_start_plays_the_stored_level_and_Continue_after_a_win_plays_the_next_mended()
    {
        var table = new LevelRemoveRopeConfig
        {
            inforLevels = [new InforLevel { Seconds = 40 }, new InforLevel { Seconds = 50 }, new InforLevel { Seconds = 55 }],
        };
        using var rig = new RemoveRopeRig(table: table, storedLevel: 1);
        // A card start sets levelChoose to -1, so the stored level 1 decides, and index 1 of the
        // table has 50 seconds.
        Assert.Equal(50, rig.Manager.level.Seconds);
        rig.Settle();
        rig.PullEveryRope();
        var win = rig.Ui.WinLevelPopUp!;
        rig.Harness.RunUntil(() => win.btnContinue!.activeInHierarchy, 60 * 10, "Continue on the win popup");
        rig.Harness.Tap(win.btnContinue!.transform.GetPath());
        var loads = rig.Loads.Count;
        // Continue loads a scene of the same name, so only a growing count of loads can tell the
        // new one from the old.
        rig.Harness.RunUntil(() => rig.Loads.Count > loads, 60 * 8, "the next level to load");
        rig.Harness.Step(2);

        Assert.Equal(RemoveRopeScene.Name, rig.Loads[^1]);
        // The rig looks its components up on each access, so Manager is now the one in the newly
        // loaded scene. Level index 1 plus one gives 2, the entry with 55 seconds.
        Assert.Equal(55, rig.Manager.level.Seconds);
        Assert.Equal(2, rig.Save.levelSelect);
    }

    [Fact]
    public void A_rope_out_of_turn_is_pushed_aside_and_not_taken()
    {
        using var rig = new RemoveRopeRig();
        rig.Settle();
        // A quarter along, where it lies well away from the first rope.
        var second = rig.Monster.listRopeFront[1].GetComponent<Rope>()!;
        rig.ReachFor(second, 0.25f);
        rig.Harness.StepSeconds(1.5);
        Assert.True(second.gameObject.activeSelf);
        // The turn and the total both stay as they were: a rope that is only brushed aside counts
        // for nothing.
        Assert.Equal(0, rig.Catcher.indexRope);
        Assert.Equal(3, rig.Manager.TotalRope);
        rig.Harness.RunUntil(() => rig.Player.CanPush, 120, "the empty hand to come back");
    }

    [Fact]
    public void The_crosshair_is_green_on_the_rope_whose_turn_it_is_and_white_elsewhere_or_mid_pull()
    {
        using var rig = new RemoveRopeRig();
        rig.Settle();
        var tint = rig.Harness.FindComponent<CrosshairTint>();
        var first = rig.Monster.listRopeFront[0].GetComponent<Rope>()!;
        var second = rig.Monster.listRopeFront[1].GetComponent<Rope>()!;

        rig.Aim(first);
        Assert.True(tint.OnTarget);
        Assert.Equal(tint.onTarget, tint.ring!.color);

        // Out of turn: a push would only brush it aside.
        rig.Aim(second, 0.25f);
        Assert.False(tint.OnTarget);

        // Up at the ceiling, on nothing.
        rig.Player.transform.rotation = Quaternion.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        // The tint follows the view when a frame is played. Aim plays one itself, but a rotation
        // set by hand needs this step.
        rig.Harness.Step();
        Assert.False(tint.OnTarget);
        Assert.Equal(tint.idle, tint.ring.color);

        // While a hand is out the next push must wait.
        rig.ReachFor(first);
        // The view is on the same rope that lit the ring before, so only the hand being out can
        // turn it off.
        rig.Harness.Step();
        Assert.False(tint.OnTarget);
    }

    [Fact]
    public void The_clock_running_out_loses_through_the_shells_lose_flow()
    {
        using var rig = new RemoveRopeRig(minutes: 0, seconds: 3);
        rig.Harness.RunUntil(() => rig.Manager.isStartCounDown, 120, "the countdown to start");
        // The clock text is minutes and seconds without padding, so 0 minutes and 3 seconds read
        // "0 : 3".
        Assert.Equal("0 : 3", rig.Ui.txtTime!.text);
        var started = Time.time;
        rig.Harness.RunUntil(() => rig.Manager.IsOver, 60 * 5, "the loss");
        // Game time is measured from the frame on which the countdown was seen to start, so the
        // range leaves a few frames of slack around 3 seconds.
        Assert.InRange(Time.time - started, 2.95f, 3.1f);
        Assert.False(rig.Manager.IsWon);
        Assert.Equal("0 : 0", rig.Ui.txtTime.text);
        Assert.False(rig.Ui.m_StaticCanvas!.gameObject.activeSelf);
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeInHierarchy, 60, "the lose popup");
        // Running out of time goes straight to the lose popup, with no revival offered.
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);

        // Too late: the last rope freed now does not win.
        rig.Manager.TotalRope = 1;
        rig.Manager.liberateComplete();
        Assert.False(rig.Manager.IsWon);
    }

    [Fact]
    public void A_rope_touched_twice_is_grabbed_and_counted_once()
    {
        using var rig = new RemoveRopeRig();
        rig.Settle();
        var first = rig.Monster.listRopeFront[0];
        // Both touches land in the same frame, before the first grab can finish. Counted twice,
        // they would leave indexRope at 2 and TotalRope at 1.
        rig.Catcher.ActionHoldHand(first);
        rig.Catcher.ActionHoldHand(first);
        rig.Harness.RunUntil(() => rig.Catcher.indexRope == 1 && rig.Player.CanPush, 200, "the grab to finish");
        // The extra second gives a late second count time to show up before the asserts.
        rig.Harness.StepSeconds(1);
        Assert.Equal(1, rig.Catcher.indexRope);
        Assert.Equal(2, rig.Manager.TotalRope);

        // The next rope is still its turn.
        var second = rig.Monster.listRopeFront[0].GetComponent<Rope>()!;
        // The freed rope has left listRopeFront, so element 0 is now the rope with index 1.
        Assert.Equal(1, second.indexRope);
        rig.ReachFor(second);
        rig.Harness.RunUntil(() => !second.gameObject.activeSelf, 60, "the second rope to come off");
    }

    [Fact]
    public void An_empty_hand_coming_back_stops_only_the_centres_tweens_NotTheSlideOrOtherTweens()
    {
        using var rig = new RemoveRopeRig();
        var set = rig.Monster.transform.parent!;

        // Mid-slide, an empty hand's return puts the centre back.
        rig.Harness.StepSeconds(0.5);
        rig.Player.BackCenter();
        rig.Harness.StepSeconds(RemoveRopeScene.SlideSeconds);
        // A full SlideSeconds after the interruption the slide must have reached its end. Had
        // BackCenter stopped it, the set would still stand part way.
        Assert.Equal(RemoveRopeRoom.MonsterSpot.Z, set.position.Z, 2);
        Assert.Equal(PlyerController.CenterRest, rig.Player.center!.transform.localScale);
        Assert.Equal(0.18f, rig.Player.lookSpeedMobile);
    }
}
