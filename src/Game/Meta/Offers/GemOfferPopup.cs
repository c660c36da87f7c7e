/*
 * Builds the popup in code when the template is instantiated: a dimmed backdrop, a card with the
 * gold amount, and three claim buttons wired to one PopUpOfferDiamond. That component then decides
 * which buttons show, pays the gold and slows the game.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Meta.Offers;

/// <summary>The template of the mini-games' gem-offer popup (the game configuration's PopUpOfferGem).</summary>
public static class GemOfferPopup
{
    public const string Name = "PopUpOfferGem";
    /// <summary>
    /// Paths from the popup's root; they must match the object names given in Build.
    /// </summary>
    public const string FirstClaim = "Card/BtnFirstClaim";
    public const string Reward = "Card/BtnReward";
    public const string Claim = "Card/BtnClaim";

    /// <summary>A full-screen popup; instantiate it under a canvas (it stretches over its parent).</summary>
    public static Prefab Template { get; } = new(Name, Build);

    private static void Build(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.Stretch();
        // Added before the buttons, because their click handlers are its methods.
        var popup = root.AddComponent<PopUpOfferDiamond>();
        MetaUi.Backdrop(rect);
        var card = MetaUi.Card("Card", rect, Vector2.Zero, new Vector2(900f, 700f)).rectTransform;
        MetaUi.Title(card, new Vector2(0f, 270f), "SPECIAL OFFER");
        MetaUi.Icon("Coins", card, new Vector2(0f, 100f), 200f, MetaUi.Gold, ProceduralShapes.Coin);
        // Reads +300 from RewardedGold, also for the free claim, so it holds only while FirstGold
        // is equal.
        MetaUi.Label("Amount", card, new Vector2(0f, -40f), new Vector2(600f, 90f), "+" + PopUpOfferDiamond.RewardedGold, 80, MetaUi.Gold).fontStyle = FontStyle.Bold;
        // Overlaps the two buttons below; RefreshButtons shows either this one or that pair.
        popup.btnFirstClaim = UiFactory.CreateButton("BtnFirstClaim", card, new Vector2(0f, -200f), new Vector2(460f, 120f), "CLAIM FREE", Palette.Green, popup.Funt_FirstOfferDiamond).gameObject;
        popup.btnReward = MetaUi.IconButton("BtnReward", card, new Vector2(-200f, -200f), new Vector2(380f, 120f), "CLAIM", Palette.Green, ProceduralShapes.Video, Palette.Default, popup.Funt_RewardDiamon).gameObject;
        popup.btnClaim = UiFactory.CreateButton("BtnClaim", card, new Vector2(220f, -200f), new Vector2(340f, 110f), "+" + PopUpOfferDiamond.InterstitialGold + " ONLY", MetaUi.Tile, popup.Funt_ClaimDiamon).gameObject;
    }
}
