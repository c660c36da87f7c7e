namespace MonsterArcade.Game.Core.Save;

/// <summary>Loop position of the puzzle box at one difficulty; looked up by <see cref="m_DifSave"/>, not by position.</summary>
public struct Boxy_SaveDif_S
{
    public DifficultyLevel m_DifSave;
    public int m_CurrentMiniGameIndex;
    public int m_CurrentMazeIndex;
}
