using System.Text.Json;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core.Localization;

/// <summary>The interface texts by key, read from the designer file "Localization/texts.json".</summary>
public sealed class LocalizationTable
{
    public const string File = "Localization/texts.json";

    private readonly Dictionary<string, LocalizationData> byKey;

    private LocalizationTable(Dictionary<string, LocalizationData> byKey) => this.byKey = byKey;

    /// <summary>The table shipped with the game, read once; an unreadable file logs its fault and gives an empty table.</summary>
    public static LocalizationTable Shipped => shipped.Value;

    public int Count => byKey.Count;

    private static readonly Lazy<LocalizationTable> shipped = new(LoadShipped);

    /// <summary>The record of <paramref name="key"/>, or null (logged) when the table has none.</summary>
    public LocalizationData? Find(string key)
    {
        if (byKey.TryGetValue(key, out var data))
        {
            return data;
        }

        Debug.LogWarning("Localisation: no text for key \"" + key + "\" in " + File);
        return null;
    }

    /// <summary>The text of <paramref name="key"/> for a device language; the key itself when the table lacks it.</summary>
    public string Text(string key, string systemLanguage) => Find(key)?.For(systemLanguage) ?? key;

    /// <summary>Parses and checks a table; faults name the file and the field.</summary>
    public static LocalizationTable Parse(string json, string file = File)
    {
        List<LocalizationData>? records;
        try
        {
            records = JsonSerializer.Deserialize(json, LocalizationJsonContext.Default.ListLocalizationData);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{file}: {(string.IsNullOrEmpty(e.Path) ? "(file)" : e.Path)}: {e.Message}", e);
        }

        if (records is null)
        {
            throw new InvalidDataException($"{file}: (file): holds null instead of a list of texts");
        }

        var map = new Dictionary<string, LocalizationData>(StringComparer.Ordinal);
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i] ?? throw new InvalidDataException($"{file}: [{i}]: is missing");
            if (string.IsNullOrWhiteSpace(record.key))
            {
                throw new InvalidDataException($"{file}: [{i}].key: must not be empty");
            }

            if (string.IsNullOrEmpty(record.en))
            {
                throw new InvalidDataException($"{file}: [{i}].en: the English text is the fallback and must not be empty");
            }

            if (!map.TryAdd(record.key, record))
            {
                throw new InvalidDataException($"{file}: [{i}].key: \"{record.key}\" appears twice");
            }
        }

        return new LocalizationTable(map);
    }

    private static LocalizationTable LoadShipped()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Assets", File);
        try
        {
            return Parse(System.IO.File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Debug.LogError("Localisation: " + e.Message + "; labels show their keys");
            return new LocalizationTable(new Dictionary<string, LocalizationData>(StringComparer.Ordinal));
        }
    }
}
