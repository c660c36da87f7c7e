/*
 * Adds music, death counting and the game's revival to the shell's end-of-game steps. The game
 * calls the lose and win methods; both lose paths silence the music and count the death before the
 * shell takes over. An accepted revival goes through the ad to Revive, which undoes the pause and
 * hands over to the game.
 */
using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Framework.Playground;

/// <summary>The playground's UI: the shell with the game's own revival and a short win sequence before the win popup.</summary>
public sealed class HandPlaygroundUI : S_UIMiniGameManager
{
    /// <summary>Seconds of fireworks before the win popup.</summary>
    public const float WinSequenceSeconds = 1.5f;

    public HandPlaygroundGame? game;

    public override void Func_ShowLoseAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        DataManagerNew.Instance?.SetCountDieByIdMiniGame("Playground");
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        DataManagerNew.Instance?.SetCountDieByIdMiniGame("Playground");
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        Func_ShowRevivalAd(Revive);
    }

    public override void Func_ShowWinAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        base.Func_ShowWinAlert();
        m_WinCoroutine = StartCoroutine(WinSequence());
    }

    private void Revive()
    {
        m_AudioManager?.Func_PlayMusic();
        game?.Func_Revive();
    }

    private IEnumerator WinSequence()
    {
        game?.player?.Func_ShowWinVFX();
        yield return new WaitForSeconds(WinSequenceSeconds);
        // Cleared before the popup opens, so the field no longer points at a routine that is about
        // to finish.
        m_WinCoroutine = null;
        WinLevelPopUp?.Func_Win(false, true);
    }
}
