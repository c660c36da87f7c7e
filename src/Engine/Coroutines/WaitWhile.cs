namespace MonsterArcade.Engine.Coroutines;

/// <summary>Resumes on the first frame after Update on which the predicate is false.</summary>
public sealed class WaitWhile : YieldInstruction
{
    public WaitWhile(Func<bool> predicate)
    {
        Predicate = predicate;
    }

    public Func<bool> Predicate { get; }
}
