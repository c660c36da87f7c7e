using System.Numerics;

namespace MonsterArcade.Engine.UI.Shapes;

public static partial class ProceduralShapes
{
    /// <summary>A tick mark.</summary>
    public static ProceduralShape Check { get; } = new("Check",
    [
        ShapePart.Poly(ShapePart.Base, true, V(0.08f, 0.52f), V(0.2f, 0.64f), V(0.42f, 0.4f), V(0.36f, 0.2f)),
        ShapePart.Poly(ShapePart.Base, true, V(0.36f, 0.2f), V(0.92f, 0.76f), V(0.8f, 0.88f), V(0.3f, 0.38f)),
    ]);

    /// <summary>A diagonal cross (close).</summary>
    public static ProceduralShape Cross { get; } = new("Cross",
    [
        Rotated(ShapePart.Box(0.08f, 0.41f, 0.92f, 0.59f, ShapePart.Base), 45f),
        Rotated(ShapePart.Box(0.08f, 0.41f, 0.92f, 0.59f, ShapePart.Base), -45f),
    ]);

    /// <summary>A plus sign.</summary>
    public static ProceduralShape Plus { get; } = new("Plus",
    [
        ShapePart.Box(0.1f, 0.4f, 0.9f, 0.6f, ShapePart.Base),
        ShapePart.Box(0.4f, 0.1f, 0.6f, 0.9f, ShapePart.Base),
    ]);

    /// <summary>A play triangle.</summary>
    public static ProceduralShape Play { get; } = new("Play",
        [ShapePart.Poly(ShapePart.Base, true, V(0.2f, 0.08f), V(0.9f, 0.5f), V(0.2f, 0.92f))]);

    /// <summary>Two pause bars.</summary>
    public static ProceduralShape Pause { get; } = new("Pause",
    [
        ShapePart.Rounded(0.18f, 0.1f, 0.4f, 0.9f, 0.3f, ShapePart.Base),
        ShapePart.Rounded(0.6f, 0.1f, 0.82f, 0.9f, 0.3f, ShapePart.Base),
    ]);

    /// <summary>A heart from two discs and a point.</summary>
    public static ProceduralShape Heart { get; } = new("Heart",
    [
        ShapePart.Disc(0.29f, 0.66f, 0.25f, ShapePart.Base),
        ShapePart.Disc(0.71f, 0.66f, 0.25f, ShapePart.Base),
        ShapePart.Poly(ShapePart.Base, true, V(0.06f, 0.58f), V(0.5f, 0.06f), V(0.94f, 0.58f), V(0.5f, 0.72f)),
    ]);

    /// <summary>A cog wheel with twelve teeth and a hub.</summary>
    public static ProceduralShape Gear { get; } = BuildGear();

    /// <summary>A house: roof, walls and door.</summary>
    public static ProceduralShape Home { get; } = new("Home",
    [
        ShapePart.Poly(ShapePart.Base, true, V(0.02f, 0.52f), V(0.5f, 0.95f), V(0.98f, 0.52f)),
        ShapePart.Box(0.16f, 0.05f, 0.84f, 0.56f, ShapePart.Base),
        ShapePart.Rounded(0.4f, 0.05f, 0.6f, 0.34f, 0.2f, Dark),
    ]);

    /// <summary>A loudspeaker with two sound waves.</summary>
    public static ProceduralShape Speaker { get; } = BuildSpeaker();

    /// <summary>A video camera (the "watch an ad" mark).</summary>
    public static ProceduralShape Video { get; } = new("Video",
    [
        ShapePart.Rounded(0.04f, 0.22f, 0.68f, 0.78f, 0.2f, ShapePart.Base),
        ShapePart.Poly(ShapePart.Base, true, V(0.64f, 0.5f), V(0.96f, 0.24f), V(0.96f, 0.76f)),
    ]);

    /// <summary>A wrapped gift box with ribbon.</summary>
    public static ProceduralShape Gift { get; } = new("Gift",
    [
        ShapePart.Box(0.1f, 0.04f, 0.9f, 0.58f, ShapePart.Base),
        ShapePart.Box(0.04f, 0.56f, 0.96f, 0.76f, Light),
        ShapePart.Box(0.43f, 0.04f, 0.57f, 0.76f, Dark),
        ShapePart.Poly(Dark, true, V(0.5f, 0.76f), V(0.22f, 0.96f), V(0.16f, 0.84f)),
        ShapePart.Poly(Dark, true, V(0.5f, 0.76f), V(0.84f, 0.84f), V(0.78f, 0.96f)),
    ]);

    /// <summary>A crown with three points and jewels.</summary>
    public static ProceduralShape Crown { get; } = new("Crown",
    [
        ShapePart.Box(0.1f, 0.1f, 0.9f, 0.32f, ShapePart.Base),
        ShapePart.Poly(ShapePart.Base, true, V(0.1f, 0.3f), V(0.9f, 0.3f), V(0.96f, 0.86f), V(0.04f, 0.86f)),
        ShapePart.Poly(ShapePart.Base, true, V(0.3f, 0.3f), V(0.7f, 0.3f), V(0.5f, 0.92f)),
        ShapePart.Disc(0.5f, 0.2f, 0.06f, Light),
        ShapePart.Disc(0.25f, 0.2f, 0.05f, Light),
        ShapePart.Disc(0.75f, 0.2f, 0.05f, Light),
    ]);

    /// <summary>
    /// A composed button icon: a round badge in the widget colour with <paramref name="symbol"/> drawn white on top.
    /// </summary>
    public static ProceduralShape Badge(ProceduralShape symbol)
    {
        var parts = new List<ShapePart>
        {
            ShapePart.Oval(0f, 0f, 1f, 1f, ShapePart.Shade(0.75f)),
            ShapePart.Oval(0.04f, 0.07f, 0.96f, 0.99f, ShapePart.Base),
        };
        foreach (var p in ShapeMath.Fit(symbol.parts, 0.26f, 0.26f, 0.74f, 0.74f))
        {
            parts.Add(p with { Color = White, Tinted = false });
        }

        return new ProceduralShape($"Badge({symbol.name})", parts);
    }

    /// <summary>A composed panel: a rounded card with a darker bottom edge, the look of the game's pressable buttons.</summary>
    public static ProceduralShape Pill(float radius = 0.35f) => new($"Pill({radius:0.###})",
    [
        ShapePart.Rounded(0f, 0f, 1f, 0.96f, radius, ShapePart.Shade(0.72f)),
        ShapePart.Rounded(0f, 0.08f, 1f, 1f, radius, ShapePart.Base),
    ]);

    private static ProceduralShape BuildGear()
    {
        var parts = new List<ShapePart>();
        // Six bars through the hub make twelve teeth, well apart at the rim.
        for (var i = 0; i < 6; i++)
        {
            parts.Add(Rotated(ShapePart.Box(0.43f, 0.02f, 0.57f, 0.98f, ShapePart.Base), i * 30f));
        }

        parts.Add(ShapePart.Disc(0.5f, 0.5f, 0.36f, ShapePart.Base));
        parts.Add(ShapePart.Disc(0.5f, 0.5f, 0.15f, Dark));
        return new ProceduralShape("Gear", parts);
    }

    private static ProceduralShape BuildSpeaker()
    {
        var parts = new List<ShapePart>
        {
            ShapePart.Box(0.04f, 0.34f, 0.24f, 0.66f, ShapePart.Base),
            ShapePart.Poly(ShapePart.Base, true, V(0.2f, 0.34f), V(0.5f, 0.08f), V(0.5f, 0.92f), V(0.2f, 0.66f)),
        };
        AddArc(parts, new Vector2(0.52f, 0.5f), 0.22f, 0.15f, -45f, 45f, 6, ShapePart.Base, true);
        AddArc(parts, new Vector2(0.52f, 0.5f), 0.4f, 0.33f, -45f, 45f, 8, ShapePart.Base, true);
        return new ProceduralShape("Speaker", parts);
    }
}
