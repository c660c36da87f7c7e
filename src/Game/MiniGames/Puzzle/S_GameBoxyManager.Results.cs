using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle;

public sealed partial class S_GameBoxyManager
{
    /// <summary>A sweeping-arrow face was won. No win sound: the face plays its own.</summary>
    public void Func_WinArrowOfFate(S_ArrowOfFateManager host)
    {
        if (!AcceptsResultFrom(host))
        {
            return;
        }

        Event_ArrowOfFate?.Invoke();

        // Two arrows in a row roll a second longer, so the repeat reads as a new face.
        var delay = host.E_NextBoxyMiniGame == BoxyMiniGameType._1_ArrowOfFate ? 3f : 2f;
        FaceWon(host, delay);
    }

    /// <summary>
    /// A face of any other kind was won: its event, the win sound, then the next face or the level's win.
    /// The arrow face reports through <see cref="Func_WinArrowOfFate"/>.
    /// </summary>
    public void Func_WinFace(S_IBoxyMiniGame host)
    {
        if (!AcceptsResultFrom(host))
        {
            return;
        }

        RaiseWin(host.m_BoxyMiniGame);
        PlaySound(SFXType._55_BoxyMiniGameWin);
        FaceWon(host, 2f);
    }

    /// <summary>
    /// A face was lost. Only the face in play can lose, and only once until a revival: a hand still in flight or
    /// a timer running out as a hit lands must not start a second lose flow or turn a loss into a win.
    /// </summary>
    public void Func_Loose(S_IBoxyMiniGame? host = null)
    {
        if (m_IsLosing || m_IsLevelWon)
        {
            return;
        }

        if (host is not null && !IsCurrent(host))
        {
            Debug.Log("Puzzle box: a loss from a face no longer in play is ignored");
            return;
        }

        m_IsLosing = true;
        if (m_BoxyCharacterController is not null)
        {
            m_BoxyCharacterController.m_StopUpdate = true;
        }

        StartCoroutine(LooseRoutine());
    }

    /// <summary>After a rewarded revival: the lost face rolls in again and restarts; the player gets control back.</summary>
    public void Func_Revival()
    {
        if (!m_IsLosing)
        {
            return;
        }

        m_IsLosing = false;
        var player = m_BoxyCharacterController;
        if (player is not null)
        {
            player.m_StopUpdate = false;
            player.m_IsStopLookAt = true;
        }

        m_BoxyEnemyController?.Func_Idle();
        if (IsFaceKind(m_CurrenBoxyGame))
        {
            m_BoxyEnemyController?.Func_Roll(m_CurrenBoxyGame, RevivalRoll);
        }

        if (player is not null && m_BoxyEnemyController is not null)
        {
            player.Func_SlowLookAt(m_BoxyEnemyController.transform.position, true);
        }
    }

    /// <summary>Counts a face start; shows the gem offer as the second face of two, or the third of three or four.</summary>
    public void Func_CheckGemOffer()
    {
        m_CurrentGameCount += 1;
        var faces = m_BoxyPuzzDifficult?.m_BoxyMiniGame.Length ?? 0;
        var target = faces switch
        {
            2 => 2,
            3 or 4 => 3,
            _ => 50,
        };
        if (m_CurrentGameCount == target)
        {
            m_UIBoxyManager?.Func_ShowGemOfferUI();
        }
    }

    private void FaceWon(S_IBoxyMiniGame host, float delay)
    {
        var monster = m_BoxyEnemyController;
        monster?.Func_ClearCurrent(host.m_BoxyMiniGame);
        var next = host.E_NextBoxyMiniGame;
        monster?.Func_SetupPlay(next);
        if (next == BoxyMiniGameType._6_Win || !IsFaceKind(next))
        {
            m_IsLevelWon = true;
            StartCoroutine(WinRoutine());
            return;
        }

        Func_StartFace(next, delay, false);
    }

    private bool AcceptsResultFrom(S_IBoxyMiniGame host)
    {
        if (m_IsLosing || m_IsLevelWon || !IsCurrent(host))
        {
            Debug.Log("Puzzle box: a win from a face not in play is ignored");
            return false;
        }

        return true;
    }

    private bool IsCurrent(S_IBoxyMiniGame host) =>
        host.m_BoxyMiniGame == m_CurrenBoxyGame && m_BoxyEnemyController?.Func_GetCurrent(host.m_BoxyMiniGame) == host;

    private void RaiseWin(BoxyMiniGameType kind)
    {
        var handler = kind switch
        {
            BoxyMiniGameType._0_DeathlyLight => Event_DeathlyLight,
            BoxyMiniGameType._1_ArrowOfFate => Event_ArrowOfFate,
            BoxyMiniGameType._2_CircleOfDestiny => Event_CircleOfDestinyWin,
            BoxyMiniGameType._3_PianoCursed => Event_PianoCursed,
            BoxyMiniGameType._4_MysticMaze => Event_WinMysticMaze,
            BoxyMiniGameType._5_ClawsCarnage => Event_ClawsCarnage,
            BoxyMiniGameType._7_Jigsaw => Event_Jigsaw,
            _ => null,
        };
        handler?.Invoke();
    }

    internal void PlaySound(SFXType kind) => m_UIBoxyManager?.m_AudioManager?.Func_PlaySound(kind);

    private IEnumerator WinRoutine()
    {
        yield return OneSecond;
        m_BoxyCharacterController?.Func_ShowWinVFX();
        yield return TwoSeconds;
        Func_SaveBoxy();
        m_UIBoxyManager?.Func_ShowWinAlert();
    }

    private IEnumerator LooseRoutine()
    {
        yield return OneSecond;
        var monster = m_BoxyEnemyController;
        if (monster is not null && m_BoxyCharacterController is not null && monster.m_LookTarget is not null)
        {
            m_BoxyCharacterController.Func_SlowLookAt(monster.m_LookTarget.position, false);
        }

        monster?.Func_JumpScare();
        yield return new WaitForSeconds(m_DelayLooseTime);
        if (m_BoxyCharacterController is not null)
        {
            m_BoxyCharacterController.m_StopUpdate = true;
        }

        var ui = m_UIBoxyManager;
        if (m_CurrentGameCount == 1)
        {
            m_IsShowRevival = true;
            ui?.Func_ShowLoseOnlyAlert();
        }
        else if (!m_IsShowRevival)
        {
            m_IsShowRevival = true;
            ui?.Func_ShowLoseAlert();
        }
        else
        {
            ui?.Func_ShowLoseOnlyAlert();
        }
    }
}
