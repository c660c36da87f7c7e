namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// Agent size and resolution used when a navigation mesh is baked. Distances in metres, angles in degrees.
/// The defaults let an agent pass a corridor one metre wide.
/// </summary>
public sealed class NavMeshBuildSettings
{
    /// <summary>Agent radius in metres; walkable ground closer than this to an edge or wall is cut away. Default 0.3.</summary>
    public float agentRadius = 0.3f;

    /// <summary>Clear height an agent needs above the ground, in metres. Default 2.</summary>
    public float agentHeight = 2f;

    /// <summary>Highest step an agent walks up or down between neighbouring cells, in metres. Default 0.4.</summary>
    public float agentClimb = 0.4f;

    /// <summary>Steepest walkable slope in degrees. Default 45.</summary>
    public float agentSlope = 45f;

    /// <summary>Edge of one grid cell in metres. Smaller is finer and slower to bake. Default 0.2.</summary>
    public float cellSize = 0.2f;

    /// <summary>Largest side of one navigation region, in cells. Smaller regions give better path costs. Default 24.</summary>
    public int maxRegionCells = 24;

    /// <summary>A copy that can be changed without touching this one.</summary>
    public NavMeshBuildSettings Clone() => (NavMeshBuildSettings)MemberwiseClone();

    internal void Validate()
    {
        if (!(cellSize > 0.01f))
        {
            cellSize = 0.2f;
        }

        agentRadius = MathF.Max(0f, agentRadius);
        agentHeight = MathF.Max(0.05f, agentHeight);
        agentClimb = MathF.Max(0f, agentClimb);
        agentSlope = Math.Clamp(agentSlope, 0f, 89.9f);
        maxRegionCells = Math.Clamp(maxRegionCells, 1, 1024);
    }
}
