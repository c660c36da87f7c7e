using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// One rope simulated as a chain of particles with position-based (Verlet) dynamics. Each physics step it gathers
/// collision planes from the scene on the main thread and runs the integration, sticks, collisions and particle
/// targets as one worker job; after the frame's updates the particles become a tube mesh (or a chain of a custom
/// mesh) and are drawn. Every public operation first completes a running job, so callers never see half a step.
/// </summary>
public sealed partial class Rope : MonoBehaviour
{
    /// <summary>Most live rigid-body connections enforced in one step.</summary>
    public const int MaxRigidbodyConnections = 24;

    /// <summary>Collision planes kept per particle.</summary>
    public const int MaxCollisionPlanesPerParticle = 3;

    /// <summary>Place of this rope in a catcher's order (see <see cref="IRopeCatcher"/>).</summary>
    public int indexRope;

    /// <summary>Tube radius in metres; collisions add <see cref="CollisionSettings.collisionMargin"/>.</summary>
    public float radius = 0.05f;

    /// <summary>Vertices around the tube ring, the last repeating the first; at least 3.</summary>
    public int radialVertices = 6;

    /// <summary>Closed rope: the last particle is tied to the first.</summary>
    public bool isLoop;

    /// <summary>The rope is not drawn without one.</summary>
    public Material? material;

    /// <summary>When set, drawn once per particle instead of the tube.</summary>
    public Mesh? customMesh;

    /// <summary>Degrees of twist added per particle for the custom mesh.</summary>
    public float customMeshRotation = 90f;

    /// <summary>Rest shape in the object's local space (metres); at least two points.</summary>
    public List<Vector3> spawnPoints = [];

    public RopeInterpolation interpolation;
    public SimulationSettings simulation = new();
    public CollisionSettings collisions = new();

    /// <summary>Tag of the colliders whose <see cref="IRopeCatcher"/> may take this rope.</summary>
    public string catcherTag = "Player";

    /// <summary>The stored measurements; all zero before the rope initialises.</summary>
    public RopeMeasurements measurements => TryInitialize() ? measured : default;

    /// <summary>The bounds of the tube mesh (world space); zero before the rope initialises.</summary>
    public Bounds currentBounds => TryInitialize() && ropeMesh is not null ? ropeMesh.bounds : default;

    /// <summary>Whether the particles exist.</summary>
    public bool IsInitialized => initialized;

    /// <summary>The tube mesh, rewritten each frame; null before the rope initialises.</summary>
    public Mesh? RopeMesh => ropeMesh;

    /// <summary>Seconds one substep lasts: positions minus previous positions span one substep.</summary>
    private float SubstepLength => Time.fixedDeltaTime / Math.Max(1, simulation.substeps);

    public Vector3 GetPositionAt(int particle, bool interpolated = false)
    {
        if (!Ready(particle))
        {
            return Vector3.Zero;
        }

        return interpolated && interpolation != RopeInterpolation.None ? interpolatedPositions[particle] : positions[particle];
    }

    /// <summary>Moves a particle; its previous position stays, so the move becomes velocity.</summary>
    public void SetPositionAt(int particle, Vector3 position)
    {
        if (Ready(particle))
        {
            positions[particle] = position;
        }
    }

    /// <summary>The particle's velocity in m/s.</summary>
    public Vector3 GetVelocityAt(int particle) =>
        Ready(particle) ? (positions[particle] - prevPositions[particle]) / SubstepLength : Vector3.Zero;

    public void SetVelocityAt(int particle, Vector3 velocity)
    {
        if (Ready(particle))
        {
            prevPositions[particle] = positions[particle] - (velocity * SubstepLength);
        }
    }

    public float GetMassMultiplierAt(int particle) => Ready(particle) ? massMultipliers[particle] : 0f;

    /// <summary>0 makes the particle immovable by integration and sticks; collisions and targets still move it.</summary>
    public void SetMassMultiplierAt(int particle, float value)
    {
        if (Ready(particle))
        {
            massMultipliers[particle] = value;
        }
    }

    /// <summary>The particle nearest to <paramref name="distance"/> metres along the rest rope.</summary>
    public int GetParticleIndexAt(float distance)
    {
        if (!TryInitialize() || measured.particleSpacing == 0f)
        {
            return 0;
        }

        var index = (int)((distance / measured.particleSpacing) + 0.5f);
        return Math.Clamp(index, 0, measured.particleCount - 1);
    }

    /// <summary>0 at the first particle, 1 at the last.</summary>
    public float GetScalarDistanceAt(int particle)
    {
        if (!Ready(particle))
        {
            return 0f;
        }

        return Math.Clamp(particle / (float)(measured.particleCount - 1), 0f, 1f);
    }

    /// <summary>Metres along the particles now, the closing segment of a loop included.</summary>
    public float GetCurrentLength()
    {
        if (!TryInitialize())
        {
            return 0f;
        }

        CompleteJob();
        return RopeCurveUtility.CalculateCurveLength(positions, isLoop);
    }

    public void GetClosestParticle(Ray ray, out int particle, out float distance, out float distanceAlongRay)
    {
        if (!TryInitialize())
        {
            particle = -1;
            distance = 0f;
            distanceAlongRay = 0f;
            return;
        }

        CompleteJob();
        RopeCurveUtility.GetClosestPoint(positions, ray, out particle, out distance, out distanceAlongRay);
    }

    public void GetClosestParticle(Vector3 point, out int particle, out float distance)
    {
        if (!TryInitialize())
        {
            particle = -1;
            distance = 0f;
            return;
        }

        CompleteJob();
        RopeCurveUtility.GetClosestPoint(positions, point, out particle, out distance);
    }

    /// <summary>
    /// Couples a particle with a point of a body for the next physics step; call it every step the coupling lasts.
    /// Ignored for an invalid particle, a disabled rope or a paused simulation.
    /// </summary>
    public void RegisterRigidbodyConnection(int particle, Rigidbody? body, float damping, Vector3 pointOnBody, float stiffness)
    {
        if (!Ready(particle) || !isActiveAndEnabled || !simulation.enabled)
        {
            return;
        }

        queuedRigidbodyConnections.Add(new RigidbodyConnection
        {
            rigidbody = body,
            damping = damping,
            target = new ParticleTarget { particleIndex = particle, position = pointOnBody, stiffness = stiffness },
        });
    }

    /// <summary>Lays the particles on the spawn curve again (through the present transform, with the stored spacing), at rest.</summary>
    public void ResetToSpawnCurve()
    {
        if (!TryInitialize())
        {
            return;
        }

        CompleteJob();
        SpawnCurveWorld();
        RopeCurveUtility.ResampleCurve(worldSpawn, Matrix4x4.Identity, measured.particleSpacing, positions);
        Array.Copy(positions, prevPositions, positions.Length);
        Array.Copy(positions, stepStartPositions, positions.Length);
        if (interpolation != RopeInterpolation.None)
        {
            Array.Copy(positions, interpolatedPositions, positions.Length);
        }
    }

    /// <summary>Moves the whole rope by <paramref name="offset"/> metres without giving it any velocity (carried along).</summary>
    public void Translate(Vector3 offset)
    {
        if (!TryInitialize())
        {
            return;
        }

        CompleteJob();
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] += offset;
            prevPositions[i] += offset;
            stepStartPositions[i] += offset;
        }

        for (var i = 0; i < interpolatedPositions.Length; i++)
        {
            interpolatedPositions[i] += offset;
        }
    }

    /// <summary>Authoring aid: one more spawn point a metre on along the last direction.</summary>
    public void PushSpawnPoint()
    {
        if (spawnPoints.Count == 0)
        {
            spawnPoints.Add(Vector3.UnitX);
            return;
        }

        var last = spawnPoints[^1];
        var previous = spawnPoints.Count > 1 ? spawnPoints[^2] : Vector3.Zero;
        spawnPoints.Add(last + RopeTube.SafeNormalize(last - previous));
    }

    /// <summary>Authoring aid: drops the last spawn point while more than two remain.</summary>
    public void PopSpawnPoint()
    {
        if (spawnPoints.Count > 2)
        {
            spawnPoints.RemoveAt(spawnPoints.Count - 1);
        }
    }

    /// <summary>Initialises when needed, then completes a running job; false for an invalid particle.</summary>
    private bool Ready(int particle)
    {
        if (!TryInitialize() || (uint)particle >= (uint)measured.particleCount)
        {
            return false;
        }

        CompleteJob();
        return true;
    }
}
