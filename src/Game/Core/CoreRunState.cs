using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Game.Core;

/// <summary>
/// The stores the static helpers keep for a run (the recycle pool, the listener registry, the sound priority
/// counter). They read as process-wide statics to their callers, but each run has its own, so that runs made
/// side by side (as the tests make them) never share objects.
/// </summary>
public sealed class CoreRunState : EngineSystem
{
    internal Dictionary<Type, Queue<object>> RecycleByType { get; } = [];

    internal Dictionary<string, Stack<object>> RecycleByKey { get; } = new(StringComparer.Ordinal);

    internal Dictionary<Type, List<object>> Listeners { get; } = [];

    /// <summary>The audio priority the next one-shot emitter gets: 0 (highest) to 255.</summary>
    internal int SoundPriority { get; set; }

    /// <summary>The stores of the current run. Outside a run (plain unit code) a detached store is used.</summary>
    public static CoreRunState Current => EngineRuntime.CurrentOrNull?.GetSystem<CoreRunState>() ?? Detached;

    [ThreadStatic]
    private static CoreRunState? detached;

    private static CoreRunState Detached => detached ??= new CoreRunState();
}
