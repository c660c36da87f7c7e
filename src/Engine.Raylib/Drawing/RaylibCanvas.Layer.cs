using Rect = MonsterArcade.Engine.Core.Rect;
using MonsterArcade.Engine.Rendering;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Drawing;

internal sealed partial class RaylibCanvas : ICanvasLayerCache
{
    // OpenGL blend factors and equation: what rlgl's custom blend mode is given.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private RenderTexture2D layer;
    private ulong layerSignature;
    private bool hasLayer;
    private bool inLayer;

    /// <summary>The off-screen target the frame is drawn into (the screenshot capture), or null for the window.</summary>
    public RenderTexture2D? Surface { get; set; }

    public bool HasLayer(ulong signature) => LayerFitsSurface && layerSignature == signature;

    public bool LayerFitsSurface => hasLayer && layer.Texture.Width == (int)size.X && layer.Texture.Height == (int)size.Y;

    public void BeginLayer(Rect? region)
    {
        Rlgl.DrawRenderBatchActive();
        var w = (int)size.X;
        var h = (int)size.Y;
        var patch = region is not null && LayerFitsSurface;
        if (!patch && (layer.Id == 0 || layer.Texture.Width != w || layer.Texture.Height != h))
        {
            if (layer.Id != 0)
            {
                RL.UnloadRenderTexture(layer);
            }

            layer = RL.LoadRenderTexture(w, h);
        }

        hasLayer = false;
        inLayer = true;
        RL.BeginTextureMode(layer);
        if (patch)
        {
            // A clear stays inside the scissor: only the patch is wiped.
            SetClip(region);
        }

        RL.ClearBackground(new Color(0, 0, 0, 0));
        SetClip(null);
        // The layer keeps premultiplied colour: colour blends as usual, coverage adds up, so that showing the layer
        // over the frame later gives what drawing its contents there would have given.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public void EndLayer(ulong signature)
    {
        if (!inLayer)
        {
            return;
        }

        SetClip(null);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        RL.EndTextureMode();
        if (Surface is { } surface)
        {
            RL.BeginTextureMode(surface);
        }

        inLayer = false;
        hasLayer = true;
        layerSignature = signature;
    }

    public void DrawLayer()
    {
        if (!hasLayer)
        {
            return;
        }

        Blended();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // Render textures are stored bottom row first: a negative source height shows them upright.
        RL.DrawTexturePro(layer.Texture, new Rectangle(0, 0, layer.Texture.Width, -layer.Texture.Height), new Rectangle(0, 0, size.X, size.Y), System.Numerics.Vector2.Zero, 0f, Color.White);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void DisposeLayer()
    {
        if (layer.Id != 0)
        {
            RL.UnloadRenderTexture(layer);
            layer = default;
        }

        hasLayer = false;
    }
}
