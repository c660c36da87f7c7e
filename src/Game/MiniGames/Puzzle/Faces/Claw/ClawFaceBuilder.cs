/*
 * Assembles the claw face under one host object out of primitives, colliders and components, then
 * hands it back hidden. Build runs the helpers in an order their arguments need: the handle first,
 * because the tutorial zone hangs from it, and the sets of things before the delivery box, which
 * gathers their display copies. Each helper wires its components to the shared
 * S_ClawsCarnageManager, directly or through its controller. Rail, tray, handle and box share one
 * depth plane, so the claw meets the things and the box by moving in X and Y alone.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>
/// Builds a claw-machine face on one side of the box: a rail with the sliding handle, the claw on its rope, a
/// tray of things (one set per size, one shown), the delivery box on the right under a screen that shows the
/// requested thing, the floor button in front, the machine's lights and the tutorial pointer.
/// </summary>
internal static class ClawFaceBuilder
{
    public const float RailY = 1.0f;
    public const float TrayY = -0.75f;
    public const float LeftX = -0.9f;
    public const float RightX = 0.35f;
    public const float BoxX = 0.92f;

    /// <summary>Rest and lowest heights of the claw under the handle, metres.</summary>
    public const float ClawRestY = -0.35f;
    /// <summary>
    /// Local to the handle, like ClawRestY: -0.75 + 0.12 - 1.0 = -1.63, which puts the claw 0.12
    /// above the tray's top. Moving the rail or the tray keeps that clearance.
    /// </summary>
    public const float ClawDownY = TrayY + 0.12f - RailY;

    private const float Front = FaceParts.Front;
    private const float PlaneZ = Front - 0.4f;

    /// <summary>
    /// The face starts on set 0, the same set that BuildSets leaves active; Func_SetUp later
    /// switches to the set the level record names.
    /// </summary>
    public static S_ClawsCarnageManager Build(Transform side, int boxFace, S_GameBoxyManager manager)
    {
        var face = LitFaceParts.Host<S_ClawsCarnageManager>(side, "ClawFace", BoxyMiniGameType._5_ClawsCarnage, boxFace);
        var host = face.gameObject;
        var t = host.transform;

        BoxyShapes.Part(t, "Rail", PrimitiveType.Cube, new Vector3(0f, RailY + 0.1f, PlaneZ), new Vector3(2.3f, 0.06f, 0.08f), Palette.Stone);
        // Centred at X -0.325 and 1.7 wide, it runs from -1.175 to 0.525: past the outermost
        // spots, yet short of the delivery box, whose left edge is at 0.67. Its top face lies
        // exactly at TrayY.
        BoxyShapes.Part(t, "Tray", PrimitiveType.Cube, new Vector3((LeftX + RightX) * 0.5f - 0.05f, TrayY - 0.04f, PlaneZ), new Vector3(RightX - LeftX + 0.45f, 0.08f, 0.5f), Palette.Wood);

        var handle = BuildHandle(t, face);
        var things = BuildSets(t, face);
        face.m_ThingClawManagerArray = things;
        face.m_ThingClawManager = things[0];
        face.m_BoxHandClawController = BuildBox(t, things);
        face.m_ButtonHandClawController = BuildButton(t, face);
        BuildTutorial(t, handle, face, manager);
        face.m_LightPoint = BuildLights(t);
        host.SetActive(false);
        return face;
    }

    /// <summary>
    /// Builds the moving assembly: rope and claw are children of the handle, so sliding the handle
    /// carries both, while the rope motion changes only the claw's local height.
    /// </summary>
    private static Transform BuildHandle(Transform host, S_ClawsCarnageManager face)
    {
        var handle = BoxyShapes.Empty(host, "Handle", new Vector3(RightX, RailY, PlaneZ));
        handle.AddComponent<Rigidbody>().isKinematic = true;
        BoxyShapes.Part(handle.transform, "Carriage", PrimitiveType.Cube, new Vector3(0f, 0.07f, 0f), new Vector3(0.26f, 0.12f, 0.2f), Palette.Orange);
        // This size is only a start: S_ClawRopeMotion.LateUpdate resets position and length from
        // the claw's height, giving 0.35 at rest and 1.63 at the lowest point.
        var rope = BoxyShapes.Part(handle.transform, "Rope", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.02f, 0.3f, 0.02f), Palette.Sand).transform;

        var claw = BoxyShapes.Empty(handle.transform, "Claw", new Vector3(0f, ClawRestY, 0f));
        BoxyShapes.Part(claw.transform, "Hub", PrimitiveType.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.14f, 0.04f, 0.14f), Palette.Stone);
        for (var i = 0; i < 3; i++)
        {
            var prong = BoxyShapes.Part(claw.transform, "Prong" + i, PrimitiveType.Cube, Vector3.Zero, new Vector3(0.025f, 0.14f, 0.025f), Palette.Stone);
            var yaw = i * 120f;
            // The 18 degree tilt applies first and the yaw then turns it, so the three prongs lean
            // alike around the hub at 0, 120 and 240 degrees.
            prong.transform.localRotation = Quaternion.Euler(0f, yaw, 0f) * Quaternion.Euler(0f, 0f, 18f);
            // The offset is turned by the same yaw, which keeps each prong 0.06 from the claw's
            // axis on its own side.
            prong.transform.localPosition = Quaternion.Euler(0f, yaw, 0f).Rotate(new Vector3(0.06f, -0.02f, 0f));
        }

        claw.AddComponent<Rigidbody>().isKinematic = true;
        // The trigger sits on the same object as S_HandClawController, whose OnTriggerEnter does
        // the catching.
        var grip = claw.AddComponent<BoxCollider>();
        grip.isTrigger = true;
        grip.size = new Vector3(0.16f, 0.16f, 0.2f);
        var hand = claw.AddComponent<S_HandClawController>();
        hand.m_ClawsCarnageManager = face;
        hand.m_AttachTrans = claw.transform;

        var controller = handle.AddComponent<S_HandleClawController>();
        controller.m_ClawsCarnageManager = face;
        controller.m_HandClawController = hand;
        // The three stops are children of the host, not of the handle, so they stay put while the
        // handle travels between them.
        controller.m_LeftPos = BoxyShapes.Empty(host, "LeftEnd", new Vector3(LeftX, RailY, PlaneZ)).transform;
        controller.m_RightPos = BoxyShapes.Empty(host, "RightEnd", new Vector3(RightX, RailY, PlaneZ)).transform;
        controller.m_EndPos = BoxyShapes.Empty(host, "AboveBox", new Vector3(BoxX, RailY, PlaneZ)).transform;

        var events = handle.AddComponent<S_RopeEventAnimation>();
        events.m_HandleClawController = controller;
        var motion = handle.AddComponent<S_ClawRopeMotion>();
        motion.m_Claw = claw.transform;
        motion.m_Rope = rope;
        motion.m_Events = events;
        // Rest height must equal the claw's starting height above, or the first pull would end
        // somewhere other than where the claw began.
        motion.m_RestY = ClawRestY;
        motion.m_DownY = ClawDownY;
        controller.m_RopeAnim = motion;

        face.m_HandleClawController = controller;
        face.m_HandClawController = hand;
        return handle.transform;
    }

    /// <summary>
    /// Builds one set per entry of ClawThings.Sizes, which needs a matching entry in Counts. The
    /// spot, thing and display arrays run in parallel: index i means the same shape and colour in
    /// each.
    /// </summary>
    private static S_ThingClawManager[] BuildSets(Transform host, S_ClawsCarnageManager face)
    {
        var sets = new S_ThingClawManager[ClawThings.SetCount];
        for (var s = 0; s < sets.Length; s++)
        {
            var size = ClawThings.Sizes[s];
            var count = ClawThings.Counts[s];
            var set = BoxyShapes.Empty(host, "Things" + s, Vector3.Zero);
            var manager = set.AddComponent<S_ThingClawManager>();
            manager.m_ClawCarnageManager = face;
            manager.m_AllThingClaw = new S_ThingHandClaw[count];
            manager.m_AllThingClawInBox = new S_ThingHandClaw[count];
            manager.m_PosThing = new Transform[count];
            // Three things give 1.25 / 2 = 0.625, so spots at -0.9, -0.275 and 0.35. The Max
            // avoids a division by zero for a single thing, which is centred instead.
            var gap = (RightX - LeftX) / Math.Max(count - 1, 1);
            for (var i = 0; i < count; i++)
            {
                // Half the size above TrayY rests a cube of that edge on the tray's top.
                var spot = new Vector3(count == 1 ? (LeftX + RightX) * 0.5f : LeftX + (i * gap), TrayY + (size * 0.5f), PlaneZ);
                manager.m_PosThing[i] = BoxyShapes.Empty(set.transform, "Spot" + i, spot).transform;
                manager.m_AllThingClaw[i] = Thing(set.transform, i, size, spot);
                // Display copies hang on the host, so switching a set off does not hide them; only
                // the box controller's list does.
                manager.m_AllThingClawInBox[i] = Display(host, s, i, size);
            }

            set.SetActive(s == 0);
            sets[s] = manager;
        }

        return sets;
    }

    /// <summary>
    /// The index picks shape and colour, so a set can hold no more things than those tables have
    /// entries. The thing starts hidden until the turn routine calls Func_ShowUp.
    /// </summary>
    private static S_ThingHandClaw Thing(Transform set, int i, float size, Vector3 spot)
    {
        var go = BoxyShapes.Part(set, "Thing" + i, ClawThings.Shapes[i], spot, new Vector3(size), ClawThings.Colors[i]);
        go.tag = S_ThingHandClaw.ThingTag;
        var trigger = go.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        go.AddComponent<Rigidbody>().isKinematic = true;
        var thing = go.AddComponent<S_ThingHandClaw>();
        // The claw reparents what it catches, so the thing keeps a record of its own set and spot.
        thing.m_Parent = set;
        thing.m_Spot = spot;
        go.SetActive(false);
        return thing;
    }

    // The copy on the screen above the box, shown while its twin is the thing requested.
    private static S_ThingHandClaw Display(Transform host, int set, int i, float size)
    {
        // Enlarged 1.4 times but capped to fit the 0.55 screen: 0.3 would become 0.42 and is held
        // at 0.36, while 0.18 becomes 0.252.
        var go = BoxyShapes.Glow(host, $"Wanted{set}_{i}", ClawThings.Shapes[i], new Vector3(BoxX, 0.42f, Front - 0.1f), new Vector3(MathF.Min(size * 1.4f, 0.36f)), ClawThings.Colors[i], 0.5f);
        var thing = go.AddComponent<S_ThingHandClaw>();
        go.SetActive(false);
        return thing;
    }

    private static S_BoxHandClawController BuildBox(Transform host, S_ThingClawManager[] sets)
    {
        var box = BoxyShapes.Empty(host, "DeliveryBox", new Vector3(BoxX, TrayY + 0.1f, PlaneZ));
        var wood = BoxyShapes.Shade(Palette.Wood, 0.8f);
        BoxyShapes.Part(box.transform, "Bottom", PrimitiveType.Cube, new Vector3(0f, -0.15f, 0f), new Vector3(0.5f, 0.04f, 0.5f), wood);
        BoxyShapes.Part(box.transform, "Front", PrimitiveType.Cube, new Vector3(0f, -0.02f, -0.24f), new Vector3(0.5f, 0.28f, 0.03f), wood);
        BoxyShapes.Part(box.transform, "Left", PrimitiveType.Cube, new Vector3(-0.24f, -0.02f, 0f), new Vector3(0.03f, 0.28f, 0.5f), wood);
        BoxyShapes.Part(box.transform, "Right", PrimitiveType.Cube, new Vector3(0.24f, -0.02f, 0f), new Vector3(0.03f, 0.28f, 0.5f), wood);
        BoxyShapes.Part(host, "Screen", PrimitiveType.Cube, new Vector3(BoxX, 0.42f, Front - 0.02f), new Vector3(0.55f, 0.55f, 0.03f), new Color(0.1f, 0.16f, 0.22f, 1f));
        var controller = box.AddComponent<S_BoxHandClawController>();
        controller.m_PosThingTarget = BoxyShapes.Empty(box.transform, "Drop", new Vector3(0f, -0.02f, 0f)).transform;
        var all = new List<S_ThingHandClaw>();
        for (var s = 0; s < sets.Length; s++)
        {
            // Copies of every set go in one list, because Func_ShowThingNeedClaw hides whatever
            // does not match the requested id.
            all.AddRange(sets[s].m_AllThingClawInBox);
        }

        controller.m_ThingsClaw = [.. all];
        return controller;
    }

    private static S_ButtonHandClawController BuildButton(Transform host, S_ClawsCarnageManager face)
    {
        var button = BoxyShapes.Empty(host, "ClawButton", new Vector3(-0.2f, -1.2f, Front - 0.12f));
        var cap = BoxyShapes.Glow(button.transform, "Cap", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.4f, 0.06f, 0.4f), Palette.Red, 0.7f);
        // Turns the cylinder's axis from Y to Z, so its round face points out of the box side.
        cap.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var trigger = button.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        // Slightly wider than the 0.4 cap, so a touch at the rim still counts.
        trigger.size = new Vector3(0.48f, 0.48f, 0.4f);
        var press = button.AddComponent<S_ButtonHandClawController>();
        press.m_ClawsCarnageManager = face;
        return press;
    }

    private static void BuildTutorial(Transform host, Transform handle, S_ClawsCarnageManager face, S_GameBoxyManager manager)
    {
        // Hung from the handle, the zone sweeps over the things with it. Centred at -0.915 and
        // 1.63 tall, it reaches from 0.1 to 1.73 below the handle, down to the things on the tray.
        var zone = BoxyShapes.Empty(handle, "PointerZone", new Vector3(0f, (ClawDownY * 0.5f) - 0.1f, 0f));
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // ClawDownY is negative, so the sign is flipped to get a positive height. The narrow 0.12
        // width limits the hint to moments when the claw is nearly above the thing.
        box.size = new Vector3(0.12f, -ClawDownY, 0.3f);
        var tutorial = zone.AddComponent<S_ClawTutorialTrigger>();
        tutorial.m_ClawsCarnageManager = face;
        tutorial.m_BoxyManager = manager;
        // Parented to the host at the button's X, so the pointer stays over the button while the
        // zone moves.
        tutorial.m_Target = FaceParts.Pointer(host, "Pointer", new Vector3(-0.2f, -0.82f, Front - 0.2f));
        face.m_ClawTutorial = tutorial;
    }

    /// <summary>
    /// Returns the objects that the face switches on and off together through m_LightPoint.
    /// </summary>
    private static GameObject[] BuildLights(Transform host)
    {
        var bar = BoxyShapes.Glow(host, "LightBar", PrimitiveType.Cube, new Vector3(0f, RailY + 0.22f, Front - 0.05f), new Vector3(2.3f, 0.06f, 0.04f), Palette.Yellow, 1f);
        bar.SetActive(false);
        return [bar, FaceParts.Light(host, new Color(1f, 0.9f, 0.75f, 1f))];
    }
}
