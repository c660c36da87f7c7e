using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.Chase.Cameras;

/// <summary>
/// Switches the chase scene's cameras: the player's first- or third-person view, the intro camera of a
/// key-and-path level, the enemy-touch close-up and the level's win camera. Sits on the orbit camera's pivot.
/// </summary>
public sealed class CameraManager : MonoBehaviour
{
    public CameraView typeCameraPlayer = CameraView.View_3st;
    public GameObject? cameraIntrol;
    public GameObject? cameraEnemyTouch;

    /// <summary>The win camera: the level's own, handed over when the level starts.</summary>
    public GameObject? camerWin;
    public GameObject? camera_1st;
    public GameObject? camera_3st;
    public Camera? mainCamera;
    public MainGamePlayManager? mainGamePlayManager;
    public Vector3 originCamera;
    public Quaternion originRotation = Quaternion.Identity;
    public Transform? playerTransform;
    public CamPivotController? camPivot;

    protected override void Start()
    {
        camPivot ??= GetComponent<CamPivotController>();
        mainGamePlayManager ??= MainGamePlayManager.instance;
        if (camera_3st is not null)
        {
            originCamera = camera_3st.transform.localPosition;
            originRotation = camera_3st.transform.localRotation;
        }

        var third = typeCameraPlayer == CameraView.View_3st;
        camera_3st?.SetActive(third);
        camera_1st?.SetActive(!third);
        camerWin?.SetActive(false);
        playerTransform = mainGamePlayManager?.player?.transform;
    }

    /// <summary>The transform of the player's camera in use.</summary>
    public Transform? GetCameraPlayer() =>
        (typeCameraPlayer == CameraView.View_3st ? camera_3st : camera_1st)?.transform;

    /// <summary>The enemy-touch close-up on (the player's camera off), or back; the target is not used.</summary>
    public void SetCameraEnemyToch(bool on, Transform? target)
    {
        _ = target;
        cameraEnemyTouch?.SetActive(on);
        PlayerCamera()?.SetActive(!on);
    }

    /// <summary>The intro camera on (the player's camera off), or back.</summary>
    public void SetACtiveCameraIntrol(bool on)
    {
        cameraIntrol?.SetActive(on);
        PlayerCamera()?.SetActive(!on);
    }

    /// <summary>The orbit back to its rest pitch (facing the key-and-path level's spawn) and the win camera off.</summary>
    public void ResetCamera()
    {
        camPivot?.ResetCamra(mainGamePlayManager?.keyLevels?.PosSpawnPlayer?.eulerAngles.Y);
        camerWin?.SetActive(false);
        PlayerCamera()?.SetActive(true);
    }

    /// <summary>The win camera on; the player's camera goes off so nothing of its view is drawn under the win's.</summary>
    public void ShowWinCamera()
    {
        if (camerWin is null)
        {
            return;
        }

        camerWin.SetActive(true);
        PlayerCamera()?.SetActive(false);
    }

    /// <summary>1: the main camera clears to its solid colour, 0: to the sky; anything else changes nothing.</summary>
    public void SetFlagCamera(int flag)
    {
        if (mainCamera is null)
        {
            return;
        }

        if (flag == 1)
        {
            mainCamera.clearFlags = CameraClearFlags.SolidColor;
        }
        else if (flag == 0)
        {
            mainCamera.clearFlags = CameraClearFlags.Skybox;
        }
    }

    /// <summary>Kept for the levels that call it; the cameras do not follow monsters.</summary>
    public void SetFollowEnemy(Transform? enemy) => _ = enemy;

    /// <summary>Kept for the levels that call it; camera cuts do not blend.</summary>
    public void SetCameraBlend(float blend) => _ = blend;

    private GameObject? PlayerCamera() => typeCameraPlayer == CameraView.View_3st ? camera_3st : camera_1st;
}
