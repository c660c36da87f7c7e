/*
 * Reads JSON text over an object that already exists, changing the fields the text names.
 * Overwrite sets up the reader and turns a JsonException into a JsonFormatException; ReadFields
 * walks the outermost object by hand and gives each known value to the serializer. Only that
 * outermost object is merged: a nested object or list is built anew. Values go in through the
 * setters wrapped by JsonFieldRules, so a JSON null for a string or list arrives as an empty one.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace MonsterArcade.Engine.Serialization;

public static partial class JsonUtility
{
    private static void Overwrite(string json, object target, JsonTypeInfo typeInfo)
    {
        ArgumentNullException.ThrowIfNull(json);
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
        {
            throw new ArgumentException($"Only an object with fields can be read over, not {typeInfo.Type.Name}.");
        }

        var options = typeInfo.Options;
        // The options are copied so that this hand-driven read accepts the same commas, comments
        // and depth as a whole read through the same options.
        var reader = new Utf8JsonReader(
            Encoding.UTF8.GetBytes(json),
            new JsonReaderOptions
            {
                AllowTrailingCommas = options.AllowTrailingCommas,
                CommentHandling = options.ReadCommentHandling,
                MaxDepth = options.MaxDepth,
            });
        try
        {
            ReadFields(ref reader, target, typeInfo);
        }
        catch (JsonException e)
        {
            throw JsonFormatException.From(e, typeInfo.Type);
        }
    }

    private static void ReadFields(ref Utf8JsonReader reader, object target, JsonTypeInfo typeInfo)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw Fault(ref reader, "expected an object");
        }

        var properties = typeInfo.Properties;
        var ignoreCase = typeInfo.Options.PropertyNameCaseInsensitive;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var property = Find(ref reader, properties, ignoreCase);
            if (!reader.Read())
            {
                break;
            }

            if (property?.Set is null)
            {
                // Skip passes over a whole nested object or array, so names inside an unknown
                // value are not taken for fields of the target.
                reader.Skip();
                continue;
            }

            object? value;
            try
            {
                value = JsonSerializer.Deserialize(ref reader, typeInfo.Options.GetTypeInfo(property.PropertyType));
            }
            catch (JsonException e)
            {
                // The value was read as a document of its own; give the path from the object's root.
                var inner = string.IsNullOrEmpty(e.Path) ? "" : e.Path[1..];
                // Dropping the leading $ joins the two paths: $[2] inside items becomes
                // $.items[2].
                throw new JsonException(e.Message, $"$.{property.Name}{inner}", e.LineNumber, e.BytePositionInLine, e);
            }

            // The setter runs after its value has been read in full, so a bad value leaves its own
            // field alone while earlier ones stay replaced. For a repeated name the last value
            // wins.
            property.Set(target, value);
        }

        if (reader.TokenType != JsonTokenType.EndObject)
        {
            throw Fault(ref reader, "the object is not closed");
        }

        // Anything after the closing brace is a fault, as for a whole read.
        if (reader.Read())
        {
            throw Fault(ref reader, "text follows the object");
        }
    }

    private static JsonPropertyInfo? Find(ref Utf8JsonReader reader, IList<JsonPropertyInfo> properties, bool ignoreCase)
    {
        if (ignoreCase)
        {
            var name = reader.GetString();
            foreach (var property in properties)
            {
                if (string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase))
                {
                    return property;
                }
            }

            return null;
        }

        foreach (var property in properties)
        {
            if (reader.ValueTextEquals(property.Name))
            {
                return property;
            }
        }

        return null;
    }

    /// <summary>
    /// Line and column are passed as null, which From reports as 0 and leaves out of its message.
    /// </summary>
    private static JsonException Fault(ref Utf8JsonReader reader, string what)
    {
        // The reader keeps its line count to itself; the byte offset still says where.
        return new JsonException($"{what} at byte {reader.TokenStartIndex + 1} of the text.", "$", null, null);
    }
}
