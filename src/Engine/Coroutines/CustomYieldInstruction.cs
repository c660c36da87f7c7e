namespace MonsterArcade.Engine.Coroutines;

/// <summary>A wait of one's own: the coroutine resumes on the first frame after Update where keepWaiting is false.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool keepWaiting { get; }
}
