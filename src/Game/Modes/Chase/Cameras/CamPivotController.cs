using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.Chase.Cameras;

/// <summary>
/// The orbit camera of the chase modes and the parkour run: a pivot that trails the player in physics steps, turns with the camera
/// drag (pitch held within -80..80), keeps its camera at a distance that the camera button bounces between 5 and
/// 12, and pulls the camera in front of any wall between it and the pivot.
/// </summary>
public sealed partial class CamPivotController : MonoBehaviour
{
    public const float MinDistance = 5f;
    public const float MaxDistance = 12f;

    /// <summary>Pitch, degrees, the camera starts and resets at.</summary>
    public const float RestPitch = 20f;

    /// <summary>How far in front of a wall the camera stops, metres.</summary>
    public const float WallGap = 0.05f;

    public IOrbitTarget? PlayerTarget;
    public Camera? mCamera;
    public float baseFieldOfView;
    public float MovementSpeed = 25f;
    public bool CameraShakeWhenShooting = true;
    public float CameraShakeSensibility = 0.5f;
    public int CameraCollisionLayer = Physics.DefaultRaycastLayers;
    public float RotationSpeed = 5f;

    /// <summary>Wanted distance behind the pivot; starts inside the button's band.</summary>
    public float Distance = 8f;
    public float currentDistance = 8f;
    public int FPS_Limit = 60;
    public float TargetHeight = 1f;
    public float baseTargetHeight;
    public float X_adjust = 0.6f;
    public float Y_adjust = 0.45f;
    public float MinRotation = -80f;
    public float MaxRotation = 80f;
    public float rotX = RestPitch;
    public float rotY;
    public float pitchInput;
    public float yawInput;
    public float rotxtarget = RestPitch;
    public float SlowDownFactor = 0.05f;
    public float SlowDownLenght = 1f;
    public bool distanceShrinking;

    /// <summary>Metres of distance per wheel notch.</summary>
    public float wheelStep = 1f;

    /// <summary>The drag axes written by the touch field.</summary>
    public string pitchAxis = "Mouse Y";
    public string yawAxis = "Mouse X";

    protected override void Start()
    {
        mCamera ??= GetComponentInChildren<Camera>();
        baseFieldOfView = mCamera?.fieldOfView ?? 60f;
        baseTargetHeight = TargetHeight;
        Application.targetFrameRate = FPS_Limit;
        PlaceCamera(Time.deltaTime, snap: true);
    }

    protected override void Update()
    {
        var hub = VirtualAxisHub.Current;
        pitchInput = hub.GetAxis(pitchAxis) * 7f * Time.deltaTime;
        yawInput = hub.GetAxis(yawAxis) * 7f * Time.deltaTime;
        var wheel = Input.mouseScrollDelta.Y;
        if (wheel != 0f && Time.timeScale > 0f)
        {
            Distance = Math.Clamp(Distance - (wheel * wheelStep), MinDistance, MaxDistance);
        }

        Orbit(pitchInput, yawInput);
    }

    protected override void FixedUpdate()
    {
        if (FollowTarget() is { } target)
        {
            transform.position = Vector3.Lerp(transform.position, target, Math.Clamp(MovementSpeed * Time.fixedDeltaTime, 0f, 1f));
        }
    }

    protected override void LateUpdate() => PlaceCamera(Time.deltaTime, snap: false);

    /// <summary>Turns the pivot by a drag: <paramref name="pitch"/> and <paramref name="yaw"/> before the rotation speed.</summary>
    public void Orbit(float pitch, float yaw)
    {
        rotxtarget = Math.Clamp(rotxtarget - (pitch * RotationSpeed), MinRotation, MaxRotation);
        rotX += (rotxtarget - rotX) * Math.Clamp(Time.fixedDeltaTime * 30f, 0f, 1f);
        rotY += yaw * RotationSpeed;
        transform.eulerAngles = new Vector3(rotX, rotY, 0f);
        if (PlayerTarget is not null)
        {
            PlayerTarget.CameraDragged = yaw != 0f;
            PlayerTarget.PlayerRotateFollowCam(new Vector3(0f, rotY, 0f));
        }
    }

    /// <summary>The camera button: a step along the distance, turning back once the distance leaves 5..12.</summary>
    public void SetDistanceCamera(float delta)
    {
        Distance += distanceShrinking ? -delta : delta;
        if (Distance < MinDistance || Distance > MaxDistance)
        {
            distanceShrinking = Distance > MaxDistance;
        }
    }

    /// <summary>Back to the rest pitch, facing <paramref name="yaw"/> when given (the current level's spawn yaw).</summary>
    public void ResetCamra(float? yaw = null)
    {
        if (yaw is { } y)
        {
            rotY = y;
        }

        rotxtarget = RestPitch;
    }

    /// <summary>Faces <paramref name="yaw"/> and jumps onto the player at once (level start).</summary>
    public void SnapTo(float yaw)
    {
        rotY = yaw;
        rotX = rotxtarget;
        transform.eulerAngles = new Vector3(rotX, rotY, 0f);
        if (FollowTarget() is { } target)
        {
            transform.position = target;
        }

        PlaceCamera(0f, snap: true);
    }

    private Vector3? FollowTarget()
    {
        if (PlayerTarget is null)
        {
            return null;
        }

        var look = PlayerTarget.LookAt ?? PlayerTarget.transform;
        return look.position + (PlayerTarget.transform.up * TargetHeight);
    }
}
