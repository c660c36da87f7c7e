using System.Numerics;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>
/// One rainbow level as the designers write it: the yard, the player's start, the red table with its stack spots,
/// the podium, the rivals' start points, the block spots, crates and the monsters. Points are [x, z] on the floor.
/// </summary>
public sealed class RainbowLevelData
{
    public string name = "";

    /// <summary>Half the yard's side, metres.</summary>
    public float half = 20f;

    /// <summary>[x, z, yaw in degrees].</summary>
    public float[] spawnPlayer = [0f, -14f, 0f];
    public float[] table = [0f, 0f];

    /// <summary>Stack spots on the table: at least one per block.</summary>
    public int tableSpots = 12;
    public float[] podium = [0f, 14f];
    public float[] diamondOffer = [6f, -6f];
    public float[][] rivalSpawns = [];
    public float[][] itemSpots = [];
    public float[][] crates = [];

    /// <summary>Blocks of the level, also the deliveries that win it.</summary>
    public int countItem = 6;

    /// <summary>Which block model every block shows.</summary>
    public int typeItem;

    /// <summary>How many rivals play as pros.</summary>
    public int countAIPro = 1;

    /// <summary>Seconds of play before the bonus-time offer; 0 for no limit.</summary>
    public float timePlay;
    public RainbowMonsterData[] monsters = [];

    public static Vector3 Point(float[] xz, float y = 0f) => new(xz[0], y, xz[1]);
}

/// <summary>A monster of a rainbow level: its kind, its patrol path, the purple's pop-up spots, the blue's balloons.</summary>
public sealed class RainbowMonsterData
{
    /// <summary>One of "Rainbow", "Orange", "Purple", "green", "blue".</summary>
    public string kind = nameof(EnemyType.green);
    public float[][] path = [];
    public float[][] spots = [];
    public float[][] balloons = [];

    /// <summary>Patrol speed; the chase runs at 8 times it.</summary>
    public float baseSpeed = 0.9f;

    /// <summary>Radius of the sight volume, metres.</summary>
    public float sight = 4.5f;

    public EnemyType Kind => Enum.TryParse<EnemyType>(kind, out var k) ? k : EnemyType.green;
}
