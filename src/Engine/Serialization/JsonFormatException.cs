using System.Text.Json;

namespace MonsterArcade.Engine.Serialization;

/// <summary>
/// Raised by <see cref="JsonUtility"/> for text that is not valid JSON or does not fit the target type.
/// The message says what was read, where (1-based line and byte column, and the JSON path) and why.
/// </summary>
public sealed class JsonFormatException : FormatException
{
    public JsonFormatException(string message)
        : base(message)
    {
    }

    public JsonFormatException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    /// <summary>1-based line of the fault, or 0 when unknown.</summary>
    public long Line { get; private init; }

    /// <summary>1-based byte column of the fault within its line, or 0 when unknown.</summary>
    public long Column { get; private init; }

    /// <summary>JSON path of the value being read ("$.coins"), or null when unknown.</summary>
    public string? JsonPath { get; private init; }

    internal static JsonFormatException From(JsonException e, Type target)
    {
        var line = e.LineNumber is { } l ? l + 1 : 0;
        var column = e.BytePositionInLine is { } c ? c + 1 : 0;
        var where = line > 0 ? $" at line {line}, column {column}" : "";
        var path = string.IsNullOrEmpty(e.Path) ? "" : $" (path {e.Path})";
        return new JsonFormatException($"Malformed JSON for {target.Name}{where}{path}: {Reason(e.Message)}", e)
        {
            Line = line,
            Column = column,
            JsonPath = string.IsNullOrEmpty(e.Path) ? null : e.Path,
        };
    }

    // The serializer appends its own zero-based position to the message; ours replaces it.
    private static string Reason(string message)
    {
        var cut = message.Length;
        foreach (var marker in (ReadOnlySpan<string>)[" Path: ", " LineNumber: "])
        {
            var at = message.IndexOf(marker, StringComparison.Ordinal);
            if (at >= 0 && at < cut)
            {
                cut = at;
            }
        }

        return message[..cut].TrimEnd();
    }
}
