namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>One green target area of the arrow face: columns <see cref="m_Index"/> to index + <see cref="m_NumberGreenArea"/>, inclusive.</summary>
[Serializable]
public sealed class ArrowOfFateInfor_S
{
    public int m_Index;
    public int m_NumberGreenArea;
}
