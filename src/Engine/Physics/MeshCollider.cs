using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// A collider from triangle geometry. Convex: the hull of the vertices, which can move with a rigid body.
/// Not convex: every triangle, for static level geometry. The geometry is scaled by the transform.
/// </summary>
public sealed class MeshCollider : Collider
{
    [SerializeField]
    private bool convexField;

    [SerializeField]
    private Mesh? sharedMeshField;

    [SerializeField]
    private Vector3[] vertices = [];

    [SerializeField]
    private int[] triangles = [];

    /// <summary>Use the convex hull of the vertices instead of the triangles. Default false.</summary>
    public bool convex
    {
        get => convexField;
        set => SetShape(ref convexField, value);
    }

    /// <summary>
    /// The mesh whose triangles (or hull) this collider uses; its geometry is read when assigned, so assign it
    /// again after editing the mesh. Without one, the object's <see cref="MeshFilter"/> mesh is used.
    /// </summary>
    public Mesh? sharedMesh
    {
        get => sharedMeshField;
        set
        {
            sharedMeshField = value;
            if (value is null)
            {
                SetMesh([], []);
            }
            else
            {
                SetMesh(value.vertices, value.triangles);
            }
        }
    }

    /// <summary>The vertices in the object's local space (metres, before scale).</summary>
    public IReadOnlyList<Vector3> meshVertices => vertices;

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> meshTriangles => triangles;

    /// <summary>Sets the geometry: local vertices and three indices per triangle. The arrays are copied.</summary>
    public void SetMesh(IReadOnlyList<Vector3> meshVerticesIn, IReadOnlyList<int> meshTrianglesIn)
    {
        if (meshTrianglesIn.Count % 3 != 0)
        {
            throw new ArgumentException("A triangle list needs three indices per triangle.", nameof(meshTrianglesIn));
        }

        vertices = [.. meshVerticesIn];
        triangles = [.. meshTrianglesIn];
        for (var i = 0; i < triangles.Length; i++)
        {
            if ((uint)triangles[i] >= (uint)vertices.Length)
            {
                throw new ArgumentException($"Triangle index {triangles[i]} at {i} is outside the {vertices.Length} vertices.", nameof(meshTrianglesIn));
            }
        }

        MarkShapeChanged();
    }

    internal override Vector3 LocalCenter => Vector3.Zero;

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        if (vertices.Length == 0 && sharedMeshField is null && GetComponent<MeshFilter>()?.sharedMesh is { } drawn)
        {
            sharedMeshField = drawn;
            vertices = drawn.vertices;
            triangles = drawn.triangles;
        }

        if (vertices.Length == 0)
        {
            return;
        }

        var scaled = new JVector[vertices.Length];
        var signedScale = transform.lossyScale;
        for (var i = 0; i < vertices.Length; i++)
        {
            scaled[i] = vertices[i] * signedScale;
        }

        if (convexField)
        {
            into.Add(new ColliderHullShape(this, scaled));
            return;
        }

        if (triangles.Length == 0)
        {
            return;
        }

        // Jitter culls back faces the same way the engine winds front ones; a mirroring scale turns them inside out.
        var indices = triangles;
        if (signedScale.X * signedScale.Y * signedScale.Z < 0f)
        {
            indices = new int[triangles.Length];
            for (var i = 0; i < triangles.Length; i += 3)
            {
                indices[i] = triangles[i];
                indices[i + 1] = triangles[i + 2];
                indices[i + 2] = triangles[i + 1];
            }
        }

        var mesh = new TriangleMesh(scaled, indices, true);
        var count = mesh.Indices.Length;
        for (var i = 0; i < count; i++)
        {
            into.Add(new ColliderTriangleShape(this, mesh, i));
        }
    }

    internal override bool ResizeShapes(Vector3 scale, List<RigidBodyShape> existing) => false;

    internal override Vector3 ClosestPointInFrame(Vector3 local, Vector3 scale)
    {
        world?.EnsureStructure();
        if (rawShapes.Count == 0)
        {
            return local;
        }

        if (convexField)
        {
            var point = SupportPrimitives.CreatePoint();
            JVector at = local;
            var hull = rawShapes[0];
            var identity = JQuaternion.Identity;
            var origin = JVector.Zero;
            return NarrowPhase.Distance(point, hull, identity, identity, at, origin, out _, out var onHull, out _, out _)
                ? onHull
                : local;
        }

        var best = local;
        var bestDistance = float.MaxValue;
        var mesh = ((TriangleShape)rawShapes[0]).Mesh;
        var verts = mesh.Vertices;
        foreach (var tri in mesh.Indices)
        {
            var triangle = new JTriangle(verts[tri.IndexA], verts[tri.IndexB], verts[tri.IndexC]);
            Vector3 candidate = triangle.ClosestPoint(local);
            var d = Vector3.DistanceSquared(candidate, local);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = candidate;
            }
        }

        return best;
    }
}
