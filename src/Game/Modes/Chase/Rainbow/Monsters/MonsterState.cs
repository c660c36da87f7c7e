namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>What a rainbow monster is doing.</summary>
public enum MonsterState
{
    /// <summary>Stands; the blue monster's sleep.</summary>
    idle = 0,
    walk = 1,
    target = 2,
    attack = 3,

    /// <summary>Stands for good: the level is over.</summary>
    stop = 4,
}
