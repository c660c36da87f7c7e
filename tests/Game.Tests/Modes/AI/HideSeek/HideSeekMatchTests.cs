using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.AI.HideSeek;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI.HideSeek;

/// <summary>A match from the start button to its end: the hiding countdown, the clock, the win and the saved level.</summary>
public sealed class HideSeekMatchTests
{
    [Fact]
    public void The_hiding_countdown_leaves_the_hiding_runner_in_sight()
    {
        using var rig = new HideSeekRig();
        rig.Harness.Runtime.ScreenWidth = 1280;
        rig.Harness.Runtime.ScreenHeight = 720;
        rig.Harness.Step(2);
        rig.Start();
        rig.Harness.StepSeconds(1.0);
        var panel = rig.Manager.textToHide!.transform.parent!.GetComponent<Engine.UI.Graphic>()!;
        Assert.True(panel.isActiveAndEnabled);

        // The follow camera keeps the runner mid-screen: the panel must not sit on the runner or just above.
        var camera = rig.Manager.cmc_Cam!;
        foreach (var height in new[] { 0f, 1f, 2f })
        {
            var point = camera.WorldToScreenPoint(rig.Player.transform.position + new System.Numerics.Vector3(0f, height, 0f));
            Assert.False(panel.screenRect.Contains(new System.Numerics.Vector2(point.X, point.Y)), $"the countdown {panel.screenRect} covers the runner at {point}");
        }
    }

    [Fact]
    public void A_round_survived_to_0s_wins_opens_the_win_popup_and_advances_the_saved_level()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(timePlay: 8f));
        Assert.Equal(HideSeekGameStatus.Prepare, rig.Status);
        Assert.Equal("8s", rig.Manager.textTimePlay!.text);
        var fov = rig.Manager.cmc_Cam!.fieldOfView;

        rig.Start();
        Assert.Equal(HideSeekGameStatus.Play, rig.Status);
        Assert.Equal(2, rig.Manager.listIconPlayer!.list.Count);
        var countdown = new List<string>();
        for (var s = 0; s < 5; s++)
        {
            rig.Harness.StepSeconds(1.0);
            countdown.Add(rig.Manager.textToHide!.text);
        }

        Assert.Equal(["4s", "3s", "2s", "1s", "0s"], countdown);
        Assert.Equal(fov - HS_GameManager.ZoomFrames, rig.Manager.cmc_Cam!.fieldOfView, 3);
        Assert.False(rig.Manager.textToHide!.transform.parent!.gameObject.activeSelf);
        Assert.True(rig.Manager.textTimePlay.transform.parent!.gameObject.activeSelf);

        // One second after the countdown the clock shows one second less, in whole seconds, green above five.
        rig.Harness.StepSeconds(1.05);
        Assert.Equal("7s", rig.Manager.textTimePlay.text);
        Assert.Equal(HS_GameManager.ClockGreen, rig.Manager.textTimePlay.color);
        rig.Harness.StepSeconds(2.0);
        Assert.Equal("5s", rig.Manager.textTimePlay.text);
        Assert.Equal(HS_GameManager.ClockRed, rig.Manager.textTimePlay.color);

        rig.Harness.RunUntil(() => rig.Status == HideSeekGameStatus.Win, 60 * 7, "the win at 0s");
        Assert.Equal("0s", rig.Manager.textTimePlay.text);
        Assert.False(rig.Manager.gamePlayUI!.activeSelf);
        Assert.All(rig.Level.listEnemies, e => Assert.Equal(SeekerStatus.End, e.status));
        Assert.All(rig.Level.listAi, a => Assert.Equal(HiderStatus.End, a.status));
        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeSelf, 90, "the win popup");
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.Equal(1, DataManagerNew.Instance!.Func_GetLevelMiniGame());
        Assert.Empty(rig.Errors);
    }

    // Mended: a second press of START neither doubles the icon row nor runs a second countdown and zoom.
    [Fact]
    public void Pressing_start_again_changes_nothing()
    {
        using var rig = new HideSeekRig();
        var fov = rig.Manager.cmc_Cam!.fieldOfView;
        rig.Manager.StartGame();
        rig.Harness.Step(1);
        rig.Manager.StartGame();
        rig.Harness.StepSeconds(6.5);

        Assert.Equal(2, rig.Manager.listIconPlayer!.list.Count);
        Assert.Equal(fov - HS_GameManager.ZoomFrames, rig.Manager.cmc_Cam!.fieldOfView, 3);
        Assert.Equal("9s", rig.Manager.textTimePlay!.text);
    }

    public static TheoryData<int, int, int, int> Levels => new()
    {
        // picked, saved, houses -> played
        { -1, 0, 3, 0 },
        { -1, 2, 3, 2 },
        { 1, 2, 3, 1 },
        { -1, 4, 3, 1 },
        { 5, 0, 3, 2 },
        { -1, -3, 3, 0 },
    };

    // Mended: the saved level selects the house, and a level past the list (Continue after the last) wraps round.
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_picked_level_else_the_saved_level_selects_the_house_wrapping_past_the_list(int picked, int saved, int houses, int played) =>
        Assert.Equal(played, HS_GameManager.ChooseLevel(picked, saved, houses));

    [Fact]
    public void A_saved_level_past_the_houses_plays_a_house_with_no_error()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(levels: 2), levelChoose: -1, prepare: (save, id) => save.list_Minigames[id].levelMapMiniGame[0] = 3);
        Assert.Equal(1, rig.Manager.PlayedLevel);
        Assert.Equal(11f, rig.Manager.timeLeft);
        Assert.Empty(rig.Errors);
    }
}
