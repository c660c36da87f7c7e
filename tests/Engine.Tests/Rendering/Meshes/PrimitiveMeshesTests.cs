/*
 * Checks the generated primitive meshes by geometry instead of by stored vertex lists. Shapes are
 * made by name through Make, pass AssertWellFormed, and are then measured: closed shapes by signed
 * volume and bounds, flat ones by facing and area. The well-formed check comes first because the
 * measurements index straight into the positions. The box test adds exact vertex and triangle
 * counts.
 */
using System.Numerics;
using MonsterArcade.Engine.Rendering.Meshes;

namespace MonsterArcade.Engine.Tests.Rendering.Meshes;

public class PrimitiveMeshesTests
{
    /// <summary>
    /// Round shapes have a radius of 0.5, so r² = 0.25 and r³ = 0.125. The capsule is a cylinder 1
    /// m tall plus two half spheres, about 1.309. The torus uses 2π²Rr² with R = 0.5 and r = 0.2,
    /// about 0.395, and is 2 · (0.5 + 0.2) = 1.4 wide.
    /// </summary>
    public static TheoryData<string, float, Vector3> ClosedShapes => new()
    {
        // name, enclosed volume (m^3), full bounding size (m)
        { "cube", 1f, new Vector3(1f, 1f, 1f) },
        { "sphere", 4f / 3f * MathF.PI * 0.125f, new Vector3(1f, 1f, 1f) },
        { "cylinder", MathF.PI * 0.25f * 2f, new Vector3(1f, 2f, 1f) },
        { "capsule", MathF.PI * 0.25f * 1f + 4f / 3f * MathF.PI * 0.125f, new Vector3(1f, 2f, 1f) },
        { "cone", MathF.PI * 0.25f / 3f, new Vector3(1f, 1f, 1f) },
        { "torus", 2f * MathF.PI * MathF.PI * 0.5f * 0.04f, new Vector3(1.4f, 0.4f, 1.4f) },
    };

    /// <summary>
    /// Flat facets with their corners on a curved surface enclose slightly less than the true
    /// shape, so the volume may fall 4% short but exceed the formula by just 1%.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_wind_outwards_and_enclose_their_volume(string name, float volume, Vector3 size)
    {
        var mesh = Make(name);

        AssertWellFormed(mesh);
        // With clockwise fronts the signed volume is positive only if every face looks outwards.
        Assert.InRange(SignedVolume(mesh), volume * 0.96f, volume * 1.01f);
        var (min, max) = Bounds(mesh);
        AssertClose(size, max - min, 0.02f);
        AssertClose(Vector3.Zero, (min + max) * 0.5f, 0.02f);
    }

    public static TheoryData<string, Vector3, float> FlatShapes => new()
    {
        { "plane", Vector3.UnitY, 100f },
        { "quad", -Vector3.UnitZ, 1f },
    };

    [Theory]
    [MemberData(nameof(FlatShapes))]
    public void Flat_shapes_face_their_normal_with_their_area(string name, Vector3 facing, float area)
    {
        var mesh = Make(name);

        AssertWellFormed(mesh);
        var total = 0f;
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var a = mesh.Positions[mesh.Indices[t]];
            var cross = Vector3.Cross(mesh.Positions[mesh.Indices[t + 1]] - a, mesh.Positions[mesh.Indices[t + 2]] - a);
            // The cross product points to the side the triangle faces. The strict comparison also
            // rejects triangles without area, which AssertWellFormed lets through.
            Assert.True(Vector3.Dot(cross, facing) > 0f, $"triangle {t / 3} faces away");
            // The cross product's length is twice the triangle's area.
            total += cross.Length() * 0.5f;
        }

        Assert.Equal(area, total, 3);
    }

    [Fact]
    public void Box_takes_full_extents_and_keeps_flat_faces()
    {
        var box = PrimitiveMeshes.Box(new Vector3(2f, 4f, 6f));

        // Six faces with four corners of their own give 24 vertices. Sharing the eight corners
        // would force one normal on three faces and lose the flat look.
        Assert.Equal(24, box.VertexCount);
        Assert.Equal(12, box.TriangleCount);
        Assert.Equal(48f, SignedVolume(box), 3);
        var (min, max) = Bounds(box);
        AssertClose(new Vector3(2f, 4f, 6f), max - min, 1e-5f);
    }

    /// <summary>
    /// Maps the names in the tables to generators called with their default sizes, and throws on an
    /// unknown name so that a typo cannot pass.
    /// </summary>
    internal static MeshData Make(string name) => name switch
    {
        "cube" => PrimitiveMeshes.Cube(),
        "sphere" => PrimitiveMeshes.Sphere(),
        "cylinder" => PrimitiveMeshes.Cylinder(),
        "capsule" => PrimitiveMeshes.Capsule(),
        "cone" => PrimitiveMeshes.Cone(),
        "torus" => PrimitiveMeshes.Torus(),
        "plane" => PrimitiveMeshes.Plane(),
        "quad" => PrimitiveMeshes.Quad(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
    };

    // Indices in range, unit normals, and each triangle's winding agreeing with its vertex normals.
    private static void AssertWellFormed(MeshData mesh)
    {
        // Checked first, since an index out of range would make the loop below throw instead of
        // failing with a clear message.
        Assert.All(mesh.Indices, i => Assert.InRange(i, 0, mesh.VertexCount - 1));
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            int ia = mesh.Indices[t], ib = mesh.Indices[t + 1], ic = mesh.Indices[t + 2];
            var a = mesh.Positions[ia];
            var cross = Vector3.Cross(mesh.Positions[ib] - a, mesh.Positions[ic] - a);
            // The squared length is four times the squared area, so this skips triangles below
            // about 5e-7 m². Their cross product is close to zero and its direction means nothing.
            if (cross.LengthSquared() < 1e-12f)
            {
                continue; // pole rows of a UV sphere collapse to a point
            }

            // The sum is not normalised because the test needs just the sign of the dot product.
            var n = mesh.Normals[ia] + mesh.Normals[ib] + mesh.Normals[ic];
            Assert.True(Vector3.Dot(cross, n) > 0f, $"triangle {t / 3} winds against its normals");
        }
    }

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle, a · (b × c) / 6. Parts
    /// outside the shape cancel out if the mesh is closed, and a triangle wound the wrong way
    /// counts with the opposite sign.
    /// </summary>
    private static float SignedVolume(MeshData mesh)
    {
        var v = 0f;
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            v += Vector3.Dot(mesh.Positions[mesh.Indices[t]], Vector3.Cross(mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]));
        }

        return v / 6f;
    }

    private static (Vector3 Min, Vector3 Max) Bounds(MeshData mesh)
    {
        // Starting from the opposite extremes lets the first position replace both. A mesh without
        // positions would return them unchanged, with min above max.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in mesh.Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return (min, max);
    }

    /// <summary>
    /// Compares the length of the difference, not each axis: being 0.015 off on two axes is 0.021
    /// in all and fails a tolerance of 0.02.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
