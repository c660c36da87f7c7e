using System.Numerics;
using System.Runtime.CompilerServices;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// A UI renderer that draws nothing: for each graphic it folds every call and its arguments into a 64-bit value
/// and keeps the screen area the calls reach. Two passes give a graphic the same value exactly when it would draw
/// the same pixels. A texture counts by identity and pixel version, so a live render texture never matches itself
/// from one frame to the next.
/// </summary>
internal sealed class LayerRecorder(IUiTextMeasurer measurer) : IUiRenderer
{
    private const ulong Prime = 0x100000001B3UL;
    private const ulong Basis = 0xCBF29CE484222325UL;

    // Anti-aliased edges and glyphs reach a little past the shapes' own outlines.
    private const float EdgePad = 2f;

    private ulong hash;
    private Rect? clip;
    private float minX, minY, maxX, maxY;

    public IUiTextMeasurer Measurer { get; set; } = measurer;

    /// <summary>Starts a graphic drawn under <paramref name="entryClip"/> (null: unclipped).</summary>
    public void Begin(Rect? entryClip)
    {
        hash = Basis;
        clip = entryClip;
        minX = minY = float.PositiveInfinity;
        maxX = maxY = float.NegativeInfinity;
        if (entryClip is { } c)
        {
            Add(1);
            Add(c);
        }
    }

    /// <summary>The value of the graphic's calls since <see cref="Begin"/>.</summary>
    public ulong Hash => hash;

    /// <summary>The screen area the graphic's calls reach, clipped; empty when it drew nothing.</summary>
    public Rect Bounds
    {
        get
        {
            if (minX > maxX || minY > maxY)
            {
                return default;
            }

            var r = Rect.MinMaxRect(minX - EdgePad, minY - EdgePad, maxX + EdgePad, maxY + EdgePad);
            if (clip is { } c)
            {
                r = Rect.Intersect(r, c);
            }

            return r.width > 0f && r.height > 0f ? r : default;
        }
    }

    public void SetClip(Rect? value)
    {
        // The canvas pass sets clips itself, between graphics; a graphic's own clip still counts.
        Add(10);
        if (value is { } c)
        {
            Add(c);
        }
    }

    public void FillRect(Rect rect, Color color)
    {
        Add(11);
        Add(rect);
        Add(color);
        Reach(rect);
    }

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        Add(12);
        Add(rect);
        Add(radius);
        Add(color);
        Reach(rect);
    }

    public void FillEllipse(Vector2 centre, Vector2 radii, Color color)
    {
        Add(13);
        Add(centre);
        Add(radii);
        Add(color);
        Reach(centre - radii);
        Reach(centre + radii);
    }

    public void FillConvexPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        Add(14);
        Add(points.Length);
        foreach (var p in points)
        {
            Add(p);
            Reach(p);
        }

        Add(color);
    }

    public void DrawTexture(Texture texture, Rect uv, Rect destination, Color tint)
    {
        Add(15);
        Add(RuntimeHelpers.GetHashCode(texture));
        Add(texture.version);
        Add(uv);
        Add(destination);
        Add(tint);
        Reach(destination);
    }

    public void DrawText(string text, Vector2 topLeft, float size, Color color, FontStyle style, Font font)
    {
        Add(16);
        Add(text.Length);
        foreach (var ch in text)
        {
            Add(ch);
        }

        Add(topLeft);
        Add(size);
        Add(color);
        Add((int)style);
        Add(RuntimeHelpers.GetHashCode(font));

        // No glyph's advance passes the font size, so the line fits in as many squares as it has characters
        // (no measuring on every frame); glyphs overhang their advance (italics lean, bold is drawn heavier), so a
        // margin of a third of the size around it.
        var margin = size * 0.34f;
        Reach(new Rect(topLeft.X - margin, topLeft.Y - size - margin, (text.Length * size) + (2f * margin), size + (2f * margin)));
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style, Font font) => Measurer.MeasureWidth(text, size, style, font);

    public float LineHeight(float size, Font font) => Measurer.LineHeight(size, font);

    /// <summary>Folds <paramref name="value"/> into <paramref name="into"/> the way the recorder folds its calls.</summary>
    public static ulong Fold(ulong into, ulong value)
    {
        into = (into ^ (uint)value) * Prime;
        return (into ^ (uint)(value >> 32)) * Prime;
    }

    public static ulong Start => Basis;

    private void Reach(Rect r)
    {
        Reach(r.min);
        Reach(r.max);
    }

    private void Reach(Vector2 p)
    {
        minX = MathF.Min(minX, p.X);
        minY = MathF.Min(minY, p.Y);
        maxX = MathF.Max(maxX, p.X);
        maxY = MathF.Max(maxY, p.Y);
    }

    private void Add(int value) => hash = (hash ^ (uint)value) * Prime;

    private void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    private void Add(Vector2 v)
    {
        Add(v.X);
        Add(v.Y);
    }

    private void Add(Rect r)
    {
        Add(r.x);
        Add(r.y);
        Add(r.width);
        Add(r.height);
    }

    private void Add(Color c)
    {
        Add(c.r);
        Add(c.g);
        Add(c.b);
        Add(c.a);
    }
}
