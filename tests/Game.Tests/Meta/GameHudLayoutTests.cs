using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Services.Views;
using MonsterArcade.Game.Tests.MiniGames.Misc.Parkour;
using MonsterArcade.Game.Tests.Modes.AI.HideSeek;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta;

/// <summary>In play, the HUD of the run and of hide-and-seek stays on screen, clear of the banner, its captions inside their boxes.</summary>
public sealed class GameHudLayoutTests
{
    public static TheoryData<string, int, int> GamesAndWindows() => ScreenBoxes.OnEachWindow("parkour", "hideseek");

    [Theory]
    [MemberData(nameof(GamesAndWindows))]
    public void The_hud_in_play_stays_on_screen_and_clear_of_the_banner(string game, int width, int height)
    {
        using IDisposable rig = game == "parkour" ? new ParkourRig() : new HideSeekRig();
        var harness = rig is ParkourRig p ? p.Harness : ((HideSeekRig)rig).Harness;
        harness.Runtime.ScreenWidth = width;
        harness.Runtime.ScreenHeight = height;
        harness.Step(2);
        string hud;
        if (rig is ParkourRig parkour)
        {
            parkour.Go();
            hud = "ParkourUI/HudCanvas";
        }
        else
        {
            ((HideSeekRig)rig).Start();
            hud = "HideSeekUI/StaticCanvas";
        }

        // Past the hiding countdown: the clock and the row of faces are up.
        harness.StepSeconds(6);
        var strip = BannerStrip(harness);
        var texts = 0;
        foreach (var graphic in harness.Find(hud).GetComponentsInChildren<Graphic>())
        {
            // Invisible touch areas may cover the screen; scrolled content is clipped by its viewport.
            if (!graphic.isActiveAndEnabled || graphic.color.a <= 0f || graphic.GetComponentInParent<RectMask2D>() is not null)
            {
                continue;
            }

            var box = graphic.screenRect;
            var path = graphic.transform.GetPath();
            Assert.False(ScreenBoxes.Meet(box, strip), $"{path} {box} meets the banner {strip} at {width}x{height}");
            Assert.True(ScreenBoxes.OnScreen(box, width, height), $"{path} leaves the {width}x{height} screen: {box}");
            if (graphic is Text { text.Length: > 0 } text)
            {
                texts++;
                Assert.True(text.preferredWidth <= text.rectTransform.rect.size.X + 1f, $"{path} \"{text.text}\" is {text.preferredWidth} wide in a box of {text.rectTransform.rect.size.X}");
            }
        }

        Assert.True(texts > 0);
    }

    // The banner's strip laid out on a canvas of its own at the current window size.
    private static Rect BannerStrip(GameHarness harness)
    {
        var banner = BannerArea.Strip(UiFactory.CreateCanvas("BannerProbe").rectTransform);
        banner.SetActive(true);
        harness.Step(2);
        return banner.GetComponent<Graphic>()!.screenRect;
    }
}
