/*
 * Reads the system time afresh on each property access and keeps none, so callers can share
 * Instance.
 */
#pragma warning disable RS0030 // this is the engine's one reading of the wall clock
namespace MonsterArcade.Engine.Runtime;

/// <summary>The machine's clock.</summary>
public sealed class SystemClock : IClock
{
    public static SystemClock Instance { get; } = new();

    public DateTime LocalNow => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
}
