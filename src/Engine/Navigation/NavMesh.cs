using System.Numerics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Navigation;

/// <summary>Queries on the run's navigation mesh (see <see cref="NavMeshSystem"/>), plus area indices and masks.</summary>
public static class NavMesh
{
    /// <summary>Default ground.</summary>
    public const int WalkableArea = 0;

    /// <summary>Marks geometry whose top must never become ground.</summary>
    public const int NotWalkableArea = 1;

    /// <summary>Mask of every area.</summary>
    public const int AllAreas = -1;

    private static NavMeshData? Data => EngineRuntime.Current.FindSystem<NavMeshSystem>()?.navMeshData;

    /// <summary>The nearest point of the mesh within <paramref name="maxDistance"/> metres; false when none.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        if (Data is { } data)
        {
            return data.SamplePosition(sourcePosition, out hit, maxDistance, areaMask);
        }

        hit = new NavMeshHit { position = new Vector3(float.PositiveInfinity), distance = float.PositiveInfinity };
        return false;
    }

    /// <summary>Calculates a path between two points; false when the source is off the mesh (see <see cref="NavMeshData.CalculatePath"/>).</summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        if (Data is { } data)
        {
            return data.CalculatePath(sourcePosition, targetPosition, areaMask, path);
        }

        path.ClearCorners();
        return false;
    }

    /// <summary>Traces a line over the ground; true when an edge stops it before the target.</summary>
    public static bool Raycast(Vector3 sourcePosition, Vector3 targetPosition, out NavMeshHit hit, int areaMask)
    {
        if (Data is { } data)
        {
            return data.Raycast(sourcePosition, targetPosition, out hit, areaMask);
        }

        hit = new NavMeshHit { position = sourcePosition, hit = true };
        return true;
    }

    /// <summary>Makes <paramref name="data"/> (baked with <see cref="NavMeshBuilder"/>) the mesh of the run.</summary>
    public static void AddNavMeshData(NavMeshData data) => EngineRuntime.Current.GetSystem<NavMeshSystem>().SetNavMeshData(data);

    public static void RemoveAllNavMeshData() => EngineRuntime.CurrentOrNull?.FindSystem<NavMeshSystem>()?.SetNavMeshData(null);
}
