namespace MonsterArcade.Engine.Tweening;

/// <summary>A tween of one value from its start to its end over <see cref="Duration"/> seconds.</summary>
public abstract class Tweener : Tween
{
    private readonly float duration;

    internal Tweener(float duration)
    {
        this.duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
    }

    public override float Duration => duration;

    /// <summary>
    /// Plays from the given end value to the value the target has now; the target jumps to the given value at once.
    /// </summary>
    public abstract Tweener From();
}
