namespace MonsterArcade.Engine.Animation;

/// <summary>Progress of the cross-fade an animator is in.</summary>
public readonly record struct AnimatorTransitionInfo(float normalizedTime, float duration)
{
    /// <summary>Weight of the destination state: 0 at the start of the fade, 1 at its end.</summary>
    public float weight => Math.Clamp(normalizedTime, 0f, 1f);
}
