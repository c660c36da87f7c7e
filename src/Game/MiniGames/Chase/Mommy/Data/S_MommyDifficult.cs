namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

/// <summary>The loops of one difficulty, in play order.</summary>
[Serializable]
public sealed class S_MommyDifficult
{
    public MommyModule_S[] m_MommyModule = [];
}
