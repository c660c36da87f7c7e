namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>A difficulty record paired with the difficulty it serves.</summary>
[Serializable]
public sealed class BoxyDiffultInfor
{
    public S_BoxyPuzzDifficult m_DifficultInfor = new();
    public Core.DifficultyLevel m_DifficultLevel;
}
