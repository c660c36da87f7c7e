using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// An upright capsule moved by <see cref="Move"/> rather than by forces: it slides along walls, climbs
/// steps up to <see cref="stepOffset"/>, walks slopes up to <see cref="slopeLimit"/> and rides whatever it
/// stands on. It pushes dynamic bodies, counts as a moving body for triggers and reports each surface it
/// touches through OnControllerColliderHit on its own object.
/// </summary>
public sealed partial class CharacterController : Collider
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
        set
        {
            centerField = value;
            MarkShapeChanged();
        }
    }

    /// <summary>The capsule radius in metres before scale. Default 0.5.</summary>
    public float radius
    {
        get => radiusField;
        set
        {
            radiusField = value;
            MarkShapeChanged();
        }
    }

    /// <summary>The capsule's full height in metres including the caps, before scale. Default 2.</summary>
    public float height
    {
        get => heightField;
        set
        {
            heightField = value;
            MarkShapeChanged();
        }
    }

    /// <summary>The steepest ground it walks up, in degrees from horizontal. Default 45.</summary>
    [field: SerializeField]
    public float slopeLimit { get; set; } = 45f;

    /// <summary>The tallest step it climbs without a jump, in metres. Default 0.3.</summary>
    [field: SerializeField]
    public float stepOffset { get; set; } = 0.3f;

    /// <summary>The gap it keeps from surfaces, in metres. Default 0.08; the capsule's contact margin.</summary>
    [field: SerializeField]
    public float skinWidth { get; set; } = 0.08f;

    /// <summary>Moves shorter than this many metres are skipped. Default 0.001.</summary>
    [field: SerializeField]
    public float minMoveDistance { get; set; } = 0.001f;

    /// <summary>Whether the last move ended touching ground below.</summary>
    public bool isGrounded => (collisionFlags & CollisionFlags.Below) != 0;

    /// <summary>Which parts of the capsule touched something during the last move.</summary>
    public CollisionFlags collisionFlags { get; private set; }

    /// <summary>The speed of the last move in m/s (its displacement over the frame's delta time).</summary>
    public Vector3 velocity { get; private set; }

    /// <summary>Whether other bodies collide with the controller. Default true.</summary>
    public bool detectCollisions { get; set; } = true;

    /// <summary>Kept for compatibility; the controller always pushes itself out of what it starts inside.</summary>
    public bool enableOverlapRecovery { get; set; } = true;

    internal override Vector3 LocalCenter => centerField;

    internal override bool IsMover => true;

    internal override bool CanJoinRigidbody => false;

    internal override MotionType OwnBodyMotion => MotionType.Kinematic;

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        CapsuleMath.Scaled(radiusField, heightField, 1, scale, out var r, out var half);
        into.Add(new ColliderCapsuleShape(this, r, half * 2f));
    }

    internal override bool ResizeShapes(Vector3 scale, List<RigidBodyShape> existing)
    {
        CapsuleMath.Scaled(radiusField, heightField, 1, scale, out var r, out var half);
        CapsuleMath.Resize((CapsuleShape)existing[0], r, half);
        return true;
    }

    internal override Vector3 ClosestPointInFrame(Vector3 local, Vector3 scale)
    {
        CapsuleMath.Scaled(radiusField, heightField, 1, scale, out var r, out var half);
        return CapsuleMath.ClosestPoint(local, r, half);
    }

    /// <summary>
    /// Moves at <paramref name="speed"/> (m/s, horizontal part only) for this frame, with gravity added by the
    /// controller itself. Returns whether it is grounded afterwards.
    /// </summary>
    public bool SimpleMove(Vector3 speed)
    {
        var dt = Time.deltaTime;
        if (isGrounded && fallSpeed < 0f)
        {
            fallSpeed = 0f;
        }

        fallSpeed += Physics.gravity.Y * dt;
        var motion = new Vector3(speed.X * dt, fallSpeed * dt, speed.Z * dt);
        Move(motion);
        if (isGrounded)
        {
            fallSpeed = 0f;
        }

        return isGrounded;
    }
}
