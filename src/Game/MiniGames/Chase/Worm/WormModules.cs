/*
 * Builds the inactive templates from which the corridor is put together. BuildTemplates calls one
 * builder per layout, and each starts with Begin, which supplies the shell, lamp, checkpoint and
 * next-module point they have in common, then adds its own obstacles. Swing and PullUp also share
 * CrateWall, which leaves a pipe for the caterpillar, and Ring, which makes the grab point the
 * player's hand catches. All positions are local to the module root, so a module can be moved as a
 * whole and still line up with its neighbours.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>Builds the corridor module templates; each runs from its root at z = 0 to its next-module point down -Z.</summary>
public static class WormModules
{
    /// <summary>Length of every module, metres.</summary>
    public const float Length = 12f;

    /// <summary>Height of the tall pieces over a crate wall, metres.</summary>
    public const float TallCeiling = 6.4f;

    /// <summary>Every template, inactive under <paramref name="parent"/>.</summary>
    public static S_WormModuleMap[] BuildTemplates(Transform parent) =>
    [
        Swing(parent, WormModuleType._0_BoxesTutorial, tutorial: true),
        Straight(parent),
        Crates(parent),
        Maze(parent),
        Swing(parent, WormModuleType._4_MW_SewerPipe, tutorial: false),
        PullUp(parent),
    ];

    /// <summary>
    /// Gives each module the parts the track relies on, so a new builder should start here and add
    /// to the returned map's transform.
    /// </summary>
    private static S_WormModuleMap Begin(Transform parent, WormModuleType type, float ceiling = Ceiling)
    {
        var root = new GameObject("Module" + type);
        // Switched off before anything is added, so the whole template is put together under an
        // inactive root.
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        Shell(root.transform, Length, ceiling);
        var map = root.AddComponent<S_WormModuleMap>();
        map.m_WormModuleType = type;
        var next = new GameObject("NextModulePos");
        next.transform.SetParent(root.transform, false);
        next.transform.localPosition = new Vector3(0f, 0f, -Length);
        map.m_NextModulePos = next.transform;
        // The lamp hangs halfway along, at z = -6, and takes the same ceiling as the shell so that
        // it fits the tall modules too.
        map.m_Lamps = [Lamp(root.transform, new Vector3(0f, 0f, -Length * 0.5f), ceiling)];
        // Fills the full width from z = -0.5 to z = -1.5, so a player entering the module cannot
        // walk round it.
        var checkPoint = Trigger<S_WormCheckPointController>("CheckPoint", root.transform, new Vector3(0f, 1.5f, -1f), new Vector3(Width, 3f, 1f));
        var spawn = new GameObject("PosSpawn");
        spawn.transform.SetParent(checkPoint.transform, false);
        // Relative to the trigger, which puts the spawn at (0, 1.1, -1.5) in the module, on the
        // trigger's far edge.
        spawn.transform.localPosition = new Vector3(0f, -0.4f, -0.5f);

        // The view is the player's backward axis: facing +Z keeps the view down the track.
        spawn.transform.localRotation = Quaternion.Identity;
        checkPoint.m_PosSpawn = spawn.transform;
        map.m_CheckPoint = checkPoint;
        return map;
    }

    private static S_WormModuleMap Straight(Transform parent)
    {
        var map = Begin(parent, WormModuleType._1_MW_Straight);
        var root = map.transform;
        for (var i = 0; i < 3; i++)
        {
            // Three pipes at z = -2, -6 and -10. The quarter turn about X lays them along the
            // corridor.
            Shape(PrimitiveType.Cylinder, "Pipe", root, new Vector3(-1.9f, 2.9f, -2f - (i * 4f)), new Vector3(0.35f, 1.2f, 0.35f), Palette.Stone).transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        }

        // Pedestal and stone are children of the trigger, so switching the offer off through
        // m_GemOffer removes all of it and leaves a plain straight module.
        var gem = Trigger<S_TriggerGemOfferWorm>("GemOffer", root, new Vector3(1.2f, 1f, -7f), new Vector3(1.4f, 2f, 1.4f));
        Shape(PrimitiveType.Cube, "Pedestal", gem.transform, new Vector3(0f, -0.6f, 0f), new Vector3(0.5f, 0.8f, 0.5f), Palette.Ink);
        var stone = Shape(PrimitiveType.Sphere, "Gem", gem.transform, new Vector3(0f, 0.05f, 0f), new Vector3(0.3f, 0.45f, 0.3f), Palette.Teal, Palette.Teal);
        stone.transform.localRotation = Quaternion.Euler(0f, 45f, 0f);
        map.m_GemOffer = gem;
        return map;
    }

    private static S_WormModuleMap Crates(Transform parent)
    {
        var map = Begin(parent, WormModuleType._2_MW_BoxPropStraight);
        var root = map.transform;
        float[] z = [-3f, -6f, -9f];
        for (var i = 0; i < z.Length; i++)
        {
            // Puts the crates left, right, left at z = -3, -6 and -9. Each covers 0.25 m to 2.15 m
            // from the centre line on its side, so the player has to weave while a way past stays
            // open.
            var side = i % 2 == 0 ? -1f : 1f;
            Box("Crate", root, new Vector3(side * 1.2f, 0.75f, z[i]), new Vector3(1.9f, 1.5f, 1.4f), CrateColor);
            // Rests on the crate below: 1.85 less half of 0.7 gives 1.5, the lower crate's height.
            Box("CrateTop", root, new Vector3(side * 1.5f, 1.85f, z[i]), new Vector3(1.1f, 0.7f, 1.1f), CrateColor.WithBrightness(0.8f));
        }

        return map;
    }

    private static S_WormModuleMap Maze(Transform parent)
    {
        var map = Begin(parent, WormModuleType._3_MW_Maze_0);
        var root = map.transform;
        // Covers x from -2.2 to 0.8 and leaves the gap on the right, while the next wall covers
        // -0.8 to 2.2 and leaves it on the left. They overlap by 1.6 m around the middle, so
        // running straight down the corridor meets a wall.
        Box("MazeWallA", root, new Vector3(-0.7f, Ceiling * 0.5f, -4f), new Vector3(3f, Ceiling, 0.4f), WallColor.WithBrightness(1.2f));
        Box("MazeWallB", root, new Vector3(0.7f, Ceiling * 0.5f, -8f), new Vector3(3f, Ceiling, 0.4f), WallColor.WithBrightness(1.2f));
        return map;
    }

    /// <summary>A crate wall too high to climb, a pipe at its foot only the caterpillar fits through, a swing ring above.</summary>
    private static S_WormModuleMap Swing(Transform parent, WormModuleType type, bool tutorial)
    {
        var map = Begin(parent, type, TallCeiling);
        var root = map.transform;
        const float wallZ = -5f;
        const float wallHeight = 2.3f;
        CrateWall(root, wallZ, 0.5f, wallHeight);
        // The pivot hangs at 5.8 m and the ring 2.4 m below it, at 3.4 m, which is 1.1 m above the
        // top of the wall.
        var point = Ring(root, new Vector3(0f, TallCeiling - 0.6f, wallZ), swing: true);
        map.m_GrapeSwings = [point];
        if (tutorial)
        {
            point.m_IsTutorialSwing = true;
            // Lies past the checkpoint and well before the wall at z = -5, so the player reaches
            // the checkpoint first and still has room to aim.
            var trigger = Trigger<S_TriggerTutorialWorm>("TutorialTrigger", root, new Vector3(0f, 1.5f, -2f), new Vector3(Width, 3f, 0.6f));
            trigger.m_WormGrapeController = point;
            // Ring sets m_LookAtEndPos to the ring itself, so the tutorial aims at the thing to be
            // grabbed. This has to follow the call to Ring.
            trigger.m_AimPoint = point.m_LookAtEndPos;
            map.m_TriggerTutorialWorm = trigger;
        }

        return map;
    }

    /// <summary>A raised platform with a crawl pipe through it; a ring above pulls the player onto it.</summary>
    private static S_WormModuleMap PullUp(Transform parent)
    {
        var map = Begin(parent, WormModuleType._8_MW_BoxWithJumpStart);
        var root = map.transform;
        const float top = 1.6f;
        // Centred at z = -6 and 4 m deep, so the platform runs from z = -4 to z = -8.
        CrateWall(root, -6f, 4f, top);
        var point = Ring(root, new Vector3(0f, 3.3f, -4.6f), swing: false);
        // Replaces the seat position Ring chose with one over the platform, 0.95 m above its top
        // and 1 m in from the front edge. The seat is a child of the pivot, so the module point is
        // converted to world space first.
        point.m_PosPlayerSwing!.position = root.TransformPoint(new Vector3(0f, top + 0.95f, -5f));
        map.m_GrapeSwings = [point];
        return map;
    }

    /// <summary>Crates across the corridor at <paramref name="z"/>, leaving a pipe at the left foot for the caterpillar.</summary>
    private static void CrateWall(Transform root, float z, float depth, float height)
    {
        const float pipeWidth = 1.2f;
        // Tied to the caterpillar's height, giving 0.95 m. The wall must be higher than this, or
        // the box over the pipe gets a negative thickness.
        const float pipeHeight = WormCaterpillarRig.Height + 0.15f;
        var left = -Width * 0.5f;
        // What is left of the width after the 0.3 m post and the 1.2 m pipe, so post, opening and
        // crates together fill the corridor exactly.
        var solidWidth = Width - pipeWidth - 0.3f;
        Box("Crates", root, new Vector3(left + 0.3f + pipeWidth + (solidWidth * 0.5f), height * 0.5f, z), new Vector3(solidWidth, height, depth), CrateColor);
        Box("CratesPost", root, new Vector3(left + 0.15f, height * 0.5f, z), new Vector3(0.3f, height, depth), CrateColor);
        // Closes the wall above the opening. For a height of 2.3 m it is 1.35 m tall and starts at
        // 0.95 m.
        Box("CratesOverPipe", root, new Vector3(left + 0.3f + (pipeWidth * 0.5f), pipeHeight + ((height - pipeHeight) * 0.5f), z), new Vector3(pipeWidth, height - pipeHeight, depth), CrateColor.WithBrightness(0.85f));
        // The scale is given before the quarter turn about X: y becomes the length through the
        // wall and z the height of the pipe.
        var pipe = Shape(PrimitiveType.Cylinder, "Pipe", root, new Vector3(left + 0.3f + (pipeWidth * 0.5f), pipeHeight * 0.5f, z), new Vector3(pipeWidth, depth * 0.5f + 0.05f, pipeHeight), Palette.Stone.WithBrightness(0.6f));
        pipe.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
    }

    /// <summary>
    /// Makes a grab point in one of two forms. For a swing, the ring, seat and trigger hang 2.4 m
    /// under the pivot and move in an arc when it rotates; for a pull-up, the ring and trigger sit
    /// at the pivot with the seat 1 m below.
    /// </summary>
    private static S_WormGrapeController Ring(Transform root, Vector3 at, bool swing)
    {
        var pivot = new GameObject(swing ? "SwingPivot" : "PullUpPoint") { tag = "Interact" };
        pivot.transform.SetParent(root, false);
        pivot.transform.localPosition = at;
        var ring = Shape(PrimitiveType.Torus, "Ring", pivot.transform, new Vector3(0f, swing ? -2.4f : 0f, 0f), new Vector3(0.7f), Palette.Yellow, Palette.Yellow.WithBrightness(0.6f));
        ring.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        if (swing)
        {
            Shape(PrimitiveType.Cylinder, "Rope", pivot.transform, new Vector3(0f, -1.2f, 0f), new Vector3(0.05f, 1.2f, 0.05f), Palette.Sand);
        }

        var seat = new GameObject("Seat");
        seat.transform.SetParent(pivot.transform, false);
        seat.transform.localPosition = new Vector3(0f, swing ? -2.4f : -1f, 0f);

        // The hand catches the ring itself: the trigger sits where the ring hangs.
        var trigger = pivot.AddComponent<Engine.Physics.BoxCollider>();
        trigger.isTrigger = true;
        trigger.center = new Vector3(0f, swing ? -2.4f : 0f, 0f);
        // Wider than the 0.7 ring, so a hand that narrowly misses the ring still catches it.
        trigger.size = new Vector3(1.2f, 1.2f, 1.2f);
        var point = pivot.AddComponent<S_WormGrapeController>();
        point.m_IsGrapeSwing = swing;
        point.m_PosPlayerSwing = seat.transform;
        // The angles turn about X, so the swing goes along the corridor. With the ring 2.4 m below
        // the pivot, 55 degrees carries it about 1.97 m to either side of the wall.
        point.m_StartRot = new Vector3(-55f, 0f, 0f);
        point.m_EndRot = new Vector3(55f, 0f, 0f);
        point.m_IdleRot = Vector3.Zero;
        point.m_TimeSwing = swing ? 1.3f : 0.8f;
        point.m_IsLimitDistance = true;
        var look = new GameObject("LookAt");
        // Hangs from the module root and not from the pivot, so this look target at the module's
        // far end stays still during a swing, while the ring used as the end target moves.
        look.transform.SetParent(root, false);
        look.transform.localPosition = new Vector3(0f, 1.6f, -Length);
        point.m_LookAtStartPos = look.transform;
        point.m_LookAtEndPos = ring.transform;
        return point;
    }
}
