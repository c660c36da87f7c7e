namespace MonsterArcade.Engine.Physics;

/// <summary>What a collision callback receives about a contact.</summary>
public partial class Collision
{
}
