using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Hosting;

/// <summary>What a host provides to the shared loop: time between frames, input, drawing and a close signal.</summary>
public interface IPlatformBackend : IDisposable
{
    /// <summary>True once the user closed the window.</summary>
    bool ShouldClose { get; }

    /// <summary>Called once before the first frame with the run it serves.</summary>
    void Attach(EngineRuntime runtime);

    /// <summary>Waits as needed for the frame rate and returns the real seconds since the previous frame.</summary>
    double NextFrameDelta();

    /// <summary>Writes this frame's input into the run's input state (and focus changes).</summary>
    void PollInput(EngineRuntime runtime);

    /// <summary>Draws the frame, or null when the host draws nothing.</summary>
    Action? Render { get; }

    /// <summary>Saves the last drawn frame as PNG; false when the host cannot.</summary>
    bool SaveScreenshot(string path);
}
