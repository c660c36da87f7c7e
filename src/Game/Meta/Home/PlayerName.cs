using System.Text;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>Cleans a typed player name before it is shown and stored.</summary>
public static class PlayerName
{
    /// <summary>Longest name kept, in characters.</summary>
    public const int MaxLength = 16;

    /// <summary>
    /// The name without rich-text tags and control characters, trimmed and cut to <see cref="MaxLength"/>;
    /// <paramref name="previous"/> when nothing is left.
    /// </summary>
    public static string Clean(string? typed, string previous)
    {
        if (string.IsNullOrEmpty(typed))
        {
            return previous;
        }

        var text = new StringBuilder(typed.Length);
        var inTag = false;
        foreach (var c in typed)
        {
            // Anything between angle brackets could restyle every label the name appears in.
            if (c == '<')
            {
                inTag = true;
            }
            else if (c == '>' && inTag)
            {
                inTag = false;
            }
            else if (!inTag && !char.IsControl(c))
            {
                text.Append(c);
            }
        }

        var cleaned = text.ToString().Trim();
        if (cleaned.Length > MaxLength)
        {
            cleaned = cleaned[..MaxLength].TrimEnd();
        }

        return cleaned.Length == 0 ? previous : cleaned;
    }
}
