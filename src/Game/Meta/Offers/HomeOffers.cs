using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Meta.Offers;

/// <summary>
/// Turns buttons of the home screen into the coin and gem offers: each press asks for a rewarded ad. The home
/// screen is looked up when the reward arrives, since the side buttons are built before the home is linked.
/// </summary>
public static class HomeOffers
{
    /// <summary>The coin offer on <paramref name="button"/>; <paramref name="amount"/> shows what it pays. The flight starts at the button.</summary>
    public static T_OfferCoinManager AddCoinOffer(Button button, Text? amount = null)
    {
        var offer = button.gameObject.AddComponent<T_OfferCoinManager>();
        offer.originEffect_1 = (RectTransform)button.transform;
        offer._txtCoundCoin = amount;
        button.onClick.AddPersistentListener(offer.Func_GetCoinRw);
        return offer;
    }

    /// <summary>The gem offer on <paramref name="button"/>; <paramref name="amount"/> shows what it pays. The flight starts at the button.</summary>
    public static T_OfferGemManager AddGemOffer(Button button, Text? amount = null)
    {
        var offer = button.gameObject.AddComponent<T_OfferGemManager>();
        offer.originEffect_1 = (RectTransform)button.transform;
        offer._txtCoundDiamond = amount;
        button.onClick.AddPersistentListener(offer.Func_GetRewardDiamond);
        return offer;
    }
}
