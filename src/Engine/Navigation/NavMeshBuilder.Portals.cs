/*
 * Turns the linked cells of a baked mesh into rectangular regions and the portals between them.
 * BuildRegions runs first and fills data.regions and data.cellRegion; BuildPortals reads both and
 * calls MakePortal for each stretch of border it cuts. Links sit four to a cell at cell * 4 + d,
 * with d 0 for +x, 1 for +z, 2 for -x and 3 for -z, and a negative link means no neighbour.
 * Columns are numbered x + z * width. Cells must come in with cellRegion -1, or they count as
 * already taken.
 */
using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

public static partial class NavMeshBuilder
{
    /// <summary>Greedy rectangles: grow a row along +x, then add rows along +z while every cell steps cleanly.</summary>
    private static void BuildRegions(NavMeshData data)
    {
        // Caps both sides of a rectangle. It must be at least 1, because the seed cell goes into
        // row[0] unconditionally.
        var max = data.settings.maxRegionCells;
        var regions = new List<NavRegion>();
        var row = new int[max];
        var next = new int[max];
        for (var col = 0; col < data.width * data.depth; col++)
        {
            for (var c = data.columnStart[col]; c < data.columnStart[col + 1]; c++)
            {
                if (data.cellRegion[c] >= 0)
                {
                    continue;
                }

                var id = regions.Count;
                var area = data.cellArea[c];
                var len = 1;
                row[0] = c;
                data.cellRegion[c] = id;
                while (len < max)
                {
                    var l = data.links[row[len - 1] * 4];
                    if (l < 0 || data.cellRegion[l] >= 0 || data.cellArea[l] != area)
                    {
                        break;
                    }

                    row[len++] = l;
                    data.cellRegion[l] = id;
                }

                var rows = 1;
                while (rows < max)
                {
                    var ok = true;
                    for (var i = 0; i < len && ok; i++)
                    {
                        var up = data.links[row[i] * 4 + 1];
                        // The new row must also hold together along x: each cell has to be the +x
                        // neighbour of the one before it. Without this, a row could mix floors
                        // that lie above each other.
                        ok = up >= 0 && data.cellRegion[up] < 0 && data.cellArea[up] == area && (i == 0 || data.links[next[i - 1] * 4] == up);
                        next[i] = up;
                    }

                    if (!ok)
                    {
                        break;
                    }

                    // Cells are claimed only once the whole row has passed, so a row that fails
                    // halfway stays free for later regions.
                    for (var i = 0; i < len; i++)
                    {
                        data.cellRegion[next[i]] = id;
                        row[i] = next[i];
                    }

                    rows++;
                }

                var x = col % data.width;
                var z = col / data.width;
                // The seed is the low corner, since growth runs only along +x and +z. Seed column
                // 23 in a grid 10 wide, grown to 4 cells by 2 rows, gives x 3 to 6 and z 2 to 3.
                regions.Add(new NavRegion { x0 = x, z0 = z, x1 = x + len - 1, z1 = z + rows - 1, area = area });
            }
        }

        data.regions = [.. regions];
    }

    /// <summary>
    /// Portals of one region are added in one go, so firstPortal and portalCount are enough to find
    /// them.
    /// </summary>
    private static void BuildPortals(NavMeshData data)
    {
        var portals = new List<NavPortal>();
        var cs = data.cellSize;
        var o = data.origin;
        for (var r = 0; r < data.regions.Length; r++)
        {
            ref var reg = ref data.regions[r];
            reg.firstPortal = portals.Count;
            for (var d = 0; d < 4; d++)
            {
                // Walk the edge cell by cell, cutting it where the neighbouring region changes.
                var alongX = d == 1 || d == 3;
                var from = alongX ? reg.x0 : reg.z0;
                var to = alongX ? reg.x1 : reg.z1;
                var fixedLine = d switch { 0 => reg.x1, 1 => reg.z1, 2 => reg.x0, _ => reg.z0 };
                var runStart = from;
                var runRegion = -1;
                float runStartY = 0f;
                float lastY = 0f;
                // The extra step at to + 1 has no neighbour and so closes the last run. Cells 4 to
                // 9 facing regions 7, 7, 7, 2, 2 and none give one portal over 4 to 6 and one over
                // 7 to 8.
                for (var t = from; t <= to + 1; t++)
                {
                    var nr = -1;
                    var y = 0f;
                    if (t <= to)
                    {
                        var col = alongX ? t + fixedLine * data.width : fixedLine + t * data.width;
                        var c = data.CellInRegion(col, r);
                        var l = c >= 0 ? data.links[c * 4 + d] : -1;
                        if (l >= 0)
                        {
                            nr = data.cellRegion[l];
                            y = (data.cellY[c] + data.cellY[l]) * 0.5f;
                        }
                    }

                    if (nr != runRegion)
                    {
                        if (runRegion >= 0)
                        {
                            portals.Add(MakePortal(d, fixedLine, runStart, t - 1, runStartY, lastY, r, runRegion, o, cs));
                        }

                        runRegion = nr;
                        runStart = t;
                        runStartY = y;
                    }

                    // Set after the cut test, so a portal closed at t still ends at the height of
                    // cell t - 1.
                    lastY = y;
                }
            }

            reg.portalCount = portals.Count - reg.firstPortal;
        }

        data.portals = [.. portals];
    }

    /// <summary>
    /// Both a and b are cells inside the run, hence b + 1 for the far end: with origin 0 and cells
    /// of 0.5, cells 4 to 6 span 2 to 3.5.
    /// </summary>
    private static NavPortal MakePortal(int d, int line, int a, int b, float ya, float yb, int fromRegion, int toRegion, Vector3 o, float cs)
    {
        // Endpoints of the cut along the edge, low and high.
        Vector3 low;
        Vector3 high;
        switch (d)
        {
            case 0:
            case 2:
                // A cell reaches from its index to index + 1, so the border on the +x side lies
                // one line further than the one on the -x side.
                var x = o.X + (d == 0 ? line + 1 : line) * cs;
                low = new Vector3(x, ya, o.Z + a * cs);
                high = new Vector3(x, yb, o.Z + (b + 1) * cs);
                break;
            default:
                var z = o.Z + (d == 1 ? line + 1 : line) * cs;
                low = new Vector3(o.X + a * cs, ya, z);
                high = new Vector3(o.X + (b + 1) * cs, yb, z);
                break;
        }

        // Left is the counter-clockwise side (x right, z up) of the way through: +x -> high z, +z -> low x,
        // -x -> low z, -z -> high x.
        var highIsLeft = d == 0 || d == 3;
        return new NavPortal { fromRegion = fromRegion, toRegion = toRegion, left = highIsLeft ? high : low, right = highIsLeft ? low : high };
    }
}
