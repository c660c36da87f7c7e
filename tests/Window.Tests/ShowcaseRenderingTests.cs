/*
 * Plays the showcase scene in a hidden window, then judges the saved PNG by pixel samples instead
 * of comparing it with a stored picture. RunShowcase drives the engine and returns the loop's exit
 * code; the test then loads the file and checks size, colour variety, lighting and the red cube's
 * position in turn. The sample points are fixed for a 1280 by 720 frame, so the size check has to
 * come first. Moving the camera, sun or cubes means choosing new points and thresholds.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using Raylib_cs;

namespace MonsterArcade.Window.Tests;

/// <summary>Draws the showcase scene in a real window and checks the saved frame.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShowcaseRenderingTests
{
    private const int Width = 1280;
    private const int Height = 720;

    [SkippableFact]
    public void Showcase_frame_is_lit_from_the_sun_side_and_keeps_plus_x_on_the_right()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"showcase-{Environment.ProcessId}.png");
        // A frame left under the same name would satisfy the existence check below even if this
        // run wrote nothing. Delete does not throw when the file is absent.
        File.Delete(path);

        var exit = RunShowcase(path, frames: 8);

        Assert.Equal(0, exit);
        Assert.True(File.Exists(path), "no screenshot written");
        var image = RL.LoadImage(path);
        try
        {
            Assert.Equal(Width, image.Width);
            Assert.Equal(Height, image.Height);

            // Not blank: many distinct colours across the frame.
            var colours = new HashSet<int>();
            for (var y = 0; y < Height; y += 8)
            {
                for (var x = 0; x < Width; x += 8)
                {
                    var c = RL.GetImageColor(image, x, y);
                    colours.Add(c.R << 16 | c.G << 8 | c.B);
                }
            }

            // The grid gives 160 by 90 samples, so a frame of one flat colour yields a count of 1
            // and fails.
            Assert.True(colours.Count > 60, $"only {colours.Count} colours in the frame");

            // The centre cube is turned 45°: its right face looks towards the sun, its left face away.
            // Camera at (0, 1, -10), 60° fov: the cube's middle row is a little below the centre of the frame.
            var y0 = Height / 2 + 40;
            var lit = Brightness(image, Width / 2 + 45, y0);
            var shaded = Brightness(image, Width / 2 - 45, y0);
            Assert.True(lit > shaded + 40, $"lit face {lit} is not clearly brighter than the shaded face {shaded}");

            // The red cube stands at +X: its pixels sit right of the centre.
            long sumX = 0;
            var count = 0;
            for (var y = 0; y < Height; y += 2)
            {
                for (var x = 0; x < Width; x += 2)
                {
                    var c = RL.GetImageColor(image, x, y);
                    if (c.R > 150 && c.G < 100 && c.B < 100)
                    {
                        sumX += x;
                        count++;
                    }
                }
            }

            // Every second pixel is read in both directions, so 200 samples stand for roughly 800
            // pixels. This check also keeps the division below from meeting a zero count.
            Assert.True(count > 200, $"red cube not found ({count} red samples)");
            Assert.True(sumX / count > Width / 2 + 100, $"red cube centred at x {sumX / count}, expected right of {Width / 2}");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>
    /// The host is declared after the runtime and is therefore disposed before it, once the loop
    /// has returned its exit code.
    /// </summary>
    internal static int RunShowcase(string screenshot, int frames)
    {
        Assert.True(HostOptions.TryParse(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", screenshot], out var options, out var error), error);
        using var runtime = new EngineRuntime(new MemorySettingsStore());
        runtime.Scenes.Registry.Register(new ShowcaseScene());
        using var host = new WindowHost(options, hidden: true);
        return GameLoop.Run(runtime, host, options, ShowcaseScene.Name);
    }

    /// <summary>
    /// Averages the three channels over a 7 by 7 block, giving 0 to 255, so one odd pixel hardly
    /// moves the result. The centre must lie at least 3 pixels inside the image.
    /// </summary>
    private static int Brightness(Image image, int x, int y)
    {
        var total = 0;
        for (var dy = -3; dy <= 3; dy++)
        {
            for (var dx = -3; dx <= 3; dx++)
            {
                var c = RL.GetImageColor(image, x + dx, y + dy);
                total += c.R + c.G + c.B;
            }
        }

        return total / (49 * 3);
    }
}
