using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>A generated rope: its two end handles, its colour and its place in the above/under order.</summary>
public sealed class RopeItem : MonoBehaviour
{
    public Transform? posLeft;
    public Transform? posRight;
    public Transform? posCenter;
    public Material? material;
    public List<int> listRopeUnder = [];
    public List<int> listRopeAbove = [];
    public int SortOrder;

    /// <summary>Moves the ends onto the two markers, both <paramref name="depth"/> out at the left marker's depth.</summary>
    public void setData(Transform left, Transform right, float depth, int sortOrder)
    {
        SortOrder = sortOrder;

        // The simulated rope moves its own object onto its first particle every step; end handles under it would
        // drag themselves along. They live beside it instead, and the rope is laid while it still sits at their origin.
        var space = transform.parent;
        posLeft?.SetParent(space, true);
        posRight?.SetParent(space, true);
        var l = space is null ? left.position : space.InverseTransformPoint(left.position);
        var r = space is null ? right.position : space.InverseTransformPoint(right.position);
        var from = new Vector3(l.X, l.Y, l.Z - depth);
        var to = new Vector3(r.X, r.Y, l.Z - depth);
        posLeft?.DOLocalMove(from, 0.3f);
        posRight?.DOLocalMove(to, 0.3f).OnComplete(() => StartCoroutine(AddTriggerColliderRoutine()));
        var colour = Color.HSVToRGB(Rng.value, 1f, Rng.Range(0.5f, 1f));
        if (GetComponent<Engine.Ropes.Rope>() is { } rope)
        {
            rope.material = new Material(colour);
            rope.spawnPoints = Arc(from, to, depth);
        }
    }

    public void addRopeunder(int order)
    {
        if (!listRopeUnder.Contains(order))
        {
            listRopeUnder.Add(order);
        }
    }

    public void addRopeAbove(int order)
    {
        if (!listRopeAbove.Contains(order))
        {
            listRopeAbove.Add(order);
        }
    }

    public Transform? getCenter() => posCenter;

    /// <summary>The rest shape: round the front of the body between the two ends.</summary>
    private static List<Vector3> Arc(Vector3 from, Vector3 to, float depth)
    {
        var points = new List<Vector3>(9);
        var bulge = RemoveRopeRoom.BodyRadius + RemoveRopeRopes.Radius - depth;
        for (var i = 0; i <= 8; i++)
        {
            var t = i / 8f;
            var p = Vector3.Lerp(from, to, t);
            p.Z -= MathF.Sin(MathF.PI * t) * MathF.Max(bulge, 0.1f);
            points.Add(p);
        }

        return points;
    }

    /// <summary>A second after the ends are in place the rope can be touched: its segment triggers come on.</summary>
    private IEnumerator AddTriggerColliderRoutine()
    {
        yield return new WaitForSeconds(1f);
        var segments = GetComponent<RopeSegmentColliders>() ?? gameObject.AddComponent<RopeSegmentColliders>();
        segments.enabled = GetComponent<RopeCollision>() is not { enabled: false };
    }
}
