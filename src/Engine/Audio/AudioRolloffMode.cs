namespace MonsterArcade.Engine.Audio;

/// <summary>How a spatial source fades with distance from the listener.</summary>
public enum AudioRolloffMode
{
    /// <summary>Full volume within the min distance, then min / distance, silent beyond the max distance.</summary>
    Logarithmic = 0,

    /// <summary>Full volume within the min distance, falling in a straight line to silence at the max distance.</summary>
    Linear = 1,
}
