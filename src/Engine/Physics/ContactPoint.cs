using System.Numerics;

namespace MonsterArcade.Engine.Physics;

/// <summary>One point of a contact between two colliders, seen from the collider that receives it.</summary>
public readonly struct ContactPoint
{
    internal ContactPoint(Vector3 point, Vector3 normal, float separation, float impulse, Collider thisCollider, Collider otherCollider)
    {
        this.point = point;
        this.normal = normal;
        this.separation = separation;
        this.impulse = impulse;
        this.thisCollider = thisCollider;
        this.otherCollider = otherCollider;
    }

    /// <summary>The contact position in world space (metres).</summary>
    public Vector3 point { get; }

    /// <summary>Unit normal pointing from the other collider toward this one.</summary>
    public Vector3 normal { get; }

    /// <summary>Distance between the shapes at this point in metres; negative while they overlap.</summary>
    public float separation { get; }

    /// <summary>The normal impulse the solver applied at this point in the last step (N·s).</summary>
    public float impulse { get; }

    public Collider thisCollider { get; }

    public Collider otherCollider { get; }
}
