using System.Numerics;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>
/// A dynamic GPU mesh that many small objects are poured into each frame, already in (mirrored) world space,
/// and drawn with one call. raylib's own DrawCube works the same way; it is what keeps hundreds of primitives
/// cheap under software GL, where every separate draw call costs far more than the vertices in it.
/// The index buffer is 16-bit, so a batch holds at most 65535 vertices; the renderer keeps a list of batches.
/// </summary>
internal sealed unsafe class GeometryBatch : IDisposable
{
    public const int MaxVertices = ushort.MaxValue;
    public const int MaxIndices = MaxVertices * 3;

    private Mesh mesh;
    private int vertexCount;
    private int indexCount;

    public GeometryBatch()
    {
        mesh = new Mesh
        {
            VertexCount = MaxVertices,
            TriangleCount = MaxIndices / 3,
            Vertices = (float*)RL.MemAlloc((uint)(MaxVertices * 3 * sizeof(float))),
            TexCoords = (float*)RL.MemAlloc((uint)(MaxVertices * 2 * sizeof(float))),
            Normals = (float*)RL.MemAlloc((uint)(MaxVertices * 3 * sizeof(float))),
            Colors = (byte*)RL.MemAlloc((uint)(MaxVertices * 4)),
            Tangents = (float*)RL.MemAlloc((uint)(MaxVertices * 4 * sizeof(float))),
            Indices = (ushort*)RL.MemAlloc((uint)(MaxIndices * sizeof(ushort))),
        };
        RL.UploadMesh(ref mesh, true);
    }

    public int VertexCount => vertexCount;

    public bool IsEmpty => indexCount == 0;

    /// <summary>Whether <paramref name="vertices"/> more vertices and <paramref name="indices"/> indices still fit.</summary>
    public bool Fits(int vertices, int indices) => vertexCount + vertices <= MaxVertices && indexCount + indices <= MaxIndices;

    public void Clear()
    {
        vertexCount = 0;
        indexCount = 0;
    }

    /// <summary>
    /// Appends a mesh transformed by <paramref name="model"/> (System.Numerics row-vector layout, engine world)
    /// and mirrored on Z into raylib's frame; <paramref name="normalMatrix"/> is the inverse transpose of model.
    /// Triangles are appended as they are: the cull face is flipped for the whole frame, not per batch.
    /// </summary>
    public void Append(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> indices, in Matrix4x4 model, in Matrix4x4 normalMatrix, Color albedo, Vector3 emission, bool flipV = true)
    {
        var baseVertex = vertexCount;
        var v = mesh.Vertices + baseVertex * 3;
        var n = mesh.Normals + baseVertex * 3;
        var t = mesh.TexCoords + baseVertex * 2;
        var c = mesh.Colors + baseVertex * 4;
        var e = mesh.Tangents + baseVertex * 4;
        var hasNormals = normals.Length == positions.Length;
        var hasUvs = uvs.Length == positions.Length;
        for (var i = 0; i < positions.Length; i++)
        {
            var p = Vector3.Transform(positions[i], model);
            v[0] = p.X;
            v[1] = p.Y;
            v[2] = -p.Z;
            v += 3;
            var nn = hasNormals ? Vector3.TransformNormal(normals[i], normalMatrix) : Vector3.UnitY;
            var len = nn.Length();
            if (len > 1e-8f)
            {
                nn /= len;
            }

            n[0] = nn.X;
            n[1] = nn.Y;
            n[2] = -nn.Z;
            n += 3;
            if (hasUvs)
            {
                t[0] = uvs[i].X;
                t[1] = flipV ? 1f - uvs[i].Y : uvs[i].Y; // images are stored top row first, render textures bottom first
            }
            else
            {
                t[0] = 0f;
                t[1] = 0f;
            }

            t += 2;
            c[0] = albedo.R;
            c[1] = albedo.G;
            c[2] = albedo.B;
            c[3] = albedo.A;
            c += 4;
            e[0] = emission.X;
            e[1] = emission.Y;
            e[2] = emission.Z;
            e[3] = 0f;
            e += 4;
        }

        var dst = mesh.Indices + indexCount;
        for (var i = 0; i < indices.Length; i++)
        {
            dst[i] = (ushort)(indices[i] + baseVertex);
        }

        vertexCount += positions.Length;
        indexCount += indices.Length;
    }

    /// <summary>Appends one quad of four world-space corners (engine frame) with its own colour, for particles and lines.</summary>
    /// <remarks>a-b is the first edge (colour <paramref name="first"/>), d-c the last (colour <paramref name="last"/>).</remarks>
    public void AppendQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color first, Color last)
    {
        var baseVertex = vertexCount;
        Corner(baseVertex, a, normal, 0f, 1f, first);
        Corner(baseVertex + 1, b, normal, 0f, 0f, first);
        Corner(baseVertex + 2, c, normal, 1f, 0f, last);
        Corner(baseVertex + 3, d, normal, 1f, 1f, last);
        var dst = mesh.Indices + indexCount;
        dst[0] = (ushort)baseVertex;
        dst[1] = (ushort)(baseVertex + 1);
        dst[2] = (ushort)(baseVertex + 2);
        dst[3] = (ushort)baseVertex;
        dst[4] = (ushort)(baseVertex + 2);
        dst[5] = (ushort)(baseVertex + 3);
        vertexCount += 4;
        indexCount += 6;
    }

    /// <summary>Uploads what was appended and draws it with <paramref name="material"/> at the identity transform.</summary>
    public void Draw(Material material)
    {
        if (indexCount == 0)
        {
            return;
        }

        RL.UpdateMeshBuffer(mesh, 0, mesh.Vertices, vertexCount * 3 * sizeof(float), 0);
        RL.UpdateMeshBuffer(mesh, 1, mesh.TexCoords, vertexCount * 2 * sizeof(float), 0);
        RL.UpdateMeshBuffer(mesh, 2, mesh.Normals, vertexCount * 3 * sizeof(float), 0);
        RL.UpdateMeshBuffer(mesh, 3, mesh.Colors, vertexCount * 4, 0);
        RL.UpdateMeshBuffer(mesh, 4, mesh.Tangents, vertexCount * 4 * sizeof(float), 0);
        RL.UpdateMeshBuffer(mesh, 6, mesh.Indices, indexCount * sizeof(ushort), 0);
        var view = mesh;
        view.VertexCount = vertexCount;
        view.TriangleCount = indexCount / 3;
        RL.DrawMesh(view, material, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        RL.UnloadMesh(mesh);
        mesh = default;
    }

    private void Corner(int index, Vector3 p, Vector3 normal, float u, float v, Color colour)
    {
        var pv = mesh.Vertices + index * 3;
        pv[0] = p.X;
        pv[1] = p.Y;
        pv[2] = -p.Z;
        var pn = mesh.Normals + index * 3;
        pn[0] = normal.X;
        pn[1] = normal.Y;
        pn[2] = -normal.Z;
        var pt = mesh.TexCoords + index * 2;
        pt[0] = u;
        pt[1] = v;
        var pc = mesh.Colors + index * 4;
        pc[0] = colour.R;
        pc[1] = colour.G;
        pc[2] = colour.B;
        pc[3] = colour.A;
        var pe = mesh.Tangents + index * 4;
        pe[0] = 0f;
        pe[1] = 0f;
        pe[2] = 0f;
        pe[3] = 0f;
    }
}
