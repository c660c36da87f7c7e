/*
 * Checks transform tweens whose path matters as well as their end: rotation modes, punches, shakes
 * and jumps. Each test steps a TweenFixture, samples the transform part way, then runs past the
 * duration to check the resting value.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Engine.Tests.Tweening;

public class TransformTweenTests
{
    /// <summary>
    /// Fast takes the short way, so 0 to 270 turns back 90 and shows 315 halfway; FastBeyond360
    /// turns the full 270 and shows 135. The add modes turn by the given angle: 450 is at 225
    /// halfway and ends at 450 - 360 = 90.
    /// </summary>
    public static TheoryData<RotateMode, float, float, float> Rotations => new()
    {
        // mode, end z angle, z angle (0-360) halfway through a linear 1 s turn, at the end
        { RotateMode.Fast, 270f, 315f, 270f },
        { RotateMode.FastBeyond360, 270f, 135f, 270f },
        { RotateMode.FastBeyond360, 720f, 0f, 0f },
        { RotateMode.WorldAxisAdd, 450f, 225f, 90f },
        { RotateMode.LocalAxisAdd, -90f, 315f, 270f },
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void Rotations_turn_the_way_their_mode_says(RotateMode mode, float endZ, float halfway, float end)
    {
        using var f = new TweenFixture();
        var go = new GameObject("Wheel");
        go.transform.DORotate(new Vector3(0f, 0f, endZ), 1f, mode).SetEase(Ease.Linear);

        f.Seconds(0.5);
        Assert.Equal(halfway, Normalize(go.transform.eulerAngles.Z), 0);
        f.Seconds(0.6);
        Assert.Equal(end, Normalize(go.transform.eulerAngles.Z), 0);
    }

    [Fact]
    public void Punches_and_shakes_swing_away_and_end_where_they_started()
    {
        using var f = new TweenFixture();
        var punched = new GameObject("Punched");
        punched.transform.localScale = new Vector3(2f);
        punched.transform.DOPunchScale(new Vector3(0.5f), 0.5f);
        var shaken = new GameObject("Shaken");
        shaken.transform.localPosition = new Vector3(1f, 2f, 3f);
        shaken.transform.DOShakePosition(0.5f, 0.3f);
        var moved = false;
        for (var i = 0; i < 25; i++)
        {
            f.Harness.Step();
            // Both objects must be off their rest values in the same frame, at least once in the
            // first 25 of the 30 frames.
            moved |= punched.transform.localScale != new Vector3(2f) && shaken.transform.localPosition != new Vector3(1f, 2f, 3f);
        }

        f.Seconds(0.2);

        Assert.True(moved);
        Assert.Equal(new Vector3(2f), punched.transform.localScale, new Vec3Tolerance(1e-4f));
        Assert.Equal(new Vector3(1f, 2f, 3f), shaken.transform.localPosition, new Vec3Tolerance(1e-4f));
    }

    [Fact]
    public void A_jump_rises_between_hops_and_lands_on_the_end()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Frog");
        go.transform.DOJump(new Vector3(4f, 0f, 0f), 2f, 2, 1f);

        // Two hops in 1 s take 0.5 s each, so the first peak is at 0.25 s and the touchdown
        // between them at 0.5 s.
        f.Seconds(0.25);
        Assert.Equal(2f, go.transform.position.Y, 1);
        f.Seconds(0.25);
        Assert.Equal(0f, go.transform.position.Y, 1);
        f.Seconds(0.6);
        Assert.Equal(new Vector3(4f, 0f, 0f), go.transform.position, new Vec3Tolerance(1e-4f));
    }

    private static float Normalize(float degrees)
    {
        var d = degrees % 360f;
        d = d < 0f ? d + 360f : d;
        // Just under a full turn counts as 0, or 359.9 would round to 360 and miss an expected 0.
        return d > 359.5f ? 0f : d;
    }
}
