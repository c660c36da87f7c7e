using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using Raylib_cs;
using Camera = MonsterArcade.Engine.Rendering.Camera;
using RColor = Raylib_cs.Color;
using Texture2D = Raylib_cs.Texture2D;
using EngineMaterial = MonsterArcade.Engine.Rendering.Material;
using EngineMesh = MonsterArcade.Engine.Rendering.Mesh;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>
/// Draws the world of a <see cref="RenderSystem"/> with raylib: each enabled camera in depth order (cameras with
/// a target texture first), clearing to its colour or the sky gradient, then opaque geometry poured into batches,
/// large meshes drawn on their own, transparent geometry far to near, particles and lines; world-space text last,
/// over the main view. See <see cref="RaylibFrame"/> for the change of handedness.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    /// <summary>Meshes up to this many vertices are re-poured into batches each frame; larger ones keep a GPU copy.</summary>
    public const int BatchVertexLimit = 2048;

    private readonly LitShader shader = new();
    private readonly FlatColourShader flat = new();
    private readonly BatchPool pool = new();
    private readonly TextureCache textures = new();
    private readonly MeshCache meshes = new();
    private readonly List<Camera> cameraOrder = [];
    private readonly Dictionary<(uint Texture, bool Unlit, bool Blend), BatchChain> opaque = [];
    private readonly List<BatchChain> opaqueOrder = [];
    private readonly List<DrawItem> solid = [];
    private readonly List<DrawItem> transparent = [];
    private readonly BatchChain effects;
    private readonly BatchChain lines;
    private readonly Texture2D white;
    private readonly Texture2D dot;

    public SceneRenderer()
    {
        effects = new BatchChain(pool) { Unlit = true };
        lines = new BatchChain(pool) { Unlit = true };
        var img = RL.GenImageColor(1, 1, RColor.White);
        white = RL.LoadTextureFromImage(img);
        RL.UnloadImage(img);
        dot = MakeDot();
        effects.Texture = dot;
    }

    /// <summary>Geometry batches made so far (they are reused; for benchmarks and diagnostics).</summary>
    public int BatchesCreated => pool.Created;

    public TextureCache Textures => textures;

    /// <summary>Sees every mesh that passes culling, at the detail level drawn (benchmarks replay them on bare raylib).</summary>
    public Action<EngineMesh, EngineMaterial, Matrix4x4>? Submitted { get; set; }

    /// <summary>Draws every camera. Call inside BeginDrawing, or inside texture mode for a captured frame.</summary>
    /// <param name="system">What to draw.</param>
    /// <param name="screenTarget">The render texture standing in for the window, if any (captures).</param>
    public void Draw(RenderSystem system, RenderTexture2D? screenTarget)
    {
        foreach (var r in system.RendererList)
        {
            r.isVisible = false;
        }

        system.CamerasInDrawOrder(cameraOrder);
        var anyToScreen = false;
        foreach (var camera in cameraOrder)
        {
            if (camera.targetTexture is { } target)
            {
                var rt = textures.Target(target);
                RL.BeginTextureMode(rt);
                DrawCamera(system, camera, target.width, target.height);
                RL.EndTextureMode();
                target.MarkDrawn();
            }
        }

        if (screenTarget is { } st)
        {
            RL.BeginTextureMode(st);
        }

        var (w, h) = screenTarget is { } s ? (s.Texture.Width, s.Texture.Height) : (RL.GetScreenWidth(), RL.GetScreenHeight());
        foreach (var camera in cameraOrder)
        {
            if (camera.targetTexture is null)
            {
                DrawCamera(system, camera, w, h);
                anyToScreen = true;
            }
        }

        if (!anyToScreen)
        {
            RL.ClearBackground(RaylibFrame.ToRaylib(Palette.Ink));
        }

        if (Camera.main is { } main && main.targetTexture is null)
        {
            DrawTexts(system, main, h);
        }

        if (screenTarget is not null)
        {
            RL.EndTextureMode();
        }
    }

    public void Dispose()
    {
        pool.Dispose();
        meshes.Dispose();
        textures.Dispose();
        RL.UnloadTexture(white);
        RL.UnloadTexture(dot);
        shader.Dispose();
        flat.Dispose();
    }

    private void DrawCamera(RenderSystem system, Camera camera, int targetWidth, int targetHeight)
    {
        var r = camera.rect;
        var px = (int)(r.x * targetWidth);
        var py = (int)(r.y * targetHeight);
        var pw = Math.Max(1, (int)(r.width * targetWidth));
        var ph = Math.Max(1, (int)(r.height * targetHeight));
        var partial = px != 0 || py != 0 || pw != targetWidth || ph != targetHeight;
        if (partial)
        {
            // Scissor is in top-left window coordinates; the rect is bottom-left.
            RL.BeginScissorMode(px, targetHeight - py - ph, pw, ph);
        }

        Clear(camera, system.Settings, px, targetHeight - py - ph, pw, ph);
        var view = new CameraView(camera, pw / (float)ph);
        RL.BeginMode3D(RaylibFrame.Camera(camera));
        if (partial)
        {
            Rlgl.Viewport(px, py, pw, ph);
        }

        SetProjection(camera, view);
        Rlgl.SetCullFace(0); // front faces in raylib's frame are our back faces
        SetLighting(system, camera);
        DrawGeometry(system, camera, view);
        DrawEffects(system, camera, view);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        RL.EndMode3D();
        if (partial)
        {
            Rlgl.Viewport(0, 0, targetWidth, targetHeight);
            RL.EndScissorMode();
        }
    }

    private void Clear(Camera camera, RenderSettingsState settings, int x, int yTop, int w, int h)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                RL.ClearBackground(RaylibFrame.ToRaylib(camera.backgroundColor));
                break;
            case CameraClearFlags.Depth:
                // glClear honours the colour mask, so this clears depth alone.
                Rlgl.DrawRenderBatchActive();
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
            case CameraClearFlags.Nothing:
                break;
            default:
                RL.ClearBackground(RaylibFrame.ToRaylib(settings.skyHorizonColor));
                DrawSky(camera, settings, x, yTop, w, h);
                break;
        }
    }

    // The sky darkens from the horizon colour at the horizon to the top colour 60° up. Only the rows above the
    // horizon are filled (below it the clear colour is already right), as an opaque quad: with blending off,
    // software GL does not read the framebuffer back, and the flat shader reads no texture. Fill rate is what
    // software GL is short of.
    private void DrawSky(Camera camera, RenderSettingsState settings, int x, int yTop, int w, int h)
    {
        var top = settings.skyTopColor;
        var horizon = settings.skyHorizonColor;
        var topRow = yTop;
        var rows = h;
        var upper = top;
        var lower = horizon;
        if (!camera.orthographic)
        {
            var rotation = camera.transform.rotation;
            var tan = MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
            // Elevation of the view direction through the top edge of the picture.
            var topDir = Vector3.Normalize(rotation.Rotate(new Vector3(0f, tan, 1f)));
            var elevation = MathF.Asin(Math.Clamp(topDir.Y, -1f, 1f));
            if (elevation <= 0f)
            {
                return; // looking down: no sky in the picture
            }

            upper = MonsterArcade.Engine.Core.Color.Lerp(horizon, top, Math.Clamp(elevation / (MathF.PI / 3f), 0f, 1f));
            var forward = camera.transform.forward;
            var flat = new Vector3(forward.X, 0f, forward.Z);
            if (flat.LengthSquared() > 1e-6f)
            {
                // Where the horizon crosses the picture, in rows from the top of the camera's rect.
                var local = Quaternion.Inverse(rotation).Rotate(Vector3.Normalize(flat));
                if (local.Z > 1e-4f)
                {
                    var v = 0.5f + local.Y / (local.Z * tan) * 0.5f;
                    var horizonRows = (1f - v) * h;
                    if (horizonRows < rows)
                    {
                        rows = Math.Max(0, (int)MathF.Ceiling(horizonRows));
                    }
                    else if (horizonRows > 0f)
                    {
                        lower = MonsterArcade.Engine.Core.Color.Lerp(upper, horizon, h / horizonRows);
                    }
                }
            }
        }

        if (rows <= 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        RL.BeginShaderMode(flat.Shader);
        RL.DrawRectangleGradientV(x, topRow, w, rows, RaylibFrame.ToRaylib(upper), RaylibFrame.ToRaylib(lower));
        RL.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    // BeginMode3D uses raylib's fixed clip distances; the camera's own near, far and size are applied here.
    private static void SetProjection(Camera camera, in CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        var near = Math.Max(0.001f, camera.nearClipPlane);
        var far = Math.Max(near + 0.01f, camera.farClipPlane);
        if (camera.orthographic)
        {
            Rlgl.Ortho(-view.HalfWidth, view.HalfWidth, -view.HalfHeight, view.HalfHeight, near, far);
        }
        else
        {
            var top = near * view.TanHalfFov;
            var right = top * view.Aspect;
            Rlgl.Frustum(-right, right, -top, top, near, far);
        }

        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private static unsafe Texture2D MakeDot()
    {
        const int size = 32;
        var img = RL.GenImageColor(size, size, new RColor((byte)255, (byte)255, (byte)255, (byte)0));
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2f - 1f;
                var dy = (y + 0.5f) / size * 2f - 1f;
                var a = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                a = MathF.Min(1f, a * 2.2f);
                RL.ImageDrawPixel(ref img, x, y, new RColor((byte)255, (byte)255, (byte)255, (byte)(a * 255f)));
            }
        }

        var texture = RL.LoadTextureFromImage(img);
        RL.UnloadImage(img);
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
