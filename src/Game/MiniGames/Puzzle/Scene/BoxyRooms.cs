/*
 * Builds the puzzle level's rooms in code, one prefab for each entry of the mood table. Templates
 * pairs each mood with a callback that passes the prefab's root to Build, which lays floor, walls
 * and crates, hangs a lamp and attaches the component that sets ambient light and fog. The
 * geometry is the same in both rooms; the name and colours come from the mood.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Puzzle.Scene;

/// <summary>The rooms a puzzle-box level is played in: a 20 by 20 floor, walls 4 high, crates, each its own tint.</summary>
internal static class BoxyRooms
{
    public const float Size = 20f;
    public const float WallHeight = 4f;

    private readonly record struct Mood(string Name, Color Floor, Color Wall, Color Crate, Color Ambient, Color Fog);

    /// <summary>
    /// Order matters: a map index picks its room by position here, so moving an entry changes the
    /// room that existing records get.
    /// </summary>
    private static readonly Mood[] Moods =
    [
        new("ColdRoom", new(0.22f, 0.25f, 0.31f, 1f), new(0.31f, 0.36f, 0.45f, 1f), new(0.42f, 0.38f, 0.33f, 1f),
            new(0.24f, 0.27f, 0.36f, 1f), new(0.07f, 0.09f, 0.13f, 1f)),
        new("RedRoom", new(0.26f, 0.16f, 0.16f, 1f), new(0.42f, 0.2f, 0.2f, 1f), new(0.36f, 0.27f, 0.2f, 1f),
            new(0.34f, 0.2f, 0.2f, 1f), new(0.13f, 0.05f, 0.05f, 1f)),
    ];

    // Crates kept clear of the box and of the line from the player to it.
    private static readonly (Vector3 At, float Size, float Yaw)[] Crates =
    [
        (new(-6.5f, 0f, 4.5f), 1.4f, 12f),
        (new(-7.6f, 0f, 3f), 0.9f, 40f),
        (new(-6.8f, 1.4f, 4.4f), 0.8f, 25f),
        (new(6.8f, 0f, 5.5f), 1.6f, -18f),
        (new(7.5f, 0f, -4f), 1.1f, 8f),
        (new(-7f, 0f, -6.5f), 1.2f, -30f),
    ];

    /// <summary>Room templates, indexed as the records' map indices.</summary>
    public static Prefab[] Templates()
    {
        var templates = new Prefab[Moods.Length];
        for (var i = 0; i < Moods.Length; i++)
        {
            // Declared inside the loop so each callback keeps its own mood; capturing i would
            // share one variable, already at Moods.Length once the loop ends.
            var mood = Moods[i];
            templates[i] = new Prefab(mood.Name, root => Build(root, mood));
        }

        return templates;
    }

    private static void Build(GameObject root, Mood mood)
    {
        var t = root.transform;
        var half = Size * 0.5f;
        // Centred 0.25 below zero and 0.5 thick, so the walking surface lies at y = 0.
        Solid(BoxyShapes.Part(t, "Floor", PrimitiveType.Cube, new Vector3(0f, -0.25f, 0f), new Vector3(Size, 0.5f, Size), mood.Floor));
        var wallY = WallHeight * 0.5f;
        // Walls are centred on the floor's edge at 10, so their inner faces stand at 9.75.
        Solid(BoxyShapes.Part(t, "WallNorth", PrimitiveType.Cube, new Vector3(0f, wallY, half), new Vector3(Size, WallHeight, 0.5f), mood.Wall));
        Solid(BoxyShapes.Part(t, "WallSouth", PrimitiveType.Cube, new Vector3(0f, wallY, -half), new Vector3(Size, WallHeight, 0.5f), mood.Wall));
        Solid(BoxyShapes.Part(t, "WallEast", PrimitiveType.Cube, new Vector3(half, wallY, 0f), new Vector3(0.5f, WallHeight, Size), mood.Wall));
        Solid(BoxyShapes.Part(t, "WallWest", PrimitiveType.Cube, new Vector3(-half, wallY, 0f), new Vector3(0.5f, WallHeight, Size), mood.Wall));
        for (var i = 0; i < Crates.Length; i++)
        {
            var (at, size, yaw) = Crates[i];
            // The table gives a crate's base, so it is raised by half its size: the 0.8 crate at
            // 1.4 is centred at 1.8, resting on the 1.4 crate.
            var crate = BoxyShapes.Part(t, "Crate" + i, PrimitiveType.Cube, at + new Vector3(0f, size * 0.5f, 0f), new Vector3(size), mood.Crate);
            crate.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
            Solid(crate);
        }

        var lamp = BoxyShapes.Empty(t, "CeilingLamp", new Vector3(0f, WallHeight - 0.3f, -1f)).AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.color = BoxyShapes.Shade(mood.Ambient, 3f);
        lamp.intensity = 1.2f;
        lamp.range = 14f;
        var moodComponent = root.AddComponent<S_BoxyRoomMood>();
        // Set before the component's Awake copies them to RenderSettings; later changes are not
        // picked up.
        moodComponent.m_Ambient = mood.Ambient;
        moodComponent.m_Fog = mood.Fog;
    }

    private static void Solid(GameObject part) => part.AddComponent<BoxCollider>();
}
