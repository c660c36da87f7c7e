using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>
/// The camera: a rig that follows the seeker over the floor, an arm holding the camera high behind it looking
/// down, and an animator that moves the arm between the wide start, the play view and the close end shot.
/// </summary>
public static class BF_CameraRig
{
    public const string Arm = "Arm";

    public static readonly Vector3 ArmRest = new(0f, 13f, -8f);
    public static readonly Vector3 OverviewOffset = new(0f, 6f, -3.6f);
    public static readonly Vector3 FocusOffset = new(0f, -7.5f, 4.4f);
    public const float Pitch = 58f;

    public static Camera Build(Transform player)
    {
        var rig = new GameObject("CameraRig");
        rig.transform.position = player.position;
        var follow = rig.AddComponent<BF_CameraFollow>();
        follow.target = player;
        var arm = new GameObject(Arm);
        arm.transform.SetParent(rig.transform, false);
        arm.transform.localPosition = ArmRest;
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.SetParent(arm.transform, false);
        cameraObject.transform.localRotation = Quaternion.Euler(Pitch, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.1f, 0.11f, 0.16f, 1f);
        cameraObject.AddComponent<Engine.Audio.AudioListener>();
        var animator = rig.AddComponent<Animator>();
        animator.runtimeAnimatorController = BF_Animators.Camera();
        rig.AddComponent<BF_CameraSwitcher>();
        return camera;
    }
}
