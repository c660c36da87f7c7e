using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Screen-space 2D drawing for the UI, issued during the render pass after the 3D scene. Coordinates are screen
/// pixels with the origin at the bottom-left and y up (the engine's screen convention); a <see cref="Rect"/>'s
/// x, y is its bottom-left corner. Shapes are filled, anti-aliasing is the window's. Everything drawn is cut to
/// the innermost clip pushed. The window host implements it on raylib; <see cref="HeadlessCanvas"/> records calls.
/// </summary>
public interface ICanvasRenderer : ITextMetrics
{
    /// <summary>Size of the drawing surface in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Restricts drawing to <paramref name="rect"/> intersected with the current clip, until <see cref="PopClip"/>.</summary>
    void PushClip(Rect rect);

    /// <summary>Restores the clip before the matching <see cref="PushClip"/>.</summary>
    void PopClip();

    void FillRect(Rect rect, Color color);

    /// <summary>A rectangle with corners rounded by <paramref name="radius"/> pixels (clamped to half the short side).</summary>
    void FillRoundedRect(Rect rect, float radius, Color color);

    /// <summary>An outline <paramref name="thickness"/> pixels wide inside <paramref name="rect"/>.</summary>
    void StrokeRect(Rect rect, float thickness, Color color);

    void FillCircle(Vector2 centre, float radius, Color color);

    /// <summary>A convex polygon (either winding); used for fill-amount wedges, arrows and stars.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>
    /// Draws the part <paramref name="uv"/> of <paramref name="texture"/> (0..1, bottom-left origin) stretched over
    /// <paramref name="rect"/>, multiplied by <paramref name="tint"/>.
    /// </summary>
    void DrawTexture(Texture texture, Rect rect, Rect uv, Color tint);

    /// <summary>
    /// Draws <paramref name="text"/> with the top-left of its first line at <paramref name="topLeft"/>. Bold is
    /// drawn heavier from the same font; <paramref name="italic"/> is drawn slanted where the window can.
    /// </summary>
    void DrawText(string text, Vector2 topLeft, float fontSize, Color color, bool bold = false, bool italic = false);
}
