/*
 * Furnishes three course modules on a given root: a crate room with a door, a baffle maze with a
 * zip line, and a glass-lined swing pit. Each builder gets its module component from Module, lays
 * floors and walls in local metres from z 0 to its length, then adds obstacles and lamps. Grab
 * points and gem offers are stored on the module component. Where there is a pit, the floor
 * pieces, the PitCrossing range and the grab point share the same z values and have to be changed
 * together.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Course;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

public static partial class MommyModules
{
    public const float RoomWidth = 16f;

    /// <summary>A wide room of loose crates closed by a door that opens after a hand is held on it for three lamps.</summary>
    private static void BigRoom(GameObject root)
    {
        const float length = 24f;
        var t = root.transform;
        var module = Module(root, MommyModuleType._2_ModuleBigRoom, length);
        MommyCourseKit.Floor(t, 0f, length, RoomWidth);
        MommyCourseKit.SideWalls(t, 0f, length, RoomWidth);
        for (var end = 0; end < 2; end++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                // Narrows the 16 m room to the 10 m course at both ends. The centre is 26 * 0.25 +
                // 0.25 = 6.75 and the width 3.5, so each piece spans x 5 to 8.5, from the opening
                // to the side wall's outer face.
                var x = side * ((MommyCourseKit.Width + RoomWidth) * 0.25f + 0.25f);
                MommyCourseKit.Block(t, "EndWall", new Vector3(x, MommyCourseKit.WallHeight * 0.5f, end * length), new Vector3(((RoomWidth - MommyCourseKit.Width) * 0.5f) + 0.5f, MommyCourseKit.WallHeight, 0.5f), MommyCourseKit.WallPaint);
            }
        }

        Vector3[] crates = [new(-4f, 0.5f, 6f), new(3.5f, 0.5f, 8f), new(-1.5f, 0.5f, 11f), new(5.5f, 0.5f, 4f)];
        for (var i = 0; i < crates.Length; i++)
        {
            Crate(t, crates[i]);
        }

        // The door is as wide as the room, so there is no way round it; the crates lie before it
        // and the gem offer behind.
        Door(t, 16f);
        module.m_GemOffer = GemOffer(t, 20f);
        MommyCourseKit.Lamp(t, new Vector3(-4f, 6f, 6f), Palette.Orange);
        MommyCourseKit.Lamp(t, new Vector3(4f, 6f, 18f), Palette.Purple);
    }

    /// <summary>Baffles to weave through, then a wide pit crossed on a zip line.</summary>
    private static void Maze(GameObject root)
    {
        const float length = 30f;
        var t = root.transform;
        var module = Module(root, MommyModuleType._3_ModuleMazeNormal, length);
        MommyCourseKit.Floor(t, 0f, 12f);
        MommyCourseKit.Floor(t, 22f, length);
        MommyCourseKit.SideWalls(t, 0f, length);
        for (var i = 0; i < 3; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            // Each baffle covers 6.5 m of the 10 m width, from x -5 to 1.5 or mirrored, leaving a
            // 3.5 m gap on alternating sides. The covered parts overlap in the middle, so no
            // straight run gets through.
            MommyCourseKit.Block(t, "Baffle", new Vector3(side * 1.75f, MommyCourseKit.WallHeight * 0.5f, 3.5f + (i * 2.8f)), new Vector3(6.5f, MommyCourseKit.WallHeight, 0.4f), MommyCourseKit.WallPaint);
        }

        PitCrossing(t, module, 12f, 22f, -1f);
        // The line starts and ends half a metre inside the ledges at 12 and 22, so both ends of
        // the ride are above floor.
        module.m_GrapeSwings = [MommyGrabPoints.ZipLine(t, 11.5f, 22.5f)];
        MommyCourseKit.Lamp(t, new Vector3(0f, 6f, 6f), Palette.Teal);
        MommyCourseKit.Lamp(t, new Vector3(0f, 6f, 26f), Palette.Orange);
    }

    /// <summary>A swing pit between glass panes the monster looks through.</summary>
    private static void Glass(GameObject root)
    {
        const float length = 24f;
        var t = root.transform;
        var module = Module(root, MommyModuleType._4_Module_GlassNormal, length);
        MommyCourseKit.Floor(t, 0f, 7f);
        MommyCourseKit.Floor(t, 15f, length);
        MommyCourseKit.SideWalls(t, 0f, length);
        var glass = new Material(new Color(0.6f, 0.85f, 0.95f, 0.25f)) { transparent = true };
        for (var side = -1; side <= 1; side += 2)
        {
            // The step of 17 gives just z 2 and 19, so the panes cover 2 to 5 and 19 to 22, clear
            // of the pit between 7 and 15.
            for (var z = 2f; z < 22f; z += 17f)
            {
                var pane = MommyCourseKit.Block(t, "Glass", new Vector3(side * 2.6f, 1.5f, z + 1.5f), new Vector3(0.08f, 3f, 3f), Palette.Teal);
                // The pane keeps its solid collider and still blocks bodies; only the layer marks
                // it as see-through for the monster.
                pane.layer = MommyCourseKit.GlassLayer;
                pane.GetComponent<MeshRenderer>()!.sharedMaterial = glass;
            }
        }

        PitCrossing(t, module, 7f, 15f, 1f);
        module.m_GrapeSwings = [MommyGrabPoints.Swing(t, 11f)];
        module.m_GemOffer = GemOffer(t, 20f);
        MommyCourseKit.Lamp(t, new Vector3(0f, 6f, 3f), Palette.Blue);
        MommyCourseKit.Lamp(t, new Vector3(0f, 6f, 19f), Palette.Teal);
    }

    private static void Crate(Transform parent, Vector3 at)
    {
        var crate = MommyCourseKit.Block(parent, "Crate", at, new Vector3(1f), Palette.Wood);
        var body = crate.AddComponent<Rigidbody>();
        body.mass = 2f;
        // A second box, 0.15 m larger on each side than the solid one, so a touch registers just
        // before the crate itself is hit.
        var touch = crate.AddComponent<BoxCollider>();
        touch.isTrigger = true;
        touch.size = new Vector3(1.3f);
        var prop = crate.AddComponent<S_PropController>();
        prop.m_Rb = body;
        prop.m_StrengthWithBody = 6f;
        prop.m_StrengthWithHand = 4f;
    }

    private static void Door(Transform parent, float z)
    {
        var door = MommyCourseKit.Block(parent, "Door", new Vector3(0f, MommyCourseKit.WallHeight * 0.5f, z), new Vector3(RoomWidth, MommyCourseKit.WallHeight, 0.4f), Palette.Red);
        var reach = door.AddComponent<BoxCollider>();
        reach.isTrigger = true;
        // Sizes here are multiplied by the door's scale of 16, 5 and 0.4, so a depth of 3 means
        // 1.2 m, reaching 0.4 m beyond each face.
        reach.size = new Vector3(1f, 1f, 3f);
        var blocker = door.AddComponent<NavMeshShape>();
        // Marks the doorway as not walkable, so the navigation bake leaves no path through the
        // closed door.
        blocker.area = NavMesh.NotWalkableArea;
        var controller = door.AddComponent<S_DoorController>();
        var lamps = new Renderer[3];
        for (var i = 0; i < lamps.Length; i++)
        {
            var lamp = Primitives.Create(PrimitiveType.Sphere, "DoorLamp");
            lamp.transform.SetParent(door.transform, false);
            // In the door's scaled space the lamps sit 1.28 m apart, 0.5 m above its centre and on
            // the face towards the module's start.
            lamp.transform.localPosition = new Vector3((i - 1) * 0.08f, 0.1f, -0.6f);
            lamp.transform.localScale = new Vector3(0.04f, 0.1f, 0.6f);
            // Each lamp gets its own material, so one can change colour without the others.
            var material = new Material(S_DoorController.LampOff);
            lamp.GetComponent<MeshRenderer>()!.sharedMaterial = material;
            lamps[i] = lamp.GetComponent<MeshRenderer>()!;
        }

        controller.m_BtnLightUp = lamps;
    }
}
