/*
 * Models an axis-aligned box that stores only its centre and size; corners and half-size are
 * worked out from those two on each read. Growing by a point goes through the corners and back to
 * centre and size in FromMinMax. The tests treat touching faces as inside, and they rely on a size
 * that is not negative, since otherwise min would exceed max.
 */
using System.Numerics;

namespace MonsterArcade.Engine.Core;

/// <summary>An axis-aligned box given by its centre and size, in metres.</summary>
public struct Bounds
{
    public Vector3 center;
    public Vector3 size;

    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        this.size = size;
    }

    public Vector3 extents
    {
        readonly get => size * 0.5f;
        set => size = value * 2f;
    }

    public readonly Vector3 min => center - extents;

    public readonly Vector3 max => center + extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public readonly bool Contains(Vector3 point) =>
        point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;

    public readonly bool Intersects(Bounds other) =>
        min.X <= other.max.X && max.X >= other.min.X && min.Y <= other.max.Y && max.Y >= other.min.Y && min.Z <= other.max.Z && max.Z >= other.min.Z;

    /// <summary>Grows the box to include <paramref name="point"/>.</summary>
    public void Encapsulate(Vector3 point)
    {
        // Both corners are read before the box is replaced. A default box is a point at the
        // origin, so growing one keeps the origin inside.
        var lo = Vector3.Min(min, point);
        var hi = Vector3.Max(max, point);
        this = FromMinMax(lo, hi);
    }

    public void Encapsulate(Bounds other)
    {
        Encapsulate(other.min);
        Encapsulate(other.max);
    }

    /// <summary>
    /// The amount is added to the full size, so each face moves out by half of it: size 2 expanded
    /// by 1 spans -1.5 to 1.5 around its centre.
    /// </summary>
    public void Expand(float amount) => size += new Vector3(amount);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, min, max);

    /// <summary>
    /// Zero for a point inside, because clamping leaves such a point where it is.
    /// </summary>
    public readonly float SqrDistance(Vector3 point) => Vector3.DistanceSquared(point, ClosestPoint(point));

    /// <summary>Distance along the ray to the box, or false when it misses.</summary>
    public readonly bool IntersectRay(Ray ray, out float distance)
    {
        // Starting at 0 ignores hits behind the origin and gives distance 0 when the ray starts
        // inside.
        var tMin = 0f;
        var tMax = float.PositiveInfinity;
        var lo = min;
        var hi = max;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = ray.origin[axis];
            var d = ray.direction[axis];
            // A ray parallel to this pair of faces would divide by almost zero; it can only hit if
            // its origin already lies between them.
            if (MathF.Abs(d) < 1e-8f)
            {
                if (o < lo[axis] || o > hi[axis])
                {
                    distance = 0f;
                    return false;
                }

                continue;
            }

            var t1 = (lo[axis] - o) / d;
            var t2 = (hi[axis] - o) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            // Keeps the stretch of ray inside all axes so far. For a box of size 2 at the origin
            // and a ray from (-5, 0, 0) along +X, X gives 4 to 6, so the distance is 4.
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                distance = 0f;
                return false;
            }
        }

        distance = tMin;
        return true;
    }

    public override readonly string ToString() => $"Bounds(center {center}, size {size})";
}
