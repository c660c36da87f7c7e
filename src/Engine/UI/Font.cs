namespace MonsterArcade.Engine.UI;

/// <summary>
/// A TrueType font by file path. <see cref="Default"/> is a system sans-serif (DejaVu Sans and its usual
/// stand-ins); when none is found the path is null and the window host uses its built-in font.
/// </summary>
public sealed class Font
{
    private static readonly string[] RegularCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
        "C:\\Windows\\Fonts\\segoeui.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    ];

    private static Font? defaultFont;

    public Font(string name, string? path, string? boldPath = null)
    {
        this.name = name;
        this.path = path;
        this.boldPath = boldPath;
    }

    public string name { get; }

    /// <summary>The regular face's file, or null for the host's built-in font.</summary>
    public string? path { get; }

    /// <summary>The bold face's file when there is one; otherwise bold is drawn by the host from the regular face.</summary>
    public string? boldPath { get; }

    /// <summary>The shared default font, looked up once.</summary>
    public static Font Default => defaultFont ??= FindSystemFont();

    /// <summary>Looks through the usual install places for a sans-serif TrueType font.</summary>
    public static Font FindSystemFont()
    {
        foreach (var candidate in RegularCandidates)
        {
            if (File.Exists(candidate))
            {
                var bold = BoldSibling(candidate);
                return new Font(Path.GetFileNameWithoutExtension(candidate), candidate, bold is not null && File.Exists(bold) ? bold : null);
            }
        }

        return new Font("Built-in", null);
    }

    private static string? BoldSibling(string regular)
    {
        var file = Path.GetFileName(regular);
        var dir = Path.GetDirectoryName(regular) ?? "";
        string? bold = file switch
        {
            "DejaVuSans.ttf" => "DejaVuSans-Bold.ttf",
            "LiberationSans-Regular.ttf" => "LiberationSans-Bold.ttf",
            "Arial.ttf" => "Arial Bold.ttf",
            "arial.ttf" => "arialbd.ttf",
            "segoeui.ttf" => "segoeuib.ttf",
            _ => null,
        };
        return bold is null ? null : Path.Combine(dir, bold);
    }

    public override string ToString() => name;
}
