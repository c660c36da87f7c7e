using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>
/// A pipe in the corridor wall. While the player is near it releases a bear every spawn interval, the first one
/// at once, and its warning light comes on. A pipe holds no more than <see cref="maxLiveBears"/> live bears.
/// </summary>
public sealed class Pipe_Mini_Game_Shooter : MonoBehaviour
{
    public Bear_Mini_Game_Shooter? BearPrefab;
    public Transform? posStart;
    public Transform? posEnd;
    public GameObject? Warning;
    public GameManagerShooter? manager;

    /// <summary>Live bears of this pipe at most; the next waits until one is gone.</summary>
    public int maxLiveBears = 2;

    /// <summary>Seconds between two bears, and how near the player wakes the pipe (from the level row at start).</summary>
    public float timeSpawn = 3f;
    public float distanceCheck = 12f;

    private readonly List<Bear_Mini_Game_Shooter> released = [];
    private Transform? player;
    private float nextSpawnTime;

    /// <summary>Bears released this play.</summary>
    public int Released { get; private set; }

    /// <summary>Bears of this pipe still alive.</summary>
    public int LiveBears => released.Count(b => b.IsAlive());

    protected override void Start()
    {
        player = GameObject.Find(PlayerControllerShooter.ObjectName)?.transform;
        if (manager is not null)
        {
            timeSpawn = manager.Level.TimeSpawnEnemy;
            distanceCheck = manager.Level.DistanceCheckSpawnEnemy;
        }
    }

    protected override void Update()
    {
        if (player is null || manager is not { IsPlaying: true })
        {
            return;
        }

        if (System.Numerics.Vector3.Distance(player.position, transform.position) < distanceCheck)
        {
            SpawnBear();
        }
    }

    public void SpawnBear()
    {
        if (Time.time < nextSpawnTime || BearPrefab is null || posStart is null || posEnd is null)
        {
            return;
        }

        released.RemoveAll(b => !b.IsAlive());
        if (released.Count >= maxLiveBears)
        {
            return;
        }

        var bear = Instantiate(BearPrefab, posStart.position, posStart.rotation);
        bear.manager = manager;
        bear.gameObject.SetActive(true);
        released.Add(bear);
        manager?.bears.Add(bear);
        Released++;
        bear.MoveStart(posEnd, Warning);
        nextSpawnTime = Time.time + timeSpawn;
        Warning?.SetActive(true);
    }
}
