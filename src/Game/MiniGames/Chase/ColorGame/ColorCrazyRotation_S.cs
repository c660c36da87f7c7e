namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>How one rotating button base swings in a level.</summary>
[Serializable]
public sealed class ColorCrazyRotation_S
{
    /// <summary>Seconds per half swing; 0 or less keeps the base still.</summary>
    public float m_TimeRotation;

    /// <summary>Carried by the data; the swing is a yoyo either way.</summary>
    public bool m_RotateRight;

    public ColorCrazyRotation_S Clone() => new() { m_TimeRotation = m_TimeRotation, m_RotateRight = m_RotateRight };
}
