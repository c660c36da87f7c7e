/*
 * Builds a playable arena from a level's data as one object tree, wrapped in a Prefab whose
 * callback does the work. Build puts the level, nav surface and monster manager on the root, then
 * adds floor, walls, crates, markers and finally the monsters, which need the print template, the
 * overhead canvas and their hiding spots to exist first. Positions are local to the root, with the
 * floor's top at height 0 and the arena centred on the origin. Layers matter throughout: boxes go
 * on the obstacle layer, the floor on layer 0, and the nav surface leaves out monsters and the
 * player.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Modes.AI.Footprints;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>Turns a level's designer data into a template: floor, outer and inner walls, crates, starts, waypoints and monsters.</summary>
public static class BF_LevelBuilder
{
    public const float OuterWallHeight = 2.6f;

    private static readonly Color Floor = new(0.33f, 0.36f, 0.45f, 1f);
    private static readonly Color FloorLine = new(0.29f, 0.32f, 0.41f, 1f);
    private static readonly Color Wall = new(0.5f, 0.45f, 0.62f, 1f);
    private static readonly Color WallTop = new(0.66f, 0.6f, 0.8f, 1f);
    private static readonly Color Crate = new(0.72f, 0.5f, 0.3f, 1f);
    private static readonly Color CrateBand = new(0.52f, 0.34f, 0.2f, 1f);

    /// <summary>
    /// The callback holds on to data and print themselves, not copies, so a change made to them
    /// before it runs ends up in the built level.
    /// </summary>
    public static Prefab Template(BF_LevelData data, Footprint print) => new("Level " + data.name, root => Build(root, data, print));

    private static void Build(GameObject root, BF_LevelData data, Footprint print)
    {
        var level = root.AddComponent<BF_Level>();
        level.hidingTime = data.hidingTime;
        level.seekingTime = data.seekingTime;
        var surface = root.AddComponent<NavMeshSurface>();
        surface.agentRadius = 0.35f;
        surface.agentHeight = 1.9f;
        // The mask is inverted: everything except layers 13 and 14 counts for the nav mesh.
        // Monsters and the player move, so their colliders must not leave marks in it.
        surface.layerMask = new LayerMask(~(BF_Layers.MonsterMask | (1 << BF_Layers.Player)));
        FloorAndWalls(root.transform, data);
        foreach (var wall in data.walls)
        {
            Block("Wall", root.transform, wall, Wall, WallTop);
        }

        foreach (var crate in data.crates)
        {
            Block("Crate", root.transform, crate, Crate, CrateBand);
        }

        var spawn = Point("PlayerSpawn", root.transform, data.playerSpawn);
        level.playerSpawnPos = spawn;

        var waypoints = new GameObject("Waypoints");
        waypoints.transform.SetParent(root.transform, false);
        foreach (var point in data.waypoints)
        {
            Point("Waypoint", waypoints.transform, point);
        }

        // One canvas serves all monsters of the level and hangs under the root, so it goes away
        // with the level.
        var overheads = UiFactory.CreateCanvas("Overheads", 0);
        overheads.transform.SetParent(root.transform, false);
        var manager = root.AddComponent<BF_AIManager>();
        manager.movePosList = waypoints.transform;
        manager.speedAI = data.monsterSpeed;
        level.aiManager = manager;
        var spots = new GameObject("HidingSpots");
        spots.transform.SetParent(root.transform, false);
        // Starts form a row along X, 1.1 m apart and centred on the origin: three spots give -1.1,
        // 0 and 1.1, four give -1.65, -0.55, 0.55 and 1.65. No spots means no monsters.
        for (var i = 0; i < data.hidingSpots.Count; i++)
        {
            var spot = Point("HidingSpot", spots.transform, data.hidingSpots[i]);

            // They gather in the middle and scatter to their spots while the player waits.
            var start = new Vector3((i - ((data.hidingSpots.Count - 1) * 0.5f)) * 1.1f, 0f, 0f);
            // Monsters are added in the order of the hiding spots, so index i means the same
            // monster in both lists.
            manager.allAIs.Add(BF_MonsterRig.Build(root.transform, i, start, spot, print, overheads.transform, data));
        }
    }

    private static void FloorAndWalls(Transform root, BF_LevelData data)
    {
        var w = data.arenaWidth;
        var d = data.arenaDepth;
        // The box is 0.2 thick and centred at -0.1, which puts its top at exactly 0. The extra
        // metre in each direction carries the floor under the 0.5 m walls on both sides.
        Box("Floor", root, new Vector3(0f, -0.1f, 0f), new Vector3(w + 1f, 0.2f, d + 1f), Floor, layer: 0);

        // Tiles of a slightly darker tone make the floor read as a floor from above.
        for (var x = -w / 2f + 2f; x < w / 2f; x += 4f)
        {
            // Lines start 2 m in from the edge and repeat every 4 m: a width of 24 gives -10, -6,
            // -2, 2, 6 and 10, while 18 gives -7, -3, 1 and 5, leaving a wider strip on the right.
            Stripe(root, new Vector3(x, 0.005f, 0f), new Vector3(0.06f, 0.01f, d));
        }

        for (var z = -d / 2f + 2f; z < d / 2f; z += 4f)
        {
            Stripe(root, new Vector3(0f, 0.005f, z), new Vector3(w, 0.01f, 0.06f));
        }

        var h = OuterWallHeight;
        // Half the wall's thickness is added to the edge, so its inner face lies exactly on the
        // arena border: with depth 24 it covers 12 to 12.5. The extra metre of length closes the
        // corners.
        Block("OuterWall", root, new BF_BoxData { x = 0f, z = (d / 2f) + 0.25f, width = w + 1f, depth = 0.5f, height = h }, Wall, WallTop);
        // The camera looks in from the -Z side, so this wall is only 1.04 m high and hides less of
        // the floor behind it.
        Block("OuterWall", root, new BF_BoxData { x = 0f, z = -(d / 2f) - 0.25f, width = w + 1f, depth = 0.5f, height = h * 0.4f }, Wall, WallTop);
        Block("OuterWall", root, new BF_BoxData { x = (w / 2f) + 0.25f, z = 0f, width = 0.5f, depth = d + 1f, height = h }, Wall, WallTop);
        Block("OuterWall", root, new BF_BoxData { x = -(w / 2f) - 0.25f, z = 0f, width = 0.5f, depth = d + 1f, height = h }, Wall, WallTop);
    }

    private static void Stripe(Transform root, Vector3 at, Vector3 size)
    {
        Primitives.Create(PrimitiveType.Cube, "FloorLine", root, at, size, FloorLine);
    }

    /// <summary>A box that blocks sight and walking, with a lighter band on top so its outline reads from above.</summary>
    public static void Block(string name, Transform root, BF_BoxData box, Color side, Color top, int layer = BF_Layers.Obstacle)
    {
        // Raising the centre by half the height stands the box on the floor.
        var block = Box(name, root, new Vector3(box.x, box.height / 2f, box.z), new Vector3(box.width, box.height, box.depth), side, layer);
        block.transform.localRotation = Quaternion.Euler(0f, box.yaw, 0f);
        // The band is measured in the block's scaled space: 0.5 is the top face, and dividing by
        // the height cancels the scaling, so it is 0.04 m thick on a box of any height. The height
        // must therefore not be zero.
        Primitives.Create(PrimitiveType.Cube, "Top", block.transform, new Vector3(0f, 0.5f, 0f), new Vector3(1.02f, 0.04f / box.height, 1.02f), top);
    }

    /// <summary>A coloured box with its collider on <paramref name="layer"/>.</summary>
    public static GameObject Box(string name, Transform root, Vector3 at, Vector3 size, Color color, int layer)
    {
        var box = Primitives.Create(PrimitiveType.Cube, name, root, at, size, color);
        box.layer = layer;
        box.AddComponent<BoxCollider>();
        return box;
    }

    /// <summary>An empty marker at a designed point, turned to its facing.</summary>
    public static Transform Point(string name, Transform parent, BF_PointData point)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(point.x, 0f, point.z);
        go.transform.localRotation = Quaternion.Euler(0f, point.yaw, 0f);
        return go.transform;
    }
}
