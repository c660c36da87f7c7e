using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

// Rays walk the Jitter tree here rather than through its RayCast: the same traversal (nearer child first, a hit
// kept only when strictly nearer, so ties go to the leaf met first) with the layer, trigger and starts-inside
// tests inline instead of two delegate calls per leaf. Sensors cast hundreds of short rays a frame.
internal sealed partial class PhysicsQueries
{
    private int[] walkStack = new int[64];

    /// <summary>The nearest accepted hit closer than <paramref name="maxLambda"/>; a collider the ray starts inside is skipped.</summary>
    private bool WalkNearest(in JVector from, in JVector dir, float maxLambda, out IColliderShape? hitShape, out JVector hitNormal, out float hitLambda)
    {
        hitShape = null;
        hitNormal = JVector.Zero;
        hitLambda = maxLambda;
        var tree = Tree;
        var root = tree.Root;
        if (root == DynamicTree.NullNode)
        {
            return false;
        }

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
                    ((RigidBodyShape)proxy).RayCast(from, dir, out var normal, out var lambda) &&
                    lambda < hitLambda && (lambda > 0f || normal != JVector.Zero))
                {
                    hitShape = owned;
                    hitNormal = normal;
                    hitLambda = lambda;
                }

                continue;
            }

            Descend(nodes, in node, from, dir, hitLambda, stack, ref top);
        }

        return hitShape is not null;
    }

    /// <summary>Every accepted hit closer than <paramref name="maxLambda"/> into <see cref="hits"/>, one per collider, unsorted.</summary>
    private void WalkAll(in JVector from, in JVector dir, float maxLambda)
    {
        var tree = Tree;
        var root = tree.Root;
        if (root == DynamicTree.NullNode)
        {
            return;
        }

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
                    ((RigidBodyShape)proxy).RayCast(from, dir, out var normal, out var lambda) &&
                    lambda < maxLambda && (lambda > 0f || normal != JVector.Zero))
                {
                    AddHit(new RaycastHit(owned.Owner, origin + (direction * lambda), normal, lambda, owned.TriangleIndex));
                }

                continue;
            }

            Descend(nodes, in node, from, dir, maxLambda, stack, ref top);
        }
    }

    // Pushes the children the ray enters before the current bound, the nearer one on top.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Descend(ReadOnlySpan<DynamicTree.Node> nodes, in DynamicTree.Node node, in JVector from, in JVector dir, float bound, int[] stack, ref int top)
    {
        var left = node.Left;
        var right = node.Right;
        var hitLeft = nodes[left].ExpandedBox.RayIntersect(from, dir, out var enterLeft) && !(enterLeft > bound);
        var hitRight = nodes[right].ExpandedBox.RayIntersect(from, dir, out var enterRight) && !(enterRight > bound);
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

    // A depth-first walk never holds more entries than the tree has nodes.
    private int[] StackFor(int nodeCount)
    {
        if (walkStack.Length < nodeCount + 1)
        {
            walkStack = new int[Math.Max(nodeCount + 1, walkStack.Length * 2)];
        }

        return walkStack;
    }

    /// <summary>The pre-filter of every query, inline: ours, not excluded, on the mask and a trigger only when asked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Accepts(IDynamicTreeProxy proxy, out IColliderShape owned)
    {
        if (proxy is not IColliderShape shape)
        {
            owned = null!;
            return false;
        }

        owned = shape;
        var c = shape.Owner;
        if (exclude is not null && (c == exclude || owner.IsIgnored(c, exclude)))
        {
            return false;
        }

        if (only is not null)
        {
            return c == only;
        }

        return (mask & (1 << c.gameObject.layer)) != 0 && (hitTriggers || !c.isTrigger);
    }
}
