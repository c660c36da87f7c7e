/*
 * Turns a RainbowLevelData into a playable level under the LevelManager's transform. Build makes
 * the yard and crates, then the item and rival managers, which refer to each other, then the
 * table, podium and monsters, and last the navigation surface. Podium also fills the rivals' win
 * spots. The rivals object stays inactive until all of this is in place, so the order of steps in
 * Build matters.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Meta.Offers;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;
using MonsterArcade.Game.Modes.Chase.Rainbow.Runners;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>
/// Builds a rainbow level from its designer data: a bright walled yard with crates, the red table with its
/// marker and stack spots, the podium with six win spots and the win camera, block spots, the rivals' start
/// points and the monsters with their paths and balloons, baked into a navigation mesh.
/// </summary>
public static partial class RainbowLevelBuilder
{
    public const float WallHeight = 1.2f;

    public static readonly Color Floor = new(0.5f, 0.7f, 0.46f, 1f);
    public static readonly Color Tile = new(0.44f, 0.63f, 0.4f, 1f);
    public static readonly Color Wall = new(0.96f, 0.93f, 0.88f, 1f);

    public static LevelRainbowManager Build(RainbowLevelData data, LevelManager holder)
    {
        var root = new GameObject("Level_" + data.name);
        root.transform.SetParent(holder.transform, false);
        var level = root.AddComponent<LevelRainbowManager>();
        level._countAI_Pro = data.countAIPro;
        Yard(root.transform, data.half);
        foreach (var at in data.crates)
        {
            Crate(root.transform, RainbowLevelData.Point(at));
        }

        // spawnPlayer needs three values: x, z and the yaw applied below.
        var spawn = Anchor(root.transform, "PosSpawnPlayer", new Vector3(data.spawnPlayer[0], 0.05f, data.spawnPlayer[1]));
        spawn.localRotation = Quaternion.Euler(0f, data.spawnPlayer[2], 0f);
        level.PosSpawnPlayer = spawn;

        var items = new GameObject("Items").AddComponent<IteamManager>();
        items.transform.SetParent(root.transform, false);
        items.countItem = data.countItem;
        items.typeItem = data.typeItem;
        for (var i = 0; i < data.itemSpots.Length; i++)
        {
            // 0.55 is also the rest height AIRainbowController gives a dropped block, so a spot
            // and a dropped block share one height.
            items.ListPosItem.Add(Anchor(items.transform, "PosItem" + i, RainbowLevelData.Point(data.itemSpots[i], 0.55f)));
        }

        level.iteamManager = items;
        var rivalsObject = new GameObject("Rivals");
        // Inactive while it is wired: an active object could start its AIRainbowManager before the
        // spawn points and win spots exist. It is switched on at the end of Build.
        rivalsObject.SetActive(false);
        rivalsObject.transform.SetParent(root.transform, false);
        var rivals = rivalsObject.AddComponent<AIRainbowManager>();
        rivals.iteamManager = items;
        rivals.countAIPro = data.countAIPro;
        rivals.fallbackTemplate = RainbowRivalTemplate;
        rivals.gamePlayManager = holder.manager;
        items.aIRainbowManager = rivals;
        level.aIRainbowManager = rivals;
        rivals.LisSpawnAI = ListPositonPath.Build("RivalSpawns", root.transform, data.rivalSpawns.Select(p => RainbowLevelData.Point(p, 0.05f)));
        foreach (var point in rivals.LisSpawnAI.PathMove)
        {
            // Each start point is turned towards the table. The height part is zero so the rival
            // stays upright: from (0, -10) to a table at (0, 0) the direction is (0, 0, 10).
            var p = point.position;
            point.rotation = Quaternion.LookRotation(new Vector3(data.table[0] - p.X, 0f, data.table[1] - p.Z), Vector3.UnitY);
        }

        Table(root.transform, data);
        level.CameraWin = Podium(root.transform, data, rivals);
        level.rainbowManager = Monsters(root.transform, data);
        // The surface comes after the walls, crates, table and podium because it collects all
        // objects; the 0.35 radius keeps paths that far from obstacles.
        var surface = new GameObject("NavMesh").AddComponent<NavMeshSurface>();
        surface.transform.SetParent(root.transform, false);
        surface.collectObjects = CollectObjects.All;
        surface.agentRadius = 0.35f;
        rivalsObject.SetActive(true);
        return level;
    }

    /// <summary>The rival template the scene uses when the game root brings none.</summary>
    public static Prefab RainbowRivalTemplate => RainbowRivalRig.Template;

    private static Transform Anchor(Transform parent, string name, Vector3 at) => Stage.ChasePlayerRig.Anchor(parent, name, at);

    private static void Yard(Transform parent, float half)
    {
        var size = half * 2f;
        // The top of the floor lies at height 0 (centre -0.25 plus half of 0.5). The extra 1.2 m
        // carries it under the 0.6 m walls on both sides.
        Box("Floor", parent, new Vector3(0f, -0.25f, 0f), new Vector3(size + 1.2f, 0.5f, size + 1.2f), Floor);
        var tiles = (int)(half / 4f);
        for (var x = -tiles; x <= tiles; x++)
        {
            for (var z = -tiles; z <= tiles; z++)
            {
                // A checkerboard that also holds for negative indices, as -3 % 2 is -1, not 0.
                // Tiles rise 0.01 above the floor so the two surfaces don't coincide.
                if ((x + z) % 2 == 0)
                {
                    Box("Tile", parent, new Vector3(x * 4f, 0.005f, z * 4f), new Vector3(4f, 0.01f, 4f), Tile, solid: false);
                }
            }
        }

        for (var side = -1; side <= 1; side += 2)
        {
            Box("Wall", parent, new Vector3(side * (half + 0.3f), WallHeight * 0.5f, 0f), new Vector3(0.6f, WallHeight, size + 1.2f), Wall);
            Box("Wall", parent, new Vector3(0f, WallHeight * 0.5f, side * (half + 0.3f)), new Vector3(size + 1.2f, WallHeight, 0.6f), Wall);
        }

        // One trim for each full 4 m of wall, 3.6 long to leave gaps of 0.4. With half 20 that is
        // 10 trims, centred from -18 to 18; a remainder shorter than 4 m stays bare at the
        // positive end.
        var trims = (int)(size / 4f);
        for (var i = 0; i < trims; i++)
        {
            var c = RainbowMonsterModel.Bands[i % RainbowMonsterModel.Bands.Length];
            var along = -half + 2f + (i * 4f);
            // The two offsets serve all four walls: each is used once as z and once as x, with the
            // trim's long side turned to match.
            foreach (var z in new[] { half + 0.3f, -half - 0.3f })
            {
                Shape(PrimitiveType.Cube, "Trim", parent, new Vector3(along, WallHeight + 0.05f, z), new Vector3(3.6f, 0.1f, 0.62f), c, c.WithBrightness(0.3f));
                Shape(PrimitiveType.Cube, "Trim", parent, new Vector3(z, WallHeight + 0.05f, along), new Vector3(0.62f, 0.1f, 3.6f), c, c.WithBrightness(0.3f));
            }
        }
    }

    private static void Crate(Transform parent, Vector3 at)
    {
        var crate = Box("Crate", parent, at + new Vector3(0f, 0.7f, 0f), new Vector3(1.4f, 1.4f, 1.4f), CrateColor);
        Shape(PrimitiveType.Cube, "Band", crate.transform, new Vector3(0f, 0.42f, 0f), new Vector3(1.02f, 0.1f, 1.02f), CrateColor.WithBrightness(0.65f));
        Shape(PrimitiveType.Cube, "Band", crate.transform, new Vector3(0f, -0.42f, 0f), new Vector3(1.02f, 0.1f, 1.02f), CrateColor.WithBrightness(0.65f));
    }

    /// <summary>The red table ("MissionTable" zone), its marker: the drop point in front, stack spots on top, the gem offer's place.</summary>
    private static void Table(Transform parent, RainbowLevelData data)
    {
        var table = new GameObject("RedTable");
        table.transform.SetParent(parent, false);
        table.transform.localPosition = RainbowLevelData.Point(data.table);
        Box("Top", table.transform, new Vector3(0f, 0.85f, 0f), new Vector3(3.6f, 0.2f, 2.4f), Palette.Red);
        for (var i = 0; i < 4; i++)
        {
            // The parity of i picks the x side and i < 2 the z side, which gives the four corners.
            Box("Leg", table.transform, new Vector3(i % 2 == 0 ? -1.6f : 1.6f, 0.38f, i < 2 ? -1f : 1f), new Vector3(0.2f, 0.76f, 0.2f), Palette.Red.WithBrightness(0.7f));
        }

        // The zone reaches 0.8 m past the top in x and 0.9 m in z, so a runner enters it before
        // the solid table stops it. AIRainbowController recognises it by the TagTable tag.
        var zone = new GameObject("DropZone") { tag = PlayerControl.TagTable, layer = TriggerLayer };
        zone.transform.SetParent(table.transform, false);
        zone.transform.localPosition = new Vector3(0f, 1f, 0f);
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(5.2f, 2f, 4.2f);
        var marker = table.AddComponent<RedPosSpawnDiamondOffer>();
        marker.posPutDownBlock = Anchor(table.transform, "PosPutDownBlock", new Vector3(0f, 0f, -1.9f));
        marker.posSpawnDiamonOffer = Anchor(parent, "PosDiamondOffer", RainbowLevelData.Point(data.diamondOffer));
        for (var i = 0; i < data.tableSpots; i++)
        {
            // Four columns by three rows make a layer of 12, and the next layer starts 0.75
            // higher. Spot 17: layer 1, column 17 % 4 - 1.5 = -0.5, row 4 % 3 - 1 = 0, so it lies
            // at (-0.4, 2.08, 0).
            var layer = i / 12;
            var col = (i % 4) - 1.5f;
            var row = ((i / 4) % 3) - 1f;
            marker.listPosPutBlock.Add(Anchor(table.transform, "PutSpot" + i, new Vector3(col * 0.8f, 1.33f + (layer * 0.75f), row * 0.7f)));
        }
    }

    /// <summary>Three steps and a front row facing the start: six win spots, and the win camera looking at them.</summary>
    private static GameObject Podium(Transform parent, RainbowLevelData data, AIRainbowManager rivals)
    {
        var podium = new GameObject("Podium");
        podium.transform.SetParent(parent, false);
        podium.transform.localPosition = RainbowLevelData.Point(data.podium);
        (float X, float Z, float H, Color C)[] spots =
        [
            (0f, 0f, 0.9f, Palette.Yellow), (-1.6f, 0f, 0.6f, Palette.Stone), (1.6f, 0f, 0.4f, Palette.Orange),
            (-3.1f, 0.2f, 0f, Palette.Default), (3.1f, 0.2f, 0f, Palette.Default), (4.6f, 0.2f, 0f, Palette.Default),
        ];
        // Win spots enter ListPosWin in this order, highest step first, so reordering the rows
        // reorders the places.
        foreach (var (x, z, h, c) in spots)
        {
            // The last three spots have height 0 and stand on the floor, so they get no step.
            if (h > 0f)
            {
                Box("Step", podium.transform, new Vector3(x, h * 0.5f, z), new Vector3(1.5f, h, 1.5f), c);
            }

            var spot = Anchor(podium.transform, "WinSpot", new Vector3(x, h, z));
            // Half a turn faces the spots towards negative z, where the win camera stands.
            spot.localRotation = Quaternion.Euler(0f, 180f, 0f);
            rivals.ListPosWin.Add(spot);
        }

        return Stage.ChaseArena.WinCamera(podium.transform, new Vector3(0f, 3.8f, -9.5f), 1.4f);
    }
}
