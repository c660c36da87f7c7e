using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Tweening;

/// <summary>
/// A running animation: a value tween (<see cref="Tweener"/>) or a <see cref="Sequence"/> of them. A tween starts
/// on the first tween update after it is created, captures its start value then, plays its delay (seconds),
/// its loops, and by default kills itself when complete. A killed tween is inert: every call on it is ignored.
/// Settings are chained with the extension methods of <see cref="TweenSettingsExtensions"/>.
/// </summary>
public abstract partial class Tween
{
    internal Ease ease = Ease.Unset;
    internal Func<float, float>? customEase;
    internal float overshoot = EaseFunctions.DefaultOvershoot;
    internal float period = EaseFunctions.DefaultPeriod;
    internal int loops = 1;
    internal LoopType loopType;
    internal float delay;
    internal bool unscaled;
    internal bool autoKill = true;
    internal bool isRelative;
    internal Sequence? parent;
    internal TweenManager? manager;

    internal bool started;
    internal bool playing = true;
    internal bool complete;
    internal bool killed;
    internal float delayElapsed;
    internal float elapsed;
    internal int completedLoops;
    private bool seeking;
    private bool? deferredKill;

    internal Action? onStart;
    internal Action? onPlay;
    internal Action? onUpdate;
    internal Action? onStepComplete;
    internal Action? onComplete;
    internal Action? onKill;

    internal Tween()
    {
    }

    /// <summary>An optional id for <see cref="Kill(object, bool)"/>; null by default.</summary>
    public object? id { get; internal set; }

    /// <summary>The object the tween animates; when it is a destroyed engine object the tween ends quietly.</summary>
    public object? target { get; internal set; }

    /// <summary>Length of one loop in seconds, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>Number of loops; -1 loops forever.</summary>
    public int Loops => loops;

    /// <summary>False once killed (also after auto-kill on completion).</summary>
    public bool IsActive() => !killed;

    /// <summary>True while active, not paused and not complete.</summary>
    public bool IsPlaying() => !killed && playing && !complete;

    public bool IsComplete() => complete;

    /// <summary>Seconds played past the delay, all loops included (or the current loop's only).</summary>
    public float Elapsed(bool includeLoops = true)
    {
        if (includeLoops || Duration <= 0f)
        {
            return elapsed;
        }

        var loopIndex = Math.Min((int)(elapsed / Duration), loops < 0 ? int.MaxValue : loops - 1);
        return elapsed - (loopIndex * Duration);
    }

    public int CompletedLoops() => completedLoops;

    /// <summary>
    /// Total length in seconds, delay excluded: <see cref="Duration"/> times the loops, infinity for endless loops.
    /// </summary>
    public float FullDuration => loops < 0 ? float.PositiveInfinity : Duration * loops;

    /// <summary>
    /// Stops the tween for good. With <paramref name="complete"/> it first jumps to its end value and raises its
    /// completion; without, the target stays where it is and no completion is raised. Either way OnKill runs.
    /// A tween nested in a sequence is killed with its sequence.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (killed)
        {
            return;
        }

        if (parent is not null)
        {
            parent.Root.Kill(complete);
            return;
        }

        if (seeking)
        {
            deferredKill = (deferredKill ?? false) || complete;
            return;
        }

        if (complete && !this.complete)
        {
            CompleteNow();
        }

        MarkKilled();
    }

    /// <summary>Jumps to the end (raising completion); an auto-kill tween is then killed.</summary>
    public void Complete()
    {
        if (killed || parent is not null)
        {
            return;
        }

        CompleteNow();
        if (autoKill && !killed)
        {
            MarkKilled();
        }
    }

    public void Pause()
    {
        if (!killed)
        {
            playing = false;
        }
    }

    public void Play()
    {
        if (killed || playing)
        {
            return;
        }

        playing = true;
        Invoke(onPlay, nameof(onPlay));
    }

    public void TogglePause()
    {
        if (playing)
        {
            Pause();
        }
        else
        {
            Play();
        }
    }

    /// <summary>Rewinds to the start (before the delay) and plays again.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (killed || parent is not null)
        {
            return;
        }

        if (started)
        {
            Seek(0f, false);
        }

        complete = false;
        completedLoops = 0;
        elapsed = 0f;
        delayElapsed = includeDelay ? 0f : delay;
        playing = true;
    }

    /// <summary>Moves to <paramref name="seconds"/> past the delay (all loops counted) without raising callbacks.</summary>
    public void Goto(float seconds, bool andPlay = false)
    {
        if (killed || parent is not null)
        {
            return;
        }

        delayElapsed = delay;
        Seek(Math.Max(0f, seconds), false);
        playing = andPlay;
        if (complete && autoKill && andPlay)
        {
            MarkKilled();
        }
    }

    internal Sequence Root
    {
        get
        {
            var s = parent!;
            while (s.parent is not null)
            {
                s = s.parent;
            }

            return s;
        }
    }

    internal void MarkKilled()
    {
        if (killed)
        {
            return;
        }

        killed = true;
        playing = false;
        Invoke(onKill, nameof(onKill));
    }

    internal void Invoke(Action? callback, string what)
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"Tween {what} callback (target {target ?? "none"})");
        }
    }
}
