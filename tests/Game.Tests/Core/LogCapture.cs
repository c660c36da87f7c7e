using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Tests.Core;

/// <summary>Collects the log lines written on the creating thread (tests of other classes log in parallel).</summary>
internal sealed class LogCapture : ILogSink, IDisposable
{
    private readonly int thread = Environment.CurrentManagedThreadId;
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public LogCapture() => Debug.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => lines;

    public int Count(string message) => lines.Count(l => l.Message == message);

    public void Write(LogLevel level, string message)
    {
        if (Environment.CurrentManagedThreadId == thread)
        {
            lines.Add((level, message));
        }
    }

    public void Dispose() => Debug.RemoveSink(this);
}
