namespace MonsterArcade.Engine.Navigation;

/// <summary>The shape of one item of baking input.</summary>
public enum NavMeshSourceShape
{
    /// <summary>A box of <see cref="NavMeshBuildSource.size"/> centred on its transform's origin.</summary>
    Box,

    /// <summary>Triangles in <see cref="NavMeshBuildSource.vertices"/> and <see cref="NavMeshBuildSource.indices"/>.</summary>
    Mesh,
}
