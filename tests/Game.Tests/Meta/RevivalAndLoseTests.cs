/*
 * Plays the end of a lost level in an EndGameRig: death, the revival offer, the lose popup and its
 * two buttons. A death leads to the offer after some time, so the tests wait with RunUntil before
 * they tap. Outcomes are read from the save, the analytics events, the ad requests and the scene
 * loads, and several tests check that a thing happened exactly once. Time.timeScale is global and
 * is checked wherever an ad or a paused game may have changed it.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta;

public sealed class RevivalAndLoseTests
{
    [Fact]
    public void A_rewarded_revival_pays_100_gold_and_the_game_goes_on()
    {
        using var rig = new EndGameRig();
        var ui = rig.Ui;
        rig.Tap(rig.Harness.Find("Canvas/Hud/BtnDie"));
        rig.Harness.RunUntil(() => ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        var gold = rig.Save.gold;

        rig.Tap(rig.Child(ui.RevivalPopUp!.transform, "Panel/BtnRevival"));
        // The game all but stands still while the ad is open, and must run at 1 again once it has
        // been rewarded.
        Assert.Equal(0.01f, Time.timeScale);
        Assert.Equal(("desktop-rewarded-android", "Revivel"), rig.Rewarded.ShowRequests.Single());
        rig.FinishRewarded(rewarded: true);

        Assert.Equal(gold + 100, rig.Save.gold);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(rig.Game.alive);
        Assert.False(ui.RevivalPopUp!.activeSelf);
        var played = rig.Game.playTime;

        // The countdown still runs out underneath; it must not end the revived game.
        rig.Harness.StepSeconds(8);
        // More than 7 of the 8 seconds must appear as play time, which shows that the game really
        // runs on and is not just marked alive.
        Assert.True(rig.Game.playTime > played + 7f);
        Assert.False(ui.LoseLevelePopUp!.activeSelf);
        Assert.Equal(0, rig.EventCount("Level_Lose"));
    }

    /// <summary>
    /// "countdown ends" has no case in the switch below: doing nothing is the action, and the
    /// offer's own time must run out.
    /// </summary>
    public static TheoryData<string> WaysToLose => new() { "second death", "countdown ends", "no thanks", "ad not paid" };

    [Theory]
    [MemberData(nameof(WaysToLose))]
    public void Losing_shows_the_lose_popup_an_interstitial_the_lose_event_and_the_checkpoint_end(string way)
    {
        using var rig = new EndGameRig();
        var ui = rig.Ui;
        rig.Game.Die();
        rig.Harness.RunUntil(() => ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        var revive = rig.Child(ui.RevivalPopUp!.transform, "Panel/BtnRevival");
        switch (way)
        {
            // The revival is used up first, so the next death must lead to the lose popup without
            // a second offer left open.
            case "second death":
                rig.Tap(revive);
                rig.FinishRewarded(rewarded: true);
                rig.Harness.StepSeconds(1);
                rig.Game.Die();
                break;
            case "no thanks":
                rig.Tap(rig.Child(ui.RevivalPopUp!.transform, "Panel/BtnNoThanks"));
                break;
            case "ad not paid":
                rig.Tap(revive);
                rig.FinishRewarded(rewarded: false);
                break;
        }

        // The limit is ten times that of the offer's wait, because one way to lose has to sit
        // through the whole countdown.
        rig.Harness.RunUntil(() => ui.LoseLevelePopUp!.activeSelf, 60 * 10, "the lose popup");
        rig.Harness.StepSeconds(0.2);

        Assert.False(ui.RevivalPopUp!.activeSelf);
        Assert.Single(rig.Interstitial.ShowRequests);
        Assert.Equal(1, rig.EventCount("Level_Lose"));
        // Single fails on two matching events as well as on none, so the checkpoint end must be
        // reported exactly once.
        var end = rig.Fakes.Analytics.Events.Single(e => e.Name.StartsWith("Checkpoint_End_", StringComparison.Ordinal));
        Assert.Contains(end.Parameters, p => p.ToString().Contains("No", StringComparison.Ordinal));
        Assert.Equal("LOSE LEVEL 1", ui.LoseLevelePopUp!.GetComponent<ShowLoseController>()!._Text!.text);

        // However long the player waits, the lose flow ran once.
        rig.Harness.StepSeconds(8);
        Assert.Equal(1, rig.EventCount("Level_Lose"));
    }

    [Fact]
    public void Try_again_reloads_the_same_level_and_reports_one_start_per_tap()
    {
        using var rig = new EndGameRig((_, root) => root.levelChoose = 4);
        // levelChoose counts from zero: 4 is shown to the player as level 5, and the reload must
        // leave it at 4.
        rig.Game.Die();
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        rig.Ui.BtnShowLose();
        var lose = rig.Ui.LoseLevelePopUp!.GetComponent<ShowLoseController>()!;
        Assert.Equal("LOSE LEVEL 5", lose._Text!.text);

        // Wiring again (as a second opening would) must not make one tap count twice.
        lose.InitBtnCallAction(1f);
        // The number of loads is noted before the tap, so the wait ends on a new load and not on
        // the one that opened the level.
        var loads = rig.Loads.Count;
        rig.Tap(lose.btn_tryAgain!);
        rig.Harness.RunUntil(() => rig.Loads.Count > loads, 10, "the scene to reload");

        Assert.Equal(1, rig.EventCount("Level_Start"));
        Assert.True(rig.Save.isReplay);
        Assert.Equal(4, rig.Root.levelChoose);
        Assert.Equal(MapDifficulty.easy, rig.Root.typeLevelLoad);
    }

    [Fact]
    public void Lose_home_reopens_the_level_chooser_even_when_the_game_stopped_the_clock()
    {
        // With the first unlock still pending the home button would be hidden and could not be
        // tapped.
        using var rig = new EndGameRig((save, _) => save.isFirstTutUnlockMiniGame = false);
        rig.Ui.SetShowLose();
        var lose = rig.Ui.LoseLevelePopUp!.GetComponent<ShowLoseController>()!;
        // Stops the clock after the popup is up. Leaving for the home scene must therefore not
        // depend on scaled time, and the clock must be back at 1 on arrival.
        Time.timeScale = 0f;

        rig.Tap(lose.btn_Home!);
        rig.Harness.RunUntil(() => rig.ActiveScene == GameScenes.Home, 60 * 4, "the home scene");

        Assert.Equal(HomeState.OpenChooseLevel, rig.Root.stateHome);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Lose_home_is_hidden_while_the_first_unlock_is_pending(bool pending, bool homeShown)
    {
        using var rig = new EndGameRig((save, _) => save.isFirstTutUnlockMiniGame = pending);
        // Showing the lose popup also counts the level as ended, once, whether or not the home
        // button is shown.
        var ended = rig.Save.levelEnded;
        rig.Ui.SetShowLose();

        var lose = rig.Ui.LoseLevelePopUp!.GetComponent<ShowLoseController>()!;
        Assert.Equal(homeShown, lose.btn_Home!.gameObject.activeSelf);
        Assert.Equal(ended + 1, rig.Save.levelEnded);
    }

    [Fact]
    public void The_revival_buttons_run_their_latest_actions_once_per_tap()
    {
        using var rig = new EndGameRig();
        var revival = rig.Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!;
        var revives = 0;
        var refusals = 0;
        // The two wirings add different amounts so that the totals tell them apart: 1 means only
        // the latest action ran, 100 would be the old one and 101 both.
        revival.InitBtnCallAction(() => revives += 100, () => refusals += 100, 1f);
        revival.InitBtnCallAction(() => revives++, () => refusals++, 0.8f);
        rig.Ui.RevivalPopUp!.SetActive(true);

        rig.Tap(revival.btn_Revival!);
        rig.Tap(revival.btn_Nothank!);

        Assert.Equal((1, 1), (revives, refusals));
        Assert.Equal(0.85f, revival.bg_PopupRevival!.color.a, 3);
    }
}
