using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// Moves its object over the navigation mesh towards a destination: accelerates up to <see cref="speed"/>, brakes
/// to stop at <see cref="stoppingDistance"/>, turns at <see cref="angularSpeed"/>, keeps clear of other agents and
/// never leaves the ground it stands on. Paths are computed at once, so <see cref="remainingDistance"/> is valid
/// right after <see cref="SetDestination"/> and <see cref="pathPending"/> is always false. Moving the transform
/// from outside puts the agent where it was moved (as <see cref="Warp"/> would, keeping the path).
/// Disabling the agent drops its path; it stays where it is.
/// </summary>
public sealed partial class NavMeshAgent : Behaviour
{
    /// <summary>Top speed in metres per second. Default 3.5.</summary>
    public float speed = 3.5f;

    /// <summary>Acceleration and braking in metres per second squared. Default 8.</summary>
    public float acceleration = 8f;

    /// <summary>Turning speed in degrees per second. Default 120.</summary>
    public float angularSpeed = 120f;

    /// <summary>Stops this far from the destination, in metres. Default 0.</summary>
    public float stoppingDistance;

    /// <summary>Whether it slows down to arrive rather than overshooting. Default true.</summary>
    public bool autoBraking = true;

    /// <summary>Radius in metres kept from other agents. Default 0.3 (the default bake radius).</summary>
    public float radius = 0.3f;

    /// <summary>Height in metres. Default 2.</summary>
    public float height = 2f;

    /// <summary>Height of the transform above the ground point, in metres. Default 0.</summary>
    public float baseOffset;

    /// <summary>Areas it may walk on. Default all.</summary>
    public int areaMask = NavMesh.AllAreas;

    /// <summary>Whether it writes the transform position. Default true.</summary>
    public bool updatePosition = true;

    /// <summary>Whether it turns the transform to face where it moves. Default true.</summary>
    public bool updateRotation = true;

    /// <summary>Lower values push others aside, higher ones give way (0-99). Default 50.</summary>
    public int avoidancePriority = 50;

    internal int systemSlot = -1;
    private NavMeshSystem? system;
    private NavMeshData? mesh;
    private int meshVersion = -1;
    private int cell = -1;
    private Vector3 groundPosition;
    private Vector3 velocityField;
    private Vector3 lastWritten;
    private Vector3 destinationField;
    private readonly NavMeshPath pathField = new();
    private int cornerIndex;
    private bool hasPathField;
    private bool stopped;

    /// <summary>Where the agent is heading (the point last given to <see cref="SetDestination"/>).</summary>
    public Vector3 destination
    {
        get => destinationField;
        set => SetDestination(value);
    }

    /// <summary>Whether it stands on the navigation mesh.</summary>
    public bool isOnNavMesh => isActiveAndEnabled && EnsureOnMesh();

    public bool hasPath => hasPathField;

    /// <summary>Always false: paths are computed when asked for.</summary>
    public bool pathPending => false;

    public bool isPathStale => false;

    public NavMeshPathStatus pathStatus => hasPathField ? pathField.status : NavMeshPathStatus.PathInvalid;

    /// <summary>Whether it holds still (braking to a stop) while keeping its path.</summary>
    public bool isStopped
    {
        get => stopped;
        set => stopped = value;
    }

    /// <summary>Current velocity in metres per second. Writing it moves the agent that way from the next step.</summary>
    public Vector3 velocity
    {
        get => velocityField;
        set => velocityField = value;
    }

    /// <summary>Where the agent stands on the ground (the transform is this plus <see cref="baseOffset"/> up).</summary>
    public Vector3 nextPosition => groundPosition;

    /// <summary>The corner it is heading for now.</summary>
    public Vector3 steeringTarget => hasPathField && cornerIndex < pathField.count ? pathField.buffer[cornerIndex] : groundPosition;

    /// <summary>Distance in metres along the path to its end; 0 without a path.</summary>
    public float remainingDistance
    {
        get
        {
            if (!hasPathField || pathField.count == 0)
            {
                return 0f;
            }

            var sum = Vector3.Distance(groundPosition, pathField.buffer[cornerIndex]);
            for (var i = cornerIndex + 1; i < pathField.count; i++)
            {
                sum += Vector3.Distance(pathField.buffer[i - 1], pathField.buffer[i]);
            }

            return sum;
        }
    }

    /// <summary>A copy of the current path.</summary>
    public NavMeshPath path
    {
        get
        {
            var copy = new NavMeshPath();
            if (hasPathField)
            {
                copy.CopyFrom(pathField);
            }

            return copy;
        }
    }

    /// <summary>
    /// Computes a path to the ground nearest <paramref name="target"/> and starts along it. False (with an error
    /// in the log) when the agent is not on the mesh. An unreachable target gives a partial path to the nearest point.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        destinationField = target;
        if (!isActiveAndEnabled || !EnsureOnMesh())
        {
            Debug.LogError($"NavMeshAgent {gameObject.name}: SetDestination needs an active agent placed on a navigation mesh");
            return false;
        }

        if (mesh!.FindPath(groundPosition, cell, target, areaMask, pathField) == NavMeshPathStatus.PathInvalid)
        {
            Debug.LogError($"NavMeshAgent {gameObject.name}: no path to {target}");
            ResetPath();
            return false;
        }

        StartPath();
        return true;
    }

    /// <summary>Follows a path calculated elsewhere. False when it is invalid or the agent is off the mesh.</summary>
    public bool SetPath(NavMeshPath newPath)
    {
        if (newPath.status == NavMeshPathStatus.PathInvalid || newPath.count == 0 || !isActiveAndEnabled || !EnsureOnMesh())
        {
            return false;
        }

        pathField.CopyFrom(newPath);
        destinationField = pathField.buffer[pathField.count - 1];
        StartPath();
        return true;
    }

    /// <summary>Drops the path; the agent brakes to a stop.</summary>
    public void ResetPath()
    {
        hasPathField = false;
        pathField.ClearCorners();
    }

    /// <summary>Calculates a path from where the agent stands without following it.</summary>
    public bool CalculatePath(Vector3 targetPosition, NavMeshPath result)
    {
        if (!isActiveAndEnabled || !EnsureOnMesh())
        {
            result.ClearCorners();
            return false;
        }

        mesh!.FindPath(groundPosition, cell, targetPosition, areaMask, result);
        return result.status != NavMeshPathStatus.PathInvalid;
    }

    /// <summary>Puts the agent on the ground nearest <paramref name="newPosition"/> (within its height), dropping its path and speed.</summary>
    public bool Warp(Vector3 newPosition)
    {
        ResetPath();
        velocityField = Vector3.Zero;
        if (!Place(newPosition - new Vector3(0f, baseOffset, 0f)))
        {
            return false;
        }

        WriteTransform();
        return true;
    }

    /// <summary>Moves by <paramref name="offset"/> metres over the ground, sliding along edges; keeps the path.</summary>
    public void Move(Vector3 offset)
    {
        if (!isActiveAndEnabled || !EnsureOnMesh())
        {
            return;
        }

        cell = mesh!.MoveAlongSurface(cell, groundPosition, groundPosition + offset, areaMask, out groundPosition);
        WriteTransform();
    }

    protected internal override void OnEnable()
    {
        system = EngineRuntime.Current.GetSystem<NavMeshSystem>();
        system.Add(this);
        meshVersion = -1;
        EnsureOnMesh();
    }

    protected internal override void OnDisable()
    {
        system?.Remove(this);
        ResetPath();
        velocityField = Vector3.Zero;
        cell = -1;
    }

    private void StartPath()
    {
        hasPathField = pathField.count > 0;
        cornerIndex = pathField.count > 1 ? 1 : 0;
    }
}
