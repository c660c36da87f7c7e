namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The levels (loops) of one difficulty.</summary>
[Serializable]
public sealed class S_ColorSet
{
    public LoopColorTurn_S[] m_LoopColor = [];
}
