using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;
using Raylib_cs;

namespace MonsterArcade.Window.Tests.Meta;

/// <summary>Boots the game in a real window through the loading screen to the home screen and checks a frame of it.</summary>
[Collection(WindowCollection.Name)]
public sealed class HomeWindowTests
{
    [SkippableFact]
    public void The_home_screen_draws_in_the_window()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"home-{Environment.ProcessId}.png");
        File.Delete(path);

        // Ten seconds: the start sequence waits a few seconds for the services before the home scene loads.
        Assert.True(HostOptions.TryParse(["--frames", "600", "--screenshot", path], out var options, out var error), error);
        using (var runtime = new EngineRuntime(new MemorySettingsStore()))
        {
            GameScenes.RegisterAll(runtime.Scenes.Registry);
            GameServices.Current.Use(new FakeSdks().ToSet());
            GameServices.Current.Config = new ServicesConfig();
            using var host = new WindowHost(options, hidden: true);
            Assert.Equal(0, GameLoop.Run(runtime, host, options, GameScenes.Loading));
            Assert.Equal(GameScenes.Home, runtime.Scenes.ActiveScene.name);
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
