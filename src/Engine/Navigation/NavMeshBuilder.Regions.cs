/*
 * Turns a heightfield into the finished mesh data. BuildFromHeightfield marks cells dead in a
 * shared alive array, first through Carve and then through Erode, with CutLinks after each to drop
 * links that touch dead cells. Compact then copies the survivors under new indices, and
 * BuildRegions and BuildPortals work on that copy. The field's own cells and links are only read,
 * and the result keeps a reference to the field.
 */
using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

public static partial class NavMeshBuilder
{
    internal static NavMeshData BuildFromHeightfield(NavMeshHeightfield field, IReadOnlyList<NavMeshCarveVolume>? carve)
    {
        var n = field.cellCount;
        var alive = new bool[n];
        Array.Fill(alive, true);
        if (carve is not null)
        {
            for (var i = 0; i < carve.Count; i++)
            {
                Carve(field, carve[i], alive);
            }
        }

        // Works on a copy, because the links are cut below while the field stays attached to the
        // result and must keep its full set.
        var links = (int[])field.links.Clone();
        // Has to come before Erode, which finds borders by missing links; otherwise the agent
        // radius would not be kept around carved holes.
        CutLinks(links, alive);
        Erode(field, links, alive);
        CutLinks(links, alive);
        var data = Compact(field, links, alive);
        data.heightfield = field;
        // Regions come first, since portals are read off the borders between them.
        BuildRegions(data);
        BuildPortals(data);
        return data;
    }

    /// <summary>
    /// Cuts both ways: a dead cell loses its four links, and a living cell loses those that lead to
    /// a dead one.
    /// </summary>
    private static void CutLinks(int[] links, bool[] alive)
    {
        for (var c = 0; c < alive.Length; c++)
        {
            for (var d = 0; d < 4; d++)
            {
                var l = links[c * 4 + d];
                if (!alive[c] || (l >= 0 && !alive[l]))
                {
                    links[c * 4 + d] = -1;
                }
            }
        }
    }

    private static void Carve(NavMeshHeightfield field, in NavMeshCarveVolume volume, bool[] alive)
    {
        if (!Matrix4x4.Invert(volume.transform, out var inv))
        {
            return;
        }

        var cs = field.cellSize;
        var half = volume.size * 0.5f;
        // Half a cell of padding sideways makes a volume that is narrower than a cell, or passes
        // between centres, still reach a column.
        var pad = cs * 0.5f;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var c = 0; c < 8; c++)
        {
            var w = Vector3.Transform(new Vector3((c & 1) == 0 ? -half.X : half.X, (c & 2) == 0 ? -half.Y : half.Y, (c & 4) == 0 ? -half.Z : half.Z), volume.transform);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }

        min -= new Vector3(pad, 0f, pad);
        max += new Vector3(pad, 0f, pad);
        CellRange(field, min, max, out var x0, out var z0, out var x1, out var z1);
        var center = Vector3.Transform(Vector3.Zero, volume.transform);
        var height = field.settings.agentHeight;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var px = field.origin.X + (x + 0.5f) * cs;
                var pz = field.origin.Z + (z + 0.5f) * cs;
                float bottom;
                float top;
                // A cylinder takes only its centre from the transform here. It stands upright,
                // with radius and height from size.
                if (volume.isCylinder)
                {
                    var r = half.X + pad;
                    var dx = px - center.X;
                    var dz = pz - center.Z;
                    if (dx * dx + dz * dz > r * r)
                    {
                        continue;
                    }

                    bottom = center.Y - half.Y;
                    top = center.Y + half.Y;
                }
                else if (!ColumnThroughBox(inv, half, pad, px, pz, out bottom, out top))
                {
                    continue;
                }

                var col = x + z * field.width;
                for (var c = field.columnStart[col]; c < field.columnStart[col + 1]; c++)
                {
                    var y = field.cellY[c];
                    // Cuts a floor when the volume overlaps the agent standing on it. With an
                    // agent 2 m high on a floor at 0, a volume from 1.5 to 3 cuts it and one
                    // starting at 2.5 does not. One whose top is no more than MergeGap above the
                    // floor leaves it alone too.
                    if (top > y + MergeGap && bottom < y + height)
                    {
                        alive[c] = false;
                    }
                }
            }
        }
    }

    /// <summary>The world heights where the vertical line through (x, z) is inside a box widened by pad sideways.</summary>
    private static bool ColumnThroughBox(Matrix4x4 inv, Vector3 half, float pad, float x, float z, out float bottom, out float top)
    {
        // The line starts at world height 0 and moves one world metre per unit, so SlabHit's range
        // comes back as world heights.
        var o = Vector3.Transform(new Vector3(x, 0f, z), inv);
        var d = Vector3.TransformNormal(Vector3.UnitY, inv);
        return SlabHit([o.X, o.Y, o.Z], [d.X, d.Y, d.Z], [half.X + pad, half.Y, half.Z + pad], out bottom, out top);
    }

    /// <summary>Removes floors closer than the agent radius to an edge (chamfer distance, 2 per step, 3 per diagonal).</summary>
    private static void Erode(NavMeshHeightfield field, int[] links, bool[] alive)
    {
        var radius = field.settings.agentRadius;
        if (radius <= 0f)
        {
            return;
        }

        var n = alive.Length;
        var dist = new int[n];
        for (var c = 0; c < n; c++)
        {
            // A cell is a border when it is dead or lacks any of its four neighbours. Distances
            // grow from these cells in units of half a cell.
            var border = !alive[c] || links[c * 4] < 0 || links[c * 4 + 1] < 0 || links[c * 4 + 2] < 0 || links[c * 4 + 3] < 0;
            // Half of the maximum still means far away but leaves room for adding 2 or 3 without
            // overflow.
            dist[c] = border ? 0 : int.MaxValue / 2;
        }

        // The forward pass looks only towards -x and -z, at columns already settled in this order.
        // The backward pass does the same from the other end, so distances from borders on every
        // side arrive after two sweeps.
        for (var col = 0; col < field.width * field.depth; col++)
        {
            for (var c = field.columnStart[col]; c < field.columnStart[col + 1]; c++)
            {
                Relax(dist, links, c, 2, 3);
                Relax(dist, links, c, 3, 0);
            }
        }

        for (var col = field.width * field.depth - 1; col >= 0; col--)
        {
            for (var c = field.columnStart[col + 1] - 1; c >= field.columnStart[col]; c--)
            {
                Relax(dist, links, c, 0, 1);
                Relax(dist, links, c, 1, 2);
            }
        }

        var cs = field.cellSize;
        for (var c = 0; c < n; c++)
        {
            // A border cell's centre is half a cell from the edge, hence the 0.5. With 0.2 m cells
            // and radius 0.5, distances 0, 2 and 4 give 0.1, 0.3 and 0.5 m, so the first two rings
            // go and the third stays. The tolerance absorbs rounding.
            if (alive[c] && (0.5f + dist[c] * 0.5f) * cs < radius - 1e-4f)
            {
                alive[c] = false;
            }
        }
    }

    /// <summary>
    /// Pulls the distance of c down through its neighbour in dir and through the diagonal cell
    /// beyond it. The diagonal is reached by links, turning at the neighbour, so it stays on the
    /// connected floor rather than one above or below.
    /// </summary>
    private static void Relax(int[] dist, int[] links, int c, int dir, int diagonalTurn)
    {
        var a = links[c * 4 + dir];
        if (a < 0)
        {
            return;
        }

        dist[c] = Math.Min(dist[c], dist[a] + 2);
        var b = links[a * 4 + diagonalTurn];
        if (b >= 0)
        {
            dist[c] = Math.Min(dist[c], dist[b] + 3);
        }
    }

    private static NavMeshData Compact(NavMeshHeightfield field, int[] links, bool[] alive)
    {
        var n = alive.Length;
        var remap = new int[n];
        var count = 0;
        for (var c = 0; c < n; c++)
        {
            // Numbering in the old order keeps the cells of a column together, which columnStart
            // relies on.
            remap[c] = alive[c] ? count++ : -1;
        }

        var columns = field.width * field.depth;
        var data = new NavMeshData
        {
            settings = field.settings,
            origin = field.origin,
            cellSize = field.cellSize,
            width = field.width,
            depth = field.depth,
            columnStart = new int[columns + 1],
            cellColumn = new int[count],
            cellY = new float[count],
            cellArea = new byte[count],
            links = new int[count * 4],
            cellRegion = new int[count],
        };
        for (var col = 0; col < columns; col++)
        {
            var next = data.columnStart[col];
            for (var c = field.columnStart[col]; c < field.columnStart[col + 1]; c++)
            {
                if (!alive[c])
                {
                    continue;
                }

                var k = remap[c];
                data.cellColumn[k] = col;
                data.cellY[k] = field.cellY[c];
                data.cellArea[k] = field.cellArea[c];
                for (var d = 0; d < 4; d++)
                {
                    var l = links[c * 4 + d];
                    // Cells are renumbered, so links must be too; a dead target maps to -1, which
                    // also means no link.
                    data.links[k * 4 + d] = l >= 0 ? remap[l] : -1;
                }

                next++;
            }

            // The end of this column is the start of the next, so an empty column has equal start
            // and end.
            data.columnStart[col + 1] = next;
        }

        // BuildRegions takes -1 as not yet assigned; the default 0 would make every cell look like
        // part of region 0.
        Array.Fill(data.cellRegion, -1);
        return data;
    }
}
