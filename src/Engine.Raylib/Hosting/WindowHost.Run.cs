using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Raylib.Hosting;

public sealed partial class WindowHost
{
    /// <summary>
    /// Runs <paramref name="runtime"/> in a window from <paramref name="firstScene"/> until it closes or the
    /// <c>--frames</c> / <c>--seconds</c> limit is reached; with <c>--screenshot FILE</c> the last frame is saved as
    /// PNG. Returns the process exit code: 1 (with a log line saying why) when no window can be opened.
    /// </summary>
    public static int Run(EngineRuntime runtime, HostOptions options, string firstScene)
    {
        using var host = new WindowHost(options);
        try
        {
            return GameLoop.Run(runtime, host, options, firstScene);
        }
        catch (InvalidOperationException e) when (!RL.IsWindowReady())
        {
            Debug.LogError($"{e.Message} Run with --headless to play without a window.");
            return 1;
        }
    }
}
