using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

internal sealed partial class NavMeshPathfinder
{
    /// <summary>
    /// Funnel string pulling over the route's portals on the ground plane: the path bends only at portal ends
    /// that it has to wrap around. Heights come from the portal ends.
    /// </summary>
    private void StringPull(Vector3 start, Vector3 end, NavMeshPath path)
    {
        path.Add(start);
        var n = routeCount + 1;
        var apex = start;
        var left = start;
        var right = start;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        for (var i = 1; i <= n; i++)
        {
            PortalAt(i, end, out var pl, out var pr);

            // Tighten the right side.
            if (Cross(apex, right, pr) >= 0f)
            {
                if (SameXZ(apex, right) || Cross(apex, left, pr) < 0f)
                {
                    right = pr;
                    rightIndex = i;
                }
                else
                {
                    // The right side crossed the left: the left end is a corner.
                    AddCorner(path, left);
                    apex = left;
                    apexIndex = leftIndex;
                    right = apex;
                    rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }

            // Tighten the left side.
            if (Cross(apex, left, pl) <= 0f)
            {
                if (SameXZ(apex, left) || Cross(apex, right, pl) > 0f)
                {
                    left = pl;
                    leftIndex = i;
                }
                else
                {
                    AddCorner(path, right);
                    apex = right;
                    apexIndex = rightIndex;
                    left = apex;
                    leftIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }

        AddCorner(path, end);
    }

    /// <summary>Portal i of the route (1-based), or the end point twice past the last; ends pulled in a little.</summary>
    private void PortalAt(int i, Vector3 end, out Vector3 left, out Vector3 right)
    {
        if (i > routeCount)
        {
            left = end;
            right = end;
            return;
        }

        ref readonly var portal = ref data.portals[route[i - 1]];
        var along = portal.right - portal.left;
        var len = along.Length();
        var pull = MathF.Min(data.cellSize * 0.1f, len * 0.25f);
        var step = len > 1e-6f ? along * (pull / len) : Vector3.Zero;
        left = portal.left + step;
        right = portal.right - step;
    }

    private static void AddCorner(NavMeshPath path, Vector3 corner)
    {
        if (path.count > 0 && Vector3.DistanceSquared(path.buffer[path.count - 1], corner) < 1e-8f)
        {
            return;
        }

        path.Add(corner);
    }

    /// <summary>Cross product of (b - a) and (c - a) on the ground plane (x, z).</summary>
    private static float Cross(Vector3 a, Vector3 b, Vector3 c) =>
        (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);

    private static bool SameXZ(Vector3 a, Vector3 b) =>
        MathF.Abs(a.X - b.X) < 1e-6f && MathF.Abs(a.Z - b.Z) < 1e-6f;
}
