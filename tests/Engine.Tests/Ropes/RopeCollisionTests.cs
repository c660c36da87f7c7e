/*
 * Runs ropes against gravity, boxes and tagged trigger boxes, and checks where their particles end
 * up. Ropes come from RopeBuild at 10 particles a metre, so a 2 m rope has particles 0 to 20 with
 * 10 in the middle. A mass multiplier of zero pins a particle, and collisions are off unless a
 * test's setup turns them on. Catcher stands in for a player's hand, to show when a rope is caught
 * instead of just blocked.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Ropes;
using MonsterArcade.Engine.Tests.Physics;

namespace MonsterArcade.Engine.Tests.Ropes;

public class RopeCollisionTests
{
    [Fact]
    public void HangingRopeKeepsItsLengthUnderGravity()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(2f, 0f, 0f));
        // Pins the first end; without this the whole rope would fall freely and never be
        // stretched.
        rope.SetMassMultiplierAt(0, 0f);
        h.StepSeconds(4);
        var rest = rope.measurements.realCurveLength;
        Assert.InRange(rope.GetCurrentLength(), rest * 0.97f, rest * 1.03f);

        // It swings down from its pinned end, never farther than its length.
        var end = rope.GetPositionAt(rope.measurements.particleCount - 1);
        Assert.True(end.Y < -1.2f, $"end {end}");
        // The pinned end sits at the origin, so the length of this vector is the distance from the
        // pin.
        Assert.True(end.Length() <= rest * 1.01f, $"end {end}");
    }

    [Fact]
    public void RopeDrapedOverABoxDoesNotPassThroughIt()
    {
        using var h = new GameHarness();
        var box = Build.Box("Crate", new Vector3(0f, -1f, 0f), new Vector3(1f, 1f, 1f));
        var rope = RopeBuild.Straight(new Vector3(-1.5f, 0f, 0f), new Vector3(1.5f, 0f, 0f), setup: r => r.collisions.enabled = true);
        h.StepSeconds(3);
        var top = box.bounds.max.Y;
        // A resting particle's centre stays off the surface by the rope radius plus the margin;
        // the check allows up to twice that.
        var r = rope.radius + rope.collisions.collisionMargin;
        var points = RopeBuild.Positions(rope);
        var middle = points[points.Length / 2];
        Assert.InRange(middle.Y, top, top + (2f * r));
        foreach (var p in points)
        {
            // The tested volume is a little smaller than the 1 m box, so particles touching its
            // top or sides do not count as inside.
            var inside = MathF.Abs(p.X) < 0.45f && MathF.Abs(p.Z) < 0.45f && p.Y < top - 0.02f;
            Assert.False(inside, $"particle {p} is inside the box");
        }

        // Both ends hang down the sides.
        Assert.True(points[0].Y < top - 0.5f && points[^1].Y < top - 0.5f);
    }

    [Fact]
    public void ABoxSweptIntoTheRopePushesItOutOnTheSideItCameFrom_NotThrough()
    {
        using var h = new GameHarness();
        Engine.Physics.Physics.gravity = Vector3.Zero;
        var box = Build.Box("Lift", new Vector3(0f, -1f, 0f), new Vector3(1f, 1f, 1f));
        var rope = RopeBuild.Straight(new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f), setup: r =>
        {
            r.collisions.enabled = true;
            // Gravity is off for the rope too, so only the box can move it.
            r.simulation.gravity = Vector3.Zero;
        });
        h.Step();

        // The box rises 0.2 m a step, more than the rope's collision radius, until it is well past the rope's height.
        for (var i = 0; i < 12; i++)
        {
            // Twelve moves of 0.2 m lift the box 2.4 m, taking its top from about -0.5 to 1.9,
            // well past the rope at height 0.
            box.transform.position += new Vector3(0f, 0.2f, 0f);
            h.StepSeconds(0.02);
        }

        var top = box.bounds.max.Y;
        Assert.True(rope.GetPositionAt(10).Y > top, $"middle {rope.GetPositionAt(10)} under the box top {top}");
    }

    /// <summary>
    /// Each catch is added to a list, so a rope caught twice would show up as two entries.
    /// </summary>
    private sealed class Catcher : MonoBehaviour, IRopeCatcher
    {
        public int next;
        public readonly List<GameObject> caught = [];

        public int indexRope => next;

        public void ActionHoldHand(GameObject rope) => caught.Add(rope);
    }

    [Fact]
    public void CatcherTakesOnlyTheRopeWhoseTurnItIsAndOnlyOnce()
    {
        using var h = new GameHarness();
        var post = Build.Box("Hand", new Vector3(0f, -0.5f, 0f), new Vector3(0.2f, 0.6f, 0.6f), trigger: true);
        post.gameObject.tag = "Player";
        var catcher = post.gameObject.AddComponent<Catcher>();
        var other = RopeBuild.Straight(new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f), "Second", r =>
        {
            r.collisions.enabled = true;
            // The catcher starts at 0 and this rope has index 1, so the first second tests a rope
            // out of turn.
            r.indexRope = 1;
        });
        other.SetMassMultiplierAt(0, 0f);
        // With both ends pinned the middle can only sag. The box top is at -0.2, so staying above
        // -0.3 means that the box holds the rope up although it is a trigger.
        other.SetMassMultiplierAt(20, 0f);
        h.StepSeconds(1);

        // Not its turn: the tagged box is an obstacle like any other.
        Assert.Empty(catcher.caught);
        Assert.True(other.collisions.enabled);
        Assert.True(other.GetPositionAt(10).Y > -0.3f, "the rope rests on the box");

        catcher.next = 1;
        h.StepSeconds(1);
        // Contact lasts for a whole second, yet only one catch may be recorded; the rope's
        // collisions are off afterwards.
        Assert.Same(other.gameObject, Assert.Single(catcher.caught));
        Assert.False(other.collisions.enabled);
    }

    [Fact]
    public void TaggedColliderWithoutACatcherIsOnlyAnObstacle()
    {
        using var h = new GameHarness();
        var hand = Build.Box("Hand", new Vector3(0f, -0.5f, 0f), new Vector3(0.2f, 0.6f, 0.6f), trigger: true);
        // The tag is the same as in the catcher test but nothing here implements the interface, so
        // collisions must stay on.
        hand.gameObject.tag = "Player";
        var rope = RopeBuild.Straight(new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f), setup: r => r.collisions.enabled = true);
        rope.SetMassMultiplierAt(0, 0f);
        rope.SetMassMultiplierAt(20, 0f);
        h.StepSeconds(1);
        Assert.True(rope.collisions.enabled);
        Assert.True(rope.GetPositionAt(10).Y > -0.3f);
    }
}
