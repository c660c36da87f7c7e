/*
 * Builds corridor geometry from code. Box makes plain blocks, Shape makes decorative parts with
 * their own material, and Trigger makes an unseen zone carrying a behaviour. Lamp and Shell
 * assemble larger pieces from these, and Shell also puts a nav surface on the piece's root. A
 * piece runs from its origin towards negative z, with its floor at y = 0.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The corridor's building blocks: solid boxes, trigger boxes, lamps and the shell of a corridor piece.</summary>
public static class WormBlocks
{
    /// <summary>Corridor width and the usual ceiling height, metres.</summary>
    public const float Width = 4.4f;
    public const float Ceiling = 3.8f;

    /// <summary>Triggers sit on the layer the hand's aim passes through, so they never catch a shot.</summary>
    public const int TriggerLayer = HandPlayerRig.HandLayer;

    public static readonly Color WallColor = new(0.3f, 0.31f, 0.36f, 1f);
    public static readonly Color FloorColor = new(0.22f, 0.2f, 0.22f, 1f);
    public static readonly Color CrateColor = Palette.Wood;
    public static readonly Color LampColor = new(1f, 0.38f, 0.2f, 1f);

    /// <summary>
    /// Passing false for solid skips the collider added here, for blocks that are only to be seen.
    /// </summary>
    public static GameObject Box(string name, Transform parent, Vector3 at, Vector3 size, Color color, bool solid = true)
    {
        var block = Primitives.Create(PrimitiveType.Cube, name, parent, at, size, color);
        if (solid)
        {
            block.AddComponent<BoxCollider>();
        }

        return block;
    }

    public static GameObject Shape(PrimitiveType type, string name, Transform parent, Vector3 at, Vector3 scale, Color color, Color? glow = null)
    {
        var part = Primitives.Create(type, name);
        part.transform.SetParent(parent, false);
        part.transform.localPosition = at;
        part.transform.localScale = scale;
        // A new material for each part keeps its colour and glow from spreading to others.
        var material = new Material(color);
        if (glow is { } emission)
        {
            material.emissionColor = emission;
            // The emission colour shows only with this keyword on.
            material.EnableKeyword(Material.EmissionKeyword);
        }

        part.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        return part;
    }

    public static T Trigger<T>(string name, Transform parent, Vector3 at, Vector3 size)
        where T : MonoBehaviour
    {
        var zone = new GameObject(name) { layer = TriggerLayer };
        zone.transform.SetParent(parent, false);
        zone.transform.localPosition = at;
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        // The behaviour goes on last, when the collider beside it is already a sized trigger, and
        // on the same object so that it receives the trigger events.
        return zone.AddComponent<T>();
    }

    /// <summary>A ceiling lamp: a glowing bulb and its light, switched on and off together.</summary>
    public static GameObject Lamp(Transform parent, Vector3 at, float height = Ceiling)
    {
        var lamp = new GameObject("Lamp");
        lamp.transform.SetParent(parent, false);
        // Only X and Z of the given position count; the height comes from the ceiling. At 3.8 the
        // lamp hangs at 3.55.
        lamp.transform.localPosition = new Vector3(at.X, height - 0.25f, at.Z);
        Shape(PrimitiveType.Sphere, "Bulb", lamp.transform, Vector3.Zero, new Vector3(0.35f), LampColor, LampColor);
        var light = lamp.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = LampColor;
        light.intensity = 2.2f;
        light.range = 11f;
        // Parented beside the lamp and not under it, so the cage stays visible when the lamp
        // object is switched off.
        Shape(PrimitiveType.Cylinder, "Cage", parent, new Vector3(at.X, height - 0.06f, at.Z), new Vector3(0.5f, 0.06f, 0.5f), Palette.Ink);
        return lamp;
    }

    /// <summary>Floor, walls and ceiling of a straight piece from z = 0 to z = -<paramref name="length"/>, with its nav surface.</summary>
    public static void Shell(Transform root, float length, float ceiling = Ceiling)
    {
        // The centre along z: a length of 20 gives -10, so the piece spans 0 to -20.
        var mid = -length * 0.5f;
        // Half a metre thick and centred at -0.25, so its top lies at y = 0. The extra metre of
        // width reaches under both walls: 5.4 / 2 = 2.7, their outer faces.
        Box("Floor", root, new Vector3(0f, -0.25f, mid), new Vector3(Width + 1f, 0.5f, length), FloorColor);
        // The centre is moved out by half the wall's thickness, which leaves the inner face at 2.2
        // and the full 4.4 free between the walls.
        Box("WallLeft", root, new Vector3(-(Width * 0.5f) - 0.25f, ceiling * 0.5f, mid), new Vector3(0.5f, ceiling, length), WallColor);
        Box("WallRight", root, new Vector3((Width * 0.5f) + 0.25f, ceiling * 0.5f, mid), new Vector3(0.5f, ceiling, length), WallColor);
        Box("Ceiling", root, new Vector3(0f, ceiling + 0.25f, mid), new Vector3(Width + 1f, 0.5f, length), WallColor.WithBrightness(0.7f));

        // Skirting strips keep the walls readable in the dark.
        Shape(PrimitiveType.Cube, "StripLeft", root, new Vector3(-(Width * 0.5f) + 0.01f, 0.12f, mid), new Vector3(0.02f, 0.06f, length), Palette.Teal, Palette.Teal.WithBrightness(0.35f));
        Shape(PrimitiveType.Cube, "StripRight", root, new Vector3((Width * 0.5f) - 0.01f, 0.12f, mid), new Vector3(0.02f, 0.06f, length), Palette.Teal, Palette.Teal.WithBrightness(0.35f));
        var surface = root.gameObject.AddComponent<NavMeshSurface>();
        // Taken from the caterpillar's rig, so a change to its height carries over to the surface.
        surface.agentHeight = WormCaterpillarRig.Height;
        surface.agentRadius = 0.3f;
        // Sets every layer bit except MoverLayer's, which keeps objects on that layer out of the
        // surface.
        surface.layerMask = ~(1 << WormEnds.MoverLayer);
    }

    /// <summary>
    /// Scales the three colour channels and keeps alpha, so a darker shade is no more transparent.
    /// Nothing here clamps the result, so a factor above 1 can push a channel past 1.
    /// </summary>
    public static Color WithBrightness(this Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
