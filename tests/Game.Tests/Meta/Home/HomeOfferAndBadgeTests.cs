using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Meta.Shop;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>The home's side offers and its badges, as a player meets them after using the other screens.</summary>
public sealed class HomeOfferAndBadgeTests
{
    public static TheoryData<string, int, int, bool> Offers => new()
    {
        // side button, gold after, diamonds after, the coin flight (not the gem one)
        { "BtnOfferCoin", 510, 3, true },
        { "BtnOfferGem", 10, 5, false },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_paid_side_offer_flies_its_icons_and_the_counters_show_the_new_balance(string button, int gold, int diamonds, bool coins)
    {
        using var rig = new HomeRig((save, _) => (save.gold, save.diamond) = (10, 3));
        rig.Harness.RunUntil(() => rig.Fakes.Ads.SdkKey is not null, 120, "the ad SDK to start");
        rig.Fakes.Ads.FakeRewarded.CompleteLoad();

        rig.Tap(HomeScene.HomePanel + "/" + button);
        FakeAdsBoot.FinishRewarded(rig.Fakes, rewarded: true);
        rig.Harness.StepSeconds(0.4);
        var flight = coins ? rig.Home.effectGold! : rig.Home.effectGem!;
        Assert.Contains(flight.poolArrayGem, icon => icon.gameObject.activeSelf);

        rig.Harness.StepSeconds(2.5);
        Assert.Equal((gold, diamonds), (rig.Save.gold, rig.Save.diamond));
        Assert.Equal(gold.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Home._coin!.text);
        Assert.Equal(diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Home._Diamond!.text);

        // The card prices follow the new balance, held at the price once it is reached.
        Assert.Equal(Math.Min(gold, 100) + "/100", rig.Catalogue.Card(2)!.progess!.text);
    }

    [Fact]
    public void The_badges_follow_the_save_again_after_a_screen_has_covered_the_home()
    {
        using var rig = new HomeRig((save, _) => save.gold = 1500);
        const string shopBadge = HomeScene.HomePanel + "/BtnShop/Badge";
        const string spinBadge = HomeScene.HomePanel + "/BtnSpin/Badge";
        rig.Harness.StepSeconds(2.1);
        Assert.True(rig.Shown(shopBadge) && rig.Shown(spinBadge));

        rig.Tap(HomeScene.HomePanel + "/BtnShop");
        Assert.False(rig.Shown(HomeScene.HomePanel));
        rig.Tap(HomeScene.CanvasName + "/" + SkinShopPopup.Exit);
        Assert.True(rig.Shown(HomeScene.HomePanel));

        // A free spin was just taken (the rig's clock stands at noon): the three-hour wait is on.
        rig.Save.gold = 400;
        rig.Save.lastdaySpin = GameClock.DayNumber(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local));
        rig.Save.lastSpin = 12 * 3600;
        rig.Harness.StepSeconds(2.2);

        Assert.False(rig.Shown(shopBadge));
        Assert.False(rig.Shown(spinBadge));
    }
}
