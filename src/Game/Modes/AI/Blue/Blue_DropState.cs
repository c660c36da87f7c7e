using MonsterArcade.Engine.Animation;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>Delivers: walks to the offering table while the stack holds blocks; empty, it collects again or roams.</summary>
public sealed class Blue_DropState(Blue_AI owner) : IAIState
{
    public Blue_AI owner { get; } = owner;

    public void Enter() => owner.animator?.SetBool(AIIdleState.MoveParameter, true);

    public void Tick()
    {
        if (owner.BlockCount > 0)
        {
            if (owner.offeringTable is { } table)
            {
                owner.GoTo(table.position);
            }

            return;
        }

        owner.ChangeState(Blue_ItemManager.Instance.GetActiveSpawnerCount() > 0 ? owner.FindState! : owner.RandomRunState!);
    }

    public void Exit()
    {
    }
}
