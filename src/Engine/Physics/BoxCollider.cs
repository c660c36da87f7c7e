using System.Numerics;
using Jitter2.Collision.Shapes;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>A box collider, scaled by its transform along each local axis.</summary>
public sealed class BoxCollider : Collider
{
    private const float MinimumExtent = 1e-4f;

    [SerializeField]
    private Vector3 centerField = Vector3.Zero;

    [SerializeField]
    private Vector3 sizeField = Vector3.One;

    /// <summary>The box centre in the object's local space (metres, before scale). Default zero.</summary>
    public Vector3 center
    {
        get => centerField;
        set => SetShape(ref centerField, value);
    }

    /// <summary>The full box size in the object's local space (metres, before scale). Default one.</summary>
    public Vector3 size
    {
        get => sizeField;
        set => SetShape(ref sizeField, value);
    }

    internal override Vector3 LocalCenter => centerField;

    internal Vector3 ScaledSize(Vector3 scale) => Vector3.Max(Abs(sizeField) * scale, new Vector3(MinimumExtent));

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into) =>
        into.Add(new ColliderBoxShape(this, ScaledSize(scale)));

    internal override bool ResizeShapes(Vector3 scale, List<RigidBodyShape> existing)
    {
        ((BoxShape)existing[0]).Size = ScaledSize(scale);
        return true;
    }

    internal override Vector3 ClosestPointInFrame(Vector3 local, Vector3 scale)
    {
        var half = ScaledSize(scale) * 0.5f;
        return Vector3.Clamp(local, -half, half);
    }
}
