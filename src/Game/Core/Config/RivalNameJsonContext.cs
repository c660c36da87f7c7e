using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.Config;

/// <summary>The rival-name list is read leniently: nulls are skipped and unknown keys ignored.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(List<AINameRecord>))]
internal sealed partial class RivalNameJsonContext : JsonSerializerContext
{
}
