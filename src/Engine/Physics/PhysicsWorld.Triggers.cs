/*
 * Finds which colliders overlap each trigger after a step and turns the changes into enter, stay
 * and exit messages. UpdateTriggers stamps each pair it sees with the step's number and moves
 * unstamped pairs to triggerLeft; DispatchTriggerEvents must follow, as it sends the messages and
 * returns ended pairs to the pool. DropTriggerPairs ends pairs early when a collider leaves, but
 * only queues their exits.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// Triggers never make Jitter contacts (the broad-phase filter drops them). After each step every trigger
/// is tested geometrically against what its box touches, so kinematic movers, static triggers and
/// sleeping bodies are all seen, whatever Jitter's own pair rules say.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Holds the same pairs as triggerActive, here by key and there for walking in order; the two
    /// must change together.
    /// </summary>
    private readonly Dictionary<ulong, TriggerPair> triggerPairs = new(64);
    private readonly List<TriggerPair> triggerActive = new(64);
    private readonly List<TriggerPair> triggerLeft = new(16);
    private readonly List<TriggerPair> triggerDispatch = new(64);
    private readonly List<IDynamicTreeProxy> triggerCandidates = new(32);
    private readonly Stack<TriggerPair> triggerPool = new();
    private int triggerStamp;

    private sealed class TriggerPair
    {
        public Collider Trigger = null!;
        public Collider Other = null!;
        public ulong Key;
        /// <summary>
        /// The last step in which the pair overlapped, while EnterStamp keeps the first.
        /// </summary>
        public int Stamp;
        public int EnterStamp;
    }

    private void UpdateTriggers()
    {
        var stamp = ++triggerStamp;
        for (var i = 0; i < triggers.Count; i++)
        {
            var trigger = triggers[i];
            // A collider can have several shapes. Each one's box gathers candidates, which
            // TestTriggerPair then checks exactly.
            for (var s = 0; s < trigger.shapes.Count; s++)
            {
                var shape = trigger.shapes[s];
                triggerCandidates.Clear();
                var box = shape.WorldBoundingBox;
                World.DynamicTree.Query(triggerCandidates, box);
                for (var k = 0; k < triggerCandidates.Count; k++)
                {
                    if (triggerCandidates[k] is IColliderShape candidate && candidate is RigidBodyShape otherShape)
                    {
                        TestTriggerPair(trigger, shape, candidate.Owner, otherShape, stamp);
                    }
                }
            }
        }

        // Walked backwards so that RemoveAt does not skip an entry. A pair without this step's
        // stamp no longer overlaps or no longer passes the filters.
        for (var i = triggerActive.Count - 1; i >= 0; i--)
        {
            var pair = triggerActive[i];
            if (pair.Stamp != stamp)
            {
                triggerActive.RemoveAt(i);
                triggerPairs.Remove(pair.Key);
                triggerLeft.Add(pair);
            }
        }
    }

    private void TestTriggerPair(Collider trigger, RigidBodyShape shape, Collider other, RigidBodyShape otherShape, int stamp)
    {
        // The null test matters: two colliders without a rigid body would otherwise compare equal
        // and be dropped as parts of one body.
        if (other == trigger || other.world != this || (trigger.body is not null && trigger.body == other.body))
        {
            return;
        }

        // As in the engine this API comes from: a pair of colliders with no moving body between them reports nothing.
        if (!trigger.IsMover && !other.IsMover)
        {
            return;
        }

        // PairKey sorts the ids, so 7 with 12 and 12 with 7 share a key, and two overlapping
        // triggers form one pair.
        var key = PairKey(trigger, other);
        triggerPairs.TryGetValue(key, out var pair);
        // Already confirmed this step through another shape or from the other trigger's side.
        if (pair is not null && pair.Stamp == stamp)
        {
            return;
        }

        // Returning leaves an existing pair unstamped, so changing layers or ignoring the pair
        // during an overlap ends it with an exit.
        if (!LayersCollide(trigger.gameObject.layer, other.gameObject.layer) || IsIgnored(trigger, other))
        {
            return;
        }

        var a = shape.RigidBody;
        var b = otherShape.RigidBody;
        if (a is null || b is null)
        {
            return;
        }

        var orientationA = a.Orientation;
        var orientationB = b.Orientation;
        var positionA = a.Position;
        var positionB = b.Position;
        if (!NarrowPhase.Overlap(shape, otherShape, orientationA, orientationB, positionA, positionB))
        {
            return;
        }

        if (pair is null)
        {
            // Reused pairs carry old values, so each field is set again, with Stamp following
            // below.
            pair = triggerPool.Count > 0 ? triggerPool.Pop() : new TriggerPair();
            pair.Trigger = trigger;
            pair.Other = other;
            pair.Key = key;
            pair.EnterStamp = stamp;
            triggerPairs[key] = pair;
            triggerActive.Add(pair);
        }

        pair.Stamp = stamp;
    }

    /// <summary>A collider leaving the world ends its trigger overlaps; the other side still hears the exit.</summary>
    private void DropTriggerPairs(Collider c)
    {
        for (var i = triggerActive.Count - 1; i >= 0; i--)
        {
            var pair = triggerActive[i];
            if (pair.Trigger == c || pair.Other == c)
            {
                triggerActive.RemoveAt(i);
                // Removing the key makes a collider that comes back start a new pair, with its own
                // enter.
                triggerPairs.Remove(pair.Key);
                triggerLeft.Add(pair);
            }
        }
    }

    private void DispatchTriggerEvents()
    {
        // Exits first: a collider switched off and on again before this step leaves its old pair here.
        for (var i = 0; i < triggerLeft.Count; i++)
        {
            // Count is read on each pass, so pairs dropped by these callbacks join the end of the
            // list and get their exits in this same loop.
            var pair = triggerLeft[i];
            SendToSide(Callbacks.OnTriggerExit, pair.Trigger, pair.Other, null);
            SendToSide(Callbacks.OnTriggerExit, pair.Other, pair.Trigger, null);
        }

        for (var i = 0; i < triggerLeft.Count; i++)
        {
            var pair = triggerLeft[i];
            // Pairs are released only after all exits are sent, and cleared so that the pool does
            // not keep colliders alive.
            pair.Trigger = null!;
            pair.Other = null!;
            triggerPool.Push(pair);
        }

        triggerLeft.Clear();

        // Callbacks may switch colliders off, which edits the live lists: walk a copy.
        var stamp = triggerStamp;
        triggerDispatch.Clear();
        triggerDispatch.AddRange(triggerActive);
        for (var i = 0; i < triggerDispatch.Count; i++)
        {
            var pair = triggerDispatch[i];
            // A callback earlier in this loop may have dropped the pair. Its key is then gone, and
            // its exit waits in triggerLeft for the next dispatch.
            if (pair.Trigger is null || pair.Stamp != stamp || !triggerPairs.ContainsKey(pair.Key))
            {
                continue;
            }

            // A pair first seen in step 8 sends enter in step 8 and stay in step 9.
            var kind = pair.EnterStamp == stamp ? Callbacks.OnTriggerEnter : Callbacks.OnTriggerStay;
            // Stay would repeat every step, so it is skipped when neither side listens.
            if (kind == Callbacks.OnTriggerStay && !Listens(pair.Trigger, kind) && !Listens(pair.Other, kind))
            {
                continue;
            }

            SendToSide(kind, pair.Trigger, pair.Other, null);
            SendToSide(kind, pair.Other, pair.Trigger, null);
        }

        triggerDispatch.Clear();
    }
}
