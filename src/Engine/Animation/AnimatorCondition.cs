namespace MonsterArcade.Engine.Animation;

/// <summary>One test on a parameter; a transition fires when all of its conditions hold.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold)
{
    internal int parameterHash { get; } = AnimatorPlayback.Hash(parameter);
}
