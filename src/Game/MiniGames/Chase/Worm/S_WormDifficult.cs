namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The loop table of one difficulty, loops played in order.</summary>
public sealed class S_WormDifficult
{
    public WormModule_S[] m_WormModule = [];
}
