using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

public sealed partial class S_GameWormManager
{
    /// <summary>A death is under way: from the kill until a revival (or the end of the scene).</summary>
    public bool IsDying { get; private set; }

    /// <summary>The caterpillar caught the player. A player riding a grab point dies when the ride ends.</summary>
    public void Func_KillPlayer()
    {
        var player = m_PlayerWormController;

        // After the win, or while a death runs, a touch must not bring a second result.
        if (player is null || m_IsFinished || IsDying)
        {
            return;
        }

        if (player.m_IsGrapde)
        {
            player.m_MardDead = true;
            return;
        }

        m_SavePlayerRotation = player.transform.localRotation;
        Func_KillPlayerLookAt();
    }

    public void Func_KillPlayerLookAt()
    {
        IsDying = true;
        Func_StopLighting();
        m_UIWormController?.Func_HiddenUIAlertStopMove();
        Audio?.Func_StopSound(SFXType._28_VorpMove);
        Func_LightsOn();
        Func_JumpScare();
        if (m_PlayerWormController is { } player && m_EnemyWormController?.m_TargetCenter is { } face)
        {
            player.Func_SlowLookAt(face.position, false);
        }
    }

    public void Func_JumpScare()
    {
        m_EnemyWormController?.Func_JumpScarePlayer();
        Audio?.Func_PlaySound(SFXType._52_JumpScare);
        StartCoroutine(LooseRoutine());
    }

    /// <summary>The light kill: the player bursts where it stands and the caterpillar stops.</summary>
    public void Func_KillPlayerRightAway()
    {
        if (m_IsFinished || IsDying)
        {
            return;
        }

        IsDying = true;
        m_UIWormController?.Func_ShowLightLooseUI();
        var player = m_PlayerWormController;
        if (player is not null)
        {
            m_SavePlayerRotation = player.transform.localRotation;
        }

        Debug.Trace("Player Rotaion = " + m_SavePlayerRotation);
        Func_StopLighting();
        m_UIWormController?.Func_HiddenUIAlertStopMove();
        Audio?.Func_StopSound(SFXType._28_VorpMove);
        Func_LightsOn();
        if (player?.m_PosVFXWin is { } point)
        {
            EffectManager.Instance?.SpawnEffecDeathVorp(point.position);
        }

        Audio?.Func_PlaySound(SFXType._53_FireWork);
        if (player is not null)
        {
            player.m_StopUpdate = true;
        }

        m_EnemyWormController?.Func_StopMove();
        StartCoroutine(LooseRoutine());
    }

    /// <summary>The granted revival: the player back at its checkpoint, the caterpillar some checkpoints behind.</summary>
    public void Func_Revial()
    {
        m_UIWormController?.Func_HiddenLightLooseUI();
        var checkPoints = m_WormCheckPointManager;
        var player = m_PlayerWormController;
        if (checkPoints is null || player is null)
        {
            return;
        }

        var playerAt = checkPoints.Func_GetCheckPointPlayer();
        var playerTurn = checkPoints.Func_GetRotationCheckPointPlayer();
        var enemyAt = EnemyRevivalPoint(checkPoints);
        player.m_StopUpdate = true;
        player.Func_StopLookAt();
        player.Func_Place(playerAt, playerTurn);
        m_IsFinished = false;
        IsDying = false;
        StartCoroutine(EnablePlayerRoutine());
        if (m_EnemyWormController is { } enemy)
        {
            enemy.Func_PlaceAt(enemyAt, player.transform.position);
            enemy.Func_StartChasingPlayer();
        }

        Func_StartLighting();
    }

    /// <summary>
    /// The caterpillar's checkpoint, at least one behind the player's: put on the player's own checkpoint it would
    /// catch the revived player at once. Behind the first checkpoint it goes back to its pen.
    /// </summary>
    private System.Numerics.Vector3 EnemyRevivalPoint(S_WormCheckPointManager checkPoints)
    {
        var current = checkPoints.m_CurrenIndexCheckPoint;
        if (current - m_DistanceEnemyRevival < current && current - m_DistanceEnemyRevival >= 0)
        {
            return checkPoints.Func_GetCheckPointEnemy();
        }

        return current >= 1 ? checkPoints.Func_GetCheckPointAt(current - 1) : m_EnemyStartPosition;
    }

    private IEnumerator EnablePlayerRoutine()
    {
        yield return new WaitForSeconds(0.5f);
        m_PlayerWormController?.Func_EnableUpdate();
    }

    private IEnumerator LooseRoutine()
    {
        yield return new WaitForSeconds(0.8f);
        m_GameState = WormGameState._4_Loose;
        if (m_IsShowRevival)
        {
            m_UIWormController?.Func_ShowLoseOnlyAlert();
        }
        else
        {
            m_IsShowRevival = true;
            m_UIWormController?.Func_ShowLoseAlert();
        }
    }
}
