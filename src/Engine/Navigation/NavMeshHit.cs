using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

/// <summary>Result of a navigation mesh query.</summary>
public struct NavMeshHit
{
    /// <summary>The point found on the mesh (world metres).</summary>
    public Vector3 position;

    /// <summary>Edge normal for a ray stopped by an edge; zero otherwise.</summary>
    public Vector3 normal;

    /// <summary>Distance in metres from the query point to <see cref="position"/>.</summary>
    public float distance;

    /// <summary>Area mask bit of the ground at <see cref="position"/>.</summary>
    public int mask;

    /// <summary>Whether something was found (sample) or the ray was stopped (raycast).</summary>
    public bool hit;
}
