/*
 * Adds itself to Debug's sinks when created and must be disposed to leave them. Write filters by
 * thread and stores under a lock, and Contains searches the copy that Lines takes.
 */
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Tests;

/// <summary>Collects the log lines written on the creating thread while it lives (tests run side by side).</summary>
internal sealed class LogCapture : ILogSink, IDisposable
{
    private readonly int thread = Environment.CurrentManagedThreadId;
    private readonly List<string> lines = [];

    public LogCapture() => Debug.AddSink(this);

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                // Copied under the lock, so a caller can enumerate the result while more lines
                // arrive.
                return [.. lines];
            }
        }
    }

    public bool Contains(string text) => Lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        // Lines from code that resumes on another thread after an await are dropped too.
        if (Environment.CurrentManagedThreadId != thread)
        {
            return;
        }

        lock (lines)
        {
            lines.Add(message);
        }
    }

    public void Dispose() => Debug.RemoveSink(this);
}
