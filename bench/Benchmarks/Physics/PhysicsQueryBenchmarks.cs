/*
 * Compares the engine's ray and sphere casts with direct Jitter2 tree casts. Setup builds the
 * PhysicsScene arena once as a bare World and once as engine colliders, and all four benchmarks
 * then walk the same ray array and return how many casts hit. Rays and spheres form separate
 * categories, each with its bare loop as the baseline.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using Jitter2.LinearMath;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using PhysicsApi = MonsterArcade.Engine.Physics.Physics;

namespace MonsterArcade.Benchmarks.Physics;

/// <summary>
/// 1,000 ray casts and 1,000 sphere casts against 500 static colliders, through the engine's queries and
/// through bare Jitter2 on the same arena. Targets: each facade cast within 1.3x of its bare one, no allocation.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkDotNet.Configs.BenchmarkLogicalGroupRule.ByCategory)]
public class PhysicsQueryBenchmarks
{
    /// <summary>
    /// Shared by both sphere benchmarks, so the two sides sweep the same volume.
    /// </summary>
    private const float SphereRadius = 0.3f;
    private World bare = null!;
    private EngineRuntime runtime = null!;
    private (Vector3 Origin, Vector3 Direction, float Length)[] rays = null!;

    [GlobalSetup]
    public void Setup()
    {
        bare = PhysicsScene.BareWorld();
        runtime = new EngineRuntime(new MemorySettingsStore());
        PhysicsScene.EngineArena();
        // Runs one engine frame after the colliders are added, so that their first-frame work
        // falls outside the timings; the bare world has already been stepped once by BareWorld.
        runtime.RunFrame(HeadlessBackend.FrameSeconds);
        rays = PhysicsScene.Rays();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        runtime.Dispose();
        bare.Dispose();
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Ray")]
    public int BareRayCasts()
    {
        var hits = 0;
        var tree = bare.DynamicTree;
        foreach (var (origin, direction, length) in rays)
        {
            // Null filters leave every proxy a candidate. The length of 10 decides many misses:
            // the flattest directions drop only about 2.7 m over it, so such a ray from 4 m up
            // never reaches the floor at y = 0.
            if (tree.RayCast(origin, direction, length, null, null, out _, out _, out _))
            {
                hits++;
            }
        }

        return hits;
    }

    [Benchmark]
    [BenchmarkCategory("Ray")]
    public int FacadeRayCasts()
    {
        var hits = 0;
        foreach (var (origin, direction, length) in rays)
        {
            if (PhysicsApi.Raycast(origin, direction, out _, length))
            {
                hits++;
            }
        }

        return hits;
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Sphere")]
    public int BareSphereCasts()
    {
        var hits = 0;
        var tree = bare.DynamicTree;
        foreach (var (origin, direction, length) in rays)
        {
            // Converts to Jitter2's vector type before the sweep, inside the timed loop, so the
            // baseline includes that cost.
            JVector position = origin;
            JVector dir = direction;
            if (tree.SweepCastSphere(SphereRadius, position, dir, length, null, null, out _, out _, out _, out _, out _))
            {
                hits++;
            }
        }

        return hits;
    }

    [Benchmark]
    [BenchmarkCategory("Sphere")]
    public int FacadeSphereCasts()
    {
        var hits = 0;
        foreach (var (origin, direction, length) in rays)
        {
            // Takes the same origin, radius, direction and length as the bare sweep; the hit
            // details are discarded and only the count is kept.
            if (PhysicsApi.SphereCast(origin, SphereRadius, direction, out _, length))
            {
                hits++;
            }
        }

        return hits;
    }
}
