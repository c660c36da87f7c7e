using System.Text.Json.Serialization;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Data;

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(MommyLevelTable))]
internal sealed partial class MommyJsonContext : JsonSerializerContext;
