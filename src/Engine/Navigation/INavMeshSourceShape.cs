namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// Implemented by components that give baking geometry: the world-space shape they occupy.
/// <see cref="NavMeshSurface"/> collects every enabled one under it (or in the scene).
/// </summary>
public interface INavMeshSourceShape
{
    /// <summary>The component's shape in world space; false when it has none to give right now.</summary>
    bool TryGetNavMeshSource(out NavMeshBuildSource source);
}
