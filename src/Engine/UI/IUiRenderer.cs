using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// What the UI needs from a 2D drawing backend. Coordinates are screen pixels with the origin at the bottom-left
/// (y up), like the rest of the engine; the window host converts. Colours are straight (not premultiplied) alpha.
/// </summary>
public interface IUiRenderer : IUiTextMeasurer
{
    /// <summary>Restricts later drawing to <paramref name="clip"/> (screen pixels), or lifts the restriction with null.</summary>
    void SetClip(Rect? clip);

    void FillRect(Rect rect, Color color);

    /// <summary>A rectangle with circular corners of <paramref name="radius"/> pixels.</summary>
    void FillRoundedRect(Rect rect, float radius, Color color);

    void FillEllipse(Vector2 centre, Vector2 radii, Color color);

    /// <summary>A convex polygon, points counter-clockwise (y up).</summary>
    void FillConvexPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>
    /// Draws <paramref name="texture"/> into <paramref name="destination"/>; <paramref name="uv"/> selects the part of
    /// it in [0, 1] texture coordinates (origin bottom-left).
    /// </summary>
    void DrawTexture(Texture texture, Rect uv, Rect destination, Color tint);

    /// <summary>Draws one line of text whose box has its top-left corner at <paramref name="topLeft"/>.</summary>
    void DrawText(string text, Vector2 topLeft, float size, Color color, FontStyle style, Font font);
}
