/*
 * Carries behaviours from creation to their per-frame callbacks. OnComponentAdded,
 * OnEnabledChanged and RefreshActivation lead to WakeOrEnable, Enable or Disable; a first Enable
 * queues the behaviour for ProcessStarts, which calls Start and registers it in the lists that
 * RunPass walks. Progress is kept in flags on the behaviour: awoken, enableCalled and started are
 * set before the matching callback, so a callback that re-enters this class does not trigger
 * itself again. SuspendWake and ResumeWake must be paired, as they count nesting.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Runtime;

/// <summary>
/// Wakes, enables, starts, updates, disables and destroys behaviours in the documented order, isolating
/// every callback so that one failing component cannot stop the frame.
/// </summary>
internal sealed partial class Lifecycle
{
    private readonly EngineRuntime runtime;
    private readonly List<Behaviour> pendingWake = [];
    private readonly List<Behaviour> pendingStart = [];
    private readonly List<EngineObject> pendingDestroy = [];
    private readonly List<(EngineObject Target, double At)> timedDestroy = [];
    /// <summary>
    /// Used as a stack by nested RefreshActivation calls; each one owns the range from its own
    /// start index and removes it at the end.
    /// </summary>
    private readonly List<GameObject> changed = [];
    /// <summary>
    /// Valid only until the next callback, since a nested RefreshActivation refills it.
    /// </summary>
    private readonly List<Behaviour> scratch = [];
    private int wakeSuspended;

    public Lifecycle(EngineRuntime runtime)
    {
        this.runtime = runtime;
        // Each list gets its own slot field on the behaviour, so one behaviour can be in all three
        // lists.
        FixedList = new BehaviourList(b => b.fixedSlot, (b, s) => b.fixedSlot = s);
        UpdateList = new BehaviourList(b => b.updateSlot, (b, s) => b.updateSlot = s);
        LateList = new BehaviourList(b => b.lateSlot, (b, s) => b.lateSlot = s);
    }

    internal BehaviourList FixedList { get; }

    internal BehaviourList UpdateList { get; }

    internal BehaviourList LateList { get; }

    /// <summary>While suspended (a scene or prefab is being built), new components wait to wake until resumed.</summary>
    public void SuspendWake() => wakeSuspended++;

    public void ResumeWake()
    {
        // Only the outermost resume wakes anything: with two suspends, the first resume goes from
        // 2 to 1 and returns.
        if (--wakeSuspended > 0)
        {
            return;
        }

        wakeSuspended = 0;
        for (var i = 0; i < pendingWake.Count; i++)
        {
            var b = pendingWake[i];
            // What was destroyed or deactivated while waiting is dropped; a deactivated one wakes
            // through RefreshActivation when its object becomes active.
            if (!b.destroyed && b.gameObject.activeInHierarchyField)
            {
                WakeOrEnable(b);
            }
        }

        pendingWake.Clear();
    }

    public void OnComponentAdded(Component component)
    {
        // A component on an inactive object is not queued; RefreshActivation wakes it later.
        if (component is Behaviour b && component.gameObject.activeInHierarchyField)
        {
            if (wakeSuspended > 0)
            {
                pendingWake.Add(b);
            }
            else
            {
                WakeOrEnable(b);
            }
        }
    }

    public void OnEnabledChanged(Behaviour b)
    {
        // Before Awake the field alone matters: WakeOrEnable reads it when the behaviour wakes.
        if (!b.awoken)
        {
            return;
        }

        // Comparing with enableCalled makes setting the same value twice harmless.
        if (b.enabledField && b.gameObject.activeInHierarchyField && !b.enableCalled)
        {
            Enable(b);
        }
        else if (!b.enabledField && b.enableCalled)
        {
            Disable(b);
        }
    }

    /// <summary>Recomputes activeInHierarchy below <paramref name="go"/> and runs the callbacks of what changed.</summary>
    public void RefreshActivation(GameObject go)
    {
        // A root has no parent and counts as having an active one.
        var parentActive = go.transformField.parentField?.gameObject.activeInHierarchyField ?? true;
        var target = parentActive && go.activeSelfField;
        // With an inactive parent, switching go on gives false again, so neither it nor anything
        // below it changes.
        if (target == go.activeInHierarchyField)
        {
            return;
        }

        var start = changed.Count;
        // All flags in the subtree are updated before the first callback, so callbacks see the new
        // state throughout.
        Collect(go, target);
        var end = changed.Count;
        for (var i = start; i < end; i++)
        {
            var obj = changed[i];
            // An earlier callback may have destroyed this object or switched it back; a nested
            // call has then handled it.
            if (obj.destroyed || obj.activeInHierarchyField != target)
            {
                continue;
            }

            scratch.Clear();
            foreach (var c in obj.components)
            {
                if (c is Behaviour b)
                {
                    scratch.Add(b);
                }
            }

            // Copied because callbacks can add components or refill scratch through a nested call.
            var behaviours = scratch.ToArray();
            foreach (var b in behaviours)
            {
                if (b.destroyed)
                {
                    continue;
                }

                if (target)
                {
                    // Only behaviours that have not woken wait for ResumeWake; woken ones are
                    // enabled even while suspended.
                    if (wakeSuspended > 0 && !b.awoken)
                    {
                        pendingWake.Add(b);
                    }
                    else if (obj.activeInHierarchyField)
                    {
                        WakeOrEnable(b);
                    }
                }
                else
                {
                    Disable(b);
                    if (b is MonoBehaviour mb)
                    {
                        // Stopped even if the behaviour was already disabled. Switching off
                        // enabled alone goes through OnEnabledChanged and leaves coroutines
                        // running.
                        runtime.Coroutines.StopAll(mb);
                    }
                }
            }
        }

        changed.RemoveRange(start, end - start);
    }

    /// <summary>
    /// The object's flag must be written before the recursion, because each child reads its
    /// parent's flag. The descent ends at an object whose state does not change, such as a child
    /// that is itself switched off.
    /// </summary>
    private void Collect(GameObject go, bool target)
    {
        var parentActive = go.transformField.parentField?.gameObject.activeInHierarchyField ?? true;
        var state = parentActive && go.activeSelfField;
        if (state == go.activeInHierarchyField)
        {
            return;
        }

        go.activeInHierarchyField = state;
        changed.Add(go);
        foreach (var child in go.transformField.children)
        {
            Collect(child.gameObject, target);
        }
    }

    /// <summary>
    /// Awake runs once, even when the component is disabled, provided its object is active;
    /// OnEnable needs both.
    /// </summary>
    private void WakeOrEnable(Behaviour b)
    {
        if (!b.awoken)
        {
            b.awoken = true;
            if (b.Info.Has(Callbacks.Awake))
            {
                Call(b, Callbacks.Awake);
            }
        }

        // Checked after Awake because Awake may destroy, disable or deactivate the behaviour, or
        // have enabled it already.
        if (!b.destroyed && b.enabledField && b.gameObject.activeInHierarchyField && !b.enableCalled)
        {
            Enable(b);
        }
    }

    private void Enable(Behaviour b)
    {
        b.enableCalled = true;
        if (b.Info.Has(Callbacks.OnEnable))
        {
            Call(b, Callbacks.OnEnable);
        }

        // OnEnable may have disabled or destroyed the behaviour; going on would register it for
        // updates while off.
        if (!b.enableCalled || b.destroyed)
        {
            return;
        }

        // A behaviour enabled again after Start returns straight to the lists. One switched off
        // and on before Start keeps its single queue entry through startQueued.
        if (b.started)
        {
            Register(b);
        }
        else if (!b.startQueued)
        {
            b.startQueued = true;
            pendingStart.Add(b);
        }
    }

    private void Disable(Behaviour b)
    {
        if (!b.enableCalled)
        {
            return;
        }

        // Cleared first, so a Disable nested in OnDisable returns at once and RunPass skips the
        // behaviour from now on.
        b.enableCalled = false;
        Unregister(b);
        if (b.Info.Has(Callbacks.OnDisable))
        {
            Call(b, Callbacks.OnDisable);
        }
    }

    /// <summary>Runs Start for every behaviour enabled since the last call, before its first Update.</summary>
    public void ProcessStarts()
    {
        // Count is read on each turn, so a behaviour enabled inside a Start gets its own Start in
        // this same pass.
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var b = pendingStart[i];
            b.startQueued = false;
            // One disabled before its Start loses its place here; startQueued is already false, so
            // the next Enable queues it again.
            if (b.destroyed || b.started || !b.enableCalled)
            {
                continue;
            }

            b.started = true;
            if (b.Info.Has(Callbacks.Start))
            {
                Call(b, Callbacks.Start);
            }

            // Start may have disabled or destroyed the behaviour.
            if (b.enableCalled && !b.destroyed)
            {
                Register(b);
            }
        }

        pendingStart.Clear();
    }

    /// <summary>
    /// Lists are joined only for callbacks the type has, so the passes make no empty calls.
    /// </summary>
    private void Register(Behaviour b)
    {
        var info = b.Info;
        if (info.Has(Callbacks.FixedUpdate))
        {
            FixedList.Add(b);
        }

        if (info.Has(Callbacks.Update))
        {
            UpdateList.Add(b);
        }

        if (info.Has(Callbacks.LateUpdate))
        {
            LateList.Add(b);
        }
    }

    private void Unregister(Behaviour b)
    {
        FixedList.Remove(b);
        UpdateList.Remove(b);
        LateList.Remove(b);
    }

    /// <summary>Calls one per-frame callback on every registered behaviour.</summary>
    public void RunPass(BehaviourList list, Callbacks kind)
    {
        // The end is fixed here, so the pass does not run past it when the list grows.
        var end = list.BeginWalk();
        var i = 0;
        try
        {
            // One try per pass, not per call: after a failure the walk resumes at the next behaviour.
            while (i < end)
            {
                try
                {
                    switch (kind)
                    {
                        case Callbacks.Update: WalkUpdate(list, ref i, end); break;
                        case Callbacks.FixedUpdate: WalkFixed(list, ref i, end); break;
                        default: WalkLate(list, ref i, end); break;
                    }
                }
                catch (Exception e)
                {
                    // The shared index still points at the behaviour that threw. An empty slot
                    // leaves no behaviour to name, so nothing is logged.
                    if (list.Items[i] is { } failed)
                    {
                        ReportException(failed, kind.ToString(), e);
                    }

                    // Without this step the same behaviour would be called again forever: a throw
                    // at 3 resumes at 4.
                    i++;
                }
            }
        }
        finally
        {
            list.EndWalk();
        }
    }

    // One loop per callback so the call in the loop is a plain virtual call. The array is read each time:
    // an Add during the pass may have grown it. The index is shared with the caller, which resumes after a throw.
    private static void WalkUpdate(BehaviourList list, ref int i, int end)
    {
        for (; i < end; i++)
        {
            var b = list.Items[i];
            // Skips emptied slots and behaviours disabled earlier in the pass.
            if (b is not null && b.enableCalled)
            {
                b.Update();
            }
        }
    }

    private static void WalkFixed(BehaviourList list, ref int i, int end)
    {
        for (; i < end; i++)
        {
            var b = list.Items[i];
            if (b is not null && b.enableCalled)
            {
                b.FixedUpdate();
            }
        }
    }

    private static void WalkLate(BehaviourList list, ref int i, int end)
    {
        for (; i < end; i++)
        {
            var b = list.Items[i];
            if (b is not null && b.enableCalled)
            {
                b.LateUpdate();
            }
        }
    }

    /// <summary>Invokes one callback, logging an exception with the object's path instead of passing it on.</summary>
    internal static void Call(Behaviour b, Callbacks kind)
    {
        try
        {
            // Focus and pause are absent because they carry a value; Broadcast calls them itself.
            switch (kind)
            {
                case Callbacks.Awake: b.Awake(); break;
                case Callbacks.OnEnable: b.OnEnable(); break;
                case Callbacks.Start: b.Start(); break;
                case Callbacks.FixedUpdate: b.FixedUpdate(); break;
                case Callbacks.Update: b.Update(); break;
                case Callbacks.LateUpdate: b.LateUpdate(); break;
                case Callbacks.OnDisable: b.OnDisable(); break;
                case Callbacks.OnDestroy: b.OnDestroy(); break;
                case Callbacks.OnApplicationQuit: b.OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            ReportException(b, kind.ToString(), e);
        }
    }

    internal static void ReportException(Component c, string callback, Exception e)
    {
        string path;
        try
        {
            path = c.GetPath();
        }
        catch (InvalidOperationException)
        {
            // A path that cannot be built must not hide the real exception; the log then reads
            // like "? (Enemy.Update)".
            path = "?";
        }

        Debug.LogException(e, $"{path} ({c.GetType().Name}.{callback})");
    }
}
