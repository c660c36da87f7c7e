using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// Roams between spawners while nothing can be collected. It checks, in order: blocks carried (deliver), a block
/// shown somewhere (collect), the roam point reached, or not reached in time (a fresh point).
/// </summary>
public sealed class Blue_RandomRunState(Blue_AI owner) : IAIState
{
    public const float ArriveDistance = 0.2f;

    private float since;

    public Blue_AI owner { get; } = owner;

    public void Enter()
    {
        owner.animator?.SetBool(AIIdleState.MoveParameter, true);
        since = Time.time;
        if (Blue_ItemManager.Instance.GetRandomSpawner() is { } spawner)
        {
            owner.GoTo(spawner.transform.position);
        }
    }

    public void Tick()
    {
        if (owner.BlockCount > 0)
        {
            owner.ChangeState(owner.DropState!);
        }

        if (Blue_ItemManager.Instance.GetActiveSpawnerCount() > 0)
        {
            owner.ChangeState(owner.FindState!);
        }

        // A point the floor does not reach ends as "done and still"; a walk that takes too long is given up.
        if (owner.StateMachine.currentState == this && (owner.HasArrived(ArriveDistance) || Time.time - since > owner.targetTimeout))
        {
            owner.ChangeState(this);
        }
    }

    public void Exit()
    {
    }
}
