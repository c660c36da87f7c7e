using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Course;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Data;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;
using MonsterArcade.Game.MiniGames.Chase.Mommy.UI;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

/// <summary>
/// The course module templates. Each runs along its local +z from 0 to its length, floor top at y 0, and attaches
/// the next module at its far end; each starts with its checkpoint.
/// </summary>
public static partial class MommyModules
{
    public static readonly MommyModuleType[] Kinds =
    [
        MommyModuleType._0_Tutorial, MommyModuleType._1_ModuleV, MommyModuleType._2_ModuleBigRoom,
        MommyModuleType._3_ModuleMazeNormal, MommyModuleType._4_Module_GlassNormal,
    ];

    /// <summary>The templates in the order of <see cref="Kinds"/>.</summary>
    public static Prefab[] Templates() =>
    [
        new Prefab("ModuleTutorial", root => SwingPit(root, MommyModuleType._0_Tutorial, tutorial: true, pipeSide: -1f)),
        new Prefab("ModuleV", root => SwingPit(root, MommyModuleType._1_ModuleV, tutorial: false, pipeSide: 1f)),
        new Prefab("ModuleBigRoom", BigRoom),
        new Prefab("ModuleMaze", Maze),
        new Prefab("ModuleGlass", Glass),
    ];

    /// <summary>The module component with its checkpoint at the entry, its track point and the attach point at <paramref name="length"/>.</summary>
    public static S_MommyModuleMap Module(GameObject root, MommyModuleType kind, float length)
    {
        var module = root.AddComponent<S_MommyModuleMap>();
        module.m_MommyModuleType = kind;
        var next = new GameObject("NextModulePos");
        next.transform.SetParent(root.transform, false);
        next.transform.localPosition = new Vector3(0f, 0f, length);
        module.m_NextModulePos = next.transform;
        module.m_CheckPoint = CheckPoint(root.transform, 1f);
        var track = MommyCourseKit.Trigger<S_DistanceTrackTrigger>(root.transform, "TrackPoint", new Vector3(0f, 2f, length * 0.5f), new Vector3(MommyCourseKit.Width + 6f, 20f, 0.6f));
        module.m_DistanceTrackTrigger = [track];
        return module;
    }

    /// <summary>A checkpoint across the way at <paramref name="z"/>, its spawn a little past it, facing on.</summary>
    public static S_CheckPointMommy CheckPoint(Transform parent, float z)
    {
        var checkPoint = MommyCourseKit.Trigger<S_CheckPointMommy>(parent, "CheckPoint", new Vector3(0f, 2f, z), new Vector3(MommyCourseKit.Width + 6f, 20f, 1f));
        var spawn = new GameObject("Spawn");
        spawn.transform.SetParent(parent, false);
        spawn.transform.localPosition = new Vector3(0f, 1f, z + 1.5f);

        // The player's view is its backward axis: this faces the view down the course.
        spawn.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        checkPoint.m_SpawnPos = spawn.transform;
        MommyCourseKit.Block(parent, "CheckLine", new Vector3(0f, 0.01f, z), new Vector3(MommyCourseKit.Width, 0.02f, 0.25f), Palette.Teal, false)
            .GetComponent<MeshRenderer>()!.sharedMaterial = MommyCourseKit.Glow(Palette.Teal);
        return checkPoint;
    }

    /// <summary>Pipe mouths at both ends of the monster's wall pipe: it climbs on at the first and drops at the second.</summary>
    public static void PipeMouths(Transform parent, float side, float z0, float z1)
    {
        var x = side * ((MommyCourseKit.Width * 0.5f) - 0.7f);
        MommyCourseKit.Trigger<S_TriggerEnemyInPipe>(parent, "PipeIn", new Vector3(x, 1f, z0), new Vector3(2.5f, 3f, 0.8f)).m_IsExit = true;
        MommyCourseKit.Trigger<S_TriggerEnemyInPipe>(parent, "PipeOut", new Vector3(x, 1f, z1), new Vector3(2.5f, 3f, 0.8f));
    }

    private static void SwingPit(GameObject root, MommyModuleType kind, bool tutorial, float pipeSide)
    {
        const float length = 24f;
        var t = root.transform;
        var module = Module(root, kind, length);
        MommyCourseKit.Floor(t, 0f, 7f);
        MommyCourseKit.Floor(t, 15f, length);
        MommyCourseKit.SideWalls(t, 0f, length);
        PitCrossing(t, module, 7f, 15f, pipeSide);
        var swing = MommyGrabPoints.Swing(t, 11f, tutorial);
        module.m_GrapeSwings = [swing];
        MommyCourseKit.Lamp(t, new Vector3(0f, 6f, 3f), Palette.Orange);
        MommyCourseKit.Lamp(t, new Vector3(0f, 6f, 19f), Palette.Pink);
        if (tutorial)
        {
            var trigger = MommyCourseKit.Trigger<S_TriggerTutorialMommy>(t, "TutorialTrigger", new Vector3(0f, 2f, 4f), new Vector3(MommyCourseKit.Width, 4f, 1.5f));
            trigger.m_GrapeController = swing;
            trigger.m_AimPos = swing.m_PosPlayerSwing;
            module.m_TriggerTutorialMommy = trigger;
        }
        else
        {
            module.m_GemOffer = GemOffer(t, 20f);
        }
    }

    /// <summary>A pit from <paramref name="z0"/> to <paramref name="z1"/>: its fall zone, the monster's wall pipe over it and the landing zone after it.</summary>
    private static void PitCrossing(Transform t, S_MommyModuleMap module, float z0, float z1, float pipeSide)
    {
        module.m_DeadZone = [MommyCourseKit.Pit(t, z0, z1)];
        MommyCourseKit.WallPipe(t, pipeSide, z0 - 0.5f, z1 + 0.5f);
        PipeMouths(t, pipeSide, z0 - 0.5f, z1 + 0.5f);
        MommyCourseKit.Trigger<S_TriggerSlowFalling>(t, "Landing", new Vector3(0f, 1.5f, z1 + 2.5f), new Vector3(MommyCourseKit.Width, 3f, 2f));
    }

    private static S_TriggerGemOfferMommy GemOffer(Transform parent, float z)
    {
        var offer = MommyCourseKit.Trigger<S_TriggerGemOfferMommy>(parent, "GemOffer", new Vector3(0f, 1.5f, z), new Vector3(3f, 3f, 3f));
        var gem = Primitives.Create(PrimitiveType.Cone, "Gem");
        gem.transform.SetParent(offer.transform, false);
        gem.transform.localScale = new Vector3(0.6f, 0.8f, 0.6f);
        gem.GetComponent<MeshRenderer>()!.sharedMaterial = MommyCourseKit.Glow(Palette.Teal);
        return offer;
    }
}
