namespace MonsterArcade.Engine.Runtime;

/// <summary>The wall clock the game may read (days, daily rewards); tests replace it.</summary>
public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTime LocalNow { get; }

    DateTime UtcNow { get; }
}
