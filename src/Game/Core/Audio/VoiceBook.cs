using MonsterArcade.Game.Core.Config;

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
    public static VoiceBook Parse(string json, Func<string, bool> recipeExists, string file = File) =>
        DesignerData.Parse(file, json, DesignerDataJsonContext.Default.VoiceBook, (book, check) =>
        {
            check.NotNull(book.voices, "voices");
            var names = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < book.voices.Count; i++)
            {
                var voice = check.NotNull(book.voices[i], $"voices[{i}]");
                check.NotEmpty(voice.name, $"voices[{i}].name");
                check.That(names.Add(voice.name), $"voices[{i}].name", $"\"{voice.name}\" appears twice");
                check.That(voice.layers is { Count: > 0 }, $"voices[{i}].layers", "needs at least one layer");
                check.That(voice.length >= 0f, $"voices[{i}].length", "must not be negative");
                for (var j = 0; j < voice.layers.Count; j++)
                {
                    var where = $"voices[{i}].layers[{j}]";
                    var layer = check.NotNull(voice.layers[j], where);
                    check.That(recipeExists(layer.recipe), where + ".recipe", $"no sound recipe is named \"{layer.recipe}\"");
                    check.That(layer.pitch is > 0.05f and < 20f, where + ".pitch", "must be between 0.05 and 20");
                    check.That(layer.at >= 0f, where + ".at", "must not be negative");
                }
            }

            foreach (var (alias, target) in book.aliases ?? [])
            {
                check.That(names.Contains(target), "aliases." + alias, $"names no voice (\"{target}\")");
            }
        });
}
