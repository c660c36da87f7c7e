/*
 * Forwards the UI's drawing, clipping, layer caching and text measuring to one canvas, and keeps
 * no state of its own. Coordinates pass through unchanged with a bottom-left origin, and the
 * canvas flips them. Ellipses are the one shape worked out here, as a circle or a polygon fan.
 * Text style is reduced to a bold and an italic flag, by which the canvas picks the face for both
 * drawing and measuring.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using EngineTexture = MonsterArcade.Engine.Rendering.Texture;
using UiFont = MonsterArcade.Engine.UI.Font;

namespace MonsterArcade.Engine.Raylib.Drawing;

/// <summary>The UI's drawing backend in the window: the canvas calls of <see cref="RaylibCanvas"/> under the UI's names.</summary>
internal sealed class RaylibUiRenderer(RaylibCanvas canvas) : IUiRenderer, MonsterArcade.Engine.Rendering.ICanvasLayerCache
{
    /// <summary>
    /// Upper limit on the outline's points, reached at a larger radius of about 25 pixels; it also
    /// bounds the stack buffer in FillEllipse.
    /// </summary>
    private const int EllipseSegments = 40;

    public bool HasLayer(ulong signature) => canvas.HasLayer(signature);

    public bool LayerFitsSurface => canvas.LayerFitsSurface;

    public void BeginLayer(Rect? region) => canvas.BeginLayer(region);

    public void EndLayer(ulong signature) => canvas.EndLayer(signature);

    public void DrawLayer() => canvas.DrawLayer();

    public void SetClip(Rect? clip) => canvas.SetClip(clip);

    public void FillRect(Rect rect, Color color) => canvas.FillRect(rect, color);

    public void FillRoundedRect(Rect rect, float radius, Color color) => canvas.FillRoundedRect(rect, radius, color);

    public void FillEllipse(Vector2 centre, Vector2 radii, Color color)
    {
        // Radii this close count as a circle, which also tells the canvas its area, so a big
        // opaque one can be filled without blending.
        if (MathF.Abs(radii.X - radii.Y) < 0.01f)
        {
            canvas.FillCircle(centre, radii.X, color);
            return;
        }

        // The larger radius sets the count: radii 10 and 4 give ceil(10 * tau / 4) = 16 points.
        var segments = RaylibCanvas.ArcSegments(MathF.Max(radii.X, radii.Y), EllipseSegments);
        Span<Vector2> points = stackalloc Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            // The angle stops one step short of a full turn, so the last point doesn't repeat the
            // first.
            var a = i / (float)segments * MathF.Tau;
            points[i] = centre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }

        canvas.FillPolygon(points, color);
    }

    public void FillConvexPolygon(ReadOnlySpan<Vector2> points, Color color) => canvas.FillPolygon(points, color);

    /// <summary>
    /// The canvas takes the destination before the uv; both are Rects, so the compiler would not
    /// catch a swap.
    /// </summary>
    public void DrawTexture(EngineTexture texture, Rect uv, Rect destination, Color tint) => canvas.DrawTexture(texture, destination, uv, tint);

    public void DrawText(string text, Vector2 topLeft, float size, Color color, FontStyle style, UiFont font) =>
        canvas.DrawText(text.AsSpan(), topLeft, size, color, Bold(style), Italic(style));

    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style, UiFont font) =>
        canvas.MeasureText(text, size, Bold(style), Italic(style)).X;

    public float LineHeight(float size, UiFont font) => canvas.LineHeight(size);

    private static bool Bold(FontStyle style) => style is FontStyle.Bold or FontStyle.BoldAndItalic;

    /// <summary>
    /// BoldAndItalic counts as bold only; the canvas tests bold first, so setting both flags would
    /// pick the same face.
    /// </summary>
    private static bool Italic(FontStyle style) => style is FontStyle.Italic;
}
