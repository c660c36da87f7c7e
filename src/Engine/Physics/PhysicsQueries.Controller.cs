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
        var found = Tree.SweepCastCapsule(radius, halfLength, orientation, position, direction, maxDistance, sweepPre, sweepPostSkipOverlap,
            out var proxy, out _, out var pointB, out var normal, out var lambda);
        exclude = null;
        if (!found || proxy is not IColliderShape shape)
        {
            return false;
        }

        hit = new RaycastHit(shape.Owner, pointB, SurfaceNormal(normal, dir), lambda, shape.TriangleIndex);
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
}
