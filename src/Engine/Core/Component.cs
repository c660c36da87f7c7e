/*
 * Gives attached parts access to their game object by forwarding names, tags, lookups and messages
 * to it. Attach must set the owner first; until then anything that goes through gameObject throws.
 * The component keeps no copy of the forwarded state, so changes on the game object show up here
 * at once.
 */
namespace MonsterArcade.Engine.Core;

/// <summary>A part of a <see cref="GameObject"/>. Created only through <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} was created outside AddComponent");

    /// <summary>
    /// Read from the game object each time, so a transform that is swapped for another type is
    /// picked up.
    /// </summary>
    public Transform transform => gameObject.transformField;

    public override string name
    {
        // Falls back to the type name before attachment, so ToString works on an unattached
        // component. The setter has no such fallback and throws.
        get => owner?.name ?? GetType().Name;
        set => gameObject.name = value;
    }

    public string tag
    {
        get => gameObject.tag;
        // Retags the whole game object, and so every component on it.
        set => gameObject.tag = value;
    }

    /// <summary>
    /// Only stores the back reference; it does not add this component to the object's own list.
    /// </summary>
    internal void Attach(GameObject go) => owner = go;

    public bool CompareTag(string otherTag) => gameObject.CompareTag(otherTag);

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    public Component? GetComponent(Type type) => gameObject.GetComponent(type);

    public bool TryGetComponent<T>(out T component)
        where T : class => gameObject.TryGetComponent(out component);

    public T[] GetComponents<T>()
        where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponentsInParent<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentsInParent<T>(includeInactive);

    public void SendMessage(string methodName, object? value = null, bool requireReceiver = false) =>
        gameObject.SendMessage(methodName, value, requireReceiver);

    /// <summary>The object's path from its root, e.g. "Canvas/Popup/Button".</summary>
    public string GetPath() => transform.PathFromRoot();
}
