/*
 * Gives callers that hold a prefab as a component the same pool calls, so they need no cast or
 * component lookup of their own. T is inferred from the declared type of the variable the call is
 * made on, and it decides what Spawn returns and what the lists hold. Nothing is stored here:
 * arguments go straight to ObPooling, and the shorter CreatePool, GetPooled and GetSpawned forms
 * only fill in the ones left out.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Pooling;

// The component forms: the template is a component, and copies come back as that component.
public static partial class ObPoolingExtensions
{
    /// <summary>
    /// Passes size 0, so no idle copies are requested up front.
    /// </summary>
    public static void CreatePool<T>(this T prefab)
        where T : Component => ObPooling.CreatePool(prefab, 0);

    public static void CreatePool<T>(this T prefab, int initialPoolSize)
        where T : Component => ObPooling.CreatePool(prefab, initialPoolSize);

    /// <summary>
    /// The declared type counts, not the prefab's main script: a prefab held in a Transform
    /// variable comes back as a Transform.
    /// </summary>
    public static T Spawn<T>(this T prefab)
        where T : Component => ObPooling.Spawn(prefab);

    public static T Spawn<T>(this T prefab, Transform? parent)
        where T : Component => ObPooling.Spawn(prefab, parent);

    public static T Spawn<T>(this T prefab, Vector3 position)
        where T : Component => ObPooling.Spawn(prefab, position);

    public static T Spawn<T>(this T prefab, Transform? parent, Vector3 position)
        where T : Component => ObPooling.Spawn(prefab, parent, position);

    public static T Spawn<T>(this T prefab, Vector3 position, Quaternion rotation)
        where T : Component => ObPooling.Spawn(prefab, position, rotation);

    public static T Spawn<T>(this T prefab, Transform? parent, Vector3 position, Quaternion rotation)
        where T : Component => ObPooling.Spawn(prefab, parent, position, rotation);

    /// <summary>
    /// Called on the spawned copy, whereas RecycleAll, the counts and the destroy calls take the
    /// template.
    /// </summary>
    public static void Recycle<T>(this T obj)
        where T : Component => ObPooling.Recycle(obj);

    public static void RecycleAll<T>(this T prefab)
        where T : Component => ObPooling.RecycleAll(prefab);

    public static int CountPooled<T>(this T prefab)
        where T : Component => ObPooling.CountPooled(prefab);

    public static int CountSpawned<T>(this T prefab)
        where T : Component => ObPooling.CountSpawned(prefab);

    /// <summary>
    /// Elements are T?, so callers must allow for null entries in the result.
    /// </summary>
    public static List<T?> GetPooled<T>(this T prefab)
        where T : Component => ObPooling.GetPooled(prefab, null, false);

    public static List<T?> GetPooled<T>(this T prefab, List<T?>? list)
        where T : Component => ObPooling.GetPooled(prefab, list, false);

    public static List<T?> GetPooled<T>(this T prefab, List<T?>? list, bool appendToList)
        where T : Component => ObPooling.GetPooled(prefab, list, appendToList);

    public static List<T?> GetSpawned<T>(this T prefab)
        where T : Component => ObPooling.GetSpawned(prefab, null, false);

    public static List<T?> GetSpawned<T>(this T prefab, List<T?>? list)
        where T : Component => ObPooling.GetSpawned(prefab, list, false);

    public static List<T?> GetSpawned<T>(this T prefab, List<T?>? list, bool appendToList)
        where T : Component => ObPooling.GetSpawned(prefab, list, appendToList);

    public static void DestroyPooled<T>(this T prefab)
        where T : Component => ObPooling.DestroyPooled(prefab);

    public static void DestroyAll<T>(this T prefab)
        where T : Component => ObPooling.DestroyAll(prefab);
}
