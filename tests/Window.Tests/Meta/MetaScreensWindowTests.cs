/*
 * Runs the demo scene of one meta screen per case for 30 frames and reads the screenshot back
 * pixel by pixel. A single pass over the image gathers the distinct colours and counts yellow
 * samples in the top third, so a frame that draws the room without its title fails on the second
 * count.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Meta.Demo;
using Raylib_cs;

namespace MonsterArcade.Window.Tests.Meta;

/// <summary>Opens each meta screen over its little room in a real window and checks that it is drawn with its title.</summary>
[Collection(WindowCollection.Name)]
public sealed class MetaScreensWindowTests
{
    public static TheoryData<MetaDemoScreen> Screens => new()
    {
        MetaDemoScreen.Shop, MetaDemoScreen.Daily, MetaDemoScreen.Spin, MetaDemoScreen.Offers,
    };

    [SkippableTheory]
    [MemberData(nameof(Screens))]
    public void A_meta_screen_draws_in_the_window_with_its_yellow_title(MetaDemoScreen screen)
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"meta-{screen}-{Environment.ProcessId}.png");
        File.Delete(path);
        // One instance serves twice: it is registered, and its SceneName then picks the scene the
        // loop starts.
        var scene = new MetaDemoScene(screen);

        Assert.True(HostOptions.TryParse(["--frames", "30", "--screenshot", path], out var options, out var error), error);
        using (var runtime = new EngineRuntime(new MemorySettingsStore()))
        {
            runtime.Scenes.Registry.Register(scene);
            using var host = new WindowHost(options, hidden: true);
            Assert.Equal(0, GameLoop.Run(runtime, host, options, scene.SceneName));
        }

        var image = RL.LoadImage(path);
        try
        {
            var colours = new HashSet<int>();
            var titleYellow = 0;
            // Stepping by four both ways reads one pixel in sixteen.
            for (var y = 0; y < image.Height; y += 4)
            {
                for (var x = 0; x < image.Width; x += 4)
                {
                    var c = RL.GetImageColor(image, x, y);
                    // Packs the channels into one int so the set compares whole colours: (255,
                    // 200, 0) becomes 16762880. Alpha is left out.
                    colours.Add(c.R << 16 | c.G << 8 | c.B);

                    // The titles stand in the top third, in the palette's yellow.
                    if (y < image.Height / 3 && c.R > 230 && c.G > 180 && c.B < 110)
                    {
                        titleYellow++;
                    }
                }
            }

            Assert.True(colours.Count > 30, $"only {colours.Count} colours in the frame");
            // This counts samples, not pixels: the 21 needed stand for roughly 336 pixels of
            // yellow.
            Assert.True(titleYellow > 20, $"only {titleYellow} title pixels");
        }
        finally
        {
            // The image's pixels lie in native memory that the garbage collector does not free, so
            // they are released even when an assertion throws.
            RL.UnloadImage(image);
            File.Delete(path);
        }
    }
}
