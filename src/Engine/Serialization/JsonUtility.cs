using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace MonsterArcade.Engine.Serialization;

/// <summary>
/// JSON of public fields, the format of the saved game and of designer data. Rules: public fields only
/// (not properties), in declaration order; enums as numbers; a null string is written as "" and a null list
/// or array as []; keys missing from the text keep the values the constructor gave; unknown keys are
/// ignored; NaN and infinities are written as "NaN", "Infinity", "-Infinity"; malformed text raises
/// <see cref="JsonFormatException"/>. The overloads taking a <see cref="JsonTypeInfo{T}"/> apply the same
/// rules to a source-generated context (default generation mode; its field and number options are
/// replaced by the format's own, so the context needs no particular declaration).
/// </summary>
public static partial class JsonUtility
{
    private static readonly JsonSerializerOptions ReflectionOptions = Derive(null, new DefaultJsonTypeInfoResolver());
    private static readonly ConditionalWeakTable<JsonSerializerOptions, JsonSerializerOptions> Derived = new();

    /// <summary>Writes the public fields of a value; null gives "". Indented when prettyPrint (default one line).</summary>
    public static string ToJson(object? value, bool prettyPrint = false) =>
        value is null ? "" : Write(value, ReflectionOptions.GetTypeInfo(value.GetType()), prettyPrint);

    /// <summary>Writes <paramref name="value"/> with a source-generated type; null gives "".</summary>
    public static string ToJson<T>(T? value, JsonTypeInfo<T> typeInfo, bool prettyPrint = false) =>
        value is null ? "" : Write(value, Rules(typeInfo), prettyPrint);

    /// <summary>Reads a new <typeparamref name="T"/> from <paramref name="json"/>.</summary>
    /// <exception cref="JsonFormatException">The text is malformed, null, or does not fit the type.</exception>
    public static T FromJson<T>(string json) => (T)Read(json, ReflectionOptions.GetTypeInfo(typeof(T)));

    /// <summary>Reads a new object of <paramref name="type"/> from <paramref name="json"/>.</summary>
    /// <exception cref="JsonFormatException">The text is malformed, null, or does not fit the type.</exception>
    public static object FromJson(string json, Type type) => Read(json, ReflectionOptions.GetTypeInfo(type));

    /// <summary>Reads a new <typeparamref name="T"/> with a source-generated type.</summary>
    /// <exception cref="JsonFormatException">The text is malformed, null, or does not fit the type.</exception>
    public static T FromJson<T>(string json, JsonTypeInfo<T> typeInfo) => (T)Read(json, Rules(typeInfo));

    /// <summary>
    /// Reads <paramref name="json"/> over the fields of an existing object: fields named in the text are
    /// replaced, the others keep their values. A fault part-way leaves the fields read so far replaced.
    /// </summary>
    /// <exception cref="JsonFormatException">The text is malformed, not an object, or does not fit the type.</exception>
    public static void FromJsonOverwrite(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Overwrite(json, target, ReflectionOptions.GetTypeInfo(target.GetType()));
    }

    /// <summary>Reads over an existing object with a source-generated type; see <see cref="FromJsonOverwrite(string, object)"/>.</summary>
    public static void FromJsonOverwrite<T>(string json, T target, JsonTypeInfo<T> typeInfo)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(target);
        Overwrite(json, target, Rules(typeInfo));
    }

    /// <summary>The same type seen through options that carry the format's rules.</summary>
    private static JsonTypeInfo Rules(JsonTypeInfo typeInfo)
    {
        ArgumentNullException.ThrowIfNull(typeInfo);
        var source = typeInfo.Options;
        var options = Derived.GetValue(
            source,
            static s => Derive(s, s.TypeInfoResolver ?? throw new ArgumentException("The type has no resolver.")));
        return options.GetTypeInfo(typeInfo.Type);
    }

    private static JsonSerializerOptions Derive(JsonSerializerOptions? source, IJsonTypeInfoResolver resolver)
    {
        var options = source is null ? new JsonSerializerOptions() : new JsonSerializerOptions(source);
        options.IncludeFields = true;
        options.UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip;
        options.NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals;
        options.WriteIndented = false;
        // Saved text is never embedded in HTML; keep names and texts readable.
        options.Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;
        options.TypeInfoResolver = resolver.WithAddedModifier(JsonFieldRules.Apply);
        options.MakeReadOnly();
        return options;
    }

    private static string Write(object value, JsonTypeInfo typeInfo, bool prettyPrint)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        var writerOptions = new JsonWriterOptions
        {
            Encoder = typeInfo.Options.Encoder,
            Indented = prettyPrint,
            MaxDepth = typeInfo.Options.MaxDepth,
        };
        using (var writer = new Utf8JsonWriter(buffer, writerOptions))
        {
            JsonSerializer.Serialize(writer, value, typeInfo);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static object Read(string json, JsonTypeInfo typeInfo)
    {
        ArgumentNullException.ThrowIfNull(json);
        object? value;
        try
        {
            value = JsonSerializer.Deserialize(json, typeInfo);
        }
        catch (JsonException e)
        {
            throw JsonFormatException.From(e, typeInfo.Type);
        }

        return value ?? throw new JsonFormatException($"Malformed JSON for {typeInfo.Type.Name}: the text holds null.");
    }
}
