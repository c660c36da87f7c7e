namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>One palette entry of a wave: a colour and the button (by its place in the button set) that carries it.</summary>
[Serializable]
public sealed class ColorAndIndexButton
{
    /// <summary>Button indices from this one on name no button: the entry leads the first wave's sequence.</summary>
    public const int LeadIndexFrom = 32;

    public ColorGameColor m_ColorTurn;
    public int m_btnIndex;

    public bool IsLead => m_btnIndex >= LeadIndexFrom;

    public ColorAndIndexButton Clone() => new() { m_ColorTurn = m_ColorTurn, m_btnIndex = m_btnIndex };
}
