using System.Numerics;
using Jitter2.Collision.Shapes;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>What capsule colliders and character controllers share: a centre, a radius and a full height.</summary>
public abstract class CapsuleColliderBase : Collider
{
    [SerializeField]
    private Vector3 centerField = Vector3.Zero;

    [SerializeField]
    private float radiusField = 0.5f;

    [SerializeField]
    private float heightField = 2f;

    /// <summary>The capsule centre in the object's local space (metres, before scale). Default zero.</summary>
    public Vector3 center
    {
        get => centerField;
        set => SetShape(ref centerField, value);
    }

    /// <summary>The radius in metres before scale. Default 0.5.</summary>
    public float radius
    {
        get => radiusField;
        set => SetShape(ref radiusField, value);
    }

    /// <summary>The full height in metres including the caps, before scale. Default 2.</summary>
    public float height
    {
        get => heightField;
        set => SetShape(ref heightField, value);
    }

    /// <summary>The local axis of the capsule: 0 = X, 1 = Y, 2 = Z.</summary>
    internal virtual int Axis => 1;

    internal override Vector3 LocalCenter => centerField;

    internal override Quaternion AxisTurn => CapsuleMath.AxisTurn(Axis);

    /// <summary>Radius and cylinder half-length in metres at an absolute scale.</summary>
    internal void Scaled(Vector3 scale, out float scaledRadius, out float halfLength) =>
        CapsuleMath.Scaled(radiusField, heightField, Axis, scale, out scaledRadius, out halfLength);

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        Scaled(scale, out var r, out var half);
        into.Add(new ColliderCapsuleShape(this, r, half * 2f));
    }

    internal override bool ResizeShapes(Vector3 scale, List<RigidBodyShape> existing)
    {
        Scaled(scale, out var r, out var half);
        CapsuleMath.Resize((CapsuleShape)existing[0], r, half);
        return true;
    }

    internal override Vector3 ClosestPointInFrame(Vector3 local, Vector3 scale)
    {
        Scaled(scale, out var r, out var half);
        return CapsuleMath.ClosestPoint(local, r, half);
    }
}
