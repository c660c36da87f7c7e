using System.Numerics;

namespace MonsterArcade.Engine.Rendering.Meshes;

/// <summary>
/// Generates the primitive shapes on the CPU. Sizes follow the usual editor primitives: a 1 m cube, a sphere
/// of 0.5 m radius, a cylinder and a capsule 2 m tall and 0.5 m in radius, a 10 m plane on XZ, a 1 m quad on XY
/// facing -Z. All are centred on the origin (the plane and quad lie through it).
/// </summary>
public static partial class PrimitiveMeshes
{
    /// <summary>A box of the given full size (default 1 m), 24 vertices so each face has flat normals.</summary>
    public static MeshData Cube(float size = 1f) => Box(new Vector3(size));

    /// <summary>A box of the given full extents in metres.</summary>
    public static MeshData Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        Face(b, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, h);
        Face(b, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY, h);
        Face(b, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, h);
        Face(b, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ, h);
        Face(b, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY, h);
        Face(b, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, h);
        return b.Build();
    }

    /// <summary>
    /// A flat plane on XZ facing +Y, <paramref name="size"/> metres square (default 10), split into
    /// <paramref name="divisions"/> squares a side (default 10) so per-vertex lighting and fog read well on it.
    /// </summary>
    public static MeshData Plane(float size = 10f, int divisions = 10)
    {
        divisions = Math.Max(1, divisions);
        var b = new MeshBuilder();
        b.Grid(divisions, divisions, (u, v) => (new Vector3((u - 0.5f) * size, 0f, (v - 0.5f) * size), Vector3.UnitY, new Vector2(u, v)), flip: false);
        return b.Build();
    }

    /// <summary>A 1 m square on XY facing -Z (towards a default camera), texture upright.</summary>
    public static MeshData Quad(float size = 1f)
    {
        var b = new MeshBuilder();
        Face(b, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, new Vector3(size * 0.5f));
        return b.Build();
    }

    // One square face: normal n, texture u along "right", v along "up", pushed out by the half size along n.
    private static void Face(MeshBuilder b, Vector3 n, Vector3 right, Vector3 up, Vector3 half)
    {
        var centre = n * half;
        var r = right * half;
        var u = up * half;
        var i0 = b.Add(centre - r - u, n, new Vector2(0f, 0f));
        var i1 = b.Add(centre - r + u, n, new Vector2(0f, 1f));
        var i2 = b.Add(centre + r + u, n, new Vector2(1f, 1f));
        var i3 = b.Add(centre + r - u, n, new Vector2(1f, 0f));
        b.Triangle(i0, i1, i2);
        b.Triangle(i0, i2, i3);
    }
}
