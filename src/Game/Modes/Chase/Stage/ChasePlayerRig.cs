/*
 * Puts together the player object of a chase: physics body, control script, visible runner, hide
 * box, marker points and guide arrow. Build creates the root at the spawn point, adds the
 * components, then hangs the parts under it and stores each in the PlayerControl it returns. The
 * two camera methods are separate and take the finished player's transform, so they come after
 * Build. Parts are placed in the player's local space with the feet at the origin and the face
 * towards +Z, and therefore move and turn with it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>Builds the chase runner: its body, the hide box, the anchors, the guide arrow and the close-up cameras.</summary>
public static class ChasePlayerRig
{
    /// <summary>The player's physics layer, left out of its own ground test and of the camera's wall check.</summary>
    public const int PlayerLayer = 8;

    /// <summary>
    /// Size of the collision capsule in world units. The runner model and anchors have their own
    /// numbers, so changing these does not rescale them.
    /// </summary>
    public const float Height = 1.8f;
    public const float Radius = 0.35f;

    /// <summary>Local height of a runner's carry anchor over its head.</summary>
    public const float CarryHeight = 2.75f;

    /// <summary>
    /// Base colour of the carton; the flaps use it at 0.9 brightness and the slit at 0.45, so they
    /// follow a change here.
    /// </summary>
    public static readonly Color BoxColour = new(0.78f, 0.6f, 0.38f, 1f);

    /// <summary>
    /// Needs only the spawn's position and rotation. Sounds may be null and is passed on as it is.
    /// The result still lacks its stick and touch field, which ChaseHudRig.Build supplies.
    /// </summary>
    public static PlayerControl Build(Transform spawn, SoundPlayerRainbow? sounds)
    {
        var root = new GameObject("Player") { tag = "Player", layer = PlayerLayer };
        root.transform.SetPositionAndRotation(spawn.position, spawn.rotation);
        var body = root.AddComponent<Rigidbody>();
        body.mass = 1f;
        // Keeps collisions from tipping the upright capsule over.
        body.freezeRotation = true;
        var capsule = root.AddComponent<CapsuleCollider>();
        // Half the height, 0.9, puts the bottom of the capsule at y = 0, level with the feet of
        // the model and the spawn point.
        capsule.center = new Vector3(0f, Height * 0.5f, 0f);
        capsule.radius = Radius;
        capsule.height = Height;

        var player = root.AddComponent<PlayerControl>();
        player.rb = body;
        player.soundPlayer = sounds;
        // Starts from every layer and removes two. Layer 8 is bit 256; without removing it the
        // ground test could hit the player's own capsule and report ground in mid-air. The block
        // trigger layer is removed so that a trigger does not count as floor.
        player.groundMask = ~((1 << PlayerLayer) | (1 << WormBlocks.TriggerLayer));
        var runner = ChaseRunnerModel.Build("Runner", root.transform);
        player.skinPlayer = runner;
        player.rendererPlayer = runner.skin;
        // The order matters to whoever indexes this list: 0 is the runner and 1 is the hide box.
        // Box returns its object inactive, so the player starts as the runner.
        player.ModelPlayer = [runner.gameObject, Box(root.transform)];
        var animation = root.AddComponent<PlayerAnimation>();
        // ChaseRunnerModel.Build puts the animator on the same object as the skin component, which
        // is why a plain GetComponent finds it.
        animation.playerAnim = runner.GetComponent<Engine.Animation.Animator>();
        animation.player = player;
        player.playerAnimation = animation;

        // A little above the soles, inside the capsule, so a ground check from here starts over
        // the floor and not in it.
        player.PosCheckGround = Anchor(root.transform, "PosCheckGround", new Vector3(0f, 0.15f, 0f));
        player.CameraLookAt = Anchor(root.transform, "CameraLookAt", new Vector3(0f, 1.2f, 0f));
        // This height and arrowHeight below are read from the player's fields once, at build time.
        player.PosHoding = Anchor(root.transform, "PosHoding", new Vector3(0f, player.carryHeight, 0f));
        player.parenHoldItem = Anchor(root.transform, "HoldItems", new Vector3(0f, 1f, 0f));
        player.ArrowTut = Arrow(root.transform);
        player.ArrowTut.transform.localPosition = new Vector3(0f, player.arrowHeight, 0f);
        return player;
    }

    /// <summary>The close-up shown when a monster touches the player: in front of the face, looking back at it.</summary>
    public static GameObject EnemyTouchCamera(Transform player)
    {
        // Parent and local position come first because LookAt works from where the camera stands
        // in the world. It aims 1.2 above the feet, the height of the CameraLookAt anchor, and as
        // a child the camera keeps that framing when the player moves.
        var view = new GameObject("CameraEnemyTouch");
        view.transform.SetParent(player, false);
        view.transform.localPosition = new Vector3(0.6f, 2.1f, 3.4f);
        view.transform.LookAt(player.position + new Vector3(0f, 1.2f, 0f));
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        // Draws after cameras of lower depth, so the close-up covers them once it is switched on.
        camera.depth = 4f;
        view.SetActive(false);
        return view;
    }

    /// <summary>The first-person view at eye height.</summary>
    public static GameObject FirstPersonCamera(Transform player)
    {
        var view = new GameObject("Camera_1st");
        view.transform.SetParent(player, false);
        view.transform.localPosition = new Vector3(0f, 1.75f, 0.3f);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 70f;
        // The camera sits only 0.3 ahead of the body's axis, so a small near plane keeps close
        // surfaces from being cut away.
        camera.nearClipPlane = 0.05f;
        view.SetActive(false);
        return view;
    }

    /// <summary>An empty marker object under <paramref name="parent"/> at a local position.</summary>
    internal static Transform Anchor(Transform parent, string name, Vector3 at)
    {
        // Parented without keeping its world pose, so it takes the parent's rotation and its
        // position is purely local.
        var anchor = new GameObject(name);
        anchor.transform.SetParent(parent, false);
        anchor.transform.localPosition = at;
        return anchor.transform;
    }

    /// <summary>The hide box: a cardboard box with its flaps up and two eyes peeking through a slit.</summary>
    internal static GameObject Box(Transform parent)
    {
        var box = new GameObject("HideBox");
        box.transform.SetParent(parent, false);
        // Centre 0.65 and height 1.3 stand the carton on the ground, from y = 0 to 1.3. The tape
        // at 1.31 lies just on top of it, clear of the same plane.
        WormBlocks.Shape(PrimitiveType.Cube, "Carton", box.transform, new Vector3(0f, 0.65f, 0f), new Vector3(1.2f, 1.3f, 1.2f), BoxColour);
        WormBlocks.Shape(PrimitiveType.Cube, "Tape", box.transform, new Vector3(0f, 1.31f, 0f), new Vector3(0.3f, 0.02f, 1.22f), Palette.Sand);
        // Runs for side -1 and 1 to mirror the parts: the flap is at x = -0.6 turned 25 degrees,
        // then at x = 0.6 turned -25.
        for (var side = -1; side <= 1; side += 2)
        {
            var flap = WormBlocks.Shape(PrimitiveType.Cube, "Flap", box.transform, new Vector3(0.6f * side, 1.45f, 0f), new Vector3(0.04f, 0.35f, 1.2f), BoxColour.WithBrightness(0.9f));
            flap.transform.localRotation = Quaternion.Euler(0f, 0f, -25f * side);
            WormBlocks.Shape(PrimitiveType.Sphere, "Eye", box.transform, new Vector3(0.17f * side, 0.95f, 0.6f), new Vector3(0.16f, 0.16f, 0.05f), Palette.Default);
            // The carton's front is at z = 0.6. The slit reaches 0.61, the eyes 0.625 and the
            // pupils 0.64, so each shows in front of the one behind; keep that order when changing
            // depths.
            WormBlocks.Shape(PrimitiveType.Sphere, "Pupil", box.transform, new Vector3(0.17f * side, 0.95f, 0.62f), new Vector3(0.07f, 0.07f, 0.04f), Palette.Ink);
        }

        WormBlocks.Shape(PrimitiveType.Cube, "Slit", box.transform, new Vector3(0f, 0.95f, 0.6f), new Vector3(0.7f, 0.26f, 0.02f), BoxColour.WithBrightness(0.45f));
        // Hidden until the player takes cover; the runner is the model shown first.
        box.SetActive(false);
        return box;
    }

    /// <summary>The guide arrow over the head: one material on every part, so its colour says what it points at.</summary>
    private static GameObject Arrow(Transform parent)
    {
        // Built along +Z from its own origin, so turning this object towards a target points the
        // arrow at it. It is returned active, and ChaseTestLevel then shows or hides it by the
        // player's state.
        var arrow = new GameObject("GuideArrow");
        arrow.transform.SetParent(parent, false);
        
        // One instance is shared by the shaft and the head, so a recolour of it reaches both. It
        // replaces the colour that each primitive is created with.
        var material = new Material(Palette.Yellow) { emissionColor = Palette.Yellow.WithBrightness(0.5f) };
        // The emission colour set above has no visible effect until this keyword is on.
        material.EnableKeyword(Material.EmissionKeyword);
        var shaft = Primitives.Create(PrimitiveType.Cube, "Shaft", arrow.transform, new Vector3(0f, 0f, 0.35f), new Vector3(0.16f, 0.08f, 0.7f), Palette.Yellow);
        shaft.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        var head = Primitives.Create(PrimitiveType.Cone, "Head", arrow.transform, new Vector3(0f, 0f, 0.85f), new Vector3(0.4f, 0.35f, 0.12f), Palette.Yellow);
        // The cone points up its Y axis; a quarter turn about X lays it along Z, in line with the
        // shaft.
        head.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        head.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        return arrow;
    }
}
