using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>
/// A creeper's blast: the breakable blocks it reaches are hidden. Only blocks marked breakable: the floor, the
/// runner, stars and checkpoints are left alone.
/// </summary>
public sealed class BoombCreeper : MonoBehaviour
{
    /// <summary>Seconds the blast's trigger stays.</summary>
    public const float Life = 0.3f;

    public float radius = 2.5f;

    /// <summary>A blast of <paramref name="radius"/> at <paramref name="at"/>.</summary>
    public static BoombCreeper Blast(Vector3 at, float radius, Transform? parent)
    {
        var go = new GameObject("CreeperBlast");
        go.transform.SetParent(parent, false);
        go.transform.position = at;
        var blast = go.AddComponent<BoombCreeper>();
        blast.radius = radius;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = radius;
        return blast;
    }

    protected override void Start()
    {
        // Still course blocks never enter a trigger: what the blast covers when it goes off is caught here.
        foreach (var hit in Physics.OverlapSphere(transform.position, radius, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore))
        {
            Hide(hit);
        }

        Destroy(gameObject, Life);
    }

    protected override void OnTriggerEnter(Collider other) => Hide(other);

    private static void Hide(Collider other)
    {
        var go = other.gameObject;
        if (go.activeSelf && go.GetComponent<ParkourBreakBlock>() is not null)
        {
            go.SetActive(false);
            Debug.Log("--> Nổ block : " + go.name);
        }
    }
}
