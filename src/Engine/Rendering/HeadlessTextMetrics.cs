using System.Numerics;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Text metrics for runs without a window: every character advances 0.5 x the font size (bold 0.55), lines are
/// the font size tall. Close enough to a real sans font for wrapping and fitting to behave alike.
/// </summary>
public class HeadlessTextMetrics : ITextMetrics
{
    public const float Advance = 0.5f;
    public const float BoldAdvance = 0.55f;

    public Vector2 MeasureText(string text, float fontSize, bool bold = false)
    {
        var widest = 0;
        var current = 0;
        var lines = 1;
        foreach (var ch in text)
        {
            if (ch == '\n')
            {
                lines++;
                current = 0;
                continue;
            }

            if (!char.IsLowSurrogate(ch))
            {
                current++;
                widest = Math.Max(widest, current);
            }
        }

        return new Vector2(widest * fontSize * (bold ? BoldAdvance : Advance), lines * LineHeight(fontSize));
    }

    public float LineHeight(float fontSize) => fontSize;
}
