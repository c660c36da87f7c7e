using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// The seeker's view cone. Every frame, after the updates, it rebuilds its ground mesh (a fan of rays, refined by
/// bisection where a ray crosses an obstacle's edge, so walls cut it cleanly) and the list of targets it sees:
/// those within reach, inside the opening angle and not hidden behind an obstacle.
/// </summary>
public sealed partial class FieldOfView : MonoBehaviour
{
    public const string MeshName = "View Mesh";

    /// <summary>Reach of the cone, metres.</summary>
    public float viewRadius = 9f;

    /// <summary>Full opening angle, degrees.</summary>
    public float viewAngle = 90f;

    public LayerMask targetMask = new(-1);
    public LayerMask obstacleMask = new(-1);

    /// <summary>Rays per degree of the mesh.</summary>
    public float meshResolution = 0.5f;

    /// <summary>Bisection steps where a ray crosses an edge.</summary>
    public int edgeResolveIterations = 4;

    /// <summary>Distance jump between neighbouring rays that counts as an edge, metres.</summary>
    public float edgeDstThreshold = 0.5f;

    /// <summary>How far every mesh vertex is pushed forward, metres. Default 0.1.</summary>
    public float maskCutawayDst = 0.1f;

    public MeshFilter? viewMeshFilter;
    public Mesh? viewMesh;

    /// <summary>What the cone saw in the last rebuild: one entry per seen collider.</summary>
    public List<Transform> visibleTargets = [];

    private const int MaxTargets = 64;
    private readonly Collider[] overlap = new Collider[MaxTargets];

    protected override void Start()
    {
        viewMesh = new Mesh { name = MeshName };
        viewMesh.MarkDynamic();
        if (viewMeshFilter is not null)
        {
            viewMeshFilter.sharedMesh = viewMesh;
        }
    }

    protected override void LateUpdate()
    {
        DrawFieldOfView();
        FindVisibleTargets();
    }

    /// <summary>A new list of the <typeparamref name="T"/> of every seen target that has one; true when it is not empty.</summary>
    public bool FindVisibleTargets<T>(out List<T> targets)
        where T : class
    {
        targets = [];
        VisibleTargetsNonAlloc(targets);
        return targets.Count > 0;
    }

    /// <summary>As <see cref="FindVisibleTargets{T}(out List{T})"/>, into a list the caller keeps; returns the count.</summary>
    public int VisibleTargetsNonAlloc<T>(List<T> into)
        where T : class
    {
        into.Clear();
        foreach (var target in visibleTargets)
        {
            if (target.IsAlive() && target.GetComponent<T>() is { } found)
            {
                into.Add(found);
            }
        }

        return into.Count;
    }

    /// <summary>The direction of <paramref name="angleInDegrees"/> about the vertical (0 along +Z); local angles add this yaw.</summary>
    public Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal)
    {
        if (!angleIsGlobal)
        {
            angleInDegrees += transform.eulerAngles.Y;
        }

        var radians = angleInDegrees * 0.017453292f;
        return new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
    }

    /// <summary>Rebuilds <see cref="visibleTargets"/> from the colliders on <see cref="targetMask"/> around it.</summary>
    public void FindVisibleTargets()
    {
        visibleTargets.Clear();
        var origin = transform.position;
        var forward = transform.forward;
        var count = Physics.OverlapSphereNonAlloc(origin, viewRadius, overlap, targetMask);
        for (var i = 0; i < count; i++)
        {
            var target = overlap[i].transform;
            var to = target.position - origin;
            var distance = to.Length();
            var direction = distance > 0.00001f ? to / distance : Vector3.Zero;
            if (Angle(forward, direction) < viewAngle / 2f && !Physics.Raycast(origin, direction, distance, obstacleMask))
            {
                visibleTargets.Add(target);
            }

            overlap[i] = null!;
        }
    }

    // Degrees between two directions; 0 when either is (nearly) zero.
    private static float Angle(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f)
        {
            return 0f;
        }

        var cos = Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f);
        return MathF.Acos(cos) * 57.29578f;
    }
}
