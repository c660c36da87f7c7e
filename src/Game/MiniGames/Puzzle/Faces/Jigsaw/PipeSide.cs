namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>An opening of a pipe, and the way water travels from one cell to the next (R: to the right-hand neighbour).</summary>
public enum PipeSide
{
    L = 0,
    R = 1,
    T = 2,
    B = 3,
}
