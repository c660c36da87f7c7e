namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>One slot of a loop's track: the module to place and whether its gem offer may show.</summary>
public struct WormModuleAndDiamod_S
{
    public WormModuleType m_WormModule;
    public bool m_IsShowDiamond;
}
