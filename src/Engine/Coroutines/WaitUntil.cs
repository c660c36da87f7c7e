namespace MonsterArcade.Engine.Coroutines;

/// <summary>Resumes on the first frame after Update on which the predicate is true.</summary>
public sealed class WaitUntil : YieldInstruction
{
    public WaitUntil(Func<bool> predicate)
    {
        Predicate = predicate;
    }

    public Func<bool> Predicate { get; }
}
