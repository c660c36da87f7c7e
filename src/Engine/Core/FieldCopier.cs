/*
 * Chooses which fields of a component are data and copies their values into a clone.
 * ComponentTypeInfo calls FieldsToCopy once per type and keeps the list; Cloner later passes that
 * list to Copy with a map from source objects to their copies. CopyValue then decides for each
 * value whether to remap, duplicate or share it, calling itself for elements and nested fields.
 * The map must be complete before Copy runs, because an object missing from it is treated as lying
 * outside the clone.
 */
using System.Collections;
using System.Reflection;

namespace MonsterArcade.Engine.Core;

/// <summary>
/// Copies a component's data into its clone: public and [SerializeField] fields, and auto-properties with a
/// public getter and setter. References to objects
/// inside the cloned hierarchy point at their copies; references outside it are kept. Lists, arrays and
/// [Serializable] classes are copied; other classes (meshes, materials, clips) are shared; delegates are not copied.
/// </summary>
internal static class FieldCopier
{
    private const BindingFlags DeclaredInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    /// <summary>
    /// Limits nesting so that objects referring to each other in a circle cannot recurse forever;
    /// beyond it the value is shared with the source.
    /// </summary>
    private const int MaxDepth = 16;

    public static FieldInfo[] FieldsToCopy(Type type)
    {
        var fields = new List<FieldInfo>();
        // Each level is read separately so that private serialized fields of base types are found.
        // Stopping at the engine's bases keeps identity and lifecycle state, such as the owner or
        // the awoken flag, out of the clone.
        for (var t = type; t is not null && !IsEngineBase(t); t = t.BaseType)
        {
            foreach (var f in t.GetFields(DeclaredInstance))
            {
                if (Copyable(f))
                {
                    fields.Add(f);
                }
            }
        }

        return [.. fields];
    }

    private static bool IsEngineBase(Type t) =>
        t == typeof(object) || t == typeof(EngineObject) || t == typeof(Component) || t == typeof(Behaviour) ||
        t == typeof(MonoBehaviour) || t == typeof(Transform);

    private static bool Copyable(FieldInfo f)
    {
        // These exclusions win over public or serialized: a public readonly field is still
        // skipped.
        if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute), false) || typeof(Delegate).IsAssignableFrom(f.FieldType))
        {
            return false;
        }

        return f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute), false) || IsPublicAutoPropertyField(f);
    }

    // Settings kept in auto-properties with a public setter (image sprite, colour) are data too.
    private static bool IsPublicAutoPropertyField(FieldInfo f)
    {
        const string Suffix = ">k__BackingField";
        if (!f.Name.StartsWith('<') || !f.Name.EndsWith(Suffix, StringComparison.Ordinal))
        {
            return false;
        }

        // The compiler stores a property Volume in a field named "<Volume>k__BackingField";
        // cutting the first character and the suffix leaves "Volume".
        var propertyName = f.Name[1..^Suffix.Length];
        var property = f.DeclaringType?.GetProperty(propertyName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        return property?.SetMethod is { IsPublic: true } && property.GetMethod is { IsPublic: true };
    }

    /// <summary>
    /// Source and target must both have the listed fields; Cloner ensures this by creating the
    /// target with the source's type.
    /// </summary>
    public static void Copy(object source, object target, FieldInfo[] fields, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in fields)
        {
            f.SetValue(target, CopyValue(f.GetValue(source), map, 0));
        }
    }

    private static object? CopyValue(object? value, IReadOnlyDictionary<EngineObject, EngineObject> map, int depth)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            // Checked before the general class handling, so a scene object is never duplicated
            // here, only redirected to its copy or kept.
            case EngineObject eo:
                return map.TryGetValue(eo, out var copy) ? copy : eo;
            // Delegate fields are already filtered out, but one can still turn up as a list
            // element or in a field of type object. Its place is kept as null, so element counts
            // match.
            case Delegate:
                return null;
        }

        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || type.IsValueType || depth > MaxDepth)
        {
            return value;
        }

        if (value is Array array)
        {
            var result = Array.CreateInstance(type.GetElementType()!, array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                result.SetValue(CopyValue(array.GetValue(i), map, depth + 1), i);
            }

            return result;
        }

        // Matches List itself and not classes derived from it, which go on to the checks below.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in (IList)value)
            {
                list.Add(CopyValue(item, map, depth + 1));
            }

            return list;
        }

        // A public parameterless constructor is needed to create the copy. It runs first, so
        // fields that are not copied keep the values it gave them.
        if (type.IsDefined(typeof(SerializableAttribute), false) && type.GetConstructor(Type.EmptyTypes) is not null)
        {
            var result = Activator.CreateInstance(type)!;
            for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            {
                foreach (var f in t.GetFields(DeclaredInstance))
                {
                    if (Copyable(f))
                    {
                        f.SetValue(result, CopyValue(f.GetValue(value), map, depth + 1));
                    }
                }
            }

            return result;
        }

        // Other classes are shared, so source and clone refer to the same instance.
        return value;
    }
}
