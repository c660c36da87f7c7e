using System.Numerics;
using Jitter2.Collision.Shapes;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>A sphere collider; its radius grows with the largest axis of its transform's scale.</summary>
public sealed class SphereCollider : Collider
{
    private const float MinimumRadius = 1e-4f;

    [SerializeField]
    private Vector3 centerField = Vector3.Zero;

    [SerializeField]
    private float radiusField = 0.5f;

    /// <summary>The sphere centre in the object's local space (metres, before scale). Default zero.</summary>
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

    internal override Vector3 LocalCenter => centerField;

    internal float ScaledRadius(Vector3 scale) => MathF.Max(MathF.Abs(radiusField) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), MinimumRadius);

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into) =>
        into.Add(new ColliderSphereShape(this, ScaledRadius(scale)));

    internal override bool ResizeShapes(Vector3 scale, List<RigidBodyShape> existing)
    {
        ((SphereShape)existing[0]).Radius = ScaledRadius(scale);
        return true;
    }

    internal override Vector3 ClosestPointInFrame(Vector3 local, Vector3 scale)
    {
        var r = ScaledRadius(scale);
        var length = local.Length();
        return length <= r ? local : local * (r / length);
    }
}
