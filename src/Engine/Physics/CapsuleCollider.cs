using System.Numerics;
using Jitter2.Collision.Shapes;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// A capsule collider along one local axis (<see cref="direction"/> 0 = X, 1 = Y, 2 = Z). Its height is the
/// full length including both caps.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    [SerializeField]
    private Vector3 centerField = Vector3.Zero;

    [SerializeField]
    private float radiusField = 0.5f;

    [SerializeField]
    private float heightField = 2f;

    [SerializeField]
    private int directionField = 1;

    /// <summary>The capsule centre in the object's local space (metres, before scale). Default zero.</summary>
    public Vector3 center
    {
        get => centerField;
        set
        {
            centerField = value;
            MarkShapeChanged();
        }
    }

    /// <summary>The radius in metres before scale. Default 0.5.</summary>
    public float radius
    {
        get => radiusField;
        set
        {
            radiusField = value;
            MarkShapeChanged();
        }
    }

    /// <summary>The full height in metres including the caps, before scale. Default 2.</summary>
    public float height
    {
        get => heightField;
        set
        {
            heightField = value;
            MarkShapeChanged();
        }
    }

    /// <summary>The local axis of the capsule: 0 = X, 1 = Y (default), 2 = Z.</summary>
    public int direction
    {
        get => directionField;
        set
        {
            directionField = Math.Clamp(value, 0, 2);
            MarkShapeChanged();
        }
    }

    internal override Vector3 LocalCenter => centerField;

    internal override Quaternion AxisTurn => CapsuleMath.AxisTurn(directionField);

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        CapsuleMath.Scaled(radiusField, heightField, directionField, scale, out var r, out var half);
        into.Add(new ColliderCapsuleShape(this, r, half * 2f));
    }

    internal override bool ResizeShapes(Vector3 scale, List<RigidBodyShape> existing)
    {
        CapsuleMath.Scaled(radiusField, heightField, directionField, scale, out var r, out var half);
        CapsuleMath.Resize((CapsuleShape)existing[0], r, half);
        return true;
    }

    internal override Vector3 ClosestPointInFrame(Vector3 local, Vector3 scale)
    {
        CapsuleMath.Scaled(radiusField, heightField, directionField, scale, out var r, out var half);
        return CapsuleMath.ClosestPoint(local, r, half);
    }
}
