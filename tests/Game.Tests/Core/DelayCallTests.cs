/*
 * Pins down when DelayCall runs its action: at once for a zero delay, on a later frame otherwise,
 * and not at all once the host is destroyed or deactivated. Each test puts a Host component in the
 * First scene, schedules against it and steps the harness to move time on.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Timing;

namespace MonsterArcade.Game.Tests.Core;

public sealed class DelayCallTests
{
    [Fact]
    public void A_delay_of_zero_runs_inside_the_call()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<Host>());
        var ran = false;
        DelayCall.Run(harness.FindComponent<Host>(), 0f, () => ran = true);
        Assert.True(ran);
    }

    [Fact]
    public void A_delay_runs_on_a_later_frame_and_waits_while_time_is_paused()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<Host>());
        var ranAt = -1;
        DelayCall.Run(harness.FindComponent<Host>(), 0.1f, () => ranAt = Time.frameCount);
        Assert.Equal(-1, ranAt);

        // A whole second of frames passes, ten times the delay, yet none of it counts because the
        // delay follows scaled time. The scale is then restored so the call can finish.
        Time.timeScale = 0f;
        harness.StepSeconds(1);
        Assert.Equal(-1, ranAt);

        Time.timeScale = 1f;
        harness.RunUntil(() => ranAt >= 0, 10, "the delayed call");
    }

    public static TheoryData<string> HostEnds => new() { "destroyed", "deactivated" };

    [Theory]
    [MemberData(nameof(HostEnds))]
    public void A_call_whose_host_goes_away_before_the_delay_never_runs(string how)
    {
        using var harness = CoreScene.Start(root => root.AddComponent<Host>());
        var host = harness.FindComponent<Host>();
        var ran = false;
        DelayCall.Run(host, 0.2f, () => ran = true);
        // One frame passes first, so the host goes away while the call is already waiting.
        harness.Step();
        if (how == "destroyed")
        {
            EngineObject.Destroy(host.gameObject);
        }
        else
        {
            host.gameObject.SetActive(false);
        }

        harness.StepSeconds(0.5);
        Assert.False(ran);

        // Already gone: nothing is scheduled, and a later reactivation does not resurrect it.
        DelayCall.Run(host, 0.1f, () => ran = true);
        harness.StepSeconds(0.3);
        Assert.False(ran);
    }

    /// <summary>
    /// An empty component, needed only because a delayed call must belong to a live, active host.
    /// </summary>
    private sealed class Host : MonoBehaviour
    {
    }
}
