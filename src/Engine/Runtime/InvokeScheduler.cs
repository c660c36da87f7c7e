/*
 * Keeps timed calls owned by behaviours and runs the due ones when the frame loop calls Run, after
 * coroutines resume. Add resolves a method name to a delegate once and stores an absolute due
 * time. Cancel and CancelAll just flag entries, and the sweep at the end of Run takes them out of
 * the list. Run walks a separate due list, so a callback may add or cancel calls while it works.
 */
using System.Reflection;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Runtime;

/// <summary>Named and delegate delayed calls in scaled time. They survive deactivation, not destruction.</summary>
internal sealed class InvokeScheduler
{
    private const BindingFlags InstanceAll = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private readonly EngineRuntime runtime;
    private readonly List<Entry> entries = [];
    private readonly List<Entry> due = [];

    public InvokeScheduler(EngineRuntime runtime)
    {
        this.runtime = runtime;
    }

    public void Add(MonoBehaviour owner, string? methodName, Action? action, float delay, float repeatRate)
    {
        if (action is null)
        {
            var method = FindMethod(owner.GetType(), methodName!);
            if (method is null)
            {
                Debug.LogError($"Invoke: {owner.GetType().Name} has no parameterless method {methodName}");
                return;
            }

            action = (Action)method.CreateDelegate(typeof(Action), owner);
        }

        // A negative delay counts as zero. A call added from inside a running callback waits for
        // the next Run even at zero delay, since the due list is already filled.
        entries.Add(new Entry(owner, methodName, action, runtime.Time.timeAsDouble + Math.Max(0f, delay), repeatRate));
    }

    public void Cancel(MonoBehaviour owner, string methodName)
    {
        foreach (var e in entries)
        {
            if (e.Owner == owner && e.Name == methodName)
            {
                e.Cancelled = true;
            }
        }
    }

    public void CancelAll(MonoBehaviour owner)
    {
        foreach (var e in entries)
        {
            if (e.Owner == owner)
            {
                e.Cancelled = true;
            }
        }
    }

    public bool IsInvoking(MonoBehaviour owner, string? methodName)
    {
        foreach (var e in entries)
        {
            if (!e.Cancelled && e.Owner == owner && (methodName is null || e.Name == methodName))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs every call whose time has come, in the order of their times.</summary>
    public void Run()
    {
        if (entries.Count == 0)
        {
            return;
        }

        var now = runtime.Time.timeAsDouble;
        due.Clear();
        foreach (var e in entries)
        {
            if (!e.Cancelled && e.At <= now)
            {
                due.Add(e);
            }
        }

        due.Sort(static (a, b) => a.At.CompareTo(b.At));
        foreach (var e in due)
        {
            // Checked again because an earlier callback in this pass may have cancelled the call
            // or destroyed its owner.
            if (e.Cancelled || e.Owner.destroyed)
            {
                e.Cancelled = true;
                continue;
            }

            if (e.Repeat > 0f)
            {
                // Steps from the scheduled time, not from now, so late frames cause no drift. Each
                // Run fires an entry at most once: due at 1.0, repeating every 0.5, with now at
                // 2.2, it fires once, moves to 1.5 and fires again next Run.
                e.At += e.Repeat;
            }
            else
            {
                // Flagged before the action, so IsInvoking already ignores this call inside its
                // own callback and an exception can't make it run again.
                e.Cancelled = true;
            }

            try
            {
                e.Action();
            }
            catch (Exception ex)
            {
                Lifecycle.ReportException(e.Owner, $"Invoke {e.Name ?? "action"}", ex);
            }
        }

        entries.RemoveAll(static e => e.Cancelled || e.Owner.destroyed);
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        // Walks up from the most derived type because reflection on a derived type doesn't return
        // private methods of its bases; the nearest declaration wins.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var m = t.GetMethod(name, InstanceAll | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is not null)
            {
                return m;
            }
        }

        return null;
    }

    private sealed class Entry(MonoBehaviour owner, string? name, Action action, double at, float repeat)
    {
        public MonoBehaviour Owner { get; } = owner;

        public string? Name { get; } = name;

        public Action Action { get; } = action;

        public double At { get; set; } = at;

        public float Repeat { get; } = repeat;

        public bool Cancelled { get; set; }
    }
}
