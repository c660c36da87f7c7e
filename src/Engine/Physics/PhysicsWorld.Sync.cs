/*
 * Carries poses between transforms and Jitter bodies in both directions around a physics step.
 * Before the step, colliders with their own body, then rigid bodies, then colliders attached to
 * rigid bodies are brought in line with their transforms; after it, WriteBackBodies copies the
 * results back. Moves are found by comparing a transform's worldVersion with the version stored at
 * the last sync, so every path that applies or writes a pose must keep that number current. Shapes
 * that cannot be adjusted in place are rebuilt instead, either at once or through the
 * structureDirty flags.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>A kinematic body asked to move further than this in one step jumps instead of sweeping.</summary>
    private const float KinematicTeleportDistance = 5f;

    /// <summary>Moves the bodies of colliders without a rigid body to wherever their transforms are now.</summary>
    private void SyncStaticPoses()
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            SyncOwnBody(colliders[i]);
        }
    }

    /// <summary>Moves one collider's own body (static, or a controller's) to its transform, resizing it if scaled.</summary>
    internal void SyncOwnBody(Collider c)
    {
        var j = c.ownBody;
        if (j is null)
        {
            return;
        }

        var t = c.transform;
        if (t.worldVersion == c.syncedVersion)
        {
            return;
        }

        c.GetFrame(out var framePosition, out var frameRotation, out var scale);
        c.syncedVersion = t.worldVersion;
        if (scale != c.syncedScale)
        {
            c.syncedScale = scale;
            // False means the shapes could not be resized in place, so the collider is attached
            // afresh. The return matters because j was fetched before Detach and must not receive
            // the pose below.
            if (!c.ResizeShapes(scale, c.rawShapes))
            {
                Detach(c);
                Attach(c, null);
                return;
            }
        }

        j.Position = framePosition;
        j.Orientation = frameRotation;
        foreach (var s in c.shapes)
        {
            // Queries can run without a step in between, so each shape's entry in the tree is
            // refreshed here.
            UpdateTree(World, s);
        }
    }

    /// <summary>Teleports bodies whose transforms were moved, drives kinematic ones, applies drag for this step.</summary>
    private void SyncBodiesBeforeStep(float dt)
    {
        var inverseDt = 1f / dt;
        foreach (var rb in bodies)
        {
            var j = rb.jitter!;
            var t = rb.transform;
            // WriteBackBodies stores the version after its own write, so a difference means
            // something else moved the transform since.
            var external = t.worldVersion != rb.writtenVersion;
            // Saved before DriveKinematic can overwrite them.
            rb.preStepVelocity = j.Velocity;
            rb.preStepAngularVelocity = j.AngularVelocity;
            if (rb.isKinematic)
            {
                DriveKinematic(rb, j, external, inverseDt);
            }
            else
            {
                if (external)
                {
                    j.Position = t.position;
                    j.Orientation = t.rotation;
                    rb.writtenVersion = t.worldVersion;
                }

                // Applied after the transform's pose, so an explicit target wins when both were
                // set.
                if (rb.hasMoveTarget)
                {
                    j.Position = rb.targetPosition;
                }

                if (rb.hasRotateTarget)
                {
                    j.Orientation = rb.targetRotation;
                }

                // Drag becomes a fraction per step: 2 at dt 0.02 gives 0.04, while 60 would give
                // 1.2 and is held at 1.
                var linear = Math.Clamp(rb.drag * dt, 0f, 1f);
                var angular = Math.Clamp(rb.angularDrag * dt, 0f, 1f);
                if (j.Damping.linear != linear || j.Damping.angular != angular)
                {
                    j.Damping = (linear, angular);
                }
            }

            // Targets last for one step; a body that should keep moving needs a new one each time.
            rb.hasMoveTarget = rb.hasRotateTarget = false;
        }
    }

    /// <summary>
    /// Turns a target pose into the velocities that reach it in one step: 0.1 m at dt 0.02 gives 5
    /// m/s.
    /// </summary>
    private static void DriveKinematic(Rigidbody rb, RigidBody j, bool external, float inverseDt)
    {
        var t = rb.transform;
        var hasTarget = rb.hasMoveTarget || rb.hasRotateTarget || external;
        if (!hasTarget)
        {
            // Without a new target the last drive velocity would carry the body on, so it is
            // cleared once.
            if (rb.kinematicDriven)
            {
                j.Velocity = JVector.Zero;
                j.AngularVelocity = JVector.Zero;
                rb.kinematicDriven = false;
            }

            return;
        }

        // An explicit target comes first, then a moved transform, then the current pose. A rotate
        // target alone therefore gives a zero delta.
        Vector3 targetPosition = rb.hasMoveTarget ? rb.targetPosition : external ? t.position : (Vector3)j.Position;
        Quaternion targetRotation = rb.hasRotateTarget ? rb.targetRotation : external ? t.rotation : (Quaternion)j.Orientation;
        var delta = targetPosition - (Vector3)j.Position;
        // Squared lengths avoid a root. A 6 m move gives 36 > 25 and jumps; exactly 5 m still
        // sweeps. Rotation has no such limit.
        if (delta.LengthSquared() > KinematicTeleportDistance * KinematicTeleportDistance)
        {
            j.Position = targetPosition;
            j.Orientation = targetRotation;
            j.Velocity = JVector.Zero;
            j.AngularVelocity = JVector.Zero;
            rb.kinematicDriven = false;
            return;
        }

        j.Velocity = delta * inverseDt;
        j.AngularVelocity = AngularVelocityBetween(j.Orientation, targetRotation, inverseDt);
        // Tells the next step without a target to stop the body, and WriteBackBodies to copy its
        // pose even if Jitter reports it inactive.
        rb.kinematicDriven = true;
    }

    /// <summary>The constant world angular velocity (rad/s) that turns <paramref name="from"/> into <paramref name="to"/> in one step.</summary>
    internal static Vector3 AngularVelocityBetween(Quaternion from, Quaternion to, float inverseDt)
    {
        var change = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        // A quaternion and its negation are the same rotation. Keeping W non-negative picks the
        // shorter way, so 270 degrees becomes 90 the other way.
        if (change.W < 0f)
        {
            change = Quaternion.Negate(change);
        }

        // Rounding can push W slightly above 1, and the root of a negative number would be NaN.
        // Near zero the axis is undefined, hence the early exit.
        var sinHalf = MathF.Sqrt(MathF.Max(0f, 1f - (change.W * change.W)));
        if (sinHalf < 1e-6f)
        {
            return Vector3.Zero;
        }

        // A quarter turn has W and sinHalf near 0.707, giving an angle of 1.571; at 50 steps a
        // second that is about 78.5 rad/s.
        var angle = 2f * MathF.Atan2(sinHalf, change.W);
        var axis = new Vector3(change.X, change.Y, change.Z) / sinHalf;
        return axis * (angle * inverseDt);
    }

    /// <summary>Keeps shapes of colliders on rigid bodies in line with their transforms' offsets and scale.</summary>
    private void SyncAttachedColliders()
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var rb = c.body;
            if (rb is null)
            {
                continue;
            }

            var t = c.transform;
            if (t.worldVersion == c.syncedVersion)
            {
                continue;
            }

            c.syncedVersion = t.worldVersion;
            var scale = Collider.Abs(t.lossyScale);
            if (scale != c.syncedScale)
            {
                c.syncedScale = scale;
                if (!c.ResizeShapes(scale, c.rawShapes))
                {
                    // The rebuild is left to EnsureStructure after the loop.
                    c.structureDirty = true;
                    structureDirty = true;
                    continue;
                }

                rb.massDirty = true;
            }

            // Scale had to be handled first, since this shortcut skips only the offset work.
            if (ReferenceEquals(t, rb.transform) && c.syncedOffset == Vector3.Zero)
            {
                continue;
            }

            RelativeFrame(c, rb, out var offset, out var turn);
            // Compared with the values last applied, which a skip leaves alone, so slow drift adds
            // up until it counts. Abs treats a quaternion and its negation as equal.
            if (Vector3.DistanceSquared(offset, c.syncedOffset) < OffsetEpsilon * OffsetEpsilon &&
                MathF.Abs(Quaternion.Dot(turn, c.syncedTurn)) > 1f - 1e-7f)
            {
                continue;
            }

            c.syncedOffset = offset;
            c.syncedTurn = turn;
            // Only ColliderOffsetShape can be shifted in place. The first shape speaks for all, so
            // a collider must not mix wrapped and plain shapes, or the cast below throws.
            if (c.shapes.Count == 0 || c.shapes[0] is not ColliderOffsetShape)
            {
                c.structureDirty = true;
                structureDirty = true;
                continue;
            }

            var rotation = JMatrix.CreateFromQuaternion(turn);
            foreach (var s in c.shapes)
            {
                var shape = (ColliderOffsetShape)s;
                shape.Translation = offset;
                shape.Transformation = rotation;
            }
        }

        // Must run before World.Step, so that the step sees the colliders flagged above rebuilt.
        EnsureStructure();
    }

    /// <summary>Copies the poses of moving bodies back to their transforms.</summary>
    private void WriteBackBodies()
    {
        foreach (var rb in bodies)
        {
            var j = rb.jitter!;
            // An inactive body has no new pose to copy, unless it was driven as a kinematic.
            if (!j.IsActive && !rb.kinematicDriven)
            {
                continue;
            }

            if (!rb.isKinematic)
            {
                Vector3 spin = j.AngularVelocity;
                var limit = rb.maxAngularVelocity;
                if (spin.LengthSquared() > limit * limit)
                {
                    j.AngularVelocity = rb.ClampSpin(spin);
                }
            }

            var t = rb.transform;
            t.SetPositionAndRotation(j.Position, j.Orientation);

            // Reading the pose settles the transform, so any later move by game code bumps its version again.
            _ = t.position;
            // Marks this write as the engine's own; otherwise the next step would take it for an
            // outside move.
            rb.writtenVersion = t.worldVersion;
        }
    }
}
