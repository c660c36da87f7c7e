using System.Text.Json;

namespace MonsterArcade.Game.Core.Audio;

/// <summary>The content of "Audio/voices.json": every voice, and other names the same sound kinds go by.</summary>
[Serializable]
public sealed class VoiceBook
{
    public const string File = "Audio/voices.json";

    public Dictionary<string, string> aliases = [];

    public List<VoiceData> voices = [];

    /// <summary>
    /// Parses and checks a book: names unique and non-empty, layers present with a recipe, a positive pitch and a
    /// time not below 0, aliases pointing at voices. <paramref name="recipeExists"/> checks the recipe names.
    /// Faults name the file and the field.
    /// </summary>
    public static VoiceBook Parse(string json, Func<string, bool> recipeExists, string file = File)
    {
        VoiceBook? book;
        try
        {
            book = JsonSerializer.Deserialize(json, VoiceJsonContext.Default.VoiceBook);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{file}: {(string.IsNullOrEmpty(e.Path) ? "(file)" : e.Path)}: {e.Message}", e);
        }

        if (book?.voices is null)
        {
            throw new InvalidDataException($"{file}: voices: is missing");
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < book.voices.Count; i++)
        {
            var voice = book.voices[i] ?? throw new InvalidDataException($"{file}: voices[{i}]: is missing");
            var at = $"{file}: voices[{i}]";
            Require(!string.IsNullOrWhiteSpace(voice.name), $"{at}.name: must not be empty");
            Require(names.Add(voice.name), $"{at}.name: \"{voice.name}\" appears twice");
            Require(voice.layers is { Count: > 0 }, $"{at}.layers: needs at least one layer");
            Require(voice.length >= 0f, $"{at}.length: must not be negative");
            for (var j = 0; j < voice.layers!.Count; j++)
            {
                var layer = voice.layers[j];
                var where = $"{at}.layers[{j}]";
                Require(layer is not null, $"{where}: is missing");
                Require(recipeExists(layer!.recipe), $"{where}.recipe: no sound recipe is named \"{layer.recipe}\"");
                Require(layer.pitch is > 0.05f and < 20f, $"{where}.pitch: must be between 0.05 and 20");
                Require(layer.at >= 0f, $"{where}.at: must not be negative");
            }
        }

        foreach (var (alias, target) in book.aliases ?? [])
        {
            Require(names.Contains(target), $"{file}: aliases.{alias}: names no voice (\"{target}\")");
        }

        return book;
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException(fault);
        }
    }
}
