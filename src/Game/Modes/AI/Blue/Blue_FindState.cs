using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// Collects: walks to a random spawner that shows a block until it carries the number it drew on entry, then
/// delivers (or roams when nothing is left to collect). A spawner taken by another, or not reached in time, is
/// replaced by another.
/// </summary>
public sealed class Blue_FindState(Blue_AI owner) : IAIState
{
    public Blue_AI owner { get; } = owner;

    public int targetCount { get; private set; }

    public Blue_ItemSpawner? targetSpawner { get; private set; }

    private float targetSince;

    public void Enter()
    {
        owner.animator?.SetBool(AIIdleState.MoveParameter, true);
        targetCount = Rng.Range(owner.targetBlockCount.x, owner.targetBlockCount.y);
    }

    public void Tick()
    {
        var items = Blue_ItemManager.Instance;
        var count = owner.BlockCount;
        var active = items.GetActiveSpawnerCount();
        if (count < targetCount && active > 0)
        {
            var stale = targetSpawner is null || !targetSpawner.IsActive || !items.IsActiveSpawner(targetSpawner);
            if (stale || Time.time - targetSince > owner.targetTimeout)
            {
                targetSpawner = items.GetRandomActiveSpawner();
                targetSince = Time.time;
                if (targetSpawner is not null)
                {
                    owner.GoTo(targetSpawner.transform.position);
                }
            }

            return;
        }

        if (count < targetCount)
        {
            owner.ChangeState(owner.DropState!);
            return;
        }

        owner.ChangeState(active > 0 ? owner.DropState! : owner.RandomRunState!);
    }

    public void Exit() => targetSpawner = null;
}
