using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Pooling;

public sealed partial class ObPooling
{
    /// <summary>Whether <paramref name="obj"/> is a live copy handed out from a pooled template.</summary>
    public static bool IsSpawned(GameObject obj) => instance.spawnedObjects.ContainsKey(obj);

    /// <summary>Idle copies of <paramref name="prefab"/>; 0 without a pool.</summary>
    public static int CountPooled(GameObject prefab) => instance.pooledObjects.TryGetValue(prefab, out var list) ? list.Count : 0;

    /// <summary>Live tracked copies of <paramref name="prefab"/>.</summary>
    public static int CountSpawned(GameObject prefab)
    {
        var count = 0;
        foreach (var template in instance.spawnedObjects.Values)
        {
            if (template == prefab)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Idle copies of all templates together.</summary>
    public static int CountAllPooled()
    {
        var count = 0;
        foreach (var list in instance.pooledObjects.Values)
        {
            count += list.Count;
        }

        return count;
    }

    /// <summary>The idle copies of <paramref name="prefab"/> in reuse order, into <paramref name="list"/> (emptied first unless <paramref name="appendToList"/>).</summary>
    public static List<GameObject> GetPooled(GameObject prefab, List<GameObject>? list, bool appendToList)
    {
        list ??= [];
        if (!appendToList)
        {
            list.Clear();
        }

        if (instance.pooledObjects.TryGetValue(prefab, out var pooled))
        {
            list.AddRange(pooled);
        }

        return list;
    }

    /// <summary>The live tracked copies of <paramref name="prefab"/>, into <paramref name="list"/> (emptied first unless <paramref name="appendToList"/>).</summary>
    public static List<GameObject> GetSpawned(GameObject prefab, List<GameObject>? list, bool appendToList)
    {
        list ??= [];
        if (!appendToList)
        {
            list.Clear();
        }

        foreach (var (copy, template) in instance.spawnedObjects)
        {
            if (template == prefab)
            {
                list.Add(copy);
            }
        }

        return list;
    }
}
