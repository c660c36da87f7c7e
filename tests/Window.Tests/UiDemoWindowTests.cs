/*
 * Plays the UI demo scene for 30 frames in a hidden window and checks the saved PNG through pixel
 * samples. The run has to finish and release its window and runtime before the image is loaded.
 * The checks then go from a dark corner, through overall colour variety, to a green area in the
 * upper left, so a change of theme or layout can require new thresholds or regions.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.UI.Demo;
using Raylib_cs;

namespace MonsterArcade.Window.Tests;

/// <summary>Draws the UI demo screen in a real window and checks the saved frame.</summary>
[Collection(WindowCollection.Name)]
public sealed class UiDemoWindowTests
{
    private const int Width = 1280;
    private const int Height = 720;

    [SkippableFact]
    public void The_demo_canvas_fills_the_window_with_its_panels_and_widgets()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"uidemo-{Environment.ProcessId}.png");
        // Clears any earlier frame of the same name, so the image loaded later can only come from
        // this run.
        File.Delete(path);

        Assert.True(HostOptions.TryParse(["--frames", "30", "--screenshot", path], out var options, out var error), error);
        // The block ends before the image is read; inside it the host is disposed first, then the
        // runtime.
        using (var runtime = new EngineRuntime(new MemorySettingsStore()))
        {
            runtime.Scenes.Registry.Register(new UiDemoScene());
            using var host = new WindowHost(options, hidden: true);
            Assert.Equal(0, GameLoop.Run(runtime, host, options, UiDemoScene.Name));
        }

        var image = RL.LoadImage(path);
        try
        {
            Assert.Equal(Width, image.Width);

            // The dark backdrop covers the corners; the three panels and their widgets bring many colours.
            var corner = RL.GetImageColor(image, 4, 4);
            Assert.True(corner.R < 40 && corner.G < 40 && corner.B < 60, $"corner {corner.R},{corner.G},{corner.B}");
            var colours = new HashSet<int>();
            for (var y = 0; y < Height; y += 6)
            {
                for (var x = 0; x < Width; x += 6)
                {
                    var c = RL.GetImageColor(image, x, y);
                    colours.Add(c.R << 16 | c.G << 8 | c.B);
                }
            }

            Assert.True(colours.Count > 80, $"only {colours.Count} colours in the frame");

            // The green PLAY button sits in the left panel's upper part.
            var greens = 0;
            // Only the left third and upper half are searched, x below 426 and y below 360, so
            // green widgets elsewhere do not count.
            for (var y = 0; y < Height / 2; y += 2)
            {
                for (var x = 0; x < Width / 3; x += 2)
                {
                    var c = RL.GetImageColor(image, x, y);
                    if (c.G > 150 && c.R < 120 && c.B < 150)
                    {
                        greens++;
                    }
                }
            }

            // With a step of 2 each way, 300 samples stand for about 1200 green pixels.
            Assert.True(greens > 300, $"PLAY button not found ({greens} green samples)");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
