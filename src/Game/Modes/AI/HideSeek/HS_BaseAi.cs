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
    /// Casts the fan from <see cref="posStartCheck"/>: for b = 0 .. <see cref="angleCheck"/> - 1 a ray along the facing
    /// turned by b - angleCheck/2 degrees. Returns the collider of the first ray's nearest hit that
    /// <paramref name="wanted"/> accepts, or null.
    /// </summary>
    public Collider? CastViewFan(Func<Collider, bool> wanted)
    {
        var origin = posStartCheck?.position ?? (transform.position + new Vector3(0f, EyeHeight, 0f));
        var forward = transform.forward;
        var fx = forward.X;
        var fz = forward.Z;
        var half = angleCheck / 2f;
        for (var b = 0; b < angleCheck; b++)
        {
            var radians = (b - half) * 0.017453292f;
            var sin = MathF.Sin(radians);
            var cos = MathF.Cos(radians);
            var direction = new Vector3((fx * cos) + (fz * sin), 0f, (fz * cos) - (fx * sin));
            if (Physics.Raycast(origin, direction, out var hit, distanceCheck, viewMask, QueryTriggerInteraction.Ignore)
                && hit.collider is { } seen && wanted(seen))
            {
                return seen;
            }
        }

        return null;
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
