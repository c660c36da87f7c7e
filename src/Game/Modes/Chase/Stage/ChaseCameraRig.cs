using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.Chase.Cameras;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>Builds the orbit camera's pivot with its camera manager, the player's third- and first-person cameras and the close-up.</summary>
public static class ChaseCameraRig
{
    /// <summary>Layers that are neither the runner's own nor the triggers': what the camera's wall check sees.</summary>
    public static int SolidMask => ~((1 << ChasePlayerRig.PlayerLayer) | (1 << WormBlocks.TriggerLayer));

    public static CameraManager Build(PlayerControl player)
    {
        var orbit = Orbit("CameraPivot", "Camera_3st", player);
        var pivot = orbit.gameObject;
        var view = orbit.mCamera!.gameObject;
        var camera = orbit.mCamera;

        var manager = pivot.AddComponent<CameraManager>();
        manager.camPivot = orbit;
        manager.mainCamera = camera;
        manager.camera_3st = view;
        manager.camera_1st = ChasePlayerRig.FirstPersonCamera(player.transform);
        manager.cameraEnemyTouch = ChasePlayerRig.EnemyTouchCamera(player.transform);
        manager.cameraIntrol = IntroCamera();
        return manager;
    }

    /// <summary>An orbit camera's pivot (with the listener) and its camera, trailing <paramref name="target"/>.</summary>
    public static CamPivotController Orbit(string pivotName, string cameraName, IOrbitTarget target)
    {
        var pivot = new GameObject(pivotName);
        pivot.transform.position = target.transform.position + new Vector3(0f, 2.2f, 0f);
        pivot.AddComponent<AudioListener>();
        var view = new GameObject(cameraName) { tag = "MainCamera" };
        view.transform.SetParent(pivot.transform, false);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.nearClipPlane = 0.1f;
        var orbit = pivot.AddComponent<CamPivotController>();
        orbit.PlayerTarget = target;
        orbit.mCamera = camera;
        orbit.CameraCollisionLayer = SolidMask;
        return orbit;
    }

    /// <summary>A high view over the whole yard, for levels that open with an intro.</summary>
    private static GameObject IntroCamera()
    {
        var view = new GameObject("CameraIntro");
        view.transform.position = new Vector3(0f, 22f, -22f);
        view.transform.LookAt(Vector3.Zero);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.depth = 3f;
        view.SetActive(false);
        return view;
    }
}
