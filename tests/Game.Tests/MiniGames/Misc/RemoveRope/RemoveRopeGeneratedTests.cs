/*
 * Loads the rope game with a single generated layout, so its ropes come from the level's PointLeft
 * and PointRight anchor counts and not from listed ties. One test reads the anchor bookkeeping
 * straight after the load, the other settles the rig and pulls the ropes by hand to a win.
 */
using MonsterArcade.Engine.Ropes;
using MonsterArcade.Game.MiniGames.Misc.RemoveRope;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.RemoveRope;

/// <summary>A level that ties its ropes between its anchor columns: anchors stacked, ropes laid, taken by touch.</summary>
public sealed class RemoveRopeGeneratedTests
{
    private static RopeLayoutTable Generated() => new() { levels = [new RopeLayout { generated = true }] };

    private static Game.Core.Config.LevelRemoveRopeConfig Anchors(int left, int right) => new()
    {
        inforLevels = [new Game.Core.Config.InforLevel { PointLeft = left, PointRight = right, Miunites = 1, Seconds = 30 }],
    };

    [Fact]
    public void Anchors_stack_up_each_is_given_once_and_then_none_is_left()
    {
        using var rig = new RemoveRopeRig(layouts: Generated(), table: Anchors(3, 2));
        var manager = rig.Manager;
        Assert.Equal(3, manager.leftPoints.Count);
        // Local heights start at 0.5 and climb by 0.4 for each anchor; rounding to three places
        // hides float error.
        Assert.Equal(new[] { 0.5f, 0.9f, 1.3f }, manager.leftPoints.Select(p => MathF.Round(p.transform.localPosition.Y, 3)));

        // Two ropes, one per pair of anchors; the third left anchor stays free.
        Assert.Equal(2, rig.Monster.listRopeFront.Count);
        Assert.Equal(2, manager.usedRightPositions.Count);
        // Each call hands out an anchor and uses it up, so the order of these three asserts
        // matters: the right side is spent by the two ropes, the left gives its third anchor once
        // and then null.
        Assert.Null(manager.getPosRight());
        Assert.NotNull(manager.getPosLeft());
        Assert.Null(manager.getPosLeft());
    }

    [Fact]
    public void Generated_ropes_are_taken_by_touch_and_the_last_one_wins()
    {
        using var rig = new RemoveRopeRig(layouts: Generated(), table: Anchors(2, 2));
        rig.Settle();
        var ropes = rig.Monster.listRopeFront.ToList();
        Assert.Equal(2, rig.Manager.TotalRope);
        Assert.All(ropes, r => Assert.NotNull(r.GetComponent<RopeSegmentColliders>()));

        // Any order: the second one first.
        foreach (var rope in Enumerable.Reverse(ropes))
        {
            // A push has to wait until the previous hand is back, so each reach starts from
            // CanPush.
            rig.Harness.RunUntil(() => rig.Player.CanPush, 200, "the player to be ready");
            rig.ReachFor(rope.GetComponent<Rope>()!);
            rig.Harness.RunUntil(() => !rope.activeSelf, 60, rope.name + " to come off");
        }

        rig.Harness.RunUntil(() => rig.Manager.IsWon, 200, "the win");
    }
}
