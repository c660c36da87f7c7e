namespace MonsterArcade.Engine.Navigation;

public enum NavMeshObstacleShape
{
    /// <summary>An upright cylinder of <see cref="NavMeshObstacle.radius"/> and <see cref="NavMeshObstacle.height"/>.</summary>
    Capsule,

    /// <summary>A box of <see cref="NavMeshObstacle.size"/>, turning with its object.</summary>
    Box,
}
