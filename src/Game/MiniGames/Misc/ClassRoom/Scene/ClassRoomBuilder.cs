/*
 * Builds the static room around the world origin, with the floor's top at y = 0 and the front wall
 * towards -Z. Build first sets the scene-wide light and fog through Mood, then places the shell,
 * the windows, the lamps and the shelf under one root. The constants are shared measures: the
 * board and the teacher are placed from Front, and the board's frame uses Trim, so changing them
 * moves or recolours more than the room.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Scene;

/// <summary>
/// The classroom: a closed box with a wooden floor, the board on the front wall (-Z), windows of dusk on the sides,
/// ceiling lamps, and fog that keeps the back of the room dim.
/// </summary>
public static class ClassRoomBuilder
{
    /// <summary>
    /// These are the room's inner faces. Walls, floor and ceiling are 0.5 thick and centred 0.25
    /// outside them, so the open space is exactly 15 wide, 15 deep and 4.6 high.
    /// </summary>
    public const float HalfWidth = 7.5f;
    public const float Front = -8f;
    public const float Back = 7f;
    public const float Height = 4.6f;

    /// <summary>The fog density of a calm lesson, per metre.</summary>
    public const float LessonFog = 0.035f;

    public static readonly Color Wall = new(0.55f, 0.6f, 0.55f, 1f);
    public static readonly Color Floor = new(0.45f, 0.32f, 0.22f, 1f);
    public static readonly Color Trim = new(0.3f, 0.22f, 0.16f, 1f);
    public static readonly Color FogColour = new(0.16f, 0.2f, 0.18f, 1f);

    public static void Build()
    {
        Mood();
        var room = new GameObject("ClassRoom");
        var t = room.transform;
        var depth = Back - Front;
        var midZ = (Front + Back) * 0.5f;
        WormBlocks.Box("Floor", t, new Vector3(0f, -0.25f, midZ), new Vector3(HalfWidth * 2f, 0.5f, depth), Floor);
        WormBlocks.Box("Ceiling", t, new Vector3(0f, Height + 0.25f, midZ), new Vector3(HalfWidth * 2f, 0.5f, depth), new Color(0.78f, 0.78f, 0.74f, 1f));
        WormBlocks.Box("FrontWall", t, new Vector3(0f, Height * 0.5f, Front - 0.25f), new Vector3(HalfWidth * 2f, Height, 0.5f), Wall);
        WormBlocks.Box("BackWall", t, new Vector3(0f, Height * 0.5f, Back + 0.25f), new Vector3(HalfWidth * 2f, Height, 0.5f), Wall);
        for (var side = -1; side <= 1; side += 2)
        {
            // The centre of the side wall, at -7.75 or 7.75. Subtracting a multiple of side from
            // it moves inward on both walls, which is how the skirting, windows and sills come to
            // stand just proud of the inner face.
            var x = side * (HalfWidth + 0.25f);
            WormBlocks.Box(side < 0 ? "LeftWall" : "RightWall", t, new Vector3(x, Height * 0.5f, midZ), new Vector3(0.5f, Height, depth), Wall);
            WormBlocks.Box("Skirting", t, new Vector3(x - (side * 0.27f), 0.12f, midZ), new Vector3(0.05f, 0.24f, depth), Trim, false);
            for (var w = 0; w < 3; w++)
            {
                // Window centres fall at z = -4.5, 0 and 4.5; each is 2 wide, leaving 2.5 of wall
                // between neighbours.
                var z = Front + 3.5f + (w * 4.5f);
                WormBlocks.Shape(PrimitiveType.Cube, "Window", t, new Vector3(x - (side * 0.26f), 2.4f, z), new Vector3(0.04f, 1.6f, 2f), new Color(0.2f, 0.25f, 0.45f, 1f), new Color(0.12f, 0.14f, 0.3f, 1f));
                WormBlocks.Shape(PrimitiveType.Cube, "Sill", t, new Vector3(x - (side * 0.3f), 1.55f, z), new Vector3(0.12f, 0.08f, 2.2f), Trim);
            }
        }

        for (var r = 0; r < 2; r++)
        {
            for (var c = -1; c <= 1; c += 2)
            {
                // Four lamps, at x = -3.2 and 3.2 in rows at z = -4 and 2, hung just under the
                // ceiling.
                var at = new Vector3(c * 3.2f, Height - 0.05f, -4f + (r * 6f));
                WormBlocks.Shape(PrimitiveType.Cube, "Lamp", t, at, new Vector3(1.6f, 0.08f, 0.4f), Palette.Default, new Color(0.9f, 0.88f, 0.75f, 1f));
                var lamp = new GameObject("LampLight").AddComponent<Light>();
                lamp.transform.SetParent(t, false);
                // The light sits 0.4 below its lamp block, so it shines from open air and not from
                // inside the block.
                lamp.transform.localPosition = at - new Vector3(0f, 0.4f, 0f);
                lamp.color = new Color(1f, 0.95f, 0.82f, 1f);
                lamp.range = 9f;
                lamp.intensity = 0.9f;
            }
        }

        Shelf(t);
    }

    /// <summary>A low bookshelf along the back wall, so the room reads as a classroom from behind too.</summary>
    private static void Shelf(Transform t)
    {
        WormBlocks.Box("Shelf", t, new Vector3(0f, 0.6f, Back - 0.35f), new Vector3(6f, 1.2f, 0.6f), Trim);
        for (var i = 0; i < 14; i++)
        {
            // Heights cycle through 0.3, 0.38 and 0.46. Adding half the height to the shelf's top
            // at 1.2 stands each book on it, whatever its size.
            var height = 0.3f + (0.08f * (i % 3));
            WormBlocks.Shape(PrimitiveType.Cube, "Book", t, new Vector3(-2.7f + (i * 0.4f), 1.2f + (height * 0.5f), Back - 0.4f), new Vector3(0.22f, height, 0.4f), Palette.Accent(i));
        }
    }

    /// <summary>
    /// RenderSettings belong to the whole scene, not to the room object, so these values stay in
    /// force if the room is removed.
    /// </summary>
    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.55f, 0.58f, 0.55f, 1f);
        RenderSettings.ambientIntensity = 0.85f;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Exponential;
        RenderSettings.fogColor = FogColour;
        RenderSettings.fogDensity = LessonFog;
        // The sky takes the fog's colour, so anything fading into the distance blends with what
        // lies behind it.
        RenderSettings.skyTopColor = FogColour;
        RenderSettings.skyHorizonColor = FogColour;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.92f, 0.8f, 1f);
        sun.intensity = 0.7f;
        sun.transform.rotation = Quaternion.Euler(50f, 150f, 0f);
    }
}
