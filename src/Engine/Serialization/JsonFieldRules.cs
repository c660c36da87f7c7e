using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace MonsterArcade.Engine.Serialization;

/// <summary>
/// The rules of the saved format, applied as a metadata modifier so that they hold alike for reflection
/// and for a caller's source-generated context: public fields only, in declaration order (base type first);
/// [NonSerialized] fields left out; a null string is written as "" and a null list or array as [], and a
/// JSON null read into one becomes empty too, so game code never meets a null it did not set.
/// </summary>
internal static class JsonFieldRules
{
    public static void Apply(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var properties = info.Properties;
        for (var i = properties.Count - 1; i >= 0; i--)
        {
            var member = properties[i].AttributeProvider;
            if (member is PropertyInfo || (member is FieldInfo field && field.IsDefined(typeof(NonSerializedAttribute), inherit: false)))
            {
                properties.RemoveAt(i);
            }
        }

        SortByDeclaration(properties);
        foreach (var property in properties)
        {
            ReplaceNulls(property);
        }
    }

    private static void SortByDeclaration(IList<JsonPropertyInfo> properties)
    {
        var sorted = new List<JsonPropertyInfo>(properties);
        sorted.Sort(static (a, b) => DeclarationKey(a).CompareTo(DeclarationKey(b)));
        for (var i = 0; i < sorted.Count; i++)
        {
            sorted[i].Order = i;
        }
    }

    private static (int Depth, int Token) DeclarationKey(JsonPropertyInfo property)
    {
        if (property.AttributeProvider is not FieldInfo field)
        {
            return (int.MaxValue, property.Order);
        }

        var depth = 0;
        for (var type = field.DeclaringType?.BaseType; type is not null; type = type.BaseType)
        {
            depth++;
        }

        return (depth, field.MetadataToken);
    }

    private static void ReplaceNulls(JsonPropertyInfo property)
    {
        var type = property.PropertyType;
        Func<object>? makeEmpty = type == typeof(string) ? static () => "" : EmptyCollectionFactory(type);
        if (makeEmpty is null)
        {
            return;
        }

        if (property.Get is { } get)
        {
            object? shared = null;
            // The serializer only reads what a getter returns, so one empty instance serves every write.
            property.Get = owner => get(owner) ?? (shared ??= makeEmpty());
        }

        if (property.Set is { } set)
        {
            property.Set = (owner, value) => set(owner, value ?? makeEmpty());
        }
    }

    private static Func<object>? EmptyCollectionFactory(Type type)
    {
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            return () => Array.CreateInstance(element, 0);
        }

        if (!type.IsGenericType)
        {
            return null;
        }

        var definition = type.GetGenericTypeDefinition();
        if (definition == typeof(List<>) || definition == typeof(HashSet<>))
        {
            return () => Activator.CreateInstance(type)!;
        }

        if (definition == typeof(IList<>) || definition == typeof(ICollection<>) || definition == typeof(IEnumerable<>)
            || definition == typeof(IReadOnlyList<>) || definition == typeof(IReadOnlyCollection<>))
        {
            var list = typeof(List<>).MakeGenericType(type.GetGenericArguments());
            return () => Activator.CreateInstance(list)!;
        }

        return null;
    }
}
