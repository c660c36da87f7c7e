using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Pooling;

// The same operations for a component used as the template: they work on its object and hand back the
// component of the same type on each copy.
public sealed partial class ObPooling
{
    public static void CreatePool<T>(T prefab, int initialPoolSize)
        where T : Component => CreatePool(prefab.IsAlive() ? prefab.gameObject : null, initialPoolSize);

    public static T Spawn<T>(T prefab)
        where T : Component => Spawn(prefab, null, Vector3.Zero, Quaternion.Identity);

    public static T Spawn<T>(T prefab, Transform? parent)
        where T : Component => Spawn(prefab, parent, Vector3.Zero, Quaternion.Identity);

    public static T Spawn<T>(T prefab, Vector3 position)
        where T : Component => Spawn(prefab, null, position, Quaternion.Identity);

    public static T Spawn<T>(T prefab, Transform? parent, Vector3 position)
        where T : Component => Spawn(prefab, parent, position, Quaternion.Identity);

    public static T Spawn<T>(T prefab, Vector3 position, Quaternion rotation)
        where T : Component => Spawn(prefab, null, position, rotation);

    public static T Spawn<T>(T prefab, Transform? parent, Vector3 position, Quaternion rotation)
        where T : Component => Spawn(prefab.gameObject, parent, position, rotation).GetComponent<T>()!;

    public static void Recycle<T>(T obj)
        where T : Component => Recycle(obj.IsAlive() ? obj.gameObject : null);

    public static void RecycleAll<T>(T prefab)
        where T : Component => RecycleAll(prefab.gameObject);

    public static int CountPooled<T>(T prefab)
        where T : Component => CountPooled(prefab.gameObject);

    public static int CountSpawned<T>(T prefab)
        where T : Component => CountSpawned(prefab.gameObject);

    /// <summary>One entry per idle copy: its <typeparamref name="T"/>, or null where the copy has none.</summary>
    public static List<T?> GetPooled<T>(T prefab, List<T?>? list, bool appendToList)
        where T : Component => Collect(GetPooled(prefab.gameObject, instance.tempList, false), list, appendToList);

    /// <summary>One entry per live copy: its <typeparamref name="T"/>, or null where the copy has none.</summary>
    public static List<T?> GetSpawned<T>(T prefab, List<T?>? list, bool appendToList)
        where T : Component => Collect(GetSpawned(prefab.gameObject, instance.tempList, false), list, appendToList);

    public static void DestroyPooled<T>(T prefab)
        where T : Component => DestroyPooled(prefab.gameObject);

    public static void DestroyAll<T>(T prefab)
        where T : Component => DestroyAll(prefab.gameObject);

    private static List<T?> Collect<T>(List<GameObject> objects, List<T?>? list, bool appendToList)
        where T : Component
    {
        list ??= [];
        if (!appendToList)
        {
            list.Clear();
        }

        foreach (var obj in objects)
        {
            list.Add(obj.GetComponent<T>());
        }

        objects.Clear();
        return list;
    }
}
