#pragma warning disable RS0030 // frame timing for the run report reads the high-resolution clock
using Stopwatch = System.Diagnostics.Stopwatch;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Hosting;

/// <summary>The one loop both hosts run: input, a frame of the runtime, drawing, until a stop condition.</summary>
public static class GameLoop
{
    /// <summary>
    /// Runs <paramref name="runtime"/> on <paramref name="backend"/> until the window closes, the game quits,
    /// or the frame or second limit of <paramref name="options"/> is reached. Returns the process exit code.
    /// </summary>
    public static int Run(EngineRuntime runtime, IPlatformBackend backend, HostOptions options, string firstScene)
    {
        var report = new RunReport();
        runtime.Scenes.sceneLoaded += (scene, _) => report.AddScene(scene.name, runtime.FrameCount, runtime.Time.unscaledTimeAsDouble);
        backend.Attach(runtime);
        runtime.MakeCurrent();
        if (!runtime.Scenes.LoadFirst(firstScene))
        {
            return 1;
        }

        var clock = Stopwatch.StartNew();
        var drawMs = 0.0;
        var draw = backend.Render;
        Action? timedDraw = draw is null ? null : () =>
        {
            var begin = clock.Elapsed.TotalMilliseconds;
            draw();
            drawMs = clock.Elapsed.TotalMilliseconds - begin;
        };
        while (!backend.ShouldClose && !runtime.QuitRequested)
        {
            if (options.Frames is { } maxFrames && runtime.FrameCount >= maxFrames)
            {
                break;
            }

            if (options.Seconds is { } maxSeconds && runtime.Time.unscaledTimeAsDouble >= maxSeconds - 1e-9)
            {
                break;
            }

            // The wait for the frame rate happens in NextFrameDelta, before the frame's clock starts.
            var delta = backend.NextFrameDelta();
            backend.PollInput(runtime);
            var start = clock.Elapsed.TotalMilliseconds;
            drawMs = 0.0;
            runtime.RunFrame(delta, timedDraw);
            report.AddFrame(clock.Elapsed.TotalMilliseconds - start, drawMs);
        }

        runtime.NotifyQuit();
        var exitCode = 0;
        if (options.ScreenshotPath is { } shot && !backend.SaveScreenshot(shot))
        {
            Debug.LogError($"Could not save a screenshot to {shot} (no window)");
            exitCode = 1;
        }

        if (options.ReportPath is { } path)
        {
            try
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(folder))
                {
                    Directory.CreateDirectory(folder);
                }

                File.WriteAllText(path, report.ToJson());
            }
            catch (IOException e)
            {
                Debug.LogError($"Could not write the run report {path}: {e.Message}");
                exitCode = 1;
            }
            catch (UnauthorizedAccessException e)
            {
                Debug.LogError($"Could not write the run report {path}: {e.Message}");
                exitCode = 1;
            }
        }

        return exitCode;
    }
}
