namespace MonsterArcade.Engine.Coroutines;

/// <summary>Resumes after the next fixed step (after FixedUpdate and physics).</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
}
