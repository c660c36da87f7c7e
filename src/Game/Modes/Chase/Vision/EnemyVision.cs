/*
 * Answers whether a monster can see or touch something, and turns alerts and chase orders into
 * state changes on the Enemy beside it. Awake registers the vision and listens for that enemy's
 * death; Start builds the cone and sets the enemy patrolling. The sight queries change nothing, so
 * a caller asks first and then calls Alert, Chase or WaitFor. The Enemy is optional: without one,
 * those calls still update the fields here and raise onAlert.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Monsters;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>
/// The vision controller on a monster: it makes the vision cone at the eye, answers sight and touch questions on
/// request, and passes alerts and chase orders to the <see cref="Enemy"/> beside it. The cone reports what its rays
/// hit to <see cref="cuddoController"/>.
/// </summary>
public sealed class EnemyVision : MonoBehaviour
{
    /// <summary>
    /// Holds each vision from Awake to OnDestroy; NoiseSource finds the ones to alert through it.
    /// </summary>
    private static readonly List<EnemyVision> Registry = [];

    public float vision_angle = 30f;
    public float vision_range = 10f;
    public float vision_near_range = 5f;
    public float vision_height_above = 1f;
    public float vision_height_below = 10f;
    public float touch_range = 1f;
    public int vision_mask = Physics.AllLayers;
    public bool dont_return;
    public Transform? eye;
    public Prefab? vision_prefab;
    public Action<Vector3>? onAlert;
    public Action? onDeath;
    public CuddoController? cuddoController;

    private Enemy? enemy;
    private VisionTarget? seenTarget;
    private VisionCone? cone;
    private float detectTimer;
    private float waitTimer;

    public VisionCone? Cone => cone;

    public VisionTarget? SeenTarget => seenTarget;

    public float WaitTimer => waitTimer;

    public float DetectTimer => detectTimer;

    public static IReadOnlyList<EnemyVision> GetAll() => Registry;

    public static List<EnemyVision> GetAllInRange(Vector3 p, float r) => VisionRegistry.InRange(Registry, p, r);

    public static EnemyVision? GetNearest(Vector3 p, float r) => VisionRegistry.Nearest(Registry, p, r);

    protected override void Awake()
    {
        Registry.Add(this);
        enemy = GetComponent<Enemy>();
        if (enemy is not null)
        {
            // Added with +=, so other listeners stay; a later plain assignment to onDeath would
            // cut this one off.
            enemy.onDeath += OnEnemyDeath;
        }
    }

    protected override void Start()
    {
        if (vision_prefab is not null)
        {
            // Made at the eye and turned as the eye looks, so it points where the monster looks from the start.
            var made = Instantiate(vision_prefab);
            var from = eye ?? transform;
            made.transform.SetPositionAndRotation(from.position, from.rotation);
            // The pose is set first and kept in world space, so parenting does not shift the cone.
            made.transform.SetParent(from, true);
            cone = made.GetComponent<VisionCone>();
            if (cone is not null)
            {
                // The numbers are copied once. Changing them here later alters CanSeeObject's
                // answers but not the cone.
                cone.target = this;
                cone.vision_angle = vision_angle;
                cone.vision_range = vision_range;
                cone.vision_near_range = vision_near_range;
            }
        }

        // Replaces whatever state the enemy had, including an alert given before Start.
        enemy?.ChangeState(EnemyState.Patrol);
        seenTarget = null;
    }

    protected override void OnDestroy() => Registry.Remove(this);

    public Vector3 GetEye() => eye?.position ?? transform.position;

    /// <summary>In the cone's opening and height window and range (or touching), with nothing on the vision mask between.</summary>
    public bool CanSeeObject(GameObject? o, float range, float angle)
    {
        if (o is null || !o.activeInHierarchy)
        {
            return false;
        }

        var eyeAt = GetEye();
        var d = o.transform.position - eyeAt;
        var h = new Vector3(d.X, 0f, d.Z);
        // Direction comes from the body, not the eye. The defaults accept less than 15 degrees to
        // either side, under 10 away on the flat, and from 10 below to 1 above the eye.
        var forward = transform.forward;
        var lengths = h.Length() * forward.Length();
        // An object straight above or below has no flat direction, so it counts as dead ahead.
        var off = lengths < 1e-15f ? 0f : Vector3.Angle(forward, h);
        var inCone = off < angle / 2f && h.Length() < range && d.Y < vision_height_above && d.Y > -vision_height_below;
        var near = d.Length() < touch_range;
        if (!inCone && !near)
        {
            return false;
        }

        // Too close on the flat to normalise h, so it is seen without a ray.
        if (h.LengthSquared() < 1e-12f)
        {
            return true;
        }

        // The ray runs level at eye height, so obstacles lower than the eye do not block, and
        // meeting nothing means a clear view.
        if (!Physics.Raycast(eyeAt, Vector3.Normalize(h), out var hit, h.Length(), vision_mask, QueryTriggerInteraction.Ignore))
        {
            return true;
        }

        return VisionRegistry.BelongsTo(hit.collider!.transform, o.transform);
    }

    public bool CanTouchObject(GameObject? o) => o is not null && Vector3.Distance(transform.position, o.transform.position) < touch_range;

    /// <summary>
    /// Touch is the fallback: a target within touch_range counts even outside the cone or behind an
    /// obstacle, but CanBeSeen must hold either way.
    /// </summary>
    public bool CanSeeVisionTarget(VisionTarget? t) =>
        t is not null && t.CanBeSeen() && (CanSeeObject(t.gameObject, vision_range, vision_angle) || CanTouchObject(t.gameObject));

    public bool CanSeeVisionTargetNear(VisionTarget? t) =>
        t is not null && t.CanBeSeen() && (CanSeeObject(t.gameObject, vision_near_range, vision_angle) || CanTouchObject(t.gameObject));

    /// <summary>
    /// Returns the first match in list order, not the nearest, and leaves seenTarget alone.
    /// </summary>
    public VisionTarget? CanSeeAnyVisionTarget()
    {
        foreach (var t in VisionTarget.GetAll())
        {
            if (t.IsAlive() && CanSeeVisionTarget(t))
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>0 touching, 1 seen within the near range, 2 otherwise.</summary>
    public int GetSeenDistance(GameObject o) => CanTouchObject(o) ? 0 : CanSeeObject(o, vision_near_range, vision_angle) ? 1 : 2;

    public void Alert(VisionTarget? t)
    {
        if (t is not null)
        {
            Alert(t.transform.position);
        }
    }

    public void Alert(Vector3 p)
    {
        // The enemy ignores this while chasing, yet onAlert is still raised.
        enemy?.Alert(p);
        detectTimer = 0f;
        onAlert?.Invoke(p);
    }

    public void Chase(VisionTarget? t)
    {
        if (t is null)
        {
            return;
        }

        seenTarget = t;
        detectTimer = 0f;
        enemy?.Follow(t.gameObject);
    }

    public void WaitFor(float s)
    {
        // The duration is kept here only; ChangeState zeroes the enemy's own wait timer.
        waitTimer = s;
        if (enemy is not null)
        {
            enemy.ChangeState(EnemyState.Wait);
            enemy.StopMove();
        }
    }

    public void ResumeDefault()
    {
        seenTarget = null;
        waitTimer = 0f;
        enemy?.ChangeState(dont_return ? EnemyState.Confused : EnemyState.Patrol);
    }

    public void Stop()
    {
        // Must come before WaitFor: it clears the timer and state, so the reverse order would end
        // with no wait.
        ResumeDefault();
        WaitFor(2f);
    }

    /// <summary>
    /// Shares its timer with WaitFor but leaves the enemy's state and movement as they are.
    /// </summary>
    public void PauseVisionFor(float s) => waitTimer = s;

    public Enemy? GetEnemy() => enemy;

    private void OnEnemyDeath()
    {
        cone?.gameObject.SetActive(false);
        onDeath?.Invoke();
    }
}
