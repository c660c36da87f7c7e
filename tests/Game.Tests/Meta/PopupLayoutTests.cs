/*
 * Lays out the end game popups in a headless harness and measures them, with no picture compared.
 * The theories pass templates by name, and Pick turns the name into a prefab. One test checks
 * captions and screen edges at a fixed size, one keeps the currency counters off the banner at
 * several window sizes, and the last checks that the game root and a running game use these same
 * templates.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.EndGame.Templates;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta;

public sealed class PopupLayoutTests
{
    public static TheoryData<string> Templates => new() { "win", "lose", "revival", "gem" };

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_caption_fits_its_box_and_every_widget_stays_on_a_1280_by_720_screen(string template)
    {
        using var harness = new GameHarness();
        // The size is set before the canvas is created, so the layout is made for this screen.
        harness.Runtime.ScreenWidth = 1280;
        harness.Runtime.ScreenHeight = 720;
        var rect = UiFactory.CreateCanvas().rectTransform;
        var popup = EngineObject.Instantiate(Pick(template), rect);
        Assert.False(popup.activeSelf);

        popup.SetActive(true);
        // The argument true also reaches inactive children. Panels that normally wait hidden are
        // switched on, because the search for graphics below passes over inactive ones.
        foreach (var panel in popup.GetComponentsInChildren<Transform>(true))
        {
            panel.gameObject.SetActive(true);
        }

        harness.StepSeconds(0.5);
        var screen = new Rect(0f, 0f, 1280f, 720f);
        foreach (var graphic in popup.GetComponentsInChildren<Graphic>())
        {
            var box = graphic.screenRect;
            // Half a pixel beyond an edge is tolerated, and one unit in the text check below, so
            // rounding does not fail a widget that is flush.
            Assert.True(box.xMin >= screen.xMin - 0.5f && box.xMax <= screen.xMax + 0.5f && box.yMin >= screen.yMin - 0.5f && box.yMax <= screen.yMax + 0.5f, graphic.transform.GetPath() + " leaves the screen: " + box);
            if (graphic is Text text && text.text.Length > 0)
            {
                var size = text.rectTransform.rect.size;
                // Only the width is compared: the caption's preferred width must fit the box it
                // was given. Empty captions are skipped.
                Assert.True(text.preferredWidth <= size.X + 1f, text.transform.GetPath() + $" \"{text.text}\" is {text.preferredWidth} wide in a box of {size.X}");
            }
        }
    }

    public static TheoryData<string, int, int> TemplatesAndWindows() => ScreenBoxes.OnEachWindow("win", "lose");

    [Theory]
    [MemberData(nameof(TemplatesAndWindows))]
    public void The_currency_counters_of_the_end_popups_stay_clear_of_the_banner_at_any_window_size(string template, int width, int height)
    {
        using var harness = new GameHarness();
        harness.Runtime.ScreenWidth = width;
        harness.Runtime.ScreenHeight = height;
        // The banner strip lives on a canvas of its own, so the two boxes can only be compared in
        // screen coordinates.
        var overlay = UiFactory.CreateCanvas("Overlay").rectTransform;
        var banner = Game.Services.Views.BannerArea.Strip(overlay);
        banner.SetActive(true);
        var popup = EngineObject.Instantiate(Pick(template), UiFactory.CreateCanvas().rectTransform);
        popup.SetActive(true);
        harness.StepSeconds(0.5);

        var strip = banner.GetComponent<Graphic>()!.screenRect;
        // A strip lying off the screen would meet no counter and let the loop below pass without
        // proving anything.
        Assert.True(ScreenBoxes.OnScreen(strip, width, height));
        var counters = popup.transform.Find("Currency")!;
        foreach (var graphic in counters.GetComponentsInChildren<Graphic>())
        {
            var box = graphic.screenRect;
            Assert.False(ScreenBoxes.Meet(box, strip), $"{graphic.transform.GetPath()} {box} meets the banner {strip} at {width}x{height}");
            Assert.True(ScreenBoxes.OnScreen(box, width, height), graphic.transform.GetPath() + " leaves the screen: " + box);
        }
    }

    [Fact]
    public void The_game_root_holds_the_templates_and_every_game_gets_its_own_hidden_copies()
    {
        using var rig = new EndGameRig();
        var config = rig.Root.uIConfig!;
        // Same checks identity: the config must hold the very prefab objects that the layout tests
        // measure, not equal copies.
        Assert.Same(EndGamePopups.Win, config.PopUpShowWin);
        Assert.Same(EndGamePopups.Lose, config.PopUpShowLose);
        Assert.Same(EndGamePopups.Revival, config.PopUpShowRevival);
        Assert.Same(EndGamePopups.OfferGem, config.PopUpOfferGem);

        var ui = rig.Ui;
        // The level's own popups must lie under its PopUps node and start hidden, until the game
        // shows one.
        Assert.All(new[] { ui.WinLevelPopUp!.gameObject, ui.LoseLevelePopUp!, ui.RevivalPopUp!, ui.m_GemOfferUI! }, popup =>
        {
            Assert.False(popup.activeSelf);
            Assert.Equal("Canvas/PopUps/" + popup.name, popup.transform.GetPath());
        });
    }

    /// <summary>
    /// A new template needs an arm of its own here, because a name that is not listed gives the gem
    /// offer.
    /// </summary>
    private static Prefab Pick(string template) => template switch
    {
        "win" => EndGamePopups.Win,
        "lose" => EndGamePopups.Lose,
        "revival" => EndGamePopups.Revival,
        _ => EndGamePopups.OfferGem,
    };
}
