using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Game.Core.Pooling;

/// <summary>
/// A scene's pool of reusable copies, keyed by template. Idle copies are inactive children of the pool's object;
/// live ones are tracked with their template until recycled. Templates without a pool are copied and destroyed
/// as usual. All operations are static and work on the scene's pool component (made on first use when missing).
/// </summary>
public sealed partial class ObPooling : MonoBehaviour
{
    public StartupPoolMode startupPoolMode;

    public StartupPool[] startupPools = [];

    public bool startupPoolsCreated;

    private readonly Dictionary<GameObject, List<GameObject>> pooledObjects = [];
    private readonly Dictionary<GameObject, GameObject> spawnedObjects = [];

    // Mirrors the idle lists so that a second recycle of an idle copy is recognised in constant time.
    private readonly HashSet<GameObject> idleObjects = [];
    private readonly List<GameObject> tempList = [];

    /// <summary>The scene's pool: the stored one while alive, else one found in the loaded scenes, else a new "ObPooling" object.</summary>
    public static ObPooling instance
    {
        get
        {
            var held = InstanceRegistry.Get<ObPooling>();
            if (held is not null)
            {
                return held;
            }

            held = FindObjectOfType<ObPooling>();
            if (held is null)
            {
                var go = new GameObject("ObPooling");
                go.transform.localPosition = Vector3.Zero;
                go.transform.localRotation = Quaternion.Identity;
                go.transform.localScale = Vector3.One;
                held = go.AddComponent<ObPooling>();
            }

            InstanceRegistry.Set(held);
            return held;
        }
    }

    /// <summary>Builds every start-up pool, once.</summary>
    public static void CreateStartupPools()
    {
        var pool = instance;
        if (pool.startupPoolsCreated)
        {
            return;
        }

        pool.startupPoolsCreated = true;
        foreach (var entry in pool.startupPools ?? [])
        {
            CreatePool(entry.prefab, entry.size);
        }
    }

    /// <summary>Gives <paramref name="prefab"/> a pool holding <paramref name="initialPoolSize"/> inactive copies; an existing pool is left as it is.</summary>
    public static void CreatePool(GameObject? prefab, int initialPoolSize)
    {
        if (!prefab.IsAlive())
        {
            return;
        }

        var pool = instance;
        if (pool.pooledObjects.ContainsKey(prefab))
        {
            return;
        }

        var list = new List<GameObject>();
        pool.pooledObjects.Add(prefab, list);
        if (initialPoolSize <= 0)
        {
            return;
        }

        var wasActive = prefab.activeSelf;
        prefab.SetActive(false);
        while (list.Count < initialPoolSize)
        {
            var copy = Instantiate(prefab, pool.transform);
            list.Add(copy);
            pool.idleObjects.Add(copy);
        }

        prefab.SetActive(wasActive);
    }

    protected override void Awake()
    {
        // The last pool to wake serves the scene.
        InstanceRegistry.Set(this);
        SceneManager.sceneLoaded += OnSceneLoaded;
        if (startupPoolMode == StartupPoolMode.Awake)
        {
            CreateStartupPools();
        }
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.Start)
        {
            CreateStartupPools();
        }
    }

    protected override void OnDestroy() => SceneManager.sceneLoaded -= OnSceneLoaded;

    // A pool kept across loads would otherwise keep copies (and templates) that died with the old scene.
    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => ForgetDestroyed();

    /// <summary>Drops destroyed copies from the idle lists and the live map, and pools whose template is gone.</summary>
    internal void ForgetDestroyed()
    {
        tempList.Clear();
        foreach (var (copy, template) in spawnedObjects)
        {
            if (!copy.IsAlive() || !template.IsAlive())
            {
                tempList.Add(copy);
            }
        }

        foreach (var copy in tempList)
        {
            spawnedObjects.Remove(copy);
        }

        tempList.Clear();
        foreach (var (template, list) in pooledObjects)
        {
            if (!template.IsAlive())
            {
                tempList.Add(template);
                foreach (var copy in list)
                {
                    idleObjects.Remove(copy);
                    Destroy(copy);
                }

                continue;
            }

            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (!list[i].IsAlive())
                {
                    idleObjects.Remove(list[i]);
                    list.RemoveAt(i);
                }
            }
        }

        foreach (var template in tempList)
        {
            pooledObjects.Remove(template);
        }

        tempList.Clear();
    }
}
