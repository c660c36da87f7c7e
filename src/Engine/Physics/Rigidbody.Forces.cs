using System.Numerics;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

public sealed partial class Rigidbody
{
    /// <summary>Adds a force in world space; see <see cref="ForceMode"/> for units. Kinematic bodies ignore it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        world?.EnsureStructure();
        if (jitter is null || isKinematic)
        {
            return;
        }

        JVector f = force;
        switch (mode)
        {
            case ForceMode.Force:
                jitter.AddForce(f);
                break;
            case ForceMode.Acceleration:
                f *= jitter.Mass;
                jitter.AddForce(f);
                break;
            case ForceMode.Impulse:
                jitter.ApplyImpulse(f);
                break;
            default:
                jitter.Velocity += f;
                jitter.SetActivationState(true);
                break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Adds a force given in the object's local axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(transform.TransformDirection(force), mode);

    /// <summary>Adds a force at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - this.position, force), mode);
    }

    /// <summary>Adds a torque in world space (N·m for Force; see <see cref="ForceMode"/>).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        world?.EnsureStructure();
        if (jitter is null || isKinematic)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Force:
                jitter.Torque += (JVector)torque;
                jitter.SetActivationState(true);
                break;
            case ForceMode.Acceleration:
                jitter.Torque += (JVector)ToWorldInertia(torque, false);
                jitter.SetActivationState(true);
                break;
            case ForceMode.Impulse:
                jitter.AngularVelocity = ClampSpin((Vector3)jitter.AngularVelocity + ToWorldInertia(torque, true));
                jitter.SetActivationState(true);
                break;
            default:
                jitter.AngularVelocity = ClampSpin((Vector3)jitter.AngularVelocity + torque);
                jitter.SetActivationState(true);
                break;
        }
    }

    public void AddTorque(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddTorque(new Vector3(x, y, z), mode);

    /// <summary>Adds a torque given in the object's local axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(transform.TransformDirection(torque), mode);

    /// <summary>
    /// Pushes the body away from <paramref name="explosionPosition"/> with a force that falls off linearly
    /// to zero at <paramref name="explosionRadius"/> metres (no fall-off when the radius is 0).
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var centre = explosionPosition - new Vector3(0f, upwardsModifier, 0f);
        var away = position - centre;
        var distance = away.Length();
        if (explosionRadius > 0f && distance > explosionRadius)
        {
            return;
        }

        var falloff = explosionRadius > 0f ? 1f - (distance / explosionRadius) : 1f;
        var dir = distance > 1e-6f ? away / distance : Vector3.UnitY;
        AddForce(dir * (explosionForce * falloff), mode);
    }

    /// <summary>Applies the world inertia (or its inverse) to a vector: the tensor is diagonal in the body's axes.</summary>
    private Vector3 ToWorldInertia(Vector3 v, bool inverse)
    {
        var turn = rotation;
        var local = Vector3.Transform(v, Quaternion.Conjugate(turn));
        var inv = jitter!.InverseInertia;
        var scaled = inverse
            ? new Vector3(local.X * inv.M11, local.Y * inv.M22, local.Z * inv.M33)
            : new Vector3(local.X * Invert(inv.M11), local.Y * Invert(inv.M22), local.Z * Invert(inv.M33));
        return Vector3.Transform(scaled, turn);
    }
}
