/*
 * Carries a rope from spawn curve to drawn tube, with the particle work done in jobs on a worker.
 * Set-up samples the curve into particles and sizes the arrays that the jobs and the main thread
 * share. Each physics step finishes the previous job, uses its results, then schedules the next
 * simulation; each frame finishes outstanding work before drawing. Because the arrays are shared
 * by reference, main-thread code must call CompleteJob before it touches them.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Ropes;

public sealed partial class Rope
{
    private static readonly Matrix4x4[] IdentityMatrix = [Matrix4x4.Identity];
    /// <summary>
    /// Shared by ropes, so its contents hold only from the fill to the draw call inside one
    /// DrawRope.
    /// </summary>
    private static Matrix4x4[] instanceMatrices = [];

    private RopeMeasurements measured;
    private Vector3[] positions = [];
    private Vector3[] prevPositions = [];
    private Vector3[] stepStartPositions = [];
    private Vector3[] interpolatedPositions = [];
    private Vector3[] bitangents = [];
    private Vector3[] worldSpawn = [];
    private float[] massMultipliers = [];
    private int[] collisionPlanesActive = [];
    /// <summary>
    /// Flat storage: the planes of particle i start at i * MaxCollisionPlanesPerParticle, and
    /// collisionPlanesActive[i] says how many are valid. collisionRigidbodies uses the same slots.
    /// </summary>
    private CollisionPlane[] collisionPlanes = [];
    private Rigidbody?[] collisionRigidbodies = [];
    private ParticleTarget[] particleTargets = [];
    private Vector3[] particleTargetFeedbacks = [];
    private readonly List<RigidbodyConnection> queuedRigidbodyConnections = new(4);
    /// <summary>
    /// Couplings the scheduled step is solving. Index j here matches particleTargets[j] and
    /// particleTargetFeedbacks[j], so the order must hold until the feedback has been applied.
    /// </summary>
    private readonly List<RigidbodyConnection> liveRigidbodyConnections = new(4);
    /// <summary>
    /// Its length caps one particle's overlap query at three colliders.
    /// </summary>
    private readonly Collider[] colliderBuffer = new Collider[3];
    private Mesh? ropeMesh;
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private RopeWorker? worker;
    private SimulateJob? simulateJob;
    private InterpolatePositionsJob? interpolateJob;
    private OutputVerticesJob? outputJob;
    private float timeSinceFixedUpdate;
    private bool initialized;
    /// <summary>
    /// Makes the next physics step drop couplings registered before or during the pause.
    /// </summary>
    private bool wasPaused;
    private bool wasSplit;

    /// <summary>Seconds since the last physics step, as of the last frame.</summary>
    internal float TimeSinceFixedUpdate => timeSinceFixedUpdate;

    /// <summary>Whether a worker job may be touching the particles.</summary>
    internal bool JobRunning => worker?.Running ?? false;

    /// <summary>Builds the particles and the tube once, when the object starts or at the first operation.</summary>
    public bool TryInitialize()
    {
        if (initialized)
        {
            return true;
        }

        // Returning false leaves initialized unset, so a later call can succeed once two points
        // exist.
        if (spawnPoints.Count < 2 || destroyed)
        {
            return false;
        }

        ComputeSpawnParticles();
        var n = measured.particleCount;
        // Motion is read as positions minus prevPositions, so equal copies start the rope at rest.
        prevPositions = (Vector3[])positions.Clone();
        stepStartPositions = (Vector3[])positions.Clone();
        interpolatedPositions = interpolation != RopeInterpolation.None ? (Vector3[])positions.Clone() : [];
        bitangents = new Vector3[n];
        RopeTube.FirstBitangents(positions, bitangents, isLoop);
        massMultipliers = new float[n];
        Array.Fill(massMultipliers, 1f);
        collisionPlanesActive = new int[n];
        collisionPlanes = new CollisionPlane[n * MaxCollisionPlanesPerParticle];
        collisionRigidbodies = new Rigidbody?[n * MaxCollisionPlanesPerParticle];
        queuedRigidbodyConnections.Clear();
        liveRigidbodyConnections.Clear();
        // Starting capacity; PrepareParticleTargets grows it to twice the live count, so four
        // couplings give eight slots.
        particleTargets = new ParticleTarget[3];
        particleTargetFeedbacks = new Vector3[3];
        ClearTargets();
        // Must follow the particle and bitangent allocations, since the output job keeps the
        // references it is given here.
        BuildTube();
        worker = new RopeWorker();
        simulateJob = new SimulateJob();
        initialized = true;
        return true;
    }

    /// <summary>
    /// Measures the spawn curve in world space once and resamples it there, so a scaled or turned object neither
    /// bunches its particles nor skews its length.
    /// </summary>
    private void ComputeSpawnParticles()
    {
        SpawnCurveWorld();
        var length = RopeCurveUtility.CalculateCurveLength(worldSpawn, false);
        var product = length * simulation.resolution;
        // Truncates: 2.5 m at resolution 10 gives 25 segments, 26 particles and 0.1 m spacing. A
        // product of 1.9, or one that is not finite, ends as a single segment, which also keeps
        // the spacing division away from zero.
        var segments = float.IsFinite(product) ? (int)product : 1;
        if (segments < 2)
        {
            segments = 1;
        }

        measured = new RopeMeasurements
        {
            spawnCurveLength = length,
            segmentCount = segments,
            particleCount = segments + 1,
            particleSpacing = length / segments,
        };
        positions = new Vector3[measured.particleCount];
        RopeCurveUtility.ResampleCurve(worldSpawn, Matrix4x4.Identity, measured.particleSpacing, positions);
        // Measured again along the particles, since straight links can cut the curve's corners;
        // the feedback mass and the tube's UVs use this length.
        measured.realCurveLength = RopeCurveUtility.CalculateCurveLength(positions, false);
    }

    private void SpawnCurveWorld()
    {
        if (worldSpawn.Length != spawnPoints.Count)
        {
            worldSpawn = new Vector3[spawnPoints.Count];
        }

        var m = transform.localToWorldMatrix;
        for (var i = 0; i < worldSpawn.Length; i++)
        {
            worldSpawn[i] = Vector3.Transform(spawnPoints[i], m);
        }
    }

    protected internal override void Start() => TryInitialize();

    protected internal override void OnEnable() => CompleteJob();

    protected internal override void OnDisable()
    {
        if (initialized)
        {
            CompleteJob();
            wasPaused = true;
        }
    }

    protected internal override void OnDestroy()
    {
        if (!initialized)
        {
            return;
        }

        worker?.Dispose();
        worker = null;
        initialized = false;
        ropeMesh = null;
    }

    /// <summary>The physics step: complete, feed back, gather planes, prepare targets, schedule.</summary>
    protected internal override void FixedUpdate()
    {
        // Reset even when the rope is idle; LateUpdate adds frame time on top, so with a 0.02 s
        // step, 0.008 s of frames blends 0.4 of the way.
        timeSinceFixedUpdate = 0f;
        if (!initialized)
        {
            return;
        }

        if (!simulation.enabled)
        {
            wasPaused = true;
            return;
        }

        CompleteJob();
        if (wasPaused)
        {
            queuedRigidbodyConnections.Clear();
            liveRigidbodyConnections.Clear();
            wasPaused = false;
        }

        // The object follows the first particle; spawn points are not read again after set-up, so
        // this does not move the rope.
        transform.position = positions[0];
        // Comes first because the next two calls overwrite what it reads: the planes holding the
        // summed impulses, and the targets matching the live couplings. It also resets the coupled
        // particles' mass multipliers to 1 before new ones are set.
        ApplyRigidbodyFeedback();
        UpdateCollisionPlanes();
        PrepareParticleTargets();
        // Taken before scheduling, while positions still hold the step's start; interpolation
        // blends from this copy.
        Array.Copy(positions, stepStartPositions, positions.Length);
        ScheduleSimulation();
    }

    /// <summary>After the frame's updates: place the drawn particles, finish the jobs and draw.</summary>
    protected internal override void LateUpdate()
    {
        timeSinceFixedUpdate += Time.deltaTime;
        if (!initialized)
        {
            return;
        }

        if (interpolation != RopeInterpolation.None && simulation.enabled)
        {
            ScheduleInterpolation();
        }

        // Waits for the tube vertices, whether they were scheduled just now with the interpolation
        // or earlier with the simulation.
        CompleteJob();
        DrawRope();
    }

    private void CompleteJob() => worker?.Complete();

    /// <summary>One physics step run by hand (benchmarks): feedback, collision pass and the scheduled jobs.</summary>
    internal void StepNow() => FixedUpdate();

    /// <summary>Waits for the jobs <see cref="StepNow"/> scheduled.</summary>
    internal void CompleteNow() => CompleteJob();

    private void ScheduleSimulation()
    {
        var job = simulateJob!;
        job.deltaTime = Time.fixedDeltaTime;
        job.externalAcceleration = simulation.gravity * simulation.gravityMultiplier;
        job.energyKept = 1f - simulation.energyLoss;
        job.positions = positions;
        job.prevPositions = prevPositions;
        job.massMultipliers = massMultipliers;
        job.isLoop = isLoop;
        job.substeps = simulation.substeps;
        job.solverIterations = simulation.solverIterations;
        job.stiffness = simulation.stiffness;
        // Stretches or shortens the rope through its link length, leaving the particle count
        // alone: 0.1 m spacing with multiplier 1.5 aims for 0.15 m.
        job.desiredSpacing = measured.particleSpacing * simulation.lengthMultiplier;
        job.collisionsEnabled = collisions.enabled;
        job.radius = radius + collisions.collisionMargin;
        job.friction = collisions.friction;
        job.maxCollisionPlanesPerParticle = MaxCollisionPlanesPerParticle;
        job.collisionPlanesActive = collisionPlanesActive;
        job.collisionPlanes = collisionPlanes;
        job.particleTargets = particleTargets;
        job.particleTargetFeedbacks = particleTargetFeedbacks;
        // Without interpolation the simulated particles are the drawn ones, so the tube is built
        // once per step here. Otherwise that waits for ScheduleInterpolation, which runs per
        // frame.
        worker!.Schedule(job, null, interpolation == RopeInterpolation.None ? PrepareOutput(positions) : null);
    }

    private void ScheduleInterpolation()
    {
        // The blend reads positions, so the simulation must have finished writing them.
        CompleteJob();
        var job = interpolateJob ??= new InterpolatePositionsJob();
        job.positions = positions;
        job.stepStartPositions = stepStartPositions;
        job.invDeltaTime = 1f / Time.fixedDeltaTime;
        job.timeSinceFixedUpdate = timeSinceFixedUpdate;
        job.extrapolate = interpolation == RopeInterpolation.Extrapolate;
        job.interpolatedPositions = interpolatedPositions;
        worker!.Schedule(null, job, PrepareOutput(interpolatedPositions));
    }

    private OutputVerticesJob? PrepareOutput(Vector3[] drawn)
    {
        if (outputJob is null)
        {
            return null;
        }

        // Set on each scheduling because the source array depends on the interpolation mode; the
        // radius is refreshed too, so changes to it reach the tube.
        outputJob.positions = drawn;
        outputJob.radius = radius;
        return outputJob;
    }
}
