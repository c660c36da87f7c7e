namespace MonsterArcade.Engine.UI;

/// <summary>
/// The face a text is drawn in. The window host owns the actual TrueType files (a system sans-serif such as
/// DejaVu Sans, or its built-in font), so a font here is a name the host and the metrics may tell apart.
/// </summary>
public sealed class Font
{
    public Font(string name)
    {
        this.name = name;
    }

    public string name { get; }

    /// <summary>The game's one UI face.</summary>
    public static Font Default { get; } = new("Default");

    public override string ToString() => name;
}
