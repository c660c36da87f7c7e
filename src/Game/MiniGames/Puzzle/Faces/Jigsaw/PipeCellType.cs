namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>What a square of a pipe board is.</summary>
public enum PipeCellType
{
    /// <summary>An empty square, outside the network.</summary>
    Blank = 0,

    /// <summary>A water source.</summary>
    Start = 1,

    /// <summary>A pipe that turns.</summary>
    Middle = 2,

    /// <summary>A water target.</summary>
    End = 3,
}
