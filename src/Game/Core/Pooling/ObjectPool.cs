using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core.Pooling;

/// <summary>
/// A generic pool: items are made by a creation callback, handed out with a take callback and given back with a
/// return callback. Giving back an item twice is refused (logged) when the check is on; items beyond the kept
/// maximum are dropped with the destroy callback.
/// </summary>
public sealed class ObjectPool<T>(
    Func<T> create,
    Action<T>? onTake = null,
    Action<T>? onReturn = null,
    Action<T>? onDestroy = null,
    bool collectionCheck = true,
    int defaultCapacity = 10,
    int maxSize = 10000)
    where T : class
{
    private readonly Stack<T> idle = new(defaultCapacity);

    public int CountInactive => idle.Count;

    public int CountAll { get; private set; }

    public T Get()
    {
        T item;
        if (idle.Count > 0)
        {
            item = idle.Pop();
        }
        else
        {
            item = create();
            CountAll++;
        }

        onTake?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (collectionCheck && idle.Contains(item))
        {
            Debug.LogError("ObjectPool: an item was given back twice");
            return;
        }

        onReturn?.Invoke(item);
        if (idle.Count < maxSize)
        {
            idle.Push(item);
            return;
        }

        CountAll--;
        onDestroy?.Invoke(item);
    }
}
