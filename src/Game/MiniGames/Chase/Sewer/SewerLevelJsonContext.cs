using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>Compile-time JSON metadata of the sewer levels. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(SewerLevelTable))]
internal sealed partial class SewerLevelJsonContext : JsonSerializerContext
{
}
