using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Game.Core;

/// <summary>
/// The static instances of one run (the root, the save manager, singletons). Kept per runtime rather than in
/// static fields so that runs side by side, as the tests make them, never see each other's objects.
/// </summary>
public sealed class InstanceRegistry : EngineSystem
{
    private readonly Dictionary<Type, Component> held = [];

    /// <summary>The registry of the current run, or null outside a run.</summary>
    public static InstanceRegistry? Current => EngineRuntime.Current?.GetSystem<InstanceRegistry>();

    /// <summary>The live instance held for <typeparamref name="T"/>, or null (a destroyed one counts as none).</summary>
    public static T? Get<T>()
        where T : Component
    {
        var registry = Current;
        if (registry is null || !registry.held.TryGetValue(typeof(T), out var component))
        {
            return null;
        }

        return component.IsAlive() ? (T)component : null;
    }

    public static void Set<T>(T? value)
        where T : Component
    {
        var registry = Current;
        if (registry is null)
        {
            return;
        }

        if (value is null)
        {
            registry.held.Remove(typeof(T));
        }
        else
        {
            registry.held[typeof(T)] = value;
        }
    }
}
