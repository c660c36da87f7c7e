using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

// Sweeps walk the tree as Jitter's own sweep does (the swept box against each node grown by the query's half
// size, nearer child first, a hit kept when not farther, so ties go to the leaf met last) with the filters
// inline, like the rays.
internal sealed partial class PhysicsQueries
{
    /// <summary>The first accepted sweep hit within <paramref name="maxLambda"/>; colliders overlapping the start are skipped.</summary>
    private bool SweepNearest<T>(in T support, in JQuaternion orientation, in JVector position, in JVector dir, float maxLambda,
        out IColliderShape? hitShape, out JVector hitPoint, out JVector hitNormal, out float hitLambda)
        where T : ISupportMappable
    {
        hitShape = null;
        hitPoint = JVector.Zero;
        hitNormal = JVector.Zero;
        hitLambda = maxLambda;
        var tree = Tree;
        var root = tree.Root;
        if (root == DynamicTree.NullNode)
        {
            return false;
        }

        ShapeHelper.CalculateBoundingBox(support, orientation, position, out var box);
        var half = (box.Max - box.Min) * 0.5f;
        var centre = (box.Max + box.Min) * 0.5f;
        var nodes = tree.Nodes;
        var stack = StackFor(nodes.Length);
        var top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            ref readonly var node = ref nodes[stack[--top]];
            var proxy = node.Proxy;
            if (proxy is not null)
            {
                if (Accepts(proxy, out var owned) &&
                    ((RigidBodyShape)proxy).Sweep(support, orientation, position, dir, out _, out var pointB, out var normal, out var lambda) &&
                    !(lambda > hitLambda) && (lambda > 0f || normal != JVector.Zero))
                {
                    hitShape = owned;
                    hitPoint = pointB;
                    hitNormal = normal;
                    hitLambda = lambda;
                }

                continue;
            }

            DescendSwept(nodes, in node, centre, half, dir, hitLambda, stack, ref top);
        }

        return hitShape is not null;
    }

    /// <summary>Every accepted sweep hit within <paramref name="maxLambda"/> into <see cref="hits"/>, one per collider, unsorted.</summary>
    private void SweepAll<T>(in T support, in JQuaternion orientation, in JVector position, in JVector dir, float maxLambda)
        where T : ISupportMappable
    {
        var tree = Tree;
        var root = tree.Root;
        if (root == DynamicTree.NullNode)
        {
            return;
        }

        ShapeHelper.CalculateBoundingBox(support, orientation, position, out var box);
        var half = (box.Max - box.Min) * 0.5f;
        var centre = (box.Max + box.Min) * 0.5f;
        var nodes = tree.Nodes;
        var stack = StackFor(nodes.Length);
        var top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            ref readonly var node = ref nodes[stack[--top]];
            var proxy = node.Proxy;
            if (proxy is not null)
            {
                if (Accepts(proxy, out var owned) &&
                    ((RigidBodyShape)proxy).Sweep(support, orientation, position, dir, out _, out var pointB, out var normal, out var lambda) &&
                    !(lambda > maxLambda))
                {
                    AddSweepHit(owned, pointB, normal, lambda);
                }

                continue;
            }

            DescendSwept(nodes, in node, centre, half, dir, maxLambda, stack, ref top);
        }
    }

    // A node is entered when the ray of the query box's centre enters the node's box grown by the query's half size.
    private static void DescendSwept(ReadOnlySpan<DynamicTree.Node> nodes, in DynamicTree.Node node, in JVector centre, in JVector half, in JVector dir,
        float bound, int[] stack, ref int top)
    {
        var left = node.Left;
        var right = node.Right;
        ref readonly var l = ref nodes[left].ExpandedBox;
        ref readonly var r = ref nodes[right].ExpandedBox;
        var hitLeft = new JBoundingBox(l.Min - half, l.Max + half).RayIntersect(centre, dir, out var enterLeft) && !(enterLeft > bound);
        var hitRight = new JBoundingBox(r.Min - half, r.Max + half).RayIntersect(centre, dir, out var enterRight) && !(enterRight > bound);
        if (hitLeft && hitRight)
        {
            if (enterLeft < enterRight)
            {
                stack[top++] = right;
                stack[top++] = left;
            }
            else
            {
                stack[top++] = left;
                stack[top++] = right;
            }
        }
        else if (hitLeft)
        {
            stack[top++] = left;
        }
        else if (hitRight)
        {
            stack[top++] = right;
        }
    }
}
