using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>
/// The levels that play the lamps, piano and lights faces, kept in their own file beside the main records and
/// appended to each difficulty's levels after the main ones. A broken file is reported and left out: the main
/// levels still play.
/// </summary>
public static class BoxyLitLevels
{
    public const string File = "Puzzle/boxy_levels_lit.json";

    /// <summary>Appends the file's levels to <paramref name="data"/>; logs and changes nothing when the file cannot be used.</summary>
    public static void AppendTo(BoxyPuzzleData data, BoxyDataRules rules, string? root = null)
    {
        try
        {
            var json = DesignerData.ReadText(File, root);
            if (json is null)
            {
                Debug.LogWarning("Puzzle box: " + File + " is missing; only the main levels are played");
                return;
            }

            Append(data, Parse(json, rules));
        }
        catch (Exception e) when (e is DesignerDataException or IOException)
        {
            Debug.LogError("Puzzle box: " + e.Message + "; its levels are left out");
        }
    }

    /// <summary>Parses and checks <paramref name="json"/> as the content of the levels file; throws <see cref="DesignerDataException"/>.</summary>
    public static BoxyPuzzleData Parse(string json, BoxyDataRules rules) =>
        DesignerData.Parse(File, json, BoxyJsonContext.Default.BoxyPuzzleData, (data, check) => data.Validate(check, rules));

    /// <summary>Each record's levels and face settings go after those of the same difficulty in <paramref name="data"/>.</summary>
    public static void Append(BoxyPuzzleData data, BoxyPuzzleData extra)
    {
        foreach (var more in extra.m_Difficulties)
        {
            if (data.For(more.m_DifficultLevel) is not { } record)
            {
                continue;
            }

            record.m_BoxyMiniGameList = [.. record.m_BoxyMiniGameList, .. more.m_BoxyMiniGameList];
            record.m_CrazyInfor = [.. record.m_CrazyInfor, .. more.m_CrazyInfor];
        }
    }
}
