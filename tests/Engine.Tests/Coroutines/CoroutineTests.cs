/*
 * Checks when coroutines and delayed invokes run, and what stops them. Each test starts an
 * iterator on a Host component, steps the harness by frames or seconds, and looks at a list, flag
 * or counter that the iterator changes. The small iterators at the end are shared: Wait runs an
 * action after one yield, Forever ticks once per frame, and Outer waits on Inner.
 */
using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Coroutines;

public class CoroutineTests
{
    [Fact]
    public void RunsSynchronouslyToTheFirstYield()
    {
        using var h = new GameHarness();
        var host = new GameObject("H").AddComponent<Host>();
        var steps = new List<int>();
        host.StartCoroutine(Steps(steps));
        // The body up to the first yield runs inside StartCoroutine, before any frame, and the
        // rest waits for the next one.
        Assert.Equal([1], steps);
        h.Step();
        Assert.Equal([1, 2], steps);
    }

    [Fact]
    public void WaitForSecondsEndsOnTheFirstFramePastTheTime()
    {
        using var h = new GameHarness();
        var host = new GameObject("H").AddComponent<Host>();
        var doneAtFrame = -1;
        host.StartCoroutine(Wait(new WaitForSeconds(0.03f), () => doneAtFrame = Time.frameCount));

        // Frames of 1/60 s: 0.0167 is short of 0.03, 0.0333 is past it.
        h.Step(1);
        Assert.Equal(-1, doneAtFrame);
        h.Step(1);
        Assert.Equal(2, doneAtFrame);
    }

    [Fact]
    public void TimeScaleZeroFreezesScaledWaitsButNotRealtimeOnes()
    {
        using var h = new GameHarness();
        var host = new GameObject("H").AddComponent<Host>();
        var scaled = false;
        var real = false;
        Time.timeScale = 0f;
        host.StartCoroutine(Wait(new WaitForSeconds(0.1f), () => scaled = true));
        host.StartCoroutine(Wait(new WaitForSecondsRealtime(0.1f), () => real = true));
        // Thirty frames pass in real time, but scaled time stands still, so only the realtime wait
        // can end.
        h.StepSeconds(0.5);
        Assert.True(real);
        Assert.False(scaled);
        Time.timeScale = 1f;
        // The scaled wait was frozen, not dropped. Once time runs again, 0.2 s is enough to cover
        // its 0.1 s.
        h.StepSeconds(0.2);
        Assert.True(scaled);
    }

    [Fact]
    public void DeactivationStopsCoroutinesButDisablingTheComponentDoesNot()
    {
        using var h = new GameHarness();
        var go = new GameObject("H");
        var host = go.AddComponent<Host>();
        var ticks = 0;
        host.StartCoroutine(Forever(() => ticks++));
        // Disabling the component stops its updates but leaves its coroutines running, so three
        // frames still give three ticks.
        host.enabled = false;
        h.Step(3);
        Assert.Equal(3, ticks);

        go.SetActive(false);
        // Turning the object back on does not revive the coroutine, so the count stays at 3.
        go.SetActive(true);
        h.Step(3);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void WaitUntilNestedAndStop()
    {
        using var h = new GameHarness();
        var host = new GameObject("H").AddComponent<Host>();
        var flag = false;
        var order = new List<string>();
        host.StartCoroutine(Outer(order, () => flag));
        h.Step(3);
        // Inner has started but waits on the flag, and three frames pass without Outer going on.
        Assert.Equal(["outer start", "inner"], order);
        flag = true;
        // Two frames leave time for the condition to be seen and for Outer to resume after Inner
        // ends.
        h.Step(2);
        Assert.Equal(["outer start", "inner", "inner done", "outer done"], order);

        var ticks = 0;
        var c = host.StartCoroutine(Forever(() => ticks++));
        h.Step(2);
        host.StopCoroutine(c);
        h.Step(2);
        Assert.Equal(2, ticks);
        // A stopped coroutine reports itself done, even though its loop has no end of its own.
        Assert.True(c.isDone);
    }

    [Fact]
    public void InvokeSurvivesDeactivationAndCancelStopsIt()
    {
        using var h = new GameHarness();
        var go = new GameObject("H");
        var host = go.AddComponent<Host>();
        host.Invoke(nameof(Host.Ping), 0.05f);
        // Unlike a coroutine, a pending Invoke is kept when its object is switched off.
        go.SetActive(false);
        h.StepSeconds(0.1);
        Assert.Equal(1, host.pings);

        // Calls fall due at about 0, 0.1 and 0.2 s within the 0.25 s below. With the earlier ping
        // that makes 4, and the range of 3 to 5 allows for frame timing.
        host.InvokeRepeating(nameof(Host.Ping), 0f, 0.1f);
        h.StepSeconds(0.25);
        Assert.True(host.IsInvoking(nameof(Host.Ping)));
        host.CancelInvoke(nameof(Host.Ping));
        var seen = host.pings;
        h.StepSeconds(0.3);
        Assert.Equal(seen, host.pings);
        Assert.InRange(seen, 3, 5);
    }

    private static IEnumerator Steps(List<int> steps)
    {
        steps.Add(1);
        yield return null;
        steps.Add(2);
    }

    private static IEnumerator Wait(object wait, Action then)
    {
        yield return wait;
        then();
    }

    private static IEnumerator Forever(Action tick)
    {
        // The yield comes before the tick, so starting the coroutine counts nothing and n frames
        // give n ticks.
        while (true)
        {
            yield return null;
            tick();
        }
    }

    private static IEnumerator Outer(List<string> order, Func<bool> flag)
    {
        order.Add("outer start");
        // Yielding another iterator runs it to its end before this one goes on.
        yield return Inner(order, flag);
        order.Add("outer done");
    }

    private static IEnumerator Inner(List<string> order, Func<bool> flag)
    {
        order.Add("inner");
        yield return new WaitUntil(flag);
        order.Add("inner done");
    }

    private sealed class Host : MonoBehaviour
    {
        public int pings;

        /// <summary>
        /// Invoke looks this method up by name, so the tests pass nameof to keep the two in step
        /// when it is renamed.
        /// </summary>
        public void Ping() => pings++;
    }
}
