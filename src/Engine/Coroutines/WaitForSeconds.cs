namespace MonsterArcade.Engine.Coroutines;

/// <summary>Waits <see cref="seconds"/> of scaled time; resumes on the first frame at or past it. Reusable.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds)
    {
        this.seconds = seconds;
    }

    public float seconds { get; }
}
