using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// Keeps the blocks of a block-delivery level: how many are in play and delivered, which spawners show one, which
/// wait and which are free. Each frame it places at most one new block, never more than the level's total over the
/// whole level and never more than its limit at once, and it raises the table's events as blocks are delivered.
/// </summary>
public sealed class Blue_ItemManager : Singleton<Blue_ItemManager>
{
    /// <summary>How far a dropped block may be moved to stand on walkable floor, metres.</summary>
    public const float DropSnapDistance = 6f;

    private readonly List<Blue_ItemSpawner> allSpawners = [];
    private readonly List<Blue_ItemSpawner> freeSpawners = [];
    private readonly List<Blue_ItemSpawner> activeSpawners = [];
    private readonly Dictionary<Blue_ItemSpawner, Coroutine> waiting = [];
    private int totalItemCount;
    private int maxItemCount;
    private float refreshTime;

    /// <summary>Blocks in play: lying at a spawner or carried on a stack.</summary>
    public int LevelItemCount { get; private set; }

    /// <summary>Blocks delivered to the table.</summary>
    public int OfferedItemCount { get; private set; }

    public int TotalItemCount => totalItemCount;

    public IReadOnlyList<Blue_ItemSpawner> AllSpawners => allSpawners;

    public IReadOnlyList<Blue_ItemSpawner> FreeSpawners => freeSpawners;

    public IReadOnlyList<Blue_ItemSpawner> ActiveSpawners => activeSpawners;

    /// <summary>Delivered and total, after every delivery and at set-up.</summary>
    public event Action<int, int>? OnOfferingTableUpdate;

    /// <summary>The table has taken the level's total (raised again at every later delivery).</summary>
    public event Action? OnOfferingTableFull;

    /// <summary>Takes the level's spawners and numbers. Called at Preparing by the level.</summary>
    public void Init(int total, int max, float refresh, Transform? itemRoot)
    {
        StopAllWaits();
        allSpawners.Clear();
        freeSpawners.Clear();
        activeSpawners.Clear();

        // The numbers come first: a spawner that waits at start waits the level's time, not the last level's.
        totalItemCount = total;
        maxItemCount = max;
        refreshTime = refresh;
        LevelItemCount = 0;
        OfferedItemCount = 0;
        if (itemRoot is not null)
        {
            foreach (var child in itemRoot)
            {
                if (child.GetComponent<Blue_ItemSpawner>() is not { } spawner || allSpawners.Contains(spawner))
                {
                    continue;
                }

                allSpawners.Add(spawner);
                if (!spawner.refreshOnStart)
                {
                    freeSpawners.Add(spawner);
                }

                spawner.Init(this);
            }
        }

        OnOfferingTableUpdate?.Invoke(0, total);
    }

    /// <summary>A stack of <paramref name="count"/> blocks has reached the table.</summary>
    public void OnOffered(int count)
    {
        LevelItemCount -= count;
        OfferedItemCount += count;
        OnOfferingTableUpdate?.Invoke(OfferedItemCount, totalItemCount);
        if (OfferedItemCount >= totalItemCount)
        {
            OnOfferingTableFull?.Invoke();
        }
    }

    /// <summary>The delivered share of the total, 0 to 1 (0 for a level without blocks).</summary>
    public float GetCountNormalize() => totalItemCount <= 0 ? 0f : Math.Clamp((float)OfferedItemCount / totalItemCount, 0f, 1f);

    public Blue_ItemSpawner? GetRandomSpawner() => allSpawners.Count == 0 ? null : allSpawners[Rng.Range(0, allSpawners.Count)];

    public Blue_ItemSpawner? GetRandomActiveSpawner() => activeSpawners.Count == 0 ? null : activeSpawners[Rng.Range(0, activeSpawners.Count)];

    public int GetActiveSpawnerCount() => activeSpawners.Count;

    public bool IsActiveSpawner(Blue_ItemSpawner? spawner) => spawner is not null && activeSpawners.Contains(spawner);

    /// <summary>
    /// Puts a knocked-out monster's blocks back into play around <paramref name="position"/>, on walkable floor.
    /// Each takes a free spawner, else one that still waits; a block with no spawner at all leaves play, so a new
    /// one can be placed later and the table can still fill.
    /// </summary>
    public void RetrieveBlock(Vector3 position, List<Block> blocks)
    {
        foreach (var block in blocks)
        {
            var spawner = TakeSpareSpawner();
            if (spawner is null)
            {
                Debug.LogWarning("Blocks: no spawner left for a dropped block; it leaves play");
                LevelItemCount = Math.Max(0, LevelItemCount - 1);
                continue;
            }

            var at = position with { Y = position.Y + Rng.Range(0f, 0.25f) };
            at.X += Rng.Range(-0.5f, 0.5f);
            at.Z += Rng.Range(-0.5f, 0.5f);

            // Where the monster fell may be off the walkable floor (against a fence, a tree): the block moves onto
            // it, so a collector can reach it.
            if (NavMesh.SamplePosition(at, out var hit, DropSnapDistance, NavMesh.AllAreas))
            {
                at = hit.position with { Y = hit.position.Y + (at.Y - position.Y) };
            }

            spawner.transform.position = at;
            spawner.Refresh(false, block.currentMaterial);
            activeSpawners.Add(spawner);
        }
    }

    /// <summary>A picked-up spawner waits <paramref name="time"/> seconds (a negative time: the level's) before it is free again.</summary>
    public void StartRefresh(Blue_ItemSpawner spawner, float time) => RefreshRoutine(spawner, time);

    public void RefreshRoutine(Blue_ItemSpawner spawner, float time)
    {
        activeSpawners.Remove(spawner);
        freeSpawners.Remove(spawner);
        StopWait(spawner);
        if (!gameObject.activeInHierarchy)
        {
            freeSpawners.Add(spawner);
            return;
        }

        waiting[spawner] = StartCoroutine(RefreshIterator(spawner, time < 0f ? refreshTime : time));
    }

    protected override void Update()
    {
        if (LevelItemCount + OfferedItemCount >= totalItemCount || LevelItemCount >= maxItemCount || freeSpawners.Count == 0)
        {
            return;
        }

        var spawner = freeSpawners[Rng.Range(0, freeSpawners.Count)];
        if (spawner.IsActive)
        {
            return;
        }

        spawner.Refresh(true, null);
        freeSpawners.Remove(spawner);
        activeSpawners.Add(spawner);
        LevelItemCount++;
    }

    protected override void OnDestroy() => StopAllWaits();

    private IEnumerator RefreshIterator(Blue_ItemSpawner spawner, float time)
    {
        yield return new WaitForSeconds(time);
        waiting.Remove(spawner);
        if (!freeSpawners.Contains(spawner) && !activeSpawners.Contains(spawner))
        {
            freeSpawners.Add(spawner);
        }
    }

    private Blue_ItemSpawner? TakeSpareSpawner()
    {
        if (freeSpawners.Count > 0)
        {
            var free = freeSpawners[Rng.Range(0, freeSpawners.Count)];
            freeSpawners.Remove(free);
            return free;
        }

        if (waiting.Keys.FirstOrDefault() is { } waitingSpawner)
        {
            StopWait(waitingSpawner);
            return waitingSpawner;
        }

        return null;
    }

    private void StopWait(Blue_ItemSpawner spawner)
    {
        if (waiting.Remove(spawner, out var routine))
        {
            StopCoroutine(routine);
        }
    }

    private void StopAllWaits()
    {
        foreach (var routine in waiting.Values)
        {
            StopCoroutine(routine);
        }

        waiting.Clear();
    }
}
