using System.Numerics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// One physics step of one rope, run on a worker: Verlet integration in substeps, then per solver iteration the
/// stick constraints (sweeping forward and backward in turn), the collision planes and the particle targets.
/// It touches only the arrays it is given; the rope prepares them on the main thread before scheduling.
/// </summary>
public sealed class SimulateJob
{
    /// <summary>Seconds of the physics step.</summary>
    public float deltaTime;

    /// <summary>m/s² applied to every movable particle.</summary>
    public Vector3 externalAcceleration;

    /// <summary>1 − energy loss, per substep.</summary>
    public float energyKept;

    public Vector3[] positions = [];
    public Vector3[] prevPositions = [];
    public float[] massMultipliers = [];
    public bool isLoop;
    public int substeps;
    public int solverIterations;
    public float stiffness;
    public float desiredSpacing;
    public bool collisionsEnabled;

    /// <summary>Tube radius plus collision margin (metres).</summary>
    public float radius;

    public float friction;
    public int maxCollisionPlanesPerParticle = 3;
    public int[] collisionPlanesActive = [];
    public CollisionPlane[] collisionPlanes = [];
    public ParticleTarget[] particleTargets = [];
    public Vector3[] particleTargetFeedbacks = [];

    /// <summary>Whether the last run ended on a backward sweep (the next substep then starts backward).</summary>
    public bool LastSweepForward { get; private set; }

    /// <summary>Called for each sweep with whether it ran forward; for tests, null otherwise.</summary>
    public Action<bool>? OnSweep;

    public void Execute()
    {
        Array.Clear(particleTargetFeedbacks);
        if (substeps < 1)
        {
            return;
        }

        var n = positions.Length;
        var h = deltaTime / substeps;
        var forward = true;
        for (var s = 0; s < substeps; s++)
        {
            Integrate(n, h);
            for (var it = 0; it < solverIterations; it++)
            {
                OnSweep?.Invoke(forward);
                LastSweepForward = forward;
                SolveSticks(n, forward);
                if (collisionsEnabled)
                {
                    SolveCollisions(n);
                }

                SolveTargets();
                forward = !forward;
            }
        }
    }

    private void Integrate(int n, float h)
    {
        var gravityStep = h * externalAcceleration;
        for (var k = 0; k < n; k++)
        {
            var p = positions[k];
            if (massMultipliers[k] != 0f)
            {
                var v = (p - prevPositions[k]) / h;
                prevPositions[k] = p;
                positions[k] = p + (h * ((v + gravityStep) * energyKept));
            }
            else
            {
                prevPositions[k] = p;
            }
        }
    }

    private void SolveSticks(int n, bool forward)
    {
        var pairs = isLoop ? n : n - 1;
        if (forward)
        {
            for (var i = 0; i < pairs; i++)
            {
                Stick(i, i + 1 == n ? 0 : i + 1);
            }
        }
        else
        {
            for (var i = pairs - 1; i >= 0; i--)
            {
                Stick(i, i + 1 == n ? 0 : i + 1);
            }
        }
    }

    private void Stick(int a, int b)
    {
        var pa = positions[a];
        var pb = positions[b];
        var delta = pa - pb;
        var d = delta.Length();
        var e = (d - desiredSpacing) * stiffness;
        var ma = massMultipliers[a];
        var mb = massMultipliers[b];
        var wa = ma > 0f ? 1f / ma : ma;
        var wb = mb > 0f ? 1f / mb : mb;
        var sum = wa + wb;
        var w = sum > 0f ? 1f / sum : sum;
        var u = d > 0f ? delta / d : Vector3.Zero;
        positions[a] = pa - (u * (e * wa * w));
        positions[b] = pb + (u * (e * wb * w));
    }

    private void SolveCollisions(int n)
    {
        var max = maxCollisionPlanesPerParticle;
        for (var i = 0; i < n; i++)
        {
            var active = collisionPlanesActive[i];
            for (var k = 0; k < active; k++)
            {
                Collide(i, ref collisionPlanes[(i * max) + k]);
            }
        }
    }

    private void Collide(int i, ref CollisionPlane plane)
    {
        var p = positions[i];
        var dist = Vector3.Dot(p - plane.point, plane.normal);
        if (dist > radius)
        {
            return;
        }

        var pen = radius - dist;
        p += plane.normal * pen;
        positions[i] = p;
        plane.impulse -= plane.normal * (pen * massMultipliers[i]);

        // Friction works on the whole displacement relative to the surface.
        var rel = p - prevPositions[i] - plane.velocity;
        var t = rel.Length();
        var amount = float.IsNaN(t) ? pen * friction : MathF.Min(t, pen * friction);
        if (t > 0f)
        {
            prevPositions[i] += rel / t * amount;
        }
    }

    private void SolveTargets()
    {
        for (var j = 0; j < particleTargets.Length; j++)
        {
            var target = particleTargets[j];
            var p = target.particleIndex;
            if (p < 0)
            {
                continue;
            }

            var delta = (target.position - positions[p]) * target.stiffness;
            positions[p] += delta;
            particleTargetFeedbacks[j] -= delta * massMultipliers[p];
        }
    }
}
