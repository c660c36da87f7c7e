using System.Numerics;

namespace MonsterArcade.Engine.UI.Typesetting;

/// <summary>
/// A stretch of text with one style. <see cref="Color"/> is RGBA in [0, 1] when <see cref="HasColor"/>, otherwise
/// the widget's colour applies; <see cref="Size"/> is in canvas units, 0 meaning the widget's font size.
/// </summary>
public readonly record struct RichTextRun(string Text, bool HasColor, Vector4 Color, bool Bold, bool Italic, float Size);
