namespace MonsterArcade.Engine.Physics;

/// <summary>How a rigid body finds contacts. Every continuous mode turns on swept detection.</summary>
public enum CollisionDetectionMode
{
    Discrete = 0,
    Continuous = 1,
    ContinuousDynamic = 2,
    ContinuousSpeculative = 3,
}
