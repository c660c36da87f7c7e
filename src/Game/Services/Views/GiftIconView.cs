using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Services.Views;

/// <summary>Builds the cross-promotion gift icon: a tinted gift that wobbles while its picture plays.</summary>
public static class GiftIconView
{
    /// <summary>Creates the icon under <paramref name="canvas"/> at <paramref name="anchor"/> (0-1 of the parent).</summary>
    public static CodeExample Create(Transform canvas, Vector2 anchor, Vector2 position)
    {
        var rect = ServiceUi.Box("CodeExample", canvas, anchor, new Vector2(110f, 110f), position);
        ServiceUi.Fill(rect, ServiceUi.Light, ProceduralShapes.Gift);
        rect.gameObject.AddComponent<GifPlayer>();
        var icon = rect.gameObject.AddComponent<CodeExample>();
        rect.gameObject.AddComponent<Button>().onClick.AddListener(icon.OnClickAds);
        return icon;
    }
}
