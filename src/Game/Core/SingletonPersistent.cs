using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core;

/// <summary>Gives a component one instance for the whole run: the first to wake stays, later ones are destroyed.</summary>
public abstract class SingletonPersistent<T> : MonoBehaviour
    where T : SingletonPersistent<T>
{
    /// <summary>The instance of this run, or null before one has woken.</summary>
    public static T? Instance
    {
        get => InstanceRegistry.Get<T>();
        private set => InstanceRegistry.Set(value);
    }

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = (T)this;
            DontDestroyOnLoad(gameObject);
            return;
        }

        Debug.LogError("[SingletonPersistent: " + gameObject.name + "]: There is already an instance of type in the scene");
        Destroy(gameObject);
    }
}
