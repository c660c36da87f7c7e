namespace MonsterArcade.Engine.Tweening;

/// <summary>A tween that reads its start through a getter and writes each step through a setter.</summary>
internal sealed class ValueTweener<T, TOps> : Tweener
    where TOps : ITweenOps<T>
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private T endValue;
    private T startValue = default!;
    private T change = default!;
    private bool from;
    private bool fromApplied;
    private T loopBase = default!;
    private int baseIndex;

    internal ValueTweener(Func<T> getter, Action<T> setter, T endValue, float duration)
        : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
    }

    public override Tweener From()
    {
        if (started || killed)
        {
            return this;
        }

        from = true;
        var current = getter();
        var fromValue = isRelative ? TOps.Add(current, endValue) : endValue;
        startValue = fromValue;
        endValue = current;
        fromApplied = true;
        setter(fromValue);
        return this;
    }

    internal override void Startup()
    {
        if (from && fromApplied)
        {
            change = TOps.Subtract(endValue, startValue);
            loopBase = startValue;
            return;
        }

        startValue = getter();
        if (isRelative)
        {
            endValue = TOps.Add(startValue, endValue);
        }

        change = TOps.Subtract(endValue, startValue);
        loopBase = startValue;
        baseIndex = 0;
    }

    internal override void ApplyEased(float eased, int loopIndex, float loopTime, bool raiseCallbacks)
    {
        // Incremental loops start where the previous loop ended; walk the cached base forward (or rebuild it).
        if (loopIndex < baseIndex)
        {
            baseIndex = 0;
            loopBase = startValue;
        }

        while (baseIndex < loopIndex)
        {
            loopBase = TOps.Add(loopBase, change);
            baseIndex++;
        }

        var start = loopIndex == 0 ? startValue : loopBase;
        var value = eased switch
        {
            // Exact ends: no rounding drift on the values a tween is known to finish at.
            0f => start,
            1f when loopIndex == 0 => endValue,
            _ => TOps.Lerp(start, TOps.Add(start, change), eased),
        };
        setter(value);
    }
}
