using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase;

/// <summary>
/// The operations of the key-and-path and hugging-monster levels. Each one does nothing while the scene has no
/// such levels (<see cref="keyLevels"/> is null), so a rainbow scene may call them safely.
/// </summary>
public sealed partial class MainGamePlayManager
{
    /// <summary>Seconds after an intro before the hugging monster runs.</summary>
    public const float EnemyRunDelay = 3f;

    /// <summary>The scene's key-and-path levels; null in a rainbow scene.</summary>
    public IKeyPathLevels? keyLevels;

    public bool HasIntrolLevel() => keyLevels?.HasIntro ?? false;

    public int GetIdItem() => keyLevels?.IdItem ?? 0;

    public int GetCountItemCurrentLevel() => keyLevels?.CountItemNextLevel ?? 0;

    /// <summary>The player reached the exit with enough keys.</summary>
    public void CompleteLevel()
    {
        if (keyLevels is null || player is null)
        {
            return;
        }

        player.ArrowTut?.SetActive(false);
        player.CurrentModelPlayer()?.SetActive(false);
        keyLevels.EnemyIntro();
        player.ResetKey();
    }

    /// <summary>The player died on a kill volume: the hugging monster stops.</summary>
    public void CheckPlayerDie() => keyLevels?.StopEnemy();

    /// <summary>The hugging monster caught the player: the same guarded lose as every other death.</summary>
    public void PlayerCatched(Transform? catchPoint)
    {
        _ = catchPoint;
        if (keyLevels is not null)
        {
            PlayerDieModeVer_2();
        }
    }

    /// <summary>A death in a key-and-path level: lose at once after an intro, else the revival flow.</summary>
    public void PlayerDieModeVer_2()
    {
        if (keyLevels is null || !BeginDeath(byMonster: true))
        {
            return;
        }

        RecordDeath();
        if (keyLevels.HasIntro)
        {
            Ui?.ShowLosePopUp();
        }
        else
        {
            Ui?.SetUpPopUpWhenPlayDie();
        }

        player!.CurrentModelPlayer()?.SetActive(false);
    }

    /// <summary>Replays the current level in place.</summary>
    public void AgainLevel()
    {
        if (keyLevels is null || player is null)
        {
            return;
        }

        cameraManager?.SetCameraEnemyToch(false, null);
        cameraManager?.ResetCamera();
        keyLevels.EnemyAgain();
        if (keyLevels.UsesKeys)
        {
            player.ResetKey();
            keyLevels.RespawnKeys(2);
        }

        player.ResetModel();
    }

    /// <summary>Plays the current level again from its spawn point.</summary>
    public void PlayAgain()
    {
        if (keyLevels is null || player is null)
        {
            return;
        }

        ToKeyLevelSpawn();
        cameraManager?.ResetCamera();
        player.ResetModel();
        player.currentPosHolding = 0f;
    }

    /// <summary>On to the next key-and-path level.</summary>
    public void NextLevel()
    {
        if (keyLevels is null || player is null)
        {
            return;
        }

        keyLevels.NexeLevel();
        InitLevel();
        keyLevels.RespawnKeys(0);
        player.ResetModel();
        cameraManager?.ResetCamera();
    }

    public void NextLevelVer_2()
    {
        if (keyLevels is null || player is null)
        {
            return;
        }

        player.ResetModel();
        cameraManager?.ResetCamera();
        ToKeyLevelSpawn();
    }

    public void StartRunPlayerLevelIntrol()
    {
        if (keyLevels is null || player is null)
        {
            return;
        }

        player.statePlayer = ChasePlayerState.Run;
        StartCoroutine(StartEnemyRunRoutine());
        keyLevels.SetProgressBar(true);
    }

    public void SetTutCurrentLevel() => keyLevels?.StartTutLevel();

    public void SetActiveCameraIntro(bool on) => cameraManager?.SetACtiveCameraIntrol(on);

    public void SetBlenCamera(float blend) => cameraManager?.SetCameraBlend(blend);

    public void SpawnKeyAIWinLevel() => keyLevels?.SpawnKey(1);

    public void RemoveTmpItemCurrentlevel(GameObject block) => keyLevels?.RemoveItemTmp(block);

    private void ToKeyLevelSpawn()
    {
        if (keyLevels?.PosSpawnPlayer is { } spawn && player is not null)
        {
            player.Place(spawn.position, spawn.eulerAngles.Y);
            player.statePlayer = ChasePlayerState.Run;
        }
    }

    private IEnumerator StartEnemyRunRoutine()
    {
        yield return new WaitForSeconds(EnemyRunDelay);
        keyLevels?.EnemyRun();
    }
}
