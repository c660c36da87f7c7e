using System.Numerics;
using MonsterArcade.Engine.UI.Shapes;
using static MonsterArcade.Engine.UI.Shapes.ShapePart;

namespace MonsterArcade.Game.Meta.Shop;

/// <summary>
/// A head in the hair style of a hair skin, drawn in the widget colour over a face of fixed skin tone, so that
/// every style of the shop has its own picture (the style is the part of the skin's key after "hair_").
/// </summary>
public static class HairIcons
{
    private static readonly Vector4 Skin = new(0.98f, 0.82f, 0.68f, 1f);
    private static readonly Dictionary<string, ProceduralShape> ByStyle = new(StringComparer.Ordinal)
    {
        ["short"] = Head("short", Rounded(0.22f, 0.55f, 0.78f, 0.86f, 0.45f, Base)),
        ["spiky"] = Head("spiky", Poly(Base, true, V(0.2f, 0.6f), V(0.3f, 0.95f), V(0.4f, 0.68f)), Poly(Base, true, V(0.38f, 0.66f), V(0.5f, 1f), V(0.62f, 0.66f)), Poly(Base, true, V(0.6f, 0.68f), V(0.7f, 0.95f), V(0.8f, 0.6f)), Box(0.22f, 0.58f, 0.78f, 0.72f, Base)),
        ["bob"] = Head("bob", Rounded(0.12f, 0.22f, 0.88f, 0.9f, 0.45f, Base)),
        ["mohawk"] = Head("mohawk", Rounded(0.42f, 0.55f, 0.58f, 1f, 0.5f, Base)),
        ["curly"] = Head("curly", Disc(0.28f, 0.74f, 0.13f, Base), Disc(0.5f, 0.82f, 0.14f, Base), Disc(0.72f, 0.74f, 0.13f, Base), Disc(0.2f, 0.56f, 0.1f, Base), Disc(0.8f, 0.56f, 0.1f, Base)),
        ["ponytail"] = Head("ponytail", Rounded(0.22f, 0.55f, 0.78f, 0.86f, 0.45f, Base), Oval(0.74f, 0.2f, 0.96f, 0.7f, Base)),
        ["bun"] = Head("bun", Rounded(0.22f, 0.58f, 0.78f, 0.84f, 0.45f, Base), Disc(0.5f, 0.9f, 0.11f, Base)),
        ["long"] = Head("long", Rounded(0.16f, 0.04f, 0.84f, 0.88f, 0.3f, Base)),
        ["cap"] = Head("cap", Rounded(0.2f, 0.6f, 0.8f, 0.92f, 0.5f, Base), Rounded(0.5f, 0.58f, 0.98f, 0.68f, 0.5f, Shade(0.8f))),
    };

    /// <summary>The picture of the hair skin <paramref name="keyId"/>; an unknown style gets a plain short cut.</summary>
    public static ProceduralShape For(string? keyId)
    {
        var style = keyId is not null && keyId.StartsWith("hair_", StringComparison.Ordinal) ? keyId[5..] : keyId ?? "";
        return ByStyle.TryGetValue(style, out var shape) ? shape : ByStyle["short"];
    }

    // Hair behind the face for the long styles, in front (on top) for the rest: long and bob frame the face.
    private static ProceduralShape Head(string style, params ShapePart[] hair)
    {
        var face = Oval(0.25f, 0.1f, 0.75f, 0.78f, Skin, tinted: false);
        var parts = new List<ShapePart>();
        if (style is "long" or "bob")
        {
            parts.AddRange(hair);
            parts.Add(face);
        }
        else
        {
            parts.Add(face);
            parts.AddRange(hair);
        }

        return new ProceduralShape("Hair(" + style + ")", parts);
    }

    private static Vector2 V(float x, float y) => new(x, y);
}
