/*
 * Collects a camera's visible meshes and draws them, solid before transparent. DrawGeometry passes
 * renderers and queued instances to Submit, which culls them and files them in the solid or
 * transparent list. DrawSolid and DrawTransparent then sort their list, pour small meshes into
 * batch chains through Pour, send large ones to DrawAlone, and empty the list for the next camera.
 * Blending must be on when this starts, and it is on again when DrawSolid ends, as the transparent
 * pass needs.
 */
using System.Numerics;
using MonsterArcade.Engine.Rendering;
using Raylib_cs;
using Camera = MonsterArcade.Engine.Rendering.Camera;
using EngineMaterial = MonsterArcade.Engine.Rendering.Material;
using EngineMesh = MonsterArcade.Engine.Rendering.Mesh;

namespace MonsterArcade.Engine.Raylib.Rendering;

internal sealed partial class SceneRenderer
{
    /// <summary>
    /// Sorting order decides first, distance only within the same order. Distances are squared,
    /// which sorts the same way without a square root.
    /// </summary>
    private static readonly Comparison<DrawItem> FarToNear = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : b.Distance.CompareTo(a.Distance);

    // Ties keep the order of submission (carried in SortingOrder), so equal meshes never swap from frame to frame.
    private static readonly Comparison<DrawItem> NearToFar = static (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.SortingOrder.CompareTo(b.SortingOrder);

    private void DrawGeometry(RenderSystem system, Camera camera, in CameraView view)
    {
        var mask = camera.cullingMask;
        foreach (var renderer in system.RendererList)
        {
            if (renderer is not MeshRenderer mr || (mask & (1 << mr.gameObject.layer)) == 0)
            {
                continue;
            }

            var mesh = mr.Filter?.sharedMesh;
            var material = mr.sharedMaterial;
            if (mesh is null || material is null || mesh.vertexCount == 0)
            {
                continue;
            }

            // Draw resets isVisible at the start of the frame and this only ever sets it, so it
            // ends true if at least one camera saw the mesh.
            if (Submit(mesh, material, mr.transform.localToWorldMatrix, view, mr.sortingOrder))
            {
                mr.isVisible = true;
            }
        }

        foreach (var q in system.QueuedList)
        {
            if ((mask & (1 << q.Layer)) == 0 || q.Mesh.vertexCount == 0)
            {
                continue;
            }

            // Instances are culled one by one, and have no renderer to mark visible.
            for (var i = 0; i < q.Count; i++)
            {
                Submit(q.Mesh, q.Material, q.Matrices[i], view, 0);
            }
        }

        // Solids must come first: transparent surfaces are tested against their depth and blended
        // over their colour.
        DrawSolid();
        DrawTransparent(view);
    }

    // Near to far, so that the depth test throws away hidden pixels before they are shaded; software GL shades
    // pixel by pixel, and a corridor's near walls hide most of what is behind them. Solid pixels that need no
    // blending are written without it: blending makes software GL read every pixel back.
    private void DrawSolid()
    {
        solid.Sort(NearToFar);
        Rlgl.DrawRenderBatchActive();
        foreach (var item in solid)
        {
            // Large meshes are drawn during this loop while small ones are only gathered, so the
            // large ones reach the screen before the batches.
            if (item.Mesh.vertexCount > BatchVertexLimit)
            {
                SetBlend(NeedsBlend(item.Material));
                DrawAlone(item.Mesh, item.Material, item.Model);
            }
            else
            {
                Pour(Chain(item.Material), item.Mesh, item.Material, item.Model);
            }
        }

        // Has to be empty before the next camera, and Submit also numbers new items by this list's
        // count.
        solid.Clear();
        // Chains were listed on first use in the sorted pass, so the chain holding the nearest
        // small mesh is drawn first.
        foreach (var chain in opaqueOrder)
        {
            SetBlend(chain.Blend);
            chain.Draw(shader, white);
        }

        opaqueOrder.Clear();
        SetBlend(true);
    }

    /// <summary>
    /// Tracks the blend state as SetBlend last left it; false means blending is on. Code that
    /// switches blending directly must switch it back on, as DrawSky does, or SetBlend will skip a
    /// change that is needed.
    /// </summary>
    private bool blendOff;

    private void SetBlend(bool on)
    {
        if (on == !blendOff)
        {
            return;
        }

        // What is already queued belongs to the old blend state, so it is drawn before the switch.
        Rlgl.DrawRenderBatchActive();
        if (on)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }

        blendOff = !on;
    }

    // A texture may carry see-through texels, and a colour may be less than opaque: those keep blending.
    private static bool NeedsBlend(EngineMaterial material) => material.mainTexture is not null || material.color.a < 0.999f;

    // Culls, picks the detail level, and either batches the mesh or draws it on its own. True when in view.
    private bool Submit(EngineMesh mesh, EngineMaterial material, in Matrix4x4 model, in CameraView view, int sortingOrder)
    {
        // A bounding sphere is tested, not the box. Matrix rows are the model's axes, so the
        // longest row is the largest scale: extents (1, 1, 1) scaled by (1, 2, 1) give a radius of
        // 1.73 x 2 = 3.46.
        var b = mesh.bounds;
        var centre = Vector3.Transform(b.center, model);
        var scale = MathF.Max(new Vector3(model.M11, model.M12, model.M13).Length(),
            MathF.Max(new Vector3(model.M21, model.M22, model.M23).Length(), new Vector3(model.M31, model.M32, model.M33).Length()));
        var radius = b.extents.Length() * scale;
        if (!view.Sees(centre, radius, out var pixels))
        {
            return false;
        }

        // Detail follows the size on screen: 200 pixels keeps the full mesh, 100 takes lods[0] and
        // 50 or less takes lods[1], so a mesh with a detail list needs at least two entries.
        if (mesh.Lods is { } lods)
        {
            mesh = pixels > 160f ? mesh : pixels > 50f ? lods[0] : lods[1];
        }

        Submitted?.Invoke(mesh, material, model);

        if (material.IsTransparent)
        {
            transparent.Add(new DrawItem(mesh, material, model, Vector3.DistanceSquared(centre, view.Position), sortingOrder));
            return true;
        }

        // The last value is the submission number that NearToFar uses for ties, so a renderer's
        // sortingOrder has no effect on solid meshes.
        solid.Add(new DrawItem(mesh, material, model, Vector3.DistanceSquared(centre, view.Position), solid.Count));
        return true;
    }

    /// <summary>
    /// Colour and emission are passed along with the vertices, so materials that differ only in
    /// these can share a chain.
    /// </summary>
    private void Pour(BatchChain chain, EngineMesh mesh, EngineMaterial material, in Matrix4x4 model)
    {
        var emission = material.emissionEnabled ? RaylibFrame.Rgb(material.emissionColor) : Vector3.Zero;
        var normalMatrix = RenderMath.NormalMatrix(model);
        chain.Room(mesh.vertexCount, mesh.Indices.Length)
            .Append(mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Indices, model, normalMatrix, RaylibFrame.ToRaylib(material.color), emission, chain.FlipV);
    }

    /// <summary>
    /// Finds or makes the chain for a solid material and lists it for drawing. Two untextured, lit,
    /// opaque materials, one red and one blue, both give the key (0, false, false) and end up in
    /// one batch.
    /// </summary>
    private BatchChain Chain(EngineMaterial material)
    {
        var (texture, bottomFirst) = material.mainTexture is { } t ? textures.Get(t) : (default, false);
        var key = (texture.Id, material.unlit, NeedsBlend(material));
        if (!opaque.TryGetValue(key, out var chain))
        {
            chain = new BatchChain(pool) { Texture = texture, Unlit = material.unlit, Blend = key.Item3 };
            opaque[key] = chain;
        }

        chain.FlipV = !bottomFirst;
        // The emptiness test comes first so that the list is searched only for chains that hold
        // nothing yet.
        if (chain.IsEmpty && !opaqueOrder.Contains(chain))
        {
            opaqueOrder.Add(chain);
        }

        return chain;
    }

    /// <summary>
    /// Draws one large mesh from its GPU copy at once. Unlit and emission are shader-wide settings,
    /// so they are set again for each mesh. If MeshCache refuses the mesh, nothing is drawn.
    /// </summary>
    private unsafe void DrawAlone(EngineMesh mesh, EngineMaterial material, in Matrix4x4 model)
    {
        if (!meshes.TryGet(mesh, out var gpu))
        {
            return;
        }

        var (texture, _) = material.mainTexture is { } t ? textures.Get(t) : (default, false);
        shader.SetUnlit(material.unlit);
        shader.SetEmission(material.emissionEnabled ? RaylibFrame.Rgb(material.emissionColor) : Vector3.Zero);
        var drawn = shader.For(texture);
        // Id 0 means the material has no texture; white then leaves the material's colour as it
        // is.
        drawn.Maps[(int)MaterialMapIndex.Albedo].Texture = texture.Id != 0 ? texture : white;
        drawn.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibFrame.ToRaylib(material.color);
        RL.DrawMesh(gpu, drawn, RaylibFrame.ModelMatrix(model));
    }

    // Far to near, consecutive items sharing a texture poured together; depth is tested but not written.
    private void DrawTransparent(in CameraView view)
    {
        if (transparent.Count == 0)
        {
            return;
        }

        transparent.Sort(FarToNear);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        BatchChain? chain = null;
        foreach (var item in transparent)
        {
            var next = TransparentChain(item.Material);
            // A change of chain draws the previous one at once to keep the far-to-near order.
            // Items with textures A, A, B, A take three draws: two As, B, then the last A.
            if (chain is not null && chain != next)
            {
                chain.Draw(shader, white);
            }

            chain = next;
            if (item.Mesh.vertexCount > BatchVertexLimit)
            {
                // Farther items already poured must be on screen before this nearer mesh is drawn
                // over them.
                chain.Draw(shader, white);
                DrawAlone(item.Mesh, item.Material, item.Model);
                continue;
            }

            Pour(chain, item.Mesh, item.Material, item.Model);
        }

        chain?.Draw(shader, white);
        // Flushes while depth writes are still off, so nothing left in the queue writes depth.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        transparent.Clear();
        _ = view;
    }

    /// <summary>
    /// Kept between frames for reuse. The key has no blend flag, unlike the solid chains, because
    /// this pass always runs with blending on.
    /// </summary>
    private readonly Dictionary<(uint Texture, bool Unlit), BatchChain> transparentChains = [];

    private BatchChain TransparentChain(EngineMaterial material)
    {
        var (texture, bottomFirst) = material.mainTexture is { } t ? textures.Get(t) : (default, false);
        var key = (texture.Id, material.unlit);
        if (!transparentChains.TryGetValue(key, out var chain))
        {
            chain = new BatchChain(pool) { Texture = texture, Unlit = material.unlit };
            transparentChains[key] = chain;
        }

        chain.FlipV = !bottomFirst;
        return chain;
    }
}
