using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>The course's building blocks: a deck piece running +Z with rails, its nav surface, and marked triggers.</summary>
public static class VessaBirdBlocks
{
    public const float Width = 6f;

    /// <summary>Layer of triggers the aim passes through (all but the drone targets).</summary>
    public const int TriggerLayer = WormBlocks.TriggerLayer;

    /// <summary>Layer of moving obstacles, kept out of the baked nav mesh.</summary>
    public const int MoverLayer = 9;

    public static readonly Color Deck = new(0.27f, 0.24f, 0.33f, 1f);
    public static readonly Color Rail = new(0.16f, 0.14f, 0.22f, 1f);
    public static readonly Color Glow = new(0.35f, 0.95f, 0.9f, 1f);

    public static GameObject Box(string name, Transform parent, Vector3 at, Vector3 size, Color color, bool solid = true) =>
        WormBlocks.Box(name, parent, at, size, color, solid);

    public static GameObject Shape(PrimitiveType type, string name, Transform parent, Vector3 at, Vector3 scale, Color color, Color? glow = null) =>
        WormBlocks.Shape(type, name, parent, at, scale, color, glow);

    public static T Trigger<T>(string name, Transform parent, Vector3 at, Vector3 size)
        where T : MonoBehaviour => WormBlocks.Trigger<T>(name, parent, at, size);

    /// <summary>Side rails and glowing edge strips from z = <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Rails(Transform root, float from, float to)
    {
        var mid = (from + to) * 0.5f;
        var length = to - from;
        for (var side = -1; side <= 1; side += 2)
        {
            Box("Rail", root, new Vector3(side * ((Width * 0.5f) + 0.2f), 0.6f, mid), new Vector3(0.4f, 1.2f, length), Rail);
            Shape(PrimitiveType.Cube, "Edge", root, new Vector3(side * ((Width * 0.5f) + 0.2f), 1.22f, mid), new Vector3(0.42f, 0.04f, length), Glow, Glow.WithBrightness(0.6f));
        }
    }

    /// <summary>The nav surface of a piece: its own solid geometry, movers left out.</summary>
    public static void Navigation(Transform root)
    {
        var surface = root.gameObject.AddComponent<NavMeshSurface>();
        surface.agentHeight = VessaBirdMonsterRig.Height;
        surface.agentRadius = 0.45f;
        surface.layerMask = ~((1 << MoverLayer) | (1 << TriggerLayer));
    }

    /// <summary>A checkpoint across the deck at <paramref name="z"/>, facing down the course.</summary>
    public static S_CheckPointMiniGameTrigger CheckPoint(Transform root, float z)
    {
        var checkPoint = Trigger<S_CheckPointMiniGameTrigger>("CheckPoint", root, new Vector3(0f, 1.5f, z), new Vector3(Width, 3f, 0.8f));
        var spawn = new GameObject("PosSpawn");
        spawn.transform.SetParent(checkPoint.transform, false);
        spawn.transform.localPosition = new Vector3(0f, -0.4f, 0.6f);
        checkPoint.m_PosSpawn = spawn.transform;
        Shape(PrimitiveType.Cube, "Line", root, new Vector3(0f, 0.02f, z), new Vector3(Width, 0.02f, 0.25f), Palette.Yellow, Palette.Yellow.WithBrightness(0.5f));
        return checkPoint;
    }

    public static S_DistanceTrackTrigger TrackMark(Transform root, float z) =>
        Trigger<S_DistanceTrackTrigger>("TrackMark", root, new Vector3(0f, 1.5f, z), new Vector3(Width, 3f, 0.5f));

    /// <summary>A drone target: a glowing ring on a post beside the deck; the aim can hit it.</summary>
    public static S_TriggerMoveObj Target(Transform root, Vector3 at, TriggerMoveState state)
    {
        var target = Trigger<S_TriggerMoveObj>("DroneTarget", root, at, new Vector3(1.4f, 1.4f, 1.4f));
        target.gameObject.layer = 0;
        target.m_TriggerMoveState = state;
        Shape(PrimitiveType.Sphere, "Core", target.transform, Vector3.Zero, new Vector3(0.7f), Palette.Orange, Palette.Orange);
        Box("Post", root, new Vector3(at.X, at.Y * 0.5f - 0.4f, at.Z), new Vector3(0.2f, at.Y - 0.8f, 0.2f), Rail, solid: false);
        return target;
    }
}
