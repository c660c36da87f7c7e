using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Monsters;

/// <summary>
/// The hugging monster of the key-and-path levels: it walks in with a roar, patrols a closed path (pausing at its
/// points when asked), chases what its vision cone reports at 3.5 times its walking speed, kills rivals and
/// catches the player. The same controller serves the other monster kinds, which start, target and attack
/// differently. The root looks away from where it goes; the model is mounted turned round inside it.
/// </summary>
public sealed partial class CuddoController : MonoBehaviour
{
    public const float WalkInDelay = 2f;
    public const float WalkInSeconds = 3.5f;
    public const float ChaseFactor = 3.5f;
    public const float TurnRate = 3f;
    public const float ReachedSquared = 1e-10f;

    public CuddoState stateCuddo = CuddoState.Intro;
    public EnemyType typeEnenmy = EnemyType.Cuddo_Ver_1;
    public Transform? posMoveToStart;
    public Transform? posMoveToKill;
    public int ID;
    public List<Transform> listPosMove = [];
    public int currentPos;
    public Animator? anim;
    public float speedEnemy = 3f;
    public float maxDistanceTarget = 10f;
    public LevelController? level;
    public GameObject? targetPlayer;
    public GameObject? modelEnemy;
    public bool canAttack = true;
    public GameObject? CheckAre;
    public PlayerControl? player;
    public bool canIdle;
    public float spacePieceLine = 1.5f;
    public ListPositonPath? ListSpawnPurple;

    private Coroutine? idlePause;

    private MainGamePlayManager? Manager => MainGamePlayManager.instance;

    protected override void Start()
    {
        level ??= GetComponentInParent<LevelController>();
        player ??= Manager?.player;
        switch (typeEnenmy)
        {
            case EnemyType.Purple:
                RandomPosEnemyPurple();
                return;
            case EnemyType.Cuddo_Ver_1:
                if (level?.GetListPathEnemy(0) is { } path)
                {
                    listPosMove = path;
                }

                StartCoroutine(CuddoMoveToStartRoutine());
                if (player is not null)
                {
                    player.isKey = true;
                }

                return;
            default:
                if (level?.GetListPathEnemy(ID) is { } own)
                {
                    listPosMove = own;
                }

                SetWalkAnim();
                if (typeEnenmy == EnemyType.Orange)
                {
                    DrawLinePath();
                }

                return;
        }
    }

    protected override void Update()
    {
        if (typeEnenmy == EnemyType.Purple)
        {
            return;
        }

        switch (stateCuddo)
        {
            case CuddoState.Run:
                Patrol();
                break;
            case CuddoState.TargetPlayer:
                if (targetPlayer is not null)
                {
                    Chase();
                }

                break;
            case CuddoState.Stop:
                if (targetPlayer is not null)
                {
                    transform.localRotation = Facing(targetPlayer.transform.position);
                }

                break;
        }
    }

    /// <summary>The object a ray or a trigger touched, as the monster sees it: the player's or a rival's root.</summary>
    public static GameObject ResolveTarget(Collider hit)
    {
        // Runners carry their body on the root: a child collider's body is the runner itself.
        if (hit.attachedRigidbody is { } body)
        {
            return body.gameObject;
        }

        if (hit.GetComponentInParent<PlayerControl>() is { } runner)
        {
            return runner.gameObject;
        }

        return hit.GetComponentInParent<AIController>()?.gameObject ?? hit.gameObject;
    }

    /// <summary>The yaw-only rotation that turns the root away from <paramref name="point"/> (the model inside faces it).</summary>
    public Quaternion Facing(Vector3 point)
    {
        var from = modelEnemy?.transform.position ?? transform.position;
        var away = from - point;
        away.Y = 0f;
        if (away.LengthSquared() <= 1e-10f)
        {
            return transform.localRotation;
        }

        return Quaternion.Euler(0f, MathF.Atan2(away.X, away.Z) * 180f / MathF.PI, 0f);
    }

    /// <summary>Walks the closed path, turning smoothly; an idle pause at each point when <see cref="canIdle"/>.</summary>
    public void Patrol()
    {
        if (listPosMove.Count == 0)
        {
            return;
        }

        currentPos = Math.Clamp(currentPos, 0, listPosMove.Count - 1);
        var point = listPosMove[currentPos].position;
        transform.position = Vector3.MoveTowards(transform.position, point, speedEnemy * Time.deltaTime);
        var turned = Quaternion.Slerp(transform.localRotation, Facing(point), MathF.Min(1f, Time.deltaTime * TurnRate));
        transform.localRotation = YawOnly(turned);
        if (Vector3.DistanceSquared(transform.position, point) < ReachedSquared)
        {
            currentPos = (currentPos + 1) % listPosMove.Count;
            if (canIdle)
            {
                if (idlePause is not null)
                {
                    StopCoroutine(idlePause);
                }

                idlePause = StartCoroutine(IdlePauseRoutine());
            }
        }
    }

    /// <summary>Runs at the target on the monster's own floor; gives up when it is gone or the player is dead.</summary>
    private void Chase()
    {
        var target = targetPlayer!;
        var at = target.transform.position;
        var aim = new Vector3(at.X, transform.position.Y, at.Z);
        transform.position = Vector3.MoveTowards(transform.position, aim, speedEnemy * ChaseFactor * Time.deltaTime);
        transform.localRotation = Facing(aim);
        if (!target.activeInHierarchy || player?.statePlayer == ChasePlayerState.Death)
        {
            ClearTarget();
            Patrol();
            return;
        }

        if (typeEnenmy == EnemyType.Rainbow && Vector3.Distance(transform.position, at) > maxDistanceTarget)
        {
            targetPlayer = null;
            if (canIdle)
            {
                idlePause = StartCoroutine(IdlePauseRoutine());
            }
            else
            {
                stateCuddo = CuddoState.Run;
                SetWalkAnim();
            }
        }
    }

    /// <summary>No target: patrol on.</summary>
    public void ClearTarget()
    {
        targetPlayer = null;
        stateCuddo = CuddoState.Run;
        SetWalkAnim();
    }

    /// <summary>Keeps only the turn about the vertical: the yaw of the rotated forward, so the result stays unit length.</summary>
    public static Quaternion YawOnly(Quaternion q)
    {
        var f = Vector3.Transform(Vector3.UnitZ, q);
        return Quaternion.Euler(0f, MathF.Atan2(f.X, f.Z) * 180f / MathF.PI, 0f);
    }

    public void SetWalkAnim() => Steps("Walk", "Run", "Idle");

    public void SetRunAnim() => Steps("Run", "Walk", "Idle");

    public void SetIdleAnim() => Steps("Idle", "Walk", "Run");

    private void Steps(string set, string a, string b)
    {
        if (anim is null)
        {
            return;
        }

        anim.ResetTrigger(a);
        anim.ResetTrigger(b);
        anim.SetTrigger(set);
    }

    private void Trigger(string name) => anim?.SetTrigger(name);

    private IEnumerator IdlePauseRoutine()
    {
        stateCuddo = CuddoState.Idle;
        SetIdleAnim();
        yield return new WaitForSeconds(Engine.Core.Rng.Range(2f, 4f));
        idlePause = null;
        if (targetPlayer is null && stateCuddo == CuddoState.Idle)
        {
            stateCuddo = CuddoState.Run;
            SetWalkAnim();
        }
    }
}
