/*
 * Runs the demo screen on a headless harness in one test: it loads the scene, draws it once
 * through a counting renderer, then taps widgets by path and reads the click counter and the
 * tutorial's active flag.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Demo;

namespace MonsterArcade.Engine.Tests.UI;

public class UiDemoSceneTests
{
    [Fact]
    public void The_demo_screen_builds_lays_out_draws_and_answers_taps()
    {
        using var h = new GameHarness(r => r.Register(new UiDemoScene()));
        h.LoadFirst(UiDemoScene.Name);
        h.StepSeconds(0.5);
        var canvas = h.Runtime.GetSystem<CanvasSystem>();
        var renderer = new CountingUiRenderer();
        canvas.Draw(renderer);
        Assert.True(canvas.GraphicCount > 100);
        Assert.True(renderer.Total > 100);

        h.Tap("UiDemo Canvas/Controls/Column/Play");
        // A tap on Locked must leave the counter alone, so these two taps give 1.
        h.Tap("UiDemo Canvas/Controls/Column/Locked");
        Assert.Equal("Clicks: <b>1</b>", h.Find("UiDemo Canvas/Controls/Column/Clicks").GetComponent<Text>()!.text);

        // The tutorial dims the screen but lets the highlighted button through; a tap on the dim closes it.
        h.Tap("UiDemo Canvas/Show Tutorial");
        h.Step(2);
        Assert.True(h.Find("UiDemo Canvas/Tutorial").activeSelf);
        h.Tap("UiDemo Canvas/Controls/Column/Play");
        Assert.Equal("Clicks: <b>2</b>", h.Find("UiDemo Canvas/Controls/Column/Clicks").GetComponent<Text>()!.text);
        // Volume lies under the dim, so the tap aimed at it closes the tutorial.
        h.Tap("UiDemo Canvas/Controls/Column/Volume");
        Assert.False(h.Find("UiDemo Canvas/Tutorial").activeSelf);
    }
}
