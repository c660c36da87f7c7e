using System.Globalization;
using System.Text;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Diagnostics;

/// <summary>
/// Writes log lines ("2026-01-31T12:00:00.000Z [error] text") to a file, flushed per line. When the file
/// would pass <see cref="MaxBytes"/> it is renamed to "&lt;name&gt;.1" (replacing the older one) and a new
/// file is started, so the log never holds more than about twice the bound. Safe to call from any thread.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>Default bound of one log file: 2 MiB.</summary>
    public const long DefaultMaxBytes = 2 * 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object gate = new();
    private readonly IClock clock;
    private FileStream? stream;
    private bool disposed;

    /// <param name="path">The log file; created with its folder when missing, appended to otherwise.</param>
    /// <param name="maxBytes">Size in bytes past which the file is rolled; default 2 MiB.</param>
    /// <param name="clock">Wall clock for the time stamps (written in UTC); default the system clock.</param>
    public FileLogSink(string path, long maxBytes = DefaultMaxBytes, IClock? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxBytes, 256);
        Path = System.IO.Path.GetFullPath(path);
        MaxBytes = maxBytes;
        this.clock = clock ?? SystemClock.Instance;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        stream = OpenAppend();
    }

    /// <summary>Full path of the current log file.</summary>
    public string Path { get; }

    /// <summary>Path of the previous, rolled log file.</summary>
    public string RolledPath => Path + ".1";

    /// <summary>Size in bytes past which the file is rolled.</summary>
    public long MaxBytes { get; }

    public void Write(LogLevel level, string message)
    {
        var levelName = level switch { LogLevel.Warning => "warn", LogLevel.Error => "error", _ => "info" };
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{clock.UtcNow:yyyy-MM-dd'T'HH:mm:ss.fff'Z'} [{levelName}] {message}\n");
        var bytes = Utf8.GetBytes(line);
        lock (gate)
        {
            if (disposed)
            {
                return;
            }

            if (stream is null || (stream.Length > 0 && stream.Length + bytes.Length > MaxBytes))
            {
                Roll();
            }

            stream!.Write(bytes);
            stream.Flush();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            stream?.Dispose();
            stream = null;
        }
    }

    private void Roll()
    {
        stream?.Dispose();
        stream = null;
        try
        {
            File.Move(Path, RolledPath, overwrite: true);
        }
        finally
        {
            // Even when the old file cannot move, keep logging to it rather than lose the lines.
            stream = OpenAppend();
        }
    }

    private FileStream OpenAppend() =>
        new(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
}
