using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core;

/// <summary>Gives a scene component a static instance that belongs to its scene and is looked up again once it is gone.</summary>
public abstract class Singleton<T> : MonoBehaviour
    where T : Singleton<T>
{
    /// <summary>The held instance; found among the active components of the loaded scenes, or created, when none is held.</summary>
    public static T Instance
    {
        get
        {
            var held = InstanceRegistry.Get<T>();
            if (held is not null)
            {
                return held;
            }

            var found = FindObjectsOfType<T>();
            if (found.Length > 0)
            {
                held = found[0];
                if (found.Length > 1)
                {
                    Debug.LogError("[Singleton: T]: There is more than one " + typeof(T).Name + " in the scene.");
                }
            }
            else
            {
                held = new GameObject(typeof(T).Name).AddComponent<T>();
            }

            InstanceRegistry.Set(held);
            return held;
        }
    }
}
