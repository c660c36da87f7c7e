using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Core;

/// <summary>
/// Game time, in seconds. Scaled time follows <see cref="timeScale"/> (0 pauses it); unscaled time does not.
/// Inside FixedUpdate, <see cref="deltaTime"/> is the fixed step (0.02 s).
/// </summary>
public static class Time
{
    // The current run's clock, cached: Time is read in nearly every Update.
    private static TimeState? state;

    // Set whenever a run becomes current; a branch here would cost more than the read itself.
    private static TimeState State => state!;

    internal static void Use(TimeState? value) => state = value;

    /// <summary>Seconds since the last frame, scaled; the fixed step inside FixedUpdate.</summary>
    public static float deltaTime
    {
        get
        {
            var s = State;
            return s.inFixedTimeStep ? s.fixedDeltaTime : s.deltaTime;
        }
    }

    public static float unscaledDeltaTime => State.unscaledDeltaTime;

    /// <summary>Scaled seconds since the start; the fixed time inside FixedUpdate.</summary>
    public static float time
    {
        get
        {
            var s = State;
            return (float)(s.inFixedTimeStep ? s.fixedTimeAsDouble : s.timeAsDouble);
        }
    }

    public static double timeAsDouble => State.timeAsDouble;

    public static float unscaledTime => (float)State.unscaledTimeAsDouble;

    public static double unscaledTimeAsDouble => State.unscaledTimeAsDouble;

    public static float fixedTime => (float)State.fixedTimeAsDouble;

    public static float realtimeSinceStartup => (float)State.realtimeSinceStartup;

    public static float timeSinceLevelLoad => (float)(State.timeAsDouble - State.levelLoadTime);

    /// <summary>How fast scaled time runs: 1 normal, 0 paused. Negative values are treated as 0.</summary>
    public static float timeScale
    {
        get => State.timeScale;
        set => State.timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>The fixed step in seconds; default 0.02.</summary>
    public static float fixedDeltaTime
    {
        get => State.fixedDeltaTime;
        set => State.fixedDeltaTime = Math.Max(0.001f, value);
    }

    /// <summary>The longest scaled frame interval, in seconds; default 1/3.</summary>
    public static float maximumDeltaTime
    {
        get => State.maximumDeltaTime;
        set => State.maximumDeltaTime = Math.Max(State.fixedDeltaTime, value);
    }

    public static int frameCount => State.frameCount;

    public static bool inFixedTimeStep => State.inFixedTimeStep;
}
