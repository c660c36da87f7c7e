using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// Ray, sweep and overlap queries over the Jitter tree. Rays and sweeps walk the tree themselves with the
/// current query's settings read from fields, so a query calls no delegate and allocates nothing.
/// </summary>
internal sealed partial class PhysicsQueries
{
    private readonly PhysicsWorld owner;
    private readonly List<RaycastHit> hits = new(64);
    private int mask;
    private bool hitTriggers;
    private Vector3 origin;
    private Vector3 direction;
    private Collider? only;

    public PhysicsQueries(PhysicsWorld owner)
    {
        this.owner = owner;
    }

    /// <summary>The hits of the last collecting query, nearest first.</summary>
    public List<RaycastHit> Hits => hits;

    private DynamicTree Tree => owner.World.DynamicTree;

    private void Begin(int layerMask, QueryTriggerInteraction query)
    {
        owner.PrepareForQuery();
        mask = layerMask;
        hitTriggers = query == QueryTriggerInteraction.Collide ||
            (query == QueryTriggerInteraction.UseGlobal && owner.queriesHitTriggers);
        only = null;
        hits.Clear();
    }

    private void BeginCollecting(Vector3 from, Vector3 dir, int layerMask, QueryTriggerInteraction query)
    {
        Begin(layerMask, query);
        origin = from;
        direction = dir;
    }

    public bool Raycast(Vector3 from, Vector3 dir, float maxDistance, int layerMask, QueryTriggerInteraction query, out RaycastHit hit)
    {
        hit = default;
        if (!Normalise(ref dir) || !(maxDistance > 0f))
        {
            return false;
        }

        Begin(layerMask, query);
        return CastRay(from, dir, maxDistance, out hit);
    }

    /// <summary>The segment as a ray of its own length; the length is worked out once.</summary>
    public bool Linecast(Vector3 start, Vector3 end, int layerMask, QueryTriggerInteraction query, out RaycastHit hit)
    {
        hit = default;
        var dir = end - start;
        var length = dir.Length();
        if (!(length > 1e-12f) || float.IsInfinity(length))
        {
            return false;
        }

        Begin(layerMask, query);
        return CastRay(start, dir / length, length, out hit);
    }

    public bool RaycastCollider(Collider target, Vector3 from, Vector3 dir, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!Normalise(ref dir) || !(maxDistance > 0f))
        {
            return false;
        }

        owner.PrepareForQuery();
        hits.Clear();
        only = target;
        var found = CastRay(from, dir, maxDistance, out hit);
        only = null;
        return found;
    }

    private bool CastRay(Vector3 from, Vector3 dir, float maxDistance, out RaycastHit hit)
    {
        JVector start = from;
        JVector along = dir;
        if (!WalkRay(start, along, Bound(maxDistance), false, out var shape, out var normal, out var lambda))
        {
            hit = default;
            return false;
        }

        hit = new RaycastHit(shape!.Owner, from + (dir * lambda), normal, lambda, shape.TriangleIndex);
        return true;
    }

    // Jitter's unbounded ray starts from the largest float; keep the same bound so both walks agree.
    private static float Bound(float maxDistance) => float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;

    /// <summary>Collects every hit along the ray into <see cref="Hits"/>, one per collider, nearest first.</summary>
    public int RaycastAll(Vector3 from, Vector3 dir, float maxDistance, int layerMask, QueryTriggerInteraction query)
    {
        if (!Normalise(ref dir) || !(maxDistance > 0f))
        {
            hits.Clear();
            return 0;
        }

        BeginCollecting(from, dir, layerMask, query);
        JVector start = from;
        JVector along = dir;
        WalkRay(start, along, Bound(maxDistance), true, out _, out _, out _);
        SortHits();
        return hits.Count;
    }

    /// <summary>Keeps the nearest hit per collider (a mesh reports one per triangle).</summary>
    private void AddHit(RaycastHit hit)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].collider == hit.collider)
            {
                if (hit.distance < hits[i].distance)
                {
                    hits[i] = hit;
                }

                return;
            }
        }

        hits.Add(hit);
    }

    /// <summary>Nearest first; ties by instance id so that the order never depends on the tree's layout.</summary>
    private void SortHits()
    {
        for (var i = 1; i < hits.Count; i++)
        {
            var item = hits[i];
            var j = i - 1;
            while (j >= 0 && Compare(hits[j], item) > 0)
            {
                hits[j + 1] = hits[j];
                j--;
            }

            hits[j + 1] = item;
        }
    }

    private static int Compare(in RaycastHit a, in RaycastHit b)
    {
        var byDistance = a.distance.CompareTo(b.distance);
        return byDistance != 0 ? byDistance : a.colliderInstanceID.CompareTo(b.colliderInstanceID);
    }

    /// <summary>Copies the collected hits into <paramref name="results"/>; returns how many fitted.</summary>
    public int CopyHits(RaycastHit[] results)
    {
        var n = Math.Min(hits.Count, results.Length);
        for (var i = 0; i < n; i++)
        {
            results[i] = hits[i];
        }

        return n;
    }

    internal static bool Normalise(ref Vector3 dir)
    {
        var length = dir.Length();
        if (!(length > 1e-12f) || float.IsInfinity(length))
        {
            return false;
        }

        dir /= length;
        return true;
    }

    internal static bool IsOurs(IDynamicTreeProxy proxy, out Collider collider, out RigidBodyShape shape)
    {
        if (proxy is IColliderShape owned && proxy is RigidBodyShape body && body.RigidBody is not null)
        {
            collider = owned.Owner;
            shape = body;
            return true;
        }

        collider = null!;
        shape = null!;
        return false;
    }
}
