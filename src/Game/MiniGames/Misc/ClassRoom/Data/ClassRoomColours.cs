/*
 * Turns colour text from the question bank into a Color, trying the palette names first and "#"
 * notation second. The bank's validation uses TryParse to reject bad text, while Or gives drawing
 * code a colour in every case.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

/// <summary>Colours in the question bank: the palette's names ("red", "teal"...) or "#RRGGBB".</summary>
public static class ClassRoomColours
{
    /// <summary>
    /// Case is ignored, so "Red" and "red" match. A name added here is at once accepted by the
    /// bank's validation too.
    /// </summary>
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Palette.Red,
        ["orange"] = Palette.Orange,
        ["yellow"] = Palette.Yellow,
        ["green"] = Palette.Green,
        ["teal"] = Palette.Teal,
        ["blue"] = Palette.Blue,
        ["purple"] = Palette.Purple,
        ["pink"] = Palette.Pink,
        ["white"] = Palette.Default,
        ["ink"] = Palette.Ink,
        ["sand"] = Palette.Sand,
        ["wood"] = Palette.Wood,
        ["stone"] = Palette.Stone,
    };

    public static bool TryParse(string? text, out Color color)
    {
        if (text is not null && Names.TryGetValue(text.Trim(), out color))
        {
            return true;
        }

        // The failed lookup leaves no useful colour, so null or text without "#" returns false
        // with white.
        color = Color.white;
        return text is not null && text.TrimStart().StartsWith('#') && Color.TryParseHtml(text, out color);
    }

    /// <summary>The colour <paramref name="text"/> names, or <paramref name="fallback"/>.</summary>
    public static Color Or(string? text, Color fallback) => TryParse(text, out var c) ? c : fallback;
}
