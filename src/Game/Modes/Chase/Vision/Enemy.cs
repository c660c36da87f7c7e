/*
 * Holds one enemy's state, targets and patrol points for other code to read and change. Awake
 * takes the starting pose, gathers the patrol points and enters the instance in a shared list,
 * which the range queries search until OnDestroy removes it. After that the data changes through
 * calls such as those from EnemyVision: Alert gives way to a running chase, while Follow and
 * ChangeState override any state.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>
/// An enemy's record for the vision family: its state, what it follows or was alerted to, and its patrol points.
/// It moves nothing by itself; alerts and chase orders change what it holds, and a scene's own loop may act on it.
/// </summary>
public sealed class Enemy : MonoBehaviour
{
    /// <summary>Metres within which a move or alert point counts as reached.</summary>
    public const float ReachDistance = 0.5f;

    /// <summary>
    /// GetAll returns this live list, so an enemy that wakes or is destroyed while a caller loops
    /// over it breaks that loop.
    /// </summary>
    private static readonly List<Enemy> Registry = [];

    public float move_speed = 2f;
    public float run_speed = 4f;
    public float rotate_speed = 120f;
    public float fall_speed = 5f;
    public int obstacle_mask = Physics.AllLayers;
    public bool use_pathfind;
    public EnemyState state = EnemyState.Patrol;
    public EnemyPatrolType type = EnemyPatrolType.Rewind;
    public float wait_time = 1f;
    public GameObject?[] patrol_path = [];
    public float alert_wait_time = 3f;
    public float alert_walk_time = 10f;
    public GameObject? follow_target;
    public float memory_duration = 4f;
    public Action? onDeath;

    private readonly List<Vector3> pathPoints = [];
    private Rigidbody? body;
    private Vector3 startPosition;
    private Vector3 move;
    private Vector3 facing;
    private float rotationVelocity;
    private float stateTimer;
    private bool paused;
    private Vector3 moveTarget;
    private Vector3 alertTarget;
    private float moveSpeed = 1f;
    private Vector3 faceTarget;
    private float faceSpeed = 1f;
    private float waitTimer;
    private int pathIndex;
    private bool moving;
    private Vector3 lastSeenPosition;
    private float lostTimer;

    public IReadOnlyList<Vector3> PathPoints => pathPoints;

    public int PathIndex => pathIndex;

    public Vector3 StartPosition => startPosition;

    public Vector3 AlertTarget => alertTarget;

    public Vector3 MoveTarget => moveTarget;

    public bool IsMoving => moving;

    public float MoveSpeed => moveSpeed;

    public float LostTimer => lostTimer;

    public Vector3 FaceTarget => faceTarget;

    public float FaceSpeed => faceSpeed;

    public float WaitTimer => waitTimer;

    public static IReadOnlyList<Enemy> GetAll() => Registry;

    public static List<Enemy> GetAllInRange(Vector3 p, float r) => VisionRegistry.InRange(Registry, p, r);

    public static Enemy? GetNearest(Vector3 p, float r) => VisionRegistry.Nearest(Registry, p, r);

    protected override void Awake()
    {
        Registry.Add(this);
        body = GetComponent<Rigidbody>();
        var at = transform.position;
        move = Vector3.Zero;
        startPosition = moveTarget = lastSeenPosition = at;
        facing = transform.forward;
        faceTarget = at + facing;
        alertTarget = follow_target is not null ? follow_target.transform.position : at;
        moveSpeed = move_speed;
        rotationVelocity = 0f;
        pathPoints.Clear();
        // FacingOnly leaves the starting position out, so its points come from patrol_path alone.
        if (type != EnemyPatrolType.FacingOnly)
        {
            pathPoints.Add(at);
        }

        foreach (var point in patrol_path)
        {
            // Empty slots are skipped, so an index here can differ from one in patrol_path.
            // Positions are copied once and do not follow a marker that moves later.
            if (point is not null)
            {
                pathPoints.Add(point.transform.position);
            }
        }

        // The start plus two markers gives three points and index 1, the first marker. With one
        // point or none the index is 0, so check the count before using it.
        pathIndex = pathPoints.Count > 1 ? 1 : 0;
    }

    protected override void OnDestroy() => Registry.Remove(this);

    /// <summary>
    /// Restarts both timers even when the state stays the same.
    /// </summary>
    public void ChangeState(EnemyState s)
    {
        state = s;
        stateTimer = 0f;
        waitTimer = 0f;
    }

    /// <summary>
    /// Has no guard, so it overrides an alert or a wait. A null object still enters Chase, only
    /// without a target.
    /// </summary>
    public void Follow(GameObject? o)
    {
        ChangeState(EnemyState.Chase);
        SetFollowTarget(o);
        moving = true;
    }

    public void SetFollowTarget(GameObject? o)
    {
        follow_target = o;
        // Null drops the target but keeps the last seen position, which HasReachedTarget then
        // falls back on.
        if (o is not null)
        {
            lastSeenPosition = o.transform.position;
            lostTimer = 0f;
        }
    }

    /// <summary>Turns to <see cref="EnemyState.Alert"/> toward <paramref name="p"/> and stops, unless chasing.</summary>
    public void Alert(Vector3 p)
    {
        if (state == EnemyState.Chase)
        {
            return;
        }

        ChangeState(EnemyState.Alert);
        alertTarget = p;
        StopMove();
    }

    public void SetAlertTarget(Vector3 p) => alertTarget = p;

    public void MoveTo(Vector3 p, float speed)
    {
        moveTarget = p;
        moveSpeed = speed;
        moving = true;
    }

    public void FaceToward(Vector3 p, float speed)
    {
        faceTarget = p;
        faceSpeed = speed;
    }

    public void StopMove()
    {
        moving = false;
        // Aiming at its own position keeps GetNextTarget from returning the old goal.
        moveTarget = body?.position ?? transform.position;
        if (body is not null && !body.isKinematic)
        {
            body.velocity = Vector3.Zero;
        }
    }

    public void Pause() => paused = true;

    public void UnPause() => paused = false;

    public bool IsPaused() => paused;

    public void Kill()
    {
        // Listeners run before the destroy request, while the object can still be used.
        onDeath?.Invoke();
        Destroy(gameObject);
    }

    public EnemyState GetState() => state;

    public float GetStateTimer() => stateTimer;

    public Vector3 GetMove() => move;

    public Vector3 GetFacing() => facing;

    public float GetRotationVelocity() => rotationVelocity;

    /// <summary>
    /// Read from the state alone, so a chasing enemy counts as running even after StopMove.
    /// </summary>
    public bool IsRunning() => state == EnemyState.Chase;

    public Vector3 GetNextTarget() => moveTarget;

    public bool HasReachedTarget()
    {
        // An alerted enemy measures to its alert point; in other states the followed object comes
        // first, then the last seen position. Exactly 0.5 away is not yet reached.
        var aim = state == EnemyState.Alert ? alertTarget : follow_target is not null ? follow_target.transform.position : lastSeenPosition;
        return Vector3.Distance(transform.position, aim) < ReachDistance;
    }

    /// <summary>
    /// The length of d is also the ray's reach. The ray starts 0.1 up, so a downward d of length 1
    /// ends 0.9 below the position.
    /// </summary>
    public bool CheckGrounded(Vector3 d) =>
        Physics.Raycast(transform.position + (Vector3.UnitY * 0.1f), d, d.Length(), obstacle_mask, QueryTriggerInteraction.Ignore);

    public bool CheckFronted(Vector3 d)
    {
        if (!Physics.Raycast(transform.position + Vector3.UnitY, d, out var hit, d.Length(), obstacle_mask, QueryTriggerInteraction.Ignore))
        {
            return false;
        }

        // The followed object itself does not count as an obstacle, or a chaser would be blocked
        // by its own prey.
        return follow_target is null || !VisionRegistry.BelongsTo(hit.collider!.transform, follow_target.transform);
    }
}
