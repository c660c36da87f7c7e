using MonsterArcade.Engine.UI;

namespace MonsterArcade.Engine.UI.Typesetting;

/// <summary>A piece of one run on one line: characters [Start, Start + Length) of run <see cref="Run"/>, at X (canvas units).</summary>
public readonly record struct TextSegment(int Run, int Start, int Length, float X, float Width, float Size, FontStyle Style);
