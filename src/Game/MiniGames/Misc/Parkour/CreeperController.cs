using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Modes.Chase;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>
/// A patrol creeper: walks its loop of points, turning only about the vertical, and explodes when the runner
/// touches it, throwing the runner and knocking away the breakable blocks close by.
/// </summary>
public sealed class CreeperController : MonoBehaviour
{
    /// <summary>Closer than this to a point, the creeper heads for the next.</summary>
    public const float ReachDistance = 0.5f;

    /// <summary>Radius of the blast that knocks breakable blocks away, metres.</summary>
    public const float BlastRadius = 2.5f;

    public float speed = 2f;
    public ListPositonPath? listPositon;
    public int currentPos;

    /// <summary>The push strength is twice this.</summary>
    public float valueBoomb = 5f;
    public ParkourMapManager? mapManager;

    private List<Transform> path = [];

    protected override void Start() => path = listPositon?.PathMove ?? [];

    protected override void Update()
    {
        if (path.Count == 0)
        {
            return;
        }

        currentPos %= path.Count;
        var target = path[currentPos].position;
        var here = transform.position;
        var step = speed * Time.deltaTime;
        var offset = target - here;
        transform.position = offset.Length() <= step ? target : here + (Vector3.Normalize(offset) * step);

        var look = target + new Vector3(0f, 3f, 0f) - transform.position;
        look.Y = 0f;
        if (look.LengthSquared() > 1e-6f)
        {
            var turned = Quaternion.Slerp(transform.rotation, Quaternion.LookRotation(Vector3.Normalize(look), Vector3.UnitY), Math.Clamp(Time.deltaTime * 5f, 0f, 1f));
            transform.rotation = Quaternion.Euler(0f, turned.eulerAngles.Y, 0f);
        }

        if (Vector3.Distance(transform.position, target) < ReachDistance)
        {
            currentPos = (currentPos + 1) % path.Count;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled || ParkourTags.Runner(other) is not { IsStopped: false } runner)
        {
            return;
        }

        Debug.Log("--> Spawn Boob ");
        var at = transform.position + new Vector3(0f, 1f, 0f);
        var parent = (mapManager ?? ParkourGamePlayManager.ins?.mapManager)?.transform;
        EffectManager.Instance?.SpawnEffecExpCreeper(at, parent);
        BoombCreeper.Blast(at, BlastRadius, parent);
        runner.TriggerWithCreeper(valueBoomb * 2f, DirectionAboveTarget(runner.transform.position));
        gameObject.SetActive(false);
    }

    /// <summary>The unit direction from the creeper to a point 3 m above <paramref name="target"/>.</summary>
    public Vector3 DirectionAboveTarget(Vector3 target)
    {
        var d = target + new Vector3(0f, 3f, 0f) - transform.position;
        return d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : Vector3.UnitY;
    }
}
