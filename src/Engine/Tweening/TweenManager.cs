using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Tweening;

/// <summary>
/// Holds and advances the running top-level tweens of one runtime. Tweens created before an update play in that
/// update; tweens created by callbacks during an update start with the next one.
/// </summary>
internal sealed class TweenManager
{
    private readonly List<Tween> active = new(256);
    private readonly List<Tween> pending = new(64);
    private bool updating;

    /// <summary>The manager of the current runtime (null when no runtime is current on this thread).</summary>
    internal static TweenManager? Current => EngineRuntime.CurrentOrNull?.GetSystem<TweenSystem>().Manager;

    internal int ActiveCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < active.Count; i++)
            {
                if (!active[i].killed && active[i].parent is null)
                {
                    n++;
                }
            }

            for (var i = 0; i < pending.Count; i++)
            {
                if (!pending[i].killed && pending[i].parent is null)
                {
                    n++;
                }
            }

            return n;
        }
    }

    internal void Add(Tween tween)
    {
        tween.manager = this;
        pending.Add(tween);
    }

    /// <summary>Called when a tween moves into a sequence: the sequence drives it from then on.</summary>
    internal void Detach(Tween tween)
    {
        tween.manager = null;

        // Removal happens lazily in the next update (the tween now has a parent).
    }

    internal void Update(float scaledDelta, float unscaledDelta)
    {
        MergePending();
        updating = true;
        try
        {
            for (var i = 0; i < active.Count; i++)
            {
                var tween = active[i];
                if (tween.parent is null)
                {
                    tween.Tick(scaledDelta, unscaledDelta);
                }
            }
        }
        finally
        {
            updating = false;
        }

        Compact();
    }

    /// <summary>Calls <paramref name="visit"/> for every live top-level tween (killing from inside is allowed).</summary>
    internal int ForEachLive<TState>(TState state, Func<Tween, TState, bool> visit)
    {
        var hits = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (!t.killed && t.parent is null && visit(t, state))
            {
                hits++;
            }
        }

        for (var i = 0; i < pending.Count; i++)
        {
            var t = pending[i];
            if (!t.killed && t.parent is null && visit(t, state))
            {
                hits++;
            }
        }

        return hits;
    }

    internal void Clear()
    {
        active.Clear();
        pending.Clear();
    }

    private void MergePending()
    {
        if (pending.Count == 0)
        {
            return;
        }

        for (var i = 0; i < pending.Count; i++)
        {
            var t = pending[i];
            if (!t.killed && t.parent is null)
            {
                active.Add(t);
            }
        }

        pending.Clear();
    }

    private void Compact()
    {
        if (updating)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < active.Count; read++)
        {
            var t = active[read];
            if (t.killed || t.parent is not null)
            {
                t.manager = null;
                continue;
            }

            active[write++] = t;
        }

        if (write < active.Count)
        {
            active.RemoveRange(write, active.Count - write);
        }
    }
}
