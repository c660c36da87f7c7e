/*
 * Each LateUpdate turns the object from the camera's transform, then puts locked axes back to the
 * angles Awake recorded. Those angles must be captured before the first turn, or a lock would hold
 * the wrong pose.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Core.Display;

/// <summary>Turns its object towards the main camera after every update, optionally keeping some axes at their starting angle.</summary>
public sealed class Billboard : MonoBehaviour
{
    public BillboardType billboardType;
    public bool lockX;
    public bool lockY;
    public bool lockZ;

    /// <summary>The starting rotation as angles in degrees, each in 0 to 360.</summary>
    public Vector3 startAngles;

    public Camera? targetCamera;

    protected override void Awake() => startAngles = Wrap(transform.eulerAngles);

    /// <summary>
    /// Replaces any camera assigned earlier; while the camera is not alive, LateUpdate leaves the
    /// rotation untouched.
    /// </summary>
    protected override void Start() => targetCamera = Camera.main;

    protected override void LateUpdate()
    {
        if (!targetCamera.IsAlive())
        {
            return;
        }

        var cam = targetCamera.transform;
        switch (billboardType)
        {
            case BillboardType.LookAtCamera:
                transform.LookAt(cam.position, Vector3.UnitY);
                break;
            case BillboardType.CameraForward:
                // Only the camera's direction counts here, not its position, so unlocked
                // billboards in this mode stay parallel wherever they stand.
                transform.forward = -cam.forward;
                break;
            case BillboardType.CameraForwardReversed:
                transform.forward = cam.forward;
                break;
        }

        var angles = Wrap(transform.eulerAngles);
        if (lockX)
        {
            angles.X = startAngles.X;
        }

        if (lockY)
        {
            angles.Y = startAngles.Y;
        }

        if (lockZ)
        {
            angles.Z = startAngles.Z;
        }

        transform.eulerAngles = angles;
    }

    private static Vector3 Wrap(Vector3 angles) => new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

    /// <summary>
    /// The % operator keeps the sign of its input, hence the added turn: -90 becomes 270, and 450
    /// becomes 90.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
