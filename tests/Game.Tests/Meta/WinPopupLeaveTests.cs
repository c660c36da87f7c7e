/*
 * Checks the ways out of the win popup: Continue, Home, the no-internet popup and quitting the
 * game. Each test wins a level through the rig, notes the balances and the drawn bonus, leaves,
 * and then compares the save, the loaded scene and the level counters. The rule throughout is that
 * the bonus and its diamonds are paid exactly once, however often a button is pressed or a check
 * repeated. A bonus still owed when the game quits is kept in the settings store and paid at the
 * next start.
 */
using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.EndGame.Demo;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta;

public sealed class WinPopupLeaveTests
{
    /// <summary>
    /// The first name is tapped for real and then both are called directly, so the first button
    /// acts twice in each row. The mixed rows check that the first choice stands.
    /// </summary>
    public static TheoryData<string[]> LeavingTaps => new()
    {
        new[] { "BtnContinue", "BtnContinue" },
        new[] { "BtnContinue", "BtnHome" },
        new[] { "BtnHome", "BtnHome" },
        new[] { "BtnHome", "BtnContinue" },
    };

    [Theory]
    [MemberData(nameof(LeavingTaps))]
    public void Leaving_pays_the_bonus_and_the_diamond_once_and_moves_a_chosen_level_on_once(string[] taps)
    {
        using var rig = new EndGameRig((_, root) => root.levelChoose = 3);
        var win = rig.WinToRewardPanel();
        var gold = rig.Save.gold;
        var diamonds = rig.Save.diamond;
        var bonus = win.CoinBonus;
        // The bonus is drawn from two values, so the test reads it from the popup and works out
        // the expected balance from it.
        Assert.Contains(bonus, new[] { 40, 50 });

        rig.Tap(rig.Child(win, taps[0]));
        foreach (var again in taps)
        {
            // Straight calls: the blocker now covers the buttons, and a second tap must change nothing.
            Press(win, again);
            rig.Harness.Step();
        }

        // Through to the next scene: nothing on the way pays again.
        var levelStart = rig.Save.levelStart;
        rig.Harness.StepSeconds(6);
        Assert.Equal(taps[0] == "BtnContinue" ? EndGameDemoScene.Name : GameScenes.Home, rig.ActiveScene);
        // Continue starts one more level and raises the counter by one; Home starts none.
        Assert.Equal(levelStart + (taps[0] == "BtnContinue" ? 1 : 0), rig.Save.levelStart);
        Assert.Equal(gold + bonus, rig.Save.gold);
        Assert.Equal(diamonds + 1, rig.Save.diamond);
        // The chosen level goes from 3 to 4 although Continue ran more than once, and stays at 3
        // when Home came first.
        Assert.Equal(taps[0] == "BtnContinue" ? 4 : 3, rig.Root.levelChoose);
    }

    /// <summary>
    /// Calls the handler without going through the screen. Any name other than `BtnHome` counts as
    /// Continue.
    /// </summary>
    private static void Press(ShowWinManager win, string button)
    {
        if (button == "BtnHome")
        {
            win.BtnBackHomeLevel();
        }
        else
        {
            win.BtnContinue();
        }
    }

    [Fact]
    public void A_retry_after_no_internet_only_repeats_the_check_and_the_level_advances_once()
    {
        // With this counter at 3, Continue tests the connection before it loads the next level.
        using var rig = new EndGameRig((save, root) => root.countCheckLevelInternet = 3);
        rig.Offline = true;
        rig.ProbeAnswer = false;
        var win = rig.WinToRewardPanel();
        // Worked out before leaving, since the bonus is paid on the way out and must not be paid
        // again by a retry.
        var paid = rig.Save.gold + win.CoinBonus;
        var levelStart = rig.Save.levelStart;

        rig.Tap(win.btnContinue!);
        rig.Harness.RunUntil(() => win.PopUpCheckInternet!.activeSelf, 60 * 4, "the no-internet popup");
        Assert.Equal(1, rig.ProbeCalls);

        var retry = rig.Child(win, "PopUpCheckInternet/Panel/BtnRetry");
        rig.Tap(retry);
        rig.Harness.Step(3);
        Assert.Equal(2, rig.ProbeCalls);
        // A failed retry costs one more probe and leaves the popup up; nothing else may move.
        Assert.True(win.PopUpCheckInternet!.activeSelf);

        // `Offline` stays true, so a good answer from the probe is enough to go on.
        rig.ProbeAnswer = true;
        var loads = rig.Loads.Count;
        rig.Tap(retry);
        rig.Harness.RunUntil(() => rig.Loads.Count > loads, 60 * 4, "the next level to load");

        Assert.Equal(3, rig.ProbeCalls);
        Assert.Equal(paid, rig.Save.gold);
        // Three probes were made but only one level was started.
        Assert.Equal(levelStart + 1, rig.Save.levelStart);
        Assert.Equal(EndGameDemoScene.Name, rig.ActiveScene);
        Assert.Equal(1, rig.Root.countCheckLevelInternet);
    }

    [Fact]
    public void Home_from_the_no_internet_popup_goes_home_without_paying_again()
    {
        using var rig = new EndGameRig((save, root) => root.countCheckLevelInternet = 3);
        rig.Offline = true;
        rig.ProbeAnswer = false;
        var win = rig.WinToRewardPanel();
        var paid = rig.Save.gold + win.CoinBonus;
        rig.Tap(win.btnContinue!);
        rig.Harness.RunUntil(() => win.PopUpCheckInternet!.activeSelf, 60 * 4, "the no-internet popup");

        rig.Tap(rig.Child(win, "PopUpCheckInternet/Panel/BtnHome"));
        rig.Harness.RunUntil(() => rig.ActiveScene == GameScenes.Home, 60 * 4, "the home scene");

        Assert.Equal(paid, rig.Save.gold);
        // No level remains chosen after going home this way.
        Assert.Equal(-1, rig.Root.levelChoose);
    }

    public static TheoryData<string> Exits => new() { "BtnContinue", "BtnHome" };

    [Theory]
    [MemberData(nameof(Exits))]
    public void Leaving_mid_count_pays_the_multiplied_bonus(string exit)
    {
        using var rig = new EndGameRig();
        var win = rig.WinToRewardPanel();
        var gold = rig.Save.gold;
        var diamonds = rig.Save.diamond;
        var drawn = win.CoinBonus;

        rig.Tap(win.BtnRw!);
        var multiplier = win.arrow!.GetComponent<AnimRewardCoin>()!.xNCoin;
        rig.Harness.Step(30);
        // The multiplier must hold still from the tap on, so that the player gets the value shown
        // when the ad was asked for.
        Assert.Equal(multiplier, win.arrow!.GetComponent<AnimRewardCoin>()!.xNCoin);
        rig.FinishRewarded(rewarded: true);
        rig.Harness.Step(6);
        // Proves that the label is still counting up. If it had already reached the total, the
        // exit below would not test leaving in mid-count.
        Assert.NotEqual(win.OwedCoins.ToString(CultureInfo.InvariantCulture), win.txtClaimCoin!.text);

        rig.Tap(rig.Child(win, exit));

        // The multiplied bonus comes on top of the drawn one: a multiplier of 2 on 40 coins pays 3
        // * 40 = 120. The diamond is doubled to 2.
        Assert.Equal(gold + ((multiplier + 1) * drawn), rig.Save.gold);
        Assert.Equal(diamonds + 2, rig.Save.diamond);

        // The counters catch up once the flying coins and gems land.
        var counters = win.curencyController!;
        var shown = (rig.Save.gold.ToString(CultureInfo.InvariantCulture), rig.Save.diamond.ToString(CultureInfo.InvariantCulture));
        rig.Harness.RunUntil(() => (counters.txtCurrentCoin!.text, counters.txtCurrentDiamond!.text) == shown, 60 * 2, "the counters to show the new balances");
    }

    [Fact]
    public void An_ad_that_does_not_pay_leaves_the_drawn_bonus()
    {
        using var rig = new EndGameRig();
        var win = rig.WinToRewardPanel();
        var gold = rig.Save.gold;
        var drawn = win.CoinBonus;

        rig.Tap(win.BtnRw!);
        rig.FinishRewarded(rewarded: false);
        rig.Tap(win.btnHome!);

        Assert.Equal(gold + drawn, rig.Save.gold);
        // The offer stays on the popup, because the ad brought no reward.
        Assert.True(win.BtnRw!.gameObject.activeSelf);
    }

    [Fact]
    public void Continue_from_a_card_start_advances_the_stored_level_and_loads_it()
    {
        using var rig = new EndGameRig();
        var win = rig.WinToRewardPanel();
        Assert.Equal("WIN LEVEL 1", win.titleWin!.text);
        // The stored level already moves on with the win, before Continue is pressed. It counts
        // from 0, so 1 here means that level 2 is next.
        Assert.Equal(1, rig.Save.list_Minigames[0].levelMapMiniGame[0]);

        var loads = rig.Loads.Count;
        rig.Tap(win.btnContinue!);
        rig.Harness.RunUntil(() => rig.Loads.Count > loads, 60 * 8, "the next level to load");

        Assert.Equal(EndGameDemoScene.Name, rig.ActiveScene);
        // A start from a card keeps `levelChoose` at -1; progress is kept in the stored level.
        Assert.Equal(-1, rig.Root.levelChoose);
        rig.Harness.Step();
        Assert.Equal("WIN LEVEL 2", rig.WinToRewardPanel().titleWin!.text);
    }

    [Fact]
    public void Home_returns_to_the_home_scene_even_when_the_game_stopped_the_clock()
    {
        using var rig = new EndGameRig();
        var win = rig.WinToRewardPanel();
        var state = rig.Root.stateHome;
        // A wait measured in scaled time would never end at 0, so Home has to work with the clock
        // stopped and set the scale back to 1.
        Time.timeScale = 0f;

        rig.Tap(win.btnHome!);
        rig.Harness.RunUntil(() => rig.ActiveScene == GameScenes.Home, 60 * 5, "the home scene");

        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(state, rig.Root.stateHome);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_left_on_the_popup_by_a_quit_is_paid_once_at_the_next_start_and_a_paid_one_never_again(bool leftByHome)
    {
        var store = new Engine.Storage.MemorySettingsStore();
        var clock = new Engine.Runtime.ManualClock(EndGameRig.Noon);
        int gold, diamonds;
        using (var rig = new EndGameRig(store: store))
        {
            var win = rig.WinToRewardPanel();
            // Read while the popup is up: the balance plus what is still owed is the total that
            // must hold after every later start.
            gold = rig.Save.gold + win.OwedCoins;
            diamonds = rig.Save.diamond + win.OwedDiamonds;
            if (leftByHome)
            {
                // Home pays at once and clears the owed record. In the other case the rig is
                // disposed with the popup open, which stands for a quit.
                rig.Tap(win.btnHome!);
                Assert.Equal((gold, diamonds), (rig.Save.gold, rig.Save.diamond));
                Assert.False(store.HasKey(Game.Meta.EndGame.OwedWinBonus.Key));
            }
        }

        // The first start pays whatever is owed; the second shows that the same bonus is not paid
        // again.
        for (var start = 0; start < 2; start++)
        {
            using var next = BootRun.ToHome(store, clock);
            Assert.Equal((gold, diamonds), (next.Save.gold, next.Save.diamond));
            Assert.False(store.HasKey(Game.Meta.EndGame.OwedWinBonus.Key));
        }
    }
}
