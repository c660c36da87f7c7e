namespace MonsterArcade.Game.Modes.Chase;

/// <summary>The chase scene's flow state; the values are stored and compared by number.</summary>
public enum ChaseGameState
{
    /// <summary>Before the level starts.</summary>
    InitMap = 0,
    Playing = 1,

    /// <summary>The player lies dead with the revival offer open.</summary>
    Revival = 2,
    Lose = 3,

    /// <summary>The time limit ran out; the bonus-time offer is open.</summary>
    TimeOut = 4,
}
