using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Ropes;

public sealed partial class Rope
{
    /// <summary>
    /// The collision pass: for every stride-th particle, planes from the colliders around where it will be after
    /// this step, and one from a line cast when it moves faster than its radius. A catcher whose turn it is takes
    /// the rope instead, once.
    /// </summary>
    public void UpdateCollisionPlanes()
    {
        if (!collisions.enabled || !initialized)
        {
            return;
        }

        CompleteJob();
        var mask = ~collisions.ignoreLayers;
        var r = radius + collisions.collisionMargin;
        var queryRadius = 1.5f * r;
        var stride = Math.Max(1, collisions.stride);
        var substeps = Math.Max(1, simulation.substeps);
        var substepLength = SubstepLength;
        var n = measured.particleCount;
        for (var i = 0; i < n; i++)
        {
            var slot = i * MaxCollisionPlanesPerParticle;
            if (i % stride != 0)
            {
                collisionPlanesActive[i] = 0;
                Array.Clear(collisionRigidbodies, slot, MaxCollisionPlanesPerParticle);
                continue;
            }

            // The last substep's motion, carried over the whole coming step.
            var d = (positions[i] - prevPositions[i]) * substeps;
            var p = positions[i] + d;
            var found = Physics.Physics.OverlapSphereNonAlloc(p, queryRadius, colliderBuffer, mask, QueryTriggerInteraction.Collide);
            var planes = 0;
            for (var c = 0; c < found && planes < MaxCollisionPlanesPerParticle; c++)
            {
                var collider = colliderBuffer[c];
                if (TryHandOver(collider))
                {
                    return;
                }

                if (!CollidesAsConvex(collider))
                {
                    continue;
                }

                var closest = collider.ClosestPoint(p);
                var normal = RopeTube.SafeNormalize(p - closest);
                if (normal == Vector3.Zero && !SurfaceAbove(collider, p, out closest, out normal))
                {
                    continue;
                }

                var body = collider.attachedRigidbody;
                collisionPlanes[slot + planes] = new CollisionPlane
                {
                    point = closest,
                    normal = normal,
                    velocity = body is not null ? body.GetPointVelocity(closest) * substepLength : Vector3.Zero,
                };
                collisionRigidbodies[slot + planes] = body;
                planes++;
            }

            if (planes < MaxCollisionPlanesPerParticle && d.LengthSquared() > r * r &&
                Physics.Physics.Linecast(positions[i], p, out var hit, mask, QueryTriggerInteraction.Collide))
            {
                var body = hit.rigidbody;
                collisionPlanes[slot + planes] = new CollisionPlane
                {
                    point = hit.point,
                    normal = hit.normal,
                    velocity = body is not null ? body.GetPointVelocity(hit.point) * substepLength : Vector3.Zero,
                };
                collisionRigidbodies[slot + planes] = body;
                planes++;
            }

            for (var k = planes; k < MaxCollisionPlanesPerParticle; k++)
            {
                collisionRigidbodies[slot + k] = null;
            }

            collisionPlanesActive[i] = planes;
        }
    }

    /// <summary>
    /// A tagged collider carrying a catcher whose turn this rope is: collisions stop for good and the rope is
    /// handed over. Tagged colliders without a catcher (the hands) are only obstacles.
    /// </summary>
    private bool TryHandOver(Collider collider)
    {
        if (!collider.CompareTag(catcherTag) || !collider.TryGetComponent<IRopeCatcher>(out var catcher) || catcher.indexRope != indexRope)
        {
            return false;
        }

        collisions.enabled = false;
        catcher.ActionHoldHand(gameObject);
        return true;
    }

    /// <summary>
    /// For a particle inside a collider (a fast collider swept over it): the surface point out along the line from
    /// the collider's centre, and the outward normal there, so the particle is pushed out on the side it came from.
    /// </summary>
    private static bool SurfaceAbove(Collider collider, Vector3 p, out Vector3 surface, out Vector3 normal)
    {
        var bounds = collider.bounds;
        var outward = RopeTube.SafeNormalize(p - bounds.center);
        if (outward == Vector3.Zero)
        {
            outward = Vector3.UnitY;
        }

        var far = p + (outward * (bounds.size.Length() + 1f));
        surface = collider.ClosestPoint(far);
        normal = RopeTube.SafeNormalize(far - surface);
        return normal != Vector3.Zero;
    }

    private static bool CollidesAsConvex(Collider collider) =>
        collider is BoxCollider or SphereCollider or CapsuleColliderBase || (collider is MeshCollider mesh && mesh.convex);

    /// <summary>The reaction of the last step's collisions and couplings, as impulses on the bodies.</summary>
    private void ApplyRigidbodyFeedback()
    {
        var s = simulation.massPerMeter * measured.realCurveLength / measured.particleCount /
                (Time.fixedDeltaTime * simulation.substeps * simulation.solverIterations);
        if (collisions.enabled && collisions.influenceRigidbodies)
        {
            var stride = Math.Max(1, collisions.stride);
            for (var i = 0; i < measured.particleCount; i += stride)
            {
                var active = collisionPlanesActive[i];
                for (var k = 0; k < active; k++)
                {
                    var slot = (i * MaxCollisionPlanesPerParticle) + k;
                    if (collisionRigidbodies[slot] is { isKinematic: false } body)
                    {
                        var plane = collisionPlanes[slot];
                        RopeRigidbodyUtility.ApplyImpulse(body, plane.point, s * plane.impulse);
                    }
                }
            }
        }

        var count = Math.Min(liveRigidbodyConnections.Count, particleTargets.Length);
        for (var j = 0; j < count; j++)
        {
            var connection = liveRigidbodyConnections[j];
            if (connection.rigidbody is { } body && body.IsAlive())
            {
                var f = s * particleTargetFeedbacks[j];
                RopeRigidbodyUtility.ApplyImpulse(body, connection.target.position, f);
                if (connection.damping > 0f)
                {
                    RopeRigidbodyUtility.ApplyVelocityConstraint(body, connection.target.position, RopeTube.SafeNormalize(f), 0f, connection.damping);
                }
            }

            massMultipliers[connection.target.particleIndex] = 1f;
        }

        liveRigidbodyConnections.Clear();
    }

    /// <summary>Moves the queued couplings into the target slots, growing the slots when more arrive (up to the cap).</summary>
    private void PrepareParticleTargets()
    {
        liveRigidbodyConnections.AddRange(queuedRigidbodyConnections);
        queuedRigidbodyConnections.Clear();
        var live = liveRigidbodyConnections.Count;
        if (live > particleTargets.Length)
        {
            if (live > MaxRigidbodyConnections)
            {
                Debug.LogWarning(string.Format(
                    "Encountered too many live rigid body connections ({0}) this frame. Limiting enforcement to the max value ({1}) to avoid a performance drop...",
                    live, MaxRigidbodyConnections));
            }
            else
            {
                particleTargets = new ParticleTarget[live * 2];
                particleTargetFeedbacks = new Vector3[live * 2];
            }
        }

        for (var j = 0; j < particleTargets.Length; j++)
        {
            if (j < live)
            {
                var connection = liveRigidbodyConnections[j];
                var exists = connection.rigidbody is { } body && body.IsAlive();
                var target = connection.target;
                target.stiffness = exists ? target.stiffness : 0f;
                particleTargets[j] = target;
                if (exists && connection.rigidbody!.isKinematic)
                {
                    massMultipliers[target.particleIndex] = 0f;
                }
            }
            else
            {
                particleTargets[j] = new ParticleTarget { particleIndex = -1 };
            }
        }
    }

    private void ClearTargets()
    {
        for (var j = 0; j < particleTargets.Length; j++)
        {
            particleTargets[j] = new ParticleTarget { particleIndex = -1 };
        }
    }
}
