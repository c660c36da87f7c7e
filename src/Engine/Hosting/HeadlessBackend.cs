using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Hosting;

/// <summary>No window, no audio device, a fixed 1/60 s step, as fast as the machine runs.</summary>
public sealed class HeadlessBackend : IPlatformBackend
{
    public const double FrameSeconds = 1.0 / 60.0;

    public bool ShouldClose => false;

    public Action? Render => null;

    public void Attach(EngineRuntime runtime) => runtime.HasWindow = false;

    public double NextFrameDelta() => FrameSeconds;

    public void PollInput(EngineRuntime runtime)
    {
    }

    public bool SaveScreenshot(string path) => false;

    public void Dispose()
    {
    }
}
