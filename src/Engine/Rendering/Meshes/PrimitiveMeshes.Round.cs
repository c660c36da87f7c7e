using System.Numerics;

namespace MonsterArcade.Engine.Rendering.Meshes;

public static partial class PrimitiveMeshes
{
    /// <summary>A UV sphere of <paramref name="radius"/> metres (default 0.5).</summary>
    public static MeshData Sphere(float radius = 0.5f, int slices = 24, int stacks = 16)
    {
        var b = new MeshBuilder();
        b.Grid(Math.Max(3, slices), Math.Max(2, stacks), (u, v) =>
        {
            var n = SpherePoint(u, v);
            return (n * radius, n, new Vector2(u, v));
        }, flip: true);
        return b.Build();
    }

    /// <summary>A capped cylinder along Y, <paramref name="height"/> metres tall (default 2), radius 0.5.</summary>
    public static MeshData Cylinder(float radius = 0.5f, float height = 2f, int slices = 24)
    {
        slices = Math.Max(3, slices);
        var b = new MeshBuilder();
        var h = height * 0.5f;
        b.Grid(slices, 1, (u, v) =>
        {
            var n = Ring(u);
            return (n * radius + new Vector3(0f, -h + v * height, 0f), n, new Vector2(u, v));
        }, flip: true);
        Cap(b, radius, h, slices, top: true);
        Cap(b, radius, -h, slices, top: false);
        return b.Build();
    }

    /// <summary>
    /// A cone along Y with its base of <paramref name="radius"/> (default 0.5) at y = -height / 2 and its tip at
    /// y = +height / 2 (default height 1 m).
    /// </summary>
    public static MeshData Cone(float radius = 0.5f, float height = 1f, int slices = 24)
    {
        slices = Math.Max(3, slices);
        var b = new MeshBuilder();
        var h = height * 0.5f;
        var slope = radius / height;
        b.Grid(slices, 1, (u, v) =>
        {
            var ring = Ring(u);
            var n = Vector3.Normalize(new Vector3(ring.X, slope, ring.Z));
            // The tip row keeps a tiny radius so every side triangle has an area and a sane normal.
            var r = radius * Math.Max(1f - v, 1e-4f);
            return (ring * r + new Vector3(0f, -h + v * height, 0f), n, new Vector2(u, v));
        }, flip: true);
        Cap(b, radius, -h, slices, top: false);
        return b.Build();
    }

    /// <summary>
    /// A capsule along Y, <paramref name="height"/> metres from end to end (default 2) with hemispherical ends
    /// of <paramref name="radius"/> (default 0.5).
    /// </summary>
    public static MeshData Capsule(float radius = 0.5f, float height = 2f, int slices = 24, int capStacks = 8)
    {
        slices = Math.Max(3, slices);
        capStacks = Math.Max(2, capStacks);
        var b = new MeshBuilder();
        var halfBody = Math.Max(0f, height * 0.5f - radius);
        // Bottom hemisphere (v 0..0.5 of the sphere), the body, then the top hemisphere.
        b.Grid(slices, capStacks, (u, v) =>
        {
            var n = SpherePoint(u, v * 0.5f);
            return (n * radius - new Vector3(0f, halfBody, 0f), n, new Vector2(u, v * 0.25f));
        }, flip: true);
        b.Grid(slices, 1, (u, v) =>
        {
            var n = Ring(u);
            return (n * radius + new Vector3(0f, -halfBody + v * 2f * halfBody, 0f), n, new Vector2(u, 0.25f + v * 0.5f));
        }, flip: true);
        b.Grid(slices, capStacks, (u, v) =>
        {
            var n = SpherePoint(u, 0.5f + v * 0.5f);
            return (n * radius + new Vector3(0f, halfBody, 0f), n, new Vector2(u, 0.75f + v * 0.25f));
        }, flip: true);
        return b.Build();
    }

    /// <summary>
    /// A torus lying in the XZ plane: <paramref name="radius"/> from the centre to the middle of the tube
    /// (default 0.5 m), <paramref name="tubeRadius"/> the tube's own radius (default 0.2 m).
    /// </summary>
    public static MeshData Torus(float radius = 0.5f, float tubeRadius = 0.2f, int segments = 32, int sides = 16)
    {
        var b = new MeshBuilder();
        b.Grid(Math.Max(3, segments), Math.Max(3, sides), (u, v) =>
        {
            var ring = Ring(u);
            var a = v * MathF.Tau;
            var n = ring * MathF.Cos(a) + Vector3.UnitY * MathF.Sin(a);
            return (ring * radius + n * tubeRadius, n, new Vector2(u, v));
        }, flip: true);
        return b.Build();
    }

    // u in [0, 1] around Y; u = 0 points along +X and u grows clockwise seen from above (towards -Z first).
    private static Vector3 Ring(float u)
    {
        var a = u * MathF.Tau;
        return new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a));
    }

    // v = 0 at the south pole, 1 at the north pole.
    private static Vector3 SpherePoint(float u, float v)
    {
        var polar = (v - 0.5f) * MathF.PI;
        var ring = Ring(u);
        return ring * MathF.Cos(polar) + Vector3.UnitY * MathF.Sin(polar);
    }

    private static void Cap(MeshBuilder b, float radius, float y, int slices, bool top)
    {
        var n = top ? Vector3.UnitY : -Vector3.UnitY;
        var centre = b.Add(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        for (var i = 0; i <= slices; i++)
        {
            var ring = Ring(i / (float)slices);
            b.Add(ring * radius + new Vector3(0f, y, 0f), n, new Vector2(0.5f + ring.X * 0.5f, 0.5f - ring.Z * 0.5f));
        }

        for (var i = 0; i < slices; i++)
        {
            if (top)
            {
                b.Triangle(centre, first + i, first + i + 1);
            }
            else
            {
                b.Triangle(centre, first + i + 1, first + i);
            }
        }
    }
}
