using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>
/// The caterpillar's head: it crawls the navigation mesh toward where the player was a moment ago, its body
/// following in steps, and kills the player who stays in its reach with nothing in between.
/// </summary>
public sealed class S_EnemyWormController : MonoBehaviour
{
    /// <summary>Metres from the player at which the jump-scare rush stops.</summary>
    public const float RushStopDistance = 5f;

    /// <summary>Agent speed of the rush, metres per second.</summary>
    public const float RushSpeed = 10000f;

    public S_GameWormManager? m_GameWormManager;
    public NavMeshAgent? m_Agent;
    public Animator? m_Anim;
    public S_EnemyTail? m_EnemyTail;
    public float m_DistanceClose;

    /// <summary>The chase speed, metres per second.</summary>
    public float m_SlowSpeed;

    public float m_FastSpeed;
    public Behaviour? m_HeadWormAnim;

    /// <summary>The point the player faces at a kill and the progress bars follow.</summary>
    public Transform? m_TargetCenter;

    public Transform? m_Model;
    public bool m_DoOneKillPlayerOne;
    public bool m_IsChasing;

    /// <summary>Layers the line-of-sight ray passes through.</summary>
    public LayerMask m_LayerMaskIgnore;

    /// <summary>True while the head crawls (the animator's "Move").</summary>
    public bool IsMoving { get; private set; }

    private Coroutine? retarget;

    public void Func_SetSpeed(float speed)
    {
        if (m_Agent is not null)
        {
            m_Agent.speed = speed;
        }

        m_SlowSpeed = speed;
        m_FastSpeed = speed;
    }

    public void Func_StartChasingPlayer()
    {
        m_DoOneKillPlayerOne = false;
        m_IsChasing = true;
        m_GameWormManager?.m_UIWormController?.m_AudioManager?.Func_PlaySound(SFXType._28_VorpMove);
        if (m_HeadWormAnim is not null)
        {
            m_HeadWormAnim.enabled = true;
        }

        if (m_Agent is not null)
        {
            m_Agent.enabled = true;
        }

        SetMove(true);
        m_EnemyTail?.Func_SetLocation(transform.position);
        m_EnemyTail?.Func_StartTail();
        Func_ContinueMove();
        if (retarget is not null)
        {
            StopCoroutine(retarget);
        }

        retarget = StartCoroutine(RetargetRoutine());
    }

    public void Func_ContinueMove()
    {
        SetMove(true);
        if (m_Agent is not null)
        {
            m_Agent.speed = m_SlowSpeed;
        }
    }

    public void Func_TargetPlayer()
    {
        if (m_Agent is { enabled: true } agent && m_GameWormManager?.m_PlayerWormController is { } player)
        {
            agent.SetDestination(player.transform.position);
        }
    }

    public void Func_StopMove()
    {
        if (m_Agent is not null)
        {
            m_Agent.speed = 0f;
        }

        SetMove(false);
    }

    public void Func_DisableAgent()
    {
        SetMove(false);
        if (m_Agent is not null)
        {
            m_Agent.enabled = false;
        }
    }

    /// <summary>The rush at a kill: the body freezes and the head closes in on the player.</summary>
    public void Func_JumpScarePlayer()
    {
        m_EnemyTail?.Func_StopTail();
        if (m_Agent is not null)
        {
            m_Agent.speed = RushSpeed;
        }

        StartCoroutine(JumpScareApproachRoutine());
    }

    /// <summary>Puts the head at <paramref name="position"/> facing <paramref name="lookAt"/> (a revival).</summary>
    public void Func_PlaceAt(Vector3 position, Vector3 lookAt)
    {
        // Checkpoint spawns stand at the player's height: the agent puts the head down on the mesh.
        if (m_Agent is { } agent && NavMesh.SamplePosition(position, out var ground, 3f, NavMesh.AllAreas))
        {
            agent.enabled = true;
            agent.Warp(ground.position);
        }
        else
        {
            transform.position = position;
        }

        var flat = new Vector3(lookAt.X, transform.position.Y, lookAt.Z);
        if (Vector3.DistanceSquared(flat, transform.position) > 1e-6f)
        {
            transform.LookAt(flat);
        }
    }

    /// <summary>True when a collider other than either end lies on the straight line between them.</summary>
    public static bool IsBlocked(GameObject from, GameObject to, LayerMask mask)
    {
        var start = from.transform.position;
        var line = to.transform.position - start;
        var length = line.Length();
        if (length < 1e-5f)
        {
            return false;
        }

        // Triggers (checkpoints, the head's own reach) are no walls.
        if (!Physics.Raycast(start, line / length, out var hit, length, ~mask.value, QueryTriggerInteraction.Ignore))
        {
            return false;
        }

        var hitObject = hit.collider?.gameObject;
        if (hitObject is null || hitObject == from || hitObject == to)
        {
            return false;
        }

        Debug.Trace("Name Blocked: " + hitObject.name);
        return true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (m_DoOneKillPlayerOne || !other.CompareTag("Respawn"))
        {
            return;
        }

        if (IsBlocked(gameObject, other.gameObject, m_LayerMaskIgnore))
        {
            return;
        }

        m_DoOneKillPlayerOne = true;
        m_GameWormManager?.Func_KillPlayer();
        m_Model?.LookAt(other.transform);
    }

    private void SetMove(bool move)
    {
        IsMoving = move;
        m_Anim?.SetBool("Move", move);
    }

    private IEnumerator RetargetRoutine()
    {
        yield return new WaitForSeconds(1f);
        while (m_Agent is { enabled: true })
        {
            Func_TargetPlayer();
            yield return new WaitForSeconds(1f);
        }

        retarget = null;
    }

    private IEnumerator JumpScareApproachRoutine()
    {
        while (true)
        {
            var player = m_GameWormManager?.m_PlayerWormController;
            if (player is null || Vector3.Distance(player.transform.position, transform.position) < RushStopDistance)
            {
                if (m_Agent is not null)
                {
                    m_Agent.enabled = false;
                    m_Agent.speed = m_SlowSpeed;
                }

                yield break;
            }

            yield return null;
        }
    }
}
