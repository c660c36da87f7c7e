/*
 * Lets an effect that is more than a start and an end value run as a tweener: Create stores two
 * delegates, registers the tween and sets its target. Startup runs the first delegate to capture
 * the start state, and ApplyEased hands the eased progress to the second, which writes the result.
 */
namespace MonsterArcade.Engine.Tweening;

/// <summary>A tweener whose start capture and per-step write are given as delegates (punches, shakes, jumps, turns).</summary>
internal sealed class CustomTweener : Tweener
{
    private readonly Action startup;
    private readonly Action<float> apply;

    internal CustomTweener(float duration, Action startup, Action<float> apply)
        : base(duration)
    {
        this.startup = startup;
        this.apply = apply;
    }

    /// <summary>
    /// Changes nothing, because the start state lives inside the delegates, where this class cannot
    /// swap it with an end value.
    /// </summary>
    public override Tweener From() => this;

    internal override void Startup() => startup();

    internal override void ApplyEased(float eased, int loopIndex, float loopTime, bool raiseCallbacks) => apply(eased);

    internal static Tweener Create(object target, float duration, Action startup, Action<float> apply) =>
        Tween.Register(new CustomTweener(duration, startup, apply)).SetTarget(target);
}
