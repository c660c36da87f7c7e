namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>One difficulty's bird pace and its loops (successive play-throughs).</summary>
public sealed class S_VessaBirdDifInfor
{
    /// <summary>Agent speed of the bird, metres per second.</summary>
    public float m_EnemySpeed;

    public LoopModule_S[] m_LoopModule = [];
}
