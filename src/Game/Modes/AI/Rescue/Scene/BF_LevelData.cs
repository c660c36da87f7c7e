namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>One rescue level as designed: the arena, what blocks sight, where everyone starts and the timings.</summary>
public sealed class BF_LevelData
{
    public string name = "";

    /// <summary>Floor size, metres (the outer wall stands on its edge).</summary>
    public float arenaWidth = 24f;

    public float arenaDepth = 24f;

    public List<BF_BoxData> walls = [];
    public List<BF_BoxData> crates = [];
    public BF_PointData playerSpawn = new();

    /// <summary>One monster per hiding spot.</summary>
    public List<BF_PointData> hidingSpots = [];

    public List<BF_PointData> waypoints = [];

    /// <summary>Seconds the monsters have to hide.</summary>
    public float hidingTime = 5f;

    /// <summary>Seconds the player has to catch them all.</summary>
    public float seekingTime = 60f;

    /// <summary>Monsters' walking speed, metres per second.</summary>
    public float monsterSpeed = 3f;

    /// <summary>Seconds a monster stays visible after it was last seen.</summary>
    public float seenTime = 0.4f;

    /// <summary>Seconds a caged monster waits before it calls for help.</summary>
    public float helpDelay = 3f;

    /// <summary>Chance that a free monster answers a call, 0 to 1.</summary>
    public float helpChance = 0.5f;
}
