/*
 * Plays the rescue fight for 60 frames and examines its screenshot twice. The colour count shows
 * that a varied scene was drawn; ConeSamples then reloads the same file and counts pixels of the
 * view cone's yellow, which the first check could not tell from any other colour. The file is
 * therefore deleted only after both.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;
using Raylib_cs;

namespace MonsterArcade.Window.Tests.MiniGames;

/// <summary>The rescue fight started on its own in a real window: the arena, the yellow view cone on its floor, the HUD.</summary>
[Collection(WindowCollection.Name)]
public sealed class RescueWindowTests
{
    [SkippableFact]
    public void The_rescue_fight_draws_its_arena_and_the_seekers_yellow_cone_on_the_floor()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"rescue-{Environment.ProcessId}.png");
        File.Delete(path);
        Assert.True(HostOptions.TryParse(["--frames", "60", "--screenshot", path], out var options, out var error), error);
        using (var runtime = new EngineRuntime(new MemorySettingsStore()))
        {
            runtime.Scenes.Registry.Register(new BossRescueScene());
            using var host = new WindowHost(options, hidden: true);
            Assert.Equal(0, GameLoop.Run(runtime, host, options, BossRescueScene.Name));
        }

        try
        {
            var colours = ScreenshotColours.Distinct(path);
            Assert.True(colours > 40, $"only {colours} colours in the frame");
            var cone = ConeSamples(path);
            // With one pixel in sixteen sampled, more than 100 hits means about 1,600 pixels of
            // cone.
            Assert.True(cone > 100, $"only {cone} samples of the cone's yellow");
        }
        finally
        {
            File.Delete(path);
        }
    }

    // Samples whose colour is the translucent yellow over the blue-grey floor: red and green alike, well above blue.
    private static int ConeSamples(string path)
    {
        var image = RL.LoadImage(path);
        try
        {
            var count = 0;
            for (var y = 0; y < image.Height; y += 4)
            {
                for (var x = 0; x < image.Width; x += 4)
                {
                    var c = RL.GetImageColor(image, x, y);
                    // For example, (120, 110, 80) counts: 120 > 105, 110 > 100 and the two differ
                    // by 10. A grey such as (90, 95, 100) fails at the first test. The sums are
                    // done as int, so a bright blue value cannot wrap round.
                    if (c.R > c.B + 25 && c.G > c.B + 20 && Math.Abs(c.R - c.G) < 20)
                    {
                        count++;
                    }
                }
            }

            return count;
        }
        finally
        {
            // Runs after the count is taken and also when reading throws, so the native image is
            // released on both paths.
            RL.UnloadImage(image);
        }
    }
}
