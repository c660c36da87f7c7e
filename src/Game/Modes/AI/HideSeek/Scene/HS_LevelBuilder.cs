/*
 * Builds one house from its data inside a prefab callback, so a template costs nothing until the
 * prefab runs it. Build adds the level manager and the navigation surface to the root, then the
 * ground, walls, furniture, zones and train, and last the points and actors, whose references it
 * stores on the level manager. Bake is a separate step for the caller, to be made on a level that
 * has been built. Positions are metres from the centre of the ground, with x across and z in
 * depth.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Modes.AI.Footprints;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>Turns a house's designer data into a level template: ground, rooms, furniture, caging zones, train, actors and points.</summary>
public static class HS_LevelBuilder
{
    public const float FenceHeight = 1.2f;

    private static readonly Color Lawn = new(0.45f, 0.66f, 0.38f, 1f);
    private static readonly Color Floor = new(0.86f, 0.76f, 0.6f, 1f);
    private static readonly Color Board = new(0.8f, 0.69f, 0.53f, 1f);
    private static readonly Color Wall = new(0.94f, 0.9f, 0.82f, 1f);
    private static readonly Color WallTop = new(0.55f, 0.42f, 0.36f, 1f);
    private static readonly Color Zone = new(0.9f, 0.2f, 0.25f, 0.4f);
    private static readonly Color[] Furniture = [new(0.55f, 0.36f, 0.24f, 1f), new(0.35f, 0.55f, 0.75f, 1f), new(0.75f, 0.45f, 0.5f, 1f), new(0.5f, 0.62f, 0.4f, 1f), new(0.62f, 0.5f, 0.36f, 1f)];

    /// <summary>
    /// The callback holds on to data and print rather than copying them, so a change made to the
    /// data before the prefab is built shows up in the house.
    /// </summary>
    public static Prefab Template(HS_LevelData data, Footprint print) => new("House " + data.name, root => Build(root, data, print));

    private static void Build(GameObject root, HS_LevelData data, Footprint print)
    {
        var level = root.AddComponent<HS_LevelManager>();
        level.timePlay = data.timePlay;
        var surface = root.AddComponent<NavMeshSurface>();
        surface.agentRadius = 0.35f;
        surface.agentHeight = 1.9f;
        // Inverted mask: everything is baked except actors, zones and the train. With actors left
        // in, their start places could be baked as obstacles; the train would leave its parked
        // shape in the floor after driving off.
        surface.layerMask = new LayerMask(~(HS_Layers.ActorMask | (1 << HS_Layers.Zone) | (1 << HS_Layers.Train)));
        Ground(root.transform, data);
        foreach (var wall in data.walls)
        {
            BF_LevelBuilder.Block("Wall", root.transform, wall, Wall, WallTop, HS_Layers.Obstacle);
        }

        for (var i = 0; i < data.furniture.Count; i++)
        {
            // The palette repeats when there are more pieces than colours: with five colours,
            // piece 5 gets colour 0 again.
            var c = Furniture[i % Furniture.Length];
            BF_LevelBuilder.Block("Furniture", root.transform, data.furniture[i], c, Lighter(c), HS_Layers.Obstacle);
        }

        foreach (var zone in data.cageZones)
        {
            CageZone(root.transform, zone);
        }

        if (data.train is { } train)
        {
            HS_TrainRig.Build(root.transform, train);
        }

        level.posPlayerStart = BF_LevelBuilder.Point("PlayerStart", root.transform, data.playerStart);
        level.parentPosAi = Points("HiderPoints", root.transform, data.hiderPoints);
        level.parentPosEnemy = Points("SeekerPoints", root.transform, data.seekerPoints);
        // One canvas for the overhead displays of all actors, parented to the house so that it
        // goes away with it.
        var overheads = UiFactory.CreateCanvas("Overheads", 0);
        overheads.transform.SetParent(root.transform, false);
        for (var i = 0; i < data.hiders.Count; i++)
        {
            level.listAi.Add(HS_ActorRig.Hider(root.transform, i, At(data.hiders[i]), data.hiderSpeed, print, overheads.transform));
        }

        for (var i = 0; i < data.seekers.Count; i++)
        {
            var seeker = HS_ActorRig.Seeker(root.transform, i, At(data.seekers[i]), data.seekerSpeed, 5f, print, overheads.transform);
            // At drops the yaw, so the seeker's facing is applied here, after the rig is made. It
            // decides where its view points at the start.
            seeker.transform.localRotation = Quaternion.Euler(0f, data.seekers[i].yaw, 0f);
            level.listEnemies.Add(seeker);
        }
    }

    /// <summary>The floor is built before anyone stands on it.</summary>
    public static void Bake(HS_LevelManager level) => level.GetComponent<NavMeshSurface>()?.BuildNavMesh();

    private static void Ground(Transform root, HS_LevelData data)
    {
        var w = data.width;
        var d = data.depth;
        // Centred at -0.1 with a thickness of 0.2, so the top lies at y = 0, the height at which
        // actors are placed. The extra 6 m leaves 3 m of lawn on each side.
        BF_LevelBuilder.Box("Lawn", root, new Vector3(0f, -0.1f, 0f), new Vector3(w + 6f, 0.2f, d + 6f), Lawn, 0);
        Primitives.Create(PrimitiveType.Cube, "Floor", root, new Vector3(0f, 0.004f, 0f), new Vector3(w, 0.01f, d), Floor);
        // Lines every 1.5 m, with none on the edges: a width of 30 gives x = -13.5 to 13.5. Their
        // tops at 0.017 rise above the floor's 0.009, which avoids flicker between the surfaces.
        for (var x = -w / 2f + 1.5f; x < w / 2f; x += 1.5f)
        {
            Primitives.Create(PrimitiveType.Cube, "Board", root, new Vector3(x, 0.012f, 0f), new Vector3(0.05f, 0.01f, d), Board);
        }

        // Three sides stand 2.4 high. The one at -z keeps 1.2, as the camera looks in from that
        // side. Centres lie 0.2 outside the ground, so the inner faces meet its edge, and the
        // extra 0.8 of length closes the corners.
        var h = FenceHeight * 2f;
        BF_LevelBuilder.Block("OuterWall", root, new BF_BoxData { x = 0f, z = (d / 2f) + 0.2f, width = w + 0.8f, depth = 0.4f, height = h }, Wall, WallTop, HS_Layers.Obstacle);
        BF_LevelBuilder.Block("OuterWall", root, new BF_BoxData { x = 0f, z = -(d / 2f) - 0.2f, width = w + 0.8f, depth = 0.4f, height = FenceHeight }, Wall, WallTop, HS_Layers.Obstacle);
        BF_LevelBuilder.Block("OuterWall", root, new BF_BoxData { x = (w / 2f) + 0.2f, z = 0f, width = 0.4f, depth = d + 0.8f, height = h }, Wall, WallTop, HS_Layers.Obstacle);
        BF_LevelBuilder.Block("OuterWall", root, new BF_BoxData { x = -(w / 2f) - 0.2f, z = 0f, width = 0.4f, depth = d + 0.8f, height = h }, Wall, WallTop, HS_Layers.Obstacle);
    }

    private static void CageZone(Transform root, BF_BoxData box)
    {
        var pad = Primitives.Create(PrimitiveType.Cube, "CageZone", root, new Vector3(box.x, 0.02f, box.z), new Vector3(box.width, 0.02f, box.depth), Zone);
        pad.layer = HS_Layers.Zone;
        var material = pad.GetComponent<MeshRenderer>()!.sharedMaterial!;
        material.transparent = true;
        material.unlit = true;
        // The pad is for show; contact is left to the separate trigger below, which is tall enough
        // to meet a body.
        BF_CharacterRig.StripColliders(pad);
        var trigger = new GameObject("Trigger") { layer = HS_Layers.Zone };
        // Parented to the root, not to the pad, because the pad's scale would multiply the
        // collider size. Centred at y = 1 and 2 high, it reaches from the floor to 2 m, whatever
        // height the box data gives.
        trigger.transform.SetParent(root, false);
        trigger.transform.localPosition = new Vector3(box.x, 1f, box.z);
        var collider = trigger.AddComponent<BoxCollider>();
        collider.isTrigger = true;
        collider.size = new Vector3(box.width, 2f, box.depth);
        trigger.AddComponent<HS_RegionLock>();

        // Bars along the edges warn from afar.
        for (var i = -1; i <= 1; i += 2)
        {
            // Sizes are fractions of the scaled pad: 0.5 is its edge and 1 its full length. On a
            // zone 4 wide and 2 deep, this bar is 4 m long and 0.1 m thick, and 1.5 times the
            // pad's 0.02 makes it 0.03 m high.
            Primitives.Create(PrimitiveType.Cube, "Edge", pad.transform, new Vector3(0f, 0.5f, i * 0.5f), new Vector3(1f, 1.5f, 0.05f), Palette.Red);
            Primitives.Create(PrimitiveType.Cube, "Edge", pad.transform, new Vector3(i * 0.5f, 0.5f, 0f), new Vector3(0.05f, 1.5f, 1f), Palette.Red);
        }
    }

    /// <summary>
    /// The points become children in list order. An empty list still gives a parent, so the level's
    /// reference is set even for a house without hider points.
    /// </summary>
    private static Transform Points(string name, Transform root, List<BF_PointData> points)
    {
        var parent = new GameObject(name);
        parent.transform.SetParent(root, false);
        foreach (var p in points)
        {
            BF_LevelBuilder.Point("Point", parent.transform, p);
        }

        return parent.transform;
    }

    private static Vector3 At(BF_PointData p) => new(p.x, 0f, p.z);

    private static Color Lighter(Color c) => new(Math.Min(1f, c.r + 0.15f), Math.Min(1f, c.g + 0.15f), Math.Min(1f, c.b + 0.15f), 1f);
}
