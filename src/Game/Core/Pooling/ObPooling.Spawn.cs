using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Pooling;

public sealed partial class ObPooling
{
    public static GameObject Spawn(GameObject prefab) => Spawn(prefab, null, Vector3.Zero, Quaternion.Identity);

    public static GameObject Spawn(GameObject prefab, Transform? parent) => Spawn(prefab, parent, Vector3.Zero, Quaternion.Identity);

    public static GameObject Spawn(GameObject prefab, Vector3 position) => Spawn(prefab, null, position, Quaternion.Identity);

    public static GameObject Spawn(GameObject prefab, Transform? parent, Vector3 position) => Spawn(prefab, parent, position, Quaternion.Identity);

    public static GameObject Spawn(GameObject prefab, Vector3 position, Quaternion rotation) => Spawn(prefab, null, position, rotation);

    /// <summary>
    /// An active copy of <paramref name="prefab"/> under <paramref name="parent"/> at the local
    /// <paramref name="position"/> and <paramref name="rotation"/> (world values without a parent). A pooled
    /// template hands out its oldest idle copy, or a new tracked copy when none is idle; any other template gives an
    /// untracked copy.
    /// </summary>
    public static GameObject Spawn(GameObject prefab, Transform? parent, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        var pool = instance;
        if (!pool.pooledObjects.TryGetValue(prefab, out var list))
        {
            var loose = Instantiate(prefab);
            Place(loose, parent, position, rotation);
            return loose;
        }

        GameObject? obj = null;
        while (list.Count > 0 && obj is null)
        {
            var first = list[0];
            list.RemoveAt(0);
            pool.idleObjects.Remove(first);
            if (first.IsAlive())
            {
                obj = first;
            }
        }

        obj ??= Instantiate(prefab);
        Place(obj, parent, position, rotation);

        // A fresh copy of an inactive template is inactive too; every copy handed out is active.
        obj.SetActive(true);
        pool.spawnedObjects[obj] = prefab;
        return obj;
    }

    private static void Place(GameObject obj, Transform? parent, Vector3 position, Quaternion rotation)
    {
        var t = obj.transform;
        t.SetParent(parent, true);
        t.localPosition = position;
        t.localRotation = rotation;
    }
}
