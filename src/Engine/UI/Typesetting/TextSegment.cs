using MonsterArcade.Engine.UI;

namespace MonsterArcade.Engine.UI.Typesetting;

/// <summary>
/// A piece of one run on one line: characters [Start, Start + Length) of run <see cref="Run"/>, at X (canvas units).
/// <see cref="Text"/> holds those characters, made once per layout so that drawing allocates nothing.
/// </summary>
public readonly record struct TextSegment(int Run, int Start, int Length, float X, float Width, float Size, FontStyle Style)
{
    public string Text { get; init; } = "";
}
