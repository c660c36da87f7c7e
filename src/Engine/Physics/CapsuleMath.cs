using System.Numerics;
using Jitter2.Collision.Shapes;

namespace MonsterArcade.Engine.Physics;

/// <summary>Capsule sizing shared by the capsule collider and the character controller.</summary>
internal static class CapsuleMath
{
    private const float MinimumRadius = 1e-4f;

    /// <summary>The turn from the Y axis (Jitter's capsule axis) to local X (0), Y (1) or Z (2).</summary>
    public static Quaternion AxisTurn(int direction) => direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };

    /// <summary>Radius and cylinder half-length in metres at an absolute scale; height includes the caps.</summary>
    public static void Scaled(float radius, float height, int direction, Vector3 scale, out float scaledRadius, out float halfLength)
    {
        float along;
        float across;
        switch (direction)
        {
            case 0:
                along = scale.X;
                across = MathF.Max(scale.Y, scale.Z);
                break;
            case 2:
                along = scale.Z;
                across = MathF.Max(scale.X, scale.Y);
                break;
            default:
                along = scale.Y;
                across = MathF.Max(scale.X, scale.Z);
                break;
        }

        scaledRadius = MathF.Max(MathF.Abs(radius) * across, MinimumRadius);
        halfLength = MathF.Max((MathF.Abs(height) * along * 0.5f) - scaledRadius, 0f);
    }

    public static void Resize(CapsuleShape capsule, float radius, float halfLength)
    {
        capsule.Radius = radius;
        capsule.Length = halfLength * 2f;
    }

    /// <summary>Closest point on a Y-axis capsule centred at the origin.</summary>
    public static Vector3 ClosestPoint(Vector3 local, float radius, float halfLength)
    {
        var onAxis = new Vector3(0f, Math.Clamp(local.Y, -halfLength, halfLength), 0f);
        var offset = local - onAxis;
        var length = offset.Length();
        return length <= radius ? local : onAxis + (offset * (radius / length));
    }
}
