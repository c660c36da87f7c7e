using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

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

    /// <summary>Parses and checks a table; faults (a <see cref="DesignerDataException"/>) name the file and the field.</summary>
    public static LocalizationTable Parse(string json, string file = File)
    {
        var map = new Dictionary<string, LocalizationData>(StringComparer.Ordinal);
        DesignerData.Parse(file, json, DesignerDataJsonContext.Default.ListLocalizationData, (records, check) =>
        {
            for (var i = 0; i < records.Count; i++)
            {
                var record = check.NotNull(records[i], $"[{i}]");
                check.NotEmpty(record.key, $"[{i}].key");
                check.That(!string.IsNullOrEmpty(record.en), $"[{i}].en", "the English text is the fallback and must not be empty");
                check.That(map.TryAdd(record.key, record), $"[{i}].key", $"\"{record.key}\" appears twice");
            }
        });
        return new LocalizationTable(map);
    }

    private static LocalizationTable LoadShipped()
    {
        try
        {
            return Parse(DesignerData.ReadText(File) ?? throw new DesignerDataException(File, "(file)", "is missing"));
        }
        catch (Exception e) when (e is IOException or DesignerDataException or UnauthorizedAccessException)
        {
            Debug.LogError("Localisation: " + e.Message + "; labels show their keys");
            return new LocalizationTable(new Dictionary<string, LocalizationData>(StringComparer.Ordinal));
        }
    }
}
