/*
 * Drives the bird through a state field that decides which calls take effect, with a coroutine
 * that feeds the navigation agent the runner's position. A chase starts from the stopped state
 * alone, so after a drop Func_ReChasing must reset the state before Func_StartChasingPlayer can
 * work. Agent and rigidbody trade control: chasing enables the agent and makes the body kinematic,
 * while dropping does the reverse.
 */
using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>The bird: re-aims at the runner once a second, catches by touch, can be held still or dropped.</summary>
public sealed class S_VessaBirdController : MonoBehaviour
{
    public S_VessaBirdGameManager? m_VessaBirdGameManager;
    public NavMeshAgent? m_Agent;
    public Transform? m_player;
    public VessaEnemyState m_EnemyState = VessaEnemyState._1_Stop;
    public Coroutine? m_ChaseRoutine;
    public bool m_IsChasing;
    public Rigidbody? m_Rb;
    public bool m_HasCaught;

    public void Func_StartChasingPlayer()
    {
        if (m_EnemyState != VessaEnemyState._1_Stop)
        {
            return;
        }

        m_EnemyState = VessaEnemyState._0_Chase;
        if (m_Rb is not null)
        {
            m_Rb.isKinematic = true;
            m_Rb.useGravity = false;
        }

        if (m_Agent is not null)
        {
            m_Agent.enabled = true;
        }

        m_IsChasing = true;
        // Ends any routine left from before a reset, so two never re-aim the same agent.
        StopChase();
        m_ChaseRoutine = StartCoroutine(ChaseRetargetRoutine());
    }

    public void Func_StopNavMeshAgent()
    {
        if (m_EnemyState == VessaEnemyState._1_Stop)
        {
            return;
        }

        m_EnemyState = VessaEnemyState._1_Stop;
        m_IsChasing = false;
        StopChase();
        if (m_Agent is not null)
        {
            m_Agent.enabled = false;
        }
    }

    /// <summary>
    /// Rearms the bird from any state, including dead, and lets it catch again. It does not start
    /// the chase; the stopped state set here is what lets the next start through.
    /// </summary>
    public void Func_ReChasing()
    {
        m_EnemyState = VessaEnemyState._1_Stop;
        m_HasCaught = false;
        if (m_Agent is not null)
        {
            m_Agent.enabled = true;
        }
    }

    public void Func_StopAndActivePhysic()
    {
        if (m_EnemyState == VessaEnemyState._3_Dead)
        {
            return;
        }

        m_EnemyState = VessaEnemyState._3_Dead;
        m_IsChasing = false;
        StopChase();
        if (m_Agent is not null)
        {
            m_Agent.enabled = false;
        }

        if (m_Rb is not null)
        {
            m_Rb.isKinematic = false;
            m_Rb.useGravity = true;
        }
    }

    public void Func_SetSpeed(float speed)
    {
        if (m_Agent is not null)
        {
            m_Agent.speed = speed;
        }
    }

    /// <summary>Puts the bird at a revival point, still under a kinematic body.</summary>
    public void Func_Place(Vector3 position, Quaternion localRotation)
    {
        if (m_Rb is not null)
        {
            m_Rb.isKinematic = true;
            m_Rb.useGravity = false;
            m_Rb.linearVelocity = Vector3.Zero;
        }

        transform.position = position;
        transform.localRotation = localRotation;
        // An enabled agent keeps its own position, so it is warped along with the transform; a
        // disabled one is left alone.
        if (m_Agent is { enabled: true } agent)
        {
            agent.Warp(position);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_HasCaught || !other.CompareTag("Respawn"))
        {
            return;
        }

        // Set before reporting the loss, so further touches are ignored until Func_ReChasing
        // clears it.
        m_HasCaught = true;
        m_VessaBirdGameManager?.Func_Loose();
    }

    private void StopChase()
    {
        if (m_ChaseRoutine is not null)
        {
            StopCoroutine(m_ChaseRoutine);
            m_ChaseRoutine = null;
        }
    }

    private IEnumerator ChaseRetargetRoutine()
    {
        while (m_IsChasing)
        {
            yield return new WaitForSeconds(1f);
            // The chase may have been called off during the wait, so the flag is checked again
            // before aiming. The first aim comes one second after the start.
            if (!m_IsChasing)
            {
                break;
            }

            // SetDestination needs an agent placed on the mesh; otherwise this round is skipped
            // and the next second tries again.
            if (m_Agent is { isOnNavMesh: true } agent && m_player is not null)
            {
                agent.SetDestination(m_player.position);
            }
        }

        m_ChaseRoutine = null;
    }
}
