namespace MonsterArcade.Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state) into <see cref="destinationState"/>: when all conditions hold
/// (and, with <see cref="hasExitTime"/>, once the source has played to <see cref="exitTime"/>), the animator
/// cross-fades over <see cref="duration"/> seconds.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> conditionList = [];

    internal AnimatorStateTransition(AnimatorState destination) => destinationState = destination;

    public AnimatorState destinationState { get; }

    public IReadOnlyList<AnimatorCondition> conditions => conditionList;

    /// <summary>Cross-fade length in seconds. Default 0.25; 0 switches at once.</summary>
    public float duration = 0.25f;

    /// <summary>Whether the transition also waits for the source's normalized time to reach <see cref="exitTime"/>. Default false.</summary>
    public bool hasExitTime;

    /// <summary>Normalized time of the source (1 = one play-through). Below 1 on a looping state: checked at that point of every loop. Default 1.</summary>
    public float exitTime = 1f;

    /// <summary>Normalized time at which the destination starts. Default 0.</summary>
    public float offset;

    /// <summary>For transitions from any state: whether it may restart the state already playing. Default false.</summary>
    public bool canTransitionToSelf;

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        conditionList.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }
}
