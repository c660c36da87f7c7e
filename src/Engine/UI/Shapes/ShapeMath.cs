using System.Numerics;

namespace MonsterArcade.Engine.UI.Shapes;

/// <summary>Geometry helpers for procedural shapes: fitting, regular polygons, tessellation and clipping.</summary>
public static class ShapeMath
{
    /// <summary>Maps parts from the unit box into the box (x0, y0)-(x1, y1) of another shape.</summary>
    public static IEnumerable<ShapePart> Fit(IReadOnlyList<ShapePart> parts, float x0, float y0, float x1, float y1)
    {
        var origin = new Vector2(x0, y0);
        var size = new Vector2(x1 - x0, y1 - y0);
        foreach (var p in parts)
        {
            Vector2[]? pts = null;
            if (p.Points is not null)
            {
                pts = new Vector2[p.Points.Length];
                for (var i = 0; i < pts.Length; i++)
                {
                    pts[i] = origin + (p.Points[i] * size);
                }
            }

            yield return p with { Min = origin + (p.Min * size), Max = origin + (p.Max * size), Points = pts };
        }
    }

    /// <summary>Points of a regular shape around a centre, counter-clockwise, starting at <paramref name="startDegrees"/>.</summary>
    public static Vector2[] Regular(Vector2 centre, Vector2 radius, int count, float startDegrees = 90f)
    {
        var pts = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var a = (startDegrees + (360f * i / count)) * MathF.PI / 180f;
            pts[i] = centre + new Vector2(MathF.Cos(a) * radius.X, MathF.Sin(a) * radius.Y);
        }

        return pts;
    }

    /// <summary>
    /// Appends the outline of a part (in the unit box) as a convex polygon: rectangles give 4 points, rounded
    /// rectangles and ellipses <paramref name="segments"/> points per corner or circle.
    /// </summary>
    public static void Outline(ShapePart part, float aspect, List<Vector2> output, int segments = 24)
    {
        switch (part.Kind)
        {
            case ShapeKind.Rect:
                output.Add(part.Min);
                output.Add(new Vector2(part.Max.X, part.Min.Y));
                output.Add(part.Max);
                output.Add(new Vector2(part.Min.X, part.Max.Y));
                break;
            case ShapeKind.Ellipse:
                {
                    var c = (part.Min + part.Max) * 0.5f;
                    var r = (part.Max - part.Min) * 0.5f;
                    for (var i = 0; i < segments; i++)
                    {
                        var a = 2f * MathF.PI * i / segments;
                        output.Add(c + new Vector2(MathF.Cos(a) * r.X, MathF.Sin(a) * r.Y));
                    }

                    break;
                }

            case ShapeKind.RoundedRect:
                {
                    // The radius is a fraction of the shorter side in real units; aspect converts it per axis.
                    var w = (part.Max.X - part.Min.X) * aspect;
                    var h = part.Max.Y - part.Min.Y;
                    var rr = Math.Clamp(part.Radius, 0f, 0.5f) * MathF.Min(w, h);
                    var rx = aspect > 0f ? rr / aspect : rr;
                    var ry = rr;
                    var per = Math.Max(2, segments / 4);
                    AddCorner(output, new Vector2(part.Max.X - rx, part.Min.Y + ry), rx, ry, 270f, per);
                    AddCorner(output, new Vector2(part.Max.X - rx, part.Max.Y - ry), rx, ry, 0f, per);
                    AddCorner(output, new Vector2(part.Min.X + rx, part.Max.Y - ry), rx, ry, 90f, per);
                    AddCorner(output, new Vector2(part.Min.X + rx, part.Min.Y + ry), rx, ry, 180f, per);
                    break;
                }

            case ShapeKind.Polygon:
                if (part.Points is not null)
                {
                    output.AddRange(part.Points);
                }

                break;
        }
    }

    private static void AddCorner(List<Vector2> output, Vector2 c, float rx, float ry, float startDegrees, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var a = (startDegrees + (90f * i / steps)) * MathF.PI / 180f;
            output.Add(c + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry));
        }
    }

    /// <summary>
    /// Clips a convex polygon in place to the half-plane where dot(p - origin, normal) ≥ 0
    /// (Sutherland-Hodgman); <paramref name="scratch"/> is reused working space.
    /// </summary>
    public static void ClipHalfPlane(List<Vector2> poly, Vector2 origin, Vector2 normal, List<Vector2> scratch)
    {
        scratch.Clear();
        var n = poly.Count;
        for (var i = 0; i < n; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % n];
            var da = Vector2.Dot(a - origin, normal);
            var db = Vector2.Dot(b - origin, normal);
            if (da >= 0f)
            {
                scratch.Add(a);
            }

            if ((da >= 0f) != (db >= 0f))
            {
                var t = da / (da - db);
                scratch.Add(a + ((b - a) * t));
            }
        }

        poly.Clear();
        poly.AddRange(scratch);
    }

    /// <summary>Clips a convex polygon in place to an axis-aligned box.</summary>
    public static void ClipBox(List<Vector2> poly, Vector2 min, Vector2 max, List<Vector2> scratch)
    {
        ClipHalfPlane(poly, min, Vector2.UnitX, scratch);
        ClipHalfPlane(poly, min, Vector2.UnitY, scratch);
        ClipHalfPlane(poly, max, -Vector2.UnitX, scratch);
        ClipHalfPlane(poly, max, -Vector2.UnitY, scratch);
    }
}
