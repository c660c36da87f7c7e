namespace MonsterArcade.Game.Core.Utilities;

/// <summary>The day count's origin: whole days are counted from 1970-01-01 00:00.</summary>
public static class TimeUtil
{
    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
}
