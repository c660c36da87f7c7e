/*
 * Turns each part of a procedural shape into renderer calls, in list order so that later parts
 * cover earlier ones. Paint resolves a part's colour, then picks a route: rectangles, rounded
 * rectangles and ellipses on an axis-aligned graphic with a full fill go to the renderer's own
 * primitives, and everything else becomes an outline in unit space. That outline is clipped to the
 * fill region, mapped to the screen and sent as a convex polygon. The outline route shares
 * per-thread scratch buffers, which each use overwrites.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.UI;

/// <summary>Draws procedural shapes into a graphic's screen quad, optionally clipped by a fill region.</summary>
internal static class ShapePainter
{
    /// <summary>
    /// A thread-static initializer would run on one thread only, so these buffers start null on
    /// each thread and are created at first use.
    /// </summary>
    [ThreadStatic]
    private static List<Vector2>? polyScratch;

    [ThreadStatic]
    private static List<Vector2>? clipScratch;

    [ThreadStatic]
    private static Vector2[]? pointBuffer;

    internal static void Paint(IUiRenderer r, Graphic g, ProceduralShape shape, Color tint, in FillRegion fill)
    {
        var parts = shape.parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            // An untinted part keeps its own hue and takes only the tint's alpha: white at 0.55
            // under a tint of alpha 0.5 is drawn white at 0.275.
            var color = part.Tinted
                ? new Color(tint.r * part.Color.X, tint.g * part.Color.Y, tint.b * part.Color.Z, tint.a * part.Color.W)
                : new Color(part.Color.X, part.Color.Y, part.Color.Z, part.Color.W * tint.a);
            if (color.a <= 0.001f)
            {
                continue;
            }

            if (g.axisAligned && fill.IsFull)
            {
                PaintFast(r, g, part, color);
            }
            else
            {
                PaintClipped(r, g, part, color, fill);
            }
        }
    }

    private static void PaintFast(IUiRenderer r, Graphic g, ShapePart part, Color color)
    {
        switch (part.Kind)
        {
            case ShapeKind.Rect:
                r.FillRect(g.MapUnitRect(part.Min, part.Max), color);
                return;
            case ShapeKind.RoundedRect:
                {
                    var rect = g.MapUnitRect(part.Min, part.Max);
                    // The radius is a fraction of the shorter side, so 0.2 on an 80 by 40
                    // rectangle gives 8, and the 0.5 cap stops opposite corners overlapping.
                    var radius = Math.Clamp(part.Radius, 0f, 0.5f) * MathF.Min(rect.width, rect.height);
                    r.FillRoundedRect(rect, radius, color);
                    return;
                }

            case ShapeKind.Ellipse:
                {
                    var rect = g.MapUnitRect(part.Min, part.Max);
                    r.FillEllipse(rect.center, rect.size * 0.5f, color);
                    return;
                }

            default:
                PaintClipped(r, g, part, color, FillRegion.Full);
                return;
        }
    }

    private static void PaintClipped(IUiRenderer r, Graphic g, ShapePart part, Color color, in FillRegion fill)
    {
        var poly = polyScratch ??= new List<Vector2>(64);
        var scratch = clipScratch ??= new List<Vector2>(64);
        // Measured along the quad's edges rather than its bounds, so rotation does not change the
        // ratio.
        var aspect = g.screenBounds.height > 0f ? (g.c3 - g.c0).Length() / MathF.Max(0.001f, (g.c1 - g.c0).Length()) : 1f;
        var segments = Segments(g, part);
        if (fill.Kind == FillKind.Wedges)
        {
            for (var w = 0; w < fill.WedgeCount; w++)
            {
                // Clipping leaves its result in poly, so the outline must be rebuilt for each
                // wedge.
                poly.Clear();
                ShapeMath.Outline(part, aspect, poly, segments);
                fill.ClipWedge(w, poly, scratch);
                Emit(r, g, poly, color);
            }

            return;
        }

        poly.Clear();
        ShapeMath.Outline(part, aspect, poly, segments);
        if (fill.Kind == FillKind.Box)
        {
            ShapeMath.ClipBox(poly, fill.BoxMin, fill.BoxMax, scratch);
        }

        Emit(r, g, poly, color);
    }

    // Outline points for a curved part: one every four pixels or so of its size on screen (a bulge under a fifth of
    // a pixel), from 8 for a dot up to 24. Every point is a triangle that software GL sets up.
    private static int Segments(Graphic g, ShapePart part)
    {
        var size = g.screenBounds.size * (part.Max - part.Min);
        // For example, 20 pixels gives 15.7, rounded up to 16.
        return Math.Clamp((int)MathF.Ceiling(MathF.Max(size.X, size.Y) * MathF.PI / 4f), 8, 24);
    }

    private static void Emit(IUiRenderer r, Graphic g, List<Vector2> poly, Color color)
    {
        // Clipping can leave nothing to fill.
        if (poly.Count < 3)
        {
            return;
        }

        var buffer = pointBuffer is { } b && b.Length >= poly.Count ? b : (pointBuffer = new Vector2[Math.Max(64, poly.Count)]);
        var area = 0f;
        for (var i = 0; i < poly.Count; i++)
        {
            buffer[i] = g.MapUnit(poly[i]);
        }

        for (var i = 0; i < poly.Count; i++)
        {
            var a = buffer[i];
            var c = buffer[(i + 1) % poly.Count];
            area += (a.X * c.Y) - (c.X * a.Y);
        }

        // The sum is twice the signed area; a negative one means the opposite winding, as a
        // mirrored graphic can cause, so the points are reversed to give the renderer one
        // consistent order.
        if (area < 0f)
        {
            Array.Reverse(buffer, 0, poly.Count);
        }

        // The buffer may be longer than this polygon and hold stale points past its count, hence
        // the slice.
        r.FillConvexPolygon(buffer.AsSpan(0, poly.Count), color);
    }
}
