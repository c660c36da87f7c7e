namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>The loop table of one difficulty, played in order.</summary>
[Serializable]
public sealed class S_DcDifcultLevel
{
    public SewerLoop_S[] m_SewerIndex = [];
}
