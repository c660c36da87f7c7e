using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.Footprints;

/// <summary>
/// The timed trail of a hide-and-seek actor: every <see cref="timeSpawn"/> seconds a print at the next foot,
/// whether the actor moves or not. The first <see cref="countMax"/> + 1 prints are new; after that the oldest one
/// is laid again, round the ring.
/// </summary>
public sealed class HS_SpawnFPCtrl : MonoBehaviour
{
    public Footprint? fpPrefab;
    public Transform? parentLeft;
    public Transform? parentRight;
    public List<Footprint> listFP = [];

    /// <summary>Seconds between two prints.</summary>
    public float timeSpawn = 0.4f;

    /// <summary>Prints still to make before recycling; counts down to -1. Default 10 (a ring of 11).</summary>
    public int countMax = 10;

    public bool nextIsLeft;
    public int recycleIndex;

    protected override void Start() => StarSpawn();

    public void StarSpawn() => Invoke(nameof(Spawn), timeSpawn);

    public void Spawn()
    {
        if (fpPrefab is null)
        {
            return;
        }

        var foot = Foot();
        var print = Instantiate(fpPrefab.gameObject, foot.position, foot.rotation).GetComponent<Footprint>()!;
        print.gameObject.SetActive(true);
        listFP.Add(print);
        print.Init(nextIsLeft);
        nextIsLeft = !nextIsLeft;
        countMax -= 1;
        if (countMax >= 0)
        {
            Invoke(nameof(Spawn), timeSpawn);
        }
        else
        {
            CancelInvoke(nameof(Spawn));
            Invoke(nameof(RecycleFootprint), timeSpawn);
        }
    }

    public void RecycleFootprint()
    {
        if (listFP.Count > 0)
        {
            recycleIndex %= listFP.Count;
            var print = listFP[recycleIndex];
            if (print.IsAlive())
            {
                var foot = Foot();
                print.transform.SetPositionAndRotation(foot.position, foot.rotation);
                print.Init(nextIsLeft);
            }

            nextIsLeft = !nextIsLeft;
            recycleIndex = (recycleIndex + 1) % listFP.Count;
        }

        Invoke(nameof(RecycleFootprint), timeSpawn);
    }

    private Transform Foot() => (nextIsLeft ? parentLeft : parentRight) ?? transform;
}
