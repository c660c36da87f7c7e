/*
 * Adds direction constants, stepping, angles and length helpers to Vector2, with small cut-offs
 * that keep near-zero vectors from causing a division by zero.
 */
using System.Numerics;

namespace MonsterArcade.Engine.Core;

/// <summary>Unity-style helpers on <see cref="Vector2"/> (screen and UI space: X right, Y up).</summary>
public static class Vector2Extensions
{
    extension(Vector2)
    {
        public static Vector2 up => Vector2.UnitY;
        public static Vector2 down => -Vector2.UnitY;
        public static Vector2 right => Vector2.UnitX;
        public static Vector2 left => -Vector2.UnitX;
        public static Vector2 zero => Vector2.Zero;
        public static Vector2 one => Vector2.One;

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
        {
            var delta = target - current;
            var distance = delta.Length();
            // Returns the target itself once it is within reach, so a step never overshoots. From
            // (0, 0) to (3, 4) with a step of 2 the distance is 5 and the result is (1.2, 1.6).
            return distance <= maxDistanceDelta || distance < 1e-6f ? target : current + (delta / distance * maxDistanceDelta);
        }

        /// <summary>The unsigned angle between two vectors, in degrees.</summary>
        public static float Angle(Vector2 from, Vector2 to)
        {
            var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            // Rounding can push the cosine just past 1, where Acos would return NaN, hence the
            // clamp.
            return denominator < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / denominator, -1f, 1f)) * Mathf.Rad2Deg;
        }

        /// <summary>The signed angle in degrees, counter-clockwise positive.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to)
        {
            var angle = Vector2.Angle(from, to);
            // The sign comes from the 2D cross product: (1, 0) to (0, 1) gives 1, so +90. Opposite
            // vectors give 0 and stay at +180.
            return (from.X * to.Y) - (from.Y * to.X) < 0 ? -angle : angle;
        }
    }

    extension(Vector2 v)
    {
        public float magnitude => v.Length();

        public float sqrMagnitude => v.LengthSquared();

        public Vector2 normalized
        {
            get
            {
                var length = v.Length();
                return length > 1e-5f ? v / length : Vector2.Zero;
            }
        }
    }
}
