namespace MonsterArcade.Engine.Tweening;

/// <summary>
/// Easing curves. Each maps a linear progress in [0, 1] to an eased progress that starts at 0 and ends at 1
/// (back and elastic curves overshoot in between). <see cref="Unset"/> means "use the default", out-quad.
/// </summary>
public enum Ease
{
    Unset = 0,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    /// <summary>Goes 0 → 1 → 0 over the tween (used by punches and pulses).</summary>
    Flash,
}
