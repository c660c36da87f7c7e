using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

public sealed partial class S_EnemyDCManager
{
    /// <summary>
    /// A monster waited too long: the game stops, the player turns to it, and then the jump-scare monster leaps at
    /// the camera in its colour. A second jump while one is under way is ignored.
    /// </summary>
    public void Func_JumpScarePlayer(S_EnemyDCController monster)
    {
        if (m_IsJumpScare)
        {
            return;
        }

        m_JumpScareEnemy?.Func_SetTexture(monster.m_CurrenSkinIndex);
        for (var i = 0; i < m_PoolEnemy.Count; i++)
        {
            if (!m_PoolEnemy[i].m_CanUse)
            {
                m_PoolEnemy[i].Func_DeleteCoroutineWait();
            }
        }

        m_JumpScareFrom = monster.transform;
        m_IsJumpScare = true;
        var player = m_GameDCManager?.m_PlayerDC;
        if (player is not null)
        {
            player.m_StopUpdate = true;
            player.Event_LookAtDone -= Func_JumScare;
            player.Event_LookAtDone += Func_JumScare;
            player.Func_SlowLookAt(monster.transform.position, false);
        }

        m_GameDCManager?.Func_EndGame();
        if (player is null)
        {
            Func_JumScare();
        }
    }

    /// <summary>The player has turned: the jump-scare monster leaps, the offer opens, every other monster goes down.</summary>
    public void Func_JumScare()
    {
        var player = m_GameDCManager?.m_PlayerDC;
        if (player is not null)
        {
            player.Event_LookAtDone -= Func_JumScare;
        }

        if (m_JumpScareEnemy is { } leaper)
        {
            if (m_JumpScareFrom is not null && m_JumpScareFrom.IsAlive())
            {
                leaper.transform.position = m_JumpScareFrom.position;
            }

            leaper.gameObject.SetActive(true);
            var target = player?.m_CameraTrans?.position ?? player?.transform.position ?? leaper.transform.position;
            leaper.Func_JumpToPlayer(target);
        }
        else
        {
            // Without a leaper in the scene the offer must still open, or the game would hang here.
            m_JumpScareFrom?.GetComponent<S_EnemyDCController>()?.Func_StartJumpScare();
        }

        for (var i = 0; i < m_PoolEnemy.Count; i++)
        {
            m_PoolEnemy[i].Func_PunchedBack(false);
        }
    }

    /// <summary>Kept for the scene's animation events; they have no effect.</summary>
    public void Func_ContinueSpawnAndEnemyJumpOut()
    {
    }

    public void Func_StopSpawnAndEnemyJumpOut()
    {
    }
}
