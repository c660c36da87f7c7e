/*
 * Assembles a coloured-lamps face under one side of the box and returns its manager already wired.
 * Build walks the Lamps table once, and each entry yields a lamp, a pointer and a light colour, so
 * the three arrays share one order and are matched by CircleColor. BuildLamp gives each trigger a
 * reference back to the manager, which is how a hand's touch reaches the game logic. The sequence
 * length and the times are not set here; the manager takes them in Func_SetUp, where it also reads
 * the bar's scale as its full size.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

/// <summary>
/// Builds a coloured-lamps face on one side of the box: six round lamps in a ring, each a hand target in its
/// own colour, a time bar under the ring, a point light that takes the lit lamp's colour, and a pointer per lamp.
/// </summary>
internal static class LampsFaceBuilder
{
    /// <summary>
    /// With lamps 60° apart, neighbouring centres are also exactly this far from each other, so a
    /// smaller radius brings their hit boxes closer together.
    /// </summary>
    public const float RingRadius = 0.78f;

    private const float Front = LitFaceParts.Front;
    /// <summary>
    /// Lower z lies further out of the face: the plate and rims sit 0.03 and 0.02 behind the lamps,
    /// the pointers 0.12 in front.
    /// </summary>
    private static readonly Vector3 RingCentre = new(0f, 0.25f, Front - 0.06f);

    /// <summary>Lamp colours in ring order, clockwise from the top.</summary>
    public static readonly (CircleColor Kind, Color Color)[] Lamps =
    [
        (CircleColor._0_Red, new Color(1f, 0.18f, 0.2f, 1f)),
        (CircleColor._1_Yellow, new Color(1f, 0.88f, 0.2f, 1f)),
        (CircleColor._2_Green, new Color(0.25f, 0.95f, 0.35f, 1f)),
        (CircleColor._3_Cyan, new Color(0.2f, 0.95f, 0.95f, 1f)),
        (CircleColor._4_Blue, new Color(0.25f, 0.42f, 1f, 1f)),
        (CircleColor._5_Violet, new Color(0.75f, 0.3f, 1f, 1f)),
    ];

    public static S_CircleOfDestinyManager Build(Transform side, int boxFace, S_GameBoxyManager manager)
    {
        var face = LitFaceParts.Host<S_CircleOfDestinyManager>(side, "LampsFace", BoxyMiniGameType._2_CircleOfDestiny, boxFace);
        var host = face.gameObject;
        var ring = BoxyShapes.Part(host.transform, "RingPlate", PrimitiveType.Cylinder, RingCentre + new Vector3(0f, 0f, 0.03f), new Vector3(2.05f, 0.02f, 2.05f), BoxyShapes.Shade(Palette.Ink, 1.6f));
        // Turns the cylinder's axis from y to z so that its round end faces the player; the y
        // scale is therefore the thickness.
        ring.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);

        var pointers = new TutorialCircleOfDestinyColor_S[Lamps.Length];
        var lights = new ColorLight_S[Lamps.Length];
        face.m_CircleTriggerArray = new S_CircleOfDestinyTrigger[Lamps.Length];
        for (var i = 0; i < Lamps.Length; i++)
        {
            var (kind, color) = Lamps[i];
            // Starts at the top and steps clockwise: lamp 0 is at 90°, lamp 1 at 30°, lamp 3 at
            // -90°, the bottom. The step fits six entries; a seventh would land on lamp 0.
            var angle = (90f - (60f * i)) * MathF.PI / 180f;
            var at = RingCentre + new Vector3(MathF.Cos(angle) * RingRadius, MathF.Sin(angle) * RingRadius, 0f);
            face.m_CircleTriggerArray[i] = BuildLamp(host.transform, face, kind, color, at);
            pointers[i] = new TutorialCircleOfDestinyColor_S { m_Target = Pointer(host.transform, at, kind), m_Color = kind };
            lights[i] = new ColorLight_S { m_Color = kind, m_ColorLight = color };
        }

        face.m_ColorLight = lights;
        face.m_ProccessBarModel = BuildBar(host.transform);

        var tutorial = host.AddComponent<S_TutorialCircleOfDestiny>();
        tutorial.m_BoxyManager = manager;
        tutorial.m_Target = pointers;
        face.m_TutorialCircleOfDestiny = tutorial;

        face.m_LightPoint = LitFaceParts.PointLight(host.transform, "ColourLight", new Vector3(0f, 0.3f, Front - 1.4f), Color.white, 1.8f);

        // Left inactive after wiring; Func_StartCircleOfDestiny returns at once on an inactive
        // face, so it must be activated before it is started.
        host.SetActive(false);
        return face;
    }

    private static S_CircleOfDestinyTrigger BuildLamp(Transform host, S_CircleOfDestinyManager face, CircleColor kind, Color color, Vector3 at)
    {
        var rim = BoxyShapes.Part(host, "Rim" + kind, PrimitiveType.Cylinder, at + new Vector3(0f, 0f, 0.02f), new Vector3(0.5f, 0.03f, 0.5f), Palette.Ink);
        rim.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);

        // Unlit the lamp shows its colour dimly; lit it glows in full.
        var lamp = BoxyShapes.Part(host, "Lamp" + kind, PrimitiveType.Cylinder, at, new Vector3(0.42f, 0.05f, 0.42f), BoxyShapes.Shade(color, 0.45f));
        lamp.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var collider = lamp.AddComponent<BoxCollider>();
        collider.isTrigger = true;
        // Sized in the lamp's own scaled, turned space: about 0.44 across (1.05 × 0.42) and 0.2
        // deep (4 × 0.05), deeper than the lamp itself.
        collider.size = new Vector3(1.05f, 4f, 1.05f);
        var trigger = lamp.AddComponent<S_CircleOfDestinyTrigger>();
        trigger.m_Controller = face;
        trigger.m_CircleColor = kind;
        trigger.m_Renderer = lamp.GetComponent<MeshRenderer>();
        trigger.m_LightUpColor = color;
        return trigger;
    }

    private static Transform BuildBar(Transform host)
    {
        // Clears the lowest lamp, whose centre is at y = 0.25 - 0.78 = -0.53.
        var at = new Vector3(0f, -0.98f, Front - 0.05f);
        BoxyShapes.Part(host, "BarSlot", PrimitiveType.Cube, at + new Vector3(0f, 0f, 0.02f), new Vector3(2.1f, 0.2f, 0.02f), Palette.Ink);

        // The bar shrinks about its middle toward nothing.
        var bar = BoxyShapes.Part(host, "Bar", PrimitiveType.Cube, at, new Vector3(2f, 0.13f, 0.04f), Palette.Orange);
        var material = bar.GetComponent<MeshRenderer>()!.sharedMaterial!;
        // Sets only the glow's colour; the manager's SetBarLit switches the emission on and off on
        // this same material.
        material.emissionColor = BoxyShapes.Shade(Palette.Orange, 0.8f);
        return bar.transform;
    }

    private static GameObject Pointer(Transform host, Vector3 lampAt, CircleColor kind)
    {
        var outward = new Vector3(lampAt.X - RingCentre.X, lampAt.Y - RingCentre.Y, 0f);
        // A lamp exactly at the ring's centre has no outward direction, and normalizing zero would
        // give NaN, so its pointer goes above it.
        var direction = outward.Length() > 0f ? Vector3.Normalize(outward) : Vector3.UnitY;
        var pointer = BoxyShapes.Empty(host, "Pointer" + kind, lampAt + (direction * 0.42f) + new Vector3(0f, 0f, -0.12f));
        var cone = BoxyShapes.Glow(pointer.transform, "Point", PrimitiveType.Cone, Vector3.Zero, new Vector3(0.16f, 0.24f, 0.16f), Color.white, 0.9f);

        // The cone's tip points back at its lamp.
        var degrees = MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI;
        // An unturned cone points up, at 90°, and must point at the outward angle plus 180°, hence
        // the added 90. For the top lamp, 90 + 90 = 180 turns the tip straight down.
        cone.transform.localRotation = Quaternion.Euler(0f, 0f, degrees + 90f);
        pointer.SetActive(false);
        return pointer;
    }
}
