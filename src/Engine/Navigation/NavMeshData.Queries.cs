/*
 * Answers position, walk and ray queries on the mesh's grid of floor cells. FindCell and
 * SampleCell turn a world position into a cell index; MoveAlongSurface and Raycast start from such
 * an index and both step from cell to cell through Walk. The cells of a column sit side by side
 * from columnStart[col] up to columnStart[col + 1], and a cell has four link slots in the order
 * +x, +z, -x, -z, negative where no step exists. Movement is worked out in x and z only, and
 * HeightAt supplies y once the horizontal point is settled.
 */
using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

public sealed partial class NavMeshData
{
    /// <summary>The floor in the column under <paramref name="position"/> nearest its height, within <paramref name="tolerance"/> metres.</summary>
    internal int FindCell(Vector3 position, float tolerance, int areaMask = NavMesh.AllAreas)
    {
        var col = ColumnOf(position.X, position.Z);
        if (col < 0)
        {
            return -1;
        }

        var best = -1;
        // Starting at the tolerance makes this both the limit and the best so far; a floor exactly
        // at the tolerance still counts, and of two equally near floors the later one wins.
        var bestDy = tolerance;
        for (var c = columnStart[col]; c < columnStart[col + 1]; c++)
        {
            var dy = MathF.Abs(cellY[c] - position.Y);
            if (dy <= bestDy && InMask(cellArea[c], areaMask))
            {
                best = c;
                bestDy = dy;
            }
        }

        return best;
    }

    /// <summary>The nearest point of the mesh to <paramref name="position"/> within <paramref name="maxDistance"/> metres.</summary>
    internal bool SampleCell(Vector3 position, float maxDistance, int areaMask, out int cell, out Vector3 point)
    {
        cell = -1;
        point = position;
        // The negated comparison also turns away a NaN distance, which a plain "less than zero"
        // test would let through.
        if (cellY.Length == 0 || !(maxDistance >= 0f) || !float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z))
        {
            return false;
        }

        // The clamp keeps the cast and the differences below within int range. A position outside
        // the grid keeps its outside index, since the rings are centred on it.
        var cx = (int)MathF.Floor(Math.Clamp((position.X - origin.X) / cellSize, -1e6f, 1e6f));
        var cz = (int)MathF.Floor(Math.Clamp((position.Z - origin.Z) / cellSize, -1e6f, 1e6f));
        var bestD2 = maxDistance * maxDistance;
        // Rings needed to cover the whole grid from here, which bounds the search even for an
        // infinite maxDistance. With a 10 by 10 grid, cx = -5 and cz = 3 this gives 15 + 1 = 16.
        var reach = Math.Max(Math.Max(Math.Abs(cx), Math.Abs(cx - width)), Math.Max(Math.Abs(cz), Math.Abs(cz - depth))) + 1;
        var rings = (int)Math.Min(reach, MathF.Ceiling(maxDistance / cellSize) + 1);
        for (var r = 0; r <= rings; r++)
        {
            // A cell in ring r is at least r - 1 whole cells away horizontally, so no later ring
            // can win. With 0.2 m cells and a best of 0.5 m, ring 3 (0.4 m) is still searched and
            // ring 4 (0.6 m) is not.
            if (cell >= 0 && (r - 1) * cellSize > MathF.Sqrt(bestD2))
            {
                break;
            }

            for (var side = 0; side < 2; side++)
            {
                var z = side == 0 ? cz - r : cz + r;
                if (z >= 0 && z < depth)
                {
                    for (var x = Math.Max(0, cx - r); x <= Math.Min(width - 1, cx + r); x++)
                    {
                        Consider(x + z * width, position, areaMask, ref bestD2, ref cell, ref point);
                    }
                }

                // Ring 0 is a single column, already handled by the row above.
                if (r == 0)
                {
                    break;
                }

                var xs = side == 0 ? cx - r : cx + r;
                if (xs >= 0 && xs < width)
                {
                    // The rows have covered the corners, so the sides leave out both ends.
                    for (var zz = Math.Max(0, cz - r + 1); zz <= Math.Min(depth - 1, cz + r - 1); zz++)
                    {
                        Consider(xs + zz * width, position, areaMask, ref bestD2, ref cell, ref point);
                    }
                }
            }
        }

        return cell >= 0;
    }

    /// <summary>
    /// Tests the floors of one column against the best so far. bestD2 begins as the squared search
    /// limit, so a hit within range and a better hit pass the same test.
    /// </summary>
    private void Consider(int col, Vector3 position, int areaMask, ref float bestD2, ref int cell, ref Vector3 point)
    {
        for (var c = columnStart[col]; c < columnStart[col + 1]; c++)
        {
            if (!InMask(cellArea[c], areaMask))
            {
                continue;
            }

            var p = ClampToCell(c, position);
            // Height depends on the clamped x and z, so it comes second; the distance is then
            // three-dimensional and stacked floors compete fairly.
            p.Y = HeightAt(c, p.X, p.Z);
            var d2 = Vector3.DistanceSquared(p, position);
            if (d2 <= bestD2)
            {
                bestD2 = d2;
                cell = c;
                point = p;
            }
        }
    }

    internal Vector3 ClampToCell(int cell, Vector3 p)
    {
        var col = cellColumn[cell];
        var minX = origin.X + (col % width) * cellSize;
        var minZ = origin.Z + (col / width) * cellSize;
        // The upper border of a column belongs to the next one in ColumnOf, so points are held a
        // thousandth of a cell inside.
        var inset = cellSize * 0.001f;
        return new Vector3(Math.Clamp(p.X, minX + inset, minX + cellSize - inset), p.Y, Math.Clamp(p.Z, minZ + inset, minZ + cellSize - inset));
    }

    /// <summary>Ground height at (x, z) inside a cell, blended towards the neighbours it steps to.</summary>
    internal float HeightAt(int cell, float x, float z)
    {
        var y = cellY[cell];
        // Offset from the centre in cells; its sign picks the neighbour and its size, at most a
        // half, the share of the height difference. From a floor at 1.0 to a linked one at 1.2 the
        // shared edge comes out at 1.1. Without a link that axis adds nothing.
        var fx = Math.Clamp((x - CellCenterX(cell)) / cellSize, -0.5f, 0.5f);
        var fz = Math.Clamp((z - CellCenterZ(cell)) / cellSize, -0.5f, 0.5f);
        var nx = links[cell * 4 + (fx >= 0f ? 0 : 2)];
        var nz = links[cell * 4 + (fz >= 0f ? 1 : 3)];
        var h = y;
        if (nx >= 0)
        {
            h += MathF.Abs(fx) * (cellY[nx] - y);
        }

        if (nz >= 0)
        {
            h += MathF.Abs(fz) * (cellY[nz] - y);
        }

        return h;
    }

    /// <summary>
    /// Walks from <paramref name="from"/> (on <paramref name="cell"/>) towards <paramref name="to"/> over the ground,
    /// sliding along edges it meets. Returns the cell it ends on; <paramref name="end"/> gets the point on the ground.
    /// </summary>
    internal int MoveAlongSurface(int cell, Vector3 from, Vector3 to, int areaMask, out Vector3 end)
    {
        var p = ClampToCell(cell, from);
        var target = new Vector2(to.X, to.Z);
        var c = cell;
        // One straight walk and up to two slides. A second block leaves no distance on either
        // axis, so the third walk ends where it stands.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (!Walk(ref c, ref p, target, areaMask, out var blockedAxis))
            {
                break;
            }

            // Slide: drop the blocked axis and try the rest.
            target = blockedAxis == 0 ? new Vector2(p.X, target.Y) : new Vector2(target.X, p.Z);
        }

        p.Y = HeightAt(c, p.X, p.Z);
        end = p;
        return c;
    }

    /// <summary>Casts along the ground; true when an edge stops the line before <paramref name="to"/>.</summary>
    internal bool Raycast(int cell, Vector3 from, Vector3 to, int areaMask, out Vector3 hitPoint, out Vector3 normal)
    {
        var p = ClampToCell(cell, from);
        var c = cell;
        var blocked = Walk(ref c, ref p, new Vector2(to.X, to.Z), areaMask, out var axis);
        p.Y = HeightAt(c, p.X, p.Z);
        hitPoint = p;
        normal = Vector3.Zero;
        if (blocked)
        {
            var dir = new Vector2(to.X - from.X, to.Z - from.Z);
            // The normal faces back along the blocked axis: a ray heading +x gets (-1, 0, 0).
            normal = axis == 0 ? new Vector3(-MathF.Sign(dir.X), 0f, 0f) : new Vector3(0f, 0f, -MathF.Sign(dir.Y));
        }

        return blocked;
    }

    /// <summary>Grid walk along the straight line to target; stops at the first missing link.</summary>
    private bool Walk(ref int c, ref Vector3 p, Vector2 target, int areaMask, out int blockedAxis)
    {
        blockedAxis = -1;
        var start = new Vector2(p.X, p.Z);
        var delta = target - start;
        var col = cellColumn[c];
        var cx = col % width;
        var cz = col / width;
        var stepX = delta.X > 0f ? 1 : delta.X < 0f ? -1 : 0;
        var stepZ = delta.Y > 0f ? 1 : delta.Y < 0f ? -1 : 0;
        var invX = stepX != 0 ? 1f / delta.X : 0f;
        var invZ = stepZ != 0 ? 1f / delta.Y : 0f;
        for (var guard = 0; guard < 100000; guard++)
        {
            // Fractions of the whole line at which it meets the next x and z borders, measured
            // from the start so that rounding doesn't build up. With origin 0, 0.2 m cells, a
            // start at 0.1 and a delta of 0.4, the x borders come at 0.25, 0.75 and 1.25, so two
            // are crossed. An axis without movement never comes first.
            var tx = stepX == 0 ? float.MaxValue : (origin.X + (cx + (stepX > 0 ? 1 : 0)) * cellSize - start.X) * invX;
            var tz = stepZ == 0 ? float.MaxValue : (origin.Z + (cz + (stepZ > 0 ? 1 : 0)) * cellSize - start.Y) * invZ;
            var t = MathF.Min(tx, tz);
            if (t >= 1f)
            {
                p = new Vector3(target.X, p.Y, target.Y);
                return false;
            }

            // A line through an exact corner crosses x first and z on the next round, so it needs
            // both links.
            var axis = tx <= tz ? 0 : 1;
            var dir = axis == 0 ? (stepX > 0 ? 0 : 2) : (stepZ > 0 ? 1 : 3);
            var next = links[c * 4 + dir];
            // Ground outside the mask stops the walk like a missing link; the starting cell's own
            // area is not tested.
            if (next < 0 || !InMask(cellArea[next], areaMask))
            {
                // A border behind the start counts as a stop at the start. The hit lies on the
                // border, so it is pulled back inside the cell being left.
                var hit = start + delta * MathF.Max(0f, t);
                p = ClampToCell(c, new Vector3(hit.X, p.Y, hit.Y));
                blockedAxis = axis;
                return true;
            }

            c = next;
            if (axis == 0)
            {
                cx += stepX;
            }
            else
            {
                cz += stepZ;
            }
        }

        return true;
    }
}
