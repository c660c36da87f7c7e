using System.Numerics;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>A pet's icon drawn from primitives: a paw print whose tone follows the pet's icon name.</summary>
public static class PetIcons
{
    private static readonly Dictionary<string, ProceduralShape> Made = [];

    /// <summary>The icon for a pet icon name (the same name always gives the same icon).</summary>
    public static ProceduralShape For(string iconName)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(iconName, out var shape))
            {
                shape = Build(iconName);
                Made[iconName] = shape;
            }

            return shape;
        }
    }

    private static ProceduralShape Build(string iconName)
    {
        // A stable hue per name, so that each pet keeps its colour between wins.
        var hash = 17u;
        foreach (var c in iconName)
        {
            hash = (hash * 31u) + c;
        }

        var hue = (hash % 360u) / 360f;
        var tone = Hsv(hue, 0.55f, 0.95f);
        var dark = Hsv(hue, 0.65f, 0.6f);
        ShapePart[] parts =
        [
            ShapePart.Disc(0.5f, 0.5f, 0.5f, new Vector4(1f, 1f, 1f, 0.92f), false),
            ShapePart.Oval(0.28f, 0.16f, 0.72f, 0.52f, tone, false),
            ShapePart.Disc(0.24f, 0.6f, 0.09f, tone, false),
            ShapePart.Disc(0.4f, 0.74f, 0.1f, tone, false),
            ShapePart.Disc(0.6f, 0.74f, 0.1f, tone, false),
            ShapePart.Disc(0.76f, 0.6f, 0.09f, tone, false),
            ShapePart.Oval(0.36f, 0.22f, 0.64f, 0.4f, dark, false),
        ];
        return new ProceduralShape("Pet(" + iconName + ")", parts);
    }

    private static Vector4 Hsv(float h, float s, float v)
    {
        var c = Engine.Core.Color.HSVToRGB(h, s, v);
        return new Vector4(c.r, c.g, c.b, 1f);
    }
}
