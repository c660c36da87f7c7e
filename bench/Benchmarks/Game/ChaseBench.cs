using System.Numerics;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>What the chase scene benchmarks share: one frame per invocation, and their bare Jitter2 baseline.</summary>
internal static class ChaseBench
{
    /// <summary>A bare world: 40 static crates and <paramref name="movers"/> moving capsules, never sleeping.</summary>
    public static World BareWorld(int movers)
    {
        var world = new World { AllowDeactivation = false };
        for (var s = 0; s < 40; s++)
        {
            var wall = world.CreateRigidBody();
            wall.AddShape(new BoxShape(1.4f, 1.4f, 1.4f));
            wall.Position = new Vector3((s % 8 * 4f) - 14f, 0.7f, (s / 8 * 6f) - 12f);
            wall.MotionType = MotionType.Static;
        }

        for (var b = 0; b < movers; b++)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new CapsuleShape(0.35f, 1.1f));
            body.Position = new Vector3((b * 2f) - 12f, 1f, 0f);
            body.Velocity = new Vector3(0f, 0f, 3f);
        }

        return world;
    }
}

/// <summary>One frame per invocation, 600 of them after 60 warm-up frames, with the median, p95, max and allocation.</summary>
internal sealed class ChasePerFrameConfig : ManualConfig
{
    public ChasePerFrameConfig()
    {
        AddJob(Job.Default
            .WithInvocationCount(1)
            .WithUnrollFactor(1)
            .WithWarmupCount(60)
            .WithIterationCount(600)
            .WithId("PerFrame")
            .WithToolchain(InProcessEmitToolchain.Instance));
        AddColumn(StatisticColumn.Median, new PercentileColumn(95), StatisticColumn.Max);
        AddDiagnoser(MemoryDiagnoser.Default);
    }
}
