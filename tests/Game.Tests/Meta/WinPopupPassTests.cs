/*
 * Pins down what winning a level does to the save, the popups and the ads. Each test seeds the
 * save in the EndGameRig callback, triggers the win with Game.Win or directly with Func_Win, and
 * steps the harness so that timed panels can open. It then reads the popup and the save together,
 * because a panel can look right while the stored value is wrong. Wins, pet progress and levels
 * are stored as values from before the win, so the expected results are usually one higher than
 * the seed.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta;

public sealed class WinPopupPassTests
{
    /// <summary>
    /// Seeds hold the count before the win, so 3 means the 4th win. With stars at -1 that win asks
    /// for a rating and requests no interstitial, while the same win with 5 stars stored goes back
    /// to the interstitial. No row expects both.
    /// </summary>
    public static TheoryData<int, int, bool, bool> Wins => new()
    {
        // wins before, stars given, interstitial expected, rate popup shown
        { 0, -1, false, false },
        { 1, -1, false, false },
        { 2, -1, true, false },
        { 3, -1, false, true },
        { 3, 5, true, false },
        { 7, -1, false, true },
        { 8, -1, true, false },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void Most_wins_from_the_third_show_an_interstitial_and_the_4th_and_8th_ask_for_a_rating(int winsBefore, int stars, bool interstitial, bool rate)
    {
        using var rig = new EndGameRig((save, _) =>
        {
            save.countWin = winsBefore;
            save.starRate = stars;
        });
        rig.Game.Win();
        // Both the ad request and the rate popup must have appeared within this 1.5 seconds of
        // stepped time.
        rig.Harness.StepSeconds(1.5);

        var win = rig.Win;
        Assert.Equal(interstitial ? 1 : 0, rig.Interstitial.ShowRequests.Count);
        Assert.Equal(rate, win.popUp_Rate!.activeSelf);
        Assert.Equal(winsBefore + 1, rig.Save.countWin);
        Assert.False(rig.Save.isFirstPlay);
    }

    /// <summary>
    /// One win adds one step of 25%, so 3 before the win reaches 4 steps, which is 100%. The row
    /// with 5 covers a save that is already past the threshold and must still get the offer.
    /// </summary>
    public static TheoryData<int, bool> PetProgress => new()
    {
        // progress before the win, pet offered
        { 0, false },
        { 2, false },
        { 3, true },
        { 5, true },
    };

    [Theory]
    [MemberData(nameof(PetProgress))]
    public void The_pet_bar_offers_the_pet_once_at_least_the_needed_wins_are_reached(int progress, bool offered)
    {
        using var rig = new EndGameRig((save, _) =>
        {
            save.progressSkin = progress;
            save.idProgressSkin = 2;
        });
        rig.Game.Win();
        var win = rig.Win;
        Assert.True(win.PopUpProgessSkin!.activeSelf);
        // The offer and the reward panel follow the bar, so the test waits for its full length
        // plus a small margin.
        rig.Harness.StepSeconds(ShowWinManager.PetBarSeconds + 0.1);

        Assert.Equal(offered, win.showPopUpGetSkin!.activeSelf);
        Assert.Equal(!offered, win.PopUpWin!.activeSelf);
        // Progress 0 gives (0 + 1) * 25 = "25%" and 2 gives "75%". An offered pet reads "100%"
        // even from 5, where the plain formula would give 150%.
        Assert.Equal(offered ? "100%" : ((progress + 1) * 25) + "%", win.txtLoadSkin!.text);
        // While the offer is open the stored progress keeps its old value, so 3 stays 3. The
        // player's answer is what resets it, as the next test shows.
        Assert.Equal(offered ? progress : progress + 1, rig.Save.progressSkin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Claiming_or_declining_the_pet_starts_the_next_one(bool claim)
    {
        using var rig = new EndGameRig((save, _) =>
        {
            save.progressSkin = 3;
            save.idProgressSkin = 2;
        });
        rig.Game.Win();
        var win = rig.Win;
        rig.Harness.RunUntil(() => win.showPopUpGetSkin!.activeSelf, 60 * 3, "the pet offer");

        var panel = win.showPopUpGetSkin!.transform;
        if (claim)
        {
            rig.Tap(rig.Child(panel, "BtnClaimPet"));
            // Claiming goes through a rewarded ad, so the pet can be checked only after the ad has
            // ended with its reward. Declining needs no ad.
            rig.FinishRewarded(rewarded: true);
        }
        else
        {
            rig.Tap(rig.Child(panel, "BtnNoThanks"));
        }

        // Pet 2 is unlocked only by a claim, but both answers clear the progress and move the id
        // from 2 to 3, so a declined pet is passed over rather than offered again on the next win.
        Assert.Equal(claim, rig.Save.listSkins_Pets[2].isUnlock);
        Assert.Equal(0, rig.Save.progressSkin);
        Assert.Equal(3, rig.Save.idProgressSkin);
        Assert.True(win.PopUpWin!.activeSelf);
        Assert.False(win.showPopUpGetSkin!.activeSelf);
    }

    [Fact]
    public void With_every_pet_owned_no_pet_is_offered_and_the_reward_panel_opens_at_once()
    {
        using var rig = new EndGameRig((save, _) =>
        {
            // Progress 3 would reach the threshold with this win, so owning all the pets is the
            // only thing that holds the offer back.
            foreach (var pet in save.listSkins_Pets)
            {
                pet.isUnlock = true;
            }

            save.progressSkin = 3;
            save.idProgressSkin = 8;
        });
        rig.Game.Win();
        var win = rig.Win;
        // Read before any step, so the bar must be closed from the moment of the win and not
        // merely hidden later.
        Assert.False(win.PopUpProgessSkin!.activeSelf);
        rig.Harness.StepSeconds(0.2);

        Assert.True(win.PopUpWin!.activeSelf);
        Assert.False(win.showPopUpGetSkin!.activeSelf);
        // An id of -1 stands for no pet in progress, and the leftover progress of 3 is cleared to
        // 0 with it.
        Assert.Equal((0, -1), (rig.Save.progressSkin, rig.Save.idProgressSkin));
    }

    public static TheoryData<MapDifficulty> Difficulties => new() { MapDifficulty.easy, MapDifficulty.normal, MapDifficulty.hard, MapDifficulty.crazy };

    [Theory]
    [MemberData(nameof(Difficulties))]
    public void Every_difficulty_numbers_and_advances_its_own_stored_level(MapDifficulty difficulty)
    {
        // The numeric value of the difficulty is the index into levelMapMiniGame, so the enum
        // order and the array order must stay the same.
        var d = (int)difficulty;
        using var rig = new EndGameRig((save, root) =>
        {
            root.typeLevelLoad = difficulty;
            // The stored level counts from zero: 6 is shown to the player as level 7, and a win
            // then stores 7.
            save.list_Minigames[0].levelMapMiniGame[d] = 6;
        });
        // The lose popup is read first, because the win below moves the stored level on from 6.
        rig.Ui.SetShowLose();
        Assert.Equal("LOSE LEVEL 7", rig.Ui.LoseLevelePopUp!.GetComponent<ShowLoseController>()!._Text!.text);
        rig.Ui.LoseLevelePopUp!.SetActive(false);

        rig.Game.Win();

        Assert.Equal("WIN LEVEL 7", rig.Win.titleWin!.text);
        var levels = rig.Save.list_Minigames[0].levelMapMiniGame;
        // The other slots must still be 0, which proves that the win advanced only the difficulty
        // played.
        for (var i = 0; i < levels.Length; i++)
        {
            Assert.Equal(i == d ? 7 : 0, levels[i]);
        }
    }

    [Fact]
    public void A_win_that_does_not_unlock_keeps_the_stored_level_but_still_pays()
    {
        using var rig = new EndGameRig();
        // With the popup object switched off first, the direct Func_Win call has to lead to it
        // being opened, or Continue would never become visible below.
        rig.Win.gameObject.SetActive(false);
        rig.Win.Func_Win(false, false);
        // The second argument of Func_Win decides whether the level is stored: with false the
        // level stays 0 and isPassMap stays empty, while the chase test below passes true and sees
        // it advance.
        Assert.Equal(0, rig.Save.list_Minigames[0].levelMapMiniGame[0]);
        Assert.Empty(rig.Save.list_Minigames[0].isPassMap);
        var win = rig.Win;
        rig.Harness.RunUntil(() => win.btnContinue!.activeInHierarchy, 60 * 8, "Continue");
        // Gold is read after the panel is ready and just before the tap, so the bonus has to
        // arrive with the press on Home.
        var gold = rig.Save.gold;
        rig.Tap(win.btnHome!);
        Assert.Equal(gold + win.CoinBonus, rig.Save.gold);
    }

    /// <summary>
    /// With the level count set to 5, a stored 4 simply becomes 5, while a stored 5 is already at
    /// the count and jumps to countLevelMax.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_chase_scene_popup_takes_the_last_level_from_its_own_level_count(int stored, bool jumps)
    {
        using var rig = new EndGameRig((save, _) => save.list_Minigames[0].levelMapMiniGame[0] = stored);
        ShowWinManager.RainbowEasyLevelCount = () => 5;
        try
        {
            var win = rig.Win;
            // The mini-game type has to be set before Func_Win, which uses it to pick the level
            // count to compare with.
            win.Func_SetState(MiniGameType.Rainbow);
            win.Func_Win(false, true);
        }
        finally
        {
            // The hook is static, so it must be cleared even when the win throws, or it would leak
            // into later tests.
            ShowWinManager.RainbowEasyLevelCount = null;
        }

        // At or past the chase scene's easy levels the stored level jumps to the mini-game's level count.
        var after = jumps ? rig.Root.miniGames[0].countLevelMax : stored + 1;
        Assert.Equal(after, rig.Save.list_Minigames[0].levelMapMiniGame[0]);
    }

    public static TheoryData<bool, MapDifficulty, string> AfterTheLastLevel => new()
    {
        // normal already open: Continue plays normal; closed: back home to choose
        { true, MapDifficulty.normal, "EndGameDemo" },
        { false, MapDifficulty.easy, GameScenes.Home },
    };

    [Theory]
    [MemberData(nameof(AfterTheLastLevel))]
    public void Continue_after_the_last_level_moves_up_a_difficulty_or_goes_home_to_choose(bool normalOpen, MapDifficulty played, string scene)
    {
        using var rig = new EndGameRig((save, root) =>
        {
            var levels = root.miniGames[0].countLevelMax;
            // One below the maximum makes the coming win the last level of easy.
            save.list_Minigames[0].levelMapMiniGame[0] = levels - 1;
            save.list_Minigames[0].isUnlockNomal = normalOpen;
        });
        var win = rig.WinToRewardPanel();
        // Loads made while booting are already counted, so the wait needs the count from just
        // before the tap to notice the new one.
        var loads = rig.Loads.Count;
        rig.Tap(win.btnContinue!);
        rig.Harness.RunUntil(() => rig.Loads.Count > loads, 60 * 8, "the next scene");

        Assert.Equal(scene, rig.ActiveScene);
        Assert.Equal(played, rig.Root.typeLevelLoad);
        Assert.Equal(normalOpen ? HomeState.defaul : HomeState.OpenChooseLevel, rig.Root.stateHome);
    }

    [Fact]
    public void The_unlock_hint_bonus_shows_at_once_in_the_popups_gold_counter()
    {
        using var rig = new EndGameRig((save, _) =>
        {
            save.isFirstTutUnlockMiniGame = true;
            save.gold = 440;
            save.list_Minigames[0].levelMapMiniGame[0] = 1;
        });
        var win = rig.WinToRewardPanel();
        rig.Harness.StepSeconds(0.6);

        Assert.True(win.TutUnlockMinigame!.activeSelf);
        Assert.Equal(540, rig.Save.gold);
        // The hint pays 100, so 440 becomes 540, and the visible counter must follow the save
        // without waiting for another refresh.
        Assert.Equal("540", win.curencyController!.txtCurrentCoin!.text);
    }
}
