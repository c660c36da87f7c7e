namespace MonsterArcade.Engine.Animation;

/// <summary>
/// A named call at a clip time: when playback passes <see cref="time"/> the animator sends
/// <see cref="functionName"/> to every behaviour on its object (once per loop of a looping clip).
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName, object? parameter = null)
    {
        this.time = time;
        this.functionName = functionName;
        this.parameter = parameter;
    }

    /// <summary>Seconds from the start of the clip.</summary>
    public float time { get; }

    /// <summary>Name of the method called on the object's behaviours.</summary>
    public string functionName { get; }

    /// <summary>Argument passed to the method (string, float, int or none). Boxed once here, not per call.</summary>
    public object? parameter { get; }
}
