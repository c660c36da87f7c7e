/*
 * Keeps one GPU copy per engine texture or render target, keyed by the engine object itself. A
 * draw asks Get for a texture: render targets go on to Target, which creates them once, while
 * images are compared by version and sent through Upload again when it differs. Both dictionaries
 * own their raylib handles until Dispose unloads them. The raylib calls need its graphics context,
 * so use and disposal belong between opening and closing the window.
 */
using FilterMode = MonsterArcade.Engine.Rendering.FilterMode;
using Raylib_cs;
using Texture2D = Raylib_cs.Texture2D;
using EngineTexture = MonsterArcade.Engine.Rendering.Texture;
using EngineTexture2D = MonsterArcade.Engine.Rendering.Texture2D;
using EngineRenderTexture = MonsterArcade.Engine.Rendering.RenderTexture;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>GPU copies of engine textures and render targets, refreshed when their version moves.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture2D, (Texture2D Gpu, int Version)> images = [];
    private readonly Dictionary<EngineRenderTexture, RenderTexture2D> targets = [];

    /// <summary>The GPU texture to sample for <paramref name="texture"/>, and whether its rows run bottom first.</summary>
    public (Texture2D Texture, bool BottomFirst) Get(EngineTexture texture)
    {
        switch (texture)
        {
            case EngineRenderTexture rt:
                return (Target(rt).Texture, true);
            case EngineTexture2D image:
                // Any version difference counts, not just a higher one. On a miss entry is
                // default, so its Gpu.Id is 0 and there is no old texture to unload.
                if (!images.TryGetValue(image, out var entry) || entry.Version != image.version)
                {
                    if (entry.Gpu.Id != 0)
                    {
                        RL.UnloadTexture(entry.Gpu);
                    }

                    entry = (Upload(image), image.version);
                    images[image] = entry;
                }

                return (entry.Gpu, false);
            default:
                // Null or another texture kind yields a default texture, whose Id is 0.
                return (default, false);
        }
    }

    /// <summary>The render target behind <paramref name="texture"/>, made on first use.</summary>
    public RenderTexture2D Target(EngineRenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var rt))
        {
            // Width and height are read once, here; later calls return this same target.
            rt = RL.LoadRenderTexture(texture.width, texture.height);
            RL.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
            targets[texture] = rt;
        }

        return rt;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in images.Values)
        {
            RL.UnloadTexture(gpu);
        }

        foreach (var rt in targets.Values)
        {
            RL.UnloadRenderTexture(rt);
        }

        // Clearing drops the freed handles, so a second Dispose finds nothing to unload twice.
        images.Clear();
        targets.Clear();
    }

    private static Texture2D Upload(EngineTexture2D image)
    {
        var w = image.width;
        var h = image.height;
        // Four bytes per pixel, so a 2x3 image takes 24. The memory comes from raylib's allocator
        // because UnloadImage frees it below.
        var data = (byte*)RL.MemAlloc((uint)(w * h * 4));
        var pixels = image.Pixels;
        for (var y = 0; y < h; y++)
        {
            // Engine rows run bottom first; raylib images top first.
            var src = (h - 1 - y) * w;
            // With w = 2 and h = 3, y = 0 reads from pixel 4 and writes at byte 0; y = 2 reads
            // from pixel 0 and writes at byte 16.
            var dst = data + y * w * 4;
            for (var x = 0; x < w; x++)
            {
                var c = RaylibFrame.ToRaylib(pixels[src + x]);
                dst[x * 4] = c.R;
                dst[x * 4 + 1] = c.G;
                dst[x * 4 + 2] = c.B;
                dst[x * 4 + 3] = c.A;
            }
        }

        var img = new Image { Data = data, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = RL.LoadTextureFromImage(img);
        // The pixels are on the GPU by now, so the CPU buffer can go.
        RL.UnloadImage(img);
        // Modes other than Point get bilinear. The mode is read only during an upload.
        RL.SetTextureFilter(texture, image.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        return texture;
    }
}
