/*
 * Checks that the shop, the daily reward and the wheel work when opened from the real home screen
 * of a HomeRig. HomeScreenLink.Attach has to run first, because the popups are opened through the
 * link it returns. After a purchase or a claim the tests look back at the home itself: its coin
 * counter, its panels and the hair its character wears.
 */
using MonsterArcade.Game.Meta;
using MonsterArcade.Game.Meta.Daily;
using MonsterArcade.Game.Meta.Shop;
using MonsterArcade.Game.Meta.Spin;
using MonsterArcade.Game.Tests.Meta.Home;

namespace MonsterArcade.Game.Tests.Meta;

public class HomeScreenLinkTests
{
    [Fact]
    public void TheShopOpensOnTheRealHomeScreenAndDressesItsCharacterOnTheWayOut()
    {
        // Leaves index 6 as the only locked head, so the purchase has one possible result. The
        // 1000 gold is spent to exactly 0.
        using var rig = new HomeRig((save, _) =>
        {
            save.gold = 1000;
            for (var i = 0; i < save.listSkins_Head.Length; i++)
            {
                save.listSkins_Head[i].isUnlock = i != 6;
            }
        });
        var home = rig.Home;
        var link = HomeScreenLink.Attach(home);
        var character = home.playerModel!;

        var shop = link.OpenShop();
        rig.Harness.Step();
        Assert.False(home.defaulHomeUI!.activeSelf);
        Assert.False(character.gameObject.activeSelf);
        // The shop's stage must stand where the hidden home character stands.
        Assert.Equal(character.transform.position, rig.Find(SkinShopPopup.StageName).transform.position);

        shop.BtnCategory(1);
        rig.Tap(shop.BtnBuy!);
        rig.Harness.StepSeconds(0.8);
        Assert.Equal((0, 6), (rig.Save.gold, rig.Save.idSkin_Head));
        Assert.Equal("0", home._coin!.text);

        rig.Tap(shop.transform.GetPath() + "/Panel/Close");
        Assert.True(character.gameObject.activeSelf);
        Assert.True(home.defaulHomeUI.activeSelf);
        Assert.Equal("hair/bun", character.HairModel);
    }

    [Fact]
    public void TheHomeStartShowsTheLinkedDailyRewardAndTheSpinBadgeFollowsTheWheel()
    {
        using var rig = new HomeRig((save, _) =>
        {
            save.dailyReward = 6;
            save.canGetDailyReward = true;
        });
        var home = rig.Home;
        var link = HomeScreenLink.Attach(home);
        Assert.IsType<DailyRewardController>(home.dailyReward!.GetComponent<DailyRewardController>());

        var daily = link.OpenDaily();
        rig.Harness.Step();
        rig.Tap(daily.btnClaim!);
        // The claim blocks the home at once, and within 1.1 seconds both the block and the popup
        // must be gone.
        Assert.True(home.tutHomeManager!.panelBlock!.activeSelf);
        Assert.Equal("hair/cap", home.playerModel!.HairModel);
        rig.Harness.StepSeconds(1.1);
        Assert.False(home.tutHomeManager.panelBlock.activeSelf);
        Assert.False(daily.gameObject.activeSelf);

        var wheel = link.OpenSpin();
        Assert.True(wheel.Bool_CheckCountTime());
        wheel.Func_Spin();
        rig.Harness.StepSeconds(WheelSpinManager.TurnSeconds + 0.2);
        // Asks a newly created popup rather than the wheel that was turned, so the used spin must
        // be known outside that one object.
        Assert.False(LuckySpinPopup.Create(home.transform).Bool_CheckCountTime());
    }
}
