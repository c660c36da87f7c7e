/*
 * Checks the curve helpers with small inputs whose answers can be worked out by hand: length,
 * resampling, closest point and the distance constraint. They are static calls on point lists, so
 * no harness or stepping is needed. Results come back through return values, out and ref
 * arguments, or a buffer that the caller supplies.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Engine.Tests.Ropes;

public class RopeCurveUtilityTests
{
    /// <summary>
    /// Two 1 m legs at a right angle give an open length of 2, and closing the curve adds the
    /// diagonal, the square root of 2.
    /// </summary>
    private static readonly Vector3[] Corner = [Vector3.Zero, new(1f, 0f, 0f), new(1f, 1f, 0f)];

    [Fact]
    public void LengthOfAnOpenAndAClosedPolyline()
    {
        Assert.Equal(2f, RopeCurveUtility.CalculateCurveLength(Corner, false), 5);
        Assert.Equal(2f + MathF.Sqrt(2f), RopeCurveUtility.CalculateCurveLength(Corner, true), 5);
        // The matrix applies to the points before measuring, so doubling the scale doubles the
        // length.
        Assert.Equal(4f, RopeCurveUtility.CalculateCurveLength(Corner, Matrix4x4.CreateScale(2f), false), 5);
        // An empty curve measures zero even when closed, instead of failing on a missing first
        // point.
        Assert.Equal(0f, RopeCurveUtility.CalculateCurveLength(ReadOnlySpan<Vector3>.Empty, true));
        Assert.Equal(2f, RopeCurveUtility.CalculateCurveLength(Corner.ToList()), 5);
    }

    [Fact]
    public void ResamplingWalksRoundTheCornerAndStopsAtTheLastPoint()
    {
        // A 2 m curve at 0.5 m spacing needs five points; the sixth slot repeats the last point
        // instead of running past it.
        var output = new Vector3[6];
        RopeCurveUtility.ResampleCurve(Corner, Matrix4x4.Identity, 0.5f, output);
        Vector3[] expected = [Vector3.Zero, new(0.5f, 0f, 0f), new(1f, 0f, 0f), new(1f, 0.5f, 0f), new(1f, 1f, 0f), new(1f, 1f, 0f)];
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.True(Vector3.Distance(expected[i], output[i]) < 1e-5f, $"point {i}: {output[i]}");
        }
    }

    [Fact]
    public void PointAlongCurveRejectsAShortCurveAndAnIndexOutside()
    {
        var index = 1;
        var travelled = 0f;
        var one = new[] { Vector3.Zero };
        Assert.Equal("curve", Assert.Throws<ArgumentException>(() => RopeCurveUtility.GetPointAlongCurve(one, Matrix4x4.Identity, 0f, out _, ref index, ref travelled)).ParamName);
        // The curve has three points, so 3 is the first index outside it.
        index = 3;
        Assert.Equal("currentTargetIndex", Assert.Throws<ArgumentOutOfRangeException>(() => RopeCurveUtility.GetPointAlongCurve(Corner, Matrix4x4.Identity, 0f, out _, ref index, ref travelled)).ParamName);
    }

    [Fact]
    public void ClosestPointTakesTheFirstOfATie()
    {
        // The last two points are equal and both 1 m from the target, so the lower index has to
        // win.
        Vector3[] points = [Vector3.Zero, new(2f, 0f, 0f), new(2f, 0f, 0f)];
        RopeCurveUtility.GetClosestPoint(points, new Vector3(3f, 0f, 0f), out var index, out var distance);
        Assert.Equal(1, index);
        Assert.Equal(1f, distance, 5);
    }

    [Fact]
    public void ClosestPointToARayIgnoresWhatLiesBehindItsOrigin_RayNotLine()
    {
        // The point behind the camera sits on the ray's line; the one ahead is half a metre off it.
        Vector3[] points = [new(0f, 0f, -5f), new(0.5f, 0f, 4f)];
        RopeCurveUtility.GetClosestPoint(points, new Ray(Vector3.Zero, Vector3.UnitZ), out var index, out var distance, out var along);
        Assert.Equal(1, index);
        Assert.Equal(0.5f, distance, 5);
        // The closest point on the ray is 4 m along it, with 0.5 m left sideways; the two are
        // reported separately.
        Assert.Equal(4f, along, 5);
    }

    [Fact]
    public void DistanceConstraintMovesBothPointsByTheFullCorrection()
    {
        var a = Vector3.Zero;
        var b = new Vector3(2f, 0f, 0f);
        // The points are 2 apart and should be 1, an error of 1. At stiffness 0.5 each point moves
        // 0.5, not half of that, so one call already closes the whole gap.
        RopeCurveUtility.ApplyDistanceConstraint(ref a, ref b, 1f, 0.5f);
        Assert.Equal(0.5f, a.X, 5);
        Assert.Equal(1.5f, b.X, 5);
    }
}
