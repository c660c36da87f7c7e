namespace MonsterArcade.Engine.Navigation;

/// <summary>A rectangle of grid cells, one floor per column, that an agent crosses in a straight line.</summary>
internal struct NavRegion
{
    public int x0;
    public int z0;
    public int x1;
    public int z1;
    public byte area;
    public int firstPortal;
    public int portalCount;
}
