using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core.Timing;

/// <summary>Runs a callback after a delay of scaled game time, as a timed sequence on a host component.</summary>
public static class DelayCall
{
    public delegate void TaskHandler();

    /// <summary>
    /// A delay of exactly 0 runs <paramref name="callback"/> before returning. Otherwise it runs after
    /// <paramref name="delay"/> seconds of scaled time, unless the host is destroyed or its object deactivated first.
    /// There is no cancelling and no de-duplication: each call stands alone.
    /// </summary>
    public static void Run(MonoBehaviour host, float delay, TaskHandler callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (delay == 0f)
        {
            callback();
            return;
        }

        if (!host.IsAlive() || !host.gameObject.activeInHierarchy)
        {
            // The sequence would stop with its host at once anyway; say so rather than lose the call silently.
            Debug.LogWarning("DelayCall: host " + (host.IsAlive() ? host.GetPath() : "(destroyed)") + " cannot run a delayed call");
            return;
        }

        host.StartCoroutine(Wait(delay, callback));
    }

    private static IEnumerator Wait(float delay, TaskHandler callback)
    {
        yield return new WaitForSeconds(delay);
        callback();
    }
}
