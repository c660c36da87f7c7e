/*
 * Handles the orbit camera's slow motion, shake and final placement. LateUpdate runs PlaceCamera
 * after Update has turned the pivot through Orbit, so the camera uses that frame's rotation. Shake
 * feeds the same pitch that Orbit eases, while slow motion changes the global Time settings until
 * DisableSlowmotion resets them.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.Chase.Cameras;

public sealed partial class CamPivotController
{
    private float slowMotionLeft;

    /// <summary>Slow motion at <paramref name="factor"/> for <paramref name="length"/> × 0.4 s of scaled time.</summary>
    public void DoSlowMotion(float factor, float length)
    {
        SlowDownFactor = factor;
        SlowDownLenght = length;
        Time.timeScale = factor;
        // The physics step shrinks with the time scale, which keeps about 50 steps per real
        // second: a factor of 0.05 gives 0.001.
        Time.fixedDeltaTime = factor * 0.02f;
        slowMotionLeft = length * 0.4f;
        Invoke(nameof(DisableSlowmotion), slowMotionLeft);
    }

    public void DisableSlowmotion()
    {
        SlowDownFactor = 1f;
        SlowDownLenght = 1f;
        Time.timeScale = 1f;
        Time.fixedDeltaTime = 0.02f;
    }

    /// <summary>A pitch kick of <paramref name="amount"/> × the shake sensibility.</summary>
    public void Shake(float amount)
    {
        if (CameraShakeWhenShooting)
        {
            // Only rotX moves, not rotxtarget, so later Orbit calls ease the kick away.
            rotX += CameraShakeSensibility * amount;
        }
    }

    /// <summary>Where the camera sits: behind the pivot at the current distance, offset a little right and up.</summary>
    public Vector3 CameraPoint(float distance) =>
        transform.position - (transform.forward * distance) + (transform.right * X_adjust) + (transform.up * Y_adjust);

    private void PlaceCamera(float delta, bool snap)
    {
        if (mCamera is null)
        {
            return;
        }

        if (snap)
        {
            currentDistance = Distance;
        }
        else
        {
            // Clamping the share to 1 stops a long frame from overshooting the goal.
            mCamera.fieldOfView += (baseFieldOfView - mCamera.fieldOfView) * Math.Clamp(delta * 10f, 0f, 1f);
            currentDistance += (Distance - currentDistance) * Math.Clamp(delta * 5f, 0f, 1f);
        }

        var wanted = CameraPoint(currentDistance);
        var from = transform.position + (transform.right * X_adjust * 0.5f) + (transform.up * Y_adjust * 0.5f);
        // A hit moves only the placed point, not currentDistance, so the camera is back at its
        // full distance as soon as the wall clears.
        var placed = Physics.Linecast(from, wanted, out var hit, CameraCollisionLayer, QueryTriggerInteraction.Ignore)
            ? hit.point + (hit.normal * WallGap)
            : wanted;
        var view = mCamera.transform;
        view.position = placed;
        view.rotation = transform.rotation;
    }
}
