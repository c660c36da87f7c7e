namespace MonsterArcade.Engine.UI;

/// <summary>Text metrics in pixels for a font at a size (pixel height of a line box without spacing).</summary>
public interface IUiTextMeasurer
{
    float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style, Font font);

    /// <summary>Height of one line of text at <paramref name="size"/>, before line spacing.</summary>
    float LineHeight(float size, Font font);
}
