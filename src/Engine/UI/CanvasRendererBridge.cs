/*
 * Passes UI drawing on to an ICanvasRenderer, adapting the calls where the two interfaces differ:
 * font styles become bold and italic flags, and ellipses become circles or polygons. Drawing holds
 * no state here apart from the clip, which SetClip keeps at no more than one pushed rectangle.
 * Callers therefore set the clip first and then draw what it should cut.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.UI;

/// <summary>Draws the UI through the rendering side's 2D canvas (the window's, or its headless recorder).</summary>
internal sealed class CanvasRendererBridge : IUiRenderer
{
    private const int EllipseSegments = 40;
    /// <summary>
    /// Reused by each FillEllipse call, which overwrites all 40 points before handing them on.
    /// </summary>
    private readonly Vector2[] ellipse = new Vector2[EllipseSegments];
    /// <summary>
    /// True while a clip pushed by SetClip is still on the target, so a pop is sent only when there
    /// is one to match.
    /// </summary>
    private bool clipped;

    internal CanvasRendererBridge(ICanvasRenderer target)
    {
        Target = target;
    }

    internal ICanvasRenderer Target { get; set; }

    public void SetClip(Rect? clip)
    {
        // The new clip replaces the old one instead of nesting in it; null only pops.
        if (clipped)
        {
            Target.PopClip();
            clipped = false;
        }

        if (clip is { } r)
        {
            Target.PushClip(r);
            clipped = true;
        }
    }

    public void FillRect(Rect rect, Color color) => Target.FillRect(rect, color);

    public void FillRoundedRect(Rect rect, float radius, Color color) => Target.FillRoundedRect(rect, radius, color);

    public void FillEllipse(Vector2 centre, Vector2 radii, Color color)
    {
        // Radii less than half a unit apart are drawn as a circle of their mean: 10 and 10.4 give
        // 10.2.
        if (MathF.Abs(radii.X - radii.Y) < 0.5f)
        {
            Target.FillCircle(centre, (radii.X + radii.Y) * 0.5f, color);
            return;
        }

        for (var i = 0; i < EllipseSegments; i++)
        {
            // Steps of 9 degrees; i = 10 is a quarter turn, giving the point at centre.Y +
            // radii.Y.
            var a = 2f * MathF.PI * i / EllipseSegments;
            ellipse[i] = centre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }

        Target.FillPolygon(ellipse, color);
    }

    public void FillConvexPolygon(ReadOnlySpan<Vector2> points, Color color) => Target.FillPolygon(points, color);

    public void DrawTexture(Texture texture, Rect uv, Rect destination, Color tint) => Target.DrawTexture(texture, destination, uv, tint);

    public void DrawText(string text, Vector2 topLeft, float size, Color color, FontStyle style, Font font) =>
        Target.DrawText(text, topLeft, size, color, style is FontStyle.Bold or FontStyle.BoldAndItalic, style is FontStyle.Italic or FontStyle.BoldAndItalic);

    // Layout measures only when a text changes, so the string made here is not a per-frame cost.
    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style, Font font) =>
        text.IsEmpty ? 0f : Target.MeasureText(text.ToString(), size, style is FontStyle.Bold or FontStyle.BoldAndItalic).X;

    public float LineHeight(float size, Font font) => Target.LineHeight(size);
}
