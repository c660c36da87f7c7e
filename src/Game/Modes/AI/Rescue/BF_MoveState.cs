using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Game.Core.Utilities;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// Walks to the monster's destination. Repeating, it wanders: each waypoint reached asks for the next one after a
/// pause. Not repeating, it stops for good at the destination (the hiding place).
/// </summary>
public sealed class BF_MoveState : IAIState
{
    public const float ArriveDistance = 1f;

    public BF_MoveState(BF_AI owner, bool repeat, bool pickRandomDestination)
    {
        this.owner = owner;
        this.repeat = repeat;
        agent = owner.agent;
        animator = owner.animator;
        if (pickRandomDestination)
        {
            owner.currentDestination = owner.GetRandomPos();
        }
    }

    public BF_AI owner { get; }

    public bool repeat { get; }

    public NavMeshAgent? agent { get; }

    public Animator? animator { get; }

    public void Enter()
    {
        if (agent is null)
        {
            return;
        }

        agent.isStopped = false;
        agent.SetDestination(owner.currentDestination);
    }

    public void Tick()
    {
        animator?.SetBool(AIIdleState.MoveParameter, (agent?.velocity.Length() ?? 0f) > 1f);
        if (BF_AI.FlatDistance(owner.transform.position, owner.currentDestination) > ArriveDistance)
        {
            return;
        }

        if (repeat)
        {
            owner.RequestNewDestination(RandomUtil.Range(owner.moveInterval));
        }
        else
        {
            owner.ChangeState(new AIIdleState(agent, animator));
        }
    }

    public void Exit()
    {
        if (agent is not null)
        {
            agent.isStopped = true;
        }
    }
}
