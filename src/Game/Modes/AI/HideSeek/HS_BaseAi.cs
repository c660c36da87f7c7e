using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.AI.Footprints;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>
/// What hiders and seekers share: a nav agent walking between random roaming points, and the view fan, one ray per
/// degree of <see cref="angleCheck"/> around the facing, of which only the nearest hit of each ray counts.
/// </summary>
public abstract class HS_BaseAi : MonoBehaviour
{
    /// <summary>Height of the rays above the feet when no origin is set, metres.</summary>
    public const float EyeHeight = 1.1f;

    public NavMeshAgent? nav;
    public List<Transform> listPosMove = [];
    public Animator? anim;

    /// <summary>The marker over the head: "!" on a hider that spotted a seeker, on a seeker that spotted someone.</summary>
    public GameObject? uiIconSee;

    /// <summary>Walking speed, metres per second.</summary>
    public float speed = 3f;

    /// <summary>The current roaming destination.</summary>
    public Vector3 pos;

    public Vector2 timeIdle = new(1f, 3f);

    /// <summary>Length of each view ray, metres. Default 5.</summary>
    public float distanceCheck = 5f;

    /// <summary>Width of the view fan, degrees; one ray per degree. Default 90.</summary>
    public float angleCheck = 90f;

    public Transform? posStartCheck;
    public HS_SpawnFPCtrl? footPrintCotrl;

    /// <summary>
    /// The layers the fan sees. Each kind sees only the others' layers and the walls, never its own, so a ray
    /// cannot stop on the caster's own body; triggers (cages, caging zones) are never hit.
    /// </summary>
    public LayerMask viewMask = new(-1);

    /// <summary>The layers of what the fan looks for (a subset of <see cref="viewMask"/>): only rays crossing one are cast.</summary>
    public LayerMask targetMask = new(-1);

    /// <summary>Widest fan, degrees, and the most targets looked at around an actor.</summary>
    public const int MaxRays = 360;
    public const int MaxTargets = 32;

    /// <summary>The widest target, metres from its centre: the search reaches this far past the rays.</summary>
    public const float MaxTargetRadius = 1.5f;

    private readonly Collider[] nearby = new Collider[MaxTargets];

    protected static HideSeekGameStatus MatchStatus => HS_GameManager.instance?.status ?? HideSeekGameStatus.Prepare;

    protected static bool MatchActing => MatchStatus is HideSeekGameStatus.Play or HideSeekGameStatus.Lose;

    protected override void Awake() => nav ??= GetComponent<NavMeshAgent>();

    public virtual void Init(List<Transform> points)
    {
        listPosMove = points;
        if (nav is not null)
        {
            nav.speed = speed;
        }

        PickDestination();
    }

    public virtual void Move()
    {
        CancelInvoke(nameof(Move));
        if (nav is { isActiveAndEnabled: true } agent)
        {
            agent.speed = speed;
            agent.SetDestination(pos);
        }
    }

    public virtual void LookAround()
    {
        if (FlatDistance(transform.position, pos) < 1f)
        {
            PickDestination();
        }
    }

    public virtual void PickDestination()
    {
        listPosMove.RemoveAll(p => !p.IsAlive());
        if (listPosMove.Count > 0)
        {
            pos = listPosMove[Rng.Range(0, listPosMove.Count)].position;
        }

        Move();
    }

    protected override void Update() => LookAround();

    /// <summary>
    /// The fan from <see cref="posStartCheck"/>: for b = 0 .. <see cref="angleCheck"/> - 1 a ray along the facing turned
    /// by b - angleCheck/2 degrees. Returns the collider of the first ray's nearest hit that <paramref name="wanted"/>
    /// accepts, or null. Only the rays that pass through something on <see cref="targetMask"/> within reach are cast,
    /// in the same order: a ray that crosses no target cannot end on one, so the answer is the whole fan's.
    /// </summary>
    public Collider? CastViewFan(Func<Collider, bool> wanted)
    {
        var origin = RayOrigin;
        var count = Physics.OverlapSphereNonAlloc(origin, distanceCheck + MaxTargetRadius, nearby, targetMask, QueryTriggerInteraction.Ignore);
        if (count == 0)
        {
            return null;
        }

        var rays = Math.Clamp((int)MathF.Ceiling(angleCheck), 0, MaxRays);
        Span<bool> crossed = stackalloc bool[MaxRays];
        crossed[..rays].Clear();
        var any = false;
        var yaw = MathF.Atan2(transform.forward.X, transform.forward.Z);
        var half = angleCheck / 2f;
        for (var i = 0; i < count; i++)
        {
            var bounds = nearby[i].bounds;
            nearby[i] = null!;
            var dx = bounds.center.X - origin.X;
            var dz = bounds.center.Z - origin.Z;
            var distance = MathF.Sqrt((dx * dx) + (dz * dz));
            var radius = MathF.Sqrt((bounds.extents.X * bounds.extents.X) + (bounds.extents.Z * bounds.extents.Z));
            int first;
            int last;
            if (distance <= radius)
            {
                first = 0;
                last = rays - 1;
            }
            else
            {
                // Degrees from the facing to the target's centre, and the half width it covers, one ray spare each side.
                var centre = Wrap((MathF.Atan2(dx, dz) - yaw) * 57.29578f);
                var spread = (MathF.Asin(Math.Min(1f, radius / distance)) * 57.29578f) + 1f;
                first = Math.Max(0, (int)MathF.Floor(centre - spread + half));
                last = Math.Min(rays - 1, (int)MathF.Ceiling(centre + spread + half));
            }

            for (var b = first; b <= last; b++)
            {
                crossed[b] = true;
                any = true;
            }
        }

        if (!any)
        {
            return null;
        }

        for (var b = 0; b < rays; b++)
        {
            if (crossed[b] && CastRay(origin, b) is { } seen && wanted(seen))
            {
                return seen;
            }
        }

        return null;
    }

    /// <summary>The whole fan, every ray cast: what <see cref="CastViewFan"/> answers without the pruning.</summary>
    public Collider? CastViewFanAll(Func<Collider, bool> wanted)
    {
        var origin = RayOrigin;
        for (var b = 0; b < angleCheck; b++)
        {
            if (CastRay(origin, b) is { } seen && wanted(seen))
            {
                return seen;
            }
        }

        return null;
    }

    private Vector3 RayOrigin => posStartCheck?.position ?? (transform.position + new Vector3(0f, EyeHeight, 0f));

    // Ray b of the fan: the nearest collider it hits within reach, triggers never.
    private Collider? CastRay(Vector3 origin, int b)
    {
        var forward = transform.forward;
        var radians = (b - (angleCheck / 2f)) * 0.017453292f;
        var sin = MathF.Sin(radians);
        var cos = MathF.Cos(radians);
        var direction = new Vector3((forward.X * cos) + (forward.Z * sin), 0f, (forward.Z * cos) - (forward.X * sin));
        return Physics.Raycast(origin, direction, out var hit, distanceCheck, viewMask, QueryTriggerInteraction.Ignore) ? hit.collider : null;
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }

    protected void TriggerAnim(string trigger)
    {
        anim?.SetTrigger(trigger);
    }

    protected void ResetAnim(string trigger)
    {
        anim?.ResetTrigger(trigger);
    }

    protected static float FlatDistance(Vector3 a, Vector3 b)
    {
        var dx = a.X - b.X;
        var dz = a.Z - b.Z;
        return MathF.Sqrt((dx * dx) + (dz * dz));
    }
}
