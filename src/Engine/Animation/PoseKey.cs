namespace MonsterArcade.Engine.Animation;

/// <summary>One keyframe: a value at a time in seconds from the start of its clip.</summary>
public readonly record struct PoseKey<T>(float time, T value)
    where T : struct;
