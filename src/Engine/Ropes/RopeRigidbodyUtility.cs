using System.Numerics;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// Impulses on rigid bodies through their inverse inertia tensor, and a speed imposed along a direction at a point
/// of a body. Tensors are 3 × 3 matrices held in the upper-left of a <see cref="Matrix4x4"/>; they are symmetric,
/// so the row- and column-vector readings agree.
/// </summary>
public static class RopeRigidbodyUtility
{
    /// <summary>R × diag(inertia) × Rᵀ, R the rotation of the body's inertia tensor (kg·m², body axes).</summary>
    public static Matrix4x4 GetLocalInertiaTensor(Rigidbody body) => Rotated(Diagonal(body.inertiaTensor), body.inertiaTensorRotation);

    /// <summary>Q × inverse(local tensor) × Qᵀ, Q the body's rotation; zero when the tensor cannot be inverted.</summary>
    public static Matrix4x4 GetInverseInertiaTensorWorld(Rigidbody body)
    {
        var local = GetLocalInertiaTensor(body);
        if (MathF.Abs(Determinant3(local)) <= 0f || !Matrix4x4.Invert(local, out var inverse))
        {
            return Zero3;
        }

        inverse.M44 = 1f;
        return Rotated(inverse, body.rotation);
    }

    /// <summary>Applies the impulse <paramref name="impulse"/> (N·s) at the world point <paramref name="point"/>.</summary>
    public static void ApplyImpulse(Rigidbody body, Vector3 point, Vector3 impulse) =>
        ApplyImpulse(body, point, impulse, GetInverseInertiaTensorWorld(body));

    public static void ApplyImpulse(Rigidbody body, Vector3 point, Vector3 impulse, Matrix4x4 inverseInertiaWorld)
    {
        var mass = body.mass;
        if (mass == 0f)
        {
            return;
        }

        var r = point - body.worldCenterOfMass;
        body.velocity += impulse / mass;
        body.angularVelocity += Vector3.TransformNormal(Vector3.Cross(r, impulse), inverseInertiaWorld);
    }

    /// <summary>
    /// Drives the body's speed at <paramref name="point"/> along the unit <paramref name="direction"/> toward
    /// <paramref name="targetSpeed"/> (m/s), the present speed along it weighted by <paramref name="damping"/>.
    /// </summary>
    public static void ApplyVelocityConstraint(Rigidbody body, Vector3 point, Vector3 direction, float targetSpeed, float damping) =>
        ApplyVelocityConstraint(body, point, direction, targetSpeed, damping, GetInverseInertiaTensorWorld(body));

    public static void ApplyVelocityConstraint(Rigidbody body, Vector3 point, Vector3 direction, float targetSpeed, float damping, Matrix4x4 inverseInertiaWorld)
    {
        var mass = body.mass;
        if (mass == 0f)
        {
            return;
        }

        var v = body.GetPointVelocity(point);
        var r = point - body.worldCenterOfMass;
        var k = (1f / mass) + Vector3.Dot(direction, Vector3.Cross(Vector3.TransformNormal(Vector3.Cross(r, direction), inverseInertiaWorld), r));
        if (k == 0f)
        {
            return;
        }

        var j = (targetSpeed - (damping * Vector3.Dot(direction, v))) / k;
        ApplyImpulse(body, point, direction * j, inverseInertiaWorld);
    }

    private static Matrix4x4 Zero3 => new() { M44 = 1f };

    private static Matrix4x4 Diagonal(Vector3 d) => new() { M11 = d.X, M22 = d.Y, M33 = d.Z, M44 = 1f };

    // Column-form R × T × Rᵀ is Mᵀ × T × M for the row-vector rotation matrix M.
    private static Matrix4x4 Rotated(Matrix4x4 tensor, Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Transpose(m) * tensor * m;
    }

    private static float Determinant3(Matrix4x4 m) =>
        (m.M11 * ((m.M22 * m.M33) - (m.M23 * m.M32))) -
        (m.M12 * ((m.M21 * m.M33) - (m.M23 * m.M31))) +
        (m.M13 * ((m.M21 * m.M32) - (m.M22 * m.M31)));
}
