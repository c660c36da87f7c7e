/*
 * Checks rotation and hierarchy maths: Euler conversion, the axis and order conventions, world and
 * local poses under a parent, and the refusal of cycles. The pure rotation tests need no harness,
 * while those that create GameObjects open one first. Vectors are compared by distance and
 * rotations by the angle between them, so rounding does not fail a test.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// The X values of 80 and 280 pitch steeply down and up, close to the vertical, where reading
    /// angles back is most delicate.
    /// </summary>
    public static TheoryData<float, float, float> EulerCases => new()
    {
        { 0f, 0f, 0f },
        { 10f, 20f, 30f },
        { 45f, 300f, 170f },
        { 350f, 90f, 0f },
        { 80f, 200f, 359f },
        { 280f, 10f, 45f },
    };

    [Theory]
    [MemberData(nameof(EulerCases))]
    public void EulerAnglesRoundTripInRange(float x, float y, float z)
    {
        var q = Quaternion.Euler(x, y, z);
        var back = q.eulerAngles;
        Assert.InRange(back.X, 0f, 360f);
        Assert.InRange(back.Y, 0f, 360f);
        Assert.InRange(back.Z, 0f, 360f);
        // The rotations are compared, not the angles, because different Euler triples can describe
        // the same rotation.
        var again = Quaternion.Euler(back);
        Assert.True(Quaternion.Angle(q, again) < 0.05f, $"{back} does not give back the rotation");
    }

    [Fact]
    public void EulerAxesFollowTheLeftHandedFrame()
    {
        AssertClose(Vector3.right, Quaternion.Euler(0, 90, 0).Rotate(Vector3.forward));
        AssertClose(Vector3.down, Quaternion.Euler(90, 0, 0).Rotate(Vector3.forward));
        AssertClose(Vector3.up, Quaternion.Euler(0, 0, 90).Rotate(Vector3.right));

        // Z first, then X, then Y.
        var composed = Quaternion.Euler(0, 90, 0) * Quaternion.Euler(90, 0, 0) * Quaternion.Euler(0, 0, 90);
        // In the product the rightmost factor acts first, so this fixes both the Euler order and
        // the direction of the * operator.
        Assert.True(Quaternion.Angle(composed, Quaternion.Euler(90, 90, 90)) < 0.01f);
    }

    [Fact]
    public void SetParentKeepsTheWorldPoseAndLocalPointsTransform()
    {
        using var h = new GameHarness();
        var parent = new GameObject("P").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = Quaternion.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("C").transform;
        child.position = new Vector3(10, 0, 4);

        child.SetParent(parent, true);
        AssertClose(new Vector3(10, 0, 4), child.position);
        // The child lies 4 ahead of the parent in world Z. At a yaw of 90 that is the parent's
        // local -X, and the scale of 2 halves it, giving -2.
        AssertClose(new Vector3(-2, 0, 0), child.localPosition);
        // Forward is scaled to 2, turned to world +X and added to the parent's 10, giving 12.
        AssertClose(new Vector3(12, 0, 0), parent.TransformPoint(Vector3.forward));
        AssertClose(Vector3.forward, parent.InverseTransformPoint(new Vector3(12, 0, 0)));

        parent.position = new Vector3(0, 5, 0);
        // Local position (-2, 0, 0) still means a world offset of (0, 0, 4), so the child follows
        // the parent.
        AssertClose(new Vector3(0, 5, 4), child.position);
    }

    [Fact]
    public void LookAtRotateAroundAndLocalEulerReadBack()
    {
        using var h = new GameHarness();
        var t = new GameObject("T").transform;
        t.LookAt(new Vector3(5, 0, 0));
        AssertClose(Vector3.right, t.forward);

        t.position = new Vector3(1, 0, 0);
        t.rotation = Quaternion.Identity;
        t.RotateAround(Vector3.Zero, Vector3.up, 90f);
        // A yaw of 90 about the origin takes +X to -Z, the same sense as forward to right.
        AssertClose(new Vector3(0, 0, -1), t.position);

        t.localEulerAngles = new Vector3(0, 0, -30);
        // Angles read back in the range from 0 to 360, so -30 comes out as 330.
        Assert.Equal(330f, t.localEulerAngles.Z, 3);
    }

    [Fact]
    public void ParentingUnderOwnChildIsRefused()
    {
        using var h = new GameHarness();
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        b.SetParent(a);
        // This would close a loop in the hierarchy. The call leaves both parents as they were and
        // does not throw.
        a.SetParent(b);
        Assert.Null(a.parent);
        Assert.Same(a, b.parent);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
