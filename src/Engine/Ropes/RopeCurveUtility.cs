using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// Polyline helpers for ropes: length, the point at a distance, equal-spaced resampling and the nearest point to a
/// position or a ray. Points are world-space metres unless a transform is given (row-vector layout, local to world).
/// </summary>
public static class RopeCurveUtility
{
    /// <summary>Length in metres of the polyline, plus the closing segment when <paramref name="closed"/>; 0 when empty.</summary>
    public static float CalculateCurveLength(ReadOnlySpan<Vector3> points, Matrix4x4 transform, bool closed)
    {
        if (points.Length == 0)
        {
            return 0f;
        }

        var length = 0f;
        var previous = Vector3.Transform(points[0], transform);
        var first = previous;
        for (var i = 1; i < points.Length; i++)
        {
            var p = Vector3.Transform(points[i], transform);
            length += Vector3.Distance(p, previous);
            previous = p;
        }

        return closed ? length + Vector3.Distance(first, previous) : length;
    }

    public static float CalculateCurveLength(ReadOnlySpan<Vector3> points, bool closed = false) =>
        CalculateCurveLength(points, Matrix4x4.Identity, closed);

    /// <summary>The sequence form: the points are copied into a temporary array first.</summary>
    public static float CalculateCurveLength(IEnumerable<Vector3> points, bool closed = false) =>
        CalculateCurveLength([.. points], Matrix4x4.Identity, closed);

    /// <summary>
    /// The point <paramref name="distance"/> metres along the polyline, walking on from segment
    /// (<paramref name="index"/> − 1, <paramref name="index"/>) with <paramref name="travelled"/> metres already behind;
    /// both are carried by the caller so that increasing distances walk each segment once. Segment lengths are measured
    /// on the untransformed points; the result is transformed. Past the end it is the last point.
    /// </summary>
    public static void GetPointAlongCurve(ReadOnlySpan<Vector3> points, Matrix4x4 transform, float distance, out Vector3 point, ref int index, ref float travelled)
    {
        if (points.Length < 2)
        {
            throw new ArgumentException("A curve needs at least two points.", "curve");
        }

        if (index <= 0 || index >= points.Length)
        {
            throw new ArgumentOutOfRangeException("currentTargetIndex", index, "The segment index must lie within the curve.");
        }

        while (true)
        {
            var a = points[index - 1];
            var b = points[index];
            var segment = Vector3.Distance(a, b);
            if (distance <= travelled + segment)
            {
                var t = segment > 0f ? (distance - travelled) / segment : 0f;
                point = Vector3.Transform(Vector3.Lerp(a, b, t), transform);
                return;
            }

            travelled += segment;
            index++;
            if (index >= points.Length)
            {
                index = points.Length - 1;
                point = Vector3.Transform(points[index], transform);
                return;
            }
        }
    }

    /// <summary>Fills <paramref name="output"/> with points <paramref name="spacing"/> metres apart along the polyline.</summary>
    public static void ResampleCurve(ReadOnlySpan<Vector3> points, Matrix4x4 transform, float spacing, Span<Vector3> output)
    {
        var index = 1;
        var travelled = 0f;
        for (var i = 0; i < output.Length; i++)
        {
            GetPointAlongCurve(points, transform, i * spacing, out output[i], ref index, ref travelled);
        }
    }

    public static void ResampleCurve(IEnumerable<Vector3> points, float spacing, Span<Vector3> output) =>
        ResampleCurve([.. points], Matrix4x4.Identity, spacing, output);

    /// <summary>The index of the point nearest to <paramref name="position"/> (the first on ties) and its distance.</summary>
    public static void GetClosestPoint(ReadOnlySpan<Vector3> points, Vector3 position, out int index, out float distance)
    {
        index = -1;
        var best = float.PositiveInfinity;
        for (var i = 0; i < points.Length; i++)
        {
            var d = Vector3.DistanceSquared(points[i], position);
            if (d < best)
            {
                best = d;
                index = i;
            }
        }

        distance = index < 0 ? 0f : MathF.Sqrt(best);
    }

    /// <summary>
    /// The index of the point nearest to the ray (the first on ties), its distance from the ray and how far along
    /// the ray it lies. A point behind the origin is measured to the origin: a ray does not reach backwards.
    /// </summary>
    public static void GetClosestPoint(ReadOnlySpan<Vector3> points, Ray ray, out int index, out float distance, out float along)
    {
        var direction = ray.direction;
        var length = direction.Length();
        direction = length > 0f ? direction / length : Vector3.Zero;
        index = -1;
        along = 0f;
        var best = float.PositiveInfinity;
        for (var i = 0; i < points.Length; i++)
        {
            var offset = points[i] - ray.origin;
            var a = Vector3.Dot(direction, offset);
            var d = Vector3.DistanceSquared(points[i], ray.origin + (direction * MathF.Max(a, 0f)));
            if (d < best)
            {
                best = d;
                index = i;
                along = a;
            }
        }

        distance = index < 0 ? 0f : MathF.Sqrt(best);
    }

    /// <summary>Moves both points toward <paramref name="distance"/> apart, each by the full correction times <paramref name="stiffness"/>.</summary>
    public static void ApplyDistanceConstraint(ref Vector3 a, ref Vector3 b, float distance, float stiffness)
    {
        var delta = b - a;
        var d = delta.Length();
        var u = d > 0f ? delta / d : Vector3.Zero;
        var c = (d - distance) * stiffness;
        a += u * c;
        b -= u * c;
    }
}
