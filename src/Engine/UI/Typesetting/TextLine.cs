namespace MonsterArcade.Engine.UI.Typesetting;

/// <summary>One laid-out line: its segments, its width without trailing spaces, and its height (canvas units).</summary>
public readonly record struct TextLine(int FirstSegment, int SegmentCount, float Width, float Height);
