namespace MonsterArcade.Sdk.Threading;

/// <summary>
/// Delivers the stand-in SDKs' callbacks on the main thread. Work may be posted from any thread; it runs
/// inside <see cref="Advance"/>, which the engine calls once a frame with the unscaled frame time, so the
/// stand-ins keep their own pace while the game is paused (time scale 0).
/// </summary>
public sealed class SdkDispatcher
{
    private readonly object gate = new();
    private readonly List<Entry> entries = [];
    private readonly List<Entry> due = [];
    private long sequence;

    /// <summary>Seconds of unscaled time advanced so far.</summary>
    public double Now { get; private set; }

    /// <summary>Runs <paramref name="action"/> on the next <see cref="Advance"/>.</summary>
    public void Post(Action action) => After(0, action);

    /// <summary>Runs <paramref name="action"/> once <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void After(double seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate)
        {
            entries.Add(new Entry(Now + Math.Max(0, seconds), sequence++, action));
        }
    }

    /// <summary>Moves the clock on by <paramref name="unscaledSeconds"/> and runs everything now due, in order.</summary>
    public void Advance(double unscaledSeconds)
    {
        lock (gate)
        {
            Now += Math.Max(0, unscaledSeconds);
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].DueAt <= Now)
                {
                    due.Add(entries[i]);
                    entries.RemoveAt(i);
                }
            }
        }

        if (due.Count == 0)
        {
            return;
        }

        due.Sort(static (a, b) => a.DueAt != b.DueAt ? a.DueAt.CompareTo(b.DueAt) : a.Order.CompareTo(b.Order));
        var batch = due.ToArray();
        due.Clear();
        foreach (var entry in batch)
        {
            try
            {
                entry.Action();
            }
            catch (Exception exception)
            {
                // A callback that throws must not take the other SDK callbacks of this frame with it.
                Engine.Diagnostics.Debug.LogException(exception, "SDK callback");
            }
        }
    }

    /// <summary>Number of callbacks still waiting.</summary>
    public int Pending
    {
        get
        {
            lock (gate)
            {
                return entries.Count;
            }
        }
    }

    private readonly record struct Entry(double DueAt, long Order, Action Action);
}
