namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

/// <summary>One loop (level): its modules in course order and the monster's speed in metres per second.</summary>
[Serializable]
public sealed class MommyModule_S
{
    public MommyModuleAndDiamod_S[] m_MommyModuleAndDiamond = [];
    public float m_MommySpeed = 3f;
}
