/*
 * Exercises Tween.Sequence, callbacks that kill their own tween, and Tween.DelayedCall against a
 * simulated clock. Each test opens a TweenFixture, builds its tweens, steps frames of 1/60 s with
 * f.Seconds and checks what the setters and callbacks left behind. The fixture has to come first,
 * because it makes current the runtime that the tweens, game objects and Time then work in.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Engine.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void Append_join_insert_and_callbacks_run_in_timeline_order()
    {
        using var f = new TweenFixture();
        var log = new List<(string What, float At)>();
        float a = 0f, b = 0f, c = 0f, d = 0f;
        void Mark(string what) => log.Add((what, Time.time));

        // A fills 0 to 1 s, B joins at A's start, C sits at 0.25 s, D runs from 1 to 1.5 s and the
        // interval stretches the end to 2 s. The insertions do not move the place where the next
        // Append goes.
        var s = Tween.Sequence()
            .Append(Tween.To(() => a, v => a = v, 1f, 1f).OnStart(() => Mark("A")).OnComplete(() => Mark("A done")))
            .Join(Tween.To(() => b, v => b = v, 1f, 0.5f).OnStart(() => Mark("B")))
            .AppendCallback(() => Mark("after A"))
            .Insert(0.25f, Tween.To(() => c, v => c = v, 1f, 0.25f).OnStart(() => Mark("C")))
            .Append(Tween.To(() => d, v => d = v, 1f, 0.5f).OnStart(() => Mark("D")))
            .InsertCallback(0.1f, () => Mark("at 0.1"))
            .AppendInterval(0.5f)
            .AppendCallback(() => Mark("end"))
            .OnComplete(() => Mark("sequence done"));

        Assert.Equal(2f, s.Duration, 4);
        f.Seconds(2.2);

        // Three entries fall together at 1 s and their order is fixed: A completes, the appended
        // callback runs, then D starts.
        Assert.Equal(["A", "B", "at 0.1", "C", "A done", "after A", "D", "end", "sequence done"], log.Select(e => e.What).ToArray());
        var at = log.ToDictionary(e => e.What, e => e.At);
        Assert.Equal(0.25f, at["C"], 1);
        Assert.Equal(1f, at["after A"], 1);
        Assert.Equal(2f, at["end"], 1);
        Assert.Equal((1f, 1f, 1f, 1f), (a, b, c, d));
    }

    [Fact]
    public void Two_moves_of_one_object_play_one_after_the_other()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Mover");
        // Both moves are created at once, yet the second must start from where the first ends: at
        // 1.5 s the object is halfway from (4, 0, 0) to (4, 2, 0).
        Tween.Sequence()
            .Append(go.transform.DOMove(new Vector3(4f, 0f, 0f), 1f).SetEase(Ease.Linear))
            .Append(go.transform.DOMove(new Vector3(4f, 2f, 0f), 1f).SetEase(Ease.Linear));

        f.Seconds(0.5);
        Assert.Equal(new Vector3(2f, 0f, 0f), go.transform.position, new Vec3Tolerance(0.01f));
        f.Seconds(1.0);
        Assert.Equal(new Vector3(4f, 1f, 0f), go.transform.position, new Vec3Tolerance(0.01f));
        f.Seconds(1.0);
        Assert.Equal(new Vector3(4f, 2f, 0f), go.transform.position, new Vec3Tolerance(0.001f));
    }

    [Fact]
    public void A_yoyo_sequence_swings_its_children_back_and_forth()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Handle");
        var passes = 0;
        Tween.Sequence()
            .Append(go.transform.DOLocalMoveX(2f, 1f).SetEase(Ease.Linear))
            .SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => passes++);

        // After 1.5 s the second pass is halfway back to 0; after 2.5 s the third is halfway out
        // again. Both read 1, with two passes complete.
        f.Seconds(1.5);
        Assert.Equal(1f, go.transform.localPosition.X, 2);
        f.Seconds(1.0);
        Assert.Equal(1f, go.transform.localPosition.X, 2);
        Assert.Equal(2, passes);
    }

    [Fact]
    public void A_restarting_sequence_replays_its_callbacks_every_loop()
    {
        using var f = new TweenFixture();
        var hits = 0;
        var value = 0f;
        Tween.Sequence()
            .AppendCallback(() => hits++)
            .Append(Tween.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(3);

        // With loops of 0.5 s, 1.25 s lands halfway through the third, so the callback at each
        // loop's start has run three times.
        f.Seconds(1.25);
        Assert.Equal(3, hits);
        Assert.Equal(0.5f, value, 2);
    }

    [Fact]
    public void Killing_a_sequence_with_completion_finishes_every_child_and_callback()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Lamp");
        var called = false;
        var s = Tween.Sequence()
            .Append(go.transform.DOScale(2f, 1f))
            .AppendCallback(() => called = true)
            .Append(go.transform.DOLocalMoveY(3f, 1f));
        f.Seconds(0.2);

        // At 0.2 s only the scale has begun; completing must still run the callback and the move
        // that lie ahead.
        s.Kill(complete: true);

        Assert.True(called);
        Assert.Equal(new Vector3(2f), go.transform.localScale);
        Assert.Equal(3f, go.transform.localPosition.Y);
    }

    [Fact]
    public void A_sequence_completed_from_its_own_callback_finishes_once()
    {
        using var f = new TweenFixture();
        var go = new GameObject("Door");
        var ends = 0;
        var completions = 0;
        Sequence? s = null;
        // The callback reads s when a frame runs it, after the assignment. Killing with completion
        // from inside the sequence's own update must not run the later callbacks twice.
        s = Tween.Sequence()
            .AppendCallback(() => s!.Kill(complete: true))
            .Append(go.transform.DOLocalMoveY(5f, 1f))
            .AppendCallback(() => ends++)
            .OnComplete(() => completions++);

        f.Seconds(0.1);

        Assert.False(s.IsActive());
        Assert.Equal(5f, go.transform.localPosition.Y);
        Assert.Equal((1, 1), (ends, completions));
    }

    [Fact]
    public void A_tween_killed_from_its_own_update_stops_without_completing()
    {
        using var f = new TweenFixture();
        var value = 0f;
        var completed = false;
        Tweener? t = null;
        // The tween lasts three frames, so a kill in its first update leaves the value strictly
        // between 0 and 1.
        t = Tween.To(() => value, v => value = v, 1f, 0.05f).OnUpdate(() => t!.Kill()).OnComplete(() => completed = true);

        f.Seconds(0.2);

        Assert.False(completed);
        Assert.True(value is > 0f and < 1f);
    }

    [Theory]
    [InlineData(false, 0.5, false)]
    [InlineData(false, 1.05, true)]
    [InlineData(true, 1.05, true)]
    public void A_delayed_call_waits_its_delay_in_the_chosen_time(bool ignoreTimeScale, double seconds, bool expected)
    {
        using var f = new TweenFixture();
        var called = false;
        Tween.DelayedCall(1f, () => called = true, ignoreTimeScale);
        // With scaled time stopped, only the unscaled clock can bring the call due; 1.05 s is 63
        // frames, just past the delay.
        if (ignoreTimeScale)
        {
            Time.timeScale = 0f;
        }

        f.Seconds(seconds);

        Assert.Equal(expected, called);
    }

    [Fact]
    public void A_killed_delayed_call_never_runs()
    {
        using var f = new TweenFixture();
        var called = false;
        var call = Tween.DelayedCall(0.5f, () => called = true);
        f.Seconds(0.25);

        call.Kill();
        f.Seconds(1.0);

        Assert.False(called);
    }
}
