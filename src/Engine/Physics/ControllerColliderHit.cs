namespace MonsterArcade.Engine.Physics;

/// <summary>What a character controller reports when its move hits a collider.</summary>
public partial class ControllerColliderHit
{
}
