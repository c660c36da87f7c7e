namespace MonsterArcade.Engine.Tweening;

/// <summary>How a rotation tween interprets its end angles.</summary>
public enum RotateMode
{
    /// <summary>Turn the shortest way to the end orientation (never more than 180 degrees).</summary>
    Fast,

    /// <summary>Interpolate the Euler angles themselves, so 360 means a full turn.</summary>
    FastBeyond360,

    /// <summary>Add the angles to the current rotation about the world axes.</summary>
    WorldAxisAdd,

    /// <summary>Add the angles to the current rotation about the local axes.</summary>
    LocalAxisAdd,
}
