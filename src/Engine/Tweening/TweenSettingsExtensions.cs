namespace MonsterArcade.Engine.Tweening;

/// <summary>Chained settings for tweens and sequences; each returns the tween it was called on.</summary>
public static class TweenSettingsExtensions
{
    /// <summary>Sets the ease; <paramref name="overshoot"/> is the back overshoot or the elastic amplitude.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = EaseFunctions.DefaultOvershoot, float period = EaseFunctions.DefaultPeriod)
        where T : Tween
    {
        tween.ease = ease;
        tween.customEase = null;
        tween.overshoot = overshoot;
        tween.period = period;
        return tween;
    }

    /// <summary>Eases with a custom curve mapping progress [0, 1] to eased progress.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve)
        where T : Tween
    {
        tween.customEase = curve;
        return tween;
    }

    /// <summary>Sets the number of loops (-1 for endless) and how they repeat. Ignored once started.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        if (!tween.started)
        {
            tween.loops = loops < 0 ? (tween.parent is null ? -1 : 1) : Math.Max(1, loops);
            tween.loopType = loopType;
        }

        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before playing. Ignored once started.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        if (!tween.started && tween.parent is null)
        {
            tween.delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        }

        return tween;
    }

    /// <summary>With true the tween runs on real time, unaffected by the time scale (pauses included).</summary>
    public static T SetUpdate<T>(this T tween, bool ignoreTimeScale)
        where T : Tween
    {
        tween.unscaled = ignoreTimeScale;
        return tween;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true)
        where T : Tween
    {
        if (!tween.started)
        {
            tween.isRelative = relative;
        }

        return tween;
    }

    /// <summary>Whether the tween kills itself when complete (default true).</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true)
        where T : Tween
    {
        tween.autoKill = autoKill;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id)
        where T : Tween
    {
        tween.id = id;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.target = target;
        return tween;
    }

    /// <summary>Runs when the tween first plays (after its delay).</summary>
    public static T OnStart<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.onStart = callback;
        return tween;
    }

    public static T OnPlay<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.onPlay = callback;
        return tween;
    }

    /// <summary>Runs after each step that moved the tween.</summary>
    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.onUpdate = callback;
        return tween;
    }

    /// <summary>Runs at the end of each loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.onStepComplete = callback;
        return tween;
    }

    /// <summary>Runs once when the last loop ends (also on Kill(true) and Complete()); a plain Kill never raises it.</summary>
    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.onComplete = callback;
        return tween;
    }

    /// <summary>Runs when the tween is killed, including the auto-kill after completion.</summary>
    public static T OnKill<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.onKill = callback;
        return tween;
    }
}
