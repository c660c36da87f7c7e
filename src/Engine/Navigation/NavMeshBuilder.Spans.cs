/*
 * Reduces the raw spans of all shapes to the floors of the heightfield. MergeSpans groups them by
 * column, orders each column from the bottom up and joins them into separate solids, with
 * MergeArea deciding the area where tops coincide. It then fills the field's column starts,
 * heights, ceilings and areas, which has to happen before links are built.
 */
namespace MonsterArcade.Engine.Navigation;

public static partial class NavMeshBuilder
{
    /// <summary>Sorts the raw spans into columns, merges touching ones, and keeps the tops an agent fits on as floors.</summary>
    private static void MergeSpans(NavMeshHeightfield field, SpanList raw)
    {
        var columns = field.width * field.depth;
        var start = new int[columns + 1];
        for (var i = 0; i < raw.count; i++)
        {
            // Counting one slot ahead makes the running sum below yield start positions: spans in
            // columns 0, 2 and 2 of three give 0, 1, 1, 3.
            start[raw.items[i].column + 1]++;
        }

        for (var c = 0; c < columns; c++)
        {
            start[c + 1] += start[c];
        }

        var sorted = new RawSpan[raw.count];
        // A copy serves as write cursors, since start is still needed for the column limits.
        var fill = (int[])start.Clone();
        for (var i = 0; i < raw.count; i++)
        {
            sorted[fill[raw.items[i].column]++] = raw.items[i];
        }

        var s = field.settings;
        var cellStart = new int[columns + 1];
        var ys = new List<float>(columns);
        var ceilings = new List<float>(columns);
        var areas = new List<byte>(columns);
        // Allocated once outside the loop, as stack memory is released only when the method
        // returns. A column keeps at most 64 separate solids.
        Span<RawSpan> merged = stackalloc RawSpan[64];
        for (var col = 0; col < columns; col++)
        {
            cellStart[col] = ys.Count;
            var a = start[col];
            var b = start[col + 1];
            if (a == b)
            {
                continue;
            }

            // Few spans per column: insertion sort by bottom.
            for (var i = a + 1; i < b; i++)
            {
                var key = sorted[i];
                var j = i - 1;
                while (j >= a && sorted[j].min > key.min)
                {
                    sorted[j + 1] = sorted[j];
                    j--;
                }

                sorted[j + 1] = key;
            }

            var mergedCount = 0;
            var cur = sorted[a];
            for (var i = a + 1; i < b; i++)
            {
                var next = sorted[i];
                // Sorted bottoms make it enough to compare with the solid being built.
                if (next.min <= cur.max + MergeGap)
                {
                    if (next.max > cur.max + MergeGap)
                    {
                        // A neighbour's grazing edge a step above the ground (a module laid a little higher, a
                        // kerb) stays ground at the step's height; a taller one is a wall.
                        var stepUp = next.area == FringeArea && cur.area is not (FringeArea or NavMesh.NotWalkableArea) &&
                            next.max - cur.max <= s.agentClimb;
                        // The higher top becomes the surface. Over ground at 0.1 with a climb of
                        // 0.4, a fringe top at 0.3 stays ground, while one at 1.0 turns the column
                        // into a wall. The step is measured before max changes.
                        cur.max = next.max;
                        cur.area = stepUp ? cur.area : next.area;
                    }
                    else if (next.max >= cur.max - MergeGap)
                    {
                        // Tops within MergeGap count as one surface and combine areas. A lower top
                        // is buried and changes nothing.
                        cur.max = MathF.Max(cur.max, next.max);
                        cur.area = MergeArea(cur.area, next.area);
                    }
                }
                else
                {
                    if (mergedCount < merged.Length)
                    {
                        merged[mergedCount++] = cur;
                    }

                    cur = next;
                }
            }

            if (mergedCount < merged.Length)
            {
                merged[mergedCount++] = cur;
            }

            for (var i = 0; i < mergedCount; i++)
            {
                // Skipped only as floors; these solids still serve as ceilings for what lies
                // below.
                if (merged[i].area is NavMesh.NotWalkableArea or FringeArea)
                {
                    continue;
                }

                var ceiling = i + 1 < mergedCount ? merged[i + 1].min : float.MaxValue;
                // For a 2 m agent, a floor at 0 under a solid starting at 1.8 is dropped.
                if (ceiling - merged[i].max >= s.agentHeight)
                {
                    ys.Add(merged[i].max);
                    ceilings.Add(ceiling);
                    areas.Add(merged[i].area);
                }
            }
        }

        cellStart[columns] = ys.Count;
        field.columnStart = cellStart;
        field.cellY = [.. ys];
        field.cellCeiling = [.. ceilings];
        field.cellArea = [.. areas];
    }

    // A not-walkable mark on a top wins over ground at the same height; otherwise the higher area index.
    private static byte MergeArea(byte a, byte b) =>
        a == FringeArea ? b : b == FringeArea ? a :
        a == NavMesh.NotWalkableArea || b == NavMesh.NotWalkableArea ? (byte)NavMesh.NotWalkableArea : Math.Max(a, b);
}
