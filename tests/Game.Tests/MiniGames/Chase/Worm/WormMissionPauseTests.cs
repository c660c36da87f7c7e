/*
 * Opens the pause menu while the mission overlay is holding the run frozen, then closes it by
 * tapping Resume or by pressing Esc again. Both ways must bring back the overlay's own frozen time
 * scale rather than normal speed, with the overlay still showing.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Meta.EndGame;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Worm;

/// <summary>Esc while the mission intro waits for Start: the pause opens over it and Resume leaves it waiting.</summary>
public sealed class WormMissionPauseTests
{
    [Theory]
    [InlineData("Resume tapped")]
    [InlineData("Esc again")]
    public void Esc_over_the_mission_intro_pauses_on_top_of_it_and_resume_keeps_the_run_frozen_until_Start(string resume)
    {
        using var rig = new WormRig();
        var mission = rig.Ui.m_TutManager!;
        rig.Harness.RunUntil(() => mission.gameObject.activeSelf, 60 * 6, "the mission overlay");
        rig.Harness.StepSeconds(0.6);
        Assert.Equal(TutManager.FrozenTimeScale, Time.timeScale);
        // Recorded before pausing, so movement during the pause and after resuming both count
        // against the 0.1 limit.
        var enemyAt = rig.Enemy.transform.position;

        rig.Harness.PressKey(KeyCode.Escape);
        rig.Harness.Step(2);
        Assert.True(rig.Ui.IsPaused);
        if (resume == "Resume tapped")
        {
            // A tap at Resume lands on it, not on the mission overlay drawn over the same canvas.
            var button = Array.Find(rig.Ui.m_PausePanel!.GetComponentsInChildren<Button>(), b => b.gameObject.name == "BtnResume")!;
            // The resolver turns the button into a screen point, so the click goes through real
            // hit testing instead of calling the button's handler.
            rig.Harness.ClickAt(GameHarness.TapPointResolver!(button.gameObject)!.Value);
        }
        else
        {
            rig.Harness.PressKey(KeyCode.Escape);
            rig.Harness.Step(2);
        }

        Assert.False(rig.Ui.IsPaused);
        Assert.Equal(TutManager.FrozenTimeScale, Time.timeScale);
        // Long enough for a run that had wrongly started to show itself, through a moved
        // caterpillar or a lose or revival popup.
        rig.Harness.StepSeconds(6);
        Assert.True(mission.gameObject.activeSelf);
        Assert.True(System.Numerics.Vector3.Distance(enemyAt, rig.Enemy.transform.position) < 0.1f, "the caterpillar waits with the intro");
        Assert.False(rig.Ui.LoseLevelePopUp!.activeInHierarchy);
        Assert.False(rig.Ui.RevivalPopUp!.activeInHierarchy);
    }
}
