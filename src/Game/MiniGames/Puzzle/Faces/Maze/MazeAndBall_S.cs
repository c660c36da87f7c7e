using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

/// <summary>One prepared maze and the spot where its ball starts.</summary>
[Serializable]
public sealed class MazeAndBall_S
{
    public S_MazeController? m_MazeController;

    /// <summary>Where the ball starts in this maze.</summary>
    public Transform? m_BallTrans;
}
