using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core.Pooling;

public sealed partial class ObPooling
{
    /// <summary>
    /// Returns a live tracked copy to its pool (inactive, under the pool object). A copy that is already idle is
    /// left alone; anything else the pool does not track is destroyed.
    /// </summary>
    public static void Recycle(GameObject? obj)
    {
        if (!obj.IsAlive())
        {
            return;
        }

        var pool = instance;
        if (pool.spawnedObjects.TryGetValue(obj, out var prefab))
        {
            pool.Return(obj, prefab);
            return;
        }

        if (pool.idleObjects.Contains(obj))
        {
            // Recycled twice: destroying it would leave a dead entry in the idle list.
            Debug.LogWarning("ObPooling: " + obj.name + " is already back in its pool");
            return;
        }

        Destroy(obj);
    }

    /// <summary>Recycles every live copy of <paramref name="prefab"/>.</summary>
    public static void RecycleAll(GameObject prefab)
    {
        var pool = instance;
        var temp = pool.tempList;
        temp.Clear();
        foreach (var (copy, template) in pool.spawnedObjects)
        {
            if (template == prefab)
            {
                temp.Add(copy);
            }
        }

        pool.RecycleTemp();
    }

    /// <summary>Recycles every live tracked copy of every template.</summary>
    public static void RecycleAll()
    {
        var pool = instance;
        var temp = pool.tempList;
        temp.Clear();
        temp.AddRange(pool.spawnedObjects.Keys);
        pool.RecycleTemp();
    }

    /// <summary>Destroys the idle copies of <paramref name="prefab"/>; its (now empty) pool remains.</summary>
    public static void DestroyPooled(GameObject prefab)
    {
        var pool = instance;
        if (!pool.pooledObjects.TryGetValue(prefab, out var list))
        {
            return;
        }

        foreach (var copy in list)
        {
            pool.idleObjects.Remove(copy);
            Destroy(copy);
        }

        list.Clear();
    }

    /// <summary>Recycles the live copies of <paramref name="prefab"/>, then destroys all its idle ones.</summary>
    public static void DestroyAll(GameObject prefab)
    {
        RecycleAll(prefab);
        DestroyPooled(prefab);
    }

    private void Return(GameObject obj, GameObject prefab)
    {
        spawnedObjects.Remove(obj);
        if (!pooledObjects.TryGetValue(prefab, out var list))
        {
            Destroy(obj);
            return;
        }

        list.Add(obj);
        idleObjects.Add(obj);
        obj.transform.SetParent(transform, true);
        obj.SetActive(false);
    }

    private void RecycleTemp()
    {
        // Copied out first: recycling changes the map being walked.
        var count = tempList.Count;
        for (var i = 0; i < count; i++)
        {
            var copy = tempList[i];
            if (copy.IsAlive())
            {
                Recycle(copy);
            }
            else
            {
                spawnedObjects.Remove(copy);
            }
        }

        tempList.Clear();
    }
}
