using System.Numerics;

namespace MonsterArcade.Engine.Animation;

internal static class AnimationMath
{
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>Euler angles in degrees, applied Z, then X, then Y (the engine's order).</summary>
    internal static Quaternion Euler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegToRad, degrees.X * DegToRad, degrees.Z * DegToRad);
}
