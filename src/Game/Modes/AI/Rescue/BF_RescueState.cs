using MonsterArcade.Engine.Navigation;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// Goes to a caged monster and stands by its cage, which counts as help while it stays. It gives up, back to
/// wandering, when the target is free again or when the player sees it.
/// </summary>
public sealed class BF_RescueState(BF_AI owner, BF_AI target) : IAIState
{
    public const float HelpDistance = 1f;

    public BF_AI owner { get; } = owner;

    public BF_AI target { get; } = target;

    private NavMeshAgent? Agent => owner.agent;

    public void Enter()
    {
        if (Agent is { } agent)
        {
            agent.isStopped = false;
        }
    }

    public void Tick()
    {
        if (!target.IsCaught || owner.IsSeen)
        {
            owner.ChangeState(new BF_MoveState(owner, true, true));
            return;
        }

        var agent = Agent;
        if (BF_AI.FlatDistance(owner.transform.position, target.transform.position) <= HelpDistance)
        {
            target.OnHelping(owner);
            if (agent is not null)
            {
                agent.isStopped = true;
            }

            return;
        }

        owner.animator?.SetBool(AIIdleState.MoveParameter, (agent?.velocity.Length() ?? 0f) > 1f);
        target.OnNotHelping(owner);
        if (agent is not null)
        {
            agent.SetDestination(target.transform.position);
            agent.isStopped = false;
        }
    }

    public void Exit()
    {
        target.OnNotHelping(owner);
        if (Agent is { } agent)
        {
            agent.isStopped = true;
        }

        owner.rescueTarget = null;
    }
}
