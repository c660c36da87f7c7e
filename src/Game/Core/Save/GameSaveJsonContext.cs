using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.Save;

/// <summary>
/// Compile-time JSON metadata for the saved record: public fields in declaration order, enums as numbers.
/// Generated code keeps the reflection warm-up (about 100 ms on first use) out of the boot.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false)]
[JsonSerializable(typeof(GameSave))]
internal sealed partial class GameSaveJsonContext : JsonSerializerContext
{
}
