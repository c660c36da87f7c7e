using System.Text.Json;

namespace MonsterArcade.Game.Core.Save;

/// <summary>Turns the saved record into its stored JSON text and back.</summary>
public static class GameSaveCodec
{
    /// <summary>The JSON text of <paramref name="save"/>; absent texts and lists are written as "" and [].</summary>
    public static string ToJson(GameSave save)
    {
        GameSaveNormaliser.FillNulls(save);
        return JsonSerializer.Serialize(save, GameSaveWriteContext.Default.GameSave);
    }

    /// <summary>
    /// Reads a stored text strictly. Missing keys keep a new record's values, unknown keys are ignored, and the
    /// result's lists are whole. Throws <see cref="GameSaveFormatException"/> when the text is no record or any
    /// field has a value of the wrong kind.
    /// </summary>
    public static GameSave FromJson(string json)
    {
        var save = FromJson(json, out var faults);
        return faults.Count == 0 ? save : throw new GameSaveFormatException(string.Join("; ", faults));
    }

    /// <summary>
    /// Reads a stored text field by field: a field whose value is of the wrong kind keeps a new record's value
    /// and is named in <paramref name="faults"/>; every sound field is read. Throws
    /// <see cref="GameSaveFormatException"/> only when the text is no record at all.
    /// </summary>
    public static GameSave FromJson(string json, out IReadOnlyList<string> faults)
    {
        GameSave save;
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Null)
            {
                throw new GameSaveFormatException("the text holds no record (null)");
            }

            save = GameSaveReader.Read(root, out faults);
        }
        catch (JsonException e)
        {
            throw new GameSaveFormatException(e.Message, e);
        }

        GameSaveNormaliser.Normalise(save);
        return save;
    }
}
