using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const float OffsetEpsilon = 1e-5f;

    /// <summary>The friction of the familiar default material; Jitter's own default (0.2) feels like ice.</summary>
    private const float DefaultFriction = 0.6f;

    internal void Register(Collider collider)
    {
        if (collider.world == this)
        {
            return;
        }

        collider.world = this;
        collider.structureDirty = true;
        colliders.Add(collider);
        if (collider.isTrigger)
        {
            AddTrigger(collider);
        }

        structureDirty = true;
    }

    internal void Unregister(Collider collider)
    {
        if (collider.world != this)
        {
            return;
        }

        Detach(collider);
        DropTriggerPairs(collider);
        RemoveTrigger(collider);
        colliders.Remove(collider);
        collider.world = null;
    }

    internal void Register(Rigidbody rb)
    {
        if (rb.world == this)
        {
            return;
        }

        if (World.IsDisposed)
        {
            return;
        }

        rb.world = this;
        bodies.Add(rb);
        var t = rb.transform;
        var j = World.CreateRigidBody();
        j.Tag = rb;
        j.Friction = DefaultFriction;
        j.Position = t.position;
        j.Orientation = t.rotation;
        j.AffectedByGravity = rb.useGravity;
        j.EnableCcd = rb.collisionDetectionMode != CollisionDetectionMode.Discrete;
        j.BeginCollide += beginCollide;
        j.EndCollide += endCollide;
        rb.jitter = j;
        rb.writtenVersion = t.worldVersion;
        rb.massDirty = true;
        rb.ApplyMotionType();
        if (rb.hasPendingVelocity && !rb.isKinematic)
        {
            j.Velocity = rb.pendingVelocity;
        }

        if (rb.hasPendingAngularVelocity && !rb.isKinematic)
        {
            j.AngularVelocity = rb.pendingAngularVelocity;
        }

        rb.hasPendingVelocity = rb.hasPendingAngularVelocity = false;
        MarkHierarchyColliders(rb);
    }

    internal void Unregister(Rigidbody rb)
    {
        if (rb.world != this)
        {
            return;
        }

        foreach (var c in colliders)
        {
            if (c.body == rb)
            {
                Detach(c);
                c.structureDirty = true;
                structureDirty = true;
            }
        }

        if (rb.jitter is not null && !World.IsDisposed)
        {
            rb.pendingVelocity = rb.jitter.Velocity;
            rb.pendingAngularVelocity = rb.jitter.AngularVelocity;
            World.Remove(rb.jitter);
        }

        rb.jitter = null;

        bodies.Remove(rb);
        rb.world = null;
        MarkHierarchyColliders(rb);
    }

    /// <summary>Syncs one body's pose from its transform at once, for teleports and motion switches.</summary>
    internal void SyncTransformsFor(Rigidbody rb)
    {
        if (rb.jitter is null || stepping)
        {
            return;
        }

        var t = rb.transform;
        if (t.worldVersion != rb.writtenVersion)
        {
            rb.jitter.Position = t.position;
            rb.jitter.Orientation = t.rotation;
            rb.writtenVersion = t.worldVersion;
            foreach (var s in rb.jitter.Shapes)
            {
                UpdateTree(World, s);
            }
        }
    }

    internal void OnTriggerFlagChanged(Collider collider)
    {
        if (collider.isTrigger)
        {
            AddTrigger(collider);
        }
        else
        {
            DropTriggerPairs(collider);
            RemoveTrigger(collider);
        }
    }

    /// <summary>Re-homes colliders whose shapes or owning body changed; recomputes body masses.</summary>
    internal void EnsureStructure()
    {
        if (!structureDirty || World.IsDisposed)
        {
            return;
        }

        structureDirty = false;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.structureDirty)
            {
                continue;
            }

            c.structureDirty = false;
            Detach(c);
            Attach(c, FindBody(c));
        }

        foreach (var rb in bodies)
        {
            if (rb.massDirty)
            {
                ApplyMass(rb);
            }
        }
    }

    private void MarkHierarchyColliders(Rigidbody rb)
    {
        foreach (var c in colliders)
        {
            if (c.body == rb || c.transform.IsChildOf(rb.transform))
            {
                c.structureDirty = true;
            }
        }

        structureDirty = true;
    }

    private Rigidbody? FindBody(Collider c)
    {
        if (!c.CanJoinRigidbody)
        {
            return null;
        }

        for (var t = c.transform; t is not null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb is not null && rb.world == this && rb.jitter is not null)
            {
                return rb;
            }
        }

        return null;
    }

    private void Attach(Collider c, Rigidbody? rb)
    {
        c.GetFrame(out var framePosition, out var frameRotation, out var scale);
        c.CreateShapes(scale, c.rawShapes);
        c.syncedScale = scale;
        c.syncedVersion = c.transform.worldVersion;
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

            j.Position = framePosition;
            j.Orientation = frameRotation;
            j.MotionType = c.OwnBodyMotion;
            if (j.MotionType == MotionType.Kinematic)
            {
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
                var outer = plain ? s : new ColliderOffsetShape(c, s, offset, JMatrix.CreateFromQuaternion(turn));
                rb.jitter!.AddShape(outer, MassInertiaUpdateMode.Preserve);
                c.shapes.Add(outer);
            }

            rb.massDirty = true;
        }

        foreach (var s in c.shapes)
        {
            shapeOwners[s.ShapeId] = c;
            UpdateTree(World, s);
        }
    }

    /// <summary>Takes a collider's shapes out of the world; its running contacts end (exits are queued).</summary>
    private void Detach(Collider c)
    {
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
        var inverse = Quaternion.Conjugate(bodyTransform.rotation);
        offset = Vector3.Transform(framePosition - bodyTransform.position, inverse);
        turn = Quaternion.Normalize(inverse * frameRotation);
    }

    private static bool IsIdentity(Vector3 offset, Quaternion turn) =>
        offset.LengthSquared() < OffsetEpsilon * OffsetEpsilon && MathF.Abs(turn.W) > 1f - 1e-6f;

    private void AddTrigger(Collider c)
    {
        if (c.triggerSlot < 0)
        {
            c.triggerSlot = triggers.Count;
            triggers.Add(c);
        }
    }

    private void RemoveTrigger(Collider c)
    {
        if (c.triggerSlot < 0)
        {
            return;
        }

        triggers.RemoveAt(c.triggerSlot);
        for (var i = c.triggerSlot; i < triggers.Count; i++)
        {
            triggers[i].triggerSlot = i;
        }

        c.triggerSlot = -1;
    }
}
