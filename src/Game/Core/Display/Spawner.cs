using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Display;

/// <summary>Copies its template every <see cref="timeToSpawn"/> seconds of game time, scattered around itself.</summary>
public sealed class Spawner : MonoBehaviour
{
    public Transform? prefab;

    /// <summary>Radius of the scatter, in metres. Default 0.5.</summary>
    public float randomRange = 0.5f;

    /// <summary>Seconds between copies. Default 4.</summary>
    public float timeToSpawn = 4f;

    public float elapsed;

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        if (elapsed < timeToSpawn)
        {
            return;
        }

        elapsed = 0f;
        if (!prefab.IsAlive())
        {
            return;
        }

        var copy = Instantiate(prefab, transform.position + (Rng.insideUnitSphere * randomRange), transform.rotation);
        copy.gameObject.SetActive(true);
    }
}
