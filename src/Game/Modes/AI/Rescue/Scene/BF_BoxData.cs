namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>A wall or a crate standing on the floor: its centre and size in metres, turned by <see cref="yaw"/> degrees.</summary>
public sealed class BF_BoxData
{
    public float x;
    public float z;
    public float width = 1f;
    public float depth = 1f;
    public float height = 2f;
    public float yaw;
}
