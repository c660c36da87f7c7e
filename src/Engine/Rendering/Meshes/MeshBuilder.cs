using System.Numerics;

namespace MonsterArcade.Engine.Rendering.Meshes;

/// <summary>Collects vertices and triangles while a primitive is generated.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle whose front is seen when a, b, c run clockwise.</summary>
    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>
    /// Adds a grid of (columns + 1) x (rows + 1) vertices from <paramref name="vertex"/>(u, v) with u, v in [0, 1],
    /// and its triangles; <paramref name="flip"/> reverses the winding when the parametrisation faces inward.
    /// </summary>
    public void Grid(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal, Vector2 Uv)> vertex, bool flip)
    {
        var start = VertexCount;
        for (var r = 0; r <= rows; r++)
        {
            for (var c = 0; c <= columns; c++)
            {
                var (p, n, uv) = vertex(c / (float)columns, r / (float)rows);
                Add(p, n, uv);
            }
        }

        var stride = columns + 1;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var i00 = start + r * stride + c;
                var i10 = i00 + 1;
                var i01 = i00 + stride;
                var i11 = i01 + 1;
                if (flip)
                {
                    Triangle(i00, i10, i11);
                    Triangle(i00, i11, i01);
                }
                else
                {
                    Triangle(i00, i11, i10);
                    Triangle(i00, i01, i11);
                }
            }
        }
    }

    public MeshData Build() => new([.. positions], [.. normals], [.. uvs], [.. indices]);
}
