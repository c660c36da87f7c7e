namespace MonsterArcade.Game.Core.Save;

/// <summary>
/// The local calendar the save counts its days on: whole days since 1970-01-01 on the local clock.
/// Each thread (each game run) has its own, so tests can set the date without touching other runs.
/// </summary>
public static class GameClock
{
    [ThreadStatic]
    private static Func<DateTime>? localNow;

    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>The local date and time now; defaults to the machine's local clock.</summary>
    public static DateTime LocalNow => (localNow ?? SystemClock.LocalNow).Invoke();

    /// <summary>Today's day number (the day changes at local midnight).</summary>
    public static int Today => DayNumber(LocalNow);

    /// <summary>Replaces the clock of the calling thread; null restores the machine's clock.</summary>
    public static void Use(Func<DateTime>? clock) => localNow = clock;

    public static int DayNumber(DateTime local) => (int)Math.Floor((local - Epoch).TotalDays);
}
