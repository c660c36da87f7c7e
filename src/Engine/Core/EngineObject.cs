using System.Numerics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Core;

/// <summary>
/// Base of every scene object and component. Destruction is deferred to the end of the frame; after it,
/// <see cref="EngineObjectExtensions.IsAlive"/> answers false.
/// </summary>
public abstract class EngineObject
{
    private static int nextInstanceId;
    private readonly int instanceId = Interlocked.Increment(ref nextInstanceId);

    internal bool destroyed;
    internal bool destroyQueued;

    /// <summary>The object's name; for a component, its game object's name.</summary>
    public abstract string name { get; set; }

    public int GetInstanceID() => instanceId;

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="delaySeconds"/> of scaled time.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds = 0f)
    {
        if (obj is null || obj.destroyed)
        {
            return;
        }

        EngineRuntime.Current.Lifecycle.QueueDestroy(obj, delaySeconds);
    }

    /// <summary>Destroys the object now, with its OnDisable and OnDestroy callbacks.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.destroyed)
        {
            return;
        }

        EngineRuntime.Current.Lifecycle.DestroyNow(obj);
    }

    /// <summary>Keeps the root of <paramref name="target"/> alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target)
    {
        var go = target switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is not null)
        {
            EngineRuntime.Current.Scenes.MoveToPersistent(go.transform.root.gameObject);
        }
    }

    public static GameObject Instantiate(Prefab prefab) => Cloner.InstantiatePrefab(prefab, null, null, null, false);

    public static GameObject Instantiate(Prefab prefab, Transform? parent) => Cloner.InstantiatePrefab(prefab, parent, null, null, false);

    public static GameObject Instantiate(Prefab prefab, Transform? parent, bool worldPositionStays) =>
        Cloner.InstantiatePrefab(prefab, parent, null, null, worldPositionStays);

    public static GameObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.InstantiatePrefab(prefab, parent, position, rotation, true);

    public static T Instantiate<T>(T original)
        where T : EngineObject => Cloner.Clone(original, null, null, null, false);

    public static T Instantiate<T>(T original, Transform? parent)
        where T : EngineObject => Cloner.Clone(original, parent, null, null, false);

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays)
        where T : EngineObject => Cloner.Clone(original, parent, null, null, worldPositionStays);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject => Cloner.Clone(original, parent, position, rotation, true);

    /// <summary>The first component of type <typeparamref name="T"/> in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class => EngineRuntime.Current.Scenes.FindObjectOfType<T>(includeInactive);

    /// <summary>Every component of type <typeparamref name="T"/> in the loaded scenes, in hierarchy order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false)
        where T : class => EngineRuntime.Current.Scenes.FindObjectsOfType<T>(includeInactive);
}
