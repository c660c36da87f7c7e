/*
 * Plays a rope level to its lose or win popup, presses Escape and looks at which scenes were
 * loaded afterwards. The lose test also hides the Home button or covers it, and then Escape must
 * leave the popup as it was. Both tests note the number of loads before the key press, so only
 * loads caused after it count.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Tests.MiniGames.Misc.RemoveRope;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

/// <summary>Esc (the back button) on the shared end-of-level popups presses their way out, as a tap on it would.</summary>
public class EndPopupEscTests
{
    /// <summary>
    /// The first value picks the setup by its exact text, the second is whether Escape must load
    /// the home scene.
    /// </summary>
    public static TheoryData<string, bool> LoseCases => new()
    {
        { "home shown", true },
        { "home hidden by the first-play tutorial", false },
        { "something over the popup takes the pointer", false },
    };

    [Theory]
    [MemberData(nameof(LoseCases))]
    public void Esc_on_the_lose_popup_goes_home_only_when_its_home_button_could_be_tapped(string popupCase, bool home)
    {
        // A two-second level runs out without any play, which brings up the lose popup.
        using var rig = new RemoveRopeRig(minutes: 0, seconds: 2);
        // Set before the popup opens, since it decides whether Home is shown on it.
        rig.Save.isFirstTutUnlockMiniGame = popupCase == "home hidden by the first-play tutorial";
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeInHierarchy, 60 * 6, "the lose popup");
        rig.Harness.StepSeconds(1);
        if (popupCase == "something over the popup takes the pointer")
        {
            // A clear image stretched over a canvas with a high sort order: nothing is seen, but
            // it takes the pointer before Home does.
            var cover = UiFactory.CreateCanvas("Cover", 5000);
            UiFactory.CreateImage("Blocker", cover.transform, default, default, Color.clear).rectTransform.Stretch();
            rig.Harness.Step();
        }

        var loads = rig.Loads.Count;
        rig.Harness.PressKey(KeyCode.Escape);
        rig.Harness.StepSeconds(3);

        Assert.Equal(home, rig.Loads.Skip(loads).Contains(GameScenes.Home));
        if (!home)
        {
            Assert.True(rig.Ui.LoseLevelePopUp!.activeInHierarchy);
            // An Escape that cannot go home must not fall through to pausing the game.
            Assert.False(rig.Ui.IsPaused);
        }
    }

    [Fact]
    public void Esc_on_the_win_popup_goes_home_once_its_home_button_shows()
    {
        using var rig = new RemoveRopeRig();
        rig.Settle();
        rig.PullEveryRope();

        // Waits for the Home button and not just the popup, because the button can appear later.
        var win = rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp, w => w is not null && w.btnHome is { activeInHierarchy: true }, 60 * 10, "the win popup's Home");
        rig.Harness.StepSeconds(1);
        var loads = rig.Loads.Count;

        rig.Harness.PressKey(KeyCode.Escape);
        rig.Harness.StepSeconds(3);

        Assert.Contains(GameScenes.Home, rig.Loads.Skip(loads));
        Assert.NotNull(win);
    }
}
