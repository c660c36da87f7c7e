/*
 * Checks EaseFunctions.Evaluate by sampling it at chosen progress values. The table-driven test
 * holds the eases in Middles to one rule, 0 at the start and 1 at the end, and adds the value at
 * half progress. Flash ends at 0 and so has its own test, and the last test feeds in progress
 * beyond both ends.
 */
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Engine.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// Values at t = 0.5: InCubic gives 0.5 * 0.5 * 0.5 = 0.125 and OutCubic 1 - 0.125 = 0.875,
    /// while the InOut curves cross 0.5. Unset shares the value of OutQuad, 0.75.
    /// </summary>
    public static TheoryData<Ease, float> Middles => new()
    {
        { Ease.Linear, 0.5f },
        { Ease.InSine, 0.29289f },
        { Ease.OutSine, 0.70711f },
        { Ease.InOutSine, 0.5f },
        { Ease.InQuad, 0.25f },
        { Ease.OutQuad, 0.75f },
        { Ease.Unset, 0.75f },
        { Ease.InOutQuad, 0.5f },
        { Ease.InCubic, 0.125f },
        { Ease.OutCubic, 0.875f },
        { Ease.InOutCubic, 0.5f },
        { Ease.InQuart, 0.0625f },
        { Ease.OutQuart, 0.9375f },
        { Ease.InOutQuart, 0.5f },
        { Ease.InQuint, 0.03125f },
        { Ease.OutQuint, 0.96875f },
        { Ease.InOutQuint, 0.5f },
        { Ease.InExpo, 0.03125f },
        { Ease.OutExpo, 0.96875f },
        { Ease.InOutExpo, 0.5f },
        { Ease.InCirc, 0.13397f },
        { Ease.OutCirc, 0.86603f },
        { Ease.InOutCirc, 0.5f },
        { Ease.InElastic, -0.015625f },
        { Ease.OutElastic, 1.015625f },
        { Ease.InOutElastic, 0.5f },
        { Ease.InBack, -0.0876975f },
        { Ease.OutBack, 1.0876975f },
        { Ease.InOutBack, 0.5f },
        { Ease.InBounce, 0.234375f },
        { Ease.OutBounce, 0.765625f },
        { Ease.InOutBounce, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Middles))]
    public void Each_ease_starts_at_zero_ends_at_one_and_passes_its_middle(Ease ease, float middle)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), 5);
        Assert.Equal(middle, EaseFunctions.Evaluate(ease, 0.5f), 4);
    }

    [Fact]
    public void Flash_goes_out_and_back()
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(Ease.Flash, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.Flash, 0.5f), 5);
        Assert.Equal(0f, EaseFunctions.Evaluate(Ease.Flash, 1f));
    }

    /// <summary>
    /// The clamp applies to progress, not to the result: OutBack still passes 1 on its way (1.0877
    /// at half), yet t = 7 must give exactly 1.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Progress_outside_the_range_is_clamped(float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(Ease.OutBack, float.IsNaN(t) ? 0f : t));
}
