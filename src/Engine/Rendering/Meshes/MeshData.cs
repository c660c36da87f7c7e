using System.Numerics;

namespace MonsterArcade.Engine.Rendering.Meshes;

/// <summary>
/// Plain geometry: positions, normals and texture coordinates per vertex, and a triangle list.
/// Front faces wind clockwise seen from outside (the left-handed convention of the world), so
/// <c>Cross(b - a, c - a)</c> of a front triangle points out of the surface.
/// </summary>
public sealed class MeshData
{
    public MeshData(Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length)
        {
            throw new ArgumentException("Every vertex needs a position, a normal and a texture coordinate.");
        }

        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("The triangle list must hold whole triangles.", nameof(indices));
        }

        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
    }

    /// <summary>Vertex positions in metres, in the mesh's local space.</summary>
    public Vector3[] Positions { get; }

    /// <summary>Unit normals, one per vertex.</summary>
    public Vector3[] Normals { get; }

    /// <summary>Texture coordinates, (0, 0) at the bottom-left of a texture.</summary>
    public Vector2[] Uvs { get; }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Indices { get; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;
}
