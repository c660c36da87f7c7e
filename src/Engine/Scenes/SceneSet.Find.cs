/*
 * Searches the loaded scenes for objects by name, path, tag or type. The active scene is searched
 * before the persistent one, roots in their order; the recursive helpers test an object before its
 * children. Single lookups stop at the first match, while the plural ones gather into one list and
 * return an array, empty when nothing matches.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Scenes;

public sealed partial class SceneSet
{
    internal GameObject? FindGameObject(string nameOrPath, bool includeInactive)
    {
        // "/Player/Gun" is anchored with two parts; "/" and an empty string leave no parts and
        // find nothing.
        var anchored = nameOrPath.StartsWith('/');
        var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return null;
        }

        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                // "Gun" searches names at any depth, while "/Gun" takes the path route and matches
                // only a root.
                var found = parts.Length == 1 && !anchored
                    ? FindByName(root, parts[0], includeInactive)
                    : FindByPath(root, parts, anchored, includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private static GameObject? FindByName(GameObject go, string name, bool includeInactive)
    {
        // Nothing below an inactive object is active in the hierarchy, so the whole branch can be
        // skipped.
        if (!includeInactive && !go.activeInHierarchyField)
        {
            return null;
        }

        if (go.name == name)
        {
            return go;
        }

        foreach (var child in go.transformField.children)
        {
            var found = FindByName(child.gameObject, name, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FindByPath(GameObject go, string[] parts, bool anchored, bool includeInactive)
    {
        // A path matches from a root when anchored, otherwise from any object whose name is the first part.
        if (go.name == parts[0])
        {
            var t = go.transformField;
            // Each further part is looked up from the transform found so far; a missing part ends
            // the loop with null.
            for (var i = 1; i < parts.Length && t is not null; i++)
            {
                t = t.Find(parts[i]);
            }

            // Only the last object's state is tested. If it is inactive and not wanted, the search
            // goes on below and in later roots.
            if (t is not null && (includeInactive || t.gameObject.activeInHierarchyField))
            {
                return t.gameObject;
            }
        }

        // The caller passes roots, so stopping here limits an anchored path to them.
        if (anchored)
        {
            return null;
        }

        foreach (var child in go.transformField.children)
        {
            var found = FindByPath(child.gameObject, parts, anchored: false, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    internal GameObject[] FindGameObjectsWithTag(string tag)
    {
        var result = new List<GameObject>();
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                CollectTagged(root, tag, result);
            }
        }

        return [.. result];
    }

    /// <summary>
    /// Adds matches parent first and leaves out inactive branches; tag searches have no option to
    /// include them.
    /// </summary>
    private static void CollectTagged(GameObject go, string tag, List<GameObject> into)
    {
        if (!go.activeInHierarchyField)
        {
            return;
        }

        if (go.CompareTag(tag))
        {
            into.Add(go);
        }

        foreach (var child in go.transformField.children)
        {
            CollectTagged(child.gameObject, tag, into);
        }
    }

    internal T? FindObjectOfType<T>(bool includeInactive)
        where T : class
    {
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    internal T[] FindObjectsOfType<T>(bool includeInactive)
        where T : class
    {
        var result = new List<T>();
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                // Appends to the shared list, so results keep scene and root order.
                root.GetComponentsInChildren(includeInactive, result);
            }
        }

        return [.. result];
    }
}
