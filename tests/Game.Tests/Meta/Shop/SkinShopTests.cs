/*
 * Runs the skin shop popup inside a test rig: each test prepares a save, opens the popup, usually
 * steps a frame, then taps widgets or calls the manager directly. A bought skin is not handed over
 * at once. The price is taken first, a draw then strikes out locked skins every 0.25 s, and
 * `waitRaindom` stays true until it ends, so the tests must step time before they read the result.
 * Outcomes are read from the save, the calls and flights recorded by `rig.Home`, the ad placements
 * and the events sent.
 */
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Shop;

namespace MonsterArcade.Game.Tests.Meta.Shop;

public class SkinShopTests
{
    /// <summary>Keeps only the listed clothes locked; every other clothes skin owned.</summary>
    private static Action<GameSave> ClothesLocked(int gold, params int[] locked) => save =>
    {
        save.gold = gold;
        for (var i = 0; i < save.listSkins_Clothers.Length; i++)
        {
            // `IndexOf` gives -1 for a skin that is not listed, so only listed ones stay locked.
            // With `[4]`, skin 4 gives 0 and is locked, while skin 0 gives -1 and is owned.
            save.listSkins_Clothers[i].isUnlock = Array.IndexOf(locked, i) < 0;
        }
    };

    /// <summary>
    /// A pulse strikes out one candidate and the draw stops at the last, so the pulses are the
    /// locked count minus one: 1 gives 0, 3 gives 2, 9 gives 8. Keep the two columns in step when
    /// adding a row.
    /// </summary>
    public static TheoryData<int[], int> LockedSets => new()
    {
        // The locked clothes, and the highlight pulses before the last one left is unlocked.
        { [4], 0 },
        { [1, 5, 9], 2 },
        { [1, 2, 3, 4, 5, 6, 7, 8, 9], 8 },
    };

    [Theory]
    [MemberData(nameof(LockedSets))]
    public void AGoldUnlockEliminatesTheLockedSkinsOneByOneAndWearsTheLast(int[] locked, int pulses)
    {
        using var rig = new MetaRig(prepare: ClothesLocked(2500, locked));
        var shop = SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();

        rig.Tap(SkinShopPopup.BuyGold);
        // The price of 1000 leaves the save as soon as the button is tapped, before the draw has
        // picked a skin: 2500 - 1000 = 1500.
        Assert.Equal(1500, rig.Stored.gold);
        Assert.True(shop.waitRaindom);
        Assert.False(rig.Home.ExitsInteractable);

        // One elimination every 0.25 s, then the last skin after another 0.25 s.
        var start = MonsterArcade.Engine.Core.Time.time;
        rig.Harness.RunUntil(() => rig.Home.Calls.Contains("unlock"), 60 * 5, "the last skin to unlock");
        var took = MonsterArcade.Engine.Core.Time.time - start;
        Assert.Equal(pulses, rig.Home.Calls.Count(c => c == "random"));
        // There are pulses + 1 waits, and each may overrun by part of a frame, so the upper slack
        // grows with their number. Three locked skins give 0.75 s, accepted from 0.73 to 0.81;
        // nine give 2.25 s, accepted from 2.23 to 2.43.
        Assert.InRange(took, 0.25f * (pulses + 1) - 0.02f, 0.25f * (pulses + 1) + (0.02f * (pulses + 1)));

        var stored = rig.Stored;
        // `Array.Find` on ints returns 0 when nothing matches, which looks like a real index. The
        // `Assert.Single` below is what proves that exactly one listed skin was won.
        var won = Array.Find(locked, i => stored.listSkins_Clothers[i].isUnlock);
        Assert.Single(locked, i => stored.listSkins_Clothers[i].isUnlock);
        Assert.Equal(won, stored.idSkin_Clothers);
        Assert.False(rig.Shown(SkinShopPopup.Skin(0, won) + "/Lock"));
        Assert.True(rig.Shown(SkinShopPopup.Skin(0, won) + "/Highlight"));
        // With a single locked skin the page is sold out after the draw and the button goes; with
        // more it stays for the next purchase.
        Assert.Equal(locked.Length > 1, rig.Shown(SkinShopPopup.BuyGold));

        // The unlock call comes before the shop is free again, so the flag and the exits are
        // checked only after another quarter second.
        rig.StepSeconds(0.25);
        Assert.False(shop.waitRaindom);
        Assert.True(rig.Home.ExitsInteractable);
        Assert.True(rig.Sent("Buy_Skin", "skin_type=Clothes", "currency=Gold"));
    }

    /// <summary>
    /// 1000 is the price itself and must be enough; 999 is one short and must not be.
    /// </summary>
    public static TheoryData<int, bool> Balances => new()
    {
        { 1000, true },
        { 999, false },
        { 0, false },
    };

    [Theory]
    [MemberData(nameof(Balances))]
    public void TheGoldButtonWorksFromExactlyThePrice(int gold, bool interactable)
    {
        using var rig = new MetaRig(prepare: ClothesLocked(gold, 3, 6));
        var shop = SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        Assert.Equal(interactable, shop.BtnBuy!.interactable);

        // A press that still arrives without the gold does nothing and gives the exits back.
        shop.BtnBuySkinCategory();
        // Two locked skins take one pulse and the final wait, 0.5 s, so after a second the exits
        // must be back whether or not a draw ran.
        rig.StepSeconds(1);
        Assert.Equal(interactable ? gold - 1000 : gold, rig.Save.gold);
        Assert.Equal(interactable ? 1 : 2, rig.Save.listSkins_Clothers.Count(s => !s.isUnlock));
        Assert.True(rig.Home.ExitsInteractable);
    }

    public static TheoryData<bool, bool, int, int> AdOutcomes => new()
    {
        // ad available, reward earned, diamonds added, skins unlocked
        { true, true, 1, 1 },
        { true, false, 0, 0 },
        { false, false, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(AdOutcomes))]
    public void AnAdUnlockPaysOneDiamondAndASkinOnlyWhenTheAdRewards(bool available, bool rewarded, int diamonds, int unlocked)
    {
        // The save holds enough gold for a purchase, so the unchanged 5000 checked below shows
        // that the ad path costs none.
        using var rig = new MetaRig(prepare: ClothesLocked(5000, 2, 7));
        rig.Ad.Available = available;
        SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        SkinShopPopup.Open(rig.Canvas.transform).BtnCategory(1);
        // Counted from the save instead of written as a number, because both the length of the
        // draw and the expected remainder depend on it.
        var lockedHair = rig.Save.listSkins_Head.Count(s => !s.isUnlock);

        rig.Tap(SkinShopPopup.BuyAd);
        if (available)
        {
            rig.Ad.Finish(rewarded);
        }

        // A draw among n locked skins lasts 0.25 * n seconds, n - 1 pulses and the final wait; the
        // extra 0.5 s lets the shop settle. Four locked skins would give 1.0 + 0.5 s.
        rig.StepSeconds(0.25 * lockedHair + 0.5);
        var stored = rig.Stored;
        Assert.Equal(available ? ["skin_Hair"] : [], rig.Ad.Placements);
        // The click is reported in all three cases, even when no ad is available; only the
        // purchase event depends on the reward.
        Assert.True(rig.Sent("AdsReward_ClickButton", "placement=skin_Hair"));
        Assert.Equal(rewarded, rig.Sent("Buy_Skin", "skin_type=Hair", "currency=VideoAds"));
        Assert.Equal(diamonds, stored.diamond);
        Assert.Equal(5000, stored.gold);
        Assert.Equal(lockedHair - unlocked, stored.listSkins_Head.Count(s => !s.isUnlock));
        Assert.True(rig.Home.ExitsInteractable);
        Assert.Equal(diamonds == 1, rig.Home.Flights.Contains(("gem", ShopManager.AdGemOrigin, 1)));
    }

    [Fact]
    public void ThePetPageOnlyChoosesOwnedPetsAndNeverSellsOne()
    {
        // 3000 gold would pay for a skin, so a refusal on the pet page cannot come from a lack of
        // money. Pet 2 is the one owned pet.
        using var rig = new MetaRig(prepare: save =>
        {
            save.gold = 3000;
            save.listSkins_Pets[2].isUnlock = true;
        });
        var shop = SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        rig.Tap(SkinShopPopup.Tab(2));
        Assert.False(rig.Shown(SkinShopPopup.BuyGold));
        Assert.False(rig.Shown(SkinShopPopup.BuyAd));

        // Presses that still arrive on the pet page neither spend nor unlock.
        shop.BtnBuySkinCategory();
        shop.BtnBuyRewwardSkinCategory();
        rig.StepSeconds(3);
        Assert.Equal(3000, rig.Save.gold);
        Assert.Empty(rig.Ad.Placements);
        Assert.Equal(1, rig.Save.listSkins_Pets.Count(p => p.isUnlock));

        // Pet 5 is locked, so the tap must leave the worn pet at -1, which is no index into the
        // list.
        rig.Tap(SkinShopPopup.Skin(2, 5));
        Assert.Equal(-1, rig.Stored.idSkin_Pets);
        rig.Tap(SkinShopPopup.Skin(2, 2));
        Assert.Equal(2, rig.Stored.idSkin_Pets);
        Assert.Single(shop.PetsSpawn);
        Assert.Equal("pet/eyeball", shop.PetsSpawn[0].name);
    }

    [Fact]
    public void ChoosingAnOwnedSkinWearsItAtOnceAndALockedOneChangesNothing()
    {
        using var rig = new MetaRig(prepare: save => save.listSkins_Head[3].isUnlock = true);
        var shop = SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        rig.Tap(SkinShopPopup.Tab(1));
        // Comparing the whole stored string catches a change to any field, not just to the worn
        // hair.
        var before = rig.Store.GetString(SaveSlot.Key);

        rig.Tap(SkinShopPopup.Skin(1, 4));
        Assert.Equal(before, rig.Store.GetString(SaveSlot.Key));

        rig.Tap(SkinShopPopup.Skin(1, 3));
        Assert.Equal(3, rig.Stored.idSkin_Head);
        Assert.Equal("hair/mohawk", Assert.Single(shop.HeadSpawn).name);
        Assert.Equal(shop.posSpawnHead, shop.HeadSpawn[0].transform.parent);
        Assert.True(rig.Shown(SkinShopPopup.Skin(1, 3) + "/Highlight"));
        Assert.False(rig.Shown(SkinShopPopup.Skin(1, 0) + "/Highlight"));
    }

    [Fact]
    public void TabsAndTheExitWaitForARunningUnlock()
    {
        using var rig = new MetaRig(prepare: ClothesLocked(1000, 1, 2, 3));
        var shop = StartAnUnlock(rig);

        // Called directly, so that the manager's own guard is tested and not just the state of the
        // buttons. Both calls must be ignored while the draw runs.
        shop.BtnCategory(1);
        shop.ExitShop();
        Assert.Equal(0, shop.CurrentIDCategory);
        Assert.True(shop.gameObject.activeSelf);

        // Three locked skins need 0.75 s for the draw; 1.2 s also covers the short wait before the
        // shop accepts input again.
        rig.StepSeconds(1.2);
        rig.Tap(SkinShopPopup.Tab(1));
        Assert.Equal(1, shop.CurrentIDCategory);
        rig.Tap(SkinShopPopup.Exit);
        Assert.False(shop.gameObject.activeSelf);
        Assert.Contains("home shown", rig.Home.Calls);
    }

    [Fact]
    public void EscapeLeavesTheShopLikeItsExitOnceAnUnlockIsDone()
    {
        using var rig = new MetaRig(prepare: ClothesLocked(1000, 1, 2, 3));
        var shop = StartAnUnlock(rig);

        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);
        Assert.True(shop.gameObject.activeSelf);

        rig.StepSeconds(1.2);
        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);
        Assert.False(shop.gameObject.activeSelf);
        Assert.Contains("home shown", rig.Home.Calls);
    }

    // Opens the shop and starts a gold unlock, which keeps the shop open until its draw is done.
    private static ShopManager StartAnUnlock(MetaRig rig)
    {
        var shop = SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        // Needs at least 1000 gold and several locked clothes in the save. The callers lock three,
        // so the draw is still running when this returns.
        rig.Tap(SkinShopPopup.BuyGold);
        return shop;
    }

    [Fact]
    public void AnUnlockAskedForBeforeThePagesFirstFrameRunsInFull()
    {
        using var rig = new MetaRig(prepare: ClothesLocked(1000, 3, 5));
        // No frame is stepped between opening and buying; that is the case under test, and a
        // `Step` here would remove it.
        var shop = SkinShopPopup.Open(rig.Canvas.transform);
        shop.BtnCategory(0);
        shop.BtnBuySkinCategory();
        Assert.True(shop.waitRaindom);

        rig.StepSeconds(1);
        var won = rig.Save.idSkin_Clothers;
        Assert.Contains(won, new[] { 3, 5 });
        // Two candidates mean exactly one pulse. None, or a second one, would show that the page's
        // first frame had disturbed the draw.
        Assert.Equal(1, rig.Home.Calls.Count(c => c == "random"));
        Assert.True(rig.Shown(SkinShopPopup.Skin(0, won) + "/Highlight"));
        Assert.False(rig.Shown(SkinShopPopup.Skin(0, 0) + "/Highlight"));
        Assert.False(shop.waitRaindom);
    }

    [Fact]
    public void AnUnlockCutShortByLeavingTheScreenStillDeliversThePaidSkin()
    {
        using var rig = new MetaRig(prepare: ClothesLocked(1000, 2, 4, 6, 8));
        var shop = SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        rig.Tap(SkinShopPopup.BuyGold);
        // Four locked skins need a draw of 1.0 s. At 0.3 s one pulse has passed and the winner is
        // still open.
        rig.StepSeconds(0.3);

        // Switching the canvas off stops the shop in mid-draw. No time is stepped before the save
        // is read, so the paid skin must be delivered during the switch itself.
        rig.Canvas.gameObject.SetActive(false);
        var stored = rig.Stored;
        Assert.Equal(0, stored.gold);
        var won = Assert.Single(new[] { 2, 4, 6, 8 }, i => stored.listSkins_Clothers[i].isUnlock);
        Assert.Equal(won, stored.idSkin_Clothers);
        Assert.False(shop.waitRaindom);
        Assert.True(rig.Home.ExitsInteractable);

        rig.Canvas.gameObject.SetActive(true);
        // Two seconds would be enough for the whole draw to run again, so a count that is still
        // one shows that it does not resume and give a second skin.
        rig.StepSeconds(2);
        Assert.Equal(1, new[] { 2, 4, 6, 8 }.Count(i => rig.Stored.listSkins_Clothers[i].isUnlock));
    }

    [Fact]
    public void AShopBuiltWithTheHomeSceneStandsItsPreviewWhereTheHomeCharacterIs()
    {
        using var rig = new MetaRig();
        // Placed away from the origin so that a stage left at its default position would fail the
        // comparison below.
        var character = MonsterArcade.Game.Meta.Dressing.SkinModels.Character("HomeCharacter", null, new System.Numerics.Vector3(-1.7f, 0f, 0.5f));
        var shop = SkinShopPopup.Create(rig.Canvas.transform);
        Assert.False(shop.gameObject.activeSelf);

        SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        var stage = rig.Harness.Find(SkinShopPopup.StageName);
        Assert.Equal(character.transform.position, stage.transform.position);
        Assert.True(stage.activeSelf);
        // The home character and the shop's stage share one spot, so only one of them may be
        // active: the stage while the shop is open, the character after the exit.
        Assert.False(character.gameObject.activeSelf);
        Assert.Same(character, shop.playerManager);

        rig.Tap(SkinShopPopup.Exit);
        Assert.False(stage.activeSelf);
        Assert.True(character.gameObject.activeSelf);
    }

    [Fact]
    public void ThePreviewTurnsWithTheDragInsideItsLimits()
    {
        using var rig = new MetaRig();
        var shop = SkinShopPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        var turner = rig.Harness.FindComponent<ModelShopController>();
        // Set here so that the expected angle does not depend on the component's own limits.
        turner.yawLimits = new System.Numerics.Vector2(-30f, 30f);
        var model = turner.Model!.transform;

        for (var i = 0; i < 60; i++)
        {
            turner.RotateModel(1f);
        }

        // Exact equality holds because the angle is clamped to the limit and not merely kept near
        // it.
        Assert.Equal(30f, turner.yawAngle);
        var turned = model.eulerAngles.Y;
        turner.RotateModel(1f);
        Assert.Equal(turned, model.eulerAngles.Y, 3);
        // One step back must leave the limit at once. If the turns past 30 had been added up
        // unseen, this step would only eat into that surplus.
        turner.RotateModel(-1f);
        Assert.True(turner.yawAngle < 30f);
        _ = shop;
    }
}
