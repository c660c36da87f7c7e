using System.Numerics;

namespace MonsterArcade.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Tweens a float from its current value (read through <paramref name="getter"/>) to <paramref name="endValue"/> over <paramref name="duration"/> seconds.</summary>
    public static Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new ValueTweener<float, FloatOps>(getter, setter, endValue, duration));

    /// <summary>Tweens an integer (rounded at each step) over <paramref name="duration"/> seconds.</summary>
    public static Tweener To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Register(new ValueTweener<int, IntOps>(getter, setter, endValue, duration));

    public static Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new ValueTweener<Vector2, Vector2Ops>(getter, setter, endValue, duration));

    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Register(new ValueTweener<Vector3, Vector3Ops>(getter, setter, endValue, duration));

    public static Tweener To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        Register(new ValueTweener<Vector4, Vector4Ops>(getter, setter, endValue, duration));

    /// <summary>Tweens a rotation the shortest way (spherical interpolation).</summary>
    public static Tweener To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        Register(new ValueTweener<Quaternion, QuaternionOps>(getter, setter, endValue, duration));

    /// <summary>Tweens a colour component-wise (alpha included).</summary>
    public static Tweener To(Func<Core.Color> getter, Action<Core.Color> setter, Core.Color endValue, float duration) =>
        Register(new ValueTweener<Core.Color, ColorOps>(getter, setter, endValue, duration));

    /// <summary>Tweens a float from <paramref name="from"/> to <paramref name="to"/>, handing each step to <paramref name="onStep"/>.</summary>
    public static Tweener Float(float from, float to, float duration, Action<float> onStep)
    {
        var holder = new float[] { from };
        return To(() => holder[0], v =>
        {
            holder[0] = v;
            onStep(v);
        }, to, duration);
    }

    /// <summary>A new empty sequence, playing from the next tween update.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>
    /// Runs <paramref name="callback"/> once after <paramref name="delay"/> seconds of scaled time
    /// (real time when <paramref name="ignoreTimeScale"/>). Kill the returned tween to cancel it.
    /// </summary>
    public static Sequence DelayedCall(float delay, Action callback, bool ignoreTimeScale = false)
    {
        var s = Sequence();
        s.unscaled = ignoreTimeScale;
        s.AppendInterval(Math.Max(0f, delay));
        s.AppendCallback(callback);
        return s;
    }

    /// <summary>
    /// Kills every tween whose target or id is <paramref name="targetOrId"/> (see <see cref="Kill(bool)"/>).
    /// Returns how many were killed.
    /// </summary>
    public static int Kill(object targetOrId, bool complete = false)
    {
        var m = TweenManager.Current;
        return m is null ? 0 : m.ForEachLive((targetOrId, complete), static (t, s) =>
        {
            if (ReferenceEquals(t.target, s.targetOrId) || Equals(t.id, s.targetOrId))
            {
                t.Kill(s.complete);
                return true;
            }

            return false;
        });
    }

    /// <summary>Kills every running tween. Returns how many were killed.</summary>
    public static int KillAll(bool complete = false)
    {
        var m = TweenManager.Current;
        return m is null ? 0 : m.ForEachLive(complete, static (t, c) =>
        {
            t.Kill(c);
            return true;
        });
    }

    /// <summary>Completes every tween with this target or id. Returns how many were completed.</summary>
    public static int Complete(object targetOrId)
    {
        var m = TweenManager.Current;
        return m is null ? 0 : m.ForEachLive(targetOrId, static (t, k) =>
        {
            if (ReferenceEquals(t.target, k) || Equals(t.id, k))
            {
                t.Complete();
                return true;
            }

            return false;
        });
    }

    /// <summary>True while a live tween has this target or id.</summary>
    public static bool IsTweening(object targetOrId)
    {
        var m = TweenManager.Current;
        return m is not null && m.ForEachLive(targetOrId, static (t, k) => ReferenceEquals(t.target, k) || Equals(t.id, k)) > 0;
    }

    /// <summary>Number of live top-level tweens and sequences.</summary>
    public static int TotalActive() => TweenManager.Current?.ActiveCount ?? 0;

    internal static T Register<T>(T tween)
        where T : Tween
    {
        TweenManager.Current?.Add(tween);
        return tween;
    }
}
