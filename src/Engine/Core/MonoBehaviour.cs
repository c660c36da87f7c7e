using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Core;

/// <summary>
/// The base of game components: a behaviour that can run coroutines (timed sequences) and named delayed calls.
/// Coroutines stop when the object is deactivated or destroyed, not when the component is only disabled.
/// Delayed calls (Invoke) survive deactivation and stop when the component is destroyed.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    /// <summary>Runs <paramref name="routine"/> synchronously to its first yield and returns its handle.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (destroyed || !gameObject.activeInHierarchyField)
        {
            Debug.LogWarning($"Coroutine not started on {GetPath()}: the object is inactive");
            return Coroutine.Finished(this, routine);
        }

        return EngineRuntime.Current.Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null)
        {
            EngineRuntime.Current.Coroutines.Stop(coroutine);
        }
    }

    /// <summary>Stops the coroutine that was started from this enumerator.</summary>
    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine is not null)
        {
            EngineRuntime.Current.Coroutines.Stop(this, routine);
        }
    }

    public void StopAllCoroutines() => EngineRuntime.Current.Coroutines.StopAll(this);

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="time"/> seconds of scaled time.</summary>
    public void Invoke(string methodName, float time) => EngineRuntime.Current.Invokes.Add(this, methodName, null, time, -1f);

    /// <summary>Calls <paramref name="methodName"/> after <paramref name="time"/> seconds, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        EngineRuntime.Current.Invokes.Add(this, methodName, null, time, Math.Max(repeatRate, 0.0001f));

    /// <summary>Calls <paramref name="action"/> after <paramref name="time"/> seconds; cancelled with <see cref="CancelInvoke()"/>.</summary>
    public void Invoke(Action action, float time) => EngineRuntime.Current.Invokes.Add(this, null, action, time, -1f);

    public void CancelInvoke() => EngineRuntime.Current.Invokes.CancelAll(this);

    public void CancelInvoke(string methodName) => EngineRuntime.Current.Invokes.Cancel(this, methodName);

    public bool IsInvoking() => EngineRuntime.Current.Invokes.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => EngineRuntime.Current.Invokes.IsInvoking(this, methodName);

    public static void print(object? message) => Debug.Log(message);
}
