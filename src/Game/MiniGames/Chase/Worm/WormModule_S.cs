namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>One loop of the corridor run: its modules in track order, its light schedule and the caterpillar's pace.</summary>
public sealed class WormModule_S
{
    public WormModuleAndDiamod_S[] m_WormModuleAndDiamond = [];

    /// <summary>Lit-phase durations, seconds, one per schedule step.</summary>
    public float[] m_LightTimeOnSet = [];

    /// <summary>Dark-phase durations, seconds; at least as many as the lit ones.</summary>
    public float[] m_LightTimeOffSet = [];

    /// <summary>Checkpoints between a revived player and the caterpillar.</summary>
    public int m_DistanceRevival;

    /// <summary>Caterpillar speed, metres per second.</summary>
    public float m_EnemySpeed;

    /// <summary>Seconds between two steps of the caterpillar's body.</summary>
    public float m_TailUpdateTime;

    /// <summary>Seconds one body step takes.</summary>
    public float m_TailMoveTime;
}
