/*
 * Tests the gem offer of the end game and the coin and gem offers of the home on a MetaRig.
 * ShowGemOffer opens the popup, Path names its buttons, and a tap on the reward button starts an
 * ad that rig.Ad.Finish then answers, so the tap must come first. Payments are read from
 * rig.Stored, which decodes the saved record, so a payment that was never saved fails.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Offers;

namespace MonsterArcade.Game.Tests.Meta.Offers;

public class OfferTests
{
    /// <summary>
    /// The template's copy starts hidden, so it is activated here, and half a second passes before
    /// a test taps it. The copy's parent is the rig's canvas, which is what the paths built by Path
    /// rely on.
    /// </summary>
    private static PopUpOfferDiamond ShowGemOffer(MetaRig rig)
    {
        var popup = EngineObject.Instantiate(EndGamePopups.OfferGem, rig.Canvas.transform).GetComponent<PopUpOfferDiamond>()!;
        popup.gameObject.SetActive(true);
        rig.StepSeconds(0.5);
        return popup;
    }

    private static string Path(PopUpOfferDiamond popup, string child) => popup.gameObject.name + "/Panel/" + child;

    private static class OfferButtons
    {
        public const string FirstClaim = "BtnFirstClaim";
        public const string Reward = "BtnReward";
        public const string Claim = "BtnClaim";
    }

    [Fact]
    public void TheFirstGemOfferIsFreeOnceAndEveryLaterOneAsksForAnAd()
    {
        // Having reached level 4, the claim must set the next offer to 5.
        using var rig = new MetaRig(prepare: save => save.list_Minigames[0].levelMapMiniGame[0] = 4);
        var popup = ShowGemOffer(rig);
        Assert.Equal(PopUpOfferDiamond.PausedTimeScale, Time.timeScale);
        Assert.True(rig.Shown(Path(popup, OfferButtons.FirstClaim)));
        Assert.False(rig.Shown(Path(popup, OfferButtons.Reward)) || rig.Shown(Path(popup, OfferButtons.Claim)));

        rig.Tap(Path(popup, OfferButtons.FirstClaim));
        var stored = rig.Stored;
        Assert.Equal((300, false, 5), (stored.gold, stored.isFirstOfferDiamond, stored.list_Minigames[0].currentDiamonOffer));
        Assert.Equal(1f, Time.timeScale);
        Assert.False(popup.gameObject.activeSelf);

        // Calls the free claim directly, once on the closed popup and once after reopening it,
        // where the button no longer shows. The stored gold must stay at 300 both times.
        popup.Funt_FirstOfferDiamond();
        popup.gameObject.SetActive(true);
        rig.Harness.Step();
        popup.Funt_FirstOfferDiamond();
        Assert.Equal(300, rig.Stored.gold);
        Assert.False(rig.Shown(Path(popup, OfferButtons.FirstClaim)));
        Assert.True(rig.Shown(Path(popup, OfferButtons.Reward)) && rig.Shown(Path(popup, OfferButtons.Claim)));
    }

    public static TheoryData<string, bool, int, bool> Claims => new()
    {
        // button, the ad rewards, gold paid, popup still open
        { OfferButtons.Reward, true, 300, false },
        { OfferButtons.Reward, false, 0, true },
        { OfferButtons.Claim, false, 100, false },
    };

    /// <summary>
    /// With level 2 reached, a paid claim closes the popup, restores the clock and moves the next
    /// offer to 3. An unpaid ad changes nothing: the popup stays open, the clock stays slowed and
    /// the next offer stays 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Claims))]
    public void ALaterGemOfferPaysForAnAdOrAnInterstitialAndMovesTheNextOfferOn(string button, bool rewarded, int gold, bool open)
    {
        using var rig = new MetaRig(prepare: save =>
        {
            save.isFirstOfferDiamond = false;
            save.list_Minigames[0].levelMapMiniGame[0] = 2;
        });
        var popup = ShowGemOffer(rig);

        rig.Tap(Path(popup, button));
        if (button == OfferButtons.Reward)
        {
            Assert.Equal(["claim offer rw x3 gem"], rig.Ad.Placements);
            rig.Ad.Finish(rewarded);
        }

        var stored = rig.Stored;
        Assert.Equal(gold, stored.gold);
        Assert.Equal(open, popup.gameObject.activeSelf);
        Assert.Equal(open ? PopUpOfferDiamond.PausedTimeScale : 1f, Time.timeScale);
        Assert.Equal(open ? 0 : 3, stored.list_Minigames[0].currentDiamonOffer);
    }

    [Fact]
    public void OneClaimPerShowingAndNoGameLeftCrawling()
    {
        using var rig = new MetaRig(prepare: save => save.isFirstOfferDiamond = false);
        var popup = ShowGemOffer(rig);

        // The rewarded ad answers after the interstitial claim was taken: nothing more is paid.
        rig.Tap(Path(popup, OfferButtons.Reward));
        // The claim is called directly because the ad from the tap is still unanswered. Only the
        // first claim to complete pays: 100, not 100 + 300.
        popup.Funt_ClaimDiamon();
        rig.Ad.Finish(rewarded: true);
        Assert.Equal(100, rig.Stored.gold);

        popup.gameObject.SetActive(true);
        Assert.Equal(PopUpOfferDiamond.PausedTimeScale, Time.timeScale);
        EngineObject.Destroy(popup.gameObject);
        // The step lets the destruction be carried out, and with it the reset of the clock, before
        // the clock is read.
        rig.Harness.Step();
        Assert.Equal(1f, Time.timeScale);
    }

    public static TheoryData<string, bool, int, int, string> HomeOffers => new()
    {
        // offer, the ad rewards, gold, diamonds, amount shown
        { OffersPopup.CoinOffer, true, 500, 0, "+500" },
        { OffersPopup.CoinOffer, false, 0, 0, "+500" },
        { OffersPopup.GemOffer, true, 0, 2, "+2" },
    };

    [Theory]
    [MemberData(nameof(HomeOffers))]
    public void AHomeOfferPaysWhatItShowsForEachCompletedAd(string offer, bool rewarded, int gold, int diamonds, string shown)
    {
        using var rig = new MetaRig();
        OffersPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        // The offer constants are paths to the buttons; swapping the last part gives the label
        // beside the button.
        var amount = offer.Replace("/BtnGet", "/Amount", StringComparison.Ordinal);
        Assert.Equal(shown, rig.Find(amount).GetComponent<Text>()!.text);

        rig.Tap(offer);
        rig.Ad.Finish(rewarded);
        // A second round shows that the offer can be used again while the popup stays open, hence
        // the doubled amounts below: 2 * 500 = 1000 gold.
        rig.Tap(offer);
        rig.Ad.Finish(rewarded);

        var stored = rig.Stored;
        Assert.Equal((2 * gold, 2 * diamonds), (stored.gold, stored.diamond));
        Assert.Equal(rewarded ? 2 : 0, rig.Home.Flights.Count);
        // The flight's amount is not the sum paid for coins: 500 gold flies as 5, while 2 diamonds
        // fly as 2. Assert.All passes on an empty list, so the count above is what proves that
        // flights took place.
        Assert.All(rig.Home.Flights, f => Assert.Equal(gold > 0 ? ("gold", 5) : ("gem", 2), (f.currency, f.amount)));
    }
}
