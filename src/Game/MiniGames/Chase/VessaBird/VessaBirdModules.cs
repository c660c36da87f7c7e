/*
 * Assembles the course pieces in code, as inactive templates that the manager later clones. Begin
 * makes the parts common to a piece: deck, rails, nav surface, attach point, checkpoint and track
 * mark. Each builder then adds its own obstacles and lists its movers in m_MoveController, from
 * which the manager gathers them for course-wide starts and stops. Positions are local to the
 * piece's root, with the deck's top at y = 0, so a piece works wherever it is attached.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using static MonsterArcade.Game.MiniGames.Chase.VessaBird.VessaBirdBlocks;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>Builds the course module templates; each runs from its root at z = 0 to its next-module point at +Length.</summary>
public static class VessaBirdModules
{
    /// <summary>
    /// Deck, rails and attach point all use this length, so neighbouring pieces meet without a gap.
    /// Obstacle positions are mostly plain numbers chosen for 16 and do not follow a change.
    /// </summary>
    public const float Length = 16f;

    /// <summary>Every template, inactive under <paramref name="parent"/>.</summary>
    public static S_VessaBirdModule[] BuildTemplates(Transform parent) =>
    [
        Straight(parent),
        Conveyor(parent),
        Bridge(parent),
        Sweepers(parent),
        VessaBirdRideModules.Ferry(parent),
        VessaBirdRideModules.SwingArm(parent),
        VessaBirdRideModules.Stairs(parent),
        Treadmill(parent),
    ];

    /// <summary>
    /// Starts a piece under the given id, which the loops use to pick it. With fullDeck false the
    /// caller must lay its own floor, including under the checkpoint at z = 1.
    /// </summary>
    internal static S_VessaBirdModule Begin(Transform parent, VessaModuleId id, bool fullDeck = true)
    {
        var root = new GameObject("Module" + id);
        // Switched off before any component is added, so the template itself stays out of play;
        // the manager activates the clones.
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        if (fullDeck)
        {
            Box("Deck", root.transform, new Vector3(0f, -0.25f, Length * 0.5f), new Vector3(Width + 0.8f, 0.5f, Length), Deck);
        }

        Rails(root.transform, 0f, Length);
        Navigation(root.transform);
        var module = root.AddComponent<S_VessaBirdModule>();
        module.m_VessaModule = id;
        var next = new GameObject("NextModulePos");
        next.transform.SetParent(root.transform, false);
        // The next piece's root lands here, so three pieces chained from z = 0 start at 0, 16 and
        // 32.
        next.transform.localPosition = new Vector3(0f, 0f, Length);
        module.m_NextModulePos = next.transform;
        module.m_CheckPoints = CheckPoint(root.transform, 1f);
        module.m_TrackTriggers = [TrackMark(root.transform, 0.5f)];
        return module;
    }

    /// <summary>A plain stretch with crates to weave round and the gem offer on a pedestal.</summary>
    private static S_VessaBirdModule Straight(Transform parent)
    {
        var module = Begin(parent, VessaModuleId._0_);
        var root = module.transform;
        // The first crate covers x from -2.3 to -0.9 and the second from 1.1 to 2.5, so the open
        // side of the 6-wide deck changes between them.
        Box("Crate", root, new Vector3(-1.6f, 0.6f, 6f), new Vector3(1.4f, 1.2f, 1.4f), Palette.Wood);
        Box("Crate", root, new Vector3(1.8f, 0.6f, 10f), new Vector3(1.4f, 1.2f, 1.4f), Palette.Wood);
        var gem = Trigger<S_TriggerGemOfferVessaBird>("GemOffer", root, new Vector3(2f, 1f, 13f), new Vector3(1.4f, 2f, 1.4f));
        Shape(PrimitiveType.Sphere, "Gem", gem.transform, new Vector3(0f, 0.1f, 0f), new Vector3(0.35f, 0.5f, 0.35f), Palette.Teal, Palette.Teal);
        return module;
    }

    /// <summary>A conveyor floor: slabs stream back towards the bird, a block sweeps across; a drone target stops them.</summary>
    private static S_VessaBirdModule Conveyor(Transform parent)
    {
        var module = Begin(parent, VessaModuleId._1_);
        var root = module.transform;
        var conveyor = ConveyorFloor(root);
        // This floor runs from the start, unlike the one in Treadmill, which waits for its
        // trigger.
        conveyor.m_RunOnstart = true;
        // The block is 1.6 wide and travels between x = -2 and 2, so it covers -2.8 to 2.8 and
        // stays inside the rails at 3.
        var sweeper = Mover(root, new Vector3(-2f, 0.8f, 8f), new Vector3(2f, 0.8f, 8f));
        var target = Target(root, new Vector3(-(Width * 0.5f) - 1.2f, 3f, 12f), TriggerMoveState._1_Stop);
        // The target acts on the sweeper alone; the module's own list also holds the conveyor, so
        // course-wide calls reach both.
        target.m_MoveObjController = [sweeper];
        module.m_MoveController = [conveyor, sweeper];
        return module;
    }

    /// <summary>A conveyor that stands still until the runner steps on, then streams against it, among crates.</summary>
    private static S_VessaBirdModule Treadmill(Transform parent)
    {
        var module = Begin(parent, VessaModuleId._7_);
        var root = module.transform;
        var conveyor = ConveyorFloor(root);
        // Replaces the 2.5 set by ConveyorFloor, so this floor streams faster than the one in
        // Conveyor.
        conveyor.m_Speed = 3.5f;
        // Lies across the full deck from z = 1 to 1.8, so the runner cannot go round it on the way
        // in.
        var step = Trigger<S_TriggerParallax>("FloorStart", root, new Vector3(0f, 1.5f, 1.4f), new Vector3(Width, 3f, 0.8f));
        step.m_ParallaxManager = conveyor;
        Box("Crate", root, new Vector3(1.9f, 0.6f, 7f), new Vector3(1.2f, 1.2f, 1.2f), Palette.Wood);
        Box("Crate", root, new Vector3(-1.9f, 0.6f, 11f), new Vector3(1.2f, 1.2f, 1.2f), Palette.Wood);
        module.m_MoveController = [conveyor];
        return module;
    }

    /// <summary>
    /// Builds a floor of five slabs with its two end points, and leaves it to the caller to decide
    /// when it starts.
    /// </summary>
    private static S_FloorParallaxManager ConveyorFloor(Transform root)
    {
        var floor = new GameObject("ConveyorFloor");
        floor.transform.SetParent(root, false);
        var conveyor = floor.AddComponent<S_FloorParallaxManager>();
        conveyor.m_Speed = 2.5f;
        var start = new GameObject("TileStart");
        start.transform.SetParent(root, false);
        // Slabs travel from z = 15 down to z = 1, against the runner, who moves towards +Z.
        start.transform.localPosition = new Vector3(0f, 0.03f, Length - 1f);
        var end = new GameObject("TileEnd");
        end.transform.SetParent(root, false);
        end.transform.localPosition = new Vector3(0f, 0.03f, 1f);
        conveyor.m_StartTrans = start.transform;
        conveyor.m_Target = end.transform;
        var tiles = new S_FloorParallaxObj[5];
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = new GameObject("Tile");
            tile.transform.SetParent(floor.transform, false);
            // Spreads the tiles evenly over the 14 units between the end points, 2.8 apart: z =
            // 2.4, 5.2, 8, 10.8 and 13.6. Slabs are 1.6 long, which leaves gaps of 1.2.
            tile.transform.localPosition = new Vector3(0f, 0.03f, 1f + ((i + 0.5f) * (Length - 2f) / tiles.Length));
            var colour = i % 2 == 0 ? Palette.Purple : Palette.Purple.WithBrightness(0.6f);
            var slab = Shape(PrimitiveType.Cube, "Slab", tile.transform, Vector3.Zero, new Vector3(Width - 0.4f, 0.04f, 1.6f), colour, colour.WithBrightness(0.3f));
            // Keeps the moving slabs out of the nav mesh, whose layer mask leaves this layer out;
            // the fixed deck below carries the bird's path.
            slab.layer = MoverLayer;
            tiles[i] = tile.AddComponent<S_FloorParallaxObj>();
        }

        conveyor.m_FloorParallaxObj = tiles;
        return conveyor;
    }

    /// <summary>A narrow bridge over a pit: a fall loses.</summary>
    private static S_VessaBirdModule Bridge(Transform parent)
    {
        var module = Begin(parent, VessaModuleId._2_, fullDeck: false);
        var root = module.transform;
        Box("Landing", root, new Vector3(0f, -0.25f, 2f), new Vector3(Width + 0.8f, 0.5f, 4f), Deck);
        // Spans z = 4 to 12 between the two landings and is only 1.8 wide, leaving 2.1 open on
        // each side before the rails.
        Box("Bridge", root, new Vector3(0f, -0.25f, 8f), new Vector3(1.8f, 0.5f, 8f), Palette.Wood);
        Box("Landing", root, new Vector3(0f, -0.25f, 14f), new Vector3(Width + 0.8f, 0.5f, 4f), Deck);
        Shape(PrimitiveType.Cube, "PitGlow", root, new Vector3(0f, -6f, 8f), new Vector3(Width, 0.1f, 8f), Palette.Red, Palette.Red.WithBrightness(0.5f));
        // Fills y from -5 to -3 under the whole gap, well below the deck, so walking the bridge
        // does not touch it but a fall passes through.
        Trigger<S_VessaDeadZoneTrigger>("DeadZone", root, new Vector3(0f, -4f, 8f), new Vector3(Width + 2f, 2f, 8f));
        return module;
    }

    /// <summary>Two bars turning across the deck; a drone target brings every mover of the course down.</summary>
    private static S_VessaBirdModule Sweepers(Transform parent)
    {
        var module = Begin(parent, VessaModuleId._3_);
        var root = module.transform;
        // Each bar reaches about 2.2 from its hub, so the two sweep z = 2.8 to 7.2 and 8.8 to
        // 13.2, with a rest space of about 1.6 between them.
        var a = Rotator(root, new Vector3(0f, 0.5f, 5f));
        var b = Rotator(root, new Vector3(0f, 0.5f, 11f));
        var target = Target(root, new Vector3((Width * 0.5f) + 1.2f, 3f, 8f), TriggerMoveState._2_Destruction);
        target.m_MoveObjController = [a, b];
        module.m_MoveController = [a, b];
        return module;
    }

    private static S_MoveObjectController Mover(Transform root, Vector3 from, Vector3 to)
    {
        var block = Box("SweepBlock", root, from, new Vector3(1.6f, 1.6f, 1.2f), Palette.Red);
        // The block moves, so it must stay out of the baked nav mesh.
        block.layer = MoverLayer;
        var mover = block.AddComponent<S_MoveObjectController>();
        mover.m_Speed = 2f;
        mover.m_IsLoopMove = true;
        mover.m_MoveOnStart = true;
        // Both end points hang from the piece's root, not from the block, so they stay put while
        // the block moves between them.
        mover.m_StartPos = Point(root, "SweepStart", from);
        mover.m_Target = Point(root, "SweepEnd", to);
        return mover;
    }

    /// <summary>
    /// The hub turns and carries the bar as its child. The bar is 4.4 long on a 6-wide deck,
    /// leaving 0.8 free at each end when it lies straight across.
    /// </summary>
    private static S_RotationObjectController Rotator(Transform root, Vector3 at)
    {
        var hub = new GameObject("Sweeper");
        hub.transform.SetParent(root, false);
        hub.transform.localPosition = at;
        var bar = Box("Bar", hub.transform, Vector3.Zero, new Vector3(Width - 1.6f, 0.5f, 0.4f), Palette.Orange);
        bar.layer = MoverLayer;
        Shape(PrimitiveType.Cylinder, "Hub", hub.transform, Vector3.Zero, new Vector3(0.6f, 0.5f, 0.6f), Palette.Ink);
        var rotator = hub.AddComponent<S_RotationObjectController>();
        rotator.m_Speed = 4f;
        rotator.m_IsLoopMove = true;
        rotator.m_MoveOnStart = true;
        // Incremental loops continue from where the last one ended, so turns of 170 degrees add up
        // to 170, 340, 510 instead of swinging back.
        rotator.m_LoopType = Engine.Tweening.LoopType.Incremental;
        rotator.m_TargetRot = new Vector3(0f, 170f, 0f);
        return rotator;
    }

    /// <summary>
    /// Makes an empty marker at a position local to the root, so it moves along with the piece when
    /// a clone is placed.
    /// </summary>
    internal static Transform Point(Transform root, string name, Vector3 at)
    {
        var point = new GameObject(name);
        point.transform.SetParent(root, false);
        point.transform.localPosition = at;
        return point.transform;
    }
}
