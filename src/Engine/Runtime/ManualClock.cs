namespace MonsterArcade.Engine.Runtime;

/// <summary>A clock that stands still until moved: for tests of days and timers.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime localNow)
    {
        LocalNow = localNow;
    }

    public DateTime LocalNow { get; set; }

    public DateTime UtcNow => LocalNow.ToUniversalTime();

    public void Advance(TimeSpan by) => LocalNow += by;
}
