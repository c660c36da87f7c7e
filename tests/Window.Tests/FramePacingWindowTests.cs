using System.Text.Json;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;

namespace MonsterArcade.Window.Tests;

/// <summary>The window paces its frames, and the run report counts a frame's work without the wait for the next.</summary>
[Collection(WindowCollection.Name)]
public sealed class FramePacingWindowTests
{
    [SkippableFact]
    public void A_window_run_waits_between_frames_and_its_report_leaves_the_wait_out()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var path = Path.Combine(Path.GetTempPath(), $"pacing-{Environment.ProcessId}.json");
        File.Delete(path);

        // Four frames a second: a quarter of a second per frame, far more than the showcase takes to draw.
        var before = Application.targetFrameRate;
        Application.targetFrameRate = 4;
        double played;
        try
        {
            Assert.True(HostOptions.TryParse(["--frames", "9", "--report", path], out var options, out var error), error);
            using var runtime = new EngineRuntime(new MemorySettingsStore());
            runtime.Scenes.Registry.Register(new ShowcaseScene());
            using var host = new WindowHost(options, hidden: true);
            Assert.Equal(0, GameLoop.Run(runtime, host, options, ShowcaseScene.Name));
            played = MonsterArcade.Engine.Core.Time.unscaledTimeAsDouble;
        }
        finally
        {
            Application.targetFrameRate = before;
        }

        try
        {
            // The first frame counts as 1/60 s; the eight after it waited their quarter second each.
            Assert.InRange(played, 8 * 0.25 - 0.05, 8 * 0.25 + 1.5);
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var frame = json.RootElement.GetProperty("frameMs").GetProperty("p50").GetDouble();
            var draw = json.RootElement.GetProperty("drawMs").GetProperty("p50").GetDouble();
            Assert.True(draw > 0.0, "the draw took no time at all");
            Assert.True(draw <= frame, $"draw {draw} ms is more than the whole frame {frame} ms");
            Assert.True(frame < 200.0, $"a frame counted {frame} ms: the wait for the next frame is in it");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
