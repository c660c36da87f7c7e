using System.Numerics;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Measures text as the window will draw it, so layout (wrapping, fitting, alignment) can run headless.
/// Sizes are in screen pixels; <c>fontSize</c> is the height of one line in pixels. Text may hold '\n' line
/// breaks; it holds no markup (rich text is split into runs before it gets here).
/// </summary>
public interface ITextMetrics
{
    /// <summary>Width of the widest line and total height of <paramref name="text"/>, in pixels.</summary>
    Vector2 MeasureText(string text, float fontSize, bool bold = false);

    /// <summary>Distance in pixels from one line's top to the next line's top.</summary>
    float LineHeight(float fontSize);
}
