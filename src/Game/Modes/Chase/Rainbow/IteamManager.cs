using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>
/// The level's item blocks: half a second after the start, <see cref="countItem"/> blocks from the pool, each on
/// its own spawn point drawn from the points still free, each in its own colour. <see cref="itemSpawned"/> is the
/// rivals' list of free blocks: it shrinks on pick-up and grows when dropped blocks come back.
/// </summary>
public sealed class IteamManager : MonoBehaviour
{
    public const float SpawnDelay = 0.5f;

    private static readonly WaitForSeconds SpawnWait = new(SpawnDelay);

    public List<Transform> ListPosItem = [];
    public List<GameObject> itemSpawned = [];
    public Runners.AIRainbowManager? aIRainbowManager;
    public List<Transform> listTranformSpawnItem = [];
    public List<int> usedSpawnIndexes = [];
    public List<GameObject> ItemBlocks = [];
    public int countItem;
    public int typeItem;

    private readonly List<int> freeIndexes = [];
    private bool started;

    /// <summary>The blocks have been laid out.</summary>
    public bool Placed { get; private set; }

    /// <summary>Lays the blocks out half a second from now; a second start in the same scene lays nothing more.</summary>
    public void SetStartAI()
    {
        if (started)
        {
            return;
        }

        started = true;
        StartCoroutine(RainbowSpawnItemsRoutine());
    }

    public void InitIteam()
    {
        var pool = ObjectPooling.instance;
        for (var a = 0; a < countItem; a++)
        {
            if (PickFreeSpawnIndex() is not { } index)
            {
                Debug.LogWarning($"Rainbow level: only {a} of {countItem} blocks have a free spawn point");
                break;
            }

            var block = pool?.GetKeyPooded();
            if (block is null)
            {
                Debug.LogWarning("Rainbow level: the block pool is empty; a block is left out");
                continue;
            }

            var key = block.GetComponent<KeyManger>();
            key?.SetModelItemActive(typeItem);
            key?.SetMaterial(a);
            key?.ResetForPool();
            if (key is not null)
            {
                key.idPos = index;
            }

            var spot = ListPosItem[index];
            block.transform.SetPositionAndRotation(spot.position, spot.rotation);
            listTranformSpawnItem.Add(spot);
            block.SetActive(true);
            itemSpawned.Add(block);
            AddItemBlock(block);
        }

        Placed = true;
    }

    public void AddItemBlock(GameObject block)
    {
        if (!ItemBlocks.Contains(block))
        {
            ItemBlocks.Add(block);
        }
    }

    public void RemoveItemBlock(GameObject block) => ItemBlocks.Remove(block);

    public void ResetLevl()
    {
        usedSpawnIndexes.Clear();
        itemSpawned.Clear();
    }

    public void InitItem()
    {
    }

    /// <summary>A uniform draw among the spawn points not used yet; null when none is left.</summary>
    private int? PickFreeSpawnIndex()
    {
        freeIndexes.Clear();
        for (var i = 0; i < ListPosItem.Count; i++)
        {
            if (!usedSpawnIndexes.Contains(i))
            {
                freeIndexes.Add(i);
            }
        }

        if (freeIndexes.Count == 0)
        {
            return null;
        }

        var index = freeIndexes[Rng.Range(0, freeIndexes.Count)];
        usedSpawnIndexes.Add(index);
        return index;
    }

    private IEnumerator RainbowSpawnItemsRoutine()
    {
        yield return SpawnWait;
        InitIteam();
    }
}
