/*
 * Examines a component type by reflection once and caches the result, so later lookups skip that
 * cost. Get is the way in, as the constructor is private; it records the overridden callbacks, the
 * required types and the fields that FieldCopier would copy. Message methods are searched for
 * later, on the first request for each name, and cached per type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace MonsterArcade.Engine.Core;

/// <summary>Per-type facts found once by reflection: overridden callbacks, required components, copied fields.</summary>
internal sealed class ComponentTypeInfo
{
    private const BindingFlags InstanceAll = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();
    private readonly ConcurrentDictionary<string, MessageTarget[]> messageMethods = new(StringComparer.Ordinal);

    private ComponentTypeInfo(Type type)
    {
        Type = type;
        if (typeof(Behaviour).IsAssignableFrom(type))
        {
            foreach (Callbacks flag in Enum.GetValues<Callbacks>())
            {
                // The flag's name doubles as the method name to look for.
                if (flag != Callbacks.None && Overrides(type, flag.ToString()))
                {
                    Overridden |= flag;
                }
            }
        }

        var required = new List<Type>();
        foreach (var attribute in type.GetCustomAttributes<RequireComponentAttribute>(true))
        {
            // Types are gathered as declared, and one named by several attributes appears more
            // than once.
            required.AddRange(attribute.Types);
        }

        RequiredComponents = [.. required];
        CopiedFields = FieldCopier.FieldsToCopy(type);
    }

    public Type Type { get; }

    public Callbacks Overridden { get; }

    public Type[] RequiredComponents { get; }

    /// <summary>Public and [SerializeField] instance fields declared below the engine's base classes.</summary>
    public FieldInfo[] CopiedFields { get; }

    /// <summary>
    /// Threads racing on a new type may each build an entry, but one is kept and returned to all.
    /// </summary>
    public static ComponentTypeInfo Get(Type type) => Cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    /// <summary>
    /// Given several flags combined, this is true if at least one is overridden.
    /// </summary>
    public bool Has(Callbacks flag) => (Overridden & flag) != 0;

    /// <summary>Instance methods named <paramref name="name"/> taking no parameter or one, ready to call.</summary>
    public MessageTarget[] MessageMethods(string name) => messageMethods.GetOrAdd(name, n =>
    {
        var found = new List<MessageTarget>();
        // Walks up level by level because private methods of a base type are not listed on the
        // derived type. Methods of the most derived type come first.
        for (var t = Type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(InstanceAll | BindingFlags.DeclaredOnly))
            {
                var parameters = m.GetParameters();
                // Only the first declaration of a virtual method passes. If a type overrides
                // Update, the entry is Behaviour's Update, and invoking it still runs the
                // override, once rather than once per level.
                if (m.Name == n && parameters.Length <= 1 && !m.IsAbstract && m.GetBaseDefinition() == m)
                {
                    found.Add(new MessageTarget(m.Name, MethodInvoker.Create(m), parameters.Length == 1 ? parameters[0].ParameterType : null));
                }
            }
        }

        return [.. found];
    });

    private static bool Overrides(Type type, string methodName)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(InstanceAll | BindingFlags.DeclaredOnly))
            {
                // The base definition must belong to Behaviour, so a method that merely has the
                // same name, or hides the callback with new, does not count.
                if (m.Name == methodName && m.GetBaseDefinition().DeclaringType == typeof(Behaviour))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
