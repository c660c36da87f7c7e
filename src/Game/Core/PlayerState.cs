namespace MonsterArcade.Game.Core;

/// <summary>The parkour runner's state.</summary>
public enum PlayerState
{
    playing = 0,
    die = 1,
    revival = 2,
    win = 3,
    lose = 4,
}
