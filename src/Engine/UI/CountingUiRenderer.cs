using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// A headless UI renderer that draws nothing and counts what it was asked to draw; optionally it keeps the text
/// lines and colours it saw. Uses the fixed headless text metrics. For tests, benchmarks and the headless host.
/// </summary>
public sealed class CountingUiRenderer : IUiRenderer
{
    private readonly List<(string Text, Color Color, float Size, FontStyle Style, Vector2 TopLeft)> texts = [];

    /// <summary>Keep each drawn text line (allocates; off for benchmarks).</summary>
    public bool RecordTexts { get; set; }

    public int Rects { get; private set; }

    public int RoundedRects { get; private set; }

    public int Ellipses { get; private set; }

    public int Polygons { get; private set; }

    public int Textures { get; private set; }

    public int TextRuns { get; private set; }

    public int ClipChanges { get; private set; }

    public IReadOnlyList<(string Text, Color Color, float Size, FontStyle Style, Vector2 TopLeft)> Texts => texts;

    /// <summary>Every fill colour seen, in order, when <see cref="RecordTexts"/> is on.</summary>
    public List<Color> Fills { get; } = [];

    public int Total => Rects + RoundedRects + Ellipses + Polygons + Textures + TextRuns;

    public void Reset()
    {
        Rects = RoundedRects = Ellipses = Polygons = Textures = TextRuns = ClipChanges = 0;
        texts.Clear();
        Fills.Clear();
    }

    public void SetClip(Rect? clip) => ClipChanges++;

    public void FillRect(Rect rect, Color color)
    {
        Rects++;
        Keep(color);
    }

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        RoundedRects++;
        Keep(color);
    }

    public void FillEllipse(Vector2 centre, Vector2 radii, Color color)
    {
        Ellipses++;
        Keep(color);
    }

    public void FillConvexPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        Polygons++;
        Keep(color);
    }

    public void DrawTexture(Texture texture, Rect uv, Rect destination, Color tint) => Textures++;

    public void DrawText(string text, Vector2 topLeft, float size, Color color, FontStyle style, Font font)
    {
        TextRuns++;
        if (RecordTexts)
        {
            texts.Add((text, color, size, style, topLeft));
        }
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style, Font font) =>
        ApproximateTextMeasurer.Instance.MeasureWidth(text, size, style, font);

    public float LineHeight(float size, Font font) => ApproximateTextMeasurer.Instance.LineHeight(size, font);

    private void Keep(Color c)
    {
        if (RecordTexts)
        {
            Fills.Add(c);
        }
    }
}
