/*
 * Lets code write prefab.Spawn() or copy.Recycle() on a GameObject; the state stays in the scene's
 * pool component. A template needs a pool before it is spawned: only then are its copies tracked,
 * and Recycle keeps them for reuse instead of destroying them.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Pooling;

/// <summary>The pool's operations written on the template or the copy; each forwards to <see cref="ObPooling"/>.</summary>
public static partial class ObPoolingExtensions
{
    /// <summary>
    /// An empty pool is still useful: it makes later spawns tracked, so the idle list fills as
    /// copies are recycled.
    /// </summary>
    public static void CreatePool(this GameObject prefab) => ObPooling.CreatePool(prefab, 0);

    public static void CreatePool(this GameObject prefab, int initialPoolSize) => ObPooling.CreatePool(prefab, initialPoolSize);

    public static GameObject Spawn(this GameObject prefab) => ObPooling.Spawn(prefab);

    public static GameObject Spawn(this GameObject prefab, Transform? parent) => ObPooling.Spawn(prefab, parent);

    public static GameObject Spawn(this GameObject prefab, Vector3 position) => ObPooling.Spawn(prefab, position);

    public static GameObject Spawn(this GameObject prefab, Transform? parent, Vector3 position) => ObPooling.Spawn(prefab, parent, position);

    public static GameObject Spawn(this GameObject prefab, Vector3 position, Quaternion rotation) => ObPooling.Spawn(prefab, position, rotation);

    public static GameObject Spawn(this GameObject prefab, Transform? parent, Vector3 position, Quaternion rotation) => ObPooling.Spawn(prefab, parent, position, rotation);

    /// <summary>
    /// Call it on the copy: a template is not tracked as one, so recycling it would destroy it. A
    /// null or destroyed receiver is ignored.
    /// </summary>
    public static void Recycle(this GameObject obj) => ObPooling.Recycle(obj);

    public static void RecycleAll(this GameObject prefab) => ObPooling.RecycleAll(prefab);

    /// <summary>
    /// Counts list entries, so an idle copy destroyed elsewhere is included until a spawn or a
    /// scene load drops it.
    /// </summary>
    public static int CountPooled(this GameObject prefab) => ObPooling.CountPooled(prefab);

    public static int CountSpawned(this GameObject prefab) => ObPooling.CountSpawned(prefab);

    /// <summary>
    /// Returns a new list, so changing it leaves the pool untouched; the copies in it stay idle.
    /// </summary>
    public static List<GameObject> GetPooled(this GameObject prefab) => ObPooling.GetPooled(prefab, null, false);

    public static List<GameObject> GetPooled(this GameObject prefab, List<GameObject>? list) => ObPooling.GetPooled(prefab, list, false);

    public static List<GameObject> GetPooled(this GameObject prefab, List<GameObject>? list, bool appendToList) => ObPooling.GetPooled(prefab, list, appendToList);

    public static List<GameObject> GetSpawned(this GameObject prefab) => ObPooling.GetSpawned(prefab, null, false);

    public static List<GameObject> GetSpawned(this GameObject prefab, List<GameObject>? list) => ObPooling.GetSpawned(prefab, list, false);

    public static List<GameObject> GetSpawned(this GameObject prefab, List<GameObject>? list, bool appendToList) => ObPooling.GetSpawned(prefab, list, appendToList);

    public static void DestroyPooled(this GameObject prefab) => ObPooling.DestroyPooled(prefab);

    /// <summary>
    /// The pool itself stays, so later spawns are still tracked. Copies spawned before the pool
    /// existed are not touched.
    /// </summary>
    public static void DestroyAll(this GameObject prefab) => ObPooling.DestroyAll(prefab);
}
