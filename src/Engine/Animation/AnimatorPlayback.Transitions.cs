/*
 * Decides when playback leaves the current state, and reports the clip events that playback
 * passes. Step calls CheckTransitions after advancing time, and only while no fade is running; the
 * first transition that Ready accepts goes to Begin, which clears its triggers and starts the
 * CrossFade. FireEvents is separate: Advance calls it for each slot it moves. Both work on the
 * span between previousTime and time that Advance has just written.
 */
namespace MonsterArcade.Engine.Animation;

internal sealed partial class AnimatorPlayback
{
    /// <summary>
    /// Bounds the event scan after a very long step: lastLoop is at most 8 past firstLoop, so
    /// events in later loops are dropped.
    /// </summary>
    private const int MaxLoopsPerStep = 8;

    private void CheckTransitions()
    {
        var state = current.state!;
        var any = controller.anyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            // Without the self check, a bool condition that stays set would restart its
            // destination after every fade.
            if ((t.canTransitionToSelf || !ReferenceEquals(t.destinationState, state)) && Ready(t))
            {
                Begin(t);
                return;
            }
        }

        var own = state.transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (Ready(own[i]))
            {
                Begin(own[i]);
                return;
            }
        }
    }

    private bool Ready(AnimatorStateTransition t)
    {
        if (t.hasExitTime)
        {
            // A state without a clip has length 0, so its exit time is measured in seconds
            // instead.
            var length = currentLength > 0f ? currentLength : 1f;
            var now = current.time / length;
            var before = current.previousTime / length;
            var looping = current.state?.clip?.isLooping ?? false;
            // The looping case is true only in the step that crosses the point. With exitTime
            // 0.75, going from 1.7 to 1.8 gives floors 0 and 1 and passes; 1.8 to 1.9 gives 1 and
            // 1 and does not. Conditions unmet in that step wait for the next loop, whereas the
            // other case stays true once reached.
            var reached = looping && t.exitTime < 1f
                ? MathF.Floor(now - t.exitTime) > MathF.Floor(before - t.exitTime)
                : now >= t.exitTime;
            if (!reached)
            {
                return false;
            }
        }
        else if (t.conditions.Count == 0)
        {
            // Without conditions or exit time a transition would fire for ever.
            return false;
        }

        var conditions = t.conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!Holds(conditions[i]))
            {
                return false;
            }
        }

        return true;
    }

    private bool Holds(in AnimatorCondition c)
    {
        // An unknown parameter fails every mode, even IfNot and NotEqual, and so blocks its
        // transition.
        if (!parameterIndex.TryGetValue(c.parameterHash, out var i))
        {
            return false;
        }

        var type = controller.parameters[i].type;
        var value = type switch
        {
            AnimatorControllerParameterType.Float => floats[i],
            AnimatorControllerParameterType.Int => ints[i],
            _ => bools[i] ? 1f : 0f,
        };
        return c.mode switch
        {
            AnimatorConditionMode.If => bools[i],
            AnimatorConditionMode.IfNot => !bools[i],
            AnimatorConditionMode.Greater => value > c.threshold,
            AnimatorConditionMode.Less => value < c.threshold,
            AnimatorConditionMode.Equals => type == AnimatorControllerParameterType.Int ? ints[i] == (int)MathF.Round(c.threshold) : value == c.threshold,
            _ => type == AnimatorControllerParameterType.Int ? ints[i] != (int)MathF.Round(c.threshold) : value != c.threshold,
        };
    }

    private void Begin(AnimatorStateTransition t)
    {
        // A transition uses up the triggers it tested.
        var conditions = t.conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (parameterIndex.TryGetValue(conditions[i].parameterHash, out var p) && controller.parameters[p].type == AnimatorControllerParameterType.Trigger)
            {
                bools[p] = false;
            }
        }

        CrossFade(t.destinationState, t.duration, t.offset);
    }

    /// <summary>Fires the events with times in (from, to] seconds of playback, once per loop passed.</summary>
    private static void FireEvents(AnimationClip clip, float from, float to, IAnimationEventReceiver receiver)
    {
        var events = clip.events;
        var length = clip.length;
        if (!clip.isLooping)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var t = events[i].time;
                if (t > from && t <= to)
                {
                    receiver.OnAnimationEvent(events[i]);
                }
            }

            return;
        }

        // A fresh slot entered at 0 has a slightly negative from, which would floor to loop -1.
        // With length 2, from 1.9 and to 4.1, loops 0 to 2 are scanned and an event at 0.5 fires
        // once, at 2.5.
        var firstLoop = Math.Max(0, (int)MathF.Floor(from / length));
        var lastLoop = Math.Min((int)MathF.Floor(to / length), firstLoop + MaxLoopsPerStep);
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            var baseTime = loop * length;
            for (var i = 0; i < events.Count; i++)
            {
                var t = baseTime + events[i].time;
                // Excluding from and including to keeps an event on a step boundary from firing in
                // both steps.
                if (t > from && t <= to)
                {
                    receiver.OnAnimationEvent(events[i]);
                }
            }
        }
    }
}
