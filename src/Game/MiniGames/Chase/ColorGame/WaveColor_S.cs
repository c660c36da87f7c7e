namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// One wave: its palette and how long its sequence grows. Turn k asks for the first k + 1 entries, so the wave has
/// <see cref="m_MaxColorInTurn"/> turns. <see cref="m_ColorTurn"/> is filled at run time.
/// </summary>
[Serializable]
public sealed class WaveColor_S
{
    public ColorGameColor[] m_ColorTurn = [];
    public ColorAndIndexButton[] m_ColorAndIndexButton = [];
    public int m_MaxColorInTurn;

    /// <summary>At least this many buttons stand raised during the wave.</summary>
    public int m_ColorNeedShowing;

    /// <summary>Seconds each entry stays on the screens.</summary>
    public float m_TimeShowNextColorInAWave = 1f;

    /// <summary>No entry repeats in the sequence.</summary>
    public bool m_IsDifferentColor;

    public WaveColor_S Clone()
    {
        var palette = new ColorAndIndexButton[m_ColorAndIndexButton.Length];
        for (var i = 0; i < palette.Length; i++)
        {
            palette[i] = m_ColorAndIndexButton[i].Clone();
        }

        return new WaveColor_S
        {
            m_ColorTurn = (ColorGameColor[])m_ColorTurn.Clone(),
            m_ColorAndIndexButton = palette,
            m_MaxColorInTurn = m_MaxColorInTurn,
            m_ColorNeedShowing = m_ColorNeedShowing,
            m_TimeShowNextColorInAWave = m_TimeShowNextColorInAWave,
            m_IsDifferentColor = m_IsDifferentColor,
        };
    }
}
