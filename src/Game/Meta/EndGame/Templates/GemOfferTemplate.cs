/*
 * Builds the inactive gem-offer popup as a prefab. Create hands Build to the Prefab, and Build
 * lays out a dimmed backdrop, a popping panel and three claim buttons. Each button is wired to a
 * method of the PopUpOfferDiamond component on the root, which also receives the button's object,
 * so that component can show or hide it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>Builds the gem offer: a free claim the first time, then a rewarded (+300) and an interstitial (+100) claim, all in gold.</summary>
public static class GemOfferTemplate
{
    public const string Name = "PopUpOfferGem";

    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject root)
    {
        var rt = Root(root);
        var offer = root.AddComponent<PopUpOfferDiamond>();
        Backdrop(rt, "Backdrop");
        var panel = PoppingPanel(rt, "Panel", Vector2.Zero, new Vector2(900f, 620f), PopupPalette.Panel);
        Label(panel, "Title", "SPECIAL OFFER", new Vector2(0f, 220f), new Vector2(840f, 90f), 64, PopupPalette.Ink);
        // The offer pays gold (despite its name), so it shows gold: a little pile of coins.
        Icon(panel, "CoinLeft", ProceduralShapes.Coin, new Vector2(-130f, 40f), 120f, PopupPalette.Gold);
        Icon(panel, "CoinRight", ProceduralShapes.Coin, new Vector2(130f, 40f), 120f, PopupPalette.Gold);
        // Added after the side coins so it is drawn over them; it is larger and 30 units higher,
        // which makes the pile.
        Icon(panel, "Coin", ProceduralShapes.Coin, new Vector2(0f, 70f), 170f, PopupPalette.Gold);

        // Spans x -260 to 260 and so overlaps both buttons below, which share its row. Show either
        // this one or that pair, not both.
        var first = Button(panel, "BtnFirstClaim", "CLAIM +300", new Vector2(0f, -150f), new Vector2(520f, 130f), PopupPalette.Go, ProceduralShapes.Coin);
        first.onClick.AddPersistentListener(offer.Funt_FirstOfferDiamond);
        offer.btnFirstClaim = first.gameObject;
        var reward = Button(panel, "BtnReward", "+300", new Vector2(200f, -150f), new Vector2(360f, 130f), PopupPalette.Ad, ProceduralShapes.Video);
        reward.onClick.AddPersistentListener(offer.Funt_RewardDiamon);
        offer.btnReward = reward.gameObject;
        var claim = Button(panel, "BtnClaim", "+100", new Vector2(-200f, -150f), new Vector2(320f, 130f), PopupPalette.Home, ProceduralShapes.Coin);
        claim.onClick.AddPersistentListener(offer.Funt_ClaimDiamon);
        offer.btnClaim = claim.gameObject;
        root.SetActive(false);
    }
}
