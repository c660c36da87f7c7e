namespace MonsterArcade.Engine.Runtime;

/// <summary>The clock of one run: scaled and unscaled time, the fixed step and the frame count.</summary>
internal sealed class TimeState
{
    public double timeAsDouble;
    public double unscaledTimeAsDouble;
    public double fixedTimeAsDouble;
    public double realtimeSinceStartup;
    public double levelLoadTime;
    public float deltaTime;
    public float unscaledDeltaTime;
    public float timeScale = 1f;
    public float fixedDeltaTime = 0.02f;
    public float maximumDeltaTime = 1f / 3f;
    public int frameCount;
    public bool inFixedTimeStep;
    public double fixedAccumulator;

    /// <summary>Starts a frame: the real interval is clamped for scaled time so that a stall cannot explode physics.</summary>
    public void BeginFrame(double realDelta)
    {
        frameCount++;
        realDelta = Math.Max(0.0, realDelta);
        realtimeSinceStartup += realDelta;
        unscaledDeltaTime = (float)realDelta;
        unscaledTimeAsDouble += realDelta;
        var clamped = Math.Min(realDelta, maximumDeltaTime);
        var scale = Math.Max(0f, timeScale);
        deltaTime = (float)(clamped * scale);
        timeAsDouble += clamped * scale;
        fixedAccumulator += clamped * scale;
    }
}
