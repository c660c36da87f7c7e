/*
 * Builds new object hierarchies from a prefab or from a live object while waking is suspended. A
 * live clone takes two passes: CloneHierarchy first creates every object and component and records
 * source-to-copy pairs, then FieldCopier fills in the fields using that map. Place finally sets
 * parent and pose, and waking resumes in a finally block, so an exception cannot leave it
 * suspended.
 */
using System.Numerics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Core;

/// <summary>Instantiation of prefabs and deep clones of live hierarchies; the copy wakes once it is complete.</summary>
internal static class Cloner
{
    public static GameObject InstantiatePrefab(Prefab prefab, Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays)
    {
        var lifecycle = EngineRuntime.Current.Lifecycle;
        lifecycle.SuspendWake();
        try
        {
            var root = new GameObject(prefab.name + "(Clone)");
            prefab.Build(root);
            Place(root.transform, parent, position, rotation, worldPositionStays);
            return root;
        }
        finally
        {
            lifecycle.ResumeWake();
        }
    }

    /// <summary>
    /// Cloning a component clones its whole game object with children, and the matching component
    /// of the copy is returned. Other kinds of object are rejected before waking is suspended.
    /// </summary>
    public static T Clone<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays)
        where T : EngineObject
    {
        var source = original switch
        {
            GameObject go => go,
            Component c => c.gameObject,
            _ => throw new ArgumentException($"Cannot clone {original.GetType().Name}", nameof(original)),
        };

        var lifecycle = EngineRuntime.Current.Lifecycle;
        lifecycle.SuspendWake();
        try
        {
            // Keys are compared by identity, so each source object leads to its own copy.
            var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
            var pairs = new List<(Component Source, Component Copy)>();
            var copyRoot = CloneHierarchy(source, null, map, pairs);
            copyRoot.name = source.name + "(Clone)";
            // Runs only after the whole hierarchy exists, because a field may refer to an object
            // that comes later in the walk.
            foreach (var (from, to) in pairs)
            {
                FieldCopier.Copy(from, to, ComponentTypeInfo.Get(from.GetType()).CopiedFields, map);
                if (from is Behaviour fb && to is Behaviour tb)
                {
                    // The field is set directly because the enabled property would notify the
                    // lifecycle, and the field copy stops before Behaviour's own fields.
                    tb.enabledField = fb.enabledField;
                }
            }

            if (position is null && parent is null && !worldPositionStays)
            {
                // A plain copy lands where the original is in the world.
                copyRoot.transform.SetPositionAndRotation(source.transform.position, source.transform.rotation);
            }

            Place(copyRoot.transform, parent, position, rotation, worldPositionStays);
            return original is GameObject ? (T)(EngineObject)copyRoot : (T)map[original];
        }
        finally
        {
            lifecycle.ResumeWake();
        }
    }

    /// <summary>
    /// Copies depth first, parent before children. The root is created without a parent and
    /// attached later in Place, so a target parent inside the source does not make the walk meet
    /// its own copy.
    /// </summary>
    private static GameObject CloneHierarchy(GameObject source, Transform? parent, Dictionary<EngineObject, EngineObject> map, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.name)
        {
            tag = source.tag,
            layer = source.layer,
        };

        // Waking is suspended, so an active copy still wakes only once it is complete.
        copy.SetActive(source.activeSelfField);
        map[source] = copy;
        // A specialised transform type has to be in place before the next steps, which read
        // copy.transform for the pose and the map.
        if (source.transform.GetType() != typeof(Transform))
        {
            copy.AddComponent(source.transform.GetType());
        }

        copy.transform.CopyLocalPose(source.transform);
        map[source.transform] = copy.transform;
        pairs.Add((source.transform, copy.transform));
        if (parent is not null)
        {
            copy.transform.SetParent(parent, false);
        }

        foreach (var component in source.components)
        {
            // The transform was paired above; adding it here would handle it twice.
            if (component is Transform || component.destroyed)
            {
                continue;
            }

            var c = copy.AddComponent(component.GetType());
            map[component] = c;
            pairs.Add((component, c));
        }

        foreach (var child in source.transform.children)
        {
            CloneHierarchy(child.gameObject, copy.transform, map, pairs);
        }

        return copy;
    }

    /// <summary>
    /// The parent is set first so that a given position and rotation, applied afterwards, decide
    /// the final pose. Both callers run this while waking is still suspended.
    /// </summary>
    private static void Place(Transform t, Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays)
    {
        if (parent is not null)
        {
            t.SetParent(parent, worldPositionStays);
        }

        if (position is { } p)
        {
            t.position = p;
        }

        if (rotation is { } r)
        {
            t.rotation = r;
        }

        EngineRuntime.Current.Lifecycle.RefreshActivation(t.gameObject);
    }
}
