using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Game.Core.State;

/// <summary>
/// The subscribers of <see cref="GameStateManager.OnStateUpdated"/> for one run. The event is static for its
/// callers, but its handlers live here so that runs side by side never reach each other, and so that a handler
/// whose component has been destroyed (with its scene, or without unsubscribing) is dropped instead of called.
/// </summary>
public sealed class GameStateSubscribers : EngineSystem
{
    private readonly List<Entry> entries = [];
    private Entry[] snapshot = new Entry[8];
    private int broadcasting;

    /// <summary>The subscribers of the current run, or null outside a run.</summary>
    public static GameStateSubscribers? Current => EngineRuntime.CurrentOrNull?.GetSystem<GameStateSubscribers>();

    /// <summary>Handlers currently subscribed, destroyed owners included until the next broadcast.</summary>
    public int Count => entries.Count;

    public void Add(Action<GameState> handler) => entries.Add(new Entry(handler));

    /// <summary>Removes the last subscription of <paramref name="handler"/>; one that has not run yet in a broadcast in progress no longer runs.</summary>
    public void Remove(Action<GameState> handler)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Handler == handler)
            {
                entries[i].Removed = true;
                entries.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>
    /// Calls every handler subscribed when the broadcast begins, in subscription order. Handlers added during the
    /// broadcast run from the next one; handlers removed during it are skipped.
    /// </summary>
    public void Raise(GameState state)
    {
        DropDestroyed();
        var count = entries.Count;
        if (count == 0)
        {
            return;
        }

        // A nested broadcast (a handler changing the state again) takes its own copy.
        var copy = broadcasting == 0 ? snapshot : new Entry[count];
        if (copy.Length < count)
        {
            copy = snapshot = new Entry[Math.Max(count, copy.Length * 2)];
        }

        entries.CopyTo(copy);
        broadcasting++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var entry = copy[i];
                if (!entry.Removed && OwnerAlive(entry.Handler))
                {
                    entry.Handler(state);
                }
            }
        }
        finally
        {
            broadcasting--;
            Array.Clear(copy, 0, count);
        }
    }

    private static bool OwnerAlive(Action<GameState> handler) => handler.Target is not EngineObject owner || owner.IsAlive();

    private void DropDestroyed()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (!OwnerAlive(entries[i].Handler))
            {
                entries[i].Removed = true;
                entries.RemoveAt(i);
            }
        }
    }

    private sealed class Entry(Action<GameState> handler)
    {
        public Action<GameState> Handler { get; } = handler;

        public bool Removed { get; set; }
    }
}
