using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>Contents of Puzzle/boxy_difficulties.json: one record per difficulty.</summary>
public sealed class BoxyPuzzleData
{
    public const string File = "Puzzle/boxy_difficulties.json";

    public List<S_BoxyPuzzDifficult> m_Difficulties = [];

    /// <summary>Reads and checks the shipped records against what the scene offers; throws <see cref="DesignerDataException"/>.</summary>
    public static BoxyPuzzleData Load(BoxyDataRules rules, string? root = null)
    {
        string json;
        try
        {
            json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
        }
        catch (IOException e)
        {
            throw new DesignerDataException(File, "(file)", e.Message, e);
        }

        return Parse(json, rules, Faces.BoxyFacePlacements.Load(root));
    }

    /// <summary>Parses and checks <paramref name="json"/> as the content of the records file.</summary>
    public static BoxyPuzzleData Parse(string json, BoxyDataRules rules, Faces.BoxyFacePlacements? placements = null) =>
        DesignerData.Parse(File, json, BoxyJsonContext.Default.BoxyPuzzleData, (data, check) =>
        {
            // The faces other kinds take over in the shipped levels, checked with the levels as they then are.
            placements?.ApplyTo(data);
            data.Validate(check, rules);
        });

    /// <summary>The record of <paramref name="difficulty"/>, or null.</summary>
    public S_BoxyPuzzDifficult? For(DifficultyLevel difficulty)
    {
        foreach (var record in m_Difficulties)
        {
            if (record.m_DifficultLevel == difficulty)
            {
                return record;
            }
        }

        return null;
    }

    internal void Validate(DesignerDataCheck check, BoxyDataRules rules)
    {
        check.NotNull(m_Difficulties, "m_Difficulties");
        var seen = new HashSet<DifficultyLevel>();
        for (var d = 0; d < m_Difficulties.Count; d++)
        {
            var at = $"m_Difficulties[{d}]";
            var record = check.NotNull(m_Difficulties[d], at);
            check.That(Enum.IsDefined(record.m_DifficultLevel), at + ".m_DifficultLevel", "is not a difficulty");
            check.That(seen.Add(record.m_DifficultLevel), at + ".m_DifficultLevel", $"{record.m_DifficultLevel} has two records");
            BoxyRecordCheck.Record(check, at, record, rules);
        }

        foreach (var difficulty in Enum.GetValues<DifficultyLevel>())
        {
            check.That(seen.Contains(difficulty), "m_Difficulties", $"has no record for {difficulty}");
        }
    }
}
