using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// Something agents must go round. With <see cref="carving"/> it cuts its shape (grown by the agent radius) out of
/// the navigation mesh, so paths avoid it. With <see cref="carveOnlyStationary"/> (the default) a carver that
/// moves past <see cref="carvingMoveThreshold"/> lifts its cut while moving and cuts again once it has stood still
/// for <see cref="carvingTimeToStationary"/> seconds; otherwise it re-cuts every time it moves past the threshold.
/// Without a cut (not carving, or on the move), agents are only pushed out of it. Switching it off gives the
/// ground back. Each cut redoes the carving stage of the bake (milliseconds on a large level), not the whole bake.
/// </summary>
public sealed class NavMeshObstacle : Behaviour
{
    public NavMeshObstacleShape shape = NavMeshObstacleShape.Box;

    /// <summary>Local centre in metres. Default zero.</summary>
    public Vector3 center;

    /// <summary>Full local size of the box shape in metres. Default one metre each way.</summary>
    public Vector3 size = Vector3.One;

    /// <summary>Radius of the capsule shape in local metres. Default 0.5.</summary>
    public float radius = 0.5f;

    /// <summary>Height of the capsule shape in local metres. Default 2.</summary>
    public float height = 2f;

    /// <summary>Whether it cuts the mesh. Default false.</summary>
    public bool carving;

    /// <summary>Whether a moving carver waits until it stands still before cutting again. Default true.</summary>
    public bool carveOnlyStationary = true;

    /// <summary>Distance in metres it must move before the cut is redone. Default 0.1.</summary>
    public float carvingMoveThreshold = 0.1f;

    /// <summary>Seconds it must stand still before a new cut. Default 0.5.</summary>
    public float carvingTimeToStationary = 0.5f;

    internal Vector3 carvedPosition;
    internal Quaternion carvedRotation;

    /// <summary>Whether its shape is in the cut now (a stationary-only carver lifts it while moving).</summary>
    internal bool carvedNow;
    internal float stillTime;
    internal Vector3 lastPosition;
    internal Vector3 velocityField;

    /// <summary>Velocity measured from its movement, metres per second.</summary>
    public Vector3 velocity => velocityField;

    internal NavMeshCarveVolume ToCarveVolume()
    {
        var world = transform.localToWorldMatrix;
        if (shape == NavMeshObstacleShape.Box)
        {
            return NavMeshCarveVolume.Box(Matrix4x4.CreateTranslation(center) * world, size);
        }

        var scale = transform.lossyScale;
        var r = radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));
        return NavMeshCarveVolume.Cylinder(transform.TransformPoint(center), r, height * MathF.Abs(scale.Y));
    }

    protected internal override void OnEnable()
    {
        lastPosition = transform.position;

        // Switched on, it cuts at once where it stands.
        carvedNow = true;
        EngineRuntime.Current.GetSystem<NavMeshSystem>().Add(this);
    }

    protected internal override void OnDisable() => EngineRuntime.CurrentOrNull?.FindSystem<NavMeshSystem>()?.Remove(this);
}
