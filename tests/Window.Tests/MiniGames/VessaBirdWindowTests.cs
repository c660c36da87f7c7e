/*
 * Plays the bird chase scene on its own for 60 frames in a hidden window. Settings live in a
 * memory store made for the run, so nothing saved by another run affects it. The active scene is
 * checked while the runtime still exists, the picture once it is gone.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;

namespace MonsterArcade.Window.Tests.MiniGames;

/// <summary>The bird chase started on its own in a real window: the deck, the bird and the HUD draw.</summary>
[Collection(WindowCollection.Name)]
public sealed class VessaBirdWindowTests
{
    [SkippableFact]
    public void The_bird_chase_draws_its_course_bird_and_hud()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"vessabird-{Environment.ProcessId}.png");
        File.Delete(path);
        Assert.True(HostOptions.TryParse(["--frames", "60", "--screenshot", path], out var options, out var error), error);
        using (var runtime = new EngineRuntime(new MemorySettingsStore()))
        {
            runtime.Scenes.Registry.Register(new VessaBirdScene());
            using var host = new WindowHost(options, hidden: true);
            // Run returns an exit code, and anything but 0 fails the test before the screenshot is
            // looked at.
            Assert.Equal(0, GameLoop.Run(runtime, host, options, VessaBirdScene.Name));
            Assert.Equal(VessaBirdScene.Name, runtime.Scenes.ActiveScene.name);
        }

        try
        {
            var colours = ScreenshotColours.Distinct(path);
            // The count measures variety only; it does not tell the deck, the bird and the HUD
            // apart.
            Assert.True(colours > 40, $"only {colours} colours in the frame");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
