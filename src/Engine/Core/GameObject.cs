using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Engine.Core;

/// <summary>
/// A scene object: a name, tag, layer, an active flag, a <see cref="Transform"/> and components.
/// A new object is active and belongs to the active scene (or to the scene being built).
/// </summary>
public sealed partial class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    internal Transform transformField;
    internal bool activeSelfField = true;
    internal bool activeInHierarchyField;
    internal Scene sceneField;
    private string nameField;
    private int layerField;

    public GameObject()
        : this("GameObject")
    {
    }

    public GameObject(string name)
    {
        nameField = name ?? "GameObject";
        var runtime = EngineRuntime.Current;
        transformField = new Transform();
        transformField.Attach(this);
        components.Add(transformField);
        sceneField = runtime.Scenes.SceneForNewObjects;
        sceneField.AddRoot(this);
        activeInHierarchyField = true;
    }

    public GameObject(string name, params Type[] componentTypes)
        : this(name)
    {
        foreach (var type in componentTypes)
        {
            AddComponent(type);
        }
    }

    public override string name
    {
        get => nameField;
        set => nameField = value ?? "";
    }

    /// <summary>The object's tag; "Untagged" by default.</summary>
    public string tag { get; set; } = "Untagged";

    /// <summary>The physics and rendering layer, 0-31.</summary>
    public int layer
    {
        get => layerField;
        set => layerField = Math.Clamp(value, 0, 31);
    }

    public Transform transform => transformField;

    public bool activeSelf => activeSelfField;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool activeInHierarchy => activeInHierarchyField;

    public Scene scene => sceneField;

    public bool CompareTag(string otherTag) => string.Equals(tag, otherTag, StringComparison.Ordinal);

    /// <summary>
    /// Activates or deactivates the object. Components of objects that become active wake (Awake, OnEnable)
    /// inside this call; objects that become inactive get OnDisable and their coroutines stop.
    /// </summary>
    public void SetActive(bool value)
    {
        if (destroyed || activeSelfField == value)
        {
            return;
        }

        activeSelfField = value;
        EngineRuntime.Current.Lifecycle.RefreshActivation(this);
    }

    /// <summary>Adds a component of type <typeparamref name="T"/>; it wakes at once when the object is active.</summary>
    public T AddComponent<T>()
        where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        }

        if (typeof(Transform).IsAssignableFrom(type))
        {
            return transformField.GetType() == type ? transformField : ReplaceTransform(type);
        }

        foreach (var required in ComponentTypeInfo.Get(type).RequiredComponents)
        {
            if (GetComponent(required) is null)
            {
                AddComponent(required);
            }
        }

        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.Attach(this);
        components.Add(component);
        EngineRuntime.Current.Lifecycle.OnComponentAdded(component);
        return component;
    }

    private Transform ReplaceTransform(Type type)
    {
        var old = transformField;
        var replacement = (Transform)Activator.CreateInstance(type, nonPublic: true)!;
        replacement.Attach(this);
        replacement.TakeOver(old);
        transformField = replacement;
        components[0] = replacement;
        old.destroyed = true;
        return replacement;
    }

    public T? GetComponent<T>()
        where T : class
    {
        var list = components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is T match && !list[i].destroyed)
            {
                return match;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in components)
        {
            if (type.IsInstanceOfType(component) && !component.destroyed)
            {
                return component;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>()
        where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return [.. result];
    }

    /// <summary>Appends this object's components of type <typeparamref name="T"/> to <paramref name="results"/> without clearing it.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.destroyed)
            {
                results.Add(match);
            }
        }
    }

    public override string ToString() => name;
}
