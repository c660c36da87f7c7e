/*
 * Template pairs a level's data with Build, which assembles the level below the root it is given.
 * Build copies the block numbers to the Blue_Level component first, then fills in its table, AI,
 * item and spawn references as each branch is created. One list of block materials serves both the
 * hidden template block and the spawners, and that template has to exist before the collectors,
 * whose stackers take it as their prefab. Positions are local to the branch they hang from, and
 * scenery on the Obstacle layer is what the nav surface sees besides layer 0.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>
/// Turns a level's designer data into a template: the meadow with its fences and trees ("Level"), the offering
/// table with its gold pillars, the collectors, the spawners and the player's spawn points.
/// </summary>
public static partial class Blue_LevelBuilder
{
    /// <summary>
    /// Also divides the circle the pillars stand on: 10 gives steps of 36 degrees. More pillars
    /// stand closer together and the last ones grow taller.
    /// </summary>
    public const int PillarCount = 10;
    public const float FenceHeight = 1.1f;

    private static readonly Color GrassA = new(0.45f, 0.74f, 0.38f, 1f);
    private static readonly Color GrassB = new(0.41f, 0.69f, 0.35f, 1f);
    private static readonly Color Fence = new(0.86f, 0.72f, 0.52f, 1f);
    private static readonly Color Trunk = new(0.5f, 0.33f, 0.2f, 1f);
    private static readonly Color Leaves = new(0.22f, 0.55f, 0.3f, 1f);
    private static readonly Color TableStone = new(0.78f, 0.76f, 0.82f, 1f);
    private static readonly Color Gold = new(1f, 0.78f, 0.2f, 1f);

    /// <summary>The block colours a spawner may show.</summary>
    public static readonly Color[] BlockColours = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Purple, Palette.Pink];

    /// <summary>
    /// The callback keeps a reference to the data, so the data has to stay unchanged for as long as
    /// the prefab may still be built.
    /// </summary>
    public static Prefab Template(Blue_LevelData data) => new("Level " + data.name, root => Build(root, data));

    /// <summary>
    /// Uses the data as it comes: a null list or table throws here. The ranges are checked earlier,
    /// when Blue_LevelTable parses the file.
    /// </summary>
    private static void Build(GameObject root, Blue_LevelData data)
    {
        var level = root.AddComponent<Blue_Level>();
        level.totalItemCount = data.totalItemCount;
        level.maxItemCount = data.maxItemCount;
        level.refreshTime = data.refreshTime;
        level.alertPercentage = data.alertPercentage;
        var surface = root.AddComponent<NavMeshSurface>();
        surface.agentRadius = 0.5f;
        surface.agentHeight = 2f;
        // The shift binds tighter than the bar, so this is the Obstacle layer's bit plus bit 0,
        // the default layer.
        surface.layerMask = new LayerMask(1 << Blue_Layers.Obstacle | 1);

        var ground = Child(root.transform, Blue_Level.GroundName);
        Meadow(ground, data);
        foreach (var fence in data.fences)
        {
            FenceRun(ground, new Vector3(fence.x, 0f, fence.z), fence.yaw, fence.width, fence.height);
        }

        foreach (var tree in data.trees)
        {
            Tree(ground, tree);
        }

        // One material per colour, in the order of BlockColours, so an index means the same colour
        // on a spawner and in a stack.
        var materials = BlockColours.Select(c => new Material(c) { name = "Block", emissionColor = c.WithBrightness(0.25f) }).ToList();
        var block = BlockTemplate(ground, materials);
        var table = Table(root.transform, data.table);
        level.offeringTable = table;
        var camera = Child(ground, Blue_LoseCam.TargetName);
        // Follows the table at 30 percent of its offset from the centre, then 9 back and 6 up. A
        // table at x 0, z 8 gives (0, 6, -6.6).
        camera.localPosition = new Vector3(data.table.x * 0.3f, 6f, (data.table.z * 0.3f) - 9f);

        var ai = Child(root.transform, "AI");
        ai.gameObject.AddComponent<Blue_AIManager>();
        level.aiRoot = ai;
        for (var i = 0; i < data.monsters.Count; i++)
        {
            Blue_MonsterRig.Build(ai, i, data.monsters[i], block, data.monsterSpeed);
        }

        var items = Child(root.transform, "Items");
        level.itemRoot = items;
        foreach (var at in data.spawners)
        {
            Spawner(items, at, materials);
        }

        var spawns = Child(root.transform, "PlayerSpawn");
        level.playerSpawnPoint = spawns;
        foreach (var at in data.playerSpawns)
        {
            var spawn = Child(spawns, "Spawn");
            spawn.localPosition = new Vector3(at.x, 0f, at.z);
            spawn.localRotation = Quaternion.Euler(0f, at.yaw, 0f);
        }
    }

    /// <summary>
    /// Parenting with false keeps the local transform, so callers can set positions relative to the
    /// parent straight away.
    /// </summary>
    private static Transform Child(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        return go.transform;
    }

    /// <summary>
    /// The Obstacle layer puts the object into the nav surface's mask. The collider is a box
    /// whatever shape is drawn.
    /// </summary>
    private static GameObject Solid(PrimitiveType type, string name, Transform parent, Vector3 at, Vector3 size, Color color)
    {
        var go = Primitives.Create(type, name, parent, at, size, color);
        go.layer = Blue_Layers.Obstacle;
        go.AddComponent<BoxCollider>();
        return go;
    }

    // The block every stack is made of: a cube of the first colour, kept hidden.
    private static Block BlockTemplate(Transform parent, List<Material> materials)
    {
        var go = Primitives.Create(PrimitiveType.Cube, "BlockTemplate", parent, Vector3.Zero, new Vector3(0.55f, 0.55f, 0.55f), Palette.Red);
        var block = go.AddComponent<Block>();
        block.meshRenderer = go.GetComponent<MeshRenderer>();
        block.variations = materials;
        // Switched off after its fields are set, so it never shows in the meadow but can still be
        // handed to the stackers.
        go.SetActive(false);
        return block;
    }

    private static void Spawner(Transform items, BF_PointData at, List<Material> materials)
    {
        var go = new GameObject("Spawner") { layer = Blue_Layers.Item };
        go.transform.SetParent(items, false);
        go.transform.localPosition = new Vector3(at.x, 0f, at.z);
        var zone = go.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        // Centre 1 with height 2 makes the trigger reach from the floor to 2 m.
        zone.center = new Vector3(0f, 1f, 0f);
        zone.size = new Vector3(1.4f, 2f, 1.4f);
        var pad = Primitives.Create(PrimitiveType.Cylinder, "Pad", go.transform, new Vector3(0f, 0.03f, 0f), new Vector3(1.1f, 0.03f, 1.1f), new Color(1f, 1f, 1f, 0.5f));
        // Replaces the material that Create gave the pad, so the alpha seen is this 0.45 and not
        // the 0.5 passed above.
        pad.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(new Color(1f, 1f, 1f, 0.45f)) { name = "SpawnerPad", transparent = true, renderQueue = 3000 };
        var cube = Primitives.Create(PrimitiveType.Cube, "Block", go.transform, new Vector3(0f, 1f, 0f), new Vector3(0.6f, 0.6f, 0.6f), Palette.Red);
        cube.AddComponent<Blue_Hover>();
        var spawner = go.AddComponent<Blue_ItemSpawner>();
        spawner.meshRenderer = cube.GetComponent<MeshRenderer>();
        spawner.itemVariations = materials;
    }

    private static Transform Table(Transform root, BF_PointData at)
    {
        var table = Child(root, "Table");
        table.localPosition = new Vector3(at.x, 0f, at.z);
        table.localRotation = Quaternion.Euler(0f, at.yaw, 0f);
        table.gameObject.layer = Blue_Layers.Item;
        var zone = table.gameObject.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.center = new Vector3(0f, 1f, 0f);
        // Reaches 1 m past each side of the 2.6 m base. The base is an obstacle and agents keep
        // 0.5 m off it, so they can still stand inside the zone.
        zone.size = new Vector3(4.6f, 2f, 4.6f);
        Solid(PrimitiveType.Cube, "Base", table, new Vector3(0f, 0.3f, 0f), new Vector3(2.6f, 0.6f, 2.6f), TableStone);
        Primitives.Create(PrimitiveType.Cube, "Top", table, new Vector3(0f, 0.66f, 0f), new Vector3(2.9f, 0.12f, 2.9f), Gold.WithBrightness(0.85f));
        var pillars = Child(table, "Pillars");

        // The pillars stand round the table, each taller than the last, so the table grows as it fills.
        for (var i = 0; i < PillarCount; i++)
        {
            // Pillar 0 stands at local +z and the rest follow towards +x. Pillar 5 has angle pi,
            // so it stands at z -1.1.
            var a = i * MathF.Tau / PillarCount;
            // Heights run from 0.6 for pillar 0 to 2.58 for pillar 9. The cylinder is scaled by
            // half of h and raised by half of h above 0.72, the upper face of the table top, so
            // the feet stay level while the tops climb.
            var h = 0.6f + (i * 0.22f);
            var pillar = Primitives.Create(PrimitiveType.Cylinder, "Pillar", pillars, new Vector3(MathF.Sin(a) * 1.1f, 0.72f + (h / 2f), MathF.Cos(a) * 1.1f), new Vector3(0.26f, h / 2f, 0.26f), Gold);
            // Made inside the loop, so each pillar has its own material and can be changed without
            // touching the others.
            var glow = new Material(Gold) { name = "Gold", emissionColor = Gold.WithBrightness(0.35f) };
            glow.EnableKeyword(Material.EmissionKeyword);
            pillar.GetComponent<MeshRenderer>()!.sharedMaterial = glow;
        }

        // Added once the pillars exist: the children of this root are in order from shortest to
        // tallest.
        table.gameObject.AddComponent<Blue_BlockOfferingTable>().root = pillars;
        return table;
    }
}
