using System.Text.Json;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core.Config;

/// <summary>Parses the rival-name list: a JSON array of records with an id and a name.</summary>
public static class RivalNames
{
    public const string File = "Catalogue/rivalnames.json";

    /// <summary>
    /// The records of <paramref name="json"/> and the present names among them, in file order. A missing or
    /// malformed text gives empty lists and a logged warning: the rivals then go by a fallback name.
    /// </summary>
    public static (List<AINameRecord> records, List<string> names) Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            Debug.LogWarning($"{File}: (file): the rival-name list is empty or missing");
            return ([], []);
        }

        List<AINameRecord>? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize(json, RivalNameJsonContext.Default.ListAINameRecord);
        }
        catch (JsonException e)
        {
            Debug.LogWarning($"{File}: {(string.IsNullOrEmpty(e.Path) ? "(file)" : e.Path)}: {e.Message}");
            return ([], []);
        }

        var records = new List<AINameRecord>();
        var names = new List<string>();
        foreach (var record in parsed ?? [])
        {
            if (record is null)
            {
                continue;
            }

            records.Add(record);
            if (!string.IsNullOrEmpty(record.name))
            {
                names.Add(record.name);
            }
        }

        return (records, names);
    }
}
