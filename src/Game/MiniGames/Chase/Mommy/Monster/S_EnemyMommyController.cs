using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;

/// <summary>
/// The climbing monster: it follows the player over the navigation mesh (the destination refreshed about once a
/// second when the player has moved), switches its model between climbing and ground poses at pipe mouths, and
/// catches the player on a touch with a clear line of sight.
/// </summary>
public sealed partial class S_EnemyMommyController : MonoBehaviour
{
    /// <summary>Metres the player must move before the monster gets a new destination.</summary>
    public const float RetargetDistance = 1f;

    public S_GameMommyManager? m_GameMommyManager;
    public Tween? m_Tween;
    public NavMeshAgent? m_Agent;
    public bool m_CanChasing;
    public Animator? m_Anim;
    public Core.DifficultyLevel m_DifficultLevel;
    public MoveTransAndTime[] m_MovePosArray = [];
    public int m_CurrentPosIndex;

    /// <summary>The point the distance bars follow.</summary>
    public Transform? m_Target;

    /// <summary>The visible model, moved between the two poses.</summary>
    public Transform? m_MommyModel;
    public Transform? m_MommyModelJumpScare;
    public Transform? m_UpperPos;
    public Transform? m_LowerPos;
    public bool m_IsUp = true;
    public bool m_DoOneKillPlayerOne;
    public bool m_IsClimbing = true;
    public float m_DefaultSpeed;

    /// <summary>Layers the sight test looks through (glass).</summary>
    public LayerMask m_LayerMaskIgnore;

    private static readonly WaitForSeconds ChaseStep = new(1f);
    private Vector3 m_LastTargetPos = new(float.MaxValue);
    private Coroutine? m_ChaseRoutine;
    private Tween? m_ModelTween;

    /// <summary>The last pose trigger sent to the animator.</summary>
    public string LastTrigger { get; private set; } = "";

    public Transform Target => m_Target ?? transform;

    private S_PlayerHandController? Player => m_GameMommyManager?.m_PlayerSwingController;

    public void Func_SetSpeed(float speed)
    {
        m_DefaultSpeed = speed;
        if (m_Agent is not null)
        {
            m_Agent.speed = speed;
        }
    }

    /// <summary>Stands still with the agent on (the tutorial).</summary>
    public void Func_StopMove()
    {
        if (m_Agent is not null)
        {
            m_DefaultSpeed = m_Agent.speed;
            m_Agent.speed = 0f;
        }
    }

    public void Func_ContinueMove()
    {
        if (m_Agent is not null)
        {
            m_Agent.speed = m_DefaultSpeed;
        }
    }

    /// <summary>Climbs into view over <paramref name="duration"/> seconds.</summary>
    public void Func_StartIntro(float duration)
    {
        m_GameMommyManager?.m_UIMommyManager?.m_AudioManager?.Func_PlaySound(SFXType._23_MommyIntro);
        Trigger("Intro");
        if (m_MommyModel is not null && m_UpperPos is not null)
        {
            KillModelTween();
            m_ModelTween = m_MommyModel.DOLocalMove(m_UpperPos.localPosition, duration).SetEase(Ease.Linear)
                .OnComplete(Func_OnIntroMoveDone);
        }
    }

    public void Func_StartChasingAI()
    {
        m_DoOneKillPlayerOne = false;
        Trigger("Climb");
        m_MommyModel?.gameObject.SetActive(true);
        if (m_Agent is not null)
        {
            m_Agent.enabled = true;
        }

        m_CanChasing = true;
        m_LastTargetPos = new Vector3(float.MaxValue);
        if (m_ChaseRoutine is not null)
        {
            StopCoroutine(m_ChaseRoutine);
        }

        m_ChaseRoutine = StartCoroutine(ChaseRoutine());
    }

    /// <summary>Kept for the scene's bindings.</summary>
    public void Func_RevivalChasingAI() => Func_StartChasingAI();

    public void Func_StopChasingAI()
    {
        Trigger(m_IsClimbing ? "Idle_Climb" : "Idle_Ground");
        m_CanChasing = false;
        if (m_Agent is not null)
        {
            m_Agent.enabled = false;
        }
    }

    /// <summary>Puts the monster at <paramref name="position"/> (a revival), on the mesh when it can.</summary>
    public void Func_PlaceAt(Vector3 position)
    {
        if (m_Agent is { enabled: true } agent)
        {
            agent.Warp(position);
        }
        else
        {
            transform.position = position;
        }
    }

    public void Func_MoveToUpperPos()
    {
        m_IsClimbing = true;
        Trigger("Climb");
        MoveModel(m_UpperPos);
    }

    public void Func_MoveToLowerPosWalk()
    {
        Trigger("Walk");
        MoveModel(m_LowerPos);
    }

    public void Func_MoveToLowerPos()
    {
        m_IsClimbing = false;
        Trigger("Climb");
        MoveModel(m_LowerPos);
    }

    protected override void OnDestroy() => KillModelTween();

    private IEnumerator ChaseRoutine()
    {
        while (m_CanChasing)
        {
            if (Player is { } player && m_Agent is { enabled: true } agent)
            {
                var at = player.transform.position;
                if (Vector3.Distance(at, m_LastTargetPos) > RetargetDistance)
                {
                    m_LastTargetPos = at;
                    agent.SetDestination(at);
                }
            }

            yield return ChaseStep;
            yield return null;
        }

        m_ChaseRoutine = null;
    }

    private void Func_OnIntroMoveDone()
    {
        m_ModelTween = null;
        Trigger("IntroIdle");
    }

    private void MoveModel(Transform? pose)
    {
        if (m_MommyModel is null || pose is null)
        {
            return;
        }

        KillModelTween();
        m_ModelTween = m_MommyModel.DOLocalMove(pose.localPosition, 0.5f);
    }

    private void Trigger(string name)
    {
        LastTrigger = name;
        m_Anim?.SetTrigger(name);
    }

    private void KillModelTween()
    {
        if (m_ModelTween is not null && m_ModelTween.IsActive())
        {
            m_ModelTween.Kill();
        }

        m_ModelTween = null;
    }
}
