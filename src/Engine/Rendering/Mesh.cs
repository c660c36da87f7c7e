using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering.Meshes;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Triangle geometry a <see cref="MeshFilter"/> shows. It can be rewritten every frame (vision cones, ropes):
/// assigning arrays of the same length copies into the existing storage, so steady rewrites allocate nothing.
/// The getters of <see cref="vertices"/>, <see cref="normals"/>, <see cref="uv"/> and <see cref="triangles"/>
/// return copies, as the familiar API does; read <see cref="vertexCount"/> instead of <c>vertices.Length</c> in loops.
/// </summary>
public sealed partial class Mesh
{
    private Vector3[] positions = [];
    private Vector3[] normalArray = [];
    private Vector2[] uvArray = [];
    private int[] indices = [];

    public Mesh()
    {
        name = "";
    }

    /// <summary>A mesh holding a copy of <paramref name="data"/>.</summary>
    public Mesh(MeshData data, string name = "")
    {
        this.name = name;
        positions = (Vector3[])data.Positions.Clone();
        normalArray = (Vector3[])data.Normals.Clone();
        uvArray = (Vector2[])data.Uvs.Clone();
        indices = (int[])data.Indices.Clone();
        RecalculateBounds();
    }

    public string name { get; set; }

    /// <summary>Changes whenever the geometry changes; renderers re-upload when it moves.</summary>
    public int version { get; private set; }

    /// <summary>Local-space bounds, updated by <see cref="RecalculateBounds"/> (and by setting triangles).</summary>
    public Bounds bounds { get; set; }

    /// <summary>Set by <see cref="MarkDynamic"/>: the renderer expects this mesh to change often.</summary>
    public bool isDynamic { get; private set; }

    public int vertexCount => positions.Length;

    public int subMeshCount => 1;

    /// <summary>Vertex positions in metres, local space. Getting returns a copy.</summary>
    public Vector3[] vertices
    {
        get => (Vector3[])positions.Clone();
        set => SetVertices(value);
    }

    /// <summary>Vertex normals. Getting returns a copy; an empty array means "work them out when drawn".</summary>
    public Vector3[] normals
    {
        get => (Vector3[])normalArray.Clone();
        set => SetNormals(value);
    }

    /// <summary>First texture coordinate channel. Getting returns a copy.</summary>
    public Vector2[] uv
    {
        get => (Vector2[])uvArray.Clone();
        set => SetUVs(0, value);
    }

    /// <summary>Triangle list, three indices per triangle, clockwise fronts. Getting returns a copy.</summary>
    public int[] triangles
    {
        get => (int[])indices.Clone();
        set => SetTriangles(value, 0);
    }

    internal ReadOnlySpan<Vector3> Positions => positions;

    internal ReadOnlySpan<Vector3> Normals => normalArray;

    internal ReadOnlySpan<Vector2> Uvs => uvArray;

    internal ReadOnlySpan<int> Indices => indices;

    /// <summary>Coarser versions of a built-in round primitive, finest first, for objects small on screen.</summary>
    internal Mesh[]? Lods { get; set; }

    /// <summary>
    /// Replaces the positions. Bounds follow by themselves only when the vertex count changes; a mesh reshaped in
    /// place calls <see cref="RecalculateBounds"/> (culling uses the bounds).
    /// </summary>
    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        var resized = values.Length != positions.Length;
        Copy(ref positions, values);
        if (resized)
        {
            RecalculateBounds();
        }

        Touch();
    }

    public void SetVertices(List<Vector3> values) => SetVertices(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(values));

    public void SetNormals(ReadOnlySpan<Vector3> values)
    {
        Copy(ref normalArray, values);
        Touch();
    }

    public void SetNormals(List<Vector3> values) => SetNormals(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(values));

    /// <summary>Sets texture coordinates; only channel 0 is drawn.</summary>
    public void SetUVs(int channel, ReadOnlySpan<Vector2> values)
    {
        if (channel != 0)
        {
            return;
        }

        Copy(ref uvArray, values);
        Touch();
    }

    public void SetUVs(int channel, List<Vector2> values) => SetUVs(channel, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(values));

    /// <summary>Sets the triangle list; indices must refer to existing vertices. Only sub-mesh 0 exists.</summary>
    public void SetTriangles(ReadOnlySpan<int> values, int submesh, bool calculateBounds = true)
    {
        if (submesh != 0)
        {
            throw new ArgumentOutOfRangeException(nameof(submesh), "Meshes have one sub-mesh.");
        }

        if (values.Length % 3 != 0)
        {
            throw new ArgumentException("A triangle list needs three indices per triangle.", nameof(values));
        }

        foreach (var i in values)
        {
            if ((uint)i >= (uint)positions.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(values), $"Index {i} is outside the {positions.Length} vertices.");
            }
        }

        Copy(ref indices, values);
        if (calculateBounds)
        {
            RecalculateBounds();
        }

        Touch();
    }

    public void SetTriangles(List<int> values, int submesh, bool calculateBounds = true) =>
        SetTriangles(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(values), submesh, calculateBounds);

    public void SetTriangles(int[] values, int submesh) => SetTriangles(values.AsSpan(), submesh);

    /// <summary>Removes all geometry.</summary>
    public void Clear()
    {
        positions = [];
        normalArray = [];
        uvArray = [];
        indices = [];
        bounds = default;
        Touch();
    }

    /// <summary>A hint that the mesh is rewritten often; kept for the renderer.</summary>
    public void MarkDynamic() => isDynamic = true;

    /// <summary>Nothing to do: geometry always stays readable on the CPU.</summary>
    public void UploadMeshData(bool markNoLongerReadable) => _ = markNoLongerReadable;

    private void Touch()
    {
        version++;
        Lods = null; // edited geometry no longer matches the coarse copies
    }

    private static void Copy<T>(ref T[] target, ReadOnlySpan<T> values)
    {
        if (target.Length != values.Length)
        {
            target = new T[values.Length];
        }

        values.CopyTo(target);
    }
}
