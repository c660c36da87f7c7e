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
    /// Reads a stored text. Missing keys keep a new record's values, unknown keys are ignored, and the
    /// result's lists are whole. Throws <see cref="GameSaveFormatException"/> when the text is no record.
    /// </summary>
    public static GameSave FromJson(string json)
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

            save = GameSaveReader.Read(root);
        }
        catch (JsonException e)
        {
            throw new GameSaveFormatException(e.Message, e);
        }

        GameSaveNormaliser.Normalise(save);
        return save;
    }
}
