using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

public sealed partial class NavMeshData
{
    private NavMeshPathfinder? pathfinder;

    // How far start points may lie from the ground, and how far destinations are looked for, in agent heights.
    private float startReach => settings.agentHeight;

    private float goalReach => settings.agentHeight * 2f;

    /// <summary>Finds the nearest point of the mesh within <paramref name="maxDistance"/> metres of <paramref name="sourcePosition"/>.</summary>
    public bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask = NavMesh.AllAreas)
    {
        hit = default;
        if (!SampleCell(sourcePosition, maxDistance, areaMask, out var cell, out var point))
        {
            hit.position = new Vector3(float.PositiveInfinity);
            hit.distance = float.PositiveInfinity;
            return false;
        }

        hit.position = point;
        hit.distance = Vector3.Distance(point, sourcePosition);
        hit.mask = 1 << cellArea[cell];
        hit.hit = true;
        return true;
    }

    /// <summary>
    /// Calculates a path from <paramref name="sourcePosition"/> (within one agent height of the ground) to the ground
    /// nearest <paramref name="targetPosition"/>. Returns false when the start is off the mesh. An unreachable target
    /// gives a partial path to the reachable point nearest to it.
    /// </summary>
    public bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        if (!SampleCell(sourcePosition, startReach, areaMask, out var startCell, out var start))
        {
            path.ClearCorners();
            return false;
        }

        return FindPath(start, startCell, targetPosition, areaMask, path) != NavMeshPathStatus.PathInvalid;
    }

    internal NavMeshPathStatus FindPath(Vector3 start, int startCell, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        if (!float.IsFinite(targetPosition.X) || !float.IsFinite(targetPosition.Y) || !float.IsFinite(targetPosition.Z))
        {
            path.ClearCorners();
            return NavMeshPathStatus.PathInvalid;
        }

        pathfinder ??= new NavMeshPathfinder(this);
        if (!SampleCell(targetPosition, goalReach, areaMask, out var goalCell, out var goal))
        {
            goalCell = -1;
            goal = targetPosition;
        }

        return pathfinder.FindPath(start, startCell, goal, goalCell, areaMask, path);
    }

    /// <summary>
    /// Traces a straight line over the ground from <paramref name="sourcePosition"/> towards <paramref name="targetPosition"/>.
    /// True when an edge stops it; <paramref name="hit"/> holds where it stopped (or the end) and the edge normal.
    /// </summary>
    public bool Raycast(Vector3 sourcePosition, Vector3 targetPosition, out NavMeshHit hit, int areaMask = NavMesh.AllAreas)
    {
        hit = default;
        if (!SampleCell(sourcePosition, startReach, areaMask, out var cell, out var start))
        {
            hit.position = sourcePosition;
            hit.hit = true;
            return true;
        }

        var blocked = Raycast(cell, start, targetPosition, areaMask, out var point, out var normal);
        hit.position = point;
        hit.normal = normal;
        hit.distance = Vector3.Distance(start, point);
        hit.hit = blocked;
        var end = FindCell(point, settings.agentClimb + 0.01f, areaMask);
        hit.mask = end >= 0 ? 1 << cellArea[end] : 0;
        return blocked;
    }
}
