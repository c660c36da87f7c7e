namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>One guided turn of the maze tutorial.</summary>
public enum MazeTurnDirection
{
    _0_Left = 0,
    _1_Right = 1,
}
