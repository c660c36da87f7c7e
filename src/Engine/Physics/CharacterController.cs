using System.Numerics;
using Jitter2.Dynamics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// An upright capsule moved by <see cref="Move"/> rather than by forces: it slides along walls, climbs
/// steps up to <see cref="stepOffset"/>, walks slopes up to <see cref="slopeLimit"/> and rides whatever it
/// stands on. It pushes dynamic bodies, counts as a moving body for triggers and reports each surface it
/// touches through OnControllerColliderHit on its own object.
/// </summary>
public sealed partial class CharacterController : CapsuleColliderBase
{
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
    [field: SerializeField]
    public bool detectCollisions { get; set; } = true;

    /// <summary>Whether a move first pushes the capsule out of solid colliders it overlaps. Default true.</summary>
    [field: SerializeField]
    public bool enableOverlapRecovery { get; set; } = true;

    internal override bool IsMover => true;

    internal override bool CanJoinRigidbody => false;

    internal override MotionType OwnBodyMotion => MotionType.Kinematic;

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
