using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>
/// The chase scene's pools of objects shown in numbers: item blocks and route dots (and the archer's arrows and
/// path rivals that other levels fill in). Each scene has its own pool, made when it wakes and gone with the scene,
/// so a reloaded level starts full and never holds a destroyed object. A pool hands out its first inactive entry,
/// or nothing when every entry is out; the caller places and shows it.
/// </summary>
public sealed class ObjectPooling : MonoBehaviour
{
    public const int KeyCount = 30;
    public const int LineCount = 1500;

    public int countToSpawn;
    public List<GameObject> arrowPool = [];
    public List<GameObject> pathAIPool = [];
    public List<GameObject> ListKeyToPool = [];
    public List<GameObject> ListLinePathToPool = [];
    public Prefab? objLineToPool;
    public Prefab? keyToPool;

    /// <summary>Rainbow rivals come from the root's rival template alone; this pool makes none unless asked.</summary>
    public List<GameObject> rainbowAIPool = [];
    public Prefab? AIRainbowToPool;
    public int conntSpawnAIRainbow;
    public int activeKeyCount;

    private bool made;

    /// <summary>The scene's pool; a second pool in the same scene does not replace it.</summary>
    public static ObjectPooling? instance => InstanceRegistry.Get<ObjectPooling>();

    protected override void Awake()
    {
        if (instance is null)
        {
            InstanceRegistry.Set(this);
        }

        // Made on waking rather than at the start, so every component's start can already take from it.
        CreatePools();
    }

    public void CreatePools()
    {
        if (made)
        {
            return;
        }

        made = true;
        Fill(ListKeyToPool, keyToPool, KeyCount);
        Fill(ListLinePathToPool, objLineToPool, LineCount);
        Fill(rainbowAIPool, AIRainbowToPool, conntSpawnAIRainbow);
    }

    public GameObject? GetKeyPooded() => FirstFree(ListKeyToPool);

    public GameObject? GetPieceLinePooded() => FirstFree(ListLinePathToPool);

    public GameObject? GetObjPood() => FirstFree(arrowPool);

    public GameObject? GetAIPooded() => FirstFree(pathAIPool);

    public GameObject? GetAIRainbowPooded() => FirstFree(rainbowAIPool);

    /// <summary>Blocks active in the scene.</summary>
    public int CoutKeyActive()
    {
        activeKeyCount = 0;
        foreach (var key in ListKeyToPool)
        {
            if (key.IsAlive() && key.activeInHierarchy)
            {
                activeKeyCount++;
            }
        }

        return activeKeyCount;
    }

    /// <summary>Every block back under the pool, hidden, its collider on and its glow shown.</summary>
    public void ResetAllKey()
    {
        foreach (var key in ListKeyToPool)
        {
            if (!key.IsAlive())
            {
                continue;
            }

            key.transform.SetParent(transform, false);
            key.SetActive(false);
            key.GetComponent<KeyManger>()?.ResetForPool();
        }
    }

    public void ResetAllPieceLine()
    {
        foreach (var dot in ListLinePathToPool)
        {
            if (dot.IsAlive())
            {
                dot.SetActive(false);
            }
        }
    }

    public void ActifalseAllAI()
    {
        foreach (var rival in pathAIPool)
        {
            if (rival.IsAlive())
            {
                rival.SetActive(false);
            }
        }
    }

    /// <summary>The first entry not active in the scene; destroyed entries are passed over.</summary>
    private static GameObject? FirstFree(List<GameObject> pool)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            var go = pool[i];
            if (go.IsAlive() && !go.activeSelf)
            {
                return go;
            }
        }

        return null;
    }

    private void Fill(List<GameObject> pool, Prefab? template, int count)
    {
        if (template is null)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var go = Instantiate(template);
            go.transform.SetParent(transform, false);
            go.SetActive(false);
            pool.Add(go);
        }
    }
}
