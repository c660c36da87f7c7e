namespace MonsterArcade.Engine.Animation;

/// <summary>
/// A state machine built in code: parameters, states with clips, transitions between them and from any state.
/// One controller can drive many animators; each keeps its own parameter values and playback.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerParameter> parameterList = [];
    private readonly List<AnimatorState> stateList = [];
    private readonly List<AnimatorStateTransition> anyList = [];

    public AnimatorController(string name = "Controller") => this.name = name;

    public string name { get; }

    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;

    public IReadOnlyList<AnimatorState> states => stateList;

    /// <summary>Transitions checked from whichever state plays, before that state's own.</summary>
    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => anyList;

    /// <summary>The state entered first. Default: the first state added.</summary>
    public AnimatorState? defaultState { get; set; }

    /// <summary>Adds a parameter (or returns the existing one of that name).</summary>
    public AnimatorControllerParameter AddParameter(string name, AnimatorControllerParameterType type)
    {
        foreach (var p in parameterList)
        {
            if (p.name == name)
            {
                return p;
            }
        }

        var parameter = new AnimatorControllerParameter(name, type);
        parameterList.Add(parameter);
        return parameter;
    }

    /// <summary>Adds a state playing <paramref name="clip"/> (none holds the rest pose); the first one added is the default.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, clip);
        stateList.Add(state);
        defaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition taken from whichever state plays, with a cross-fade of <paramref name="duration"/> seconds.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination, float duration = 0.25f)
    {
        var t = new AnimatorStateTransition(destination) { duration = duration };
        anyList.Add(t);
        return t;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in stateList)
        {
            if (s.name == name)
            {
                return s;
            }
        }

        return null;
    }

    internal AnimatorState? FindState(int hash)
    {
        foreach (var s in stateList)
        {
            if (s.nameHash == hash)
            {
                return s;
            }
        }

        return null;
    }
}
