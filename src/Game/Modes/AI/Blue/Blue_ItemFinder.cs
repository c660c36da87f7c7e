using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>Keeps track of the active spawner nearest to its object, looked up again every <see cref="findInterval"/> seconds.</summary>
public sealed class Blue_ItemFinder : MonoBehaviour
{
    public float findInterval = 2f;

    private Blue_ItemSpawner[] spawners = [];
    private float nextFindTime;

    public Blue_ItemSpawner? NearestSpawner { get; private set; }

    protected override void Awake()
    {
        spawners = FindObjectsOfType<Blue_ItemSpawner>(true);
        NearestSpawner = FindNearestItem(transform.position);
    }

    protected override void Update()
    {
        if (Time.time < nextFindTime)
        {
            return;
        }

        // Spawners come with the level, which may be spawned after this woke.
        if (spawners.Length == 0)
        {
            spawners = FindObjectsOfType<Blue_ItemSpawner>(true);
        }

        NearestSpawner = FindNearestItem(transform.position);
        nextFindTime = Time.time + findInterval;
    }

    /// <summary>The active spawner nearest to <paramref name="position"/>; on a tie the earlier one; none when none is active.</summary>
    public Blue_ItemSpawner? FindNearestItem(Vector3 position)
    {
        Blue_ItemSpawner? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var spawner in spawners)
        {
            if (!spawner.IsAlive() || !spawner.IsActive)
            {
                continue;
            }

            var d = Vector3.Distance(position, spawner.transform.position);
            if (d < bestDistance)
            {
                best = spawner;
                bestDistance = d;
            }
        }

        return best;
    }
}
