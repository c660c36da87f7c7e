using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Misc.WallShooter;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.WallShooter;

/// <summary>The wall shooter entered from its card, with the pieces a test drives and a way to shoot down what clings.</summary>
internal sealed class WallShooterPlay : IDisposable
{
    public WallShooterPlay(MapDifficulty difficulty = MapDifficulty.easy, bool fromHome = false) =>
        Game = new MiscGameRig(WallShooterScene.Name, difficulty, fromHome: fromHome);

    public MiscGameRig Game { get; }

    public MH_GameManger Manager => Game.Find<MH_GameManger>();

    public MH_SpawnManager Spawner => Game.Find<MH_SpawnManager>();

    public GunController Gun => Game.Find<GunController>();

    public WallGunAim Aim => Game.Find<WallGunAim>();

    public Gui Gui => Game.Find<Gui>();

    public Enemy Template => Spawner.enemyPrefabs!;

    /// <summary>The monsters on the wall now, in spawn-point order.</summary>
    public List<Enemy> Monsters => [.. Spawner.listPosEnemy.Where(p => p.IsTaken).Select(p => p.enemyCurrent!)];

    /// <summary>Sets the pace of the monsters still to come and the clock.</summary>
    public void Tune(int hp, float delayAttack, float spawnMin, float spawnMax, int? timePlay = null)
    {
        Template.hp = hp;
        Template.delayAttack = delayAttack;
        Spawner.delaySpawn = new(spawnMin, spawnMax);
        if (timePlay is { } seconds)
        {
            Manager.timePlay = seconds;
        }
    }

    /// <summary>
    /// Holds Space and keeps the aim on the oldest clinging monster until <paramref name="done"/>; returns the hits taken.
    /// </summary>
    public int ShootUntil(Func<bool> done, int maxFrames, string what)
    {
        var hits = 0;
        Game.Harness.HoldKey(KeyCode.Space);
        Game.Harness.RunUntil(() =>
        {
            var target = Monsters.Find(m => m.actionStatus == EnemyActionStatus.cling);
            if (target is not null)
            {
                Aim.AimAt(target.transform.position);
            }

            hits = Spawner.SpawnCount * Template.hp - Monsters.Sum(m => Math.Max(0, m.hp));
            return done();
        }, maxFrames, what);
        Game.Harness.ReleaseKey(KeyCode.Space);
        return hits;
    }

    public void Dispose() => Game.Dispose();
}
