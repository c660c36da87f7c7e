namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>One level of the test arena.</summary>
public sealed class ChaseTestLevelEntry
{
    /// <summary>Blocks laid out, and deliveries that win.</summary>
    public int countItem = 3;

    /// <summary>Sentries patrolling the arena.</summary>
    public int sentries;

    /// <summary>Seconds of play before the bonus-time offer; 0 for no limit.</summary>
    public float timePlay;
}
