using System.Numerics;
using BenchmarkDotNet.Attributes;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.WallShooter;

namespace MonsterArcade.Benchmarks.MiniGames;

/// <summary>
/// The wall shooter in steady play: every spawn point holds a monster that never falls or jumps, the gun fires
/// ten bullets a second for good (about 60 pooled bullets live) and the aim sweeps along the monsters, so hits and
/// their bursts come every few frames. Beside it, a frame of the bare engine with nothing in the scene. Target: no
/// allocation per frame.
/// </summary>
[MemoryDiagnoser]
public class WallShooterBenchmarks
{
    private GameHarness bare = null!;
    private GameHarness shooter = null!;
    private WallGunAim aim = null!;
    private List<Enemy> monsters = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        bare = new GameHarness(null, new MemorySettingsStore());
        bare.Step(3);

        shooter = new GameHarness(GameScenes.RegisterAll, new MemorySettingsStore());
        shooter.LoadFirst(WallShooterScene.Name);
        shooter.Step(2);
        var spawner = shooter.FindComponent<MH_SpawnManager>();
        var template = spawner.enemyPrefabs!;
        template.hp = int.MaxValue;
        template.delayAttack = 900f;
        spawner.delaySpawn = new Vector2(0.02f, 0.03f);
        shooter.FindComponent<MH_GameManger>().timePlay = 1_000_000;
        shooter.RunUntil(() => spawner.listPosEnemy.TrueForAll(p => p.IsTaken), 60 * 10, "every spawn point taken");
        monsters = [.. spawner.listPosEnemy.Select(p => p.enemyCurrent!)];

        // Back to a level's pace: with every point taken, a spawn is only a try every couple of seconds.
        spawner.delaySpawn = new Vector2(2f, 3f);
        aim = shooter.FindComponent<WallGunAim>();
        shooter.HoldKey(KeyCode.Space);

        // Long enough for the pool to fill: bullets live five seconds after their first hit.
        for (var i = 0; i < 60 * 8; i++)
        {
            Sweep();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        shooter.Dispose();
        bare.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void BareEngineFrame() => bare.Step(1);

    [Benchmark]
    public void WallShooterFrame() => Sweep();

    private void Sweep()
    {
        // A new monster every quarter second: a steady stream of hits across the wall.
        frame++;
        aim.AimAt(monsters[frame / 15 % monsters.Count].transform.position);
        shooter.Step(1);
    }
}
