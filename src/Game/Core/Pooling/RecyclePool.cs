namespace MonsterArcade.Game.Core.Pooling;

/// <summary>
/// Idle objects kept for reuse for the whole run, by type (oldest first) or by text key (newest first). Nothing
/// checks whether a stored object still exists: callers treat a destroyed one as none.
/// </summary>
public static class RecyclePool
{
    public static void Put(Type type, object obj)
    {
        var map = CoreRunState.Current.RecycleByType;
        if (!map.TryGetValue(type, out var queue))
        {
            queue = new Queue<object>();
            map[type] = queue;
        }

        queue.Enqueue(obj);
    }

    public static void Put(string key, object obj)
    {
        var map = CoreRunState.Current.RecycleByKey;
        if (!map.TryGetValue(key, out var stack))
        {
            stack = new Stack<object>();
            map[key] = stack;
        }

        stack.Push(obj);
    }

    /// <summary>The oldest object put under <paramref name="type"/>, or null.</summary>
    public static T? Get<T>(Type type)
        where T : class =>
        CoreRunState.Current.RecycleByType.TryGetValue(type, out var queue) && queue.Count > 0 ? queue.Dequeue() as T : null;

    /// <summary>The newest object put under <paramref name="key"/>, or null.</summary>
    public static T? Get<T>(string key)
        where T : class =>
        CoreRunState.Current.RecycleByKey.TryGetValue(key, out var stack) && stack.Count > 0 ? stack.Pop() as T : null;
}
