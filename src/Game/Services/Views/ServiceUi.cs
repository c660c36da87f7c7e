using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Services.Views;

/// <summary>The few things the service screens need beyond <see cref="UiFactory"/>: their shades and edge anchoring.</summary>
internal static class ServiceUi
{
    /// <summary>Behind a full-window ad.</summary>
    public static readonly Color Shade = new(0.07f, 0.06f, 0.12f, 0.94f);

    /// <summary>Behind a dialog.</summary>
    public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);

    public static Color Card => Palette.Default;

    /// <summary>A full-window dimmed layer named <paramref name="name"/>.</summary>
    public static RectTransform Layer(string name, Transform parent, Color color)
    {
        var layer = UiFactory.CreateStretched(name, parent);
        layer.gameObject.AddComponent<Image>().color = color;
        return layer;
    }

    /// <summary>Pins <paramref name="rect"/> to a point of its parent (0-1 per axis), <paramref name="offset"/> units from it.</summary>
    public static T Pin<T>(T rect, Vector2 anchor, Vector2 offset)
        where T : Component
    {
        ((RectTransform)rect.transform).Pin(anchor, offset);
        return rect;
    }
}
