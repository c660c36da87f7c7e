using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Framework.Rig;

/// <summary>
/// Builds the first-person hand player from primitives: a character controller, a camera facing the player's
/// backward axis, the look drag field, and two stretchy arms with coloured fists hanging in view.
/// </summary>
public static class HandPlayerRig
{
    /// <summary>The hands' layer; the shot ray passes through it.</summary>
    public const int HandLayer = 2;

    /// <summary>Metres of arm in view at rest.</summary>
    public const float RestArmLength = 0.4f;

    /// <summary>Metres a fully stretched arm reaches from its anchor.</summary>
    public const float Reach = 18f;

    public const float EyeHeight = 0.7f;

    private const float ArmWidth = 0.06f;
    private const float FistSize = 0.14f;

    /// <summary>Builds the player at <paramref name="position"/> with the view along <paramref name="viewYaw"/> degrees.</summary>
    public static S_PlayerHandController Build(Vector3 position, float viewYaw = 0f, S_MiniGameAudioManager? audio = null)
    {
        var root = new GameObject("HandPlayer") { tag = "Respawn" };
        root.transform.position = position;

        var controller = root.AddComponent<CharacterController>();
        controller.height = 1.8f;
        controller.radius = 0.35f;

        var view = new GameObject("Camera");
        view.transform.SetParent(root.transform, false);
        view.transform.localPosition = new Vector3(0f, EyeHeight, 0f);

        // The camera looks along the player's backward axis.
        view.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 70f;
        camera.nearClipPlane = 0.05f;
        view.AddComponent<AudioListener>();

        var player = root.AddComponent<S_PlayerHandController>();
        player.controller = controller;
        player.m_CameraTrans = view.transform;
        player.m_AudioManager = audio;
        player.m_IgnoreLayerMark = 1 << HandLayer;
        player.lookSpeedMobile = 0.2f;
        root.AddComponent<S_TouchFieldController>().SetAxisNames("Mouse X", "Mouse Y");

        var vfx = new GameObject("WinVfxPoint");
        vfx.transform.SetParent(view.transform, false);
        vfx.transform.localPosition = new Vector3(0f, 0.3f, 3f);
        player.m_PosVFXWin = vfx.transform;

        player.m_RightHand = BuildHand(view.transform, "RightHand", new Vector3(0.3f, -0.3f, 0.45f), Palette.Blue, player);
        player.m_LeftHand = BuildHand(view.transform, "LeftHand", new Vector3(-0.3f, -0.3f, 0.45f), Palette.Red, player);
        var startYaw = viewYaw + 180f;
        player.rotationX = startYaw;
        root.transform.rotation = Quaternion.Euler(0f, startYaw, 0f);
        return player;
    }

    private static S_HandController BuildHand(Transform view, string name, Vector3 at, Color fistColor, S_PlayerHandController player)
    {
        var anchor = new GameObject(name + "Anchor");
        anchor.transform.SetParent(view, false);
        anchor.transform.localPosition = at;

        var handObject = new GameObject(name) { tag = "Player", layer = HandLayer };
        handObject.transform.SetParent(view, false);
        handObject.transform.localPosition = at;
        handObject.transform.localScale = S_HandController.RestScale;
        var rest = S_HandController.RestScale;

        // Sizes below are in the hand's own units, which its rest scale turns into metres.
        var armLocal = RestArmLength / rest.Z;
        var trigger = handObject.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.center = new Vector3(0f, 0f, armLocal * 0.5f);
        trigger.size = new Vector3(FistSize / rest.X, FistSize / rest.Y, armLocal);
        var body = handObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;

        // A cylinder is two units tall along its y axis; turned onto the hand's depth axis it becomes the arm.
        var arm = Primitives.Create(PrimitiveType.Cylinder, "Arm");
        arm.layer = HandLayer;
        arm.transform.SetParent(handObject.transform, false);
        arm.transform.localPosition = new Vector3(0f, 0f, armLocal * 0.5f);
        arm.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        arm.transform.localScale = new Vector3(ArmWidth / rest.X, armLocal * 0.5f, ArmWidth / rest.Y);
        Paint(arm, Palette.Stone);

        var cuff = Primitives.Create(PrimitiveType.Cylinder, "Cuff");
        cuff.layer = HandLayer;
        cuff.transform.SetParent(handObject.transform, false);
        cuff.transform.localPosition = Vector3.Zero;
        cuff.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var cuffScale = new Vector3(ArmWidth * 1.4f / rest.X, 0.03f / rest.Z, ArmWidth * 1.4f / rest.Y);
        cuff.transform.localScale = cuffScale;
        var keepCuff = cuff.AddComponent<UnstretchedPart>();
        keepCuff.restScale = cuffScale;
        keepCuff.depthAxis = 1;
        Paint(cuff, Palette.Ink);

        var fist = Primitives.Create(PrimitiveType.Sphere, "Fist");
        fist.layer = HandLayer;
        fist.transform.SetParent(handObject.transform, false);
        fist.transform.localPosition = new Vector3(0f, 0f, armLocal);
        var fistScale = new Vector3(FistSize / rest.X, FistSize / rest.Y, FistSize / rest.Z);
        fist.transform.localScale = fistScale;
        fist.AddComponent<UnstretchedPart>().restScale = fistScale;
        Paint(fist, fistColor);

        var hand = handObject.AddComponent<S_HandController>();
        hand.m_PlayerController = player;
        hand.m_PushTrans = anchor.transform;
        hand.m_Parent = view;
        hand.m_SizeIncrease = rest.Z * (Reach / RestArmLength);
        return hand;
    }

    private static void Paint(GameObject part, Color color)
    {
        if (part.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.sharedMaterial = new Material(color);
        }
    }
}
