using MonsterArcade.Engine.Diagnostics;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Drawing;

/// <summary>
/// The UI's fonts: DejaVu Sans regular, bold and oblique, loaded with ASCII, Latin-1, Latin Extended-A and the
/// symbols the game uses (arrows, stars, hearts, currency, typographic quotes). Falls back to raylib's own font.
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Atlas glyph size in pixels; text is scaled from it (with mipmaps, so small text stays crisp).</summary>
    public const int BaseSize = 48;

    private readonly List<Font> loaded = [];

    public FontSet()
    {
        var codepoints = Codepoints();
        Regular = Load("DejaVuSans.ttf", "DejaVu Sans", codepoints, out var found);
        Bold = found ? Load("DejaVuSans-Bold.ttf", "DejaVu Sans:bold", codepoints, out _) : Regular;
        Italic = found ? Load("DejaVuSans-Oblique.ttf", "DejaVu Sans:oblique", codepoints, out _) : Regular;
        IsTrueType = found;
        if (!found)
        {
            Debug.LogWarning("DejaVu Sans not found; UI text uses raylib's built-in font.");
        }
    }

    public Font Regular { get; }

    public Font Bold { get; }

    public Font Italic { get; }

    /// <summary>False when raylib's default bitmap font stands in.</summary>
    public bool IsTrueType { get; }

    /// <summary>Spacing between glyphs for text of <paramref name="size"/> pixels.</summary>
    public float Spacing(float size) => IsTrueType ? 0f : size / 10f;

    public void Dispose()
    {
        foreach (var f in loaded)
        {
            RL.UnloadFont(f);
        }

        loaded.Clear();
    }

    private Font Load(string file, string pattern, int[] codepoints, out bool found)
    {
        var path = FontLocator.Find(file, pattern);
        found = false;
        if (path is null)
        {
            return RL.GetFontDefault();
        }

        var font = RL.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (!RL.IsFontValid(font))
        {
            return RL.GetFontDefault();
        }

        var texture = font.Texture;
        RL.GenTextureMipmaps(ref texture);
        font.Texture = texture;
        RL.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        loaded.Add(font);
        found = true;
        return font;
    }

    private static int[] Codepoints()
    {
        var set = new SortedSet<int>();
        for (var c = 32; c <= 126; c++)
        {
            set.Add(c);
        }

        for (var c = 0xA0; c <= 0x17F; c++)
        {
            set.Add(c);
        }

        int[] extras = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193,
            0x2605, 0x2606, 0x2665, 0x2713, 0x2715, 0x25B6, 0x25C0, 0x23F8, 0x1EA1, 0x1EB9, 0x1ECD, 0x1EE5];
        foreach (var c in extras)
        {
            set.Add(c);
        }

        return [.. set];
    }
}
