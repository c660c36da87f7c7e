using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Modes.AI.Footprints;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>The template of the monsters' prints: a dark sole shape flat on the floor, in a left and a right version.</summary>
public static class BF_FootprintRig
{
    public static readonly Color PrintColor = new(0.16f, 0.1f, 0.22f, 0.6f);

    /// <summary>Seconds a step lasts and alpha it takes: 200 steps, a print stays a few seconds.</summary>
    public const float FadeRate = 0.005f;

    public static Footprint Template()
    {
        var go = new GameObject("FootprintTemplate");
        go.SetActive(false);
        var filter = go.AddComponent<MeshFilter>();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material(PrintColor) { name = "Footprint", transparent = true, unlit = true, renderQueue = 3000 };
        var print = go.AddComponent<Footprint>();
        print.render = renderer;
        print.filter = filter;
        print.fpLeft = Sole(-1f);
        print.fpRight = Sole(1f);
        print.fadeRate = FadeRate;
        filter.sharedMesh = print.fpRight;
        return print;
    }

    // An egg-shaped sole, toes forward (+Z), its big toe side towards the body's middle.
    private static Mesh Sole(float side)
    {
        const int segments = 14;
        var vertices = new Vector3[segments + 1];
        var triangles = new int[segments * 3];
        for (var i = 0; i < segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var z = MathF.Cos(a) * 0.17f;
            var width = z > 0f ? 0.085f : 0.065f;
            var x = (MathF.Sin(a) * width) - (side * 0.02f * MathF.Max(0f, z) / 0.17f);
            vertices[i + 1] = new Vector3(x, 0f, z);
            triangles[i * 3] = 0;
            triangles[(i * 3) + 1] = i + 1;
            triangles[(i * 3) + 2] = ((i + 1) % segments) + 1;
        }

        var mesh = new Mesh { name = side < 0f ? "SoleLeft" : "SoleRight" };
        mesh.SetVertices(vertices);
        mesh.SetTriangles(triangles, 0);
        mesh.RecalculateNormals();
        return mesh;
    }
}
