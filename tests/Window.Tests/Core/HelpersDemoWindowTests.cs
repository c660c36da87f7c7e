/*
 * Plays the helpers demo scene for 120 frames in a hidden window and judges the screenshot the run
 * leaves behind by its number of distinct colours. One parsed set of options feeds both the host
 * and the game loop. The picture is opened only after host and runtime are disposed.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core.Demo;
using Raylib_cs;

namespace MonsterArcade.Window.Tests.Core;

/// <summary>Opens the helpers demo in a real window and checks that a frame of it is drawn.</summary>
[Collection(WindowCollection.Name)]
public sealed class HelpersDemoWindowTests
{
    [SkippableFact]
    public void The_helpers_demo_draws_its_scene_in_the_window()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"helpers-demo-{Environment.ProcessId}.png");
        // A picture left by an earlier process with the same id would otherwise pass for this
        // run's; deleting a missing file does nothing.
        File.Delete(path);

        Assert.True(HostOptions.TryParse(["--frames", "120", "--screenshot", path], out var options, out var error), error);
        using (var runtime = new EngineRuntime(new MemorySettingsStore()))
        {
            runtime.Scenes.Registry.Register(new HelpersDemoScene());
            using var host = new WindowHost(options, hidden: true);
            Assert.Equal(0, GameLoop.Run(runtime, host, options, HelpersDemoScene.Name));
        }

        try
        {
            var colours = ScreenshotColours.Distinct(path);
            Assert.True(colours > 40, $"only {colours} colours in the frame");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
