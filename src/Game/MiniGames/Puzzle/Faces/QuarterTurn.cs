using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>
/// A quarter turn about an object's own z axis at a steady speed, one physics step at a time, in local angles
/// (the object's parent does not turn in its plane). Shared by the maze and the pipe cells.
/// </summary>
internal static class QuarterTurn
{
    /// <summary>How close to its target (degrees) a turn counts as arrived.</summary>
    public const float ArrivalTolerance = 0.5f;

    /// <summary>The local angles <paramref name="degrees"/> (±90) on from where <paramref name="t"/> stands, z kept within 0 to 360.</summary>
    public static Vector3 Target(Transform t, float degrees)
    {
        var euler = t.localEulerAngles;
        var z = euler.Z + degrees;
        if (z < 0f)
        {
            z += 360f;
        }
        else if (z > 360f)
        {
            z -= 360f;
        }

        return new Vector3(euler.X, euler.Y, z);
    }

    /// <summary>Turns <paramref name="t"/> toward <paramref name="target"/> by one physics step at <paramref name="speed"/> degrees per second; true once it has arrived.</summary>
    public static bool Step(Transform t, Vector3 target, float speed)
    {
        t.localRotation = Quaternion.RotateTowards(t.localRotation, Quaternion.Euler(target), speed * Time.fixedDeltaTime);
        var d = MathF.Abs(Mathf.Repeat(t.localEulerAngles.Z, 360f) - target.Z);
        return d < ArrivalTolerance || 360f - d < ArrivalTolerance;
    }

    /// <summary>Sets <paramref name="t"/> exactly on <paramref name="target"/>.</summary>
    public static void Snap(Transform t, Vector3 target) => t.localRotation = Quaternion.Euler(target);
}
