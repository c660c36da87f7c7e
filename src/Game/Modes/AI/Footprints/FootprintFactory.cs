using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.Footprints;

/// <summary>
/// Lays pooled prints under a walking character, alternating feet, at most one every <see cref="produceRate"/>
/// seconds however often it is asked. The first print is a right one.
/// </summary>
public sealed class FootprintFactory : MonoBehaviour
{
    public Footprint? footprintPrefab;
    public Transform? leftFoot;
    public Transform? rightFoot;

    /// <summary>Seconds between two prints. Default 0.3.</summary>
    public float produceRate = 0.3f;

    /// <summary>Initial capacity of the pool. Default 10.</summary>
    public int initialAmount = 10;

    /// <summary>Earliest game time of the next print.</summary>
    public float nextTime;

    public bool nextIsLeft;

    private FootprintPool? pool;

    /// <summary>The pool of this character's prints, made on first use; null without a template.</summary>
    public FootprintPool? FootprintPool => pool ??= footprintPrefab is null ? null : new FootprintPool(footprintPrefab, initialAmount);

    public void ProduceFootprint()
    {
        if (Time.time < nextTime || FootprintPool is not { } prints)
        {
            return;
        }

        var print = prints.Get();
        print.Init(nextIsLeft);
        var foot = (nextIsLeft ? leftFoot : rightFoot) ?? transform;
        print.transform.SetPositionAndRotation(foot.position, foot.rotation);
        nextIsLeft = !nextIsLeft;
        nextTime = Time.time + produceRate;
    }
}
