using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Stage;

namespace MonsterArcade.Benchmarks.Game;

/// <summary>
/// One frame (update and physics) of the chase scene on its heaviest level with a full cast: the runner held
/// running, a dozen sentries patrolling and chasing, the rivals with their name tags, the blocks and the HUD.
/// Beside it, a bare Jitter2 step of the same number of moving bodies over as many static boxes. Target: the
/// scene's frame p95 under 1 ms.
/// </summary>
[Config(typeof(PerFrameConfig))]
public class ChaseFrameBenchmarks
{
    public const int Cast = 12;

    private GameHarness harness = null!;
    private World bare = null!;
    private int turn;

    [GlobalSetup]
    public void Setup()
    {
        var heaviest = new ChaseTestLevelTable { levels = [new ChaseTestLevelEntry { countItem = 8, sentries = 4 }] };
        harness = new GameHarness(registry =>
        {
            GameScenes.RegisterAll(registry);
            registry.Register(new RainbowScene { Table = heaviest });
        });
        harness.LoadFirst(RainbowScene.Name);
        harness.Step(2);
        var manager = MainGamePlayManager.instance!;
        var arena = (ChaseTestLevel)manager.levelManager!;

        // The rest of the cast: more sentries criss-crossing the yard, running at a runner they can never catch.
        for (var i = arena.sentries.Count; i < Cast; i++)
        {
            var go = new GameObject("ExtraSentry" + i) { layer = 2 };
            var z = -12f + (i * 2f);
            go.transform.position = new Vector3(-12f, 0f, z);
            go.AddComponent<Rigidbody>().isKinematic = true;
            var touch = go.AddComponent<SphereCollider>();
            touch.isTrigger = true;
            touch.radius = 0.85f;
            var sentry = go.AddComponent<ChaseTestSentry>();
            sentry.manager = manager;
            sentry.pointA = new Vector3(-12f, 0f, z);
            sentry.pointB = new Vector3(12f, 0f, -z);
            arena.sentries.Add(sentry);
        }

        manager.player!.IsImmortal = true;
        harness.HoldKey(KeyCode.W);
        harness.Step(120);

        bare = new World { AllowDeactivation = false };
        for (var s = 0; s < 40; s++)
        {
            var wall = bare.CreateRigidBody();
            wall.AddShape(new BoxShape(1.4f, 1.4f, 1.4f));
            wall.Position = new Vector3((s % 8 * 4f) - 14f, 0.7f, (s / 8 * 6f) - 12f);
            wall.MotionType = MotionType.Static;
        }

        for (var b = 0; b <= Cast; b++)
        {
            var body = bare.CreateRigidBody();
            body.AddShape(new CapsuleShape(0.35f, 1.1f));
            body.Position = new Vector3((b * 2f) - 12f, 1f, 0f);
            body.Velocity = new Vector3(0f, 0f, 3f);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        harness.ReleaseKey(KeyCode.W);
        harness.Dispose();
        bare.Dispose();
    }

    /// <summary>A bare step at the scene's physics rate: five steps every six frames.</summary>
    [Benchmark(Baseline = true)]
    public void BareJitterStep()
    {
        if (turn++ % 6 != 5)
        {
            bare.Step(0.02f, false);
        }
    }

    [Benchmark]
    public void ChaseSceneFrame()
    {
        // The runner turns now and then so it does not sit against a wall.
        if (++turn % 90 == 0)
        {
            var manager = MainGamePlayManager.instance!;
            manager.camPivotController!.Orbit(0f, 25f);
            manager.player!.rb!.rotation = Quaternion.Euler(0f, manager.camPivotController.rotY, 0f);
        }

        harness.Step(1);
    }

    private sealed class PerFrameConfig : ManualConfig
    {
        public PerFrameConfig()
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
}
