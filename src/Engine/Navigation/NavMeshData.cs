using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// A baked navigation mesh: floors on a grid (see <see cref="NavMeshBuilder"/>) merged into rectangular regions.
/// Immutable once built; queries reuse scratch buffers, so use one mesh from one thread.
/// </summary>
public sealed partial class NavMeshData
{
    internal NavMeshBuildSettings settings = new();
    internal Vector3 origin;
    internal float cellSize = 0.2f;
    internal int width;
    internal int depth;
    internal int[] columnStart = [0];
    internal int[] cellColumn = [];
    internal float[] cellY = [];
    internal byte[] cellArea = [];
    internal int[] links = [];
    internal int[] cellRegion = [];
    internal NavRegion[] regions = [];
    internal NavPortal[] portals = [];

    /// <summary>The uncarved ground it was cut from, so that carving can be redone without a new bake.</summary>
    internal NavMeshHeightfield? heightfield;

    /// <summary>The settings it was baked with (a copy).</summary>
    public NavMeshBuildSettings buildSettings => settings;

    /// <summary>Number of walkable cells.</summary>
    public int cellCount => cellY.Length;

    /// <summary>Number of rectangular regions paths are searched over.</summary>
    public int regionCount => regions.Length;

    /// <summary>World-space bounds of the grid (minimum corner); y is the lowest source point.</summary>
    public Vector3 boundsMin => origin;

    public Vector3 boundsMax => origin + new Vector3(width * cellSize, 0f, depth * cellSize);

    internal float CellCenterX(int cell) => origin.X + ((cellColumn[cell] % width) + 0.5f) * cellSize;

    internal float CellCenterZ(int cell) => origin.Z + ((cellColumn[cell] / width) + 0.5f) * cellSize;

    internal int ColumnOf(float x, float z)
    {
        var cx = (int)MathF.Floor((x - origin.X) / cellSize);
        var cz = (int)MathF.Floor((z - origin.Z) / cellSize);
        if (cx < 0 || cz < 0 || cx >= width || cz >= depth)
        {
            return -1;
        }

        return cx + cz * width;
    }

    internal int CellInRegion(int column, int region)
    {
        for (var c = columnStart[column]; c < columnStart[column + 1]; c++)
        {
            if (cellRegion[c] == region)
            {
                return c;
            }
        }

        return -1;
    }

    internal static bool InMask(int area, int areaMask) => (areaMask & (1 << area)) != 0;
}
