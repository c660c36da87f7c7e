/*
 * Checks that cutting a rope yields two new ropes that take over its particles without a gap or an
 * overlap, and that the source can be cut only once. The test settles a rope of 21 particles,
 * splits it after index 10, and compares both pieces with positions saved beforehand. A SplitLog
 * component on the source shows that each piece receives its own split message.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Engine.Tests.Ropes;

public class RopeSplitTests
{
    /// <summary>
    /// Records the split messages delivered to its object. It is added to the source before the
    /// cut, and the test then reads it from the two pieces.
    /// </summary>
    private sealed class SplitLog : MonoBehaviour
    {
        public readonly List<RopeSplitInfo> received = [];

        public void OnRopeSplit(RopeSplitInfo info) => received.Add(info);
    }

    [Fact]
    public void SplitMakesTwoRopesFromEachSideOfTheCutOnce()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(2f, 0f, 0f), setup: r => r.gameObject.AddComponent<SplitLog>());
        h.StepSeconds(0.2);
        Assert.Equal(21, rope.measurements.particleCount);
        // Saved before the cut, with no step run until the comparisons are done, so the pieces
        // must match these positions exactly.
        var before = RopeBuild.Positions(rope);

        // A result array of the wrong size leaves the rope whole and still splittable.
        rope.SplitAt(10, new Rope?[3]);
        var parts = new Rope?[2];
        rope.SplitAt(10, parts);
        var first = parts[0]!;
        var second = parts[1]!;
        // The particle at the split index stays with the first piece: 0 to 10 is 11 particles, 11
        // to 20 is 10, together the original 21.
        Assert.Equal(11, first.measurements.particleCount);
        Assert.Equal(10, second.measurements.particleCount);
        for (var j = 0; j < 11; j++)
        {
            Assert.Equal(before[j], first.GetPositionAt(j));
        }

        for (var j = 0; j < 10; j++)
        {
            Assert.Equal(before[11 + j], second.GetPositionAt(j));
        }

        var info = Assert.Single(first.GetComponent<SplitLog>()!.received);
        Assert.Equal((0, 10, 21), (info.firstParticle, info.lastParticle, info.sourceMeasurements.particleCount));
        Assert.Equal((11, 20), (second.GetComponent<SplitLog>()!.received[0].firstParticle, second.GetComponent<SplitLog>()!.received[0].lastParticle));

        // The source refuses a second split at once, leaving the result array empty, even before
        // the step after which it is no longer alive.
        var again = new Rope?[2];
        rope.SplitAt(5, again);
        Assert.Null(again[0]);
        h.Step();
        Assert.False(rope.IsAlive());
        Assert.Equal("Rope_split0", first.gameObject.name);
    }
}
