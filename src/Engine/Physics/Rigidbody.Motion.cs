using System.Numerics;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

public sealed partial class Rigidbody
{
    /// <summary>Linear velocity in world space (m/s). Setting it on a kinematic body has no effect.</summary>
    public Vector3 velocity
    {
        get => jitter is null ? pendingVelocity : (Vector3)jitter.Velocity;
        set
        {
            if (jitter is null)
            {
                pendingVelocity = value;
                hasPendingVelocity = true;
                return;
            }

            if (!isKinematic)
            {
                jitter.Velocity = value;
                jitter.SetActivationState(true);
            }
        }
    }

    /// <summary>Unity's newer name for <see cref="velocity"/>.</summary>
    public Vector3 linearVelocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>Angular velocity in world space (radians per second), limited by <see cref="maxAngularVelocity"/>.</summary>
    public Vector3 angularVelocity
    {
        get => jitter is null ? pendingAngularVelocity : (Vector3)jitter.AngularVelocity;
        set
        {
            value = ClampSpin(value);
            if (jitter is null)
            {
                pendingAngularVelocity = value;
                hasPendingAngularVelocity = true;
                return;
            }

            if (!isKinematic)
            {
                jitter.AngularVelocity = value;
                jitter.SetActivationState(true);
            }
        }
    }

    /// <summary>The body's position in world space (metres). Setting it teleports the body.</summary>
    public Vector3 position
    {
        get => jitter is null ? transform.position : (Vector3)jitter.Position;
        set
        {
            transform.position = value;
            world?.SyncTransformsFor(this);
        }
    }

    /// <summary>The body's rotation in world space. Setting it teleports the body.</summary>
    public Quaternion rotation
    {
        get => jitter is null ? transform.rotation : (Quaternion)jitter.Orientation;
        set
        {
            transform.rotation = value;
            world?.SyncTransformsFor(this);
        }
    }

    /// <summary>The centre of mass in the object's local space; the body turns about its origin.</summary>
    public Vector3 centerOfMass => Vector3.Zero;

    /// <summary>The centre of mass in world space (metres).</summary>
    public Vector3 worldCenterOfMass => position;

    /// <summary>
    /// The diagonal of the inertia tensor in the body's axes (kg·m²). Setting it replaces the inertia the
    /// colliders gave; changing <see cref="mass"/> or the colliders computes it again.
    /// </summary>
    public Vector3 inertiaTensor
    {
        get
        {
            world?.EnsureStructure();
            if (jitter is null)
            {
                return Vector3.One * massField;
            }

            var inverse = jitter.InverseInertia;
            return new Vector3(Invert(inverse.M11), Invert(inverse.M22), Invert(inverse.M33));
        }
        set
        {
            world?.EnsureStructure();
            if (jitter is null)
            {
                return;
            }

            var inertia = new JSymmetricMatrix(MathF.Max(value.X, 1e-7f), 0f, 0f, MathF.Max(value.Y, 1e-7f), 0f, MathF.Max(value.Z, 1e-7f));
            jitter.SetMassInertia(inertia, massField, false);
        }
    }

    /// <summary>The rotation of the inertia tensor's principal axes relative to the body: the colliders' own axes.</summary>
    public Quaternion inertiaTensorRotation => Quaternion.Identity;

    /// <summary>Moves a kinematic body to <paramref name="position"/> during the next step, pushing what is in the way; teleports a dynamic one.</summary>
    public void MovePosition(Vector3 position)
    {
        targetPosition = position;
        hasMoveTarget = true;
    }

    /// <summary>Turns a kinematic body to <paramref name="rotation"/> during the next step; teleports a dynamic one.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        targetRotation = Quaternion.Normalize(rotation);
        hasRotateTarget = true;
    }

    /// <summary>The world velocity (m/s) of a world point moving with the body.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        velocity + Vector3.Cross(angularVelocity, worldPoint - position);

    /// <summary>The world velocity (m/s) of a point given in the object's local space.</summary>
    public Vector3 GetRelativePointVelocity(Vector3 relativePoint) => GetPointVelocity(transform.TransformPoint(relativePoint));

    /// <summary>Whether the body is asleep: it has rested long enough that the solver skips it.</summary>
    public bool IsSleeping() => jitter is not null && !jitter.IsActive;

    /// <summary>Puts the body to sleep from the next step.</summary>
    public void Sleep() => jitter?.SetActivationState(false);

    /// <summary>Wakes the body from the next step.</summary>
    public void WakeUp() => jitter?.SetActivationState(true);

    internal Vector3 ClampSpin(Vector3 spin)
    {
        var limit = maxAngularVelocity;
        var length = spin.Length();
        return length > limit && length > 0f ? spin * (limit / length) : spin;
    }

    private static float Invert(float value) => value > 1e-12f ? 1f / value : 0f;
}
