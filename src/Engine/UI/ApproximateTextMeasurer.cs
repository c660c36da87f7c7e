namespace MonsterArcade.Engine.UI;

/// <summary>
/// Headless text metrics: a fixed advance per character (0.55 of the size, bold 0.6, spaces 0.3), lines 1.2 of the
/// size. Deterministic, so layouts in tests do not depend on installed fonts.
/// </summary>
public sealed class ApproximateTextMeasurer : IUiTextMeasurer
{
    public static ApproximateTextMeasurer Instance { get; } = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style, Font font)
    {
        var bold = style is FontStyle.Bold or FontStyle.BoldAndItalic;
        var w = 0f;
        foreach (var c in text)
        {
            w += c == ' ' ? 0.3f : bold ? 0.6f : 0.55f;
        }

        return w * size;
    }

    public float LineHeight(float size, Font font) => size * 1.2f;
}
