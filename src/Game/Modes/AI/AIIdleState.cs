using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Navigation;

namespace MonsterArcade.Game.Modes.AI;

/// <summary>Stands still: the agent holds and the walk stops. Leaving only lets the agent go again.</summary>
public sealed class AIIdleState(NavMeshAgent? agent, Animator? animator) : IAIState
{
    public const string MoveParameter = "Move";

    public NavMeshAgent? agent { get; } = agent;

    public Animator? animator { get; } = animator;

    public void Enter()
    {
        if (agent is not null)
        {
            agent.isStopped = true;
        }

        animator?.SetBool(MoveParameter, false);
    }

    public void Tick()
    {
    }

    public void Exit()
    {
        if (agent is not null)
        {
            agent.isStopped = false;
        }
    }
}
