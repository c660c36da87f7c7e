using System.Numerics;
using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.BearShooter;

namespace MonsterArcade.Benchmarks.MiniGames;

/// <summary>
/// The bear shooter with ten bears chasing the player over the corridor's navigation mesh (every pipe holding its
/// two, the player out of their reach). The game's bears re-path four times a second each, staggered; beside them
/// the same ten re-pathing every frame, what an unbounded chase costs. Target: the bounded frame well under the
/// unbounded one, and its path count (read by the tests) at most ten times four a second.
/// </summary>
[MemoryDiagnoser]
public class BearShooterBenchmarks
{
    private GameHarness everyFrame = null!;
    private GameHarness bounded = null!;

    [GlobalSetup]
    public void Setup()
    {
        everyFrame = Chase(0f);
        bounded = Chase(Bear_Mini_Game_Shooter.RepathInterval);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        bounded.Dispose();
        everyFrame.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void TenBearsRepathingEveryFrame() => everyFrame.Step(1);

    [Benchmark]
    public void TenBearsRepathingBounded() => bounded.Step(1);

    private static GameHarness Chase(float interval)
    {
        var harness = new GameHarness(GameScenes.RegisterAll, new MemorySettingsStore());
        harness.LoadFirst(BearShooterScene.Name);
        harness.Step(2);
        var manager = harness.FindComponent<GameManagerShooter>();
        manager.PlayerData.DistanceDestroyEnemy = 1000f;

        // A stopped player cannot be caught, and it fires no more: the chase goes on for good.
        var player = harness.FindComponent<PlayerControllerShooter>();
        player.Stop();
        foreach (var pipe in EngineObject.FindObjectsOfType<Pipe_Mini_Game_Shooter>())
        {
            pipe.distanceCheck = 1000f;
            pipe.timeSpawn = 0.1f;
            pipe.BearPrefab!.repathInterval = interval;
        }

        harness.RunUntil(() => manager.bears.Count == 10 && manager.bears.TrueForAll(b => b.canMove), 60 * 10, "ten bears chasing");
        manager.bears.ForEach(b => b.repathInterval = interval);
        player.Place(new Vector3(0f, 0.05f, -20f));
        harness.Step(60);
        return harness;
    }
}
