/*
 * Checks the rope simulation: how a curve becomes evenly spaced particles, how the tube mesh wraps
 * them, and how pinning, velocity, connections and interpolation behave. Apart from the sweep
 * test, which runs a SimulateJob directly, each test opens a GameHarness first, then creates its
 * rope and, where motion matters, advances time through the harness. Most expected numbers rest on
 * a particle spacing of 0.1, so a rope one metre long has 10 segments and 11 particles, indexed 0
 * to 10.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Ropes;
using MonsterArcade.Engine.Tests.Support;

namespace MonsterArcade.Engine.Tests.Ropes;

public class RopeSolverTests
{
    /// <summary>
    /// Segments come in whole numbers and the spacing stretches to fit: 0.15 m becomes one segment
    /// of 0.15, not one of 0.1 with a remainder. An open rope has one particle more than it has
    /// segments.
    /// </summary>
    public static TheoryData<float, float, int, int, float> Measurements => new()
    {
        // length, object scale, segments, particles, spacing
        { 1f, 1f, 10, 11, 0.1f },
        { 0.15f, 1f, 1, 2, 0.15f },
        { 2f, 1f, 20, 21, 0.1f },

        // A scaled object is measured once, in world space.
        { 1f, 2f, 20, 21, 0.1f },
    };

    [Theory]
    [MemberData(nameof(Measurements))]
    public void SpawnCurveGivesItsParticles_ScaledMeasuredInWorldSpace(float length, float scale, int segments, int particles, float spacing)
    {
        using var h = new GameHarness();
        // The scale is set in the setup callback because measuring has to see it: length 1 at
        // scale 2 must give 20 segments, not 10 stretched ones.
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(length, 0f, 0f), setup: r => r.transform.localScale = new Vector3(scale));
        var m = rope.measurements;
        Assert.Equal(segments, m.segmentCount);
        Assert.Equal(particles, m.particleCount);
        Assert.Equal(spacing, m.particleSpacing, 4);
        Assert.Equal(length * scale, m.realCurveLength, 4);
        var points = RopeBuild.Positions(rope);
        // Measures the gaps between the placed particles themselves, so a correct spacing figure
        // with badly placed particles still fails.
        for (var i = 1; i < points.Length; i++)
        {
            Assert.Equal(spacing, Vector3.Distance(points[i - 1], points[i]), 4);
        }

        // The texture runs once per metre of the rope in the world.
        Assert.Equal(length * scale, rope.RopeMesh!.uv[^1].X, 4);
    }

    /// <summary>
    /// Vertices are particles times radial vertices: 11 * 6 = 66. The index counts fit radial - 1
    /// quads around each band: 10 bands * 5 quads * 6 indices = 300, plus 18 for two caps of three
    /// triangles. With 3 radial vertices the bands alone give 10 * 2 * 6 = 120. The loop has 10
    /// rings and 10 bands, the last one leading back to the first ring, and no caps.
    /// </summary>
    public static TheoryData<float, int, bool, int, int> TubeSizes => new()
    {
        // length, radial vertices, loop, vertices, indices
        { 1f, 6, false, 66, 318 },
        { 0.9f, 6, true, 60, 300 },
        { 1f, 3, false, 33, 120 },
    };

    [Theory]
    [MemberData(nameof(TubeSizes))]
    public void TubeHasItsRingsAndCaps(float length, int radial, bool loop, int vertexCount, int indexCount)
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(length, 0f, 0f), setup: r =>
        {
            r.radialVertices = radial;
            r.isLoop = loop;
        });
        Assert.Equal(vertexCount, rope.RopeMesh!.vertexCount);
        Assert.Equal(indexCount, rope.RopeMesh.triangles.Length);
        // RopeTube.IndexCount must predict exactly what the mesh holds, so a change to the
        // triangle layout has to be made in both.
        Assert.Equal(indexCount, RopeTube.IndexCount(rope.measurements.particleCount, radial, loop));
    }

    [Fact]
    public void TubeVerticesRingTheParticlesAtTheRadius()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(1f, 0f, 0f), setup: r =>
        {
            r.material = new Engine.Rendering.Material(Color.white);
            r.simulation.enabled = false;
        });
        rope.simulation.enabled = true;
        h.Step(2);
        var vertices = rope.RopeMesh!.vertices;
        var v = rope.radialVertices;
        // Vertices lie ring after ring, so vertex l of particle k is at k * v + l. With 6 radial
        // vertices, ring 2 starts at index 12.
        for (var k = 0; k < rope.measurements.particleCount; k++)
        {
            for (var l = 0; l < v; l++)
            {
                Assert.Equal(rope.radius, Vector3.Distance(vertices[(k * v) + l], rope.GetPositionAt(k)), 3);
            }
        }
    }

    /// <summary>
    /// One letter per sweep, F for forward and B for backward, with a space between substeps for
    /// reading only. With 3 iterations the second substep starts backward, because the alternation
    /// carries on across the substep boundary instead of restarting at F.
    /// </summary>
    public static TheoryData<int, string> Sweeps => new()
    {
        { 2, "FB FB" },
        { 3, "FBF BFB" },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void SweepDirectionFlipsEveryIterationAcrossSubsteps(int iterations, string expected)
    {
        var order = new List<char>();
        // The two particles already sit at the desired spacing and at rest, as only the order
        // reported by OnSweep matters here.
        var job = new SimulateJob
        {
            deltaTime = 0.02f,
            energyKept = 1f,
            positions = [Vector3.Zero, Vector3.UnitX],
            prevPositions = [Vector3.Zero, Vector3.UnitX],
            massMultipliers = [1f, 1f],
            substeps = 2,
            solverIterations = iterations,
            stiffness = 1f,
            desiredSpacing = 1f,
            OnSweep = forward => order.Add(forward ? 'F' : 'B'),
        };
        job.Execute();
        var text = new string([.. order]);
        Assert.Equal(expected.Replace(" ", ""), text);
    }

    [Fact]
    public void PinnedParticleStaysWhereItWasPut()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(1f, 0f, 0f));
        var spot = new Vector3(0.3f, 0.2f, 0f);
        // A mass multiplier of 0 pins the particle: gravity and its neighbours must not move it,
        // hence the exact comparison after half a second. The check on particle 0 proves that the
        // simulation really ran.
        rope.SetMassMultiplierAt(5, 0f);
        rope.SetPositionAt(5, spot);
        h.StepSeconds(0.5);
        Assert.Equal(spot, rope.GetPositionAt(5));
        Assert.True(rope.GetPositionAt(0).Y < -0.05f, "the rest of the rope falls");
    }

    /// <summary>
    /// A velocity worked out from one substep's movement but divided by the whole step would come
    /// out too small by the number of substeps. The free fall below exposes that, since gravity
    /// builds up speed through the solver and not through SetVelocityAt.
    /// </summary>
    [Fact]
    public void VelocityReadsAndWritesInMetresPerSecond_SubstepNotFullStep()
    {
        using var h = new GameHarness();
        // Without energy loss, the fall speed is simply gravity times time.
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(1f, 0f, 0f), setup: r => r.simulation.energyLoss = 0f);
        rope.SetVelocityAt(3, new Vector3(2f, 0f, 0f));
        Assert.Equal(2f, rope.GetVelocityAt(3).X, 4);

        rope.SetVelocityAt(3, Vector3.Zero);
        h.StepSeconds(0.5);
        var fallen = (float)(Time.fixedTime * 9.81);
        // Precision 0 compares whole metres per second: after about 0.5 s, 9.81 * 0.5 = 4.9 rounds
        // to 5.
        Assert.Equal(-fallen, rope.GetVelocityAt(0).Y, 0);
    }

    /// <summary>
    /// Callers may query a rope that never initialized: nothing throws, and a particle index of -1
    /// means that no particle was found.
    /// </summary>
    [Fact]
    public void OperationsOnARopeWithoutASpawnCurveReturnDefaults()
    {
        using var h = new GameHarness();
        var rope = new GameObject("Empty").AddComponent<Rope>();
        h.Step();
        Assert.False(rope.TryInitialize());
        Assert.Equal(Vector3.Zero, rope.GetPositionAt(0));
        Assert.Equal(0, rope.GetParticleIndexAt(3f));
        rope.GetClosestParticle(new Ray(Vector3.Zero, Vector3.UnitZ), out var particle, out var distance, out _);
        Assert.Equal((-1, 0f), (particle, distance));
        Assert.Equal(0f, rope.GetCurrentLength());
    }

    /// <summary>
    /// Distances beyond either end give the end particle: 5 m gives 10 and -1 m gives 0. Inside the
    /// rope, 0.31 / 0.1 = 3.1 gives particle 3.
    /// </summary>
    [Fact]
    public void ParticleIndexAtADistanceIsClampedToTheRope()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(1f, 0f, 0f));
        Assert.Equal(10, rope.GetParticleIndexAt(5f));
        Assert.Equal(0, rope.GetParticleIndexAt(-1f));
        Assert.Equal(3, rope.GetParticleIndexAt(0.31f));
        Assert.Equal(0.5f, rope.GetScalarDistanceAt(5), 5);
    }

    [Fact]
    public void TooManyConnectionsWarnOnceAStepAndKeepTheirSlots()
    {
        using var log = new LogCapture("too many live rigid body connections");
        using var h = new GameHarness();
        // Three metres give 31 particles, so the indices 0 to 29 used below all exist.
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(3f, 0f, 0f));
        var body = Tests.Physics.Build.Body(Tests.Physics.Build.Sphere("Ball", new Vector3(0f, -2f, 0f), 0.2f));
        for (var i = 0; i < 30; i++)
        {
            rope.RegisterRigidbodyConnection(i, body, 0f, body.position, 0.5f);
        }

        // The 30 registrations exceed the limit of 24 quoted in the message. Three steps run, yet
        // one line is expected, so the later steps must not repeat the warning.
        h.Step(3);
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("(30) this frame", line.Message);
        Assert.Contains("max value (24)", line.Message);
    }

    [Fact]
    public void InterpolationBlendsAcrossTheWholeLastStep_NotItsLastSubstep()
    {
        using var h = new GameHarness();
        var rope = RopeBuild.Straight(Vector3.Zero, new Vector3(1f, 0f, 0f), setup: r => r.interpolation = RopeInterpolation.Interpolate);
        h.StepSeconds(0.2);

        // The headless frame is a third short of a step, so frames fall between steps.
        var before = Time.fixedTime;
        // Start and end must be exactly one physics step apart, so the position is read just
        // before waiting for the next step.
        var start = rope.GetPositionAt(0);
        h.RunUntil(() => Time.fixedTime > before, 5, "a physics step");
        var end = rope.GetPositionAt(0);
        var f = rope.TimeSinceFixedUpdate / Time.fixedDeltaTime;
        var drawn = rope.GetPositionAt(0, true);
        // The drawn point lies the fraction f of the way from the previous step's position to the
        // latest one; at f = 0.25 it has covered a quarter. Blending only over the last substep
        // would put it much closer to the end.
        Assert.Equal(start.Y + ((end.Y - start.Y) * f), drawn.Y, 4);
    }
}
