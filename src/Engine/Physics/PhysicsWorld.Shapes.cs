/*
 * Builds a collider's Jitter shapes and puts them either on a body made just for it or on the
 * rigid body that owns it, and undoes both. Attach expects a collider that Detach has emptied, and
 * EnsureStructure calls them in that order. Both leave a rigid body's mass alone and only mark it
 * dirty, so ApplyMass runs afterwards. The shapeOwners table filled here is what lets contact
 * events find a collider from a shape id.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

/// <summary>Putting a collider's shapes on a body of its own or on its rigid body, and taking them off again.</summary>
public sealed partial class PhysicsWorld
{
    private void Attach(Collider c, Rigidbody? rb)
    {
        c.GetFrame(out var framePosition, out var frameRotation, out var scale);
        c.CreateShapes(scale, c.rawShapes);
        c.syncedScale = scale;
        c.syncedVersion = c.transform.worldVersion;
        // No shapes means no body either: c.body and c.ownBody stay null.
        if (c.rawShapes.Count == 0)
        {
            return;
        }

        if (rb is null)
        {
            var j = World.CreateRigidBody();
            j.Tag = c;
            j.Friction = DefaultFriction;
            foreach (var s in c.rawShapes)
            {
                j.AddShape(s, MassInertiaUpdateMode.Preserve);
                c.shapes.Add(s);
            }

            // The body itself takes the collider's frame, so these shapes need no offset wrapper.
            j.Position = framePosition;
            j.Orientation = frameRotation;
            j.MotionType = c.OwnBodyMotion;
            if (j.MotionType == MotionType.Kinematic)
            {
                // Keeps Jitter from putting the body to sleep for lack of movement.
                j.DeactivationTime = TimeSpan.MaxValue;
                j.AffectedByGravity = false;
            }

            j.BeginCollide += beginCollide;
            j.EndCollide += endCollide;
            c.ownBody = j;
        }
        else
        {
            c.body = rb;
            RelativeFrame(c, rb, out var offset, out var turn);
            c.syncedOffset = offset;
            c.syncedTurn = turn;
            var plain = IsIdentity(offset, turn);
            foreach (var s in c.rawShapes)
            {
                // The body moves with the rigid body's transform, so a collider placed elsewhere
                // needs its offset and turn wrapped around the shape. rawShapes keeps the inner
                // shape, shapes the one really on the body.
                var outer = plain ? s : new ColliderOffsetShape(c, s, offset, JMatrix.CreateFromQuaternion(turn));
                rb.jitter!.AddShape(outer, MassInertiaUpdateMode.Preserve);
                c.shapes.Add(outer);
            }

            rb.massDirty = true;
        }

        foreach (var s in c.shapes)
        {
            // Uses the id of the outer shape, since that is the one Jitter reports in an arbiter's
            // key.
            shapeOwners[s.ShapeId] = c;
            UpdateTree(World, s);
        }
    }

    /// <summary>Takes a collider's shapes out of the world; its running contacts end (exits are queued).</summary>
    private void Detach(Collider c)
    {
        // The world has already gone, so only the collider's own references are dropped and no
        // exits are queued.
        if (World.IsDisposed)
        {
            c.shapes.Clear();
            c.rawShapes.Clear();
            c.ownBody = null;
            c.body = null;
            return;
        }

        if (c.shapes.Count == 0 && c.ownBody is null)
        {
            c.body = null;
            return;
        }

        DropContactPairs(c);
        foreach (var s in c.shapes)
        {
            shapeOwners.Remove(s.ShapeId);
        }

        if (c.ownBody is not null)
        {
            // Removing the body takes its shapes with it, so they are not removed one by one.
            World.Remove(c.ownBody);
            c.ownBody = null;
        }
        else if (c.body?.jitter is { } j)
        {
            foreach (var s in c.shapes)
            {
                j.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            }

            c.body.massDirty = true;
        }

        c.shapes.Clear();
        c.rawShapes.Clear();
        c.body = null;
    }

    private static void ApplyMass(Rigidbody rb)
    {
        rb.massDirty = false;
        var j = rb.jitter;
        if (j is null)
        {
            return;
        }

        if (j.Shapes.Count == 0)
        {
            // No collider: treat it as a unit sphere of the given mass so that it still turns sensibly.
            var inertia = JSymmetricMatrix.Identity;
            // A solid sphere has an inertia of 2/5 m r²; with radius 1 and mass 5 that gives 2 on
            // each axis.
            var k = 0.4f * rb.mass;
            inertia.M11 = k;
            inertia.M22 = k;
            inertia.M33 = k;
            j.SetMassInertia(inertia, rb.mass, false);
            return;
        }

        j.SetMassInertia(rb.mass);
    }

    private static void RelativeFrame(Collider c, Rigidbody rb, out Vector3 offset, out Quaternion turn)
    {
        c.GetFrame(out var framePosition, out var frameRotation, out _);
        var bodyTransform = rb.transform;
        // For a unit quaternion the conjugate is the inverse. With the body at (10, 0, 0) turned
        // 90 degrees about Y and the collider at (10, 0, 2), the offset becomes (-2, 0, 0).
        var inverse = Quaternion.Conjugate(bodyTransform.rotation);
        offset = Vector3.Transform(framePosition - bodyTransform.position, inverse);
        turn = Quaternion.Normalize(inverse * frameRotation);
    }

    /// <summary>
    /// W is taken without its sign because q and -q are the same rotation; the limit lets through
    /// turns of up to about 0.16 degrees.
    /// </summary>
    private static bool IsIdentity(Vector3 offset, Quaternion turn) =>
        offset.LengthSquared() < OffsetEpsilon * OffsetEpsilon && MathF.Abs(turn.W) > 1f - 1e-6f;
}
