/*
 * Severity of a log line, which writers turn into a text tag.
 */
namespace MonsterArcade.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
