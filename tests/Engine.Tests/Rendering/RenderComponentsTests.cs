/*
 * Checks the rendering pieces that game code touches directly: meshes, materials, scene lighting,
 * queued draws and billboards. The mesh and material tests work on plain objects, while those that
 * depend on scene loads, frames or late update step a GameHarness. Several rely on the difference
 * between shared assets and a renderer's own copy, or on state held outside the test, such as
 * RenderSettings and the current RenderSystem's queue.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Tests.Rendering;

public class RenderComponentsTests
{
    [Fact]
    public void Shared_meshes_and_materials_are_copied_before_a_renderer_edits_them()
    {
        using var h = new GameHarness();
        var a = Primitives.Create(PrimitiveType.Cube);
        var b = GameObject.CreatePrimitive(PrimitiveType.Cube);
        var shared = new Material(Palette.Blue);
        a.GetComponent<MeshRenderer>()!.sharedMaterial = shared;
        b.GetComponent<MeshRenderer>()!.sharedMaterial = shared;

        // Reading material, unlike sharedMaterial, gives this renderer its own copy, so the red
        // reaches neither the shared material nor the second cube.
        a.GetComponent<MeshRenderer>()!.material!.color = Palette.Red;
        var mesh = a.GetComponent<MeshFilter>()!.mesh!;
        // Zeroing every vertex is an edit that would be obvious if it leaked: the cube mesh held
        // by Primitives would then start with a zero vertex.
        mesh.vertices = new Vector3[mesh.vertexCount];

        Assert.Equal(Palette.Blue, shared.color);
        Assert.Same(shared, b.GetComponent<MeshRenderer>()!.sharedMaterial);
        Assert.Equal(Palette.Red, a.GetComponent<MeshRenderer>()!.sharedMaterial!.color);
        Assert.NotEqual(Vector3.Zero, Primitives.GetMesh(PrimitiveType.Cube).vertices[0]);
        Assert.Same(Primitives.GetMesh(PrimitiveType.Cube), b.GetComponent<MeshFilter>()!.sharedMesh);
    }

    [Fact]
    public void Rewriting_a_mesh_bumps_its_version_and_keeps_its_storage()
    {
        var mesh = new Mesh();
        Vector3[] fan = [Vector3.Zero, new(0f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, 0f)];
        mesh.vertices = fan;
        mesh.triangles = [0, 1, 2, 0, 2, 3];
        mesh.RecalculateNormals();
        var version = mesh.version;

        // Moving one corner outwards stretches the bounds to 0..2 on X and Z, hence a centre of
        // (1, 0, 1). The fan stays flat, so the normals computed earlier still hold without
        // recalculating.
        fan[2] = new Vector3(2f, 0f, 2f);
        mesh.SetVertices(fan);
        mesh.RecalculateBounds();

        Assert.True(mesh.version > version);
        Assert.Equal(new Vector3(1f, 0f, 1f), mesh.bounds.center);
        Assert.All(mesh.normals, n => Assert.Equal(Vector3.UnitY, n)); // a clockwise fan seen from above faces up
        // The mesh has four vertices, so index 9 refers to none and is refused when set, not later
        // when drawn.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.SetTriangles(new[] { 0, 1, 9 }, 0));
    }

    /// <summary>
    /// Two property names lead to the same base colour and the third to the emission colour.
    /// </summary>
    public static TheoryData<string, string> MaterialProperties => new()
    {
        { "_Color", "color" },
        { "_BaseColor", "color" },
        { "_EmissionColor", "emission" },
    };

    [Theory]
    [MemberData(nameof(MaterialProperties))]
    public void Material_properties_of_the_familiar_shaders_map_onto_ours(string property, string target)
    {
        var m = new Material();
        var c = new Color(0.2f, 0.4f, 0.6f, 1f);

        m.SetColor(property, c);
        m.EnableKeyword("_EMISSION");

        Assert.Equal(c, target == "color" ? m.color : m.emissionColor);
        Assert.Equal(c, m.GetColor(property));
        Assert.True(m.emissionEnabled);
        // The keyword went on as a literal and comes off through the constant, so this passes only
        // while both spell the same keyword.
        m.DisableKeyword(Material.EmissionKeyword);
        Assert.False(m.emissionEnabled);
    }

    [Fact]
    public void Scene_loads_reset_lighting_and_frames_clear_queued_draws()
    {
        using var h = new GameHarness(r =>
        {
            r.Register("Foggy", _ =>
            {
                RenderSettings.fog = true;
                RenderSettings.fogMode = FogMode.Linear;
                RenderSettings.fogEndDistance = 24f;
            });
            // This scene sets no lighting, so fog being off after it loads can only come from the
            // load's reset.
            r.Register("Plain", _ => { });
        });
        h.LoadFirst("Foggy");
        h.Step();
        Assert.True(RenderSettings.fog);
        Assert.Equal(24f, RenderSettings.fogEndDistance);

        MonsterArcade.Engine.Scenes.SceneManager.LoadScene("Plain");
        h.Step(2);
        Assert.False(RenderSettings.fog);

        // The array holds four matrices but only three are asked for, and the queue has to record
        // three. It is read before the next step because that step empties it.
        Graphics.DrawMeshInstanced(Primitives.GetMesh(PrimitiveType.Cube), 0, new Material(), new Matrix4x4[4], 3);
        Assert.Equal(3, RenderSystem.Current.Queued[0].Count);
        h.Step();
        Assert.Empty(RenderSystem.Current.Queued);
    }

    [Fact]
    public void Billboards_turn_to_the_main_camera_after_late_update()
    {
        using var h = new GameHarness();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        // The camera is pitched as well as turned, so the free billboard and the upright one must
        // end up with different rotations.
        cam.transform.rotation = Quaternion.Euler(10f, 40f, 0f);
        var sign = new GameObject("Sign").AddComponent<Billboard>();
        var tree = new GameObject("Tree").AddComponent<Billboard>();
        tree.lockUpright = true;

        h.Step();

        Assert.True(Quaternion.Angle(cam.transform.rotation, sign.transform.rotation) < 0.01f);
        Assert.Equal(0f, tree.transform.forward.Y, 4);
        // The upright billboard drops the 10 degree pitch and keeps the heading, so the two
        // directions differ by about 10 degrees and their dot product is near 0.98.
        Assert.True(Vector3.Dot(tree.transform.forward, cam.transform.forward) > 0.9f);
    }
}
