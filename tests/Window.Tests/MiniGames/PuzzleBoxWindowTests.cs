/*
 * Plays the puzzle box scene on its own for 90 frames, then checks two things: that the scene is
 * still the active one, and that the saved frame holds more than 40 colours. The scene registers
 * itself through its static Register method, and the run must end with exit code 0 before either
 * check counts.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.MiniGames.Puzzle;

namespace MonsterArcade.Window.Tests.MiniGames;

/// <summary>The puzzle box started on its own in a real window: the room, the box and its first face's panel draw.</summary>
[Collection(WindowCollection.Name)]
public sealed class PuzzleBoxWindowTests
{
    [SkippableFact]
    public void The_puzzle_box_draws_its_room_box_and_tutorial_panel()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"boxy-{Environment.ProcessId}.png");
        File.Delete(path);
        Assert.True(HostOptions.TryParse(["--frames", "90", "--screenshot", path], out var options, out var error), error);
        // The braces end the runtime's life before the screenshot is opened; the host, declared
        // later, is disposed first.
        using (var runtime = new EngineRuntime(new MemorySettingsStore()))
        {
            PuzzleBoxScene.Register(runtime.Scenes.Registry);
            using var host = new WindowHost(options, hidden: true);
            Assert.Equal(0, GameLoop.Run(runtime, host, options, PuzzleBoxScene.Name));
            Assert.Equal(PuzzleBoxScene.Name, runtime.Scenes.ActiveScene.name);
        }

        try
        {
            var colours = ScreenshotColours.Distinct(path);
            // A blank or single-coloured frame gives a count near one and fails here.
            Assert.True(colours > 40, $"only {colours} colours in the frame");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
