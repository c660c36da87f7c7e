using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>One block-delivery level as designed: the arena, its props, who starts where and the block numbers.</summary>
public sealed class Blue_LevelData
{
    public string name = "";

    /// <summary>Grass size, metres (the fence stands on its edge).</summary>
    public float arenaWidth = 40f;

    public float arenaDepth = 40f;

    public List<BF_PointData> trees = [];

    /// <summary>Inner fence runs.</summary>
    public List<BF_BoxData> fences = [];

    /// <summary>The player starts on one of these, picked at random.</summary>
    public List<BF_PointData> playerSpawns = [];

    public BF_PointData table = new();

    /// <summary>One collector per point.</summary>
    public List<BF_PointData> monsters = [];

    public List<BF_PointData> spawners = [];

    /// <summary>Blocks the table takes before it is full (and the level lost).</summary>
    public int totalItemCount = 20;

    /// <summary>Blocks in play at once.</summary>
    public int maxItemCount = 10;

    /// <summary>Seconds before a used spawner shows a block again.</summary>
    public float refreshTime = 5f;

    public float monsterSpeed = 3.5f;

    /// <summary>Share of the total from which the table counter turns red, 0 to 1.</summary>
    public float alertPercentage = 0.8f;
}
