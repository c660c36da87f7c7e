/*
 * Drives Escape through a booted home screen and checks which popup it closes. Each test builds
 * its own HomeRig, presses the key through the harness and steps two frames before it reads the
 * result. The overlay test presses twice, once under the cover and once after it is gone, so the
 * second press shows that the cover was what held the first one back.
 */
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Services;
using MonsterArcade.Game.Services.Views;
using MonsterArcade.Sdk.Desktop;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>Esc (the back button) on the home's own popups, and under what lies over them.</summary>
public sealed class HomeBackKeyTests
{
    public static TheoryData<string> Covers => new() { "app-open ad", "privacy question" };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Esc_while_a_full_window_overlay_is_up_leaves_the_daily_reward_beneath_it_open(string cover)
    {
        using var rig = new HomeRig((save, _) =>
        {
            // The rig clears this flag just before it runs the preparation, so it has to be set
            // here for the home to open with the reward panel up.
            save.canGetDailyReward = true;
            save.Session_Start = 1;
        });
        var daily = rig.Home.dailyReward!;
        Assert.True(daily.activeInHierarchy);
        var overlay = DesktopAdOverlay.Create();
        if (cover == "app-open ad")
        {
            overlay.Present(new AdPresentation(GameServices.Current.Sdks.Dispatcher, "AppOpen", 3, false, _ => { }));
        }
        else
        {
            overlay.ShowConsentDialog(_ => { });
        }

        rig.Harness.Step();
        rig.Harness.PressKey(KeyCode.Escape);
        rig.Harness.Step(2);
        Assert.True(daily.activeInHierarchy);

        if (cover == "app-open ad")
        {
            overlay.CloseAd();
        }
        else
        {
            overlay.AnswerConsent(true);
        }

        rig.Harness.Step();
        rig.Harness.PressKey(KeyCode.Escape);
        rig.Harness.Step(2);
        Assert.False(daily.activeInHierarchy);
    }

    [Fact]
    public void Esc_on_the_first_name_popup_keeps_the_name_as_OK_does()
    {
        using var rig = new HomeRig(firstRun: true);
        const string popup = HomeScene.CanvasName + "/PopupChangeName";
        Assert.True(rig.Shown(popup));

        rig.Harness.PressKey(KeyCode.Escape);
        rig.Harness.Step(2);

        Assert.False(rig.Shown(popup));
        Assert.False(rig.Save.firstChangeName);
        // Loading the home again shows that the popup stays away because of the saved flag, not
        // merely because it was hidden.
        rig.EnterHome();
        Assert.False(rig.Shown(popup));
    }
}
