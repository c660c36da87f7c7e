namespace MonsterArcade.Engine.Animation;

/// <summary>
/// The running state machine of one animator: parameter values, the state playing, the one being faded in,
/// and the clip events passed. Knows nothing of objects; the animator component feeds it time and applies poses.
/// </summary>
internal sealed partial class AnimatorPlayback
{
    private const float EntryEpsilon = 1e-5f;

    private readonly AnimatorController controller;
    private readonly Dictionary<int, int> parameterIndex = [];
    private readonly float[] floats;
    private readonly int[] ints;
    private readonly bool[] bools;
    private Slot current;
    private Slot next;
    private bool inTransition;
    private float transitionElapsed;
    private float transitionDuration;

    private struct Slot
    {
        public AnimatorState? state;
        public int stateIndex;

        /// <summary>Seconds played since entry (not wrapped).</summary>
        public float time;
        public float previousTime;

        /// <summary>Not stepped yet: events at the entry time still fire.</summary>
        public bool fresh;
    }

    internal AnimatorPlayback(AnimatorController controller)
    {
        this.controller = controller;
        var n = controller.parameters.Count;
        floats = new float[n];
        ints = new int[n];
        bools = new bool[n];
        for (var i = 0; i < n; i++)
        {
            var p = controller.parameters[i];
            parameterIndex[Hash(p.name)] = i;
            floats[i] = p.defaultFloat;
            ints[i] = p.defaultInt;
            bools[i] = p.defaultBool;
        }

        BindParts();
        if (controller.defaultState is { } entry)
        {
            current = Enter(entry, 0f);
        }
    }

    internal AnimatorController animatorController => controller;

    internal bool isInTransition => inTransition;

    /// <summary>Deterministic name hash (FNV-1a), the same in every run.</summary>
    internal static int Hash(string name)
    {
        unchecked
        {
            var h = (int)2166136261;
            foreach (var ch in name)
            {
                h = (h ^ ch) * 16777619;
            }

            return h;
        }
    }

    internal bool TryParameter(int hash, out int index) => parameterIndex.TryGetValue(hash, out index);

    internal AnimatorControllerParameterType ParameterType(int index) => controller.parameters[index].type;

    internal float GetFloat(int index) => floats[index];

    internal int GetInt(int index) => ints[index];

    internal bool GetBool(int index) => bools[index];

    internal void SetFloat(int index, float value) => floats[index] = value;

    internal void SetInt(int index, int value) => ints[index] = value;

    internal void SetBool(int index, bool value) => bools[index] = value;

    internal AnimatorStateInfo currentInfo => new(current.state, current.time);

    internal AnimatorStateInfo nextInfo => inTransition ? new AnimatorStateInfo(next.state, next.time) : default;

    internal AnimatorTransitionInfo transitionInfo =>
        inTransition ? new AnimatorTransitionInfo(transitionDuration > 0f ? transitionElapsed / transitionDuration : 1f, transitionDuration) : default;

    /// <summary>Jumps to a state at a normalized time, cancelling any fade.</summary>
    internal void Play(AnimatorState state, float normalizedTime)
    {
        inTransition = false;
        current = Enter(state, normalizedTime);
    }

    /// <summary>Fades from what plays now into a state over <paramref name="seconds"/>.</summary>
    internal void CrossFade(AnimatorState state, float seconds, float normalizedOffset)
    {
        if (inTransition)
        {
            // A fade over a fade: the incoming state takes over and fades on from there.
            current = next;
        }

        if (seconds <= 0f)
        {
            Play(state, normalizedOffset);
            return;
        }

        next = Enter(state, normalizedOffset);
        inTransition = true;
        transitionElapsed = 0f;
        transitionDuration = seconds;
    }

    internal float currentLength => current.state?.clip?.length ?? 0f;

    /// <summary>Advances playback by <paramref name="dt"/> seconds at <paramref name="speed"/>, firing events, then follows transitions.</summary>
    internal void Step(float dt, float speed, IAnimationEventReceiver? receiver)
    {
        if (current.state is null)
        {
            return;
        }

        Advance(ref current, dt * speed, receiver);
        if (inTransition)
        {
            Advance(ref next, dt * speed, receiver);
            transitionElapsed += dt * MathF.Abs(speed);
            if (transitionElapsed >= transitionDuration)
            {
                current = next;
                inTransition = false;
            }
        }

        if (!inTransition)
        {
            CheckTransitions();
        }
    }

    private void Advance(ref Slot slot, float dt, IAnimationEventReceiver? receiver)
    {
        var state = slot.state!;
        var rate = state.speed;
        if (state.speedParameter is { } sp && parameterIndex.TryGetValue(Hash(sp), out var i))
        {
            rate *= floats[i];
        }

        slot.previousTime = slot.fresh ? slot.time - EntryEpsilon : slot.time;
        slot.fresh = false;
        slot.time += dt * rate;
        if (receiver is not null && state.clip is { } clip && clip.events.Count > 0 && slot.time > slot.previousTime)
        {
            FireEvents(clip, slot.previousTime, slot.time, receiver);
        }
    }

    private Slot Enter(AnimatorState state, float normalizedTime)
    {
        var length = state.clip?.length ?? 1f;
        var start = float.IsFinite(normalizedTime) ? normalizedTime * length : 0f;
        return new Slot { state = state, stateIndex = IndexOf(state), time = start, previousTime = start, fresh = true };
    }

    private int IndexOf(AnimatorState state)
    {
        for (var i = 0; i < controller.states.Count; i++)
        {
            if (ReferenceEquals(controller.states[i], state))
            {
                return i;
            }
        }

        return -1;
    }
}
