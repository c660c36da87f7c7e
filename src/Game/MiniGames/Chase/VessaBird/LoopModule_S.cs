namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>The modules of one loop's course, in course order.</summary>
public sealed class LoopModule_S
{
    public VessaModuleId[] m_VessaBirdModule = [];
}
