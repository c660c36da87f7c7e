/*
 * Builds the whole corridor under one root and returns the player's start point. Build lays the
 * shell first, then lamps and wall pipes, then a bear pipe for each entry of PipeSpots, the exit
 * and the navigation surface. The manager and the bear template are only passed through: each
 * pipe's spawner gets both, and the goal trigger gets the manager. Width, Height, EndZ and GoalZ
 * drive nearly all positions, so the pieces move together when these change.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>
/// The corridor: a long dim service tunnel running down -Z from the start, lamps every few metres, pipes along the
/// ceiling and walls, the bear pipes at floor level with their warning lights, and the lit exit at the far end.
/// </summary>
public static class BearShooterCourse
{
    /// <summary>
    /// This is the clear width between the walls' inner faces. The walls stand outside it, and
    /// floor and ceiling are 1 wider so that they reach across both 0.5 thick walls.
    /// </summary>
    public const float Width = 5f;
    public const float Height = 3.6f;

    /// <summary>Where the corridor ends (world z); the goal stands just before it.</summary>
    public const float EndZ = -52f;

    /// <summary>
    /// The goal trigger reaches back to z -49.5, which leaves 2.5 before the end wall. Keep this
    /// beyond the last entry of PipeSpots, or the player could finish before passing that pipe.
    /// </summary>
    public const float GoalZ = -48f;

    /// <summary>The bear pipes: z of each and the wall it comes out of (-1 left, +1 right, facing down the course).</summary>
    public static readonly (float z, int side)[] PipeSpots = [(-13f, 1), (-21f, -1), (-29f, 1), (-37f, -1), (-44f, 1)];

    public static readonly Color Concrete = new(0.3f, 0.31f, 0.3f, 1f);
    public static readonly Color Wall = new(0.24f, 0.27f, 0.25f, 1f);
    public static readonly Color Rust = new(0.5f, 0.3f, 0.2f, 1f);
    public static readonly Color PipeGreen = new(0.28f, 0.42f, 0.34f, 1f);
    public static readonly Color Warning = new(1f, 0.15f, 0.1f, 1f);

    public static Transform Build(Transform root, GameManagerShooter manager, Bear_Mini_Game_Shooter bear)
    {
        // The shell runs from z 3, behind the start, to EndZ: 3 - (-52) = 55 long with its middle
        // at -24.5. The back and end walls close it just outside those two ends.
        var length = 3f - EndZ;
        var mid = (3f + EndZ) * 0.5f;
        // A slab 0.5 thick centred at -0.25 has its top at y 0, the level that the other heights
        // are measured from.
        WormBlocks.Box("Floor", root, new Vector3(0f, -0.25f, mid), new Vector3(Width + 1f, 0.5f, length), Concrete);
        WormBlocks.Box("Ceiling", root, new Vector3(0f, Height + 0.25f, mid), new Vector3(Width + 1f, 0.5f, length), Wall.WithBrightness(0.7f));
        for (var side = -1; side <= 1; side += 2)
        {
            WormBlocks.Box("Wall", root, new Vector3(side * ((Width * 0.5f) + 0.25f), Height * 0.5f, mid), new Vector3(0.5f, Height, length), Wall);
            WormBlocks.Shape(PrimitiveType.Cube, "Stripe", root, new Vector3(side * (Width * 0.5f), 0.5f, mid), new Vector3(0.04f, 0.12f, length), Palette.Yellow.WithBrightness(0.6f));

            // Two long pipes up in the corners.
            var pipe = WormBlocks.Shape(PrimitiveType.Cylinder, "CeilingPipe", root, new Vector3(side * ((Width * 0.5f) - 0.35f), Height - 0.35f, mid), new Vector3(0.3f, length * 0.5f, 0.3f), PipeGreen);
            // A cylinder stands along y and is 2 tall at scale 1, hence the half length above;
            // this turn lays it along the corridor.
            pipe.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        }

        WormBlocks.Box("BackWall", root, new Vector3(0f, Height * 0.5f, 3.25f), new Vector3(Width + 1f, Height, 0.5f), Wall);
        WormBlocks.Box("EndWall", root, new Vector3(0f, Height * 0.5f, EndZ - 0.25f), new Vector3(Width + 1f, Height, 0.5f), Wall);
        // Lamps hang at z 0, -7, -14 and so on to -49; the next, -56, fails the test. The wall
        // pipes stand 3.5 further on, halfway to the next lamp.
        for (var z = 0f; z > EndZ + 2f; z -= 7f)
        {
            Lamp(root, z);
            for (var side = -1; side <= 1; side += 2)
            {
                var riser = WormBlocks.Shape(PrimitiveType.Cylinder, "WallPipe", root, new Vector3(side * ((Width * 0.5f) - 0.15f), Height * 0.5f, z - 3.5f), new Vector3(0.16f, Height * 0.5f, 0.16f), Rust);
                riser.name = "WallPipe";
            }
        }

        foreach (var (z, side) in PipeSpots)
        {
            BearPipe(root, z, side, manager, bear);
        }

        Goal(root, manager);
        var surface = root.gameObject.AddComponent<NavMeshSurface>();
        // Radius and height repeat the bear agent's values in BearRig.Build. Change them together,
        // or the surface is made for a body of another size than the one that walks it.
        surface.agentRadius = 0.4f;
        surface.agentHeight = 1.6f;
        // The mask has every bit set but the player's layer, so the player's own colliders are not
        // taken as part of the ground or as an obstacle.
        surface.layerMask = ~(1 << BearShooterScene.PlayerLayer);
        var start = new GameObject("PosStart");
        start.transform.SetParent(root, false);
        // Just above the floor's top and 3 in front of the back wall.
        start.transform.localPosition = new Vector3(0f, 0.05f, 0f);
        return start.transform;
    }

    private static void Lamp(Transform root, float z)
    {
        var lamp = WormBlocks.Shape(PrimitiveType.Cube, "Lamp", root, new Vector3(0f, Height - 0.05f, z), new Vector3(0.9f, 0.08f, 0.3f), Palette.Yellow, new Color(0.9f, 0.8f, 0.5f, 1f));
        var light = new GameObject("LampLight").AddComponent<Light>();
        // The light goes beside the lamp, not under it: the lamp's scale of 0.08 in y would shrink
        // any offset given to a child.
        light.transform.SetParent(lamp.transform.parent, false);
        light.transform.localPosition = new Vector3(0f, Height - 0.4f, z);
        light.type = LightType.Point;
        light.color = new Color(1f, 0.85f, 0.6f, 1f);
        light.intensity = 1.6f;
        // More than the spacing of 7 between lamps, so the light of neighbours overlaps.
        light.range = 8f;
    }

    /// <summary>A drain pipe out of the wall at floor level, the bear's climb-out point in front, the warning light above.</summary>
    private static void BearPipe(Transform root, float z, int side, GameManagerShooter manager, Bear_Mini_Game_Shooter bear)
    {
        // The course runs down -Z, so the player's left is +X.
        var wallX = -side * (Width * 0.5f);
        var pipe = new GameObject("BearPipe");
        pipe.transform.SetParent(root, false);
        pipe.transform.localPosition = new Vector3(wallX, 0f, z);
        // The side's sign also points from the wall into the corridor. For side 1 the wall is at x
        // -2.5 and inward is +x, which is why the x offsets below are multiplied by side.
        var inward = new Vector3(side, 0f, 0f);
        // Laid on its side, the cylinder is 0.7 long and reaches from the wall to 0.7 inward. Its
        // diameter of 1.5 around y 0.75 rests it on the floor.
        var mouth = WormBlocks.Shape(PrimitiveType.Cylinder, "Mouth", pipe.transform, new Vector3(side * 0.35f, 0.75f, 0f), new Vector3(1.5f, 0.35f, 1.5f), PipeGreen.WithBrightness(0.8f));
        mouth.transform.localRotation = Quaternion.Euler(0f, 0f, 90f);
        // The dark disc spans 0.70 to 0.74 from the wall, just in front of the mouth's end; any
        // further back and the mouth would cover it.
        var hole = WormBlocks.Shape(PrimitiveType.Cylinder, "Hole", pipe.transform, new Vector3(side * 0.72f, 0.75f, 0f), new Vector3(1.2f, 0.02f, 1.2f), Palette.Ink.WithBrightness(0.3f));
        hole.transform.localRotation = Quaternion.Euler(0f, 0f, 90f);
        WormBlocks.Shape(PrimitiveType.Cube, "Collar", pipe.transform, new Vector3(side * 0.08f, 0.75f, 0f), new Vector3(0.16f, 1.8f, 1.8f), Rust);

        var startPoint = new GameObject("PosStart");
        startPoint.transform.SetParent(pipe.transform, false);
        startPoint.transform.localPosition = new Vector3(side * 0.3f, 0f, 0f);
        // The bear climbs out onto the middle of the corridor, a little toward the start: into the player's way.
        var endPoint = new GameObject("PosEnd");
        endPoint.transform.SetParent(pipe.transform, false);
        // Half the width inward cancels the wall's offset. For the pipe at z -13 on side 1, x is
        // -2.5 + 2.5 = 0 and z is -13 + 1.5 = -11.5.
        endPoint.transform.localPosition = (inward * (Width * 0.5f)) + new Vector3(0f, 0f, 1.5f);

        var warning = new GameObject("Warning");
        warning.transform.SetParent(pipe.transform, false);
        warning.transform.localPosition = new Vector3(side * 0.25f, 1.95f, 0f);
        // Each pipe gets its own pair of materials, a glowing one and a dim one at 0.35
        // brightness, and hands both to the blinker with the bulb's renderer.
        var on = new Material(Warning) { emissionColor = Warning };
        on.EnableKeyword(Material.EmissionKeyword);
        var off = new Material(Warning.WithBrightness(0.35f));
        var bulb = WormBlocks.Shape(PrimitiveType.Sphere, "Bulb", warning.transform, new Vector3(0f, 0f, 0.05f), new Vector3(0.3f), Warning);
        WormBlocks.Shape(PrimitiveType.Cube, "Hood", warning.transform, new Vector3(0f, 0.16f, 0f), new Vector3(0.4f, 0.06f, 0.4f), Palette.Ink);
        var lamp = warning.AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.color = Warning;
        lamp.range = 6f;
        var blink = warning.AddComponent<WarningSpawnEnemy>();
        blink.lamp = lamp;
        blink.bulb = bulb.GetComponent<MeshRenderer>();
        blink.onMaterial = on;
        blink.offMaterial = off;
        // Hidden only after lamp, bulb and materials are set, so the corridor starts without
        // warnings. The spawner below keeps the reference to this object.
        warning.SetActive(false);

        var spawner = pipe.AddComponent<Pipe_Mini_Game_Shooter>();
        // The pipes share one bear as their template, while the two points and the warning belong
        // to this pipe alone. Both points are children of the pipe, so they follow if it is moved.
        spawner.BearPrefab = bear;
        spawner.posStart = startPoint.transform;
        spawner.posEnd = endPoint.transform;
        spawner.Warning = warning;
        spawner.manager = manager;
    }

    /// <summary>The exit: a green lit frame across the corridor and the goal trigger in it.</summary>
    private static void Goal(Transform root, GameManagerShooter manager)
    {
        var glow = Palette.Green;
        for (var side = -1; side <= 1; side += 2)
        {
            WormBlocks.Shape(PrimitiveType.Cube, "ExitPost", root, new Vector3(side * ((Width * 0.5f) - 0.2f), Height * 0.5f, GoalZ), new Vector3(0.3f, Height, 0.3f), glow, glow.WithBrightness(0.6f));
        }

        WormBlocks.Shape(PrimitiveType.Cube, "ExitTop", root, new Vector3(0f, Height - 0.3f, GoalZ), new Vector3(Width, 0.3f, 0.3f), glow, glow.WithBrightness(0.6f));
        WormBlocks.Shape(PrimitiveType.Cube, "ExitSign", root, new Vector3(0f, Height - 0.75f, GoalZ), new Vector3(1.4f, 0.45f, 0.1f), glow, glow);
        var light = new GameObject("ExitLight").AddComponent<Light>();
        light.transform.SetParent(root, false);
        light.transform.localPosition = new Vector3(0f, 2f, GoalZ - 1f);
        light.type = LightType.Point;
        light.color = glow;
        light.intensity = 3f;
        light.range = 10f;
        // Centred 1 behind the frame and 1 deep, the trigger covers z -48.5 to -49.5, so the
        // player passes through the lit frame before touching it. It spans the full width and y 0
        // to 3, leaving no way around at the sides.
        var goal = WormBlocks.Trigger<CheckWinMiniGameShooter>("Goal", root, new Vector3(0f, 1.5f, GoalZ - 1f), new Vector3(Width, 3f, 1f));
        goal.gameObject.layer = 0;
        goal.manager = manager;
    }
}
