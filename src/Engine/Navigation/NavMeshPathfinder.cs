/*
 * Finds a route between two cells by searching regions as nodes and portals as edges, then turns
 * it into corners. FindPath drives the search through Open, which records how a region was reached
 * and pushes it on a heap, and Pop, which yields the most promising one. CollectRoute then follows
 * the recorded portals back from the end, and StringPull bends the line around them. The arrays
 * are indexed by region and reused between calls, so an instance can run one search at a time.
 */
using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// A* over a mesh's regions, then string pulling through the portals crossed. Scratch buffers are sized to the
/// mesh once, so finding a path allocates nothing.
/// </summary>
internal sealed partial class NavMeshPathfinder
{
    private readonly NavMeshData data;
    private readonly float[] g;
    /// <summary>
    /// Where the cheapest known route enters each region; costs onward are measured from this
    /// point.
    /// </summary>
    private readonly Vector3[] entry;
    /// <summary>
    /// Portal used to enter each region, or -1 for the start region, which is where CollectRoute
    /// stops.
    /// </summary>
    private readonly int[] parentPortal;
    /// <summary>
    /// Search number that last wrote a region's slots. The other per-region values mean something
    /// only when it equals generation, which saves clearing them.
    /// </summary>
    private readonly int[] stamp;
    private readonly bool[] closed;
    /// <summary>
    /// Binary min-heap on f. A region may be in it several times, as a cheaper route adds an entry
    /// instead of moving the old one.
    /// </summary>
    private HeapEntry[] heap;
    private int heapCount;
    private int generation;
    private int[] route = new int[64];
    private int routeCount;

    private struct HeapEntry
    {
        public float f;
        public int region;
    }

    /// <summary>
    /// Sizes are taken from the region count at this moment, so a mesh with other regions needs its
    /// own pathfinder.
    /// </summary>
    internal NavMeshPathfinder(NavMeshData data)
    {
        this.data = data;
        var n = data.regions.Length;
        g = new float[n];
        entry = new Vector3[n];
        parentPortal = new int[n];
        stamp = new int[n];
        closed = new bool[n];
        heap = new HeapEntry[Math.Max(16, n)];
    }

    /// <summary>Fills <paramref name="path"/> with the corners from start to goal (or to the nearest reachable point).</summary>
    internal NavMeshPathStatus FindPath(Vector3 start, int startCell, Vector3 goal, int goalCell, int areaMask, NavMeshPath path)
    {
        path.count = 0;
        var sr = data.cellRegion[startCell];
        // Without a goal cell no region matches, so the search runs through all it can reach and
        // ends as a partial path.
        var gr = goalCell >= 0 ? data.cellRegion[goalCell] : -1;
        // Regions are rectangles, so a straight line between two points of one stays inside it.
        if (sr == gr)
        {
            path.Add(start);
            path.Add(goal);
            return path.status = NavMeshPathStatus.PathComplete;
        }

        generation++;
        heapCount = 0;
        Open(sr, 0f, start, -1, Vector3.Distance(start, goal));
        // Region whose entry point lies nearest the goal, the fallback when the goal can't be
        // reached.
        var best = sr;
        var bestH = Vector3.Distance(start, goal);
        var found = false;
        while (heapCount > 0)
        {
            var r = Pop();
            // A dearer leftover entry of a region already expanded.
            if (closed[r])
            {
                continue;
            }

            closed[r] = true;
            // Tested on removal, not when first seen, because a cheaper way in may still turn up
            // while it waits.
            if (r == gr)
            {
                found = true;
                break;
            }

            ref readonly var reg = ref data.regions[r];
            for (var p = reg.firstPortal; p < reg.firstPortal + reg.portalCount; p++)
            {
                ref readonly var portal = ref data.portals[p];
                var nr = portal.toRegion;
                // The stamp is checked first, since closed may still hold the result of an earlier
                // search.
                if (!NavMeshData.InMask(data.regions[nr].area, areaMask) || (stamp[nr] == generation && closed[nr]))
                {
                    continue;
                }

                // Crossing at the nearest point of the portal makes the cost an estimate of the
                // pulled path. From (0, 0), a portal from (2, 1) to (2, 3) is crossed at (2, 1)
                // for about 2.24 m.
                var point = ClosestOnSegment(entry[r], portal.left, portal.right);
                var ng = g[r] + Vector3.Distance(entry[r], point);
                if (stamp[nr] == generation && ng >= g[nr])
                {
                    continue;
                }

                var h = Vector3.Distance(point, goal);
                Open(nr, ng, point, p, h);
                if (h < bestH)
                {
                    bestH = h;
                    best = nr;
                }
            }
        }

        var end = found ? gr : best;
        var endPoint = found ? goal : NearestInRegion(end, goal);
        CollectRoute(end);
        StringPull(start, endPoint, path);
        return path.status = found ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
    }

    /// <summary>
    /// Starts or improves a region. Callers check that the cost is lower, as the old values are
    /// overwritten here.
    /// </summary>
    private void Open(int region, float cost, Vector3 point, int viaPortal, float h)
    {
        if (stamp[region] != generation)
        {
            stamp[region] = generation;
            closed[region] = false;
        }

        g[region] = cost;
        entry[region] = point;
        parentPortal[region] = viaPortal;
        Push(cost + h, region);
    }

    /// <summary>Portals from the start region to <paramref name="end"/>, in walking order.</summary>
    private void CollectRoute(int end)
    {
        routeCount = 0;
        for (var r = end; parentPortal[r] >= 0; r = data.portals[parentPortal[r]].fromRegion)
        {
            if (routeCount == route.Length)
            {
                Array.Resize(ref route, route.Length * 2);
            }

            route[routeCount++] = parentPortal[r];
        }

        // Collected from the end backwards, while StringPull reads from the start.
        Array.Reverse(route, 0, routeCount);
    }

    private Vector3 NearestInRegion(int region, Vector3 goal)
    {
        ref readonly var reg = ref data.regions[region];
        var cs = data.cellSize;
        var inset = cs * 0.01f;
        // x1 is inclusive, hence the + 1. With origin 0, 0.2 m cells, x0 = 5 and x1 = 9, x is held
        // between 1.002 and 1.998, so ColumnOf stays within the region.
        var x = Math.Clamp(goal.X, data.origin.X + reg.x0 * cs + inset, data.origin.X + (reg.x1 + 1) * cs - inset);
        var z = Math.Clamp(goal.Z, data.origin.Z + reg.z0 * cs + inset, data.origin.Z + (reg.z1 + 1) * cs - inset);
        var col = data.ColumnOf(x, z);
        var cell = col >= 0 ? data.CellInRegion(col, region) : -1;
        return new Vector3(x, cell >= 0 ? data.HeightAt(cell, x, z) : goal.Y, z);
    }

    internal static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // A segment of almost no length would divide by nearly zero below.
        if (len2 < 1e-12f)
        {
            return a;
        }

        var t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    private void Push(float f, int region)
    {
        if (heapCount == heap.Length)
        {
            Array.Resize(ref heap, heap.Length * 2);
        }

        var i = heapCount++;
        // Moves dearer parents down and writes the new entry once, in the gap left. Slot 4 has
        // parent 1, slot 1 has parent 0.
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (heap[parent].f <= f)
            {
                break;
            }

            heap[i] = heap[parent];
            i = parent;
        }

        heap[i] = new HeapEntry { f = f, region = region };
    }

    /// <summary>
    /// Needs a heap that isn't empty. The last entry fills the gap at the root, sinking past each
    /// cheaper child.
    /// </summary>
    private int Pop()
    {
        var top = heap[0].region;
        var last = heap[--heapCount];
        var i = 0;
        while (true)
        {
            var child = i * 2 + 1;
            if (child >= heapCount)
            {
                break;
            }

            if (child + 1 < heapCount && heap[child + 1].f < heap[child].f)
            {
                child++;
            }

            if (heap[child].f >= last.f)
            {
                break;
            }

            heap[i] = heap[child];
            i = child;
        }

        if (heapCount > 0)
        {
            heap[i] = last;
        }

        return top;
    }
}
