using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// The walkable ground of a bake before obstacles are carved and the agent radius is taken off: a grid of
/// columns, each holding the floors an agent fits on, linked to the floors it can step to in the four
/// neighbouring columns. Kept so that moving a carving obstacle only redoes the cheap stages.
/// </summary>
internal sealed class NavMeshHeightfield
{
    // Directions: 0 +x, 1 +z, 2 -x, 3 -z.
    internal static readonly int[] Dx = [1, 0, -1, 0];
    internal static readonly int[] Dz = [0, 1, 0, -1];

    internal NavMeshBuildSettings settings = new();
    internal Vector3 origin;
    internal float cellSize;
    internal int width;
    internal int depth;

    /// <summary>First cell of column x + z * width; one extra entry closes the last column.</summary>
    internal int[] columnStart = [0];
    internal float[] cellY = [];
    internal float[] cellCeiling = [];
    internal byte[] cellArea = [];
    internal int[] links = [];

    internal int cellCount => cellY.Length;

    /// <summary>Links every floor to the floor it can step to in each neighbouring column.</summary>
    internal void BuildLinks()
    {
        links = new int[cellCount * 4];
        Array.Fill(links, -1);
        var climb = settings.agentClimb;
        var height = settings.agentHeight;
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var col = x + z * width;
                for (var c = columnStart[col]; c < columnStart[col + 1]; c++)
                {
                    for (var d = 0; d < 4; d++)
                    {
                        var nx = x + Dx[d];
                        var nz = z + Dz[d];
                        if (nx < 0 || nz < 0 || nx >= width || nz >= depth)
                        {
                            continue;
                        }

                        var ncol = nx + nz * width;
                        var best = -1;
                        var bestDy = float.MaxValue;
                        for (var n = columnStart[ncol]; n < columnStart[ncol + 1]; n++)
                        {
                            var dy = MathF.Abs(cellY[n] - cellY[c]);
                            var gap = MathF.Min(cellCeiling[n], cellCeiling[c]) - MathF.Max(cellY[n], cellY[c]);
                            if (dy <= climb && gap >= height && dy < bestDy)
                            {
                                best = n;
                                bestDy = dy;
                            }
                        }

                        links[c * 4 + d] = best;
                    }
                }
            }
        }
    }
}
