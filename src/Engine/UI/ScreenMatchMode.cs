namespace MonsterArcade.Engine.UI;

/// <summary>How width and height are weighed when scaling from the reference resolution.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blend between matching the width (0) and the height (1) by <see cref="CanvasScaler.matchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference (the smaller ratio wins).</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference (the larger ratio wins).</summary>
    Shrink,
}
