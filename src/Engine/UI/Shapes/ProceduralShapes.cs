using System.Numerics;

namespace MonsterArcade.Engine.UI.Shapes;

/// <summary>
/// The game's stock of procedural sprites. Base shapes take the widget colour; detail parts are shades of it,
/// so a yellow coin or a purple gem comes from one picture. Shapes are built once and shared.
/// </summary>
public static partial class ProceduralShapes
{
    private static readonly Vector4 Dark = ShapePart.Shade(0.55f);
    private static readonly Vector4 Light = ShapePart.Shade(1.3f);
    private static readonly Vector4 White = Vector4.One;

    /// <summary>A plain rectangle.</summary>
    public static ProceduralShape Square { get; } = new("Square", [ShapePart.Box(0f, 0f, 1f, 1f, ShapePart.Base)]);

    /// <summary>A circle (an ellipse when the widget is not square).</summary>
    public static ProceduralShape Circle { get; } = new("Circle", [ShapePart.Oval(0f, 0f, 1f, 1f, ShapePart.Base)]);

    /// <summary>A rectangle with rounded corners; <paramref name="radius"/> is a fraction of the shorter side (0 to 0.5).</summary>
    public static ProceduralShape RoundedRect(float radius = 0.2f) =>
        new($"RoundedRect({radius:0.###})", [ShapePart.Rounded(0f, 0f, 1f, 1f, radius, ShapePart.Base)]);

    /// <summary>A ring whose band is <paramref name="thickness"/> of the radius thick.</summary>
    public static ProceduralShape Ring(float thickness = 0.2f, int segments = 32)
    {
        var parts = new List<ShapePart>(segments);
        AddArc(parts, new Vector2(0.5f), 0.5f, 0.5f * (1f - Math.Clamp(thickness, 0.01f, 1f)), 0f, 360f, segments, ShapePart.Base, true);
        return new ProceduralShape($"Ring({thickness:0.###})", parts);
    }

    /// <summary>A star with <paramref name="points"/> tips; <paramref name="innerRatio"/> is the inner radius over the outer.</summary>
    public static ProceduralShape Star(int points = 5, float innerRatio = 0.45f)
    {
        points = Math.Clamp(points, 3, 24);
        return new ProceduralShape($"Star({points})", StarParts(new Vector2(0.5f, 0.48f), 0.5f, innerRatio, points, ShapePart.Base, true));
    }

    /// <summary>An arrow: a shaft and a triangular head.</summary>
    public static ProceduralShape Arrow(ArrowDirection direction = ArrowDirection.Right)
    {
        var degrees = direction switch
        {
            ArrowDirection.Up => 90f,
            ArrowDirection.Left => 180f,
            ArrowDirection.Down => 270f,
            _ => 0f,
        };
        ShapePart[] parts =
        [
            Rotated(ShapePart.Poly(ShapePart.Base, true, V(0.05f, 0.38f), V(0.55f, 0.38f), V(0.55f, 0.62f), V(0.05f, 0.62f)), degrees),
            Rotated(ShapePart.Poly(ShapePart.Base, true, V(0.45f, 0.1f), V(0.95f, 0.5f), V(0.45f, 0.9f)), degrees),
        ];
        return new ProceduralShape($"Arrow({direction})", parts);
    }

    /// <summary>A padlock: shackle, body and keyhole.</summary>
    public static ProceduralShape Lock { get; } = BuildLock();

    /// <summary>A coin: rim, face, inner ring and a glint.</summary>
    public static ProceduralShape Coin { get; } = BuildCoin();

    /// <summary>A cut gem with a light crown and shaded facets.</summary>
    public static ProceduralShape Gem { get; } = BuildGem();

    private static ProceduralShape BuildLock()
    {
        var parts = new List<ShapePart>();
        AddArc(parts, new Vector2(0.5f, 0.56f), 0.3f, 0.19f, 0f, 180f, 12, ShapePart.Shade(0.8f), true);
        parts.Add(ShapePart.Box(0.2f, 0.45f, 0.31f, 0.56f, ShapePart.Shade(0.8f)));
        parts.Add(ShapePart.Box(0.69f, 0.45f, 0.8f, 0.56f, ShapePart.Shade(0.8f)));
        parts.Add(ShapePart.Rounded(0.1f, 0f, 0.9f, 0.58f, 0.18f, ShapePart.Base));
        parts.Add(ShapePart.Disc(0.5f, 0.34f, 0.08f, Dark));
        parts.Add(ShapePart.Poly(Dark, true, V(0.46f, 0.12f), V(0.54f, 0.12f), V(0.53f, 0.32f), V(0.47f, 0.32f)));
        return new ProceduralShape("Lock", parts, 0.8f);
    }

    private static ProceduralShape BuildCoin()
    {
        var parts = new List<ShapePart>
        {
            ShapePart.Oval(0f, 0f, 1f, 1f, ShapePart.Shade(0.75f)),
            ShapePart.Disc(0.5f, 0.5f, 0.42f, ShapePart.Base),
        };
        AddArc(parts, new Vector2(0.5f), 0.32f, 0.27f, 0f, 360f, 24, ShapePart.Shade(0.82f), true);
        parts.AddRange(StarParts(new Vector2(0.5f, 0.49f), 0.17f, 0.45f, 5, ShapePart.Shade(0.82f), true));
        parts.Add(ShapePart.Poly(new Vector4(1f, 1f, 1f, 0.55f), false, V(0.27f, 0.62f), V(0.33f, 0.56f), V(0.45f, 0.8f), V(0.38f, 0.82f)));
        return new ProceduralShape("Coin", parts);
    }

    private static ProceduralShape BuildGem()
    {
        ShapePart[] parts =
        [
            ShapePart.Poly(ShapePart.Base, true, V(0.05f, 0.62f), V(0.5f, 0.04f), V(0.95f, 0.62f), V(0.76f, 0.88f), V(0.24f, 0.88f)),
            ShapePart.Poly(Light, true, V(0.05f, 0.62f), V(0.95f, 0.62f), V(0.76f, 0.88f), V(0.24f, 0.88f)),
            ShapePart.Poly(ShapePart.Shade(0.78f), true, V(0.05f, 0.62f), V(0.5f, 0.04f), V(0.36f, 0.62f)),
            ShapePart.Poly(ShapePart.Shade(0.9f), true, V(0.64f, 0.62f), V(0.5f, 0.04f), V(0.95f, 0.62f)),
            ShapePart.Poly(new Vector4(1f, 1f, 1f, 0.6f), false, V(0.3f, 0.7f), V(0.42f, 0.7f), V(0.36f, 0.82f)),
        ];
        return new ProceduralShape("Gem", parts, 1.1f);
    }

    internal static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Appends an annular arc between two angles (degrees, counter-clockwise) as convex quads.</summary>
    public static void AddArc(List<ShapePart> parts, Vector2 centre, float outer, float inner, float fromDegrees, float toDegrees, int segments, Vector4 tone, bool tinted)
    {
        var step = (toDegrees - fromDegrees) / segments;
        for (var i = 0; i < segments; i++)
        {
            var a0 = (fromDegrees + (step * i)) * MathF.PI / 180f;
            var a1 = (fromDegrees + (step * (i + 1))) * MathF.PI / 180f;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            parts.Add(ShapePart.Poly(tone, tinted, centre + (d0 * outer), centre + (d1 * outer), centre + (d1 * inner), centre + (d0 * inner)));
        }
    }

    /// <summary>A star as convex kites around its centre.</summary>
    public static List<ShapePart> StarParts(Vector2 centre, float radius, float innerRatio, int points, Vector4 tone, bool tinted)
    {
        var parts = new List<ShapePart>(points);
        var inner = radius * Math.Clamp(innerRatio, 0.1f, 0.95f);
        for (var k = 0; k < points; k++)
        {
            var tip = (90f + (360f * k / points)) * MathF.PI / 180f;
            var half = 180f / points * MathF.PI / 180f;
            var outerPt = centre + (new Vector2(MathF.Cos(tip), MathF.Sin(tip)) * radius);
            var right = centre + (new Vector2(MathF.Cos(tip - half), MathF.Sin(tip - half)) * inner);
            var left = centre + (new Vector2(MathF.Cos(tip + half), MathF.Sin(tip + half)) * inner);
            parts.Add(ShapePart.Poly(tone, tinted, centre, right, outerPt, left));
        }

        return parts;
    }

    /// <summary>A copy of a part turned by <paramref name="degrees"/> about the box centre (boxes become polygons).</summary>
    public static ShapePart Rotated(ShapePart part, float degrees, Vector2? pivot = null)
    {
        if (degrees == 0f)
        {
            return part;
        }

        var c = pivot ?? new Vector2(0.5f);
        var outline = new List<Vector2>();
        ShapeMath.Outline(part, 1f, outline);
        var rot = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, c);
        var pts = new Vector2[outline.Count];
        for (var i = 0; i < pts.Length; i++)
        {
            pts[i] = Vector2.Transform(outline[i], rot);
        }

        return ShapePart.Poly(part.Color, part.Tinted, pts);
    }
}
