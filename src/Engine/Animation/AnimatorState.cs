namespace MonsterArcade.Engine.Animation;

/// <summary>A state of a controller: a clip played at a speed, and the transitions out of it, checked in order.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> transitionList = [];

    internal AnimatorState(string name, AnimationClip? clip)
    {
        this.name = name;
        this.clip = clip;
        nameHash = AnimatorPlayback.Hash(name);
    }

    public string name { get; }

    public int nameHash { get; }

    /// <summary>The clip played; null holds the rest pose.</summary>
    public AnimationClip? clip;

    /// <summary>Playback speed factor. Default 1.</summary>
    public float speed = 1f;

    /// <summary>Optional float parameter multiplied into the speed.</summary>
    public string? speedParameter;

    public IReadOnlyList<AnimatorStateTransition> transitions => transitionList;

    /// <summary>Adds a transition to <paramref name="destination"/> with a cross-fade of <paramref name="duration"/> seconds; give it conditions, an exit time or both.</summary>
    public AnimatorStateTransition AddTransition(AnimatorState destination, float duration = 0.25f)
    {
        var t = new AnimatorStateTransition(destination) { duration = duration };
        transitionList.Add(t);
        return t;
    }
}
