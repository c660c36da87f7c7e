/*
 * Walks through the first-run hints in the order a new player meets them: play the first game,
 * unlock another, then play the second. Which hint shows is decided by flags in the save that are
 * true while a step is still pending, so each test sets the earlier flags to false to reach its
 * own step. While a hint points at a card the list must not scroll, which is why
 * scorllRect.vertical is checked next to the hints.
 */
using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>The first-run hints of the home screen.</summary>
public sealed class HomeTutorialTests
{
    [Fact]
    public void A_new_player_is_pointed_at_the_first_game_after_a_short_block()
    {
        // firstChangeName is off so that the name popup does not come up in front of the hint.
        using var rig = new HomeRig((save, _) => save.firstChangeName = false, firstRun: true);
        var tut = rig.Home.tutHomeManager!;

        // The rig let half a second pass: the blocker is gone and the hint is up, the cards do not scroll.
        Assert.False(tut.panelBlock!.activeSelf);
        Assert.True(tut.tutPlayFirstGame!.activeInHierarchy);
        Assert.False(rig.Catalogue.scorllRect!.vertical);

        // Moving on to the map hint raises the blocker again and drops the old hint at once; the
        // new hint is up only after the 0.6 seconds below.
        tut.SetActiveTutChooseMap();
        Assert.True(tut.panelBlock.activeSelf);
        Assert.False(tut.tutPlayFirstGame.activeSelf);
        rig.Harness.StepSeconds(0.6f);
        Assert.False(tut.panelBlock.activeSelf);
        Assert.True(tut.tutChooseFirstMap!.activeSelf);
    }

    /// <summary>
    /// The limit from both sides: 4 diamonds give no hint, 5 do.
    /// </summary>
    public static TheoryData<int, bool> UnlockHints => new()
    {
        { 4, false },
        { 5, true },
    };

    [Theory]
    [MemberData(nameof(UnlockHints))]
    public void The_unlock_hint_needs_five_diamonds(int diamonds, bool shown)
    {
        using var rig = new HomeRig((save, _) =>
        {
            save.firstChangeName = false;
            // The first-game step is marked as done, otherwise its hint would come before the
            // unlock hint.
            save.isFirstTutPlayGame = false;
            save.diamond = diamonds;
        }, firstRun: true);

        Assert.Equal(shown, rig.Home.tutHomeManager!.tutClickMinigame!.activeSelf);
    }

    [Fact]
    public void The_first_confirmed_unlock_ends_the_unlock_tutorial()
    {
        using var rig = new HomeRig((save, _) =>
        {
            save.firstChangeName = false;
            save.isFirstTutPlayGame = false;
            // Exactly the price of card 2, so the tap leads to the confirmation.
            save.gold = 100;
        }, firstRun: true);

        rig.Tap(HomeScene.Cards + "/Card2");
        // The hint over the confirm button follows the popup with a short delay.
        rig.Harness.StepSeconds(0.2f);
        Assert.True(rig.Home.tutHomeManager!.tutClickConfirm!.activeInHierarchy);
        rig.Tap(HomeScene.CanvasName + "/ConfirmUnlockCard/Body/BtnYes");

        Assert.False(rig.Save.isFirstTutUnlockMiniGame);
        Assert.True(rig.Save.list_Minigames[2].isUnlock);
        // Finishing the step must also give scrolling back, or the player could not reach the
        // cards further down.
        Assert.True(rig.Catalogue.scorllRect!.vertical);
    }
    public static TheoryData<bool, bool, bool, bool> SecondPlayHints => new()
    {
        // first unlock done, second game not yet played, second game open -> hint
        { true, true, true, true },
        { false, true, true, false },
        { true, false, true, false },
        { true, true, false, false },
    };

    [Theory]
    [MemberData(nameof(SecondPlayHints))]
    public void Back_home_after_the_first_unlock_the_second_game_is_pointed_at_until_it_is_played(bool unlocked, bool notPlayed, bool open, bool shown)
    {
        using var rig = new HomeRig((save, _) =>
        {
            // Inverted because the flag is true while the first unlock is still to be done.
            save.isFirstTutUnlockMiniGame = !unlocked;
            save.isFirstTutPlayNewMiniGame = notPlayed;
            // Below the five diamonds the unlock hint asks for, so that hint cannot interfere with
            // the rows where the first unlock is pending.
            save.diamond = 0;
            save.list_Minigames[1].isUnlock = open;
        });

        Assert.Equal(shown, rig.Home.tutHomeManager!.tutClickSeconPlay!.activeSelf);
        Assert.Equal(!shown, rig.Catalogue.scorllRect!.vertical);
        Assert.False(rig.Shown(HomeScene.CanvasName + "/PanelBlock"));
    }

    [Fact]
    public void Playing_the_second_game_from_its_card_ends_the_second_game_hint()
    {
        using var rig = new HomeRig((save, _) => save.isFirstTutPlayNewMiniGame = true);
        Assert.True(rig.Home.tutHomeManager!.tutClickSeconPlay!.activeSelf);

        // Started along the card path with index 1, the game the hint points at. Home is then
        // entered anew, so the flag must have been cleared in the save and not just on the old
        // screen.
        rig.Home.BeginMiniGame(UIHomeManager.StartPath.Card, 1, HomeRig.SecondGame, MonsterArcade.Game.Core.MapDifficulty.easy);
        rig.RunUntilScene(HomeRig.SecondGame);
        rig.EnterHome();

        Assert.False(rig.Save.isFirstTutPlayNewMiniGame);
        Assert.False(rig.Home.tutHomeManager!.tutClickSeconPlay!.activeSelf);
    }
}
