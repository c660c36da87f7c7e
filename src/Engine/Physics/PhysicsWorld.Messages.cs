/*
 * Delivers trigger and collision callbacks to the behaviours on a collider's object and on its
 * rigid body's object. SendToSide picks the objects and SendToObject calls the matching method on
 * each behaviour that is ready for it. Listens asks beforehand whether a callback is overridden at
 * all, so that callers can skip preparing data for it.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Whether any behaviour on the collider's object or its rigid body's object overrides the callback.</summary>
    private static bool Listens(Collider c, Callbacks kind)
    {
        // Also reached with null, since a recycled contact pair has its colliders cleared.
        if (c is null || c.destroyed)
        {
            return false;
        }

        var go = c.gameObject;
        if (ObjectListens(go, kind))
        {
            return true;
        }

        var rbObject = c.body?.gameObject;
        // When the body sits on the collider's own object, that object has just been searched.
        return rbObject is not null && rbObject != go && ObjectListens(rbObject, kind);
    }

    private static bool ObjectListens(GameObject go, Callbacks kind)
    {
        var list = go.components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Behaviour b && b.Info.Has(kind))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sends a trigger (with <paramref name="other"/>) or collision message to the collider's object and its rigid body's object.</summary>
    private static void SendToSide(Callbacks kind, Collider receiver, Collider? other, Collision? collision)
    {
        if (receiver is null)
        {
            return;
        }

        var go = receiver.gameObject;
        // Read before the first send, because a handler there may detach the collider and clear
        // its body.
        var rbObject = receiver.body?.gameObject;
        SendToObject(kind, go, other, collision);
        // Without this test, a collider on the same object as its body would deliver each message
        // twice.
        if (rbObject is not null && rbObject != go)
        {
            SendToObject(kind, rbObject, other, collision);
        }
    }

    private static void SendToObject(Callbacks kind, GameObject go, Collider? other, Collision? collision)
    {
        if (go.destroyed || !go.activeInHierarchy)
        {
            return;
        }

        var list = go.components;
        // Indexed with Count read on each turn, so a handler may change the component list without
        // breaking an enumerator.
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour b || b.destroyed || !b.awoken || !b.Info.Has(kind))
            {
                continue;
            }

            try
            {
                // Trigger kinds use other and collision kinds use collision; the caller passes
                // null for the one that does not apply. A kind without a case calls nothing.
                switch (kind)
                {
                    case Callbacks.OnTriggerEnter:
                        b.OnTriggerEnter(other!);
                        break;
                    case Callbacks.OnTriggerStay:
                        b.OnTriggerStay(other!);
                        break;
                    case Callbacks.OnTriggerExit:
                        b.OnTriggerExit(other!);
                        break;
                    case Callbacks.OnCollisionEnter:
                        b.OnCollisionEnter(collision!);
                        break;
                    case Callbacks.OnCollisionStay:
                        b.OnCollisionStay(collision!);
                        break;
                    case Callbacks.OnCollisionExit:
                        b.OnCollisionExit(collision!);
                        break;
                }
            }
            catch (Exception e)
            {
                // Caught per behaviour, so one failing handler does not keep the message from
                // those after it.
                Debug.LogException(e, $"{b.GetPath()} ({b.GetType().Name}.{kind})");
            }
        }
    }
}
