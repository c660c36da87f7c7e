/*
 * Takes objects out of play and sends application-wide events. QueueDestroy files a target in
 * pendingDestroy, or in timedDestroy when there is a delay; ProcessDestroys moves the due entries
 * over and hands each target to DestroyNow, which picks the routine by type. Destroying a
 * behaviour runs Disable and then FinishBehaviour, so OnDisable comes before OnDestroy. The
 * destroyed flags set here are what the waking, starting and broadcasting code checks before it
 * calls into a behaviour.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Runtime;

internal sealed partial class Lifecycle
{
    public void QueueDestroy(EngineObject target, float delaySeconds)
    {
        if (delaySeconds > 0f)
        {
            // The due time is on the scaled clock: a delay of 2.5 asked at 10.0 falls due at 12.5,
            // and waits while timeScale is 0.
            timedDestroy.Add((target, runtime.Time.timeAsDouble + delaySeconds));
            return;
        }

        // The flag keeps a target from entering the list twice, also when a timed entry falls due
        // after an immediate request.
        if (!target.destroyQueued)
        {
            target.destroyQueued = true;
            pendingDestroy.Add(target);
        }
    }

    /// <summary>Destroys what was queued this frame and what a delayed Destroy has reached.</summary>
    public void ProcessDestroys()
    {
        if (timedDestroy.Count > 0)
        {
            var now = runtime.Time.timeAsDouble;
            // Walking backwards lets RemoveAt shift only entries already visited.
            for (var i = timedDestroy.Count - 1; i >= 0; i--)
            {
                if (timedDestroy[i].At <= now)
                {
                    QueueDestroy(timedDestroy[i].Target, 0f);
                    timedDestroy.RemoveAt(i);
                }
            }
        }

        // OnDestroy may destroy more objects; they go in this same pass.
        for (var i = 0; i < pendingDestroy.Count; i++)
        {
            DestroyNow(pendingDestroy[i]);
        }

        // Cleared only after the loop, which reads the live Count to reach targets added by
        // callbacks.
        pendingDestroy.Clear();
    }

    /// <summary>
    /// Runs the callbacks before returning; SceneSet.LoadNow uses it to empty a scene. Repeating it
    /// on a destroyed GameObject or Component does nothing.
    /// </summary>
    public void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                Debug.LogError($"A Transform cannot be destroyed on its own; destroy {t.PathFromRoot()} instead");
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private void DestroyGameObject(GameObject go)
    {
        if (go.destroyed)
        {
            return;
        }

        // Children first go inactive with their parent, then every behaviour hears OnDestroy.
        var all = new List<GameObject>();
        // The flat list is taken before any callback runs, so callbacks can change the hierarchy
        // without disturbing the two passes.
        CollectSubtree(go, all);
        foreach (var obj in all)
        {
            foreach (var c in obj.components.ToArray())
            {
                if (c is Behaviour b)
                {
                    Disable(b);
                }
            }
        }

        // For parent P and child C the order is P.OnDisable, C.OnDisable, P.OnDestroy,
        // C.OnDestroy.
        foreach (var obj in all)
        {
            foreach (var c in obj.components.ToArray())
            {
                // A callback earlier in the pass may have destroyed this behaviour already; its
                // OnDestroy must not run again.
                if (c is Behaviour b && !b.destroyed)
                {
                    FinishBehaviour(b);
                }

                c.destroyed = true;
            }

            obj.destroyed = true;
            obj.activeInHierarchyField = false;
        }

        // Only the top object is unlinked; its descendants stay attached to it.
        var parent = go.transformField.parentField;
        if (parent is null)
        {
            go.sceneField.RemoveRoot(go);
        }
        else
        {
            parent.children.Remove(go.transformField);
            go.transformField.parentField = null;
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c.destroyed)
        {
            return;
        }

        if (c is Behaviour b)
        {
            Disable(b);
            FinishBehaviour(b);
        }

        c.destroyed = true;
        c.gameObject.components.Remove(c);
    }

    private void FinishBehaviour(Behaviour b)
    {
        if (b is MonoBehaviour mb)
        {
            runtime.Coroutines.StopAll(mb);
            runtime.Invokes.CancelAll(mb);
        }

        // A behaviour that never woke gets no OnDestroy.
        if (b.awoken && b.Info.Has(Callbacks.OnDestroy))
        {
            Call(b, Callbacks.OnDestroy);
        }

        b.destroyed = true;
    }

    private static void CollectSubtree(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.transformField.children)
        {
            CollectSubtree(child.gameObject, into);
        }
    }

    /// <summary>Sends focus, pause or quit to every awake behaviour in the loaded scenes.</summary>
    public void Broadcast(Callbacks kind, bool value)
    {
        // Targets are gathered first because handlers may change the hierarchy being walked.
        var targets = new List<Behaviour>();
        foreach (var scene in runtime.Scenes.LoadedScenes())
        {
            foreach (var root in scene.RootsSnapshot())
            {
                foreach (var b in root.GetComponentsInChildren<Behaviour>(includeInactive: true))
                {
                    if (b.awoken && b.Info.Has(kind))
                    {
                        targets.Add(b);
                    }
                }
            }
        }

        foreach (var b in targets)
        {
            if (b.destroyed)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case Callbacks.OnApplicationFocus: b.OnApplicationFocus(value); break;
                    case Callbacks.OnApplicationPause: b.OnApplicationPause(value); break;
                    case Callbacks.OnApplicationQuit: b.OnApplicationQuit(); break;
                }
            }
            catch (Exception e)
            {
                ReportException(b, kind.ToString(), e);
            }
        }
    }
}
