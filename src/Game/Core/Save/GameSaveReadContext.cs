using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.Save;

/// <summary>Compile-time metadata for reading the saved record: public fields, enums as numbers.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameSave))]
internal sealed partial class GameSaveReadContext : JsonSerializerContext
{
}
