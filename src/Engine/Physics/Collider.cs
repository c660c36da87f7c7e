using System.Numerics;
using Jitter2.Collision.Shapes;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// A collision shape on a game object. Without a <see cref="Rigidbody"/> on the object or a parent it is
/// static; with one it moves with that body. The shape follows its transform's position, rotation and
/// scale every physics step. Its layer is the object's layer.
/// </summary>
public abstract partial class Collider : Behaviour
{
    [SerializeField]
    private bool isTriggerField;

    internal PhysicsWorld? world;
    internal Rigidbody? body;
    internal Jitter2.Dynamics.RigidBody? ownBody;
    internal readonly List<RigidBodyShape> shapes = new(1);
    internal readonly List<RigidBodyShape> rawShapes = new(1);
    internal bool structureDirty = true;
    internal int syncedVersion;
    internal Vector3 syncedScale;
    internal Vector3 syncedOffset;
    internal Quaternion syncedTurn = Quaternion.Identity;
    internal int triggerSlot = -1;

    /// <summary>A trigger reports overlaps (OnTriggerEnter/Stay/Exit) and never pushes anything. Default false.</summary>
    public bool isTrigger
    {
        get => isTriggerField;
        set
        {
            if (isTriggerField != value)
            {
                isTriggerField = value;
                world?.OnTriggerFlagChanged(this);
            }
        }
    }

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            world?.EnsureStructure();
            return body;
        }
    }

    /// <summary>The world-space box around the collider (metres), as of the last physics sync.</summary>
    public Bounds bounds
    {
        get
        {
            world?.EnsureStructure();
            if (world is null || shapes.Count == 0)
            {
                return new Bounds(transform.position, Vector3.Zero);
            }

            var box = shapes[0].WorldBoundingBox;
            var result = Bounds.FromMinMax(box.Min, box.Max);
            for (var i = 1; i < shapes.Count; i++)
            {
                var b = shapes[i].WorldBoundingBox;
                result.Encapsulate(Bounds.FromMinMax(b.Min, b.Max));
            }

            return result;
        }
    }

    /// <summary>
    /// The point on or inside the collider closest to <paramref name="position"/> (world space). A point
    /// inside returns itself.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        GetFrame(out var framePosition, out var frameRotation, out var scale);
        var inverse = Quaternion.Conjugate(frameRotation);
        var local = Vector3.Transform(position - framePosition, inverse);
        var closest = ClosestPointInFrame(local, scale);
        return framePosition + Vector3.Transform(closest, frameRotation);
    }

    /// <summary>Casts a ray against this collider only. Returns false when the ray starts inside it.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        if (world is null)
        {
            return false;
        }

        world.EnsureStructure();
        return world.Queries.RaycastCollider(this, ray.origin, ray.direction, maxDistance, out hitInfo);
    }

    protected internal override void OnEnable() => PhysicsWorld.ForCurrent().Register(this);

    protected internal override void OnDisable() => world?.Unregister(this);

    /// <summary>Whether this collider's trigger and contact events count as coming from a moving body.</summary>
    internal virtual bool IsMover => body is not null;

    /// <summary>False for colliders that keep a body of their own even under a rigid body.</summary>
    internal virtual bool CanJoinRigidbody => true;

    /// <summary>The motion of the body a collider without a rigid body gets.</summary>
    internal virtual Jitter2.Dynamics.MotionType OwnBodyMotion => Jitter2.Dynamics.MotionType.Static;

    /// <summary>The shape's own frame: the transform moved by the scaled centre and turned by the shape's axis.</summary>
    internal void GetFrame(out Vector3 position, out Quaternion rotation, out Vector3 scale)
    {
        var t = transform;
        scale = Abs(t.lossyScale);
        var turn = t.rotation;
        position = t.position + Vector3.Transform(LocalCenter * t.lossyScale, turn);
        rotation = turn * AxisTurn;
    }

    /// <summary>Stores a shape setting and marks the shape for the next sync.</summary>
    private protected void SetShape<T>(ref T field, T value)
    {
        field = value;
        MarkShapeChanged();
    }

    /// <summary>Marks the shape dimensions changed so that the next sync rebuilds or resizes them.</summary>
    internal void MarkShapeChanged()
    {
        structureDirty = true;
        world?.MarkStructureDirty();
    }

    /// <summary>The centre of the shape in the object's local space (unscaled metres).</summary>
    internal abstract Vector3 LocalCenter { get; }

    /// <summary>The turn from the object's axes to the shape's (a capsule along X or Z).</summary>
    internal virtual Quaternion AxisTurn => Quaternion.Identity;

    /// <summary>Creates the Jitter shapes in the shape frame for the given absolute scale.</summary>
    internal abstract void CreateShapes(Vector3 scale, List<RigidBodyShape> into);

    /// <summary>Resizes existing shapes in place; false when they must be rebuilt instead.</summary>
    internal abstract bool ResizeShapes(Vector3 scale, List<RigidBodyShape> existing);

    /// <summary>The closest point to <paramref name="local"/> in the shape frame, with dimensions at <paramref name="scale"/>.</summary>
    internal abstract Vector3 ClosestPointInFrame(Vector3 local, Vector3 scale);

    internal static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
