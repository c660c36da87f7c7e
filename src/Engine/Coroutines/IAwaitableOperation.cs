namespace MonsterArcade.Engine.Coroutines;

/// <summary>Something a coroutine can yield and wait on until it is done (scene loads, web requests).</summary>
public interface IAwaitableOperation
{
    bool isDone { get; }
}
