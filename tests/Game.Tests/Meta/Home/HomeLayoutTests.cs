/*
 * Measures the laid-out home screen in screen rectangles at several window sizes. Each test boots
 * a HomeRig, sets the window size where it matters, opens a panel by tapping as a player would,
 * and steps 0.6 s before it reads a rectangle. The checks then cover four things: staying on the
 * screen, captions fitting their boxes, keeping clear of the banner, and the character, the
 * buttons and the panel bodies not overlapping. Sizes are set after the boot, so reading a
 * rectangle without stepping would give the old layout.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>Every panel of the home screen fits a landscape screen, and its captions fit their boxes.</summary>
public sealed class HomeLayoutTests
{
    public static TheoryData<string, int, int> Screens
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            // Six panels at two sizes give twelve cases. The names are the ones Open switches on,
            // except "home" and "name", which need no tap.
            foreach (var panel in new[] { "home", "grid", "chooser", "settings", "unlock", "name" })
            {
                data.Add(panel, 1280, 720);
                data.Add(panel, 1920, 1080);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_panel_stays_on_screen_with_its_captions_inside_their_boxes(string panel, int width, int height)
    {
        // The 150 gold is above the price of 100 shown on card 2, the card that the "unlock" case
        // taps. With firstRun the rig leaves the first-run flags of the new save alone, so the
        // name popup is already up.
        using var rig = new HomeRig((save, _) => save.gold = 150, firstRun: panel == "name");
        rig.Harness.Runtime.ScreenWidth = width;
        rig.Harness.Runtime.ScreenHeight = height;
        Open(rig, panel);
        rig.Harness.StepSeconds(0.6f);

        var screen = new Rect(0f, 0f, width, height);
        var canvas = rig.Find(HomeScene.CanvasName);
        var checkedTexts = 0;
        foreach (var graphic in canvas.GetComponentsInChildren<Graphic>())
        {
            // Scrolled content is clipped by its viewport; the viewport itself is checked.
            if (graphic.GetComponentInParent<RectMask2D>() is not null)
            {
                continue;
            }

            // The bounds allow half a pixel on each side, so rounding in the layout does not count
            // as leaving the screen.
            var box = graphic.screenRect;
            Assert.True(
                box.xMin >= screen.xMin - 0.5f && box.xMax <= screen.xMax + 0.5f && box.yMin >= screen.yMin - 0.5f && box.yMax <= screen.yMax + 0.5f,
                graphic.transform.GetPath() + " leaves the screen: " + box);
            // Empty captions are passed over and not counted. Only the width is compared, in the
            // text's own units and not in screen pixels, with one unit to spare.
            if (graphic is Text { text.Length: > 0 } text)
            {
                checkedTexts++;
                var size = text.rectTransform.rect.size;
                Assert.True(text.preferredWidth <= size.X + 1f, text.transform.GetPath() + $" \"{text.text}\" is {text.preferredWidth} wide in a box of {size.X}");
            }
        }

        // Without this the caption check would pass if no caption had been found at all.
        Assert.True(checkedTexts > 0);
    }

    public static TheoryData<string, int, int> ScreensUnderTheBanner() => ScreenBoxes.OnEachWindow("BtnShop", "BtnSpin", "BtnBoss");

    [Theory]
    [MemberData(nameof(ScreensUnderTheBanner))]
    public void The_home_screens_keep_clear_of_the_banner_at_any_window_size(string button, int width, int height)
    {
        using var rig = new HomeRig();
        rig.Harness.Runtime.ScreenWidth = width;
        rig.Harness.Runtime.ScreenHeight = height;
        // The banner gets a canvas of its own, so the loop below, which walks only the home
        // canvas, does not compare the strip with itself.
        var banner = Game.Services.Views.BannerArea.Strip(UiFactory.CreateCanvas("Overlay").rectTransform);
        banner.SetActive(true);
        rig.Tap(HomeScene.HomePanel + "/" + button);
        rig.Harness.StepSeconds(0.6f);

        var strip = banner.GetComponent<Graphic>()!.screenRect;
        var canvas = rig.Find(HomeScene.CanvasName);
        foreach (var graphic in canvas.GetComponentsInChildren<Graphic>())
        {
            // The home's own top bar holds the banner's place by design; full-window backdrops lie under everything.
            var path = graphic.transform.GetPath();
            // A box counts as a backdrop only if it fills both directions to within a pixel. At
            // 1280 x 720 a box of 1280 x 720 is skipped, while one of 1280 x 100 is still held
            // against the banner.
            var box = graphic.screenRect;
            if (path.Contains("/TopBar", StringComparison.Ordinal) || (box.width >= width - 1f && box.height >= height - 1f))
            {
                continue;
            }

            Assert.False(ScreenBoxes.Meet(box, strip), $"{path} {box} meets the banner {strip} at {width}x{height}");
        }
    }

    public static TheoryData<int, int> Windows()
    {
        var data = new TheoryData<int, int>();
        foreach (var (w, h) in ScreenBoxes.Windows)
        {
            data.Add(w, h);
        }

        // Adds a window that is taller than it is wide to the shared sizes.
        data.Add(900, 1000);
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_home_character_stands_clear_of_the_side_buttons_at_any_window_size(int width, int height)
    {
        using var rig = HomeOn(width, height);

        var buttons = rig.Find(HomeScene.HomePanel + "/BtnShop").transform.parent!;
        // Ends as the right edge of the widest-reaching button, the line that the character must
        // stay beyond.
        var right = 0f;
        foreach (var name in new[] { "BtnShop", "BtnSpin", "BtnBoss", "BtnSetting", "BtnReward", "BtnOfferCoin", "BtnOfferGem" })
        {
            right = Math.Max(right, buttons.Find(name)!.GetComponent<Graphic>()!.screenRect.xMax);
        }

        var camera = MonsterArcade.Engine.Rendering.Camera.main!;
        var left = float.MaxValue;
        foreach (var part in rig.Find("Stage").GetComponentsInChildren<MonsterArcade.Engine.Rendering.MeshRenderer>())
        {
            // The floor is left out of the measurement, so only the other meshes of the stage
            // decide how far left the character reaches.
            if (part.gameObject.name == "Floor")
            {
                continue;
            }

            var b = part.bounds;
            // The three bits of the counter pick min or max for X, Y and Z, which gives all eight
            // corners of the box. Corner 5, binary 101, is max X, min Y, max Z. All eight are
            // projected because the camera's view decides which corner ends up furthest left on
            // the screen.
            for (var corner = 0; corner < 8; corner++)
            {
                var p = new System.Numerics.Vector3(
                    (corner & 1) == 0 ? b.min.X : b.max.X, (corner & 2) == 0 ? b.min.Y : b.max.Y, (corner & 4) == 0 ? b.min.Z : b.max.Z);
                left = Math.Min(left, camera.WorldToScreenPoint(p).X);
            }
        }

        Assert.True(left > right, $"the character reaches x {left}, left of the side buttons' edge {right}, at {width}x{height}");
    }

    [Theory]
    [InlineData("grid", HomeScene.Levels + "/BtnExit", HomeScene.Levels + "/Body")]
    [InlineData("chooser", HomeScene.Chooser + "/BtnBackHome", HomeScene.Chooser + "/Body")]
    public void The_back_button_of_a_panel_stays_off_its_body(string panel, string button, string body)
    {
        using var rig = new HomeRig((save, _) => save.gold = 150);
        Open(rig, panel);
        rig.Harness.StepSeconds(0.6f);

        var back = rig.Find(button).GetComponent<Graphic>()!.screenRect;
        var box = rig.Find(body).GetComponent<Graphic>()!.screenRect;
        // A hidden button could not get in the body's way, so the check below means something only
        // while the button is shown.
        Assert.True(rig.Shown(button));
        Assert.False(ScreenBoxes.Meet(back, box), $"{button} {back} meets {body} {box}");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_home_top_bar_lies_along_the_top_edge_at_any_window_size(int width, int height)
    {
        using var rig = HomeOn(width, height);

        // Screen rectangles count y up from the bottom.
        var bar = rig.Find(HomeScene.HomePanel + "/TopBar").GetComponent<Graphic>()!.screenRect;
        // At 1280 x 720 this asks for a top edge between 719 and 721, a left edge under 1 and a
        // right edge over 1279.
        Assert.True(MathF.Abs(bar.yMax - height) < 1f && bar.xMin < 1f && bar.xMax > width - 1f, $"the top bar is at {bar} on {width}x{height}");
        foreach (var graphic in rig.Find(HomeScene.HomePanel + "/TopBar").GetComponentsInChildren<Graphic>())
        {
            // A graphic that draws nothing keeps the rectangle of its last pass.
            if (!graphic.enabled)
            {
                continue;
            }

            Assert.True(ScreenBoxes.OnScreen(graphic.screenRect, width, height), graphic.transform.GetPath() + " leaves the screen: " + graphic.screenRect);
        }
    }

    // The home screen laid out on a window of the given size.
    private static HomeRig HomeOn(int width, int height)
    {
        // The caller owns the returned rig and must dispose it, as the tests do with their using
        // declarations.
        var rig = new HomeRig();
        rig.Harness.Runtime.ScreenWidth = width;
        rig.Harness.Runtime.ScreenHeight = height;
        rig.Harness.StepSeconds(0.6f);
        return rig;
    }

    private static void Open(HomeRig rig, string panel)
    {
        // A panel without a case is already up once the rig is built. The chooser can only be
        // reached through the level grid, and card 2 opens the unlock panel because its game is
        // locked in a new save.
        switch (panel)
        {
            case "grid":
                rig.Tap(HomeScene.Cards + "/Card0");
                break;
            case "chooser":
                rig.Tap(HomeScene.Cards + "/Card0");
                rig.Tap(HomeScene.Levels + "/Body/BtnModes");
                break;
            case "settings":
                rig.Tap(HomeScene.HomePanel + "/BtnSetting");
                break;
            case "unlock":
                rig.Tap(HomeScene.Cards + "/Card2");
                break;
        }
    }
}
