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
    // Barycentric slack: a ray along an edge shared by two triangles must hit one of them.
    private const float EdgeSlack = 1e-5f;

    public Collider Owner { get; } = owner;

    public int TriangleIndex => Index;

    /// <summary>A front-face ray test that keeps shared edges and vertices closed (Jitter's own lets such rays through).</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = 0f;
        var tri = Mesh.Indices[Index];
        var vertices = Mesh.Vertices;
        var a = vertices[tri.IndexA];
        var e1 = vertices[tri.IndexB] - a;
        var e2 = vertices[tri.IndexC] - a;
        var face = JVector.Cross(e1, e2);
        if (JVector.Dot(face, direction) >= 0f)
        {
            return false;
        }

        var p = JVector.Cross(direction, e2);
        var det = JVector.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f)
        {
            return false;
        }

        var inverse = 1f / det;
        var s = origin - a;
        var u = JVector.Dot(s, p) * inverse;
        if (u < -EdgeSlack || u > 1f + EdgeSlack)
        {
            return false;
        }

        var q = JVector.Cross(s, e1);
        var v = JVector.Dot(direction, q) * inverse;
        if (v < -EdgeSlack || u + v > 1f + EdgeSlack)
        {
            return false;
        }

        var t = JVector.Dot(e2, q) * inverse;
        if (t < 0f)
        {
            return false;
        }

        lambda = t;
        normal = JVector.Normalize(face);
        return true;
    }
}

/// <summary>A collider's shape offset or turned inside a rigid body that carries several colliders.</summary>
internal sealed class ColliderOffsetShape(Collider owner, RigidBodyShape inner, JVector translation, JMatrix rotation)
    : TransformedShape(inner, translation, rotation), IColliderShape
{
    public Collider Owner { get; } = owner;

    public int TriangleIndex => (OriginalShape as IColliderShape)?.TriangleIndex ?? -1;
}
