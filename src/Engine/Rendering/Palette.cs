using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// The game's shared colours. Every scene is built from primitives, so a small, consistent set of colours is what
/// makes it look deliberate: bright saturated accents over soft neutrals, and one sky.
/// </summary>
public static class Palette
{
    /// <summary>Soft off-white: the colour of a new primitive.</summary>
    public static Color Default => new(0.93f, 0.91f, 0.87f, 1f);

    public static Color Ink => new(0.13f, 0.14f, 0.19f, 1f);
    public static Color Stone => new(0.55f, 0.56f, 0.6f, 1f);
    public static Color Sand => new(0.91f, 0.8f, 0.6f, 1f);
    public static Color Grass => new(0.42f, 0.72f, 0.36f, 1f);
    public static Color Wood => new(0.6f, 0.4f, 0.25f, 1f);
    public static Color Red => new(0.92f, 0.26f, 0.27f, 1f);
    public static Color Orange => new(0.98f, 0.56f, 0.2f, 1f);
    public static Color Yellow => new(0.99f, 0.83f, 0.25f, 1f);
    public static Color Green => new(0.3f, 0.78f, 0.45f, 1f);
    public static Color Teal => new(0.18f, 0.72f, 0.72f, 1f);
    public static Color Blue => new(0.25f, 0.5f, 0.92f, 1f);
    public static Color Purple => new(0.58f, 0.38f, 0.85f, 1f);
    public static Color Pink => new(0.96f, 0.5f, 0.72f, 1f);

    /// <summary>Top of the sky gradient.</summary>
    public static Color SkyTop => new(0.38f, 0.6f, 0.9f, 1f);

    /// <summary>Sky at the horizon, also the default fog colour.</summary>
    public static Color SkyHorizon => new(0.78f, 0.87f, 0.95f, 1f);

    /// <summary>The accents in a fixed order, for things told apart by colour (teams, buttons, pieces).</summary>
    public static IReadOnlyList<Color> Accents { get; } = [Red, Orange, Yellow, Green, Teal, Blue, Purple, Pink];

    /// <summary>Accent <paramref name="index"/>, wrapping round (negative indices too).</summary>
    public static Color Accent(int index)
    {
        var n = Accents.Count;
        return Accents[((index % n) + n) % n];
    }
}
