/*
 * Follows both kinds of purchase from tap to save: a card costs gold, a harder mode costs diamonds
 * and also needs levels reached in the mode below. A tap on something locked only opens a popup, a
 * confirmation or a hint, and the balance changes on the confirmation's yes button. Buttons hold
 * their own copy of the locked state, so tests that edit the save afterwards call ChooseIDLevel or
 * EnterHome to have it read again. OnChooserOfFirstGame starts a rig directly in the mode chooser,
 * and CardPath finds and scrolls to the coming-soon card.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>Unlocking a game with gold, and a harder mode with wins and diamonds.</summary>
public sealed class HomeUnlockTests
{
    private const string LockedCard = HomeScene.Cards + "/Card2";
    // Stands for the first card whose game has no scene yet, found by scene when the test runs.
    private const string ComingSoonCard = "the first coming-soon card";
    private const string CardConfirm = HomeScene.CanvasName + "/ConfirmUnlockCard";
    private const string PricePopup = HomeScene.CanvasName + "/PopUpTut";
    private const string ComingSoonPopup = HomeScene.CanvasName + "/PopUpComingSoon";
    private const string ModeConfirm = HomeScene.Chooser + "/ConfirmUnlock";

    /// <summary>
    /// Card, gold and expected popup. Card 2 costs 100, so 100 opens the confirmation and 99 the
    /// price popup. A coming-soon card checks the price first as well: too little gold gives the
    /// price popup, enough gives the coming-soon notice instead of a sale.
    /// </summary>
    public static TheoryData<string, int, string> CardTaps => new()
    {
        { LockedCard, 100, CardConfirm },
        { LockedCard, 99, PricePopup },
        { ComingSoonCard, 14, PricePopup },
        { ComingSoonCard, 500, ComingSoonPopup },
    };

    [Theory]
    [MemberData(nameof(CardTaps))]
    public void A_locked_card_opens_the_popup_its_price_and_the_gold_call_for(string card, int gold, string popup)
    {
        using var rig = new HomeRig((save, _) => save.gold = gold, withComingSoon: card == ComingSoonCard);

        rig.Tap(CardPath(rig, card));

        Assert.True(rig.Shown(popup));
        // Opening a popup must not cost anything; payment belongs to the confirmation.
        Assert.Equal(gold, rig.Save.gold);
        Assert.False(rig.Save.list_Minigames[card == LockedCard ? 2 : 5].isUnlock);
    }

    [Theory]
    [MemberData(nameof(CardTaps))]
    public void Escape_closes_the_popup_a_locked_card_opened_without_paying(string card, int gold, string popup)
    {
        using var rig = new HomeRig((save, _) => save.gold = gold, withComingSoon: card == ComingSoonCard);
        rig.Tap(CardPath(rig, card));

        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.StepSeconds(0.5);

        Assert.False(rig.Shown(popup));
        // Closing by Escape counts as a refusal, so the gold is untouched.
        Assert.Equal(gold, rig.Save.gold);
        Assert.False(rig.Save.list_Minigames[card == LockedCard ? 2 : 4].isUnlock);
    }

    [Fact]
    public void Confirming_a_card_pays_its_gold_once_and_keeps_it_unlocked()
    {
        using var rig = new HomeRig((save, _) => save.gold = 130);
        rig.Tap(LockedCard);
        rig.Tap(CardConfirm + "/Body/BtnYes");

        // 130 - 100 = 30, so a second charge would show at once.
        Assert.Equal(30, rig.Save.gold);
        Assert.True(rig.Save.list_Minigames[2].isUnlock);
        Assert.Equal("30", rig.Home._coin!.text);
        var unlock = Assert.Single(rig.Events("UnlockMinigame"));
        // The event carries the number of unlocks before this one, 0, while the save already
        // counts it as 1.
        Assert.Equal("0", HomeRig.Param(unlock.Parameters, "indexUnlocked"));
        Assert.Equal(1, rig.Save.indexUnlock);

        // The card now opens its levels; one tap, one click event, however often the cards were refreshed.
        rig.Tap(LockedCard);
        Assert.True(rig.Shown(HomeScene.Levels));
        // Two events in all: one for the tap that opened the confirmation and one for the tap that
        // opened the levels. A handler added again on refresh would raise the count.
        Assert.Equal(2, rig.Events("Click_Choose_MiniGame").Count);

        rig.EnterHome();
        Assert.True(rig.Save.list_Minigames[2].isUnlock);
        Assert.False(rig.Find(LockedCard + "/Lock").activeSelf);
    }

    [Fact]
    public void The_confirmation_checks_the_gold_again_when_it_pays()
    {
        using var rig = new HomeRig((save, _) => save.gold = 100);
        rig.Tap(LockedCard);
        Assert.True(rig.Shown(CardConfirm));
        // The gold falls from 100 to 40 while the confirmation is open, so the check made at the
        // tap no longer holds. The yes button must test again, take nothing and show the price
        // popup.
        DataManagerNew.Instance!.ChangeGold(-60, "test", false);

        rig.Tap(CardConfirm + "/Body/BtnYes");

        Assert.Equal(40, rig.Save.gold);
        Assert.False(rig.Save.list_Minigames[2].isUnlock);
        Assert.True(rig.Shown(PricePopup));
        Assert.Empty(rig.Events("UnlockMinigame"));
    }

    /// <summary>
    /// Each gate is tested on its own. For normal, 3 levels and 5 diamonds are enough; 50 diamonds
    /// do not make up for a missing level, and 4 diamonds are one short. Crazy needs 5 levels, so 4
    /// fail.
    /// </summary>
    public static TheoryData<MapDifficulty, int, int, bool> ModeUnlocks => new()
    {
        // difficulty, levels reached at the mode below, diamonds, the confirmation opens
        { MapDifficulty.normal, 3, 5, true },
        { MapDifficulty.normal, 2, 50, false },
        { MapDifficulty.normal, 3, 4, false },
        { MapDifficulty.hard, 4, 10, true },
        { MapDifficulty.crazy, 5, 15, true },
        { MapDifficulty.crazy, 4, 15, false },
    };

    [Theory]
    [MemberData(nameof(ModeUnlocks))]
    public void A_locked_mode_asks_for_wins_below_it_and_its_diamonds(MapDifficulty difficulty, int levelsBelow, int diamonds, bool opens)
    {
        using var rig = OnChooserOfFirstGame((save, _) =>
        {
            save.diamond = diamonds;
            // Levels are counted in the mode below, hence the index one lower: for normal, the
            // entry at 0.
            save.list_Minigames[0].levelMapMiniGame[(int)difficulty - 1] = levelsBelow;
            // For hard and crazy the normal mode is already open, as it would be for a player who
            // got that far.
            save.list_Minigames[0].isUnlockNomal = difficulty != MapDifficulty.normal;
        });
        var button = rig.Catalogue.buttonChooseMaps[(int)difficulty];

        rig.Tap(button);

        Assert.Equal(opens, rig.Shown(ModeConfirm));
        // Exactly one of the two answers may appear: the confirmation, or the button's own hint,
        // again at one below the difficulty.
        Assert.Equal(!opens, button.PupUpTuts[(int)difficulty - 1].activeInHierarchy);
        if (!opens)
        {
            return;
        }

        var gold = rig.Save.gold;
        rig.Tap(ModeConfirm + "/Body/BtnYes");

        Assert.Equal(diamonds - HomeScene.ModePrices[(int)difficulty], rig.Save.diamond);
        // Modes are paid in diamonds only, so the gold must not move.
        Assert.Equal(gold, rig.Save.gold);
        Assert.True(button.isUnlock);
        Assert.False(button._imageLock!.activeSelf);

        // A refresh reads the save again: the unlock was recorded, crazy included.
        rig.Catalogue.ChooseIDLevel(0);
        Assert.True(button.isUnlock);
        var spend = Assert.Single(rig.Events("Spend_Virtual_Currency"));
        Assert.Equal("Diamond", HomeRig.Param(spend.Parameters, "currency"));
        // The item name joins the game's scene name and the difficulty, so for hard it ends in
        // "_hard".
        Assert.Equal("UnlockDiffGame_" + HomeRig.FirstGame + "_" + difficulty, HomeRig.Param(spend.Parameters, "item_name"));
    }

    /// <summary>
    /// With 3 levels reached in both rows, the diamonds alone pick the popup: 5 open the
    /// confirmation, 0 the hint.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(0, false)]
    public void Esc_over_a_locked_modes_confirmation_or_hint_closes_it_and_leaves_the_chooser_open(int diamonds, bool confirms)
    {
        using var rig = OnChooserOfFirstGame((save, _) =>
        {
            save.diamond = diamonds;
            save.list_Minigames[0].levelMapMiniGame[0] = 3;
        });
        var normal = rig.Catalogue.buttonChooseMaps[1];
        rig.Tap(normal);
        var popup = confirms ? rig.Find(ModeConfirm) : normal.PupUpTuts[0];
        Assert.True(popup.activeInHierarchy);

        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);

        Assert.False(popup.activeInHierarchy);
        // Escape must take away only the top layer; the chooser below stays open and nothing is
        // paid.
        Assert.True(rig.Shown(HomeScene.Chooser));
        Assert.Equal(diamonds, rig.Save.diamond);
        Assert.False(normal.isUnlock);
    }

    [Fact]
    public void Hard_opens_crazy_with_it_and_a_locked_crazy_shows_its_hint()
    {
        // Only the hard flag is set, so crazy being open shows that it depends on this flag too.
        using var rig = OnChooserOfFirstGame((save, _) => save.list_Minigames[0].isUnlockHard = true);
        var crazy = rig.Catalogue.buttonChooseMaps[3];
        Assert.True(crazy.isUnlock);
        Assert.Equal(new Engine.Core.Color(1f, 1f, 1f, 1f), crazy.crazyMode!.color);

        rig.Save.list_Minigames[0].isUnlockHard = false;
        // Changing the save does not touch the button; this call makes it read the flag again,
        // which locks it and turns its picture from white to half grey.
        rig.Catalogue.ChooseIDLevel(0);
        Assert.False(crazy.isUnlock);
        Assert.Equal(new Engine.Core.Color(0.5f, 0.5f, 0.5f, 1f), crazy.crazyMode.color);
        rig.Tap(crazy);
        Assert.True(crazy.PupUpTuts[2].activeInHierarchy);
    }

    [Fact]
    public void The_unlock_test_and_its_hint_read_the_game_the_chooser_shows()
    {
        using var rig = new HomeRig((save, root) =>
        {
            // The second game asks for 2 levels and the first for 3. With 2 levels reached, the
            // unlock test passes only if it reads the second game's number.
            root.miniGames[1].countUnlockMap.countNormal = 2;
            save.list_Minigames[1].isUnlock = true;
            save.list_Minigames[1].levelMapMiniGame[0] = 2;
            save.diamond = 50;
            save.currentMiniGame = 1;
            save.CurrentNameMiniGame = HomeRig.SecondGame;
            root.stateHome = HomeState.OpenChooseLevel;
        });
        var normal = rig.Catalogue.buttonChooseMaps[1];

        rig.Tap(normal);
        Assert.True(rig.Shown(ModeConfirm));

        rig.Tap(ModeConfirm + "/Body/BtnNo");
        // The levels still suffice, so taking the diamonds away is what brings up the hint, whose
        // text must name the 2 of this game.
        rig.Save.diamond = 0;
        rig.Tap(normal);
        var hint = normal.PupUpTuts[0].GetComponent<SetTextTutUnlockMode>()!;
        Assert.Contains("<color=#00FF00FF>2</color> ", hint.textTut_1!.text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Balance, price and expected fill. 300 of 100 is capped at 1, and a price of 0 counts as
    /// fully paid whatever the balance is.
    /// </summary>
    public static TheoryData<int, int, float> Fills => new()
    {
        { 50, 100, 0.5f },
        { 0, 100, 0f },
        { 300, 100, 1f },
        { 0, 0, 1f },
        { 7, 0, 1f },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Price_progress_never_divides_by_zero(int balance, int price, float fill)
    {
        using var rig = new HomeRig((save, _) =>
        {
            save.gold = balance;
            save.diamond = balance;
        });
        var card = rig.Catalogue.Card(2)!;
        var mode = rig.Catalogue.buttonChooseMaps[1];
        // The price is set on the buttons themselves after they were built, so the two calls below
        // must work from it.
        card.diamondUnlock = price;
        mode.diamondUnlock = price;

        card.SetProgessDiamond();
        mode.SetProgessDiamond();

        Assert.Equal(fill, card._imageProgess!.fillAmount, 3);
        Assert.Equal(fill, mode._imageProgess!.fillAmount, 3);
        // Past the price the balance reads as the price: a full bar says "100/100", never "1100/100".
        Assert.Equal(Math.Clamp(balance, 0, price) + "/" + price, card.progess!.text);
        // A price of 0 clamps the balance as well, so both 0 and 7 read as "0/0".
        Assert.Equal(card.progess.text, mode.progess!.text);
    }

    /// <summary>
    /// Run with no gold and with plenty, since neither balance may bring the price row back.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void A_coming_soon_card_shows_its_mark_and_no_price_or_progress(int gold)
    {
        using var rig = new HomeRig((save, _) => save.gold = gold, withComingSoon: true);
        rig.Harness.Step(2);
        var soon = rig.Catalogue.Card(HomeScreenTests.FirstComingSoon(rig))!;
        var locked = rig.Catalogue.Card(2)!;

        Assert.True(soon.isCommingSoon);
        Assert.True(soon.comingSoonMark!.activeInHierarchy);
        Assert.False(soon.priceCoin!.activeInHierarchy);
        Assert.False(soon.progess!.gameObject.activeInHierarchy);
        Assert.False(soon._imageProgess!.gameObject.activeInHierarchy);

        // A card that can be bought keeps its price row.
        Assert.False(locked.comingSoonMark!.activeInHierarchy);
        Assert.True(locked.priceCoin!.activeInHierarchy);
        Assert.True(locked.progess!.gameObject.activeInHierarchy);
        Assert.True(locked._imageProgess!.gameObject.activeInHierarchy);
    }

    private static HomeRig OnChooserOfFirstGame(Action<GameSave, GameManager> prepare) =>
        new((save, root) =>
        {
            // The caller's changes go in first and the helper's three settings after them, so
            // prepare cannot move the rig away from the first game or the chooser.
            prepare(save, root);
            save.currentMiniGame = 0;
            save.CurrentNameMiniGame = HomeRig.FirstGame;
            root.stateHome = HomeState.OpenChooseLevel;
        });

    /// <summary>
    /// The card's path; the coming-soon stand-in becomes the first card whose scene is not built, scrolled into
    /// view first (with more games built it moves down past the rows the list shows at once).
    /// </summary>
    private static string CardPath(HomeRig rig, string card)
    {
        if (card != ComingSoonCard)
        {
            return card;
        }

        var index = HomeScreenTests.FirstComingSoon(rig);
        var path = HomeScene.Cards + "/Card" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (rig.Find(path).GetComponentInParent<Engine.UI.ScrollRect>() is { } list)
        {
            // Four cards to a row, rounded up: 16 cards make 4 rows, 17 make 5.
            var rows = (rig.Root.miniGames.Count + 3) / 4;
            // Position 1 is the top and 0 the bottom. In 5 rows, card 9 sits in row 2 counted from
            // 0, so the list goes to 1 - 2 / 4 = 0.5. A single row would divide by zero and stays
            // at the top.
            list.verticalNormalizedPosition = rows > 1 ? Math.Clamp(1f - ((index / 4) / (rows - 1f)), 0f, 1f) : 1f;
            // The list needs frames to move its content before the caller taps the card.
            rig.Harness.Step(2);
        }

        return path;
    }
}
