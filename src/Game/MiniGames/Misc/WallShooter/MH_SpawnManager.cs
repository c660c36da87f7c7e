using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>
/// Puts monsters on free spawn points of the wall, one at a time after a random pause. It keeps rescheduling
/// itself for the whole scene and spawns only while the game is being played.
/// </summary>
public sealed class MH_SpawnManager : MonoBehaviour
{
    public List<PosEnemy> listPosEnemy = [];
    public Enemy? enemyPrefabs;

    /// <summary>Shortest (X) and longest (Y) seconds between spawns.</summary>
    public Vector2 delaySpawn = new(1.5f, 3f);

    /// <summary>Scratch list of the free points at a spawn.</summary>
    public List<PosEnemy> listPos = [];

    public MH_GameManger? manager;

    /// <summary>Monsters made so far (for the HUD and tests).</summary>
    public int SpawnCount { get; private set; }

    public void Init() => Invoke(nameof(SpawnLoop), NextDelay());

    public void SpawnLoop()
    {
        listPos.Clear();
        foreach (var point in listPosEnemy)
        {
            if (point.IsAlive() && !point.IsTaken)
            {
                listPos.Add(point);
            }
        }

        SpawnEnemy();
    }

    public void SpawnEnemy()
    {
        if (listPos.Count > 0 && enemyPrefabs is not null && manager is { currentStatus: ShooterStatus.playing })
        {
            var point = listPos[Rng.Range(0, listPos.Count)];
            var at = point.trans ?? point.transform;
            var monster = Instantiate(enemyPrefabs, at.position, Quaternion.Identity);
            monster.spawner = this;
            monster.manager = manager;
            monster.gameObject.SetActive(true);
            point.enemyCurrent = monster;
            SpawnCount++;
        }

        Invoke(nameof(SpawnLoop), NextDelay());
    }

    /// <summary>Every spawn point holding <paramref name="monster"/> becomes free.</summary>
    public void CheckCleadListPos(Enemy monster)
    {
        foreach (var point in listPosEnemy)
        {
            if (point.enemyCurrent == monster)
            {
                point.enemyCurrent = null;
            }
        }
    }

    /// <summary>Every monster standing on a spawn point dies.</summary>
    public void CleadAllEnemy()
    {
        foreach (var point in listPosEnemy)
        {
            if (point.enemyCurrent is { } monster && monster.IsAlive())
            {
                monster.Die();
            }
        }
    }

    private float NextDelay() => Rng.Range(delaySpawn.X, MathF.Max(delaySpawn.X, delaySpawn.Y));
}
