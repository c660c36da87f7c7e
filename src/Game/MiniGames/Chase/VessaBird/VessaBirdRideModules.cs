using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using static MonsterArcade.Game.MiniGames.Chase.VessaBird.VessaBirdBlocks;
using static MonsterArcade.Game.MiniGames.Chase.VessaBird.VessaBirdModules;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>
/// The course modules that carry or hold back the runner: a ferry over a pit, a swinging arm whose deck stays level,
/// and a steep climb with a mud patch on top. The bird flies: its path over a gap or through a climb is baked from
/// shapes that only the navigation sees.
/// </summary>
public static class VessaBirdRideModules
{
    /// <summary>The climb's slope, degrees: too steep to walk outside the stair zone.</summary>
    public const float ClimbSlope = 52f;

    /// <summary>Height of the climb's top deck, metres.</summary>
    public const float ClimbHeight = 2.6f;

    /// <summary>A pit with a ferry platform shuttling across it; the runner rides it, a fall loses.</summary>
    public static S_VessaBirdModule Ferry(Transform parent)
    {
        var module = Begin(parent, VessaModuleId._4_, fullDeck: false);
        var root = module.transform;
        Pit(root, 3f, 13f);
        var ferry = Box("Ferry", root, new Vector3(0f, -0.2f, 4.6f), new Vector3(2.8f, 0.4f, 2.8f), Palette.Teal);
        ferry.layer = MoverLayer;
        Shape(PrimitiveType.Cube, "FerryEdge", ferry.transform, new Vector3(0f, 0.52f, 0f), new Vector3(1.02f, 0.05f, 1.02f), Glow, Glow.WithBrightness(0.6f));
        Carrier(ferry);
        Rider(ferry.transform, new Vector3(2.6f, 1.6f, 2.6f), 0.4f);
        var mover = ferry.AddComponent<S_MoveObjectController>();
        mover.m_Speed = 3f;
        mover.m_IsLoopMove = true;
        mover.m_MoveOnStart = true;
        mover.m_StartPos = Point(root, "FerryNear", new Vector3(0f, -0.2f, 4.6f));
        mover.m_Target = Point(root, "FerryFar", new Vector3(0f, -0.2f, 11.4f));
        module.m_MoveController = [mover];
        return module;
    }

    /// <summary>A pit crossed on a deck at the end of a swinging arm; the deck keeps level and square whatever the arm does.</summary>
    public static S_VessaBirdModule SwingArm(Transform parent)
    {
        var module = Begin(parent, VessaModuleId._5_, fullDeck: false);
        var root = module.transform;
        Pit(root, 4f, 12f);
        const float hubX = -(Width * 0.5f) - 0.6f;
        const float reach = 4.4f;
        var half = MathF.Asin(2.8f / reach) * (180f / MathF.PI);
        var hub = new GameObject("ArmHub");
        hub.transform.SetParent(root, false);
        hub.transform.localPosition = new Vector3(hubX, -0.2f, 8f);
        hub.transform.localRotation = Quaternion.Euler(0f, half, 0f);
        Shape(PrimitiveType.Cylinder, "Pivot", hub.transform, new Vector3(0f, 0.6f, 0f), new Vector3(0.8f, 1.2f, 0.8f), Palette.Ink);
        var arm = Shape(PrimitiveType.Cube, "Arm", hub.transform, new Vector3(reach * 0.5f, 0.05f, 0f), new Vector3(reach, 0.15f, 0.3f), Palette.Orange);
        arm.layer = MoverLayer;
        var deck = Box("SwingDeck", hub.transform, new Vector3(reach, 0f, 0f), new Vector3(2.6f, 0.4f, 2.6f), Palette.Orange.WithBrightness(0.8f));
        deck.layer = MoverLayer;
        deck.AddComponent<S_KeepLocalRotation>();
        Carrier(deck);
        Rider(deck.transform, new Vector3(2.4f, 1.6f, 2.4f), 0.4f);
        var rotator = hub.AddComponent<S_RotationObjectController>();
        rotator.m_Speed = 30f;
        rotator.m_IsLoopMove = true;
        rotator.m_MoveOnStart = true;
        rotator.m_TargetRot = new Vector3(0f, -2f * half, 0f);
        module.m_MoveController = [rotator];
        return module;
    }

    /// <summary>A climb too steep to walk but for its stair zone, a deck with a mud patch that slows the runner, a drop down.</summary>
    public static S_VessaBirdModule Stairs(Transform parent)
    {
        var module = Begin(parent, VessaModuleId._6_);
        var root = module.transform;
        var run = ClimbHeight / MathF.Tan(ClimbSlope * (MathF.PI / 180f));
        var rampLength = MathF.Sqrt((run * run) + (ClimbHeight * ClimbHeight));
        const float foot = 2f;
        var top = foot + run;
        var ramp = Box("Climb", root, new Vector3(0f, ClimbHeight * 0.5f, foot + (run * 0.5f)), new Vector3(Width, 0.3f, rampLength), Palette.Wood);
        ramp.transform.localRotation = Quaternion.Euler(-ClimbSlope, 0f, 0f);
        ramp.layer = MoverLayer;
        var steps = (int)(rampLength / 0.45f);
        for (var i = 1; i < steps; i++)
        {
            var t = i / (float)steps;
            Shape(PrimitiveType.Cube, "Step", root, new Vector3(0f, (ClimbHeight * t) + 0.17f, foot + (run * t)), new Vector3(Width - 0.2f, 0.05f, 0.12f), Palette.Yellow.WithBrightness(0.6f));
        }

        var deckLength = Length - 1.5f - top;
        var upper = Box("TopDeck", root, new Vector3(0f, ClimbHeight - 0.2f, top + (deckLength * 0.5f)), new Vector3(Width, 0.4f, deckLength), Deck);
        upper.layer = MoverLayer;
        var stairs = Trigger<S_StairController>("StairZone", root, new Vector3(0f, ClimbHeight * 0.5f + 0.8f, foot + (run * 0.5f)), new Vector3(Width, ClimbHeight + 2f, run + 1.6f));
        _ = stairs;
        var mud = Trigger<S_LowAreController>("Mud", root, new Vector3(0f, ClimbHeight + 0.8f, top + (deckLength * 0.5f)), new Vector3(Width, 1.6f, deckLength - 1f));
        mud.m_SlowSpeed = 2.5f;
        Shape(PrimitiveType.Cube, "MudPatch", root, new Vector3(0f, ClimbHeight + 0.01f, top + (deckLength * 0.5f)), new Vector3(Width - 0.3f, 0.02f, deckLength - 1f), new Color(0.36f, 0.25f, 0.16f, 1f));
        return module;
    }

    /// <summary>Landings either side of a pit from <paramref name="from"/> to <paramref name="to"/>, its glow and dead zone, and the bird's path over it.</summary>
    private static void Pit(Transform root, float from, float to)
    {
        var mid = (from + to) * 0.5f;
        var gap = to - from;
        Box("Landing", root, new Vector3(0f, -0.25f, from * 0.5f), new Vector3(Width + 0.8f, 0.5f, from), Deck);
        Box("Landing", root, new Vector3(0f, -0.25f, (to + Length) * 0.5f), new Vector3(Width + 0.8f, 0.5f, Length - to), Deck);
        Shape(PrimitiveType.Cube, "PitGlow", root, new Vector3(0f, -6f, mid), new Vector3(Width, 0.1f, gap), Palette.Red, Palette.Red.WithBrightness(0.5f));
        Trigger<S_VessaDeadZoneTrigger>("DeadZone", root, new Vector3(0f, -4f, mid), new Vector3(Width + 2f, 2f, gap));
        var flight = new GameObject("BirdFlightPath");
        flight.transform.SetParent(root, false);
        var shape = flight.AddComponent<NavMeshShape>();
        shape.center = new Vector3(0f, -0.25f, mid);
        shape.size = new Vector3(Width, 0.5f, gap + 0.2f);
    }

    /// <summary>A moving platform's body: kinematic, so its collider goes where its tween takes it.</summary>
    private static void Carrier(GameObject platform)
    {
        var body = platform.AddComponent<Engine.Physics.Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
    }

    /// <summary>The trigger above a platform that takes a runner standing on it along.</summary>
    private static void Rider(Transform platform, Vector3 size, float thickness)
    {
        var scale = platform.localScale;
        var zone = Trigger<S_PlatformAttach>("Rider", platform, new Vector3(0f, ((size.Y * 0.5f) + (thickness * 0.5f)) / scale.Y, 0f), Vector3.One);
        zone.GetComponent<Engine.Physics.BoxCollider>()!.size = new Vector3(size.X / scale.X, size.Y / scale.Y, size.Z / scale.Z);
    }
}
