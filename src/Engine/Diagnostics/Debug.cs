#pragma warning disable RS0030 // the logger is the one place allowed to write to the console
namespace MonsterArcade.Engine.Diagnostics;

/// <summary>
/// The engine's debug log. Lines go to standard error and to every added sink while <see cref="enabled"/>
/// is true. Errors and exceptions are always kept by sinks that ask for them (<see cref="AddSink"/>).
/// </summary>
public static class Debug
{
    private static readonly object Gate = new();
    private static ILogSink[] sinks = [];

    /// <summary>Global switch; the game turns it off outside cheat builds. Default true.</summary>
    public static bool enabled { get; set; } = true;

    /// <summary>Whether lines are echoed to standard error. Default true.</summary>
    public static bool echoToStandardError { get; set; } = true;

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            sinks = [.. sinks, sink];
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            sinks = Array.FindAll(sinks, s => !ReferenceEquals(s, sink));
        }
    }

    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");

    /// <summary>A chatty diagnostic line: kept by the sinks (the log file), never echoed to standard error.</summary>
    public static void Trace(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null", echo: false);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");

    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");

    public static void LogFormat(string format, params object?[] args) =>
        Write(LogLevel.Info, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    public static void LogException(Exception exception, string? context = null)
    {
        var text = context is null ? exception.ToString() : $"{context}: {exception}";
        Write(LogLevel.Error, text);
    }

    /// <summary>Logs <paramref name="message"/> as an error when <paramref name="condition"/> is false.</summary>
    public static void Assert(bool condition, string message = "Assertion failed")
    {
        if (!condition)
        {
            Write(LogLevel.Error, message);
        }
    }

    private static void Write(LogLevel level, string message, bool echo = true)
    {
        if (!enabled)
        {
            return;
        }

        if (echo && echoToStandardError)
        {
            var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
            Console.Error.WriteLine(prefix + message);
        }

        foreach (var sink in sinks)
        {
            try
            {
                sink.Write(level, message);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not take the game down with its log.
            }
        }
    }
}
