namespace MonsterArcade.Game.Core.Save;

/// <summary>Loop position of the colour-memory game at one difficulty; looked up by <see cref="m_DifSave"/>, not by position.</summary>
public struct Color_SaveDif_S
{
    public DifficultyLevel m_DifSave;
    public int m_CurrentColorLoopIndex;
}
