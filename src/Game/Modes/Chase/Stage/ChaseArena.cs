/*
 * Builds a complete chase test level from primitive shapes and returns its ChaseTestLevel
 * component. Build is the entry point: it lays the yard, crates, table and hot plate, then the
 * player's spawn, block markers, blocks and sentries, and last the podium and rivals. The
 * ChaseTestLevel is the shared state, and the helpers either return a part for Build to store or
 * fill its lists themselves. Layout comes from the point tables at the top, given on the ground at
 * height 0, and each helper raises its own shapes from there.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.Chase.Player;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>
/// Builds the chase spine's test arena: a bright walled yard with crates, the red drop table, block spots, a hot
/// plate that kills, sentry lanes, standing rivals and a win podium. The rainbow levels replace it.
/// </summary>
public static partial class ChaseArena
{
    /// <summary>Half the yard's side, metres.</summary>
    public const float Half = 16f;

    /// <summary>
    /// Yard derives the walls' centre and the height of the trim on top from this, so both follow a
    /// change.
    /// </summary>
    public const float WallHeight = 1.2f;

    /// <summary>
    /// Slightly above the floor, whose top is at 0, and the tiles, whose top is at 0.01.
    /// </summary>
    public static readonly Vector3 PlayerSpawn = new(0f, 0.05f, -12f);
    public static readonly Vector3 TablePosition = new(0f, 0f, 7f);

    public static readonly Color Floor = new(0.5f, 0.52f, 0.56f, 1f);
    public static readonly Color Tile = new(0.58f, 0.6f, 0.64f, 1f);
    public static readonly Color Wall = new(0.9f, 0.88f, 0.84f, 1f);

    /// <summary>
    /// Ground points; Build raises each one to the height a block floats at.
    /// </summary>
    private static readonly Vector3[] BlockPoints =
    [
        new(-10f, 0f, -6f), new(10f, 0f, -6f), new(-12f, 0f, 4f), new(12f, 0f, 3f), new(-6f, 0f, -13f), new(6f, 0f, -13f),
        new(-5f, 0f, 12f), new(5f, 0f, 13f), new(-13f, 0f, -13f), new(13f, 0f, -13f), new(0f, 0f, -3f), new(9f, 0f, 10f),
    ];

    /// <summary>
    /// Sentries take lanes from the front of the list, so a level with two sentries uses the first
    /// two. Each starts at A; the third lane runs opposite to the second, so the sentries on the
    /// two side lanes set out from opposite ends.
    /// </summary>
    private static readonly (Vector3 A, Vector3 B)[] Lanes =
    [
        (new(-9f, 0f, -1f), new(9f, 0f, -1f)),
        (new(-13f, 0f, -9f), new(-13f, 0f, 9f)),
        (new(13f, 0f, 9f), new(13f, 0f, -9f)),
        (new(-8f, 0f, 11f), new(8f, 0f, 11f)),
    ];

    /// <summary>
    /// Crates are 1.4 wide, so points 1.4 apart, such as x -6 and -4.6, put two side by side
    /// without a gap.
    /// </summary>
    private static readonly Vector3[] CratePoints =
    [
        new(-6f, 0f, -7f), new(-4.6f, 0f, -7f), new(6f, 0f, -7f), new(7f, 0f, 3f), new(-7f, 0f, 4f), new(-7f, 0f, 5.4f),
        new(3f, 0f, -9f), new(11f, 0f, -10f), new(-11f, 0f, 0f), new(4f, 0f, 2f),
    ];

    /// <summary>Spots blocks can be laid at.</summary>
    public static int BlockSpots => BlockPoints.Length;

    /// <summary>Lanes sentries can patrol.</summary>
    public static int SentryRoutes => Lanes.Length;

    /// <summary>The arena of <paramref name="level"/>, its level component ready for the scene manager.</summary>
    public static ChaseTestLevel Build(ChaseTestLevelEntry level, MainGamePlayManager manager)
    {
        var root = new GameObject("ChaseArena");
        var arena = root.AddComponent<ChaseTestLevel>();
        arena.manager = manager;
        arena.countItem = level.countItem;
        Yard(root.transform);
        foreach (var at in CratePoints)
        {
            Crate(root.transform, at);
        }

        // Table also fills arena.listPosPutBlock, besides returning the transform kept here.
        arena.table = Table(root.transform, arena);
        HotPlate(root.transform, new Vector3(-11.5f, 0f, 11.5f));
        var spawn = new GameObject("PosSpawnPlayer");
        spawn.transform.SetParent(root.transform, false);
        spawn.transform.localPosition = PlayerSpawn;
        arena.posSpawnPlayer = spawn.transform;

        for (var i = 0; i < BlockPoints.Length; i++)
        {
            // At 0.55 the 0.7 cube hangs 0.2 above the floor and its glow disc lies at 0.05, just
            // clear of the tiles.
            arena.ListPosItem.Add(Marker(root.transform, "PosItem" + i, BlockPoints[i] + new Vector3(0f, 0.55f, 0f)));
        }

        for (var a = 0; a < level.countItem; a++)
        {
            // Blocks are only created here, inactive and at the root's origin; their places are
            // given later from ListPosItem.
            arena.ItemBlocks.Add(Block(root.transform, a));
        }

        // Capped by the number of lanes: a level that asks for six sentries gets four.
        for (var s = 0; s < level.sentries && s < Lanes.Length; s++)
        {
            arena.sentries.Add(Sentry(root.transform, s, manager));
        }

        Podium(root.transform, arena);
        Rivals(root.transform, arena);
        return arena;
    }

    /// <summary>A block: a glowing coloured cube on a trigger tagged "Key"; laid out later, inactive until then.</summary>
    public static GameObject Block(Transform parent, int index)
    {
        var block = new GameObject("Block" + index) { tag = PlayerControl.TagKey, layer = TriggerLayer };
        block.transform.SetParent(parent, false);
        var trigger = block.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        // Larger than the 0.7 cube by 0.15 on each side, so a runner picks it up slightly before
        // touching the shape.
        trigger.size = new Vector3(1f, 1f, 1f);
        var colour = Palette.Accent(index);
        Shape(PrimitiveType.Cube, "Cube", block.transform, Vector3.Zero, new Vector3(0.7f), colour, colour.WithBrightness(0.25f));
        // Takes its name from PlayerControl's constant, so code that looks the effect up by that
        // name still finds it after a rename.
        var glow = Shape(PrimitiveType.Cylinder, PlayerControl.EffectItemName, block.transform, new Vector3(0f, -0.5f, 0f), new Vector3(1.2f, 0.02f, 1.2f), colour, colour.WithBrightness(0.8f));
        block.SetActive(false);
        return block;
    }

    private static Transform Marker(Transform parent, string name, Vector3 at) => ChasePlayerRig.Anchor(parent, name, at);

    private static void Crate(Transform parent, Vector3 at)
    {
        // Lifted by half of its 1.4 height so that it stands on the floor.
        var crate = Box("Crate", parent, at + new Vector3(0f, 0.7f, 0f), new Vector3(1.4f, 1.4f, 1.4f), CrateColor);
        for (var y = -1; y <= 1; y += 2)
        {
            Shape(PrimitiveType.Cube, "Band", crate.transform, new Vector3(0f, 0.42f * y, 0f), new Vector3(1.02f, 0.1f, 1.02f), CrateColor.WithBrightness(0.65f));
        }
    }

    /// <summary>Grey floor with lighter tiles, low walls all round, and a few lamps of colour on the wall tops.</summary>
    private static void Yard(Transform parent)
    {
        var size = Half * 2f;
        // Centred 0.25 down and 0.5 thick, which puts the walking surface at exactly 0. The extra
        // 1.2 carries the floor under the walls to their outer faces at 16.6.
        Box("Floor", parent, new Vector3(0f, -0.25f, 0f), new Vector3(size + 1.2f, 0.5f, size + 1.2f), Floor);
        for (var x = -3; x <= 3; x++)
        {
            for (var z = -3; z <= 3; z++)
            {
                // Keeps every other cell, like a chessboard, 25 of the 49. A negative odd sum
                // gives -1 here, not 1, so compare with 0 if this is changed.
                if ((x + z) % 2 == 0)
                {
                    // Raised a hair above the floor so the two surfaces do not flicker, and not
                    // solid, so the edges cannot catch a runner.
                    Box("Tile", parent, new Vector3(x * 4f, 0.005f, z * 4f), new Vector3(4f, 0.01f, 4f), Tile, solid: false);
                }
            }
        }

        for (var side = -1; side <= 1; side += 2)
        {
            // With its centre 0.3 beyond Half and a thickness of 0.6, the wall's inner face lies
            // exactly at Half.
            Box("Wall", parent, new Vector3(side * (Half + 0.3f), WallHeight * 0.5f, 0f), new Vector3(0.6f, WallHeight, size + 1.2f), Wall);
            Box("Wall", parent, new Vector3(0f, WallHeight * 0.5f, side * (Half + 0.3f)), new Vector3(size + 1.2f, WallHeight, 0.6f), Wall);
        }

        for (var i = 0; i < 8; i++)
        {
            var c = Palette.Accent(i);
            // Runs from -14 to 14 in steps of 4; each trim is 3.6 long, which leaves gaps of 0.4.
            var along = -Half + 2f + (i * 4f);
            Shape(PrimitiveType.Cube, "Trim", parent, new Vector3(along, WallHeight + 0.05f, Half + 0.3f), new Vector3(3.6f, 0.1f, 0.62f), c, c.WithBrightness(0.3f));
            Shape(PrimitiveType.Cube, "Trim", parent, new Vector3(along, WallHeight + 0.05f, -Half - 0.3f), new Vector3(3.6f, 0.1f, 0.62f), c, c.WithBrightness(0.3f));
        }
    }

    /// <summary>The red drop table ("MissionTable") and its stack spots, three by two on two layers.</summary>
    private static Transform Table(Transform parent, ChaseTestLevel arena)
    {
        var table = new GameObject("RedTable");
        table.transform.SetParent(parent, false);
        table.transform.localPosition = TablePosition;
        Box("Top", table.transform, new Vector3(0f, 0.85f, 0f), new Vector3(3.2f, 0.2f, 2.2f), Palette.Red);
        for (var i = 0; i < 4; i++)
        {
            // Parity picks left or right and the half of the count picks front or back, so i 0 to
            // 3 reach all four corners.
            var x = i % 2 == 0 ? -1.4f : 1.4f;
            var z = i < 2 ? -0.9f : 0.9f;
            Box("Leg", table.transform, new Vector3(x, 0.38f, z), new Vector3(0.2f, 0.76f, 0.2f), Palette.Red.WithBrightness(0.7f));
        }

        // Reaches 0.6 past the table top on each side, so a runner standing beside the table is
        // already inside it.
        Zone("DropZone", table.transform, new Vector3(0f, 1f, 0f), new Vector3(4.4f, 2f, 3.4f), PlayerControl.TagTable);
        // The nesting sets the order of listPosPutBlock: three columns, then the second row, then
        // the upper layer. Spots 0 to 5 lie on the table and spot 6 is directly above spot 0.
        for (var layer = 0; layer < 2; layer++)
        {
            for (var row = 0; row < 2; row++)
            {
                for (var col = -1; col <= 1; col++)
                {
                    // A 0.7 cube centred at 1.3 has its underside at 0.95, the height of the table
                    // top. The next layer, 0.75 up, leaves a gap of 0.05.
                    arena.listPosPutBlock.Add(Marker(table.transform, "PutSpot", new Vector3(col * 0.9f, 1.3f + (layer * 0.75f), (row - 0.5f) * 0.9f)));
                }
            }
        }

        return table.transform;
    }

    /// <summary>A glowing hot plate with a rim: touching it ("CheckDie") loses the level at once.</summary>
    private static void HotPlate(Transform parent, Vector3 at)
    {
        var hot = new Color(1f, 0.42f, 0.15f, 1f);
        Shape(PrimitiveType.Cube, "HotPlate", parent, at + new Vector3(0f, 0.03f, 0f), new Vector3(5f, 0.06f, 4f), hot, hot.WithBrightness(0.9f));
        // Lies just outside the plate's -Z edge and is not solid, so it marks the border without
        // stopping anyone.
        Box("Rim", parent, at + new Vector3(0f, 0.04f, -2.15f), new Vector3(5.2f, 0.08f, 0.3f), Palette.Ink, solid: false);
        // Ends 0.1 inside the plate's edges, so brushing the border does not count as a touch.
        Zone("CheckDie", parent, at + new Vector3(0f, 0.4f, 0f), new Vector3(4.8f, 0.8f, 3.8f), PlayerControl.TagCheckDie);
    }

    /// <summary>A tagged trigger box on the trigger layer.</summary>
    private static GameObject Zone(string name, Transform parent, Vector3 at, Vector3 size, string tag)
    {
        // ChaseCameraRig.SolidMask leaves this layer out, so the camera's wall check ignores the
        // zones.
        var zone = new GameObject(name) { tag = tag, layer = TriggerLayer };
        zone.transform.SetParent(parent, false);
        zone.transform.localPosition = at;
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        return zone;
    }
}
