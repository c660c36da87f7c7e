/*
 * Opening goes through MetaUi.Open, which reuses the screen already on the canvas or calls Build
 * once. Build lays out two matching cards, and HomeOffers then puts the reward logic on each
 * card's button. Closing only hides the screen, so the next opening shows the same objects.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Meta.Offers;

/// <summary>Builds and opens the home offers on a home canvas: gold for an ad and diamonds for an ad, side by side.</summary>
public static class OffersPopup
{
    /// <summary>
    /// Both the name Build gives the root and the one Open searches for; if they differed, each
    /// opening would build another screen.
    /// </summary>
    public const string Name = "Offers";
    /// <summary>
    /// Paths from the canvas, made of the object names used in Build.
    /// </summary>
    public const string Panel = Name + "/Panel";
    public const string CoinOffer = Panel + "/CoinOffer/BtnGet";
    public const string GemOffer = Panel + "/GemOffer/BtnGet";
    public const string Close = Panel + "/Close";

    /// <summary>Opens the offers on <paramref name="canvas"/>, building them the first time.</summary>
    public static GameObject Open(Transform canvas) => MetaUi.Open(canvas, Name, Build).gameObject;

    private static Transform Build(Transform canvas)
    {
        // The root stays inactive until Open shows it, so the offer components get their fields
        // first.
        var root = MetaUi.Screen(Name, canvas);
        var home = MetaHome.Find(canvas);
        MetaUi.Backdrop(root);
        var panel = MetaUi.Card("Panel", root, Vector2.Zero, new Vector2(1300f, 820f)).rectTransform;
        MetaUi.Title(panel, new Vector2(0f, 330f), "OFFERS");
        MetaUi.CloseScreen(panel, new Vector2(600f, 360f), root.gameObject, home);

        // Cards 520 wide centred at -300 and 300 span -560 to -40 and 40 to 560, inside the
        // panel's half-width of 650.
        var coin = Offer(panel, "CoinOffer", new Vector2(-300f, -40f), ProceduralShapes.Coin, MetaUi.Gold, "GOLD", out var coinText);
        HomeOffers.AddCoinOffer(coin, coinText);
        var gem = Offer(panel, "GemOffer", new Vector2(300f, -40f), ProceduralShapes.Gem, MetaUi.Gem, "GEMS", out var gemText);
        HomeOffers.AddGemOffer(gem, gemText);
        return root;
    }

    private static Button Offer(RectTransform panel, string name, Vector2 position, ProceduralShape icon, Color colour, string caption, out Text amount)
    {
        var card = UiFactory.CreateImage(name, panel, position, new Vector2(520f, 560f), MetaUi.Tile, ProceduralShapes.RoundedRect(0.1f));
        card.raycastTarget = false;
        MetaUi.Label("Caption", card.transform, new Vector2(0f, 220f), new Vector2(480f, 60f), caption, 44, Palette.Default);
        MetaUi.Icon("Icon", card.transform, new Vector2(0f, 60f), 200f, colour, icon);
        // Left empty here; the text is handed out for the offer component to fill.
        amount = MetaUi.Label("Amount", card.transform, new Vector2(0f, -100f), new Vector2(480f, 90f), "", 72, colour);
        amount.fontStyle = FontStyle.Bold;
        // No click action yet: HomeOffers adds the listener.
        return MetaUi.IconButton("BtnGet", card.transform, new Vector2(0f, -210f), new Vector2(360f, 110f), "GET", Palette.Green, ProceduralShapes.Video, Palette.Default, null);
    }
}
