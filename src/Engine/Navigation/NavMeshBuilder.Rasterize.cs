/*
 * Turns box and triangle sources into raw solid spans, one per grid column a shape touches,
 * collected in a shared SpanList that MergeSpans later sorts and joins. RasterizeBox sends a
 * vertical line through each cell centre and lets SlabHit find where it enters and leaves the box.
 * RasterizeMesh cuts each triangle to the cell square with Clip and takes the height range of what
 * is left. CellRange limits both to the grid, so the field's origin, width, depth and cell size
 * must be set beforehand. Surfaces within the slope limit keep their source's area; steeper ones
 * become not walkable.
 */
using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

public static partial class NavMeshBuilder
{
    // Solids closer than this in one column count as one (boxes stacked on each other).
    private const float MergeGap = 0.02f;

    // Columns a shape only grazes: solid, never ground, and giving way to any other top at the same height
    // (so that floors laid edge to edge stay joined).
    private const byte FringeArea = 255;

    /// <summary>
    /// A solid stretch of one column, x + z * width, from min to max in world height. The area
    /// describes its top.
    /// </summary>
    private struct RawSpan
    {
        public int column;
        public float min;
        public float max;
        public byte area;
    }

    /// <summary>
    /// Grows by doubling, so the starting capacity must be above zero. Only the first count entries
    /// are valid, and Add may replace the items array, so read it afresh after adding.
    /// </summary>
    private sealed class SpanList(int capacity)
    {
        public RawSpan[] items = new RawSpan[capacity];
        public int count;

        public void Add(int column, float min, float max, int area)
        {
            if (count == items.Length)
            {
                Array.Resize(ref items, items.Length * 2);
            }

            // The area has to fit a byte and stay below 255, which is taken by FringeArea.
            items[count++] = new RawSpan { column = column, min = min, max = max, area = (byte)area };
        }
    }

    private static void RasterizeBox(NavMeshHeightfield field, in NavMeshBuildSource src, float cosSlope, SpanList raw)
    {
        // A transform that flattens the box, such as a zero scale, has no inverse, and the box
        // then adds no spans.
        if (!Matrix4x4.Invert(src.transform, out var inv))
        {
            return;
        }

        var m = src.transform;
        // The matrix rows are the box's local axes in world space. Dividing Y by the length
        // removes scale, so the axis nearest to vertical wins whatever the box's proportions, and
        // its faces count as top and bottom.
        Span<Vector3> axes = [new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23), new(m.M31, m.M32, m.M33)];
        var top = 0;
        for (var i = 1; i < 3; i++)
        {
            if (MathF.Abs(axes[i].Y) / axes[i].Length() > MathF.Abs(axes[top].Y) / axes[top].Length())
            {
                top = i;
            }
        }

        // The small tolerance keeps a slope exactly at the limit walkable despite rounding.
        var flat = MathF.Abs(axes[top].Y) / axes[top].Length() >= cosSlope - 1e-5f;
        var area = flat ? src.area : NavMesh.NotWalkableArea;

        // Widen the box sideways by half a cell so that a wall thinner than a cell still blocks its column.
        var half = src.size * 0.5f;
        Span<float> exact = [half.X, half.Y, half.Z];
        Span<float> h = [half.X, half.Y, half.Z];
        for (var i = 0; i < 3; i++)
        {
            if (i != top)
            {
                // Dividing by the axis length turns world metres into local units: half a 0.2 m
                // cell on an axis scaled by 2 is 0.05. The top axis is left alone so that the
                // box's height does not grow.
                h[i] += field.cellSize * 0.5f / axes[i].Length();
            }
        }

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var c = 0; c < 8; c++)
        {
            var w = Vector3.Transform(new Vector3((c & 1) == 0 ? -h[0] : h[0], (c & 2) == 0 ? -h[1] : h[1], (c & 4) == 0 ? -h[2] : h[2]), m);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }

        CellRange(field, min, max, out var x0, out var z0, out var x1, out var z1);
        // This is the local movement per world metre upwards. Together with start points at height
        // 0 it makes tmin and tmax world heights directly.
        var dir = Vector3.TransformNormal(Vector3.UnitY, inv);
        Span<float> o = stackalloc float[3];
        Span<float> d = [dir.X, dir.Y, dir.Z];
        var cs = field.cellSize;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var p = Vector3.Transform(new Vector3(field.origin.X + (x + 0.5f) * cs, 0f, field.origin.Z + (z + 0.5f) * cs), inv);
                o[0] = p.X;
                o[1] = p.Y;
                o[2] = p.Z;
                // The exact box is tried first, so only columns whose centre misses it but hits
                // the widened box become fringe.
                if (SlabHit(o, d, exact, out var tmin, out var tmax))
                {
                    raw.Add(x + z * field.width, tmin, tmax, area);
                }
                else if (SlabHit(o, d, h, out tmin, out tmax))
                {
                    raw.Add(x + z * field.width, tmin, tmax, FringeArea);
                }
            }
        }
    }

    /// <summary>Where a vertical line (local origin o, local direction d per world metre of height) is inside the box of half extents h.</summary>
    private static bool SlabHit(ReadOnlySpan<float> o, ReadOnlySpan<float> d, ReadOnlySpan<float> h, out float tmin, out float tmax)
    {
        // The range starts unbounded and shrinks with each pair of faces. A box centred at height
        // 3 with half height 1 gives o = -3 and d = 1, hence 2 to 4. After a false result the two
        // outputs mean nothing.
        tmin = float.MinValue;
        tmax = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            // A line parallel to this pair of faces never crosses them: it is between them all the
            // way or misses the box. Dividing by d would blow up here.
            if (MathF.Abs(d[i]) < 1e-9f)
            {
                if (MathF.Abs(o[i]) > h[i])
                {
                    return false;
                }

                continue;
            }

            var t1 = (-h[i] - o[i]) / d[i];
            var t2 = (h[i] - o[i]) / d[i];
            tmin = MathF.Max(tmin, MathF.Min(t1, t2));
            tmax = MathF.Min(tmax, MathF.Max(t1, t2));
            if (tmin > tmax)
            {
                return false;
            }
        }

        return true;
    }

    private static void RasterizeMesh(NavMeshHeightfield field, in NavMeshBuildSource src, float cosSlope, SpanList raw)
    {
        if (src.vertices is not { } verts || src.indices is not { } idx)
        {
            return;
        }

        var cs = field.cellSize;
        Span<Vector3> tri = stackalloc Vector3[3];
        // Each of the four cuts adds at most one corner to a convex polygon, so a triangle ends
        // with 7 at most and 12 is enough.
        Span<Vector3> bufA = stackalloc Vector3[12];
        Span<Vector3> bufB = stackalloc Vector3[12];
        for (var t = 0; t + 2 < idx.Length; t += 3)
        {
            // The unsigned cast makes negative indices huge, so one comparison rejects both ends
            // of the range.
            if ((uint)idx[t] >= (uint)verts.Length || (uint)idx[t + 1] >= (uint)verts.Length || (uint)idx[t + 2] >= (uint)verts.Length)
            {
                continue;
            }

            tri[0] = Vector3.Transform(verts[idx[t]], src.transform);
            tri[1] = Vector3.Transform(verts[idx[t + 1]], src.transform);
            tri[2] = Vector3.Transform(verts[idx[t + 2]], src.transform);
            var n = Vector3.Cross(tri[1] - tri[0], tri[2] - tri[0]);
            var len = n.Length();
            // A triangle without surface has no usable normal, and the slope test below divides by
            // this length.
            if (len < 1e-12f)
            {
                continue;
            }

            // The absolute value makes winding irrelevant: a triangle facing down is ground as
            // much as one facing up.
            var area = MathF.Abs(n.Y) / len >= cosSlope - 1e-5f ? src.area : NavMesh.NotWalkableArea;
            var min = Vector3.Min(tri[0], Vector3.Min(tri[1], tri[2]));
            var max = Vector3.Max(tri[0], Vector3.Max(tri[1], tri[2]));
            CellRange(field, min, max, out var x0, out var z0, out var x1, out var z1);
            for (var z = z0; z <= z1; z++)
            {
                var cz0 = field.origin.Z + z * cs;
                for (var x = x0; x <= x1; x++)
                {
                    var cx0 = field.origin.X + x * cs;
                    tri.CopyTo(bufA);
                    // Four cuts keep x and z within the cell, swapping buffers each time. The even
                    // number leaves the result in bufA, which is read below, and tri stays whole
                    // for InsideXZ. Upper limits are written negated, as -x >= -(cx0 + cs).
                    var count = Clip(bufA, 3, bufB, 0, cx0, 1f);
                    count = Clip(bufB, count, bufA, 0, -(cx0 + cs), -1f);
                    count = Clip(bufA, count, bufB, 2, cz0, 1f);
                    count = Clip(bufB, count, bufA, 2, -(cz0 + cs), -1f);
                    if (count == 0)
                    {
                        continue;
                    }

                    var ymin = float.MaxValue;
                    var ymax = float.MinValue;
                    for (var i = 0; i < count; i++)
                    {
                        ymin = MathF.Min(ymin, bufA[i].Y);
                        ymax = MathF.Max(ymax, bufA[i].Y);
                    }

                    // Ground only where the cell centre lies on the triangle; elsewhere it just blocks.
                    var inside = area != NavMesh.NotWalkableArea && InsideXZ(tri, cx0 + cs * 0.5f, cz0 + cs * 0.5f);
                    // The top is the highest point of the piece inside the cell, so a 45 degree
                    // slope over 0.2 m cells has its floor at the upper side of each cell.
                    raw.Add(x + z * field.width, ymin, ymax, inside || area == NavMesh.NotWalkableArea ? area : FringeArea);
                }
            }
        }
    }

    /// <summary>
    /// The point is inside when it lies on the same side of all three edges, for either winding.
    /// Zero counts as inside, so a centre on a shared edge belongs to both triangles and leaves no
    /// gap.
    /// </summary>
    private static bool InsideXZ(ReadOnlySpan<Vector3> t, float x, float z)
    {
        var d0 = (t[1].X - t[0].X) * (z - t[0].Z) - (t[1].Z - t[0].Z) * (x - t[0].X);
        var d1 = (t[2].X - t[1].X) * (z - t[1].Z) - (t[2].Z - t[1].Z) * (x - t[1].X);
        var d2 = (t[0].X - t[2].X) * (z - t[2].Z) - (t[0].Z - t[2].Z) * (x - t[2].X);
        return (d0 >= 0f && d1 >= 0f && d2 >= 0f) || (d0 <= 0f && d1 <= 0f && d2 <= 0f);
    }

    /// <summary>Keeps the part of a polygon where sign * p[axis] >= offset (offset carries the sign too).</summary>
    private static int Clip(Span<Vector3> src, int count, Span<Vector3> dst, int axis, float offset, float sign)
    {
        var outCount = 0;
        for (var i = 0; i < count; i++)
        {
            var a = src[i];
            var b = src[(i + 1) % count];
            var da = sign * (axis == 0 ? a.X : a.Z) - offset;
            var db = sign * (axis == 0 ? b.X : b.Z) - offset;
            if (da >= 0f)
            {
                dst[outCount++] = a;
            }

            if ((da >= 0f) != (db >= 0f) && outCount < dst.Length)
            {
                // The signs differ here, so da - db is not zero. With da 1 and db -3 the crossing
                // lies a quarter of the way from a to b.
                dst[outCount++] = a + (b - a) * (da / (da - db));
            }
        }

        return outCount;
    }

    /// <summary>
    /// Both ends are inclusive, and a shape beside the grid gives an empty range. Floor matters for
    /// that: -0.3 becomes -1 and ends the range before cell 0, where a plain cast would give 0.
    /// </summary>
    private static void CellRange(NavMeshHeightfield field, Vector3 min, Vector3 max, out int x0, out int z0, out int x1, out int z1)
    {
        var cs = field.cellSize;
        x0 = Math.Max(0, (int)MathF.Floor((min.X - field.origin.X) / cs));
        z0 = Math.Max(0, (int)MathF.Floor((min.Z - field.origin.Z) / cs));
        x1 = Math.Min(field.width - 1, (int)MathF.Floor((max.X - field.origin.X) / cs));
        z1 = Math.Min(field.depth - 1, (int)MathF.Floor((max.Z - field.origin.Z) / cs));
    }
}
