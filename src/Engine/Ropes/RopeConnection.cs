using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// Ties one particle of the rope on the same object to a transform or a rigid body. Pins that follow a drawn,
/// interpolated rope run each frame; everything else runs each physics step. It works through the rope's public
/// operations only.
/// </summary>
public sealed class RopeConnection : MonoBehaviour
{
    public RopeConnectionType type = RopeConnectionType.PinRopeToTransform;

    /// <summary>Place on the rope: 0 at the first particle, 1 at the last.</summary>
    public float ropeLocation;

    /// <summary>Connect the particle nearest to the connection point instead of <see cref="ropeLocation"/>.</summary>
    public bool autoFindRopeLocation;

    public RigidbodySettings rigidbodySettings = new();
    public TransformSettings transformSettings = new();

    /// <summary>The connection point in the connected object's local space.</summary>
    public Vector3 localConnectionPoint;

    private Rope? rope;
    private int particleIndex;

    /// <summary>The connected object's transform, or null.</summary>
    public Transform? connectedObject => type is RopeConnectionType.PinRopeToTransform or RopeConnectionType.PinTransformToRope
        ? transformSettings.transform
        : rigidbodySettings.body?.transform;

    /// <summary>The connection point in world space; zero without a connected object.</summary>
    public Vector3 connectionPoint => connectedObject is { } target && target.IsAlive() ? target.TransformPoint(localConnectionPoint) : Vector3.Zero;

    /// <summary>The particle this connection holds.</summary>
    public int ParticleIndex => particleIndex;

    /// <summary>Finds the rope of this object and the particle to hold; again only when <paramref name="force"/>.</summary>
    public void Initialize(bool force = false)
    {
        if (rope is not null && !force)
        {
            return;
        }

        rope = GetComponent<Rope>();
        if (rope is null)
        {
            return;
        }

        if (autoFindRopeLocation)
        {
            rope.GetClosestParticle(connectionPoint, out particleIndex, out _);
            particleIndex = Math.Max(particleIndex, 0);
            ropeLocation = rope.GetScalarDistanceAt(particleIndex);
        }
        else
        {
            particleIndex = rope.GetParticleIndexAt(ropeLocation * (rope.TryInitialize() ? rope.measurements.realCurveLength : 0f));
        }
    }

    /// <summary>Receives the cut: a connection on the part that holds its particle stays, on the same particle.</summary>
    public void OnRopeSplit(RopeSplitInfo info)
    {
        if (autoFindRopeLocation)
        {
            Destroy(this);
            return;
        }

        var old = info.sourceMeasurements;
        var p = old.particleSpacing > 0f ? (int)((ropeLocation * old.realCurveLength / old.particleSpacing) + 0.5f) : 0;
        p = Math.Clamp(p, 0, Math.Max(0, old.particleCount - 1));
        if (p < info.firstParticle || p > info.lastParticle)
        {
            Destroy(this);
            return;
        }

        // The part counts its own particles from its first: the same particle has a new place on it.
        var part = GetComponent<Rope>();
        if (part is not null && part.TryInitialize())
        {
            ropeLocation = part.GetScalarDistanceAt(Math.Min(p - info.firstParticle, part.measurements.particleCount - 1));
        }

        rope = null;
    }

    protected internal override void FixedUpdate()
    {
        if (rope is null || rope.interpolation == RopeInterpolation.None ||
            type is RopeConnectionType.PullRigidbodyToRope or RopeConnectionType.TwoWayCouplingBetweenRigidbodyAndRope)
        {
            Enforce();
        }
    }

    protected internal override void Update()
    {
        if (rope is not null && rope.interpolation != RopeInterpolation.None &&
            type is RopeConnectionType.PinRopeToTransform or RopeConnectionType.PinTransformToRope)
        {
            Enforce();
        }
    }

    protected internal override void OnDisable()
    {
        if (type == RopeConnectionType.PinRopeToTransform && rope.IsAlive())
        {
            rope.SetMassMultiplierAt(particleIndex, 1f);
        }
    }

    private void Enforce()
    {
        Initialize();
        if (!rope.IsAlive() || connectedObject is not { } target || !target.IsAlive())
        {
            return;
        }

        switch (type)
        {
            case RopeConnectionType.PinRopeToTransform:
                rope.SetMassMultiplierAt(particleIndex, 0f);
                rope.SetPositionAt(particleIndex, connectionPoint);
                break;
            case RopeConnectionType.PinTransformToRope:
                var p = rope.GetPositionAt(particleIndex, true);
                var offset = connectionPoint - target.position;
                target.position = p - offset;
                break;
            case RopeConnectionType.PullRigidbodyToRope:
                Pull(rope.GetPositionAt(particleIndex));
                break;
            case RopeConnectionType.TwoWayCouplingBetweenRigidbodyAndRope:
                rope.RegisterRigidbodyConnection(particleIndex, rigidbodySettings.body, rigidbodySettings.damping, connectionPoint, rigidbodySettings.stiffness);
                break;
        }
    }

    private void Pull(Vector3 particle)
    {
        if (rigidbodySettings.body is not { } body)
        {
            return;
        }

        var c = connectionPoint;
        var d = Vector3.Distance(particle, c);
        if (d > 0f)
        {
            RopeRigidbodyUtility.ApplyVelocityConstraint(body, c, (particle - c) / d, d * rigidbodySettings.stiffness / Time.fixedDeltaTime, rigidbodySettings.damping);
        }
    }
}
