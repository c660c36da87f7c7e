/*
 * Checks the two directions of a rope connection: a rope particle pinned to a transform, and a
 * transform carried by a particle. The connection sits on the rope's own object and takes a
 * location between 0 and 1, which it turns into a particle index. The ropes are 2 m long with
 * particles 0 to 20, so location 0.5 means particle 10. The tests then move the target, disable
 * the pin or cut the rope, and step before checking.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Engine.Tests.Ropes;

public class RopeConnectionTests
{
    /// <summary>
    /// The component is added to an already active rope, and its target and location are set before
    /// the next step uses them.
    /// </summary>
    private static RopeConnection Pin(Rope rope, Transform target, float location)
    {
        var pin = rope.gameObject.AddComponent<RopeConnection>();
        pin.type = RopeConnectionType.PinRopeToTransform;
        pin.transformSettings.transform = target;
        pin.ropeLocation = location;
        return pin;
    }

    [Fact]
    public void PinHoldsItsParticleAtTheConnectionPointAndLetsGoWhenDisabled()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(2f, 0f, 0f));
        var hook = new GameObject("Hook").transform;
        hook.position = new Vector3(1f, 0.5f, 0f);
        var pin = Pin(rope, hook, 0.5f);
        h.StepSeconds(0.5);
        Assert.Equal(10, pin.ParticleIndex);
        // Compared without a tolerance: a pinned particle is placed on the hook, not pulled
        // towards it.
        Assert.Equal(hook.position, rope.GetPositionAt(10));

        hook.position = new Vector3(1.5f, 1f, 0f);
        h.StepSeconds(0.5);
        Assert.Equal(hook.position, rope.GetPositionAt(10));

        pin.enabled = false;
        // Checked before any step, because disabling has to give the particle its mass back
        // straight away.
        Assert.Equal(1f, rope.GetMassMultiplierAt(10));
        h.StepSeconds(0.5);
        // The hook is at height 1, so dropping below 0.9 shows that nothing holds the particle any
        // more.
        Assert.True(rope.GetPositionAt(10).Y < 0.9f, "the freed particle falls");
    }

    [Fact]
    public void AfterACutAConnectionStaysOnItsPartOnTheSameParticle_NotARelocatedOne()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(2f, 0f, 0f));
        var hook = new GameObject("Hook").transform;
        hook.position = new Vector3(0.5f, 0f, 0f);
        Pin(rope, hook, 0.25f);
        h.StepSeconds(0.3);
        var parts = new Rope?[2];
        // Location 0.25 is particle 5, which lies before the cut at 10, so the connection belongs
        // to the first part alone.
        rope.SplitAt(10, parts);
        h.Step();
        var kept = parts[0]!.GetComponent<RopeConnection>();
        Assert.NotNull(kept);
        Assert.Null(parts[1]!.GetComponent<RopeConnection>());

        h.StepSeconds(0.5);
        // Working out 0.25 again on the shorter part would give an index near 2 or 3; staying at 5
        // shows that the particle was kept.
        Assert.Equal(5, kept.ParticleIndex);
        Assert.Equal(hook.position, parts[0]!.GetPositionAt(5));
    }

    [Fact]
    public void TransformPinnedToTheRopeRidesOnItsParticle()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(2f, 0f, 0f));
        // With the start pinned the rope swings down, so the lamp at the far end has to travel
        // with it.
        rope.SetMassMultiplierAt(0, 0f);
        var lamp = new GameObject("Lamp").transform;
        var ride = rope.gameObject.AddComponent<RopeConnection>();
        ride.type = RopeConnectionType.PinTransformToRope;
        ride.transformSettings.transform = lamp;
        ride.ropeLocation = 1f;
        h.StepSeconds(1);
        Assert.True(Vector3.Distance(lamp.position, rope.GetPositionAt(20)) < 1e-4f);
        Assert.True(lamp.position.Y < -1f);
    }
}
