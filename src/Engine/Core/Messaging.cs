/*
 * Walks one object's component list, asks each live behaviour's type info for the methods matching
 * a name, and invokes them synchronously. Exceptions are logged per receiver, so one failing
 * method does not keep the message from the rest.
 */
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Core;

/// <summary>Calls methods by name on an object's behaviours (SendMessage, animation events).</summary>
internal static class Messaging
{
    public static bool Send(GameObject target, string methodName, object? value, bool requireReceiver)
    {
        var received = false;
        var list = target.components;
        // Indexing with a live Count lets a receiver add components during the call; a foreach
        // over the list would throw then.
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour behaviour || behaviour.destroyed)
            {
                continue;
            }

            foreach (var receiver in behaviour.Info.MessageMethods(methodName))
            {
                // A mismatched argument skips the method: a boxed int 3 does not reach a float
                // parameter. Null passes this test, and parameterless methods run whatever the
                // value.
                if (receiver.ParameterType is { } parameterType && value is not null && !parameterType.IsInstanceOfType(value))
                {
                    continue;
                }

                // Set before the call, so a receiver that throws still counts as received.
                received = true;
                try
                {
                    // The invoker calls without an argument array, so animation events allocate nothing.
                    if (receiver.ParameterType is null)
                    {
                        receiver.Invoker.Invoke(behaviour);
                    }
                    else
                    {
                        receiver.Invoker.Invoke(behaviour, value);
                    }
                }
                catch (Exception e)
                {
                    var cause = e is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : e;
                    Debug.LogException(cause, $"{behaviour.GetPath()} ({behaviour.GetType().Name}.{methodName})");
                }
            }
        }

        if (!received && requireReceiver)
        {
            Debug.LogError($"SendMessage {methodName} has no receiver on {target.transform.GetPath()}");
        }

        return received;
    }
}
