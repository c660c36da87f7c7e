using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Listener bookkeeping shared by <see cref="UIEvent"/> and <see cref="UIEvent{T}"/>. Listeners wired by a scene
/// builder are persistent: <c>RemoveAllListeners</c> only clears the ones added by code, as in the scenes the game
/// was designed with. Persistent listeners run first, then code listeners, each in the order added; one that throws
/// is logged and the rest still run. Listeners added or removed while the event runs take effect next time.
/// </summary>
public abstract class UIEventBase<TDelegate>
    where TDelegate : Delegate
{
    private readonly List<TDelegate> persistent = [];
    private readonly List<TDelegate> runtime = [];
    private TDelegate[]? snapshot;

    /// <summary>Listeners added by code.</summary>
    public int ListenerCount => runtime.Count;

    public int GetPersistentEventCount() => persistent.Count;

    public void AddListener(TDelegate call)
    {
        runtime.Add(call);
        snapshot = null;
    }

    /// <summary>Removes the last-added matching code listener (persistent ones stay).</summary>
    public void RemoveListener(TDelegate call)
    {
        var i = runtime.LastIndexOf(call);
        if (i >= 0)
        {
            runtime.RemoveAt(i);
            snapshot = null;
        }
    }

    /// <summary>Removes every listener added by code; persistent (scene-wired) listeners stay.</summary>
    public void RemoveAllListeners()
    {
        runtime.Clear();
        snapshot = null;
    }

    /// <summary>Adds a listener the way a scene wires one: it survives <see cref="RemoveAllListeners"/>.</summary>
    public void AddPersistentListener(TDelegate call)
    {
        persistent.Add(call);
        snapshot = null;
    }

    private protected TDelegate[] Snapshot()
    {
        if (snapshot is null)
        {
            var all = new TDelegate[persistent.Count + runtime.Count];
            persistent.CopyTo(all, 0);
            runtime.CopyTo(all, persistent.Count);
            snapshot = all;
        }

        return snapshot;
    }

    private protected static void Report(Exception e, Delegate call) =>
        Debug.LogException(e, $"UI event listener {call.Method.DeclaringType?.Name}.{call.Method.Name}");
}
