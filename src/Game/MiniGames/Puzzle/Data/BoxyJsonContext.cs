using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>Compile-time JSON metadata of the puzzle box's records. Kinds are written by name; unknown keys are errors.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(BoxyPuzzleData))]
internal sealed partial class BoxyJsonContext : JsonSerializerContext
{
}
