using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase;

public sealed partial class MainGamePlayManager
{
    /// <summary>Seconds from the win to its popup.</summary>
    public const float WinPopupDelay = 3f;

    /// <summary>Seconds of the revival's safety, blinking every <see cref="BlinkStep"/>.</summary>
    public const float RevivalSafeSeconds = 3f;
    public const float BlinkStep = 0.2f;

    private static readonly WaitForSeconds BlinkWait = new(BlinkStep);
    private static readonly WaitForSeconds WinWait = new(WinPopupDelay);

    private Coroutine? blink;

    /// <summary>
    /// The level is won (the last block is down, whoever carried it). While the player lies dead with an offer
    /// open only the win is marked; it completes when play resumes.
    /// </summary>
    public void CompleteLevelVer_2()
    {
        levelCompleted = true;
        if (player is not null)
        {
            player.statePlayer = ChasePlayerState.Win;
        }

        levelManager?.DisableAllEnemies();
        if (stateGamePlay != ChaseGameState.Playing || winStarted)
        {
            return;
        }

        winStarted = true;
        cameraManager?.ShowWinCamera();
        StartCoroutine(ChaseWinPopupRoutine());
        if (player is not null)
        {
            levelManager?.CompleteLevel(player);
        }
    }

    /// <summary>A monster killed the player: the revival offer (or, after a revival, the lose popup).</summary>
    public void PlayerDieVer_3()
    {
        if (!BeginDeath(byMonster: true))
        {
            return;
        }

        var p = player!;
        p.CurrentModelPlayer()?.SetActive(false);
        soundPlayer?.Play_SoundDie();
        p.touchBallon = false;
        EffectManager.Instance?.SpawnEffectKillAI(p.transform.position);
        Ui?.SetUpPopUpWhenPlayDie();
        RecordDeath();
        Ui?.PauseSound_bg();
    }

    /// <summary>The player touched a kill volume ("CheckDie"): the lose popup at once, no revival.</summary>
    public void PlayerTouchedCheckDie()
    {
        if (!BeginDeath(byMonster: false))
        {
            return;
        }

        CheckPlayerDie();
        RecordDeath();
        Ui?.ShowLosePopUp();
    }

    /// <summary>The revival ad paid out: the player back, the enemy-touch camera off, 3 s of blinking safety.</summary>
    public void RevivalPlayer()
    {
        if (player is null)
        {
            return;
        }

        // Safety is its own timer: the blink never rewrites the state the player is in when it ends.
        player.statePlayer = ChasePlayerState.Run;
        player.IsImmortal = true;
        player.ResetModel();
        keyLevels?.PlayerRevived(player);
        Revival();
        if (blink is not null)
        {
            StopCoroutine(blink);
        }

        blink = StartCoroutine(ChaseRevivalBlinkRoutine());
    }

    /// <summary>The enemy-touch camera off, the third-person camera on.</summary>
    public void Revival() => cameraManager?.SetCameraEnemyToch(false, null);

    /// <summary>
    /// The one gate of every death: a dead, winning or already lost player cannot die again, and a monster cannot
    /// kill through the revival's safety. Marks the player dead when it lets the death through.
    /// </summary>
    private bool BeginDeath(bool byMonster)
    {
        if (player is null || stateGamePlay == ChaseGameState.Lose)
        {
            return false;
        }

        if (player.statePlayer is ChasePlayerState.Death or ChasePlayerState.Win || (byMonster && player.IsImmortal))
        {
            return false;
        }

        player.statePlayer = ChasePlayerState.Death;
        return true;
    }

    private static void RecordDeath() => DataManagerNew.Instance?.SetCountDieByIdMiniGame("");

    private IEnumerator ChaseWinPopupRoutine()
    {
        yield return WinWait;
        Ui?.WinLevelPopUp?.Func_Win(IsLastLevel(), true);
        Ui?.mainScreenManager?.gameObject.SetActive(false);
    }

    private IEnumerator ChaseRevivalBlinkRoutine()
    {
        var index = 0;
        var steps = (int)MathF.Round(RevivalSafeSeconds / BlinkStep);
        for (var step = 0; step < steps; step++)
        {
            player?.SetPlayerRevivalMaterial(ListColorBase[index]);
            index = 1 - index;
            yield return BlinkWait;
        }

        blink = null;
        if (player is not null)
        {
            player.SetPlayerRevivalMaterial(ListColorBase[0]);
            player.IsImmortal = false;
            player.touchBallon = false;
        }
    }
}
