/*
 * Registers itself as a log sink when constructed and leaves on Dispose, with Write and Lines
 * sharing one lock on the list.
 */
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Tests.Support;

/// <summary>Collects the log lines that mention a marker (the log is shared by tests running in parallel).</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly string marker;
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public LogCapture(string marker)
    {
        // Set before AddSink, because Write may be called from another thread as soon as the sink
        // is registered.
        this.marker = marker;
        Debug.AddSink(this);
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (lines)
            {
                // A copy, so a caller can enumerate it while other threads keep logging.
                return [.. lines];
            }
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (message.Contains(marker, StringComparison.Ordinal))
        {
            lock (lines)
            {
                lines.Add((level, message));
            }
        }
    }

    public void Dispose() => Debug.RemoveSink(this);
}
