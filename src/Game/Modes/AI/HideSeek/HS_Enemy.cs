using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Effects;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>
/// A seeker: stands still while the hiders scatter, then walks its points searching with its fan, chases the
/// first free hider or player it sees at seven times its speed and cages it from 2.5 m.
/// </summary>
public sealed class HS_Enemy : HS_BaseAi
{
    public const string FindTrigger = "Find";
    public const string FollowTrigger = "Follow";
    public const string AttackTrigger = "Attack";
    public const string IdleTrigger = "Idle";

    /// <summary>Seconds a seeker waits before it searches.</summary>
    public const float ReleaseTime = 5f;

    public const float ChaseFactor = 7f;
    public const float ChaseStoppingDistance = 1.5f;

    /// <summary>Straight distance from which a chased target is caged, metres.</summary>
    public const float CatchDistance = 2.5f;

    /// <summary>Seconds a seeker stands after a capture.</summary>
    public const float AttackPause = 0.5f;

    public SeekerStatus status;

    /// <summary>The visible search cone, shown from the release on.</summary>
    public GameObject? radar;

    public Transform? followTarget;

    // Walls carry no body: only a hit on a moving actor is worth a look up its hierarchy.
    private readonly Func<Collider, bool> isTarget = c => c.attachedRigidbody is not null && IsCatchable(c.transform);
    private Coroutine? releaseRoutine;

    /// <summary>A hider or the player that may be caught now: free, not caged, not blinking.</summary>
    public static bool IsCatchable(Transform? target)
    {
        if (!target.IsAlive())
        {
            return false;
        }

        if (target.GetComponentInParent<HS_AI>() is { } hider)
        {
            return hider.status == HiderStatus.Able;
        }

        return target.GetComponentInParent<HS_Player>() is { status: HideSeekPlayerStatus.Able };
    }

    public override void Init(List<Transform> points)
    {
        status = SeekerStatus.Prepare;
        radar?.SetActive(false);
        base.Init(points);
        if (releaseRoutine is not null)
        {
            StopCoroutine(releaseRoutine);
        }

        releaseRoutine = StartCoroutine(SeekerReleaseRoutine());
    }

    /// <summary>Only takes the next point: the seeker walks there at its next <see cref="Move"/>.</summary>
    public override void PickDestination()
    {
        listPosMove.RemoveAll(p => !p.IsAlive());
        if (listPosMove.Count > 0)
        {
            pos = listPosMove[Rng.Range(0, listPosMove.Count)].position;
        }
    }

    public override void Move()
    {
        base.Move();
        TriggerAnim(FindTrigger);
    }

    protected override void Update()
    {
        if (!MatchActing)
        {
            return;
        }

        if (status == SeekerStatus.Find)
        {
            LookAround();
        }

        if (status == SeekerStatus.Follow)
        {
            FollowAi();
        }
    }

    public override void LookAround()
    {
        if (CastViewFan(isTarget) is { } seen)
        {
            followTarget = seen.transform;
            status = SeekerStatus.Follow;
            if (nav is not null)
            {
                nav.speed = speed * ChaseFactor;
                nav.stoppingDistance = ChaseStoppingDistance;
            }

            TriggerAnim(FollowTrigger);
            uiIconSee?.SetActive(true);
            Debug.Trace("See AI !!!");
            return;
        }

        if (FlatDistance(transform.position, pos) < 1f)
        {
            PickDestination();
            TriggerAnim(IdleTrigger);
            CancelInvoke(nameof(Move));
            Invoke(nameof(Move), Rng.Range(timeIdle.X, timeIdle.Y));
        }
    }

    /// <summary>Runs after the target; a target that cannot be caught any more (caged, freed into a blink) is dropped.</summary>
    public void FollowAi()
    {
        if (!IsCatchable(followTarget))
        {
            DropTarget();
            return;
        }

        var at = followTarget!.position;
        if (nav is { isActiveAndEnabled: true } agent)
        {
            agent.SetDestination(at);
        }

        if (Vector3.Distance(transform.position, at) <= CatchDistance)
        {
            Attack();
        }
    }

    public void Attack()
    {
        status = SeekerStatus.Attack;
        StartCoroutine(SeekerAttackRoutine());
    }

    public void Endgame()
    {
        status = SeekerStatus.End;
        if (nav is { isActiveAndEnabled: true } agent)
        {
            agent.SetDestination(transform.position);
            agent.speed = 0f;
        }

        CancelInvoke(nameof(Move));
        ResetAnim(FindTrigger);
        TriggerAnim(IdleTrigger);
        uiIconSee?.SetActive(false);
        Debug.Trace("--> Enemy End !!!");
    }

    private void DropTarget()
    {
        followTarget = null;
        uiIconSee?.SetActive(false);
        status = SeekerStatus.Find;
        if (nav is not null)
        {
            nav.speed = speed;
            nav.stoppingDistance = 0f;
        }

        Move();
    }

    private IEnumerator SeekerReleaseRoutine()
    {
        yield return new WaitForSeconds(ReleaseTime);
        releaseRoutine = null;
        if (status != SeekerStatus.Prepare)
        {
            yield break;
        }

        status = SeekerStatus.Find;
        radar?.SetActive(true);
        Move();
    }

    private IEnumerator SeekerAttackRoutine()
    {
        Debug.Trace(" Attack !!!");
        if (nav is not null)
        {
            nav.speed = 0f;
            nav.stoppingDistance = 0f;
        }

        status = SeekerStatus.Attack;
        TriggerAnim(AttackTrigger);
        var target = followTarget;
        if (target.IsAlive())
        {
            EffectManager.Instance?.SpawnEffectKillAI(target!.position);
            if (target!.GetComponentInParent<HS_Player>() is { } player)
            {
                player.ToLock();
            }
            else
            {
                target.GetComponentInParent<HS_AI>()?.GetLock();
            }
        }

        uiIconSee?.SetActive(false);
        followTarget = null;
        yield return new WaitForSeconds(AttackPause);

        // A match won meanwhile has stopped every seeker: the tail of the capture must not start it again.
        if (status == SeekerStatus.End)
        {
            yield break;
        }

        uiIconSee?.SetActive(false);
        if (nav is not null)
        {
            nav.speed = speed;
        }

        PickDestination();
        Move();
        status = SeekerStatus.Find;
    }
}
