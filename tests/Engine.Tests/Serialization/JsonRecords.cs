using System.Text.Json.Serialization;

namespace MonsterArcade.Engine.Tests.Serialization;

public enum Mood
{
    Calm = 0,
    Angry = 2,
}

public class RecordBase
{
    public int version = 3;
}

/// <summary>A record shaped like a saved game: fields with defaults, an enum, a list, an array, a property.</summary>
public class SaveLike : RecordBase
{
    public string name = "monster";
    public int coins = 10;
    public Mood mood = Mood.Calm;
    public List<int> levels = [1];
    public string[] skins = ["green"];
    public float speed = 1.5f;

    [NonSerialized]
    public int cache = 5;

    /// <summary>Properties are not part of the format.</summary>
    public int Derived { get; set; } = 99;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveLike))]
internal sealed partial class SaveLikeJsonContext : JsonSerializerContext;

/// <summary>A context declared with the serializer's defaults, which leave fields out.</summary>
[JsonSerializable(typeof(SaveLike))]
internal sealed partial class FieldlessJsonContext : JsonSerializerContext;
