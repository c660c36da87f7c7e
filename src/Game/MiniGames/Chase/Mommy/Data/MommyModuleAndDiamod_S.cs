namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

/// <summary>One module of a loop, in course order, and whether its gem offer may appear.</summary>
[Serializable]
public sealed class MommyModuleAndDiamod_S
{
    public MommyModuleType m_MommyModule;
    public bool m_IsShowDiamond;
}
