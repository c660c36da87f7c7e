using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// A Jitter shape that knows the collider it belongs to, so filters and queries find the owner with a
/// type check instead of a dictionary look-up.
/// </summary>
internal interface IColliderShape
{
    Collider Owner { get; }

    /// <summary>Index of the triangle in its mesh collider, or -1.</summary>
    int TriangleIndex { get; }
}

internal sealed class ColliderBoxShape(Collider owner, JVector size) : BoxShape(size), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int TriangleIndex => -1;
}

internal sealed class ColliderSphereShape(Collider owner, float radius) : SphereShape(radius), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int TriangleIndex => -1;
}

internal sealed class ColliderCapsuleShape(Collider owner, float radius, float length) : CapsuleShape(radius, length), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int TriangleIndex => -1;
}

internal sealed class ColliderHullShape(Collider owner, ReadOnlySpan<JVector> points) : PointCloudShape(points), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int TriangleIndex => -1;
}

internal sealed class ColliderTriangleShape(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int TriangleIndex => Index;
}

/// <summary>A collider's shape offset or turned inside a rigid body that carries several colliders.</summary>
internal sealed class ColliderOffsetShape(Collider owner, RigidBodyShape inner, JVector translation, JMatrix rotation)
    : TransformedShape(inner, translation, rotation), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int TriangleIndex => (OriginalShape as IColliderShape)?.TriangleIndex ?? -1;
}
