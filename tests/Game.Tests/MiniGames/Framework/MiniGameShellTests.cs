/*
 * Drives the shell around a mini-game: pause, settings, the revival offer with its countdown, and
 * the win and lose popups. The tests run the playground scene through FrameworkRig and act by key
 * presses or by calling the game and its UI directly. A death leads to the offer, and an offer
 * that runs out or is turned down leads to the lose popup, while punching the last monster leads
 * to the win popup. Opens reads the counter on a popup, which shows a repeated opening that
 * activeSelf alone would hide. Stopped time is read from the global Time.timeScale.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Playground;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

public class MiniGameShellTests
{
    /// <summary>Game seconds of the whole revival offer: 0.3 s, then 200 bar steps of 0.02 s.</summary>
    private const double CountdownSeconds = 0.3 + (200 * 0.02);

    [Fact]
    public void Esc_pauses_and_resumes_and_the_player_stands_still_meanwhile()
    {
        using var rig = FrameworkRig.Playground();
        var ui = rig.Ui;
        rig.Harness.PressKey(KeyCode.Escape);
        rig.Step(1);
        Assert.True(ui.IsPaused);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(ui.m_PausePanel!.activeSelf);

        // Neither walking, nor the mouse look, nor a shot while paused.
        var at = rig.Player.transform.position;
        var yaw = rig.Player.rotationX;
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.MoveMouse(new Vector2(640f, 360f));
        // The button stays down while the mouse goes from x 640 to 900, a drag of 260 that would
        // otherwise turn the view.
        rig.Harness.Input.SetMouseButton(1, true);
        rig.Step(1);
        rig.Harness.MoveMouse(new Vector2(900f, 360f));
        rig.Harness.PressKey(KeyCode.F);
        rig.StepSeconds(0.5);
        Assert.Equal(at, rig.Player.transform.position);
        Assert.Equal(yaw, rig.Player.rotationX);
        Assert.False(rig.Player.m_LeftHand!.IsOut);
        rig.Harness.Input.SetMouseButton(1, false);
        rig.Harness.ReleaseKey(KeyCode.W);

        rig.Harness.PressKey(KeyCode.Escape);
        rig.Step(1);
        Assert.False(ui.IsPaused);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(ui.m_PausePanel.activeSelf);
    }

    [Fact]
    public void The_settings_open_in_their_in_game_layout_and_stop_the_game_until_closed()
    {
        using var rig = FrameworkRig.Playground();
        var ui = rig.Ui;
        var settings = ui.m_settingManager!;
        Assert.False(settings.gameObject.activeSelf);

        ui.Func_OpenSetting();
        Assert.True(settings.gameObject.activeSelf);
        Assert.True(settings.isInGame);
        Assert.False(settings.BtnSave!.activeSelf);
        Assert.True(settings.BtnResume!.activeSelf);
        Assert.Equal(0f, Time.timeScale);

        // Switching the object off is the whole way of closing: that alone has to bring the time
        // scale back to 1.
        settings.gameObject.SetActive(false);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_first_death_offers_a_revival_whose_countdown_ends_in_one_lose()
    {
        using var rig = FrameworkRig.Playground();
        var ui = rig.Ui;
        rig.Game.Func_PlayerDied();
        Assert.False(ui.m_StaticCanvas!.gameObject.activeSelf);
        Assert.True(rig.Player.m_StopUpdate);

        rig.Harness.RunUntil(() => ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        var start = Time.time;
        rig.StepSeconds(2);
        // After 2 s, 0.3 s of delay and 1.7 s of steps have nominally passed: 1.7 / 0.02 = 85 of
        // 200 steps, a fill of about 0.43. The wide range leaves room for a bar that runs slower
        // than that.
        Assert.InRange(ui.reviveProcess!.fillAmount, 0.2f, 0.8f);
        Assert.False(ui.LoseLevelePopUp!.activeSelf);

        rig.Harness.RunUntil(() => ui.LoseLevelePopUp.activeSelf, 60 * 10, "the lose popup");
        // The clock started when the offer was seen, so the initial 0.3 s is taken off along with
        // 0.05 s of tolerance: the lose popup may not come before 3.95 s.
        Assert.True(Time.time - start >= CountdownSeconds - 0.3 - 0.05);
        Assert.Equal(1f, ui.reviveProcess.fillAmount, 3);
        Assert.False(ui.RevivalPopUp!.activeSelf);
        // Another full countdown passes, so that a second one still running would reach its end
        // and raise the count to 2.
        rig.StepSeconds(CountdownSeconds);
        Assert.Equal(1, Opens(ui.LoseLevelePopUp));
    }

    /// <summary>
    /// Each text selects a case of the switch in the test below. A text without a case would
    /// interrupt nothing and only test the plain countdown, so the two must be changed together.
    /// </summary>
    public static TheoryData<string> Interruptions => new()
    {
        "no thanks",
        "a second death",
        "a death without an offer",
        "a revive with no ad ready",
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Whatever_comes_during_a_countdown_the_lose_popup_opens_once(string what)
    {
        using var rig = FrameworkRig.PlaygroundWithServices();
        var ui = rig.Ui;
        rig.Game.Func_PlayerDied();
        rig.Harness.RunUntil(() => ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        // One second in, the countdown of 4.3 s is still running when the interruption comes.
        rig.StepSeconds(1);
        switch (what)
        {
            case "no thanks":
                ui.BtnShowLose();
                Assert.True(ui.LoseLevelePopUp!.activeSelf);
                break;
            case "a second death":
                ui.Func_ShowLoseAlert();
                break;
            case "a death without an offer":
                ui.Func_ShowLoseOnlyAlert();
                break;
            case "a revive with no ad ready":
                // Without an ad the button must change nothing: time runs on, the offer stays, and
                // the countdown goes on to its own lose.
                rig.Fakes.Ads.FakeRewarded.Ready = false;
                ui.Func_BtnRevival();
                Assert.Equal(1f, Time.timeScale);
                Assert.True(ui.RevivalPopUp!.activeSelf);
                break;
        }

        // 10.75 s is enough for the first countdown and for one begun anew by the interruption, so
        // either could still cause a second lose.
        rig.StepSeconds(CountdownSeconds * 2.5);
        Assert.True(ui.LoseLevelePopUp!.activeSelf);
        Assert.False(ui.RevivalPopUp!.activeSelf);
        Assert.Equal(1, Opens(ui.LoseLevelePopUp));
        // Opening once is not enough: the loss must also be reported once.
        Assert.Single(rig.Fakes.Analytics.EventNames, "Level_Lose");
    }

    [Fact]
    public void Popups_from_templates_stored_active_start_closed()
    {
        using var rig = FrameworkRig.Playground(activeTemplates: true);
        var ui = rig.Ui;
        rig.StepSeconds(1);
        foreach (var popup in new[] { ui.RevivalPopUp!, ui.LoseLevelePopUp!, ui.WinLevelPopUp!.gameObject, ui.m_settingManager!.gameObject })
        {
            Assert.False(popup.activeSelf, popup.name);
            // A popup that was enabled for even a moment while loading would have counted an
            // opening, although it looks closed now.
            Assert.Equal(0, Opens(popup));
            Assert.Same(ui.m_PopUpCanvas, popup.transform.parent);
        }

        // The lose popup counts an ended level each time it opens; loading the scene ended nothing.
        Assert.Equal(0, Game.Core.DataManagerNew.Instance!.gameSave.levelEnded);
    }

    [Fact]
    public void Punching_every_monster_wins_through_the_shell()
    {
        using var rig = FrameworkRig.Playground();
        var ui = rig.Ui;
        var player = rig.Player;
        var targets = EngineObject.FindObjectsOfType<PlaygroundPunchTarget>();
        Assert.Equal(3, targets.Length);
        foreach (var target in targets)
        {
            rig.Aim(target.transform.position);
            // The crosshair needs a frame after the aim changes before OnTarget can be checked.
            rig.Step(1);
            Assert.True(rig.Harness.FindComponent<CrosshairTint>().OnTarget);
            rig.Harness.RunUntil(() => player.m_CanShootHand, 60, "the shot cooldown");
            rig.Harness.PressKey(KeyCode.F);
            rig.Harness.RunUntil(() => target.Punches > 0, 120, "the punch on " + target.transform.parent!.name);
            // Both hands must be home before the next aim, so that each shot starts from rest and
            // one target takes just one punch.
            rig.Harness.RunUntil(() => !player.m_LeftHand!.IsOut && !player.m_RightHand!.IsOut, 120, "the hands to return");
        }

        Assert.All(targets, t => Assert.Equal(1, t.Punches));
        // The canvases close with the last punch, while the win popup comes later, within 180
        // frames. The check in between pins that gap.
        Assert.False(ui.m_StaticCanvas!.gameObject.activeSelf);
        Assert.False(ui.m_DynamicCanvas!.gameObject.activeSelf);
        Assert.False(ui.WinLevelPopUp!.gameObject.activeSelf);
        rig.Harness.RunUntil(() => ui.WinLevelPopUp.gameObject.activeSelf, 60 * 3, "the win popup");
        Assert.Equal(1, Opens(ui.WinLevelPopUp.gameObject));
        Assert.False(ui.LoseLevelePopUp!.activeSelf);

        // Esc does not resume or pause anything under the win popup.
        rig.Harness.PressKey(KeyCode.Escape);
        rig.Step(1);
        Assert.False(ui.IsPaused);
    }

    /// <summary>
    /// TestPopups.Prepare puts the counter on the popup's root. A popup without one makes this
    /// throw.
    /// </summary>
    private static int Opens(GameObject popup) => popup.GetComponent<OpenCounter>()!.opens;
}
