using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.Legacy;

/// <summary>Compile-time JSON metadata of the legacy records: public fields in order, unknown keys ignored.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DataManagerOldd.GameSave))]
[JsonSerializable(typeof(DataManagerOldd.UserData))]
[JsonSerializable(typeof(DataManagerOldd.LevelGameData))]
internal sealed partial class LegacyJsonContext : JsonSerializerContext
{
}
