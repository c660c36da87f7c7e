/*
 * Tests FunctionTimer's countdown, its start, tick and end events, repeating, self-ticking and the
 * remaining share. A timer moves only when something calls Tick: here either the TimerOwner
 * component on each frame, or a ticker object that the timer makes for itself.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Timing;

namespace MonsterArcade.Game.Tests.Core;

public sealed class FunctionTimerTests
{
    [Fact]
    public void One_second_ticks_about_sixty_times_and_ends_on_the_tick_after_crossing_zero()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<TimerOwner>());
        var owner = harness.FindComponent<TimerOwner>();
        var ticks = new List<float>();
        var ends = 0;
        owner.timer.AddTickListener(ticks.Add);
        owner.timer.AddEndListener(() => ends++);

        owner.timer.Start(1f);
        harness.RunUntil(() => ends > 0, 120, "the timer's end");

        // One second at 60 frames per second is about 60 ticks, with one either way for rounding.
        Assert.InRange(ticks.Count, 59, 61);
        // The last tick may report a value just below zero, by at most one frame. The end follows
        // on the next call, which raises no tick, so the owner counts one more than the listener.
        Assert.InRange(ticks[^1], -1f / 60f, 0f);
        Assert.All(ticks.SkipLast(1), t => Assert.True(t > 0f));
        Assert.False(owner.timer.IsRunning);
        Assert.Equal(0f, owner.timer.CurrentTime);
        Assert.Equal(ticks.Count + 1, owner.Ticks);
    }

    [Fact]
    public void A_repeating_timer_restarts_from_its_default_time_with_end_then_start()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<TimerOwner>());
        var owner = harness.FindComponent<TimerOwner>();
        owner.timer.DefaultTime = 30f;
        owner.timer.IsRepeating = true;
        var events = new List<string>();
        owner.timer.AddStartListener(() => events.Add("start"));
        owner.timer.AddEndListener(() => events.Add("end"));

        // The first run lasts the given 5 seconds, but the restart uses DefaultTime. After 5.2
        // seconds about 29.8 of the 30 remain.
        owner.timer.Start(5f);
        harness.StepSeconds(5.2);
        Assert.Equal(["start", "end", "start"], events);
        Assert.True(owner.timer.IsRunning);
        Assert.InRange(owner.timer.CurrentTime, 29.5f, 30f);
    }

    [Fact]
    public void Stopping_a_timer_that_is_not_running_raises_no_end()
    {
        var timer = new FunctionTimer();
        var ends = 0;
        timer.AddEndListener(() => ends++);
        timer.Stop();
        Assert.Equal(0, ends);
    }

    [Fact]
    public void A_self_ticking_timer_makes_one_ticker_under_its_owner_and_runs_silently_without_events()
    {
        using var harness = CoreScene.Start();
        var owner = harness.Find("Root").transform;
        // No component ticks this timer, so it needs _owner as the parent for its ticker.
        var timer = new FunctionTimer { SelfTicking = true, UseEvent = false, _owner = owner };
        var heard = 0;
        timer.AddTickListener(_ => heard++);

        timer.Start(0.5f);
        harness.StepSeconds(0.6);
        Assert.False(timer.IsRunning);
        // The second start must reuse the existing ticker, which the child count of 1 confirms.
        timer.Start(0.5f);
        harness.Step(3);

        Assert.True(timer.IsRunning);
        Assert.Equal(0, heard);
        Assert.Equal(1, owner.childCount);
        Assert.Equal("Ticker", owner.GetChild(0).gameObject.name);
    }

    /// <summary>
    /// The share is current over maximum, so 5 of 10 gives 0.5. A maximum of zero or less gives 0
    /// and avoids the division.
    /// </summary>
    public static TheoryData<float, float, float> NormalizeCases => new()
    {
        { 10f, 5f, 0.5f },
        { 10f, 10f, 1f },
        { 0f, 5f, 0f },
        { -1f, 5f, 0f },
    };

    [Theory]
    [MemberData(nameof(NormalizeCases))]
    public void NormalizeTime_is_the_remaining_share_and_zero_without_a_maximum(float max, float current, float expected)
    {
        var timer = new FunctionTimer { MaxTime = max, CurrentTime = current };
        Assert.Equal(expected, timer.NormalizeTime());
    }

    private sealed class TimerOwner : MonoBehaviour
    {
        public FunctionTimer timer = new();

        public int Ticks { get; private set; }

        protected override void Update()
        {
            // Counted before Tick, so the call that ends the timer is included.
            if (timer.IsRunning)
            {
                Ticks++;
            }

            timer.Tick();
        }
    }
}
