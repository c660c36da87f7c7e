namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>One loop of the sewer game: which sewers open, on which map, and how fast the monsters come.</summary>
[Serializable]
public sealed class SewerLoop_S
{
    /// <summary>Positions in the map's sewer array of the open sewers, in spawn order.</summary>
    public int[] m_SewerIndex = [];

    /// <summary>The map template to create.</summary>
    public int m_Map;

    /// <summary>Animation speed of a monster's crawl up.</summary>
    public float m_SpeedEnemyShowUp = 1f;

    /// <summary>Game length, seconds.</summary>
    public float m_TimeToWin = 60f;

    /// <summary>Seconds between spawns, on top of the spawner's own second.</summary>
    public float m_DelayTimeSpawnEnemy = 2f;

    /// <summary>Seconds a risen monster waits before it jumps.</summary>
    public float m_DelayTimeScare = 5f;

    public bool m_IsShowUpSequence;
    public bool m_IsUseCustomColor;
    public SewerColour[] m_ColorSewerList = [];
}
