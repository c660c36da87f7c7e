/*
 * Build turns a validated course entry into a tree of objects under the map and returns the level
 * component that runs it. It creates that component first, because stars need a reference to it,
 * then lets one helper per kind of part add its objects, and finally hands over the intro pivot.
 * Marker points give the ground position, and the helpers lift their triggers from there.
 * CourseMiddle is shared by DeathPlane and IntroPivot, so both centre on the same point. Nothing
 * here starts the intro or play; the level's own methods do that.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Misc.Parkour.Data;
using MonsterArcade.Game.Modes.Chase;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;
using static MonsterArcade.Game.MiniGames.Misc.Parkour.Data.LevelParkour;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>
/// Builds a course from its designer entry: floating platforms over a red death plane, spinning stars, flags,
/// jump blocks, gates, green creepers on their loops, the finish and the intro camera's pivot.
/// </summary>
public static partial class ParkourCourse
{
    public static readonly Color Top = new(0.24f, 0.58f, 0.56f, 1f);
    public static readonly Color Side = new(0.52f, 0.38f, 0.27f, 1f);
    /// <summary>
    /// Breakable blocks take this colour in place of Side.
    /// </summary>
    public static readonly Color Cracked = new(0.72f, 0.6f, 0.46f, 1f);
    public static readonly Color Lava = new(0.62f, 0.08f, 0.05f, 1f);

    /// <summary>A built course: its level component, its spawn point and the course's contents, under <paramref name="map"/>.</summary>
    public static LevelParkourManager Build(ParkourLevelEntry entry, ParkourMapManager map)
    {
        var root = new GameObject("LevelParkour");
        root.transform.SetParent(map.transform, false);
        var level = root.AddComponent<LevelParkourManager>();
        level.countToWin = entry.countToWin;
        level.intro = entry.intro;
        level.timeIntro = entry.timeIntro;
        level.timeIntro2 = entry.timeIntro2;

        var spawn = new GameObject("PosSpawnPlayer");
        spawn.transform.SetParent(root.transform, false);
        // World pose, applied after parenting; the yaw sets the way the runner faces at the start.
        spawn.transform.SetPositionAndRotation(Point(entry.spawn), Quaternion.Euler(0f, entry.spawnYaw, 0f));
        level.posSpawnPlayer = spawn.transform;

        for (var i = 0; i < entry.platforms.Length; i++)
        {
            Platform(root.transform, entry.platforms[i], i);
        }

        DeathPlane(root.transform, entry);
        foreach (var star in entry.stars)
        {
            Star(root.transform, Point(star), level, map);
        }

        foreach (var flag in entry.checkpoints)
        {
            Flag(root.transform, Point(flag));
        }

        foreach (var pad in entry.jumpPads)
        {
            JumpPad(root.transform, pad);
        }

        foreach (var gate in entry.gates)
        {
            Gate(root.transform, gate);
        }

        foreach (var creeper in entry.creepers)
        {
            // CollectStar goes through this list to stop the creepers on a win, so a creeper left
            // out would keep moving.
            level.listEnemyCtrl.Add(Creeper(root.transform, creeper, map));
        }

        // After validation the length is 0 or 3, and 0 leaves the course without a finish.
        if (entry.finish.Length == 3)
        {
            Finish(root.transform, Point(entry.finish));
        }

        level.parentCam = IntroPivot(root.transform, entry);
        return level;
    }

    private static void Platform(Transform root, ParkourPlatform p, int index)
    {
        var at = Point(p.at);
        var size = Point(p.size);
        var block = Box(p.breakable ? "BreakBlock" + index : "Platform" + index, root, at, size, p.breakable ? Cracked : Side);
        // A breakable block gets neither grass nor underside. The underside hangs from the root,
        // so it would stay in the air after the block was knocked away.
        if (p.breakable)
        {
            block.AddComponent<ParkourBreakBlock>();
            // Children of the block are measured in fractions of its size, so y = 0.5 is its top
            // face.
            Shape(PrimitiveType.Cube, "Crack", block.transform, new Vector3(0f, 0.5f, 0f), new Vector3(0.9f, 0.02f, 0.08f), Palette.Ink.WithBrightness(1.6f));
            return;
        }

        // A grass top slightly proud of the block, and a darker underside hanging below it.
        var grass = Shape(PrimitiveType.Cube, "Grass", block.transform, new Vector3(0f, 0.5f, 0f), new Vector3(1.02f, 0.12f / MathF.Max(0.1f, size.Y), 1.02f), Top);
        // Replaces the position given above. Dividing by the height turns fractions into fixed
        // measures: the grass is 0.12 thick with its centre 0.05 below the top, so 0.01 shows
        // above the block. The floor of 0.1 keeps very thin platforms from getting a huge scale.
        grass.transform.localPosition = new Vector3(0f, 0.5f - (0.05f / MathF.Max(0.1f, size.Y)), 0f);
        // The offset is half the block plus half the cone's Y scale. A platform 1 high and centred
        // at y = -0.5 gets its cone centred at -1.6.
        var under = Primitives.Create(PrimitiveType.Cone, "Underside", root, at - new Vector3(0f, (size.Y * 0.5f) + (size.Y * 0.6f), 0f),
            new Vector3(size.X * 0.8f, size.Y * 1.2f, size.Z * 0.8f), Side.WithBrightness(0.7f));
        // Half a turn about X points the tip down.
        under.transform.rotation = Quaternion.Euler(180f, 0f, 0f);
    }

    /// <summary>Lava tiles round the course's middle; tiles, because one huge block is culled at the screen's edge.</summary>
    private static void DeathPlane(Transform root, ParkourLevelEntry entry)
    {
        // Four tiles of 70 make a square of 280, so the lava reaches 140 from the middle along X
        // and Z. A course that stretches further needs more tiles.
        const int tiles = 4;
        const float tile = 70f;
        var centre = CourseMiddle(entry);
        for (var x = 0; x < tiles; x++)
        {
            for (var z = 0; z < tiles; z++)
            {
                // Subtracting half of (tiles - 1) centres the grid: the offsets are -105, -35, 35
                // and 105. The tile is 1 thick, so lowering it by 0.5 puts its surface exactly at
                // deathHeight.
                var at = new Vector3(centre.X + ((x - ((tiles - 1) * 0.5f)) * tile), entry.deathHeight - 0.5f, centre.Z + ((z - ((tiles - 1) * 0.5f)) * tile));
                var plane = Shape(PrimitiveType.Cube, "DeathPlane", root, at, new Vector3(tile, 1f, tile), Lava, Lava.WithBrightness(0.5f));
                plane.AddComponent<BoxCollider>();
                plane.AddComponent<CheckDieParkour>();
            }
        }
    }

    /// <summary>
    /// Centre of the box round all platforms, edges included, and not the average of their
    /// positions. The built-in course spans z from -4 to 31, so its middle is at z = 13.5.
    /// </summary>
    private static Vector3 CourseMiddle(ParkourLevelEntry entry)
    {
        // Starting at the opposite extremes lets the first platform set both corners.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in entry.platforms)
        {
            min = Vector3.Min(min, Point(p.at) - (Point(p.size) * 0.5f));
            max = Vector3.Max(max, Point(p.at) + (Point(p.size) * 0.5f));
        }

        return (min + max) * 0.5f;
    }

    private static void Star(Transform root, Vector3 at, LevelParkourManager level, ParkourMapManager map)
    {
        // The trigger covers 0.3 to 1.9 above the star's point, within the runner's reach from the
        // ground.
        var star = Trigger<StarToWin>("Star", root, at + new Vector3(0f, 1.1f, 0f), new Vector3(1.4f, 1.6f, 1.4f));
        star.level = level;
        star.mapManager = map;
        var model = new GameObject("ModelStar");
        model.transform.SetParent(star.transform, false);
        // Doubles the measures in StarModel, so the heart of 0.42 appears 0.84 wide.
        model.transform.localScale = new Vector3(2f, 2f, 2f);
        StarModel(model.transform);
        star.modelStar = model;
        var fx = new GameObject("FxStar");
        fx.transform.SetParent(star.transform, false);
        // Burst returns a function that is called at once on this object. The object is then
        // switched off, and the star holds it as fxOff.
        Game.Core.Effects.EffectTemplates.Burst("Sparkle", Palette.Yellow, Palette.Default, 24, 4f, 0.2f, 0.7f)(fx.transform);
        fx.SetActive(false);
        star.fxOff = fx;
    }

    /// <summary>A glowing five-point star: five tapered rays round a round heart.</summary>
    private static void StarModel(Transform parent)
    {
        var glow = Palette.Yellow.WithBrightness(0.55f);
        Shape(PrimitiveType.Sphere, "Heart", parent, Vector3.Zero, new Vector3(0.42f, 0.42f, 0.22f), Palette.Yellow, glow);
        for (var i = 0; i < 5; i++)
        {
            var ray = Shape(PrimitiveType.Cone, "Ray" + i, parent, Vector3.Zero, new Vector3(0.26f, 0.42f, 0.14f), Palette.Yellow, glow);
            var angle = i * 72f;
            // The negative turn is clockwise and matches the sine for X and cosine for Y below, so
            // each ray points away from the heart. Ray 1, at 72 degrees, sits at about (0.29,
            // 0.09).
            ray.transform.localRotation = Quaternion.Euler(0f, 0f, -angle);
            var r = angle * MathF.PI / 180f;
            ray.transform.localPosition = new Vector3(MathF.Sin(r) * 0.3f, MathF.Cos(r) * 0.3f, 0f);
        }
    }

    private static void Flag(Transform root, Vector3 at)
    {
        // Raised by half its height, so the zone starts at the ground. The pole stands 0.9 to the
        // side, which leaves the point itself free.
        var zone = Trigger<CheckPointParkour>("CheckPoint", root, at + new Vector3(0f, 1.2f, 0f), new Vector3(2.4f, 2.4f, 2.4f));
        Shape(PrimitiveType.Cylinder, "Pole", zone.transform, new Vector3(0.9f, 0.3f, 0f), new Vector3(0.08f, 1.5f, 0.08f), Palette.Default);
        Shape(PrimitiveType.Cube, "Cloth", zone.transform, new Vector3(1.25f, 1.45f, 0f), new Vector3(0.7f, 0.45f, 0.04f), Palette.Blue, Palette.Blue.WithBrightness(0.3f));
    }

    private static void JumpPad(Transform root, ParkourJumpPad pad)
    {
        var at = Point(pad.at);
        // Half the block's height lifts its base onto the given point.
        var block = Box("JumpBlock", root, at + new Vector3(0f, 0.15f, 0f), new Vector3(1.6f, 0.3f, 1.6f), Palette.Orange);
        block.AddComponent<BlockJump>().jumpHeight = pad.jumpHeight;
        // Offsets scale with the block: 1.2 times 0.3 puts the arrow 0.36 above the block's
        // centre.
        Shape(PrimitiveType.Cone, "Arrow", block.transform, new Vector3(0f, 1.2f, 0f), new Vector3(0.35f, 1.2f, 0.35f), Palette.Yellow, Palette.Yellow.WithBrightness(0.5f));
    }

    private static void Gate(Transform root, ParkourGate gate)
    {
        var zone = Trigger<GateTransport>("Gate", root, Point(gate.at) + new Vector3(0f, 1.3f, 0f), new Vector3(1.8f, 2.6f, 0.8f));
        var ring = Shape(PrimitiveType.Torus, "Ring", zone.transform, Vector3.Zero, new Vector3(2.4f, 2.4f, 2.4f), Palette.Purple, Palette.Purple.WithBrightness(0.6f));
        // A quarter turn about X stands the ring upright, facing along Z like the thin side of the
        // trigger. The swirl disc gets the same turn.
        ring.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        Shape(PrimitiveType.Cylinder, "Swirl", zone.transform, Vector3.Zero, new Vector3(1.8f, 0.02f, 1.8f), Palette.Pink, Palette.Pink.WithBrightness(0.6f))
            .transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var exit = new GameObject("PosTele");
        exit.transform.SetParent(root, false);
        exit.transform.position = Point(gate.to);
        // GateTransport does nothing while posTele is null, so the gate works only once this is
        // set. It uses the exit's position alone; the runner keeps its own rotation.
        zone.posTele = exit.transform;
        Shape(PrimitiveType.Cylinder, "ExitPad", exit.transform, new Vector3(0f, 0.02f, 0f), new Vector3(1.4f, 0.02f, 1.4f), Palette.Purple, Palette.Purple.WithBrightness(0.6f));
    }

    private static void Finish(Transform root, Vector3 at)
    {
        // Sits on the ground and is 3 wide, slightly more than the 2.9 between the posts, so the
        // opening cannot be crossed beside it.
        Trigger<CheckWinParkour>("Finish", root, at + new Vector3(0f, 1.5f, 0f), new Vector3(3f, 3f, 1.2f));
        // The arch has its own object at ground level, so its parts are measured from the ground
        // and not from the trigger's centre.
        var arch = new GameObject("FinishArch");
        arch.transform.SetParent(root, false);
        arch.transform.position = at;
        for (var side = -1; side <= 1; side += 2)
        {
            Shape(PrimitiveType.Cube, "Post", arch.transform, new Vector3(side * 1.6f, 1.6f, 0f), new Vector3(0.3f, 3.2f, 0.3f), Palette.Default);
        }

        for (var i = 0; i < 8; i++)
        {
            var colour = i % 2 == 0 ? Palette.Ink : Palette.Default;
            // Eight squares of 0.4 make 3.2, from -1.6 to 1.6, which spans the posts from centre
            // to centre.
            Shape(PrimitiveType.Cube, "Check" + i, arch.transform, new Vector3(-1.4f + (i * 0.4f), 3.3f, 0f), new Vector3(0.4f, 0.4f, 0.3f), colour);
        }
    }

    /// <summary>The intro camera: a pivot over the course's middle with a camera looking down at it from afar.</summary>
    private static Transform IntroPivot(Transform root, ParkourLevelEntry entry)
    {
        var centre = CourseMiddle(entry);
        var far = 0f;
        foreach (var p in entry.platforms)
        {
            // Measured to platform centres; the factor of 1.2 below adds room for their edges.
            far = MathF.Max(far, Vector3.Distance(centre, Point(p.at)));
        }

        var pivot = new GameObject("ParentCamIntro");
        pivot.transform.SetParent(root, false);
        pivot.transform.position = centre;
        // The camera starts behind the course as seen from the spawn direction, and the level's
        // intro turns the pivot from this yaw.
        pivot.transform.rotation = Quaternion.Euler(0f, entry.spawnYaw, 0f);
        // Short courses still get a distance of 14. The built-in one has its furthest platform at
        // 14.5, so reach is 17.4 and the camera stands about 10.4 above the middle.
        var reach = MathF.Max(14f, far * 1.2f);
        var view = new GameObject("CameraIntro");
        // As a child of the pivot, the camera circles the course when the pivot turns, and goes
        // away with it when StartPlay deactivates the pivot.
        view.transform.SetParent(pivot.transform, false);
        view.transform.localPosition = new Vector3(0f, reach * 0.6f, -reach);
        // Works from world positions, so the pivot and the camera's offset must be set before
        // this.
        view.transform.LookAt(pivot.transform.position);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.farClipPlane = 400f;
        return pivot.transform;
    }
}
