namespace MonsterArcade.Engine.Coroutines;

/// <summary>Base of the values a coroutine yields to wait.</summary>
public abstract class YieldInstruction
{
}
