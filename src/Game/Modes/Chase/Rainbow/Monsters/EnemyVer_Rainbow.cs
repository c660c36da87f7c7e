using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>
/// A monster of a rainbow level on a navigation agent. Rainbow and green patrol (the rainbow one only after a
/// first chase) and chase what they see, orange also lays its route as dots, purple pops up out of the ground and
/// never walks, blue sleeps until its balloon is popped and then hunts the popper. It kills on contact.
/// </summary>
public sealed partial class EnemyVer_Rainbow : MonoBehaviour
{
    /// <summary>Physics layer of the monsters' bodies: what a pro rival's look-around rays see.</summary>
    public const int MonsterLayer = 9;

    public const float ChaseFactor = 8f;
    public const float ResumeFactor = 6f;
    public const float ArriveDistance = 1f;
    public const float RouteDelay = 0.2f;

    public MonsterState stateRainbow = MonsterState.idle;
    public EnemyType typeEnenmy = EnemyType.green;
    public NavMeshAgent? navMesh;
    public ListPositonPath? ListMoveEnemy;
    public SoundObject? soundMonster;
    public SoundObject? sound_Kill;
    public float baseSpeed = 3f;
    public Transform? TargetFollow;
    public int currentPosMove;
    public Animator? anim;
    public bool canAttack = true;
    public Vector3 startPosition;
    public float spacePieceLine = ModeRainbowLevelConfig.RouteDotSpacing;
    public ListPositonPath? ListSpawnPurple;
    public GameObject? effectSleepBlue;
    public PurPleMonterDotween? monterDotween;
    public ChangeModelController? modelController;

    /// <summary>Route dots this monster laid (the orange one).</summary>
    public List<GameObject> routeDots = [];

    private PathGoal walk;
    private Coroutine? sequence;

    protected override void Awake()
    {
        // Every kind knows where it began, so a reset never sends one to the world's origin.
        startPosition = transform.position;
    }

    protected override void Start()
    {
        switch (typeEnenmy)
        {
            case EnemyType.Orange:
                StartCoroutine(MonsterPathLineRoutine());
                StartPatrol();
                break;
            case EnemyType.green:
                StartPatrol();
                break;
            case EnemyType.Purple:
                if (monterDotween is { canRandomPos: true })
                {
                    RandomPosEnemyPurple();
                }

                break;
            case EnemyType.blue:
                SetIdleAnim();
                effectSleepBlue?.SetActive(true);
                SetState(MonsterState.idle);
                break;
        }
    }

    protected override void Update()
    {
        if (typeEnenmy == EnemyType.Purple)
        {
            return;
        }

        switch (stateRainbow)
        {
            case MonsterState.idle:
                Stand();
                if (TargetFollow is not null && !TargetFollow.gameObject.activeInHierarchy)
                {
                    TargetFollow = null;
                }

                break;
            case MonsterState.walk:
                Patrol();
                break;
            case MonsterState.target:
                Chase();
                break;
            case MonsterState.stop:
                Stand();
                break;
        }
    }

    public void StartPatrol()
    {
        startPosition = transform.position;
        baseSpeed = navMesh?.speed ?? baseSpeed;
        SetWalkEnemy();
    }

    public void SetWalkEnemy()
    {
        SetState(MonsterState.walk);
        Steer(baseSpeed, 0f, 200f);
        SetWalkAnim();
        walk.Forget();
    }

    /// <summary>Takes <paramref name="target"/> to chase, unless it already chases something.</summary>
    public void SetEnemyTarget(Transform target)
    {
        if (TargetFollow is not null || stateRainbow == MonsterState.stop)
        {
            return;
        }

        SetState(MonsterState.target);
        SetRunAnim();
        TargetFollow = target;
        Steer(baseSpeed * ChaseFactor, 1.5f, 1000f);
        soundMonster?.PlaySound(1, -1f);
    }

    public void ResumeChase()
    {
        soundMonster?.PlaySound(1, -1f);
        anim?.SetTrigger("Exit");
        SetState(MonsterState.target);
        SetRunAnim();
        Steer(baseSpeed * ResumeFactor, 1.5f, 1000f);
    }

    /// <summary>Back where it began, patrolling from the first point, chasing nothing.</summary>
    public void ResetEnemy()
    {
        StopSequence();
        navMesh?.Warp(startPosition);
        transform.position = startPosition;
        SetWalkEnemy();
        TargetFollow = null;
        currentPosMove = 0;
        canAttack = true;
    }

    /// <summary>The level is over: it stands for good.</summary>
    public void StopForGood()
    {
        StopSequence();
        StopAllCoroutines();
        TargetFollow = null;
        SetState(MonsterState.stop);
        SetIdleAnim();
        monterDotween?.StopCycle();
        canAttack = true;
    }

    public void SetRunAnim() => Trigger("Run", "Walk", "Idle");

    public void SetWalkAnim() => Trigger("Walk", "Run", "Idle");

    public void SetIdleAnim() => Trigger("Idle", "Walk", "Run");

    public void ForgetTarget() => TargetFollow = null;

    /// <summary>Chasing <paramref name="who"/> right now.</summary>
    public bool Chases(Transform who) => TargetFollow == who;

    private void SetState(MonsterState state)
    {
        if (stateRainbow == state)
        {
            return;
        }

        stateRainbow = state;
        modelController?.Refresh();
    }

    private void Trigger(string on, string offA, string offB)
    {
        if (anim is null)
        {
            return;
        }

        anim.ResetTrigger(offA);
        anim.ResetTrigger(offB);
        anim.SetTrigger(on);
    }

    private void Steer(float speed, float stopping, float turning)
    {
        if (navMesh is null)
        {
            return;
        }

        navMesh.speed = speed;
        navMesh.stoppingDistance = stopping;
        navMesh.angularSpeed = turning;
    }

    private void Patrol()
    {
        var points = ListMoveEnemy?.PathMove;
        if (points is null || points.Count == 0)
        {
            return;
        }

        currentPosMove = Math.Clamp(currentPosMove, 0, points.Count - 1);
        var point = points[currentPosMove];
        if (Flat(point.position - transform.position).Length() <= ArriveDistance)
        {
            currentPosMove = (currentPosMove + 1) % points.Count;
            point = points[currentPosMove];
        }

        MoveTo(point);
    }

    private void Chase()
    {
        if (TargetFollow is null)
        {
            return;
        }

        if (!TargetFollow.gameObject.activeInHierarchy)
        {
            // A killed rival: back to the round (a blue monster back to sleep).
            TargetFollow = null;
            anim?.SetTrigger("Exit");
            if (typeEnenmy == EnemyType.blue)
            {
                FallAsleep();
            }
            else
            {
                SetWalkEnemy();
            }

            return;
        }

        MoveTo(TargetFollow);
    }

    private void MoveTo(Transform goal) => walk.MoveTo(navMesh, goal);

    private void Stand() => walk.Stand(navMesh);

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
