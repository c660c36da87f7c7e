using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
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
[Config(typeof(ChasePerFrameConfig))]
public class ChaseFrameBenchmarks : ChaseSceneBench
{
    public const int Cast = 12;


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

        bare = ChaseBench.BareWorld(Cast + 1);
    }

    [Benchmark]
    public void ChaseSceneFrame() => SceneFrame();
}
