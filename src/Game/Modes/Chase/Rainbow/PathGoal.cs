using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>
/// The goal an agent is walking to. A path is planned only when the goal changes or has moved further than
/// <see cref="RepathDistance"/>, never every frame, so a crowd of walkers costs nothing in steady play.
/// </summary>
public struct PathGoal
{
    public const float RepathDistance = 0.5f;

    private Transform? goal;
    private Vector3 plannedAt;

    public readonly Transform? Current => goal;

    /// <summary>Heads <paramref name="agent"/> for <paramref name="target"/>, planning only when needed.</summary>
    public void MoveTo(NavMeshAgent? agent, Transform target)
    {
        if (agent is null || !agent.isActiveAndEnabled)
        {
            return;
        }

        var at = target.position;
        if (goal == target && Vector3.DistanceSquared(plannedAt, at) < RepathDistance * RepathDistance)
        {
            return;
        }

        goal = target;
        plannedAt = at;
        agent.SetDestination(at);
    }

    /// <summary>Stops where it stands (the destination is its own position).</summary>
    public void Stand(NavMeshAgent? agent)
    {
        if (goal is not null || (agent is { isActiveAndEnabled: true } && agent.hasPath))
        {
            agent?.ResetPath();
            goal = null;
        }
    }

    /// <summary>The next move plans afresh.</summary>
    public void Forget() => goal = null;
}
