using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>Compile-time JSON metadata of the colour levels; enums by name, unknown keys are errors.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ColorLevelTable))]
internal sealed partial class ColorLevelJsonContext : JsonSerializerContext
{
}
