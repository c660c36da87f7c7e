using System.Numerics;

namespace MonsterArcade.Engine.UI.Shapes;

/// <summary>
/// One primitive of a procedural sprite, in the sprite's unit box ((0, 0) bottom-left, (1, 1) top-right).
/// When <see cref="Tinted"/> the widget colour is multiplied by <see cref="Color"/> (a shade such as 0.8 grey);
/// otherwise <see cref="Color"/> is used as is, with the widget's alpha.
/// </summary>
public sealed record ShapePart(ShapeKind Kind, Vector2 Min, Vector2 Max, Vector4 Color, bool Tinted = true, float Radius = 0f, Vector2[]? Points = null)
{
    /// <summary>A plain white, tinted tone: the widget colour itself.</summary>
    public static readonly Vector4 Base = Vector4.One;

    /// <summary>A shade of the widget colour (0.8 is a fifth darker, 1.2 lighter), alpha kept.</summary>
    public static Vector4 Shade(float factor) => new(factor, factor, factor, 1f);

    public static ShapePart Box(float x0, float y0, float x1, float y1, Vector4 tone, bool tinted = true) =>
        new(ShapeKind.Rect, new Vector2(x0, y0), new Vector2(x1, y1), tone, tinted);

    public static ShapePart Rounded(float x0, float y0, float x1, float y1, float radius, Vector4 tone, bool tinted = true) =>
        new(ShapeKind.RoundedRect, new Vector2(x0, y0), new Vector2(x1, y1), tone, tinted, radius);

    public static ShapePart Oval(float x0, float y0, float x1, float y1, Vector4 tone, bool tinted = true) =>
        new(ShapeKind.Ellipse, new Vector2(x0, y0), new Vector2(x1, y1), tone, tinted);

    /// <summary>A circle of radius <paramref name="r"/> around (<paramref name="cx"/>, <paramref name="cy"/>).</summary>
    public static ShapePart Disc(float cx, float cy, float r, Vector4 tone, bool tinted = true) =>
        Oval(cx - r, cy - r, cx + r, cy + r, tone, tinted);

    /// <summary>A convex polygon (points counter-clockwise in the unit box).</summary>
    public static ShapePart Poly(Vector4 tone, bool tinted, params Vector2[] points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return new ShapePart(ShapeKind.Polygon, min, max, tone, tinted, 0f, points);
    }
}
