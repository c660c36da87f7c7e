/*
 * Checks how ropes are drawn: chains of a custom mesh fill one static matrix buffer, and a plain
 * rope keeps its own mesh. Both need a step before there is anything to look at.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Engine.Tests.Ropes;

public class RopeDrawTests
{
    [Fact]
    public void ChainsOfACustomMeshShareOneMatrixArrayThatOnlyGrows()
    {
        using var h = new GameHarness();
        var link = Primitives.GetMesh(PrimitiveType.Torus);
        var material = new Material(Color.white);
        // At 10 particles a metre 4.9 m gives 50 particles, which is the smallest size the buffer
        // may have.
        var longRope = RopeBuild.Straight(Vector3.Zero, new Vector3(4.9f, 0f, 0f), "Long", r => { r.customMesh = link; r.material = material; });
        h.Step();
        Assert.Equal(50, longRope.measurements.particleCount);
        var shared = Rope.InstanceMatrixBuffer;
        Assert.True(shared.Length >= 50);

        // This rope needs only about 20 matrices, so the existing array is large enough and must
        // be reused.
        RopeBuild.Straight(new Vector3(0f, 2f, 0f), new Vector3(1.9f, 2f, 0f), "Short", r => { r.customMesh = link; r.material = material; });
        h.Step();
        Assert.Same(shared, Rope.InstanceMatrixBuffer);
    }

    [Fact]
    public void ARopeWithItsSimulationOffIsStillDrawnWithItsLastShape()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(1f, 0f, 0f), setup: r => r.material = new Material(Color.white));
        h.StepSeconds(0.3);
        rope.simulation.enabled = false;
        // One step with the simulation off comes before the snapshot, so it holds the frozen
        // shape.
        h.Step();
        var frozen = rope.RopeMesh!.vertices;
        h.StepSeconds(0.3);
        Assert.Equal(frozen, rope.RopeMesh.vertices);
        // Two meshes full of zeros would also compare equal, so this makes sure that a real shape
        // was written.
        Assert.NotEqual(Vector3.Zero, frozen[0]);
    }
}
