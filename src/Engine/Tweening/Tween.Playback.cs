using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Captures start values the first time the tween plays.</summary>
    internal abstract void Startup();

    /// <summary>
    /// Writes the tween's value for eased progress <paramref name="eased"/> within loop <paramref name="loopIndex"/>;
    /// <paramref name="loopTime"/> is the loop-local time in seconds (sequences use it), before easing.
    /// </summary>
    internal abstract void ApplyEased(float eased, int loopIndex, float loopTime, bool raiseCallbacks);

    /// <summary>Called when a restart loop begins again, so sequences can rewind their children.</summary>
    internal virtual void OnLoopRestart()
    {
    }

    /// <summary>One tick of the manager. Returns false when the tween is over and should be dropped.</summary>
    internal bool Tick(float scaledDelta, float unscaledDelta)
    {
        if (killed)
        {
            return false;
        }

        if (!playing || complete)
        {
            return true;
        }

        if (TweenTargets.IsGone(target))
        {
            MarkKilledQuietly();
            return false;
        }

        var dt = unscaled ? unscaledDelta : scaledDelta;
        if (delayElapsed < delay)
        {
            delayElapsed += dt;
            if (delayElapsed < delay)
            {
                return true;
            }

            dt = delayElapsed - delay;
            delayElapsed = delay;
        }

        Seek(elapsed + dt, true);
        if (complete && autoKill)
        {
            MarkKilled();
        }

        return !killed;
    }

    internal void CompleteNow()
    {
        if (complete)
        {
            return;
        }

        delayElapsed = delay;
        var end = loops < 0 ? (Math.Floor(elapsed / Math.Max(Duration, 1e-6f)) + 1) * Duration : FullDuration;
        if (loops < 0)
        {
            // An endless tween completes at the end of its current loop.
            loops = (int)Math.Max(1, Math.Round(end / Math.Max(Duration, 1e-6f)));
        }

        Seek((float)end, true);
    }

    /// <summary>Positions the tween at <paramref name="time"/> seconds past its delay and applies the value.</summary>
    internal void Seek(float time, bool raiseCallbacks)
    {
        if (seeking)
        {
            return;
        }

        seeking = true;
        try
        {
            SeekCore(time, raiseCallbacks);
        }
        finally
        {
            seeking = false;
        }

        if (deferredKill is { } completeIt)
        {
            // A callback asked to kill this tween while it was moving: do it now that the step is over.
            deferredKill = null;
            Kill(completeIt);
        }
    }

    private void SeekCore(float time, bool raiseCallbacks)
    {
        if (!started)
        {
            started = true;
            try
            {
                Startup();
            }
            catch (Exception e)
            {
                FailQuietlyOrLog(e);
                return;
            }

            if (raiseCallbacks)
            {
                Invoke(onStart, nameof(onStart));
                Invoke(onPlay, nameof(onPlay));
            }
        }

        var loopDuration = Duration;
        var full = FullDuration;
        // A microsecond of slack keeps float sums of frame times from finishing a frame late.
        var done = time >= full - 1e-5f;
        if (done)
        {
            time = full;
        }

        elapsed = time;
        int loopIndex;
        float local;
        if (loopDuration <= 0f)
        {
            loopIndex = loops < 0 ? 0 : Math.Max(0, loops - 1);
            local = 0f;
        }
        else if (done)
        {
            loopIndex = loops - 1;
            local = loopDuration;
        }
        else
        {
            loopIndex = (int)(time / loopDuration);
            local = time - (loopIndex * loopDuration);
        }

        if (loopType == LoopType.Restart && loopIndex != completedLoops && loopIndex > 0 && !done)
        {
            OnLoopRestart();
        }

        var progress = loopDuration <= 0f ? 1f : local / loopDuration;
        if (loopType == LoopType.Yoyo && (loopIndex & 1) == 1)
        {
            progress = 1f - progress;
        }

        var eased = customEase is not null ? SafeCustomEase(progress) : EaseFunctions.Evaluate(ease, progress, overshoot, period);
        try
        {
            ApplyEased(eased, loopType == LoopType.Incremental ? loopIndex : 0, loopDuration <= 0f ? 0f : progress * loopDuration, raiseCallbacks);
        }
        catch (Exception e)
        {
            FailQuietlyOrLog(e);
            return;
        }

        if (killed)
        {
            return;
        }

        var nowCompleted = done ? loops : loopIndex;
        var wasComplete = complete;
        complete = done;
        if (!raiseCallbacks)
        {
            completedLoops = Math.Max(0, nowCompleted);
            return;
        }

        Invoke(onUpdate, nameof(onUpdate));
        while (completedLoops < nowCompleted && !killed)
        {
            completedLoops++;
            Invoke(onStepComplete, nameof(onStepComplete));
        }

        if (completedLoops > nowCompleted)
        {
            completedLoops = nowCompleted;
        }

        if (done && !wasComplete && !killed)
        {
            Invoke(onComplete, nameof(onComplete));
        }
    }

    private float SafeCustomEase(float progress)
    {
        try
        {
            return customEase!(progress);
        }
        catch (Exception e)
        {
            Debug.LogException(e, "Tween custom ease");
            customEase = null;
            return EaseFunctions.Evaluate(ease, progress, overshoot, period);
        }
    }

    private void FailQuietlyOrLog(Exception e)
    {
        if (!TweenTargets.IsGone(target))
        {
            Debug.LogException(e, $"Tween on {target ?? "no target"}");
        }

        MarkKilledQuietly();
    }

    /// <summary>Ends without completion or an error, as when the target was destroyed.</summary>
    internal void MarkKilledQuietly()
    {
        if (parent is not null)
        {
            var root = Root;
            root.killed = true;
            root.playing = false;
        }

        killed = true;
        playing = false;
    }
}
