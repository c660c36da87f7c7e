/*
 * Follows a daily reward from the tap to the saved result, using a MetaRig whose home records
 * flights, locks and calls. The save's dailyReward counts the cards already claimed, so the card
 * due is number dailyReward + 1 while its gold is at index dailyReward. The tests cover the single
 * claim, the claim doubled by an ad, the seventh card with its skins, and the rules on when a
 * claim is possible. Those last ones run two rigs over one store to move to the next day.
 */
using System.Numerics;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Meta.Daily;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Meta.Shop;

namespace MonsterArcade.Game.Tests.Meta.Daily;

public class DailyRewardTests
{
    /// <summary>
    /// Counts of cards already claimed: none, some in the middle, and five, which makes the sixth
    /// card due. The seventh pays more and has its own test.
    /// </summary>
    public static TheoryData<int> Days => new() { 0, 2, 5 };

    [Theory]
    [MemberData(nameof(Days))]
    public void AClaimPaysTheCardOnceSavesAtOnceAndClosesASecondLater(int claimed)
    {
        using var rig = new MetaRig(prepare: save =>
        {
            save.gold = 40;
            save.dailyReward = claimed;
        });
        var panel = DailyRewardPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        Assert.True(rig.Shown(DailyRewardPopup.Card(claimed + 1) + "/Current"));
        // With nothing claimed there is no earlier card, so the lookup of card 0 must come back as
        // not shown.
        Assert.Equal(claimed > 0, rig.Shown(DailyRewardPopup.Card(claimed) + "/Pass"));
        Assert.False(rig.Shown(DailyRewardPopup.Card(claimed + 1) + "/Pass"));

        rig.Tap(DailyRewardPopup.Claim);
        // Read right after the tap, before time passes, so the claim has to be stored before the
        // popup closes.
        var stored = rig.Stored;
        // With two cards claimed, index 2 is the third card and pays 200, so 40 becomes 240.
        Assert.Equal(40 + DailyRewardPopup.Gold[claimed], stored.gold);
        Assert.Equal((claimed + 1, false), (stored.dailyReward, stored.canGetDailyReward));
        var flight = Assert.Single(rig.Home.Flights);
        // The flight's amount is a number of icons, not the gold paid.
        Assert.Equal(("gold", DailyRewardController.FlightIcons), (flight.currency, flight.amount));
        Assert.Equal(MetaUi(panel.contentDailyRewards[claimed]), flight.from);
        Assert.True(rig.Home.Locked);

        // The two waits bracket the closing: still open at 0.9 seconds, closed at 1.1. The home
        // stays locked until then.
        rig.StepSeconds(0.9);
        Assert.True(panel.gameObject.activeSelf);
        rig.StepSeconds(0.2);
        Assert.False(panel.gameObject.activeSelf);
        Assert.False(rig.Home.Locked);
        Assert.Contains("catalogue", rig.Home.Calls);
        Assert.Contains("home shown", rig.Home.Calls);
    }

    [Fact]
    public void TheSeventhDayPaysGemsAndGoldAndDressesTheCharacterAndThePreviewInTheWeeksSkins()
    {
        // Six cards claimed makes the seventh due, which is index 6 in Gold.
        using var rig = new MetaRig(prepare: save => save.dailyReward = 6);
        var character = SkinModels.Character("HomeCharacter", null, Vector3.Zero);
        character.InitSkin();
        var shop = SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        // The shop is hidden but still exists, and its preview has to change clothes along with
        // the character.
        shop.gameObject.SetActive(false);

        DailyRewardPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        rig.Tap(DailyRewardPopup.Claim);

        var stored = rig.Stored;
        // Compared without a starting amount, so the save must begin with no gold and no diamonds.
        Assert.Equal((DailyRewardPopup.Gold[6], DailyRewardPopup.WeekGems), (stored.gold, stored.diamond));
        Assert.True(stored.listSkins_Clothers[8].isUnlock && stored.listSkins_Head[8].isUnlock);
        Assert.Equal((8, 8), (stored.idSkin_Clothers, stored.idSkin_Head));
        // Single also proves that the hair worn before was removed, not just covered by the new
        // one.
        Assert.Equal("hair/cap", Assert.Single(character.headsTmp).name);
        Assert.Equal(SkinModels.ParseColour("#16A085"), character.skin!.sharedMaterial!.color);
        Assert.Equal("hair/cap", Assert.Single(shop.HeadSpawn).name);
        Assert.Equal(SkinModels.ParseColour("#16A085"), shop.modelSkin!.sharedMaterial!.color);
    }

    /// <summary>
    /// The winning sum is the 200 owned at the start, the card's 200 doubled, and a bonus of 100:
    /// 700 in all. Without the reward only the starting 200 remains.
    /// </summary>
    public static TheoryData<bool, int> DoubledOutcomes => new()
    {
        // the ad rewards, gold afterwards (card 3 pays 200)
        { true, 200 + 400 + 100 },
        { false, 200 },
    };

    [Theory]
    [MemberData(nameof(DoubledOutcomes))]
    public void ADoubledClaimPaysTwiceAndABonusOnlyWhenTheAdRewards(bool rewarded, int gold)
    {
        using var rig = new MetaRig(prepare: save =>
        {
            save.gold = 200;
            save.dailyReward = 2;
        });
        var panel = DailyRewardPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();

        rig.Tap(DailyRewardPopup.ClaimX2);
        Assert.Equal(["Daily_rw_x2"], rig.Ad.Placements);
        rig.Ad.Finish(rewarded);
        rig.StepSeconds(1.5);

        var stored = rig.Stored;
        Assert.Equal(gold, stored.gold);
        Assert.Equal(rewarded ? 3 : 2, stored.dailyReward);
        // After an ad without reward the popup stays open and the card unclaimed, so the day's
        // claim is not lost.
        Assert.Equal(!rewarded, panel.gameObject.activeSelf);
        // A rewarded ad starts two flights, 6 icons and then 1; otherwise none starts.
        Assert.Equal(rewarded ? [6, 1] : [], rig.Home.Flights.Select(f => f.amount).ToArray());
    }

    [Fact]
    public void OneClaimADayWhateverArrivesLate()
    {
        // Shared by both rigs below, so the second day begins from what the first one saved.
        var store = new MemorySettingsStore();
        var monday = new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Local);
        using (var rig = new MetaRig(monday, store: store))
        {
            var panel = DailyRewardPopup.Open(rig.Canvas.transform);
            rig.Harness.Step();
            // The ad is left unfinished here, which keeps the doubled claim pending while the
            // single one is taken.
            rig.Tap(DailyRewardPopup.ClaimX2);
            rig.Tap(DailyRewardPopup.Claim);

            // The doubled claim's ad answers after the single claim was taken: it pays nothing more.
            rig.Ad.Finish(rewarded: true);
            // Calls the handler directly, since a claim must be refused even when it does not come
            // through a visible button.
            panel.BtnClaimDailyReward();
            rig.StepSeconds(1.5);
            Assert.Equal((DailyRewardPopup.Gold[0], 1), (rig.Stored.gold, rig.Stored.dailyReward));

            // Reopened the same day, it shows the next card as due and offers no claim.
            DailyRewardPopup.Open(rig.Canvas.transform);
            rig.Harness.Step();
            Assert.True(rig.Shown(DailyRewardPopup.Card(2) + "/Current"));
            Assert.True(rig.Shown(DailyRewardPopup.Card(1) + "/Pass"));
            Assert.False(rig.Shown(DailyRewardPopup.Claim));
            panel.BtnClaimDailyReward();
            Assert.Equal(1, rig.Stored.dailyReward);
        }

        // The first rig is disposed by now. A new one on the next day, over the same store, has to
        // make the claim available again.
        using (var rig = new MetaRig(monday.AddDays(1), store: store))
        {
            Assert.True(rig.Save.canGetDailyReward);
            DailyRewardPopup.Open(rig.Canvas.transform);
            rig.Harness.Step();
            rig.Tap(DailyRewardPopup.Claim);
            // The total is the first card's gold plus the second's, which shows that the save
            // carried over and that each card paid once.
            Assert.Equal((DailyRewardPopup.Gold[0] + DailyRewardPopup.Gold[1], 2), (rig.Stored.gold, rig.Stored.dailyReward));
        }
    }

    public static TheoryData<int, bool> PlayDays => new()
    {
        // days played before today, a claim possible today
        { 1, true },
        { 6, true },
        { 7, false },
    };

    [Theory]
    [MemberData(nameof(PlayDays))]
    public void ClaimsComeOnlyOnTheFirstSevenPlayDays(int played, bool open)
    {
        var store = new MemorySettingsStore();
        var day = new DateTime(2026, 5, 4, 10, 0, 0, DateTimeKind.Local);
        // This rig has an empty body: it exists only to put the prepared save into the store. The
        // claim is saved as unavailable, so only the change of day can open it.
        using (new MetaRig(day, save =>
        {
            save.daysPlayed = played;
            save.canGetDailyReward = false;
        }, store))
        {
        }

        // Starting a day later adds one play day: 6 played before makes today the seventh, still
        // open, while 7 makes it the eighth and closed.
        using var rig = new MetaRig(day.AddDays(1), store: store);
        var panel = DailyRewardPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        Assert.Equal(open, rig.Shown(DailyRewardPopup.Claim));
        // Beyond the hidden button, the handler itself must leave dailyReward at 0 once the seven
        // days are over.
        panel.BtnClaimDailyReward();
        Assert.Equal(open ? 1 : 0, rig.Stored.dailyReward);
    }

    [Fact]
    public void ACardShowsOnlyTheAmountsItPays()
    {
        using var rig = new MetaRig();
        DailyRewardPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        // The third card pays gold only, so both the gem caption and the gem picture have to be
        // hidden.
        Assert.False(rig.Shown(DailyRewardPopup.Card(3) + "/Gems"));
        Assert.False(rig.Shown(DailyRewardPopup.Card(3) + "/Gem"));
        Assert.Equal("+200", rig.Find(DailyRewardPopup.Card(3) + "/Gold").GetComponent<MonsterArcade.Engine.UI.Text>()!.text);
        Assert.Equal("Day 3", rig.Find(DailyRewardPopup.Card(3) + "/DayLabel").GetComponent<MonsterArcade.Engine.UI.Text>()!.text);
        Assert.True(rig.Shown(DailyRewardPopup.Card(7) + "/Gems"));
        Assert.Equal("+5", rig.Find(DailyRewardPopup.Card(7) + "/Gems").GetComponent<MonsterArcade.Engine.UI.Text>()!.text);
    }

    /// <summary>
    /// The type is written with its namespace because inside this class the bare name MetaUi means
    /// this method.
    /// </summary>
    private static Vector2 MetaUi(ContentDailyReward card) => Game.Meta.MetaUi.ScreenPoint(card);
}
