/*
 * Keeps one GPU copy per engine mesh, for meshes drawn on their own instead of poured into
 * batches. TryGet returns the stored copy while its version matches the mesh's; otherwise it frees
 * the stale copy, has Upload build a new one and records the new version. The cache owns these GPU
 * meshes, so a handle it gave out is dead once the mesh's version moves or Clear runs.
 */
using MonsterArcade.Engine.Diagnostics;
using RMesh = Raylib_cs.Mesh;
using EngineMesh = MonsterArcade.Engine.Rendering.Mesh;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of large meshes (too big to re-pour into a batch every frame), uploaded once and refreshed when the
/// mesh's version moves. Vertices stay in local space; the draw call carries the mirrored model matrix.
/// </summary>
internal sealed unsafe class MeshCache : IDisposable
{
    private readonly Dictionary<EngineMesh, (RMesh Gpu, int Version)> meshes = [];
    /// <summary>
    /// Meshes already warned about, so the log gets one line per mesh until Clear, not one per
    /// frame.
    /// </summary>
    private readonly HashSet<EngineMesh> tooBig = [];

    /// <summary>The GPU mesh for <paramref name="mesh"/>, or false when it cannot be drawn (over 65535 vertices).</summary>
    public bool TryGet(EngineMesh mesh, out RMesh gpu)
    {
        if (meshes.TryGetValue(mesh, out var entry) && entry.Version == mesh.version)
        {
            gpu = entry.Gpu;
            return true;
        }

        // Indices are stored as 16-bit values: with 65535 vertices the highest index is 65534,
        // which still fits.
        if (mesh.vertexCount > ushort.MaxValue)
        {
            if (tooBig.Add(mesh))
            {
                Debug.LogWarning($"Mesh \"{mesh.name}\" has {mesh.vertexCount} vertices; at most {ushort.MaxValue} can be drawn. It is skipped.");
            }

            gpu = default;
            return false;
        }

        // On a first request the lookup left entry at its default, so VaoId is 0 and nothing is
        // freed.
        if (entry.Gpu.VaoId != 0)
        {
            RL.UnloadMesh(entry.Gpu);
        }

        gpu = Upload(mesh);
        meshes[mesh] = (gpu, mesh.version);
        return true;
    }

    /// <summary>Frees GPU copies of meshes no longer drawn (call between scenes).</summary>
    public void Clear()
    {
        // Frees all entries, in use or not; a mesh drawn later is simply uploaded again.
        foreach (var (gpu, _) in meshes.Values)
        {
            RL.UnloadMesh(gpu);
        }

        meshes.Clear();
        tooBig.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>
    /// Buffers come from raylib's allocator because UnloadMesh frees them with it. Sizes are in
    /// bytes: three floats make 12 per vertex.
    /// </summary>
    private static RMesh Upload(EngineMesh mesh)
    {
        var n = mesh.vertexCount;
        var indices = mesh.Indices;
        var gpu = new RMesh
        {
            VertexCount = n,
            TriangleCount = indices.Length / 3,
            Vertices = (float*)RL.MemAlloc((uint)(n * 12)),
            Normals = (float*)RL.MemAlloc((uint)(n * 12)),
            TexCoords = (float*)RL.MemAlloc((uint)(n * 8)),
            Colors = (byte*)RL.MemAlloc((uint)(n * 4)),
            Tangents = (float*)RL.MemAlloc((uint)(n * 16)),
            Indices = (ushort*)RL.MemAlloc((uint)(Math.Max(1, indices.Length) * 2)),
        };
        var p = mesh.Positions;
        var nn = mesh.Normals;
        var uv = mesh.Uvs;
        for (var i = 0; i < n; i++)
        {
            gpu.Vertices[i * 3] = p[i].X;
            gpu.Vertices[i * 3 + 1] = p[i].Y;
            gpu.Vertices[i * 3 + 2] = p[i].Z;
            // Attribute arrays of the wrong length are ignored: normals become straight up,
            // texture coordinates zero.
            var normal = nn.Length == n ? nn[i] : System.Numerics.Vector3.UnitY;
            gpu.Normals[i * 3] = normal.X;
            gpu.Normals[i * 3 + 1] = normal.Y;
            gpu.Normals[i * 3 + 2] = normal.Z;
            gpu.TexCoords[i * 2] = uv.Length == n ? uv[i].X : 0f;
            // V is flipped, so 0.25 is stored as 0.75.
            gpu.TexCoords[i * 2 + 1] = uv.Length == n ? 1f - uv[i].Y : 0f;
            gpu.Colors[i * 4] = 255;
            gpu.Colors[i * 4 + 1] = 255;
            gpu.Colors[i * 4 + 2] = 255;
            gpu.Colors[i * 4 + 3] = 255;
            gpu.Tangents[i * 4] = 0f;
            gpu.Tangents[i * 4 + 1] = 0f;
            gpu.Tangents[i * 4 + 2] = 0f;
            gpu.Tangents[i * 4 + 3] = 0f;
        }

        for (var i = 0; i < indices.Length; i++)
        {
            gpu.Indices[i] = (ushort)indices[i];
        }

        // Fills in the VaoId that TryGet tests; false asks for static buffers.
        RL.UploadMesh(ref gpu, false);
        return gpu;
    }
}
