using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks. <see cref="Append"/> places an item at the current end,
/// <see cref="Join"/> at the start of the last appended or joined item, <see cref="Insert"/> at an absolute time
/// (seconds); intervals add empty time. Items sharing a time run in the order they were added. A sequence can only
/// be built before it starts playing; its own ease defaults to linear.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> items = new(8);
    private float duration;
    private float lastAppendPosition;
    private float lastTime = -1f;
    private bool sorted;

    internal Sequence()
    {
        ease = Ease.Linear;
    }

    public override float Duration => duration;

    /// <summary>Adds <paramref name="tween"/> at the end of the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        if (CanAdd(tween))
        {
            lastAppendPosition = duration;
            AddTween(tween, duration);
        }

        return this;
    }

    /// <summary>Adds <paramref name="tween"/> to start together with the last appended or joined item.</summary>
    public Sequence Join(Tween tween)
    {
        if (CanAdd(tween))
        {
            AddTween(tween, lastAppendPosition);
        }

        return this;
    }

    /// <summary>Adds <paramref name="tween"/> to start at <paramref name="atPosition"/> seconds.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        if (CanAdd(tween))
        {
            AddTween(tween, Math.Max(0f, atPosition));
        }

        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at the start, pushing everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanAdd(tween))
        {
            return this;
        }

        var shift = tween.delay + tween.FullDuration;
        ShiftAll(shift);
        AddTween(tween, 0f);
        return this;
    }

    /// <summary>Adds <paramref name="seconds"/> of empty time at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (CanBuild() && seconds > 0f)
        {
            lastAppendPosition = duration;
            duration += seconds;
        }

        return this;
    }

    /// <summary>Adds <paramref name="seconds"/> of empty time at the start.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (CanBuild() && seconds > 0f)
        {
            ShiftAll(seconds);
        }

        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the sequence reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback, true);

    /// <summary>Runs <paramref name="callback"/> at the start of the last appended or joined item.</summary>
    public Sequence JoinCallback(Action callback) => InsertCallback(lastAppendPosition, callback, false);

    /// <summary>Runs <paramref name="callback"/> at the start of the sequence.</summary>
    public Sequence PrependCallback(Action callback) => InsertCallback(0f, callback, false);

    /// <summary>Runs <paramref name="callback"/> when the sequence reaches <paramref name="atPosition"/> seconds.</summary>
    public Sequence InsertCallback(float atPosition, Action callback) => InsertCallback(atPosition, callback, false);

    private Sequence InsertCallback(float atPosition, Action callback, bool append)
    {
        if (CanBuild() && callback is not null)
        {
            if (append)
            {
                lastAppendPosition = duration;
            }

            items.Add(new SequenceItem(Math.Max(0f, atPosition), null, callback));
            sorted = false;
        }

        return this;
    }

    private bool CanBuild()
    {
        if (killed)
        {
            return false;
        }

        if (started)
        {
            Debug.LogWarning("A sequence cannot change once it has started; the item was ignored.");
            return false;
        }

        return true;
    }

    private bool CanAdd(Tween? tween)
    {
        if (!CanBuild() || tween is null || tween.killed)
        {
            return false;
        }

        if (ReferenceEquals(tween, this) || tween.parent is not null || tween.started)
        {
            Debug.LogWarning("A tween can join one sequence only, before it starts; it was ignored.");
            return false;
        }

        return true;
    }

    private void AddTween(Tween tween, float position)
    {
        tween.manager?.Detach(tween);
        tween.parent = this;
        if (tween.loops < 0)
        {
            // Endless loops cannot sit on a finite timeline.
            tween.loops = 1;
        }

        // The nested tween's own delay becomes part of its place on the timeline.
        var start = position + tween.delay;
        tween.delay = 0f;
        tween.delayElapsed = 0f;
        items.Add(new SequenceItem(start, tween, null));
        duration = Math.Max(duration, start + tween.FullDuration);
        sorted = false;
    }

    private void ShiftAll(float seconds)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            items[i] = item with { Position = item.Position + seconds };
        }

        duration += seconds;
        lastAppendPosition += seconds;
    }

    internal override void Startup()
    {
        if (!sorted)
        {
            // Stable: by time, then by the order of adding.
            for (var i = 1; i < items.Count; i++)
            {
                var current = items[i];
                var j = i - 1;
                while (j >= 0 && items[j].Position > current.Position)
                {
                    items[j + 1] = items[j];
                    j--;
                }

                items[j + 1] = current;
            }

            sorted = true;
        }

        lastTime = -1f;
    }

    internal override void OnLoopRestart()
    {
        // Rewind the children (latest first) so the next loop replays them from their start.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var tween = items[i].Tween;
            if (tween is not null && tween.started)
            {
                tween.Seek(0f, false);
                tween.complete = false;
                tween.completedLoops = 0;
            }
        }

        lastTime = -1f;
    }

    internal override void ApplyEased(float eased, int loopIndex, float loopTime, bool raiseCallbacks)
    {
        var time = eased * duration;
        if (time == lastTime)
        {
            return;
        }

        var forward = time > lastTime;
        var from = lastTime;
        lastTime = time;
        if (forward)
        {
            for (var i = 0; i < items.Count; i++)
            {
                Visit(items[i], from, time, true, raiseCallbacks);
            }
        }
        else
        {
            for (var i = items.Count - 1; i >= 0; i--)
            {
                Visit(items[i], from, time, false, raiseCallbacks);
            }
        }
    }

    private void Visit(SequenceItem item, float from, float to, bool forward, bool raiseCallbacks)
    {
        if (killed)
        {
            return;
        }

        if (item.Tween is null)
        {
            var crossed = forward
                ? item.Position > from && item.Position <= to
                : item.Position < from && item.Position >= to;
            if (crossed && raiseCallbacks)
            {
                Invoke(item.Callback, "sequence");
            }

            return;
        }

        var tween = item.Tween;
        if (tween.killed || killed)
        {
            return;
        }

        if (TweenTargets.IsGone(tween.target))
        {
            // A sequence that animates a destroyed object ends with it, quietly.
            tween.MarkKilledQuietly();
            return;
        }

        if (!tween.started && to < item.Position)
        {
            return;
        }

        var local = Math.Clamp(to - item.Position, 0f, tween.FullDuration);
        if (tween.started && local == tween.elapsed && (local > 0f || !forward))
        {
            return;
        }

        tween.Seek(local, raiseCallbacks);
    }

    private readonly record struct SequenceItem(float Position, Tween? Tween, Action? Callback);
}
