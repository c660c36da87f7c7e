using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>
/// The bear shooter's scene hub: puts the player at the start, holds the tuning, and owns the end of the play. The
/// first end wins: a bear that catches the player after the goal changes nothing, and the goal does nothing to a
/// caught player. A catch plays the jump scare and then the shell's lose flow on its own clock.
/// </summary>
public sealed class GameManagerShooter : Singleton<GameManagerShooter>
{
    /// <summary>Seconds of the jump scare before the lose flow starts.</summary>
    public const float JumpScareSeconds = 1.6f;

    public Transform? PosStart;
    public PlayerControllerShooter? Player;
    public UiMiniGameShootManager? UiMiniGameShootManager;
    public Mini_Game_Shoot_Config config = BearShooterData.Fallback();
    public S_MiniGameAudioManager? audioManager;

    /// <summary>Every live bear of the scene, for the cap and the end of play.</summary>
    public readonly List<Bear_Mini_Game_Shooter> bears = [];

    public BearShooterState State { get; private set; } = BearShooterState.Playing;

    public bool IsPlaying => State == BearShooterState.Playing;

    public PlayerData PlayerData => config.PlayerData;

    /// <summary>The one level row the game reads: the first.</summary>
    public levelData Level => config.levelDatas[0];

    protected override void Awake() => InstanceRegistry.Set(this);

    protected override void Start()
    {
        if (Player is not null && PosStart is not null)
        {
            Player.Place(PosStart.position);
        }

        audioManager?.Func_PlayMusic();
        Services.FirebaseManager.Instance?.Level_Start(GameManager.ins?._String_Minigame_Map() ?? "", "");
    }

    /// <summary>The goal was reached: the win, once, and only while the play is on.</summary>
    public void Win()
    {
        if (!IsPlaying)
        {
            return;
        }

        State = BearShooterState.Won;
        StopBears();
        Player?.Stop();
        audioManager?.Func_PlaySound(SFXType._31_WinMiniGames);
        audioManager?.Func_PlaySound(SFXType._53_FireWork);
        if (Player is not null)
        {
            Core.Effects.EffectManager.Instance?.SpawnEffecWin(Player.transform.position + (Player.transform.forward * 3f));
        }

        UiMiniGameShootManager?.ShowWin();
    }

    /// <summary>A bear caught the player: the jump scare, then the lose flow whether or not any animation calls for it.</summary>
    public void Caught()
    {
        if (!IsPlaying)
        {
            return;
        }

        State = BearShooterState.Caught;
        StopBears();
        audioManager?.Func_PlaySound(SFXType._52_JumpScare);
        StartCoroutine(LoseAfterScare());
    }

    private void StopBears()
    {
        foreach (var bear in bears)
        {
            if (bear.IsAlive())
            {
                bear.setCanMove(false);
            }
        }
    }

    private IEnumerator LoseAfterScare()
    {
        yield return new WaitForSeconds(JumpScareSeconds);
        UiMiniGameShootManager?.showLose();
    }
}
