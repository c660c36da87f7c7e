using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// Puts an object under physics: the colliders on it and on its children (down to the next rigid body)
/// move as one body. Dynamic bodies are moved by the solver and written back to the transform after each
/// physics step; kinematic bodies follow their transform, <see cref="MovePosition"/> and
/// <see cref="MoveRotation"/> and push dynamic bodies out of the way.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    [SerializeField]
    private float massField = 1f;

    [SerializeField]
    private float dragField;

    [SerializeField]
    private float angularDragField = 0.05f;

    [SerializeField]
    private bool useGravityField = true;

    [SerializeField]
    private bool isKinematicField;

    [SerializeField]
    private RigidbodyConstraints constraintsField;

    [SerializeField]
    private CollisionDetectionMode collisionDetectionModeField;

    internal PhysicsWorld? world;
    internal RigidBody? jitter;
    internal int writtenVersion;
    internal bool massDirty = true;
    internal bool hasMoveTarget;
    internal Vector3 targetPosition;
    internal bool hasRotateTarget;
    internal Quaternion targetRotation = Quaternion.Identity;
    internal bool kinematicDriven;
    internal Vector3 pendingVelocity;
    internal Vector3 pendingAngularVelocity;
    internal bool hasPendingVelocity;
    internal bool hasPendingAngularVelocity;
    internal Vector3 preStepVelocity;
    internal Vector3 preStepAngularVelocity;

    /// <summary>Mass in kilograms. Default 1.</summary>
    public float mass
    {
        get => massField;
        set
        {
            massField = MathF.Max(value, 1e-7f);
            massDirty = true;
        }
    }

    /// <summary>Linear drag per second: each step removes drag × step of the velocity. Default 0.</summary>
    public float drag
    {
        get => dragField;
        set => dragField = MathF.Max(value, 0f);
    }

    /// <summary>Unity's newer name for <see cref="drag"/>.</summary>
    public float linearDamping
    {
        get => drag;
        set => drag = value;
    }

    /// <summary>Angular drag per second. Default 0.05.</summary>
    public float angularDrag
    {
        get => angularDragField;
        set => angularDragField = MathF.Max(value, 0f);
    }

    /// <summary>Unity's newer name for <see cref="angularDrag"/>.</summary>
    public float angularDamping
    {
        get => angularDrag;
        set => angularDrag = value;
    }

    /// <summary>Whether gravity (<see cref="Physics.gravity"/>) pulls the body. Default true.</summary>
    public bool useGravity
    {
        get => useGravityField;
        set
        {
            useGravityField = value;
            if (jitter is not null)
            {
                jitter.AffectedByGravity = value;
            }
        }
    }

    /// <summary>
    /// A kinematic body is not moved by forces or contacts; it follows its transform and
    /// <see cref="MovePosition"/>. Switching either way clears the velocity. Default false.
    /// </summary>
    public bool isKinematic
    {
        get => isKinematicField;
        set
        {
            if (isKinematicField == value)
            {
                return;
            }

            isKinematicField = value;
            world?.SyncTransformsFor(this);
            ApplyMotionType();
        }
    }

    /// <summary>Axes along or around which the solver may not move the body. Default none.</summary>
    public RigidbodyConstraints constraints
    {
        get => constraintsField;
        set
        {
            constraintsField = value;
            ApplyConstraints();
        }
    }

    /// <summary>Stops all rotation by the solver; shorthand for <see cref="RigidbodyConstraints.FreezeRotation"/>.</summary>
    public bool freezeRotation
    {
        get => (constraintsField & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => constraints = value
            ? constraintsField | RigidbodyConstraints.FreezeRotation
            : constraintsField & ~RigidbodyConstraints.FreezeRotation;
    }

    /// <summary>Any continuous mode sweeps the body between steps so that it cannot pass through thin walls.</summary>
    public CollisionDetectionMode collisionDetectionMode
    {
        get => collisionDetectionModeField;
        set
        {
            collisionDetectionModeField = value;
            if (jitter is not null)
            {
                jitter.EnableCcd = value != CollisionDetectionMode.Discrete;
            }
        }
    }

    /// <summary>The fastest the body may spin, in radians per second. Default 7.</summary>
    [field: SerializeField]
    public float maxAngularVelocity { get; set; } = 7f;

    /// <summary>Whether the body takes part in collisions at all; its colliders still answer queries. Default true.</summary>
    [field: SerializeField]
    public bool detectCollisions { get; set; } = true;

    /// <summary>Kept for compatibility; bodies are drawn at their last physics pose.</summary>
    [field: SerializeField]
    public RigidbodyInterpolation interpolation { get; set; }

    protected internal override void OnEnable() => PhysicsWorld.ForCurrent().Register(this);

    protected internal override void OnDisable() => world?.Unregister(this);

    internal void ApplyMotionType()
    {
        if (jitter is null)
        {
            return;
        }

        var wanted = isKinematicField ? MotionType.Kinematic : MotionType.Dynamic;
        if (jitter.MotionType != wanted)
        {
            jitter.MotionType = wanted;
            jitter.Velocity = JVector.Zero;
            jitter.AngularVelocity = JVector.Zero;
        }

        // Kinematic bodies follow their transform; sleeping would stop them reacting to a move.
        jitter.DeactivationTime = isKinematicField ? TimeSpan.MaxValue : TimeSpan.FromSeconds(1);
        jitter.SetActivationState(true);
        ApplyConstraints();
    }

    internal void ApplyConstraints()
    {
        if (jitter is null)
        {
            return;
        }

        var axes = MotionAxes.All;
        var c = constraintsField;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0)
        {
            axes &= ~MotionAxes.LinearX;
        }

        if ((c & RigidbodyConstraints.FreezePositionY) != 0)
        {
            axes &= ~MotionAxes.LinearY;
        }

        if ((c & RigidbodyConstraints.FreezePositionZ) != 0)
        {
            axes &= ~MotionAxes.LinearZ;
        }

        if ((c & RigidbodyConstraints.FreezeRotationX) != 0)
        {
            axes &= ~MotionAxes.AngularX;
        }

        if ((c & RigidbodyConstraints.FreezeRotationY) != 0)
        {
            axes &= ~MotionAxes.AngularY;
        }

        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0)
        {
            axes &= ~MotionAxes.AngularZ;
        }

        jitter.AllowedMotion = axes;
    }
}
