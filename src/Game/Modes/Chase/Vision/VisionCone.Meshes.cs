/*
 * Supplies the child objects and mesh data behind the vision fan. Template makes a configured cone
 * prefab; Awake calls AddDrawer for each fan level, and Build passes its vertices and a triangle
 * list to FanMesh. Refresh later rewrites vertex positions alone, so the index layouts here must
 * match the vertex order that Build and Refresh write.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.Chase.Vision;

public sealed partial class VisionCone
{
    /// <summary>A translucent, unlit fan material of <paramref name="colour"/>.</summary>
    public static Material FanMaterial(Color colour) => new(colour) { transparent = true, unlit = true, renderQueue = 3000 };

    /// <summary>A cone template: its layers, materials and sizes; the owner copies its angle and ranges in.</summary>
    public static Prefab Template(int obstacles, int targets, Color colour, float refresh = 0.1f, int precision = 60, float drop = 0f) =>
        new("VisionCone", go =>
        {
            // Inactive while the fields are set, so that Awake, which hands cone_material to
            // AddDrawer, runs only once they hold their values.
            go.SetActive(false);
            var cone = go.AddComponent<VisionCone>();
            cone.obstacle_mask = obstacles;
            cone.obstacle_Target = targets;
            cone.cone_material = FanMaterial(colour);
            cone.refresh_rate = refresh;
            cone.precision = precision;
            cone.draw_drop = drop;
            go.SetActive(true);
        });

    private (MeshRenderer, MeshFilter) AddDrawer(string name, Material? material)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(transform, false);
        // Only the drawn child is lowered; rays still start at the cone's own position. Drop and
        // sort order are read once here, so later changes to those fields leave an existing drawer
        // as it is.
        holder.transform.localPosition = new Vector3(0f, -draw_drop, 0f);
        var filter = holder.AddComponent<MeshFilter>();
        var renderer = holder.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = material;
        renderer.shadowCastingMode = ShadowCastingMode.Off;
        renderer.receiveShadows = false;
        renderer.sortingOrder = sort_order;
        return (renderer, filter);
    }

    private static Mesh FanMesh(Vector3[] vertices, int[] triangles)
    {
        var mesh = new Mesh { name = "VisionFan" };
        mesh.MarkDynamic();
        mesh.SetVertices(vertices);
        var normals = new Vector3[vertices.Length];
        Array.Fill(normals, Vector3.UnitY);
        mesh.SetNormals(normals);
        mesh.SetUVs(0, new Vector2[vertices.Length]);
        mesh.SetTriangles(triangles, 0);
        return mesh;
    }

    /// <summary>(0, k + 1, k) for every ray k ≥ 1.</summary>
    private static int[] NearTriangles(int rays)
    {
        // Three rays give (0, 2, 1) and (0, 3, 2) over vertices 0 to 3; zero or one ray gives an
        // empty list.
        var list = new int[Math.Max(0, rays - 1) * 3];
        for (var k = 1; k < rays; k++)
        {
            var i = (k - 1) * 3;
            list[i] = 0;
            list[i + 1] = k + 1;
            list[i + 2] = k;
        }

        return list;
    }

    /// <summary>Two triangles per ray k ≥ 1 between the inner and outer points of rays k − 1 and k.</summary>
    private static int[] FarTriangles(int rays)
    {
        var list = new int[Math.Max(0, rays - 1) * 6];
        for (var k = 1; k < rays; k++)
        {
            var i = (k - 1) * 6;
            // Even vertices are inner points, odd ones outer. For k = 1 this gives (2, 3, 0) and
            // (0, 3, 1), two halves of a quad sharing the edge 0 to 3.
            list[i] = 2 * k;
            list[i + 1] = (2 * k) + 1;
            list[i + 2] = (2 * k) - 2;
            list[i + 3] = (2 * k) - 2;
            list[i + 4] = (2 * k) + 1;
            list[i + 5] = (2 * k) - 1;
        }

        return list;
    }
}
