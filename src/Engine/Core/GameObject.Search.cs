using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Core;

public sealed partial class GameObject
{
    /// <summary>The first component in this object or its children (depth first), skipping inactive ones unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => FindInChildren<T>(this, includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        GetComponentsInChildren(includeInactive, result);
        return [.. result];
    }

    /// <summary>Appends matches in this object and its children, depth first, to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results)
        where T : class
    {
        if (!includeInactive && !activeInHierarchyField)
        {
            return;
        }

        GetComponents(results);
        var children = transformField.children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].gameObject.GetComponentsInChildren(includeInactive, results);
        }
    }

    /// <summary>The first component in this object or its parents.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var t = transformField; t is not null; t = t.parentField)
        {
            if (!includeInactive && !t.gameObject.activeInHierarchyField)
            {
                continue;
            }

            var match = t.gameObject.GetComponent<T>();
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        for (var t = transformField; t is not null; t = t.parentField)
        {
            if (includeInactive || t.gameObject.activeInHierarchyField)
            {
                t.gameObject.GetComponents(result);
            }
        }

        return [.. result];
    }

    private static T? FindInChildren<T>(GameObject go, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !go.activeInHierarchyField)
        {
            return null;
        }

        var own = go.GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        var children = go.transformField.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindInChildren<T>(children[i].gameObject, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Finds an active object by name, or by a path of names separated by '/' ("Canvas/Popup/Button");
    /// a leading '/' anchors the path at a root. Returns null when nothing matches.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => EngineRuntime.Current.Scenes.FindGameObject(nameOrPath, includeInactive: false);

    /// <summary>The first active object with the tag, or null.</summary>
    public static GameObject? FindWithTag(string tag) => FindGameObjectWithTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag)
    {
        var all = EngineRuntime.Current.Scenes.FindGameObjectsWithTag(tag);
        return all.Length > 0 ? all[0] : null;
    }

    public static GameObject[] FindGameObjectsWithTag(string tag) => EngineRuntime.Current.Scenes.FindGameObjectsWithTag(tag);

    /// <summary>Calls the method named <paramref name="methodName"/> on every behaviour of this object that has one.</summary>
    public void SendMessage(string methodName, object? value = null, bool requireReceiver = false) =>
        Messaging.Send(this, methodName, value, requireReceiver);

    /// <summary>Like <see cref="SendMessage"/>, on this object and all its children.</summary>
    public void BroadcastMessage(string methodName, object? value = null, bool requireReceiver = false)
    {
        SendMessage(methodName, value, requireReceiver);
        var children = transformField.children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].gameObject.BroadcastMessage(methodName, value, false);
        }
    }
}
