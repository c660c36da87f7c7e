using System.Numerics;

namespace MonsterArcade.Engine.Rendering;

/// <summary>Immediate drawing of meshes without scene objects, for this frame only.</summary>
public static class Graphics
{

    /// <summary>
    /// Draws <paramref name="mesh"/> once per matrix (row-vector layout, local to world). The array is read when the
    /// frame is drawn, so fill it before the end of LateUpdate and reuse it next frame; nothing is allocated.
    /// </summary>
    public static void DrawMeshInstanced(Mesh mesh, int submeshIndex, Material material, Matrix4x4[] matrices, int count = -1, int layer = 0)
    {
        _ = submeshIndex;
        var n = count < 0 ? matrices.Length : Math.Min(count, matrices.Length);
        if (n > 0)
        {
            RenderSystem.Current.Queue(new QueuedDraw(mesh, material, matrices, n, layer));
        }
    }

    /// <summary>Draws <paramref name="mesh"/> once at <paramref name="matrix"/> this frame.</summary>
    public static void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int layer = 0) =>
        DrawMeshInstanced(mesh, 0, material, [matrix], 1, layer);
}
