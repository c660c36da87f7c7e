namespace MonsterArcade.Engine.Coroutines;

/// <summary>Waits <see cref="seconds"/> of unscaled time (runs through pauses at time scale 0).</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    public WaitForSecondsRealtime(float seconds)
    {
        this.seconds = seconds;
    }

    public float seconds { get; }
}
