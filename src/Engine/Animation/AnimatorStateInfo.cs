namespace MonsterArcade.Engine.Animation;

/// <summary>What a state slot of an animator is playing.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState? state, float time)
    {
        name = state?.name ?? "";
        shortNameHash = state?.nameHash ?? 0;
        length = state?.clip?.length ?? 0f;
        loop = state?.clip?.isLooping ?? false;
        speed = state?.speed ?? 0f;
        normalizedTime = length > 0f ? time / length : 0f;
    }

    /// <summary>The state's name ("" when nothing plays).</summary>
    public string name { get; }

    public int shortNameHash { get; }

    /// <summary>Alias of <see cref="shortNameHash"/>.</summary>
    public int fullPathHash => shortNameHash;

    /// <summary>Play-throughs since the state was entered: the integer part counts loops, the fraction is the progress.</summary>
    public float normalizedTime { get; }

    /// <summary>Clip length in seconds.</summary>
    public float length { get; }

    public bool loop { get; }

    public float speed { get; }

    /// <summary>Whether this is the state named <paramref name="stateName"/> (a "Base Layer." prefix is accepted).</summary>
    public bool IsName(string stateName)
    {
        const string layerPrefix = "Base Layer.";
        if (stateName.StartsWith(layerPrefix, StringComparison.Ordinal))
        {
            stateName = stateName[layerPrefix.Length..];
        }

        return stateName == name;
    }
}
