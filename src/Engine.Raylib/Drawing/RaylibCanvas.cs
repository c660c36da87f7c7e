using System.Numerics;
using System.Text;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Raylib.Rendering;
using MonsterArcade.Engine.Rendering;
using Raylib_cs;
using EColor = MonsterArcade.Engine.Core.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace MonsterArcade.Engine.Raylib.Drawing;

/// <summary>
/// The UI's 2D drawing on raylib. Converts the engine's bottom-left screen coordinates to raylib's top-left ones,
/// keeps a clip stack on the scissor, and draws text line by line from a reused UTF-8 buffer (no allocation).
/// </summary>
internal sealed unsafe partial class RaylibCanvas : ICanvasRenderer, IDisposable
{
    private readonly FontSet fonts = new();
    private readonly TextureCache textures;
    private readonly Stack<Rect> clips = new();
    private byte[] utf8 = new byte[256];
    private Vector2 size = new(1280f, 720f);
    private readonly FlatColourShader flat = new();
    private Mode mode = Mode.Textured;

    public RaylibCanvas(TextureCache textures)
    {
        this.textures = textures;
    }

    public Vector2 ScreenSize => size;

    /// <summary>Sets the drawing surface size for the frame (window or capture target) and drops stale clips.</summary>
    public void BeginFrame(int width, int height)
    {
        Blended();
        size = new Vector2(width, height);
        if (clips.Count > 0)
        {
            clips.Clear();
            RL.EndScissorMode();
        }
    }

    public void PushClip(Rect rect)
    {
        var clip = clips.Count > 0 ? Rect.Intersect(clips.Peek(), rect) : rect;
        clips.Push(clip);
        ApplyClip(clip);
    }

    /// <summary>Replaces the whole clip stack with <paramref name="clip"/>, or lifts clipping with null.</summary>
    public void SetClip(Rect? clip)
    {
        if (clips.Count > 0)
        {
            clips.Clear();
            RL.EndScissorMode();
        }

        if (clip is { } c)
        {
            PushClip(c);
        }
    }

    public void PopClip()
    {
        if (clips.Count == 0)
        {
            return;
        }

        clips.Pop();
        if (clips.Count > 0)
        {
            ApplyClip(clips.Peek());
        }
        else
        {
            RL.EndScissorMode();
        }
    }

    public void FillRect(Rect rect, EColor color)
    {
        Shape(color, rect.width * rect.height);
        RL.DrawRectangleRec(Flip(rect), RaylibFrame.ToRaylib(color));
    }

    public void FillRoundedRect(Rect rect, float radius, EColor color)
    {
        var shortSide = MathF.Min(rect.width, rect.height);
        if (radius <= 0.5f || shortSide <= 1f)
        {
            FillRect(rect, color);
            return;
        }

        var roundness = Math.Clamp(radius * 2f / shortSide, 0f, 1f);
        Shape(color, rect.width * rect.height);
        RL.DrawRectangleRounded(Flip(rect), roundness, CornerSegments(MathF.Min(radius, shortSide * 0.5f)), RaylibFrame.ToRaylib(color));
    }

    public void StrokeRect(Rect rect, float thickness, EColor color)
    {
        Shape(color, 0f);
        RL.DrawRectangleLinesEx(Flip(rect), thickness, RaylibFrame.ToRaylib(color));
    }

    public void FillCircle(Vector2 centre, float radius, EColor color)
    {
        Shape(color, radius * radius * 3f);
        RL.DrawCircleSector(new Vector2(centre.X, size.Y - centre.Y), radius, 0f, 360f, ArcSegments(radius, 36), RaylibFrame.ToRaylib(color));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, EColor color)
    {
        if (points.Length < 3)
        {
            return;
        }

        var c = RaylibFrame.ToRaylib(color);
        Shape(color, 0f);
        var a = Screen(points[0]);
        for (var i = 1; i + 1 < points.Length; i++)
        {
            var b = Screen(points[i]);
            var d = Screen(points[i + 1]);
            // raylib culls clockwise triangles; order each fan triangle counter-clockwise on screen.
            var cross = (b.X - a.X) * (d.Y - a.Y) - (b.Y - a.Y) * (d.X - a.X);
            if (cross < 0f)
            {
                RL.DrawTriangle(a, b, d, c);
            }
            else
            {
                RL.DrawTriangle(a, d, b, c);
            }
        }
    }

    public void DrawTexture(Texture texture, Rect rect, Rect uv, EColor tint)
    {
        var (gpu, bottomFirst) = textures.Get(texture);
        if (gpu.Id == 0)
        {
            return;
        }

        var w = gpu.Width;
        var h = gpu.Height;
        var source = bottomFirst
            ? new Rectangle(uv.x * w, (1f - uv.y) * h, uv.width * w, -uv.height * h)
            : new Rectangle(uv.x * w, (1f - uv.y - uv.height) * h, uv.width * w, uv.height * h);
        Blended();
        RL.DrawTexturePro(gpu, source, Flip(rect), Vector2.Zero, 0f, RaylibFrame.ToRaylib(tint));
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, EColor color, bool bold = false, bool italic = false)
        => DrawText(text.AsSpan(), topLeft, fontSize, color, bold, italic);

    /// <summary>As <see cref="ICanvasRenderer.DrawText"/>, from a span (rich-text runs need no substrings).</summary>
    public void DrawText(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, EColor color, bool bold, bool italic)
    {
        var font = bold ? fonts.Bold : italic ? fonts.Italic : fonts.Regular;
        var c = RaylibFrame.ToRaylib(color);
        var spacing = fonts.Spacing(fontSize);
        Blended();
        var y = size.Y - topLeft.Y;
        var start = 0;
        while (start <= text.Length)
        {
            var end = text[start..].IndexOf('\n');
            end = end < 0 ? -1 : end + start;
            if (end < 0)
            {
                end = text.Length;
            }

            if (end > start)
            {
                fixed (byte* p = Encode(text[start..end]))
                {
                    RL.DrawTextEx(font, (sbyte*)p, new Vector2(topLeft.X, y), fontSize, spacing, c);
                }
            }

            y += LineHeight(fontSize);
            start = end + 1;
        }
    }

    public Vector2 MeasureText(string text, float fontSize, bool bold = false) => MeasureText(text.AsSpan(), fontSize, bold, false);

    /// <summary>As <see cref="ITextMetrics.MeasureText"/>, from a span, for the face of the given style.</summary>
    public Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize, bool bold, bool italic)
    {
        var font = bold ? fonts.Bold : italic ? fonts.Italic : fonts.Regular;
        var spacing = fonts.Spacing(fontSize);
        var widest = 0f;
        var lines = 0;
        var start = 0;
        while (start <= text.Length)
        {
            var end = text[start..].IndexOf('\n');
            end = end < 0 ? -1 : end + start;
            if (end < 0)
            {
                end = text.Length;
            }

            lines++;
            if (end > start)
            {
                fixed (byte* p = Encode(text[start..end]))
                {
                    widest = MathF.Max(widest, RL.MeasureTextEx(font, (sbyte*)p, fontSize, spacing).X);
                }
            }

            start = end + 1;
        }

        return new Vector2(widest, lines * LineHeight(fontSize));
    }

    public float LineHeight(float fontSize) => fontSize;

    // Segments per quarter circle: enough that no facet is longer than about four pixels.
    private static int CornerSegments(float radius) => Math.Clamp((int)MathF.Ceiling(radius * MathF.PI * 0.5f / 4f), 2, 8);

    /// <summary>
    /// Segments for a whole circle of <paramref name="radius"/> pixels: no facet longer than about four pixels (a
    /// bulge under a fifth of a pixel), at most <paramref name="most"/>. Software GL pays for every triangle, and
    /// a coin icon needs a dozen, not three dozen.
    /// </summary>
    public static int ArcSegments(float radius, int most) => Math.Clamp((int)MathF.Ceiling(radius * MathF.Tau / 4f), 8, most);

    public void Dispose()
    {
        DisposeLayer();
        fonts.Dispose();
        flat.Dispose();
    }

    // Zero-terminated UTF-8 in a buffer that only grows.
    private byte[] Encode(ReadOnlySpan<char> text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (utf8.Length < needed)
        {
            utf8 = new byte[Math.Max(needed, utf8.Length * 2)];
        }

        var n = Encoding.UTF8.GetBytes(text, utf8);
        utf8[n] = 0;
        return utf8;
    }

    private Rectangle Flip(Rect r) => new(r.x, size.Y - r.y - r.height, r.width, r.height);

    private Vector2 Screen(Vector2 p) => new(p.X, size.Y - p.Y);

    // Each edge goes to its nearest pixel boundary, rather than the corner and the size cut apart: two clips
    // that share an edge (a list's, and the same cut again by a part of the popup layer being mended) then stop
    // at the same pixel.
    private void ApplyClip(Rect clip)
    {
        var x0 = (int)MathF.Floor(clip.xMin + 0.5f);
        var x1 = (int)MathF.Floor(clip.xMax + 0.5f);
        var y0 = (int)MathF.Floor(clip.yMin + 0.5f);
        var y1 = (int)MathF.Floor(clip.yMax + 0.5f);
        RL.BeginScissorMode(x0, (int)size.Y - y1, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
