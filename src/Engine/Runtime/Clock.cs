namespace MonsterArcade.Engine.Runtime;

/// <summary>The run's wall clock (<see cref="EngineRuntime.Clock"/>).</summary>
public static class Clock
{
    public static DateTime Now => EngineRuntime.Current.Clock.LocalNow;

    public static DateTime UtcNow => EngineRuntime.Current.Clock.UtcNow;
}
