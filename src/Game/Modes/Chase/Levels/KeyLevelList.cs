using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase.Monsters;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Levels;

/// <summary>
/// The key-and-path levels of a scene as the scene manager drives them: the current level's rules, its hugging
/// monster and its keys. It is also the scene's chase level (the spawn point, the win), since these levels have no
/// drop table.
/// </summary>
public sealed class KeyLevelList : MonoBehaviour, IKeyPathLevels, IChaseLevel
{
    public List<LevelController> levels = [];
    public int current;
    public MainGamePlayManager? manager;

    public LevelController? Level => current >= 0 && current < levels.Count ? levels[current] : null;

    public bool HasIntro => Level?.hasIntro ?? false;

    public int IdItem => Level?.idIteam ?? 0;

    public int CountItemNextLevel => Level?.countItemNextLevel ?? 0;

    public bool UsesKeys => Level?.useKey ?? false;

    public Transform? PosSpawnPlayer => Level?.posSpawnPPlayer;

    public GameObject? CameraWin => null;

    public int CountItem => CountItemNextLevel;

    /// <summary>Keys in the player's hands: what the HUD's "Find n/N" counts.</summary>
    public int PutDownCount => manager?.player?.CountCurrentItem ?? 0;

    public IReadOnlyList<Transform> Rivals
    {
        get
        {
            var list = new List<Transform>();
            if (Level is { } level)
            {
                foreach (var rival in level.spawnedRivals)
                {
                    list.Add(rival.transform);
                }
            }

            return list;
        }
    }

    private CuddoController? Monster => Level?.cuddoController;

    protected override void Awake() => ShowOnly(current);

    /// <summary>Shows only level <paramref name="index"/> and makes it the current one.</summary>
    public void ShowOnly(int index)
    {
        current = Math.Clamp(index, 0, Math.Max(0, levels.Count - 1));
        for (var i = 0; i < levels.Count; i++)
        {
            levels[i].gameObject.SetActive(i == current);
        }

        LevelController.Current = Level;
    }

    public void StopEnemy() => Monster?.StopEnemy();

    public void EnemyIntro()
    {
        if (Monster is { } monster)
        {
            monster.stateCuddo = CuddoState.Intro;
        }

        SetProgressBar(false);
    }

    public void EnemyRun()
    {
        if (Monster is { stateCuddo: CuddoState.Stop } monster)
        {
            monster.stateCuddo = CuddoState.Run;
            monster.SetWalkAnim();
        }
    }

    public void EnemyAgain() => Monster?.AgainLevel();

    public void RespawnKeys(int count)
    {
        Level?.DeleteIdPosKey(0, true);
        if (count > 0)
        {
            Level?.SpawnKey(count);
        }
    }

    public void SpawnKey(int count) => Level?.SpawnKey(count);

    public void SetProgressBar(bool shown) => Level?.ProgessBar?.SetActive(shown && Level.typeLevel == ChaseLevelType.Cuddo);

    public void StartTutLevel() => Level?.StartTutLevel();

    public void RemoveItemTmp(GameObject block) => Level?.RemoveItemTmp(block);

    public void NexeLevel() => ShowOnly(current + 1 < levels.Count ? current + 1 : current);

    /// <summary>After a paid revival: back at the last checkpoint, and the monster back on its round.</summary>
    public void PlayerRevived(PlayerControl player)
    {
        var at = manager?.checkSavePoint ?? player.transform.position;
        player.Place(at, PosSpawnPlayer?.eulerAngles.Y ?? player.transform.eulerAngles.Y);
        Monster?.RevivalPlayer();
    }

    public void StartLevel()
    {
        if (manager is not null && PosSpawnPlayer is { } spawn)
        {
            manager.checkSavePoint = spawn.position;
        }
    }

    public Transform? PosPutdown(bool advance) => null;

    public void CompleteLevel(PlayerControl player)
    {
        foreach (var rival in Level?.spawnedRivals ?? [])
        {
            rival.GetComponent<AIController>()?.SetWin();
        }
    }

    public void DisableAllEnemies()
    {
        if (Monster is { } monster)
        {
            monster.stateCuddo = CuddoState.endMap;
        }
    }

    public void PlayAllSoundMonster()
    {
    }

    public void SetNameAIActive(bool on)
    {
    }

    public void RemoveOrAddItem(bool add, GameObject block)
    {
    }
}
