/*
 * Drives the shared end-of-level Gui in a bare scene through losing, the revival countdown, a
 * rewarded revival and winning. GuiScene sets the countdown length and whether revival is offered;
 * Func_ShowLoseAlert then either starts the countdown or leads to the lose popup. Time is moved by
 * stepping frames, and the countdown loses 0.01 a frame, so a countdown of 6 lasts 600 frames, or
 * 10 seconds.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

public class GuiTests
{
    private static FrameworkRig GuiScene(float timeDelayBase, bool canRevive, bool services = false)
    {
        return FrameworkRig.Bare(
            _ =>
        {
            TestPopups.Install(false);
            var gui = new GameObject("Gui").AddComponent<Gui>();
            gui.timeDelayBase = timeDelayBase;
            gui.canReviveGame = canRevive;
            // An empty object whose active state shows when the Gui hides or restores the mode's
            // own display.
            gui.staticUi = new GameObject("ModeHud");
            gui.eventRevival = new UIEvent();
        },
            services);
    }

    /// <summary>
    /// For a countdown of 6, 150 steps take off 1.5, and 1.5 / 6 = 0.25.
    /// </summary>
    public static TheoryData<int, double> Shares => new()
    {
        // countdown steps of 0.01 gone (one a frame at 60 frames a second), share of the bar filled
        { 150, 0.25 },
        { 300, 0.5 },
        { 450, 0.75 },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void The_bar_shows_the_share_of_the_countdown_gone(int steps, double share)
    {
        using var rig = GuiScene(6f, true);
        var gui = rig.Harness.FindComponent<Gui>();
        gui.Func_ShowLoseAlert();
        Assert.False(gui.staticUi!.activeSelf);
        rig.Step(1);
        Assert.True(gui.RevivalPopUp!.activeSelf);

        // One step was already taken to see the popup, so it is left out here.
        rig.Step(steps - 1);
        Assert.Equal(share, gui.reviveProcess!.fillAmount, 3);
        Assert.False(gui.LoseLevelePopUp!.activeSelf);
    }

    [Fact]
    public void The_countdown_ends_with_a_full_bar_in_one_lose()
    {
        using var rig = GuiScene(6f, true);
        var gui = rig.Harness.FindComponent<Gui>();
        gui.Func_ShowLoseAlert();
        rig.Step(1);
        var lastFill = 0f;
        var emptied = false;
        rig.Harness.RunUntil(
            () =>
            {
                var fill = gui.reviveProcess!.fillAmount;
                // Latches if the fill ever drops between two frames, so a bar that restarts midway
                // is caught even though it ends full.
                emptied |= fill < lastFill;
                lastFill = fill;
                return gui.LoseLevelePopUp!.activeSelf;
            },
            60 * 20,
            "the lose popup");

        Assert.False(emptied);
        Assert.Equal(1f, gui.reviveProcess!.fillAmount, 3);
        Assert.False(gui.RevivalPopUp!.activeSelf);

        // Two deaths in a row: the first countdown stops, so after the one lose nothing opens the popup again.
        gui.LoseLevelePopUp!.SetActive(false);
        // This countdown is half a second in when the next death replaces it.
        gui.Func_ShowLoseAlert();
        rig.Step(30);
        gui.Func_ShowLoseAlert();
        rig.Harness.RunUntil(() => gui.LoseLevelePopUp.activeSelf, 60 * 20, "the second lose popup");
        gui.LoseLevelePopUp.SetActive(false);
        // Longer than the 10 seconds a whole countdown takes, so one still running would have
        // reopened the popup by now.
        rig.StepSeconds(14);
        Assert.False(gui.LoseLevelePopUp.activeSelf);
    }

    /// <summary>
    /// With no revival the popup opens inside the call itself, hence 0 frames. A zero or negative
    /// countdown needs one frame to end.
    /// </summary>
    public static TheoryData<float, bool, int> Immediate => new()
    {
        // countdown seconds, revival offered, frames until the lose popup
        { 6f, false, 0 },
        { 0f, true, 1 },
        { -2f, true, 1 },
    };

    [Theory]
    [MemberData(nameof(Immediate))]
    public void Without_a_countdown_the_lose_popup_comes_at_once(float timeDelayBase, bool canRevive, int frames)
    {
        using var rig = GuiScene(timeDelayBase, canRevive);
        var gui = rig.Harness.FindComponent<Gui>();
        gui.Func_ShowLoseAlert();
        rig.Step(frames);

        Assert.True(gui.LoseLevelePopUp!.activeSelf);
        Assert.False(gui.RevivalPopUp!.activeSelf);
    }

    [Fact]
    public void A_rewarded_revival_brings_the_mode_back_once_and_the_win_goes_to_the_win_popup()
    {
        using var rig = GuiScene(6f, true, services: true);
        var gui = rig.Harness.FindComponent<Gui>();
        var data = Game.Core.DataManagerNew.Instance!;
        // Read before the ad, so the reward of 100 is checked as a difference and not against a
        // fixed balance.
        var gold = data.gameSave.gold;
        var revivals = 0;
        gui.eventRevival!.AddListener(() => revivals++);
        gui.Func_ShowLoseAlert();
        rig.Step(60);

        gui.Func_BtnRevival();
        var ad = rig.Fakes.Ads.FakeRewarded;
        // The fake ad goes through display, reward and close in that order, and the revival is
        // checked only after it has closed.
        ad.Display();
        ad.GrantReward();
        ad.Hide();
        rig.Step(2);

        Assert.Equal(1, revivals);
        Assert.Equal(gold + 100, data.gameSave.gold);
        Assert.True(gui.staticUi!.activeSelf);
        Assert.False(gui.RevivalPopUp!.activeSelf);
        // Past the 10 seconds of a full countdown, so the revival must have stopped it for the
        // lose popup to stay shut.
        rig.StepSeconds(12);
        Assert.False(gui.LoseLevelePopUp!.activeSelf);

        gui.Func_ShowWinAlert(0, true);
        Assert.False(gui.staticUi.activeSelf);
        Assert.True(gui.WinLevelPopUp!.gameObject.activeSelf);
    }
}
