/*
 * Runs coroutines as enumerators that are advanced one step at a time. Start runs a routine up to
 * its first yield, and Schedule turns the yielded value into a wait kind stored on the coroutine.
 * Each Resume method then runs a pass over the active list, where Ready tests the wait and Advance
 * takes the next step. Stopping or finishing only sets flags; entries leave the list at the end of
 * a pass, so loops over it aren't disturbed by a Stop.
 */
using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Coroutines;

/// <summary>
/// Resumes coroutines at their points in the frame: after Update (most waits), after each fixed step
/// (WaitForFixedUpdate) and at the end of the frame (WaitForEndOfFrame). A coroutine never resumes in the
/// same pass in which it yielded, and frame waits always last at least one frame.
/// </summary>
internal sealed class CoroutineScheduler
{
    private readonly EngineRuntime runtime;
    private readonly List<Coroutine> active = [];
    /// <summary>
    /// Number of the current pass; Schedule stamps it on a coroutine so that the same pass won't
    /// resume it again.
    /// </summary>
    private long pass;
    private bool removalPending;

    public CoroutineScheduler(EngineRuntime runtime)
    {
        this.runtime = runtime;
    }

    public int Count => active.Count;

    /// <summary>
    /// The routine's first step runs inside this call, so the returned coroutine may already be
    /// done.
    /// </summary>
    public Coroutine Start(MonoBehaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        active.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    /// <summary>
    /// Marks the coroutine and, through Child, any enumerator it is waiting on. A coroutine may
    /// stop itself while running; Advance notices this after MoveNext.
    /// </summary>
    public void Stop(Coroutine coroutine)
    {
        if (coroutine.isDone)
        {
            return;
        }

        coroutine.isDone = true;
        removalPending = true;
        if (coroutine.Child is { } child)
        {
            Stop(child);
        }
    }

    public void Stop(MonoBehaviour owner, IEnumerator routine)
    {
        foreach (var c in active)
        {
            if (!c.isDone && c.Owner == owner && ReferenceEquals(c.Routine, routine))
            {
                Stop(c);
            }
        }
    }

    public void StopAll(MonoBehaviour owner)
    {
        foreach (var c in active)
        {
            if (!c.isDone && c.Owner == owner)
            {
                Stop(c);
            }
        }
    }

    /// <summary>Resumes the waits that end after Update.</summary>
    public void ResumeAfterUpdate() => RunPass(static k => k is not (WaitKind.EndOfFrame or WaitKind.FixedUpdate));

    public void ResumeAfterFixedStep() => RunPass(static k => k == WaitKind.FixedUpdate);

    public void ResumeAtEndOfFrame() => RunPass(static k => k == WaitKind.EndOfFrame);

    private void RunPass(Func<WaitKind, bool> kinds)
    {
        pass++;
        // Coroutines started during the pass are appended beyond this end and wait for a later
        // one.
        var end = active.Count;
        for (var i = 0; i < end; i++)
        {
            var c = active[i];
            // Running skips a coroutine whose MoveNext is still on the stack, in case a pass is
            // started from inside it.
            if (c.isDone || c.Running || c.YieldPass >= pass || !kinds(c.Kind))
            {
                continue;
            }

            if (Ready(c))
            {
                Advance(c);
            }
        }

        if (removalPending)
        {
            active.RemoveAll(static c => c.isDone);
            removalPending = false;
        }
    }

    private bool Ready(Coroutine c)
    {
        var time = runtime.Time;
        // Even a wait of zero seconds yielded in frame 10 can't end before frame 11.
        var laterFrame = time.frameCount > c.YieldFrame;
        switch (c.Kind)
        {
            case WaitKind.NextFrame:
                return laterFrame;
            case WaitKind.Seconds:
                return laterFrame && time.timeAsDouble >= c.ResumeAt;
            case WaitKind.Realtime:
                return laterFrame && time.unscaledTimeAsDouble >= c.ResumeAt;
            case WaitKind.Until:
                return laterFrame && Evaluate(c, ((WaitUntil)c.Awaited!).Predicate, expected: true);
            case WaitKind.While:
                return laterFrame && Evaluate(c, ((WaitWhile)c.Awaited!).Predicate, expected: false);
            case WaitKind.Custom:
                return laterFrame && !KeepWaiting(c);
            case WaitKind.Nested:
                // A child started from an enumerator sits after its parent in the list, so when it
                // runs to its end in this pass the parent has already been checked and goes on in
                // a later one.
                return laterFrame && ((Coroutine)c.Awaited!).isDone;
            case WaitKind.Task:
                // Has no frame check, so it may resume in the same frame if a later pass comes.
                // Faulted and cancelled tasks count as completed too, and their exception isn't
                // rethrown here.
                return ((Task)c.Awaited!).IsCompleted;
            case WaitKind.Operation:
                return laterFrame && ((IAwaitableOperation)c.Awaited!).isDone;
            // End-of-frame and fixed-step waits land here: the pass filter has already picked the
            // right moment, so nothing is left to test.
            default:
                return true;
        }
    }

    // Checked every frame while waiting: read directly, without a closure per check.
    private static bool KeepWaiting(Coroutine c)
    {
        try
        {
            return ((CustomYieldInstruction)c.Awaited!).keepWaiting;
        }
        catch (Exception e)
        {
            Lifecycle.ReportException(c.Owner, "coroutine wait", e);
            // False ends the wait, so a throwing instruction is reported once and the routine
            // moves on.
            return false;
        }
    }

    private static bool Evaluate(Coroutine c, Func<bool> predicate, bool expected)
    {
        try
        {
            return predicate() == expected;
        }
        catch (Exception e)
        {
            Lifecycle.ReportException(c.Owner, "coroutine wait", e);
            // A predicate that throws ends the wait rather than holding the sequence for ever.
            return true;
        }
    }

    private void Advance(Coroutine c)
    {
        // Destroying the owner is noticed here, when the coroutine is next due, and its code
        // doesn't run again.
        if (c.Owner.destroyed)
        {
            Stop(c);
            return;
        }

        bool more;
        c.Running = true;
        try
        {
            more = c.Routine.MoveNext();
        }
        catch (Exception e)
        {
            Lifecycle.ReportException(c.Owner, "coroutine", e);
            // An exception ends this coroutine alone; the pass goes on with the others.
            more = false;
        }
        finally
        {
            c.Running = false;
        }

        // The routine may have been stopped during its own MoveNext. Scheduling it anyway could
        // start a child that nobody would stop.
        if (c.isDone)
        {
            return;
        }

        if (!more)
        {
            c.isDone = true;
            removalPending = true;
            return;
        }

        Schedule(c, c.Routine.Current);
    }

    private void Schedule(Coroutine c, object? yielded)
    {
        var time = runtime.Time;
        c.YieldFrame = time.frameCount;
        c.YieldPass = pass;
        c.Awaited = yielded;
        c.Child = null;
        switch (yielded)
        {
            case null:
                c.Kind = WaitKind.NextFrame;
                break;
            case WaitForSeconds w:
                c.Kind = WaitKind.Seconds;
                // The deadline is fixed at the yield: 1.5 seconds yielded at time 12 resumes in
                // the first after-Update pass at 13.5 or later.
                c.ResumeAt = time.timeAsDouble + w.seconds;
                break;
            case WaitForSecondsRealtime r:
                c.Kind = WaitKind.Realtime;
                c.ResumeAt = time.unscaledTimeAsDouble + r.seconds;
                break;
            case WaitUntil:
                c.Kind = WaitKind.Until;
                break;
            case WaitWhile:
                c.Kind = WaitKind.While;
                break;
            case WaitForEndOfFrame:
                c.Kind = WaitKind.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                c.Kind = WaitKind.FixedUpdate;
                break;
            // Child stays null here, so stopping the waiting coroutine leaves this separately
            // started one running.
            case Coroutine nested:
                c.Kind = WaitKind.Nested;
                break;
            case IEnumerator inner:
                c.Kind = WaitKind.Nested;
                // Runs the inner routine to its first yield at once. Even if it finishes there,
                // the outer one waits for a later frame.
                var child = Start(c.Owner, inner);
                c.Child = child;
                c.Awaited = child;
                break;
            case Task:
                c.Kind = WaitKind.Task;
                break;
            case CustomYieldInstruction:
                c.Kind = WaitKind.Custom;
                break;
            case IAwaitableOperation:
                c.Kind = WaitKind.Operation;
                break;
            // Any other yielded value, such as a number, just waits one frame.
            default:
                c.Kind = WaitKind.NextFrame;
                break;
        }
    }
}
