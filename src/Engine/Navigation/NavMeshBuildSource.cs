using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// One solid shape fed to the baker. Its upward faces that are flat enough become walkable
/// ground (unless <see cref="area"/> is <see cref="NavMesh.NotWalkableArea"/>); everything it occupies
/// blocks the ground beneath it.
/// </summary>
public struct NavMeshBuildSource
{
    public NavMeshSourceShape shape;

    /// <summary>Local to world, System.Numerics row-vector layout (world = Vector3.Transform(local, transform)).</summary>
    public Matrix4x4 transform;

    /// <summary>Full box size in local metres (box shapes only).</summary>
    public Vector3 size;

    /// <summary>Local vertices (mesh shapes only).</summary>
    public Vector3[]? vertices;

    /// <summary>Three indices per triangle into <see cref="vertices"/> (mesh shapes only).</summary>
    public int[]? indices;

    /// <summary>Area index of its walkable faces: 0 walkable (default), 1 not walkable, 2-31 custom.</summary>
    public int area;

    public static NavMeshBuildSource Box(Matrix4x4 transform, Vector3 size, int area = NavMesh.WalkableArea) =>
        new() { shape = NavMeshSourceShape.Box, transform = transform, size = size, area = area };

    /// <summary>An axis-aligned box given by its centre and full size in world metres.</summary>
    public static NavMeshBuildSource Box(Vector3 center, Vector3 size, int area = NavMesh.WalkableArea) =>
        Box(Matrix4x4.CreateTranslation(center), size, area);

    public static NavMeshBuildSource Mesh(Matrix4x4 transform, Vector3[] vertices, int[] indices, int area = NavMesh.WalkableArea) =>
        new() { shape = NavMeshSourceShape.Mesh, transform = transform, vertices = vertices, indices = indices, area = area };
}
