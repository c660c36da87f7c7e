using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Core;

/// <summary>Calls methods by name on an object's behaviours (SendMessage, animation events).</summary>
internal static class Messaging
{
    public static bool Send(GameObject target, string methodName, object? value, bool requireReceiver)
    {
        var received = false;
        var list = target.components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour behaviour || behaviour.destroyed)
            {
                continue;
            }

            foreach (var method in behaviour.Info.MessageMethods(methodName))
            {
                var parameters = method.GetParameters();
                object?[]? args = null;
                if (parameters.Length == 1)
                {
                    if (value is not null && !parameters[0].ParameterType.IsInstanceOfType(value))
                    {
                        continue;
                    }

                    args = [value];
                }

                received = true;
                try
                {
                    method.Invoke(behaviour, args);
                }
                catch (System.Reflection.TargetInvocationException e)
                {
                    Debug.LogException(e.InnerException ?? e, $"{behaviour.GetPath()} ({behaviour.GetType().Name}.{methodName})");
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
