/*
 * Starts each of three mini-games directly by scene name, plays 60 frames in a hidden window and
 * checks the screenshot for variety of colour. Every case gets a new runtime and registry, and the
 * scene name also goes into the picture's file name, which keeps the cases apart.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.MiniGames.Misc.BearShooter;
using MonsterArcade.Game.MiniGames.Misc.MusicBand;
using MonsterArcade.Game.MiniGames.Misc.WallShooter;

namespace MonsterArcade.Window.Tests.MiniGames;

/// <summary>The wall shooter, the bear shooter and the band started on their own in a real window: their sets and HUDs draw.</summary>
[Collection(WindowCollection.Name)]
public sealed class MiscGamesWindowTests
{
    public static TheoryData<string> Scenes => [WallShooterScene.Name, BearShooterScene.Name, MusicBandScene.Name];

    [SkippableTheory]
    [MemberData(nameof(Scenes))]
    public void The_game_draws_its_set_and_hud(string scene)
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"{scene}-{Environment.ProcessId}.png");
        File.Delete(path);
        // The error text doubles as the assertion message, so a rejected argument explains itself.
        Assert.True(HostOptions.TryParse(["--frames", "60", "--screenshot", path], out var options, out var error), error);
        using (var runtime = new EngineRuntime(new MemorySettingsStore()))
        {
            Register(runtime.Scenes.Registry);
            using var host = new WindowHost(options, hidden: true);
            Assert.Equal(0, GameLoop.Run(runtime, host, options, scene));
            // Must be read while the runtime is alive; it catches a run that exits with 0 but has
            // moved on to another scene.
            Assert.Equal(scene, runtime.Scenes.ActiveScene.name);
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

    /// <summary>
    /// Registers all three games whichever case runs, so the name passed to the loop is found
    /// without a branch per scene.
    /// </summary>
    private static void Register(SceneRegistry registry)
    {
        WallShooterScene.Register(registry);
        BearShooterScene.Register(registry);
        MusicBandScene.Register(registry);
    }
}
