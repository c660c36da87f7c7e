using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

/// <summary>A shared edge from one region into <see cref="toRegion"/>; left and right as seen crossing it.</summary>
internal struct NavPortal
{
    public int fromRegion;
    public int toRegion;
    public Vector3 left;
    public Vector3 right;
}
