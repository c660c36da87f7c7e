using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Ropes;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Benchmarks.Ropes;

/// <summary>
/// One physics step of every rope (rigid-body feedback, the collision pass, the simulation job and the vertex
/// output), beside a bare array loop of the same Verlet steps and the same sphere queries in bare Jitter2.
/// Targets: 10 ropes of 31 particles among 20 boxes and the hands within 1 ms a step with nothing allocated;
/// 50 ropes of 101 particles within 8 ms, their jobs in parallel.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkDotNet.Configs.BenchmarkLogicalGroupRule.ByCategory)]
public class RopeStepBenchmarks
{
    private EngineRuntime runtime = null!;
    private World bare = null!;
    private Rope[] ropes = [];
    private Vector3[][] positions = [];
    private Vector3[][] previous = [];
    private Vector3[][] rings = [];
    private readonly List<IDynamicTreeProxy> candidates = new(16);

    [Params(10, 50)]
    public int Ropes { get; set; }

    private int Particles => Ropes == 10 ? 31 : 101;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new EngineRuntime(new MemorySettingsStore());
        ropes = RopeScene.EngineScene(Ropes, Particles);
        runtime.RunFrame(HeadlessBackend.FrameSeconds);
        bare = RopeScene.BareWorld();
        positions = new Vector3[Ropes][];
        previous = new Vector3[Ropes][];
        rings = new Vector3[Ropes][];
        for (var r = 0; r < Ropes; r++)
        {
            positions[r] = new Vector3[Particles];
            previous[r] = new Vector3[Particles];
            rings[r] = new Vector3[Particles * 6];
            for (var i = 0; i < Particles; i++)
            {
                positions[r][i] = ropes[r].GetPositionAt(i);
                previous[r][i] = positions[r][i];
            }
        }

        // Let the ropes drape first, so the steps measured have contacts to solve.
        for (var s = 0; s < 50; s++)
        {
            EngineRopeStep();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        bare.Dispose();
        runtime.Dispose();
    }

    [Benchmark]
    [BenchmarkCategory("Step")]
    public int EngineRopeStep()
    {
        runtime.MakeCurrent();
        foreach (var rope in ropes)
        {
            rope.StepNow();
        }

        foreach (var rope in ropes)
        {
            rope.CompleteNow();
        }

        return ropes.Length;
    }

    /// <summary>The same 4 substeps of 2 iterations of integration and sticks, and the ring vertices, on bare arrays.</summary>
    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Step")]
    public float BareArrayVerlet()
    {
        const float h = 0.02f / 4f;
        var g = new Vector3(0f, -9.81f * h, 0f);
        var spacing = 0.1f;
        var sum = 0f;
        for (var r = 0; r < positions.Length; r++)
        {
            var p = positions[r];
            var q = previous[r];
            for (var s = 0; s < 4; s++)
            {
                for (var k = 1; k < p.Length; k++)
                {
                    var v = (p[k] - q[k]) / h;
                    q[k] = p[k];
                    p[k] += h * ((v + g) * 0.9975f);
                }

                for (var it = 0; it < 2; it++)
                {
                    for (var k = 0; k < p.Length - 1; k++)
                    {
                        var d = p[k] - p[k + 1];
                        var len = d.Length();
                        var u = len > 0f ? d / len : Vector3.Zero;
                        var e = (len - spacing) * 0.5f;
                        if (k > 0)
                        {
                            p[k] -= u * e;
                        }

                        p[k + 1] += u * e;
                    }
                }
            }

            var ring = rings[r];
            for (var k = 0; k < p.Length; k++)
            {
                for (var l = 0; l < 6; l++)
                {
                    ring[(k * 6) + l] = p[k] + new Vector3(0.05f, 0f, 0f);
                }
            }

            sum += p[^1].Y;
        }

        return sum;
    }

    /// <summary>The collision pass's sphere queries (every second particle) straight on the Jitter2 tree.</summary>
    [Benchmark]
    [BenchmarkCategory("Step")]
    public int BareJitterQueries()
    {
        var found = 0;
        var sphere = SupportPrimitives.CreateSphere(0.1125f);
        var extent = new Vector3(0.1125f);
        var tree = bare.DynamicTree;
        for (var r = 0; r < positions.Length; r++)
        {
            var p = positions[r];
            for (var k = 0; k < p.Length; k += 2)
            {
                candidates.Clear();
                JVector centre = p[k];
                tree.Query(candidates, new JBoundingBox(p[k] - extent, p[k] + extent));
                foreach (var proxy in candidates)
                {
                    if (proxy is Jitter2.Collision.Shapes.RigidBodyShape shape && shape.RigidBody is { } body &&
                        NarrowPhase.Overlap(sphere, shape, JQuaternion.Identity, body.Orientation, centre, body.Position))
                    {
                        found++;
                    }
                }
            }
        }

        return found;
    }
}
