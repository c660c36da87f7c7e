using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>Compile-time JSON metadata of the face placements. Kinds are written by name; unknown keys are errors.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(BoxyFacePlacements))]
internal sealed partial class FacePlacementJsonContext : JsonSerializerContext
{
}
