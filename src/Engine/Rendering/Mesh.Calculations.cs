/*
 * Derives a mesh's bounds and smooth normals from its position and index arrays, and copies
 * meshes. The setters in the other half of the class refit the bounds when the vertex count
 * changes or triangles are set, but normals stay as they are until recalculated here. A clone
 * shares no arrays with its source and starts at version 0 without Lods.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>Fits <see cref="bounds"/> to the vertices.</summary>
    public void RecalculateBounds()
    {
        if (positions.Length == 0)
        {
            bounds = default;
            return;
        }

        var min = positions[0];
        var max = positions[0];
        for (var i = 1; i < positions.Length; i++)
        {
            min = Vector3.Min(min, positions[i]);
            max = Vector3.Max(max, positions[i]);
        }

        // Corners (0,0,0) and (2,4,0) give centre (1,2,0) and full size (2,4,0).
        bounds = new Bounds((min + max) * 0.5f, max - min);
    }

    /// <summary>Smooth normals from the triangles (area weighted, clockwise fronts).</summary>
    public void RecalculateNormals()
    {
        if (normalArray.Length != positions.Length)
        {
            normalArray = new Vector3[positions.Length];
        }
        else
        {
            // The loop below adds to these entries, so old normals must be zeroed first.
            Array.Clear(normalArray);
        }

        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            // Left unnormalised: its length is twice the triangle's area, which gives larger
            // triangles more weight in the sums.
            var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normalArray[a] += n;
            normalArray[b] += n;
            normalArray[c] += n;
        }

        for (var i = 0; i < normalArray.Length; i++)
        {
            var len = normalArray[i].Length();
            // Vertices in no triangle, or whose sums cancel out, point up instead of dividing by
            // zero.
            normalArray[i] = len > 1e-12f ? normalArray[i] / len : Vector3.UnitY;
        }

        Touch();
    }

    /// <summary>A deep copy (what <see cref="MeshFilter.mesh"/> hands out instead of a shared mesh).</summary>
    internal Mesh Clone() => new()
    {
        name = name,
        positions = (Vector3[])positions.Clone(),
        normalArray = (Vector3[])normalArray.Clone(),
        uvArray = (Vector2[])uvArray.Clone(),
        indices = (int[])indices.Clone(),
        bounds = bounds,
        isDynamic = isDynamic,
    };
}
