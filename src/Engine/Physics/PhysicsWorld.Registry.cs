/*
 * Keeps track of which colliders and rigid bodies belong to the world and decides which body
 * carries each collider's shapes. Registering a collider, or adding or removing a rigid body, only
 * marks colliders dirty; EnsureStructure later detaches each marked one, finds its body and
 * attaches it again. Masses are worked out after that, once per changed body. Trigger colliders
 * also sit in a list of their own, in which each knows its slot.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace MonsterArcade.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Length below which a collider's offset from its rigid body counts as none; IsIdentity
    /// compares it squared.
    /// </summary>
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
        // No shapes are built yet; the next EnsureStructure attaches the collider.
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

        // Detach comes while the collider is still registered and queues exits for its running
        // contacts; world is cleared last.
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
        // Records that Jitter already holds this pose, so SyncTransformsFor skips the body until
        // its transform changes.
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

        // Cleared even when the body is kinematic, so a velocity that was not applied is dropped
        // and not kept for later.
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
                // Has to run while rb.jitter is still set, because Detach takes the shapes off
                // through it.
                Detach(c);
                c.structureDirty = true;
                structureDirty = true;
            }
        }

        if (rb.jitter is not null && !World.IsDisposed)
        {
            // Saved before the Jitter body is removed, as the velocities live only there.
            rb.pendingVelocity = rb.jitter.Velocity;
            rb.pendingAngularVelocity = rb.jitter.AngularVelocity;
            World.Remove(rb.jitter);
        }

        rb.jitter = null;

        bodies.Remove(rb);
        rb.world = null;
        // Colliders below this object need a new home: a body further up, or one of their own.
        MarkHierarchyColliders(rb);
    }

    /// <summary>Syncs one body's pose from its transform at once, for teleports and motion switches.</summary>
    internal void SyncTransformsFor(Rigidbody rb)
    {
        // Poses are not written while a step is running.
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
            // The tree entries are refreshed at once, so the new pose does not have to wait for a
            // step to reach them.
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

        // Cleared before the work, so a mark set during it survives until the next call.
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

        // Follows all the attaching, so a body that gained five colliders has its mass worked out
        // once.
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
            // The first test catches colliders still attached to this body after being moved out
            // from under it; the second catches those below it that may now join.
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

        // The nearest body upward wins, starting at the collider's own object: with none on the
        // hand or the arm, a hand collider joins the torso's. Bodies not live in this world are
        // passed over.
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

    private void AddTrigger(Collider c)
    {
        // A negative slot means the collider is not in the list, which makes adding twice
        // harmless.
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
        // Removal keeps the order, so later entries shift down: taking out slot 1 of 4 turns slots
        // 2 and 3 into 1 and 2.
        for (var i = c.triggerSlot; i < triggers.Count; i++)
        {
            triggers[i].triggerSlot = i;
        }

        c.triggerSlot = -1;
    }
}
