using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Game.Core.Save;

/// <summary>The local calendar the save counts its days on: whole days since 1970-01-01 on the run's local clock.</summary>
public static class GameClock
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Today's day number on the current run's clock (the machine's outside a run); changes at local midnight.</summary>
    public static int Today => DayNumber((EngineRuntime.CurrentOrNull?.Clock ?? SystemClock.Instance).LocalNow);

    public static int DayNumber(DateTime local) => (int)Math.Floor((local - Epoch).TotalDays);
}
