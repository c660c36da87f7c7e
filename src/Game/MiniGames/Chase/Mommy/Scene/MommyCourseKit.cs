using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

/// <summary>Building blocks of the swing run's course: blocks, walls, triggers, lamps and the monster's wall pipes.</summary>
public static class MommyCourseKit
{
    /// <summary>Layer of every trigger the hand's aim should pass through (the hands' own layer).</summary>
    public const int AimThroughLayer = HandPlayerRig.HandLayer;

    /// <summary>Layer of the glass panes the monster sees through.</summary>
    public const int GlassLayer = 9;

    public const float Width = 10f;
    public const float WallHeight = 5f;

    public static readonly Color FloorTile = new(0.3f, 0.28f, 0.34f, 1f);
    public static readonly Color WallPaint = new(0.42f, 0.35f, 0.5f, 1f);
    public static readonly Color PipeColor = new(0.55f, 0.3f, 0.25f, 1f);

    public static GameObject Block(Transform parent, string name, Vector3 at, Vector3 size, Color color, bool solid = true)
    {
        var block = Primitives.Create(PrimitiveType.Cube, name, parent, at, size, color);
        if (solid)
        {
            block.AddComponent<BoxCollider>();
        }

        return block;
    }

    /// <summary>Floor from <paramref name="z0"/> to <paramref name="z1"/> (local metres along the course), top at y 0.</summary>
    public static void Floor(Transform parent, float z0, float z1, float width = Width)
    {
        Block(parent, "Floor", new Vector3(0f, -0.25f, (z0 + z1) * 0.5f), new Vector3(width, 0.5f, z1 - z0), FloorTile);
        for (var z = MathF.Ceiling(z0 / 2f) * 2f; z < z1; z += 2f)
        {
            Block(parent, "Seam", new Vector3(0f, 0.005f, z), new Vector3(width, 0.01f, 0.05f), Palette.Ink, false);
        }
    }

    /// <summary>Side walls along the whole stretch, with a skirting line that reads the depth.</summary>
    public static void SideWalls(Transform parent, float z0, float z1, float width = Width)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * ((width * 0.5f) + 0.25f);
            Block(parent, "Wall", new Vector3(x, WallHeight * 0.5f - 8f, (z0 + z1) * 0.5f), new Vector3(0.5f, WallHeight + 16f, z1 - z0), WallPaint);
            Block(parent, "Skirting", new Vector3(x - (side * 0.27f), 0.6f, (z0 + z1) * 0.5f), new Vector3(0.04f, 0.12f, z1 - z0), Palette.Yellow, false);
        }
    }

    /// <summary>A trigger box on the aim-through layer carrying <typeparamref name="T"/>.</summary>
    public static T Trigger<T>(Transform parent, string name, Vector3 at, Vector3 size)
        where T : MonoBehaviour
    {
        var go = new GameObject(name) { layer = AimThroughLayer };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        return go.AddComponent<T>();
    }

    /// <summary>A hanging lamp: a glowing bulb with a warm point light.</summary>
    public static void Lamp(Transform parent, Vector3 at, Color color, float range = 14f)
    {
        var bulb = Primitives.Create(PrimitiveType.Sphere, "Bulb");
        bulb.transform.SetParent(parent, false);
        bulb.transform.localPosition = at;
        bulb.transform.localScale = new Vector3(0.35f);
        bulb.GetComponent<MeshRenderer>()!.sharedMaterial = Glow(color);
        var light = bulb.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = color;
        light.intensity = 1.4f;
        light.range = range;
    }

    public static Material Glow(Color color)
    {
        var material = new Material(color) { emissionColor = color };
        material.EnableKeyword(Material.EmissionKeyword);
        return material;
    }

    /// <summary>
    /// The monster's way over a pit: a walkable strip with no collider (the player falls through it) under a rusty
    /// pipe along the wall, the monster's model riding the pipe.
    /// </summary>
    public static void WallPipe(Transform parent, float side, float z0, float z1)
    {
        var x = side * ((Width * 0.5f) - 0.7f);
        var strip = new GameObject("MonsterWay");
        strip.transform.SetParent(parent, false);
        strip.transform.localPosition = new Vector3(x, -0.1f, (z0 + z1) * 0.5f);
        var shape = strip.AddComponent<NavMeshShape>();
        shape.size = new Vector3(1.4f, 0.2f, z1 - z0);

        var pipe = Primitives.Create(PrimitiveType.Cylinder, "Pipe");
        pipe.transform.SetParent(parent, false);
        pipe.transform.localPosition = new Vector3(side * ((Width * 0.5f) - 0.3f), 1.2f, (z0 + z1) * 0.5f);
        pipe.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        pipe.transform.localScale = new Vector3(0.5f, (z1 - z0) * 0.5f, 0.5f);
        pipe.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(PipeColor);
        for (var z = z0 + 1f; z < z1; z += 2.5f)
        {
            var ring = Primitives.Create(PrimitiveType.Cylinder, "PipeRing");
            ring.transform.SetParent(parent, false);
            ring.transform.localPosition = new Vector3(pipe.transform.localPosition.X, 1.2f, z);
            ring.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
            ring.transform.localScale = new Vector3(0.6f, 0.06f, 0.6f);
            ring.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Palette.Ink);
        }
    }

    /// <summary>The dark shaft under a pit with its fall zone.</summary>
    public static Course.S_DeadZone Pit(Transform parent, float z0, float z1)
    {
        Block(parent, "PitBottom", new Vector3(0f, -8.25f, (z0 + z1) * 0.5f), new Vector3(Width, 0.5f, z1 - z0), Palette.Ink);
        var glow = Block(parent, "PitGlow", new Vector3(0f, -7.9f, (z0 + z1) * 0.5f), new Vector3(Width * 0.6f, 0.05f, (z1 - z0) * 0.6f), Palette.Red, false);
        glow.GetComponent<MeshRenderer>()!.sharedMaterial = Glow(new Color(0.5f, 0.05f, 0.08f, 1f));
        return Trigger<Course.S_DeadZone>(parent, "DeadZone", new Vector3(0f, -5f, (z0 + z1) * 0.5f), new Vector3(Width + 2f, 4f, z1 - z0));
    }
}
