using System.Numerics;

namespace MonsterArcade.Engine.Core;

/// <summary>
/// Unity-style helpers on the System.Numerics vectors (directions, magnitudes, steering), so game code reads
/// the way it was designed. Directions follow the engine's frame: Y up, +Z forward, +X right.
/// </summary>
public static class VectorExtensions
{
    extension(Vector3)
    {
        public static Vector3 up => Vector3.UnitY;
        public static Vector3 down => -Vector3.UnitY;
        public static Vector3 right => Vector3.UnitX;
        public static Vector3 left => -Vector3.UnitX;
        public static Vector3 forward => Vector3.UnitZ;
        public static Vector3 back => -Vector3.UnitZ;
        public static Vector3 zero => Vector3.Zero;
        public static Vector3 one => Vector3.One;

        /// <summary>Moves <paramref name="current"/> toward <paramref name="target"/> by at most <paramref name="maxDistanceDelta"/> metres.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
        {
            var delta = target - current;
            var distance = delta.Length();
            if (distance <= maxDistanceDelta || distance < 1e-6f)
            {
                return target;
            }

            return current + (delta / distance * maxDistanceDelta);
        }

        /// <summary>The unsigned angle between two vectors, in degrees (0 when either is zero).</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (denominator < 1e-15f)
            {
                return 0f;
            }

            var dot = Math.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
            return MathF.Acos(dot) * Mathf.Rad2Deg;
        }

        /// <summary>The angle from <paramref name="from"/> to <paramref name="to"/> around <paramref name="axis"/>, in degrees, signed by the left-handed rule.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        {
            var angle = Vector3.Angle(from, to);
            var sign = MathF.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
            return sign < 0 ? -angle : angle;
        }

        public static Vector3 Project(Vector3 vector, Vector3 onNormal)
        {
            var sqr = onNormal.LengthSquared();
            return sqr < 1e-15f ? Vector3.Zero : onNormal * (Vector3.Dot(vector, onNormal) / sqr);
        }

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal) => vector - Vector3.Project(vector, planeNormal);

        public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
        {
            var sqr = vector.LengthSquared();
            return sqr > maxLength * maxLength ? vector / MathF.Sqrt(sqr) * maxLength : vector;
        }

        public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

        public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + ((b - a) * t);

        /// <summary>Turns <paramref name="current"/> toward <paramref name="target"/> by at most the given radians and changes its length by at most the given metres.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadiansDelta, float maxMagnitudeDelta)
        {
            var currentLength = current.Length();
            var targetLength = target.Length();
            if (currentLength < 1e-6f || targetLength < 1e-6f)
            {
                return Vector3.MoveTowards(current, target, maxMagnitudeDelta);
            }

            var from = current / currentLength;
            var to = target / targetLength;
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
            var length = Mathf.MoveTowards(currentLength, targetLength, maxMagnitudeDelta);
            if (angle < 1e-6f)
            {
                return to * length;
            }

            var axis = Vector3.Cross(from, to);
            if (axis.LengthSquared() < 1e-12f)
            {
                axis = MathF.Abs(from.Y) < 0.99f ? Vector3.Cross(from, Vector3.UnitY) : Vector3.Cross(from, Vector3.UnitX);
            }

            var step = MathF.Min(angle, maxRadiansDelta);
            var turned = Vector3.Transform(from, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), step));
            return turned * length;
        }

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime, float deltaTime)
        {
            var x = Mathf.SmoothDamp(current.X, target.X, ref currentVelocity.X, smoothTime, deltaTime);
            var y = Mathf.SmoothDamp(current.Y, target.Y, ref currentVelocity.Y, smoothTime, deltaTime);
            var z = Mathf.SmoothDamp(current.Z, target.Z, ref currentVelocity.Z, smoothTime, deltaTime);
            return new Vector3(x, y, z);
        }
    }

    extension(Vector3 v)
    {
        /// <summary>Length in metres.</summary>
        public float magnitude => v.Length();

        public float sqrMagnitude => v.LengthSquared();

        /// <summary>The unit vector, or zero for a (near) zero vector.</summary>
        public Vector3 normalized
        {
            get
            {
                var length = v.Length();
                return length > 1e-5f ? v / length : Vector3.Zero;
            }
        }
    }
}
