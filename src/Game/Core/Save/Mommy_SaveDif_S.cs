namespace MonsterArcade.Game.Core.Save;

/// <summary>Loop position of the chase-and-swing run at one difficulty; looked up by <see cref="m_DifSave"/>, not by position.</summary>
public struct Mommy_SaveDif_S
{
    public DifficultyLevel m_DifSave;
    public int m_CurrentMommyLoopIndex;
}
