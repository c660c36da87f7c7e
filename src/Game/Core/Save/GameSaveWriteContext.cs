using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.Save;

/// <summary>
/// Generated writing code for the saved record: public fields in declaration order, enums as numbers. Writing
/// needs no metadata, which keeps the first save of a run (inside the boot) near 20 ms instead of about 100 ms.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(GameSave))]
internal sealed partial class GameSaveWriteContext : JsonSerializerContext
{
}
