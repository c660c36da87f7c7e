using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Services.Views;

/// <summary>Builds the cross-promotion gift icon: a gift tinted by its picture that wobbles while it plays.</summary>
public static class GiftIconView
{
    /// <summary>Creates the icon under <paramref name="canvas"/>, pinned to <paramref name="anchor"/> (0-1 per axis) at <paramref name="offset"/> units.</summary>
    public static CodeExample Create(Transform canvas, Vector2 anchor, Vector2 offset)
    {
        var image = ServiceUi.Pin(UiFactory.CreateImage("CodeExample", canvas, Vector2.Zero, new Vector2(160f, 160f), Color.white, ProceduralShapes.Gift), anchor, offset);
        image.gameObject.AddComponent<GifPlayer>();
        var icon = image.gameObject.AddComponent<CodeExample>();
        image.gameObject.AddComponent<Button>().onClick.AddListener(icon.OnClickAds);
        return icon;
    }
}
