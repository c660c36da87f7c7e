using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// A free-look orbit camera: it circles its target at a yaw (the horizontal value, degrees) and on a height
/// between a low, a middle and a high orbit (the vertical value, 0 bottom to 1 top), fed by two input values.
/// Disabled, it hands the view to the other camera.
/// </summary>
public sealed class Blue_FreeLook : MonoBehaviour
{
    public Transform? follow;
    public Transform? lookAt;
    public Camera? lens;

    /// <summary>Yaw around the target, degrees.</summary>
    public float horizontalValue;

    /// <summary>0 = the low orbit, 0.5 = the middle one, 1 = the high one.</summary>
    public float verticalValue = 0.5f;

    public float horizontalInput;
    public float verticalInput;

    /// <summary>Degrees per second at a full horizontal input.</summary>
    public float horizontalSpeed = 300f;

    /// <summary>Orbit span per second at a full vertical input.</summary>
    public float verticalSpeed = 2f;

    /// <summary>Height and radius of the low, middle and high orbits, metres.</summary>
    public Vector2[] orbits = [new(0.8f, 4.5f), new(4.2f, 7f), new(9f, 4f)];

    public float lookHeight = 1.3f;

    /// <summary>How quickly the shown yaw follows a jump of the yaw value (a swing round), per second.</summary>
    public float yawDamping = 4f;

    private float shownYaw;

    public float FieldOfView
    {
        get => lens?.fieldOfView ?? 60f;
        set
        {
            if (lens is not null)
            {
                lens.fieldOfView = value;
            }
        }
    }

    protected override void OnEnable()
    {
        if (lens is not null)
        {
            lens.enabled = true;
        }
    }

    protected override void OnDisable()
    {
        if (lens is not null)
        {
            lens.enabled = false;
        }
    }

    protected override void LateUpdate()
    {
        var dt = Time.deltaTime;
        horizontalValue = Mathf.Repeat(horizontalValue + (horizontalInput * horizontalSpeed * dt), 360f);
        verticalValue = Math.Clamp(verticalValue + (verticalInput * verticalSpeed * dt), 0f, 1f);

        // The drag turns the view at once; a set value (the end view's swing in front) is eased into.
        shownYaw += horizontalInput * horizontalSpeed * dt;
        shownYaw += Mathf.DeltaAngle(shownYaw, horizontalValue) * (1f - MathF.Exp(-yawDamping * dt));
        Place(snap: false);
    }

    /// <summary>Puts the camera on its orbit; with <paramref name="snap"/> straight at the yaw value.</summary>
    public void Place(bool snap = true)
    {
        if (snap)
        {
            shownYaw = horizontalValue;
        }

        var centre = (follow ?? lookAt)?.position ?? Vector3.Zero;
        var (height, radius) = Orbit(verticalValue);
        var yaw = shownYaw * Mathf.Deg2Rad;

        // The yaw is the direction the camera looks along: it stands behind the target at that yaw.
        var at = centre + new Vector3(-MathF.Sin(yaw) * radius, height, -MathF.Cos(yaw) * radius);
        transform.position = at;
        var focus = ((lookAt ?? follow)?.position ?? Vector3.Zero) + new Vector3(0f, lookHeight, 0f);
        var towards = focus - at;
        if (towards.LengthSquared() > 1e-6f)
        {
            transform.rotation = Quaternion.LookRotation(Vector3.Normalize(towards), Vector3.UnitY);
        }
    }

    private (float height, float radius) Orbit(float t)
    {
        var low = orbits[0];
        var mid = orbits[Math.Min(1, orbits.Length - 1)];
        var high = orbits[^1];
        var v = t < 0.5f ? Vector2.Lerp(low, mid, t * 2f) : Vector2.Lerp(mid, high, (t - 0.5f) * 2f);
        return (v.X, v.Y);
    }
}
