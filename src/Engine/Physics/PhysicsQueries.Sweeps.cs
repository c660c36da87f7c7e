using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

internal sealed partial class PhysicsQueries
{
    /// <summary>
    /// Sweeps a sphere; colliders the sphere overlaps at its start are skipped, as in the single-hit
    /// sphere cast of the engine this API comes from (a cast from inside a character ignores it).
    /// </summary>
    public bool SphereCast(Vector3 from, float radius, Vector3 dir, float maxDistance, int layerMask, QueryTriggerInteraction query, out RaycastHit hit)
    {
        hit = default;
        if (!Normalise(ref dir) || !(maxDistance >= 0f) || !(radius > 0f))
        {
            return false;
        }

        Begin(layerMask, query);
        var sphere = SupportPrimitives.CreateSphere(radius);
        var identity = JQuaternion.Identity;
        JVector start = from;
        JVector along = dir;
        if (!WalkSweep(sphere, identity, start, along, Bound(maxDistance), false, out var shape, out var pointB, out var normal, out var lambda))
        {
            return false;
        }

        hit = new RaycastHit(shape!.Owner, pointB, SurfaceNormal(normal, dir), lambda, shape.TriangleIndex);
        return true;
    }

    /// <summary>
    /// Sweeps a sphere and collects every collider it meets into <see cref="Hits"/>, nearest first. A collider
    /// overlapping the start is reported at distance 0 with the point zero and the normal against the sweep.
    /// </summary>
    public int SphereCastAll(Vector3 from, float radius, Vector3 dir, float maxDistance, int layerMask, QueryTriggerInteraction query)
    {
        if (!Normalise(ref dir) || !(maxDistance >= 0f) || !(radius > 0f))
        {
            hits.Clear();
            return 0;
        }

        BeginCollecting(from, dir, layerMask, query);
        var sphere = SupportPrimitives.CreateSphere(radius);
        var identity = JQuaternion.Identity;
        JVector start = from;
        JVector along = dir;
        WalkSweep(sphere, identity, start, along, Bound(maxDistance), true, out _, out _, out _, out _);

        SortHits();
        return hits.Count;
    }

    private void AddSweepHit(IColliderShape shape, in JVector pointB, in JVector normal, float lambda)
    {
        var overlapping = lambda <= 0f && normal == JVector.Zero;
        var hit = overlapping
            ? new RaycastHit(shape.Owner, Vector3.Zero, -direction, 0f, shape.TriangleIndex)
            : new RaycastHit(shape.Owner, pointB, SurfaceNormal(normal, direction), lambda, shape.TriangleIndex);
        AddHit(hit);
    }

    /// <summary>Jitter's sweep normal points from the query shape into the target; callers want the surface's.</summary>
    private static Vector3 SurfaceNormal(JVector sweepNormal, Vector3 dir)
    {
        Vector3 n = -(Vector3)sweepNormal;
        var length = n.Length();
        return length > 1e-9f ? n / length : -dir;
    }
}
