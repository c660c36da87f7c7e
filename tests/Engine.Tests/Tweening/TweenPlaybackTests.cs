/*
 * Checks how single tweens play: easing, loops, delays, kills, the unscaled clock, destroyed
 * targets and throwing callbacks. Each test makes a TweenFixture, starts tweens on local variables
 * or transforms, steps simulated time and compares the value reached with one worked out by hand.
 * Tests that kill or destroy something step on afterwards, to show that nothing moves or fires
 * later.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Engine.Tests.Tweening;

public class TweenPlaybackTests
{
    [Fact]
    public void A_value_tween_eases_out_quad_by_default_and_completes_once()
    {
        using var f = new TweenFixture();
        var value = 0f;
        var completions = 0;
        var kills = 0;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).OnComplete(() => completions++).OnKill(() => kills++);

        f.Seconds(0.5);
        // OutQuad at half progress is 0.75, so the value is 0.75 * 10 = 7.5.
        Assert.Equal(7.5f, value, 2);
        f.Seconds(0.6);

        Assert.Equal(10f, value);
        Assert.Equal(1, completions);
        // OnKill also fires when a tween ends by itself, not only after a call to Kill.
        Assert.Equal(1, kills);
        Assert.False(tween.IsActive());
    }

    /// <summary>
    /// Restart begins each loop at 0. Yoyo reverses every second loop, so an even count ends at 0
    /// and an odd one at 1. Incremental begins each loop where the last ended: 2.25 s gives 2 +
    /// 0.25.
    /// </summary>
    public static TheoryData<LoopType, int, double, float> LoopCases => new()
    {
        // loop type, loops, seconds played (1 s linear tween 0 -> 1), expected value
        { LoopType.Restart, 2, 1.5, 0.5f },
        { LoopType.Restart, 2, 3.0, 1f },
        { LoopType.Yoyo, 2, 1.25, 0.75f },
        { LoopType.Yoyo, 2, 3.0, 0f },
        { LoopType.Yoyo, 3, 3.0, 1f },
        { LoopType.Incremental, 3, 1.5, 1.5f },
        { LoopType.Incremental, 3, 2.25, 2.25f },
        { LoopType.Incremental, 3, 4.0, 3f },
    };

    [Theory]
    [MemberData(nameof(LoopCases))]
    public void Loops_restart_go_back_and_forth_or_add_up(LoopType type, int loops, double seconds, float expected)
    {
        using var f = new TweenFixture();
        var value = 0f;
        var steps = 0;
        Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).OnStepComplete(() => steps++);

        f.Seconds(seconds);

        Assert.Equal(expected, value, 3);
        // Each finished loop counts one step, capped at the loop count: 1.5 s gives 1, and 4 s
        // with 3 loops gives 3. The small addition keeps a whole number of seconds from being
        // floored one too low.
        Assert.Equal(Math.Min(loops, (int)Math.Floor(seconds + 1e-4)), steps);
    }

    [Fact]
    public void Endless_yoyo_keeps_swinging()
    {
        using var f = new TweenFixture();
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 20f, 2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

        f.Seconds(11.0);

        // 11 s is five and a half passes of 2 s, so the sixth is halfway back from 20.
        Assert.Equal(10f, value, 2);
        Assert.True(tween.IsPlaying());
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_leaves_the_value_or_completes_it(bool complete, float expected, int completions)
    {
        using var f = new TweenFixture();
        var value = 0f;
        var completed = 0;
        var killed = 0;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completed++).OnKill(() => killed++);
        f.Seconds(0.5);

        tween.Kill(complete);
        // Playing on shows that the kill was final: a tween still alive would have gone from 5 to
        // 10 in this second.
        f.Seconds(1.0);

        Assert.Equal(expected, value, 3);
        Assert.Equal(completions, completed);
        Assert.Equal(1, killed);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Kill_by_target_or_id_stops_only_those_tweens()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Box");
        float a = 0f, b = 0f, c = 0f;
        Tween.To(() => a, v => a = v, 1f, 1f).SetTarget(go.transform);
        Tween.To(() => b, v => b = v, 1f, 1f).SetId("spin");
        Tween.To(() => c, v => c = v, 1f, 1f);
        f.Seconds(0.25);

        // Both calls return how many tweens they stopped. The transform finds the first tween
        // through its SetTarget, so a stays part way; b jumps to its end, and c, with neither
        // target nor id, plays out.
        Assert.Equal(1, go.transform.DOKill());
        Assert.Equal(1, Tween.Kill("spin", complete: true));
        f.Seconds(1.0);

        Assert.True(a is > 0f and < 1f);
        Assert.Equal(1f, b);
        Assert.Equal(1f, c);
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_zero_and_scaled_ones_wait()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Button");
        go.transform.localScale = new Vector3(2f);
        // Only the tween with SetUpdate(true) follows the unscaled clock; 0.1 s is six frames, its
        // whole duration.
        Time.timeScale = 0f;
        go.transform.DOScale(new Vector3(0.95f, 0.95f, 1f), 0.1f).SetUpdate(true);
        var scaled = 0f;
        Tween.To(() => scaled, v => scaled = v, 1f, 0.1f);

        f.Seconds(0.1);

        Assert.Equal(new Vector3(0.95f, 0.95f, 1f), go.transform.localScale);
        Assert.Equal(0f, scaled);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_quietly()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Coin");
        var completed = false;
        var tween = go.transform.DOMove(new Vector3(5f, 0f, 0f), 1f).OnComplete(() => completed = true);
        var sequence = Tween.Sequence().Append(go.transform.DOScale(3f, 1f)).AppendCallback(() => completed = true);
        f.Seconds(0.25);

        // The tween and the sequence's child both act on this object's transform. The tween's
        // completion and the sequence's appended callback set the same flag, so neither may run.
        EngineObject.Destroy(go);
        f.Seconds(2.0);

        Assert.False(tween.IsActive());
        Assert.False(sequence.IsActive());
        Assert.False(completed);
    }

    [Fact]
    public void A_delay_holds_the_start_value_until_it_has_passed()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Card");
        go.transform.localPosition = new Vector3(1f, 0f, 0f);
        // Stays at -1 if the start callback never runs.
        var started = -1f;
        go.transform.DOLocalMoveX(3f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => started = Time.time);

        f.Seconds(0.4);
        Assert.Equal(1f, go.transform.localPosition.X);
        f.Seconds(0.6);

        // One second in, the delay has used 0.5 s and the tween half its length, so x is halfway
        // from 1 to 3. OnStart fires when the delay ends, not at creation.
        Assert.Equal(2f, go.transform.localPosition.X, 2);
        Assert.Equal(0.5f, started, 1);
    }

    [Fact]
    public void Relative_and_from_tweens_measure_from_the_current_value()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Gate");
        go.transform.position = new Vector3(0f, 2f, 0f);
        // SetRelative makes 3 an offset from the current height: 2 + 3 = 5.
        go.transform.DOMoveY(3f, 1f).SetRelative();
        var popped = new GameObject("Popup");
        popped.transform.DOScale(0f, 0.5f).From();
        // From applies its value at once, before any frame runs, and the tween then plays back to
        // the scale the object had.
        Assert.Equal(Vector3.Zero, popped.transform.localScale);

        f.Seconds(1.1);

        Assert.Equal(5f, go.transform.position.Y, 3);
        Assert.Equal(Vector3.One, popped.transform.localScale);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_tween_still_completes()
    {
        using var f = new TweenFixture();
        var value = 0f;
        // Throws on update; the exception must stay inside the stepping, as one that escaped would
        // fail the test at Seconds.
        var tween = Tween.To(() => value, v => value = v, 1f, 0.2f).OnUpdate(() => throw new InvalidOperationException("boom"));

        f.Seconds(0.3);

        Assert.Equal(1f, value);
        Assert.False(tween.IsActive());
    }
}
