namespace MonsterArcade.Game.Core.Events;

/// <summary>Listeners kept per event type; one entry per listener and type.</summary>
public static class EventRegistry
{
    private static Dictionary<Type, List<object>> Map => CoreRunState.Current.Listeners;

    /// <summary>Adds <paramref name="listener"/> for <paramref name="eventType"/> unless it is already there.</summary>
    public static void Register(object listener, Type eventType)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!Map.TryGetValue(eventType, out var list))
        {
            list = [];
            Map[eventType] = list;
        }

        if (!list.Contains(listener))
        {
            list.Add(listener);
        }
    }

    /// <summary>Removes the latest entry of <paramref name="listener"/>; a type left with no listener is forgotten.</summary>
    public static void Unregister(object listener, Type eventType)
    {
        if (!Map.TryGetValue(eventType, out var list))
        {
            return;
        }

        var index = list.LastIndexOf(listener);
        if (index >= 0)
        {
            list.RemoveAt(index);
        }

        if (list.Count == 0)
        {
            Map.Remove(eventType);
        }
    }

    public static bool IsRegistered(Type eventType, object listener) => Map.TryGetValue(eventType, out var list) && list.Contains(listener);

    /// <summary>Whether any listener is registered for <paramref name="eventType"/>.</summary>
    public static bool HasType(Type eventType) => Map.ContainsKey(eventType);

    /// <summary>Delivers <paramref name="payload"/> to every listener of its type, in registration order.</summary>
    public static void Raise<TEvent>(TEvent payload)
    {
        if (!Map.TryGetValue(typeof(TEvent), out var list))
        {
            return;
        }

        foreach (var listener in list.ToArray())
        {
            if (listener is IEventListener<TEvent> typed)
            {
                typed.OnEvent(payload);
            }
        }
    }
}
