using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

internal sealed partial class PhysicsQueries
{
    private Collider? exclude;

    /// <summary>
    /// Sweeps an upright capsule for a character controller: solid colliders its layer collides with, itself
    /// excluded, surfaces it already overlaps skipped.
    /// </summary>
    public bool SweepCapsule(Collider self, float radius, float halfLength, Vector3 centre, Vector3 dir, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        owner.PrepareForQuery();
        mask = owner.GetLayerMask(self.gameObject.layer);
        hitTriggers = false;
        only = null;
        exclude = self;
        var orientation = JQuaternion.Identity;
        JVector position = centre;
        JVector direction = dir;
        var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
        var found = WalkSweep(capsule, orientation, position, direction, maxDistance, false, out var shape, out var pointB, out var normal, out var lambda);
        exclude = null;
        if (!found)
        {
            return false;
        }

        hit = new RaycastHit(shape!.Owner, pointB, SurfaceNormal(normal, dir), lambda, shape.TriangleIndex);
        return true;
    }

    /// <summary>A solid-only ray for a character controller, itself excluded.</summary>
    public bool RaycastExcluding(Collider self, Vector3 from, Vector3 dir, float maxDistance, out RaycastHit hit)
    {
        owner.PrepareForQuery();
        mask = owner.GetLayerMask(self.gameObject.layer);
        hitTriggers = false;
        only = null;
        exclude = self;
        var found = CastRay(from, dir, maxDistance, out hit);
        exclude = null;
        return found;
    }

    /// <summary>
    /// The smallest move (metres) that takes an upright capsule out of the solid colliders it overlaps,
    /// found one collider at a time; zero when it overlaps nothing.
    /// </summary>
    public Vector3 Depenetrate(Collider self, float radius, float halfLength, Vector3 centre)
    {
        owner.PrepareForQuery();
        mask = owner.GetLayerMask(self.gameObject.layer);
        hitTriggers = false;
        only = null;
        exclude = self;
        var push = Vector3.Zero;
        var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
        var extent = new Vector3(radius, radius + halfLength, radius);
        candidates.Clear();
        var box = new JBoundingBox(centre - extent, centre + extent);
        Tree.Query(candidates, box);
        var identity = JQuaternion.Identity;
        for (var i = 0; i < candidates.Count; i++)
        {
            var proxy = candidates[i];
            if (!Accepts(proxy, out _) || !IsOurs(proxy, out _, out var shape))
            {
                continue;
            }

            var body = shape.RigidBody!;
            var bodyOrientation = body.Orientation;
            var bodyPosition = body.Position;
            JVector at = centre + push;
            if (NarrowPhase.MprEpa(capsule, shape, identity, bodyOrientation, at, bodyPosition,
                    out _, out _, out var normal, out var penetration, 0.01f) && penetration > 0f)
            {
                // The normal points from the collider's deepest point toward the capsule's, so the capsule leaves against it.
                push -= (Vector3)normal * penetration;
            }
        }

        exclude = null;
        return push;
    }
}
