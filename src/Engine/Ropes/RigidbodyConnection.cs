using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>A two-way coupling of one particle with a point of a rigid body, registered for one physics step.</summary>
public struct RigidbodyConnection
{
    public Rigidbody? rigidbody;
    public float damping;
    public ParticleTarget target;
}
