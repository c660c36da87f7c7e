/*
 * Turns Jitter's begin and end events for shape pairs into enter, stay and exit messages for
 * collider pairs. OnBeginCollide and EndShapePair count the touching shape pairs of a ContactPair
 * and queue an event when that count leaves or reaches zero; they call no behaviour themselves.
 * DispatchContactEvents then drains the queue in order, walks the active pairs to send stays, and
 * returns ended pairs to the pool. FillCollisions refreshes the pair's two reused Collision
 * objects before an enter or a stay goes out.
 */
using System.Numerics;
using Jitter2.Dynamics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Keyed by the two shape ids of an arbiter; several keys map to one ContactPair when a
    /// collider has more than one shape touching.
    /// </summary>
    private readonly Dictionary<(ulong, ulong), ContactPair> shapePairs = new(256);
    private readonly Dictionary<ulong, ContactPair> colliderPairs = new(256);
    /// <summary>
    /// Unlike colliderPairs, this keeps a pair whose contact has ended until the next dispatch, so
    /// its queued exit still finds both colliders.
    /// </summary>
    private readonly List<ContactPair> activePairs = new(256);
    private readonly List<ContactEvent> contactEvents = new(64);
    private readonly Stack<ContactPair> pairPool = new();
    private int contactStamp;

    private enum ContactKind
    {
        Enter,
        Exit,
    }

    /// <summary>
    /// Holds the live pair, not a snapshot, so ShapeCount may have changed again by the time the
    /// event is dispatched.
    /// </summary>
    private readonly record struct ContactEvent(ContactPair Pair, ContactKind Kind);

    /// <summary>Two colliders in contact; <see cref="ShapeCount"/> counts the Jitter shape pairs touching.</summary>
    private sealed class ContactPair
    {
        public readonly Collision ForA = new();
        public readonly Collision ForB = new();
        public Collider A = null!;
        public Collider B = null!;
        public ulong Key;
        public int ShapeCount;
        /// <summary>
        /// The shape pair whose contact points FillCollisions reads; it has to be a key still
        /// present in shapePairs while the contact lasts.
        /// </summary>
        public (ulong, ulong) LastShapes;
        /// <summary>
        /// Number of the dispatch that reports the enter; that same dispatch sends no stay.
        /// </summary>
        public int EnterStamp;
        public bool Listed;
        /// <summary>
        /// True from the moment the enter is sent until the exit is sent; an exit without it stays
        /// silent.
        /// </summary>
        public bool Entered;
    }

    // Raised inside Step, once per body of the arbiter: the pair table makes the second call a no-op.
    private void OnBeginCollide(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        var shapes = (key.Key1, key.Key2);
        if (shapePairs.ContainsKey(shapes) ||
            !shapeOwners.TryGetValue(key.Key1, out var a) || !shapeOwners.TryGetValue(key.Key2, out var b))
        {
            return;
        }

        var pairKey = PairKey(a, b);
        if (!colliderPairs.TryGetValue(pairKey, out var pair))
        {
            pair = pairPool.Count > 0 ? pairPool.Pop() : new ContactPair();
            pair.A = a;
            pair.B = b;
            pair.Key = pairKey;
            pair.ShapeCount = 0;
            pair.Entered = false;
            colliderPairs[pairKey] = pair;
        }

        shapePairs[shapes] = pair;
        pair.LastShapes = shapes;
        // Only the step from 0 to 1 queues an enter. A second shape pair of the same colliders
        // takes the count from 1 to 2 and stays quiet.
        if (pair.ShapeCount++ == 0)
        {
            // The next dispatch raises contactStamp first: a contact begun at stamp 7 gets 8,
            // matches during dispatch 8, and can receive its first stay in dispatch 9.
            pair.EnterStamp = contactStamp + 1;
            contactEvents.Add(new ContactEvent(pair, ContactKind.Enter));
            if (!pair.Listed)
            {
                pair.Listed = true;
                activePairs.Add(pair);
            }
        }
    }

    private void OnEndCollide(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        EndShapePair((key.Key1, key.Key2));
    }

    private void EndShapePair((ulong, ulong) shapes)
    {
        // A key already removed ends here, so an end raised for both bodies, or one following
        // DropContactPairs, lowers the count just once.
        if (!shapePairs.Remove(shapes, out var pair))
        {
            return;
        }

        if (--pair.ShapeCount == 0)
        {
            // With the key gone, colliders that touch again before the dispatch get a fresh
            // ContactPair with its own enter, while the old one still carries its exit.
            colliderPairs.Remove(pair.Key);
            contactEvents.Add(new ContactEvent(pair, ContactKind.Exit));
        }
        else if (pair.LastShapes == shapes)
        {
            // The shape pair used for contact points is gone but others still touch, so any
            // remaining one takes its place.
            foreach (var entry in shapePairs)
            {
                if (entry.Value == pair)
                {
                    pair.LastShapes = entry.Key;
                    break;
                }
            }
        }
    }

    /// <summary>Ends every contact of a collider that is leaving the world: Jitter raises no EndCollide for removals.</summary>
    private void DropContactPairs(Collider c)
    {
        if (shapePairs.Count == 0)
        {
            return;
        }

        // Keys are gathered first because EndShapePair removes from shapePairs and may scan it as
        // well.
        List<(ulong, ulong)>? doomed = null;
        foreach (var entry in shapePairs)
        {
            if (entry.Value.A == c || entry.Value.B == c)
            {
                (doomed ??= []).Add(entry.Key);
            }
        }

        if (doomed is null)
        {
            return;
        }

        foreach (var shapes in doomed)
        {
            EndShapePair(shapes);
        }
    }

    private void DispatchContactEvents()
    {
        contactStamp++;
        // Count is read again on each turn, so an exit queued by a handler that removes a collider
        // is still handled in this loop.
        for (var i = 0; i < contactEvents.Count; i++)
        {
            var e = contactEvents[i];
            var pair = e.Pair;
            if (e.Kind == ContactKind.Enter)
            {
                // Touched and parted since the last dispatch: Entered stays false, which also
                // silences the exit queued behind this event.
                if (pair.ShapeCount == 0)
                {
                    continue;
                }

                pair.Entered = true;
                FillCollisions(pair, true);
                SendCollision(Callbacks.OnCollisionEnter, pair);
            }
            else if (pair.Entered)
            {
                // A contact that ended before its enter went out is never reported at all.
                pair.Entered = false;
                // An exit carries no contact points; relativeVelocity and impulse are left as the
                // last fill set them.
                pair.ForA.count = 0;
                pair.ForB.count = 0;
                SendCollision(Callbacks.OnCollisionExit, pair);
            }
        }

        contactEvents.Clear();
        // Compacts the list in place: live pairs move down to the write index and the tail is cut
        // off. For live, ended, live, write finishes at 2 and one entry is removed.
        var write = 0;
        for (var i = 0; i < activePairs.Count; i++)
        {
            var pair = activePairs[i];
            if (pair.ShapeCount == 0)
            {
                pair.Listed = false;
                pair.A = null!;
                pair.B = null!;

                // A pooled pair must not keep an unloaded scene alive through its last collision.
                pair.ForA.Forget();
                pair.ForB.Forget();
                pairPool.Push(pair);
                continue;
            }

            activePairs[write++] = pair;
            if (pair.EnterStamp != contactStamp && WantsStay(pair))
            {
                FillCollisions(pair, false);
                SendCollision(Callbacks.OnCollisionStay, pair);
            }
        }

        activePairs.RemoveRange(write, activePairs.Count - write);
    }

    /// <summary>
    /// Checked before filling, so a resting contact nobody listens to costs no arbiter lookup.
    /// </summary>
    private bool WantsStay(ContactPair pair) =>
        Listens(pair.A, Callbacks.OnCollisionStay) || Listens(pair.B, Callbacks.OnCollisionStay);

    private void SendCollision(Callbacks kind, ContactPair pair)
    {
        var a = pair.A;
        var b = pair.B;
        if (a is null || b is null)
        {
            return;
        }

        // Set on every send because the pair and its Collision objects are reused for other
        // colliders.
        pair.ForA.thisCollider = a;
        pair.ForA.collider = b;
        pair.ForB.thisCollider = b;
        pair.ForB.collider = a;
        SendToSide(kind, a, null, pair.ForA);
        SendToSide(kind, b, null, pair.ForB);
    }

    /// <summary>Reads the contact points of one of the pair's shape pairs into both sides' collisions.</summary>
    private void FillCollisions(ContactPair pair, bool entering)
    {
        var forA = pair.ForA;
        var forB = pair.ForB;
        forA.count = forB.count = 0;
        // An enter uses the velocities from before the step, as the solver has already changed the
        // current ones; a stay uses the current ones.
        var va = PointVelocitySource(pair.A, entering, out var wa, out var ca);
        var vb = PointVelocitySource(pair.B, entering, out var wb, out var cb);
        var impulse = Vector3.Zero;
        // Stands in as the point for the relative velocity when there is no arbiter or no used
        // slot; the contact count is then 0.
        var contactPoint = pair.A.transform.position;
        if (World.GetArbiter(pair.LastShapes.Item1, pair.LastShapes.Item2, out var arbiter))
        {
            ref var data = ref arbiter.Handle.Data;

            // Key1 is the shape with the smaller id; find which side of the pair it belongs to.
            var firstIsA = shapeOwners.TryGetValue(data.Key.Key1, out var first) && first == pair.A;
            var body1 = arbiter.Body1;
            var body2 = arbiter.Body2;
            for (var slot = 0; slot < 4; slot++)
            {
                // Each low bit marks one filled slot: a mask of binary 0101 reads slots 0 and 2.
                if ((data.UsageMask & (1u << slot)) == 0)
                {
                    continue;
                }

                ref var contact = ref ContactAt(ref data, slot);
                Vector3 p1 = body1.Position + contact.RelativePosition1;
                Vector3 p2 = body2.Position + contact.RelativePosition2;
                Vector3 n = contact.Normal;

                // Jitter's normal points from the first body toward the second.
                var towardA = firstIsA ? -n : n;
                // Negative when the shapes overlap. With A resting on B, towardA up, A's point at
                // height -0.01 and B's at 0, the result is -0.01.
                var separation = Vector3.Dot(firstIsA ? p1 - p2 : p2 - p1, towardA);
                var point = (p1 + p2) * 0.5f;
                // The last used slot wins, so the relative velocity is measured at that point.
                contactPoint = point;
                var push = contact.Impulse;
                impulse += towardA * push;
                forA.buffer[forA.count++] = new ContactPoint(point, towardA, separation, push, pair.A, pair.B);
                forB.buffer[forB.count++] = new ContactPoint(point, -towardA, separation, push, pair.B, pair.A);
            }
        }

        // Velocity of a body at the contact point is v + w x r: spinning at 2 about Z with the
        // point 1 along X adds 2 along Y.
        var velocityA = va + Vector3.Cross(wa, contactPoint - ca);
        var velocityB = vb + Vector3.Cross(wb, contactPoint - cb);
        forA.relativeVelocity = velocityB - velocityA;
        forB.relativeVelocity = velocityA - velocityB;
        forA.impulse = impulse;
        forB.impulse = -impulse;
    }

    private static Vector3 PointVelocitySource(Collider c, bool beforeStep, out Vector3 angular, out Vector3 centre)
    {
        var rb = c.body;
        // A collider without a live rigid body counts as standing still; with zero spin the centre
        // no longer matters.
        if (rb?.jitter is null)
        {
            angular = Vector3.Zero;
            centre = Vector3.Zero;
            return Vector3.Zero;
        }

        centre = rb.jitter.Position;
        angular = beforeStep ? rb.preStepAngularVelocity : rb.jitter.AngularVelocity;
        return beforeStep ? rb.preStepVelocity : rb.jitter.Velocity;
    }

    /// <summary>
    /// Returns a reference into the arbiter's data so the contact is not copied; slot must be 0 to
    /// 3, as the default case takes the last one.
    /// </summary>
    private static ref ContactData.Contact ContactAt(ref ContactData data, int slot)
    {
        switch (slot)
        {
            case 0:
                return ref data.Contact0;
            case 1:
                return ref data.Contact1;
            case 2:
                return ref data.Contact2;
            default:
                return ref data.Contact3;
        }
    }
}
