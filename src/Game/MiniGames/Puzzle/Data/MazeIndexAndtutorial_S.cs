namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>Which maze a maze face plays, its turn limit and the tutorial's guided turns.</summary>
[Serializable]
public sealed class MazeIndexAndtutorial_S
{
    public int m_MazeIndex;
    public int m_LimitMoveNumber;
    public MazeTurnDirection[] m_MazeTutorialStep = [];
}
