/*
 * Paints an area around a hole with plain fills, needing no clip or mask from the renderer: up to
 * four bands surround the hole's box, then triangles fill the box's corners when the hole is
 * elliptical.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>Fills a rectangle except for a rectangular or elliptical hole.</summary>
internal static class CutOutPainter
{
    /// <summary>
    /// Each quarter arc is cut into 12 steps of 7.5 degrees, so an elliptical hole costs 48
    /// triangles.
    /// </summary>
    private const int ArcSteps = 12;

    /// <summary>
    /// Reused for each triangle to avoid allocating; a renderer must read the points before
    /// FillConvexPolygon returns.
    /// </summary>
    [ThreadStatic]
    private static Vector2[]? triangle;

    internal static void Paint(IUiRenderer r, Rect area, Rect hole, bool elliptical, Color color)
    {
        var h = Rect.Intersect(area, hole);
        if (h.width <= 0f || h.height <= 0f)
        {
            r.FillRect(area, color);
            return;
        }

        // Four bands around the hole's box.
        Band(r, Rect.MinMaxRect(area.xMin, h.yMax, area.xMax, area.yMax), color);
        // The side bands span only the hole's height, so no two bands overlap and a translucent
        // colour is not blended twice.
        Band(r, Rect.MinMaxRect(area.xMin, area.yMin, area.xMax, h.yMin), color);
        Band(r, Rect.MinMaxRect(area.xMin, h.yMin, h.xMin, h.yMax), color);
        Band(r, Rect.MinMaxRect(h.xMax, h.yMin, area.xMax, h.yMax), color);
        if (!elliptical)
        {
            return;
        }

        // The corners of the hole's box outside the ellipse: fans from each box corner to its quarter arc.
        var tri = triangle ??= new Vector2[3];
        var c = hole.center;
        var radii = hole.size * 0.5f;
        for (var q = 0; q < 4; q++)
        {
            var corner = q switch
            {
                0 => new Vector2(hole.xMax, hole.yMax),
                1 => new Vector2(hole.xMin, hole.yMax),
                2 => new Vector2(hole.xMin, hole.yMin),
                _ => new Vector2(hole.xMax, hole.yMin),
            };
            for (var i = 0; i < ArcSteps; i++)
            {
                // For q = 1 and i = 0 the slice runs from 90 to 97.5 degrees, beside the top-left
                // corner.
                var a0 = ((q * 90f) + (90f * i / ArcSteps)) * MathF.PI / 180f;
                var a1 = ((q * 90f) + (90f * (i + 1) / ArcSteps)) * MathF.PI / 180f;
                tri[0] = corner;
                tri[1] = c + new Vector2(MathF.Cos(a1) * radii.X, MathF.Sin(a1) * radii.Y);
                tri[2] = c + new Vector2(MathF.Cos(a0) * radii.X, MathF.Sin(a0) * radii.Y);
                r.FillConvexPolygon(tri, color);
            }
        }
    }

    /// <summary>
    /// Skips the empty band left where the hole reaches an edge of the area.
    /// </summary>
    private static void Band(IUiRenderer r, Rect rect, Color color)
    {
        if (rect.width > 0f && rect.height > 0f)
        {
            r.FillRect(rect, color);
        }
    }
}
