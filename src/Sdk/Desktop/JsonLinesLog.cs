using System.Text;
using System.Text.Json;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>Appends one JSON object per line to a file in the data folder; a failing disk is logged once.</summary>
public sealed class JsonLinesLog
{
    private readonly Func<double> clock;
    private readonly MemoryStream buffer = new();
    private bool warned;

    public JsonLinesLog(string path, Func<double> clock)
    {
        Path = path;
        this.clock = clock;
    }

    public string Path { get; }

    /// <summary>Writes <c>{"name":…, &lt;body&gt;, "time":…}</c>; <paramref name="body"/> writes the fields between.</summary>
    public void Append(string name, Action<Utf8JsonWriter> body)
    {
        buffer.SetLength(0);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("name", name);
            body(writer);
            writer.WriteNumber("time", Math.Round(clock(), 3));
            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            buffer.WriteTo(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!warned)
            {
                warned = true;
                Debug.LogWarning($"{System.IO.Path.GetFileName(Path)}: cannot append ({exception.Message})");
            }
        }
    }

    /// <summary>The lines written so far (for tools and tests).</summary>
    public IReadOnlyList<string> ReadLines() =>
        File.Exists(Path) ? File.ReadAllLines(Path, Encoding.UTF8) : [];
}
