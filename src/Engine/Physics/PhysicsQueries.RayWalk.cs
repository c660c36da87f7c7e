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

    /// <summary>
    /// The nearest accepted hit closer than <paramref name="maxLambda"/>, or with <paramref name="collect"/> every
    /// one into <see cref="hits"/> (one per collider, unsorted). A collider the ray starts inside is skipped.
    /// </summary>
    private bool WalkRay(in JVector from, in JVector dir, float maxLambda, bool collect, out IColliderShape? hitShape, out JVector hitNormal, out float hitLambda)
    {
        hitShape = null;
        hitNormal = JVector.Zero;
        hitLambda = maxLambda;
        var stack = StartWalk(out var nodes);
        if (stack is null)
        {
            return false;
        }

        var top = 1;
        while (top > 0)
        {
            ref readonly var node = ref nodes[stack[--top]];
            var proxy = node.Proxy;
            if (proxy is null)
            {
                ref readonly var left = ref nodes[node.Left].ExpandedBox;
                ref readonly var right = ref nodes[node.Right].ExpandedBox;
                var hitLeft = left.RayIntersect(from, dir, out var enterLeft);
                var hitRight = right.RayIntersect(from, dir, out var enterRight);
                PushChildren(in node, hitLeft, enterLeft, hitRight, enterRight, hitLambda, stack, ref top);
                continue;
            }

            if (Accepted(proxy, out var owned) is not { } shape ||
                !shape.RayCast(from, dir, out var normal, out var lambda) ||
                !(lambda < hitLambda) || (lambda <= 0f && normal == JVector.Zero))
            {
                continue;
            }

            if (collect)
            {
                AddHit(new RaycastHit(owned.Owner, origin + (direction * lambda), normal, lambda, owned.TriangleIndex));
                continue;
            }

            hitShape = owned;
            hitNormal = normal;
            hitLambda = lambda;
        }

        return hitShape is not null;
    }

    // Pushes the children met before the current bound, the nearer one on top (ties: the right one first).
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void PushChildren(in DynamicTree.Node node, bool hitLeft, float enterLeft, bool hitRight, float enterRight, float bound, int[] stack, ref int top)
    {
        hitLeft = hitLeft && !(enterLeft > bound);
        hitRight = hitRight && !(enterRight > bound);
        if (hitLeft && hitRight)
        {
            if (enterLeft < enterRight)
            {
                stack[top++] = node.Right;
                stack[top++] = node.Left;
            }
            else
            {
                stack[top++] = node.Left;
                stack[top++] = node.Right;
            }
        }
        else if (hitLeft)
        {
            stack[top++] = node.Left;
        }
        else if (hitRight)
        {
            stack[top++] = node.Right;
        }
    }

    // The tree's nodes and the walk's stack holding the root, or null for an empty tree. A depth-first walk
    // never holds more entries than the tree has nodes, so the stack only grows with the tree.
    private int[]? StartWalk(out ReadOnlySpan<DynamicTree.Node> nodes)
    {
        var tree = Tree;
        nodes = tree.Nodes;
        if (tree.Root == DynamicTree.NullNode)
        {
            return null;
        }

        if (walkStack.Length < nodes.Length + 1)
        {
            walkStack = new int[Math.Max(nodes.Length + 1, walkStack.Length * 2)];
        }

        walkStack[0] = tree.Root;
        return walkStack;
    }

    /// <summary>The pre-filter of every query, inline: ours, not excluded, on the mask and a trigger only when asked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Accepts(IDynamicTreeProxy proxy, out IColliderShape owned) => Accepted(proxy, out owned) is not null;

    /// <summary>
    /// <see cref="Accepts"/> handing back the shape to test. Boxes, the bulk of most scenes, are recognised by their
    /// exact type, which costs less than the interface and class casts every other shape goes through.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private RigidBodyShape? Accepted(IDynamicTreeProxy proxy, out IColliderShape owned)
    {
        RigidBodyShape shape;
        Collider c;
        if (proxy.GetType() == typeof(ColliderBoxShape))
        {
            var box = Unsafe.As<ColliderBoxShape>(proxy);
            owned = box;
            shape = box;
            c = box.Owner;
        }
        else if (proxy is IColliderShape other && proxy is RigidBodyShape body)
        {
            owned = other;
            shape = body;
            c = other.Owner;
        }
        else
        {
            owned = null!;
            return null;
        }

        if (exclude is not null && (c == exclude || owner.IsIgnored(c, exclude)))
        {
            return null;
        }

        if (only is not null)
        {
            return c == only ? shape : null;
        }

        return (mask & (1 << c.gameObject.layer)) != 0 && (hitTriggers || !c.isTrigger) ? shape : null;
    }
}
