/*
 * Turns linear progress into eased progress with formulas that keep no state. Evaluate answers the
 * two end points itself and then picks one formula by ease. Elastic and bounce are written in
 * their out form alone: the in form is its mirror, 1 - f(1 - t), and the in-out form joins both at
 * half height and double speed. Just the back and elastic cases read the overshoot and period
 * arguments.
 */
namespace MonsterArcade.Engine.Tweening;

/// <summary>The easing formulas behind <see cref="Ease"/>.</summary>
public static class EaseFunctions
{
    /// <summary>The ease used when none is set: out-quad.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Overshoot used by the back eases when none is given (the classic 1.70158).</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Period of the elastic eases as a fraction of the tween, when none is given.</summary>
    public const float DefaultPeriod = 0.3f;

    /// <summary>
    /// Eased progress for linear progress <paramref name="t"/> (clamped to [0, 1]). <paramref name="overshoot"/>
    /// is the back eases' overshoot and the elastic eases' amplitude (below 1 counts as 1); <paramref name="period"/>
    /// is the elastic period as a fraction of the tween.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot, float period = DefaultPeriod)
    {
        // Both ends are returned exactly because some formulas miss them: InExpo would give 2^-10,
        // about 0.001, at 0, and OutExpo about 0.999 at 1.
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return ease == Ease.Flash ? 0f : 1f;
        }

        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI * 0.5f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI * 0.5f);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.InQuad: return t * t;
            case Ease.Unset:
            case Ease.OutQuad: return -t * (t - 2f);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t));
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow(1f - t, 3);
            // The second half mirrors the first about (0.5, 0.5): t = 0.75 gives 0.5 cubed,
            // halved, so 1 - 0.0625 = 0.9375.
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - (Pow((-2f * t) + 2f, 3) * 0.5f);
            case Ease.InQuart: return Pow(t, 4);
            case Ease.OutQuart: return 1f - Pow(1f - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8f * Pow(t, 4) : 1f - (Pow((-2f * t) + 2f, 4) * 0.5f);
            case Ease.InQuint: return Pow(t, 5);
            case Ease.OutQuint: return 1f - Pow(1f - t, 5);
            case Ease.InOutQuint: return t < 0.5f ? 16f * Pow(t, 5) : 1f - (Pow((-2f * t) + 2f, 5) * 0.5f);
            case Ease.InExpo: return MathF.Pow(2f, (10f * t) - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? MathF.Pow(2f, (20f * t) - 10f) * 0.5f : (2f - MathF.Pow(2f, (-20f * t) + 10f)) * 0.5f;
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - (t * t));
            case Ease.OutCirc: return MathF.Sqrt(1f - ((t - 1f) * (t - 1f)));
            case Ease.InOutCirc:
                // Splitting at 0.5 keeps both square roots at or above zero, and the two halves
                // meet at 0.5.
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - (4f * t * t))) * 0.5f
                    : (MathF.Sqrt(1f - Pow((-2f * t) + 2f, 2)) + 1f) * 0.5f;
            case Ease.InElastic: return 1f - OutElastic(1f - t, overshoot, period);
            case Ease.OutElastic: return OutElastic(t, overshoot, period);
            case Ease.InOutElastic:
                return t < 0.5f
                    ? (1f - OutElastic(1f - (2f * t), overshoot, period)) * 0.5f
                    : (OutElastic((2f * t) - 1f, overshoot, period) * 0.5f) + 0.5f;
            // Dips below 0 before rising: with the default overshoot, t = 0.5 gives about -0.088.
            // OutBack mirrors this and gives about 1.088 there.
            case Ease.InBack: return t * t * (((overshoot + 1f) * t) - overshoot);
            case Ease.OutBack:
                {
                    var u = t - 1f;
                    return (u * u * (((overshoot + 1f) * u) + overshoot)) + 1f;
                }

            case Ease.InOutBack:
                {
                    // Halving the curve would also halve its overshoot, so it is enlarged first.
                    // The default becomes about 2.595, and each half still overshoots by about 10
                    // percent, as InBack and OutBack do.
                    var s = overshoot * 1.525f;
                    var u = t * 2f;
                    if (u < 1f)
                    {
                        return 0.5f * (u * u * (((s + 1f) * u) - s));
                    }

                    // Moves u from [1, 2) to [-1, 0), where the out formula applies; at u = -1 it
                    // gives 0.5, so the halves join.
                    u -= 2f;
                    return 0.5f * ((u * u * (((s + 1f) * u) + s)) + 2f);
                }

            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - (2f * t))) * 0.5f : (OutBounce((2f * t) - 1f) * 0.5f) + 0.5f;
            case Ease.Flash: return t < 0.5f ? t * 2f : (1f - t) * 2f;
            // A value outside the enum falls back to the same out-quad curve as Unset.
            default: return -t * (t - 2f);
        }
    }

    /// <summary>
    /// Whole-number power by repeated multiplication; n must be at least 1, and the calls here pass
    /// 2 to 5.
    /// </summary>
    private static float Pow(float v, int n)
    {
        var r = v;
        for (var i = 1; i < n; i++)
        {
            r *= v;
        }

        return r;
    }

    private static float OutElastic(float t, float amplitude, float period)
    {
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        // The period is a divisor below, so zero or less falls back to the default.
        var p = period <= 0f ? DefaultPeriod : period;
        // The shared default is the back overshoot; elastic curves then use the classic amplitude of 1.
        var a = amplitude < 1f || amplitude == DefaultOvershoot ? 1f : amplitude;
        // Phase shift that makes the sine term exactly -1 at t = 0, so the curve starts at 0. With
        // amplitude 1 and period 0.3 it is 0.075. An amplitude of at least 1 keeps 1 / a within
        // the range of Asin.
        var s = p / (2f * MathF.PI) * MathF.Asin(1f / a);
        return (a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - s) * (2f * MathF.PI) / p)) + 1f;
    }

    private static float OutBounce(float t)
    {
        // n is d squared, so the first arc reaches 1 at t = 1 / d. The later arcs bottom out at
        // 0.75, 0.9375 and 0.984375 and touch 1 where they meet; changing one constant alone
        // breaks those joins. For example t = 0.5 falls in the second arc and gives 0.765625.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
