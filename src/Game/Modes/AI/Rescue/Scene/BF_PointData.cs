namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>A place on the arena floor, metres from its centre, with a facing in degrees (0 along +Z).</summary>
public sealed class BF_PointData
{
    public float x;
    public float z;
    public float yaw;
}
