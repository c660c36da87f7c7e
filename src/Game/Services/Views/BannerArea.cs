using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Services.Views;

/// <summary>
/// Where the banner ad sits: a phone banner's strip pinned to the top-right corner of the window. Anything else
/// that keeps to that corner (counters, clocks) is pinned below <see cref="Bottom"/>, so the two never meet,
/// whatever the size or shape of the window.
/// </summary>
public static class BannerArea
{
    public static readonly Vector2 Size = new(480f, 66f);

    /// <summary>Gap between the strip and the window's top and right edges, in canvas units.</summary>
    public const float Margin = 16f;

    /// <summary>Offset from the top edge of the strip's lower edge, with a small gap under it (negative: down).</summary>
    public static float Bottom => -(Margin + Size.Y + 14f);

    /// <summary>The banner strip on <paramref name="root"/>, hidden.</summary>
    public static GameObject Strip(Transform root)
    {
        var strip = UiFactory.CreateImage("Banner", root, Vector2.Zero, Size, new Color(1f, 1f, 1f, 0.92f), ProceduralShapes.RoundedRect(0.25f));
        strip.rectTransform.Pin(Vector2.One, new Vector2(-(Margin + (Size.X / 2f)), -(Margin + (Size.Y / 2f))));
        UiFactory.CreateText("Text", strip.transform, Vector2.Zero, Size, "Advertisement", 30, Palette.Ink);
        strip.gameObject.SetActive(false);
        return strip.gameObject;
    }

    /// <summary>Pins <paramref name="rect"/> to the top-right corner, <paramref name="fromRight"/> units in, just under the banner.</summary>
    public static void PinUnder(RectTransform rect, float fromRight)
    {
        var size = rect.sizeDelta;
        rect.Pin(Vector2.One, new Vector2(-(fromRight + (size.X / 2f)), Bottom - (size.Y / 2f)));
    }
}
