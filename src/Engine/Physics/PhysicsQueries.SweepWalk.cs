using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

// Sweeps walk the tree as Jitter's own sweep does (the swept box against each node grown by the query's half
// size, nearer child first, a hit kept when not farther, so ties go to the leaf met last) with the filters
// inline, like the rays.
internal sealed partial class PhysicsQueries
{
    /// <summary>
    /// The first accepted sweep hit within <paramref name="maxLambda"/>, skipping colliders overlapping the start;
    /// or with <paramref name="collect"/> every hit, overlaps included, into <see cref="hits"/> (one per collider, unsorted).
    /// </summary>
    private bool WalkSweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector dir, float maxLambda, bool collect,
        out IColliderShape? hitShape, out JVector hitPoint, out JVector hitNormal, out float hitLambda)
        where T : ISupportMappable
    {
        hitShape = null;
        hitPoint = JVector.Zero;
        hitNormal = JVector.Zero;
        hitLambda = maxLambda;
        var stack = StartWalk(out var nodes);
        if (stack is null)
        {
            return false;
        }

        ShapeHelper.CalculateBoundingBox(support, orientation, position, out var box);
        var half = (box.Max - box.Min) * 0.5f;
        var centre = (box.Max + box.Min) * 0.5f;
        var top = 1;
        while (top > 0)
        {
            ref readonly var node = ref nodes[stack[--top]];
            var proxy = node.Proxy;
            if (proxy is null)
            {
                // A child is met when the query box's centre enters the child's box grown by the query's half size.
                ref readonly var l = ref nodes[node.Left].ExpandedBox;
                ref readonly var r = ref nodes[node.Right].ExpandedBox;
                var hitLeft = new JBoundingBox(l.Min - half, l.Max + half).RayIntersect(centre, dir, out var enterLeft);
                var hitRight = new JBoundingBox(r.Min - half, r.Max + half).RayIntersect(centre, dir, out var enterRight);
                PushChildren(in node, hitLeft, enterLeft, hitRight, enterRight, hitLambda, stack, ref top);
                continue;
            }

            if (Accepted(proxy, out var owned) is not { } shape ||
                !shape.Sweep(support, orientation, position, dir, out _, out var pointB, out var normal, out var lambda) ||
                lambda > hitLambda)
            {
                continue;
            }

            if (collect)
            {
                AddSweepHit(owned, pointB, normal, lambda);
            }
            else if (lambda > 0f || normal != JVector.Zero)
            {
                hitShape = owned;
                hitPoint = pointB;
                hitNormal = normal;
                hitLambda = lambda;
            }
        }

        return hitShape is not null;
    }
}
