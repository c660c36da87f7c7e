using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

/// <summary>A calculated path: its corners from start to end and whether it reaches the destination.</summary>
public sealed class NavMeshPath
{
    internal Vector3[] buffer = new Vector3[8];
    internal int count;

    /// <summary>Whether the path reaches its destination. Invalid until calculated.</summary>
    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>A new array of the corners (allocates; prefer <see cref="GetCornersNonAlloc"/> every frame).</summary>
    public Vector3[] corners => buffer.AsSpan(0, count).ToArray();

    /// <summary>Number of corners, start and end included.</summary>
    public int cornerCount => count;

    /// <summary>Copies as many corners as fit into <paramref name="results"/>; returns how many.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        var n = Math.Min(results.Length, count);
        Array.Copy(buffer, results, n);
        return n;
    }

    public void ClearCorners()
    {
        count = 0;
        status = NavMeshPathStatus.PathInvalid;
    }

    /// <summary>Length of the polyline in metres.</summary>
    public float length
    {
        get
        {
            var sum = 0f;
            for (var i = 1; i < count; i++)
            {
                sum += Vector3.Distance(buffer[i - 1], buffer[i]);
            }

            return sum;
        }
    }

    internal void Add(Vector3 corner)
    {
        if (count == buffer.Length)
        {
            Array.Resize(ref buffer, buffer.Length * 2);
        }

        buffer[count++] = corner;
    }

    internal void CopyFrom(NavMeshPath other)
    {
        count = 0;
        for (var i = 0; i < other.count; i++)
        {
            Add(other.buffer[i]);
        }

        status = other.status;
    }
}
