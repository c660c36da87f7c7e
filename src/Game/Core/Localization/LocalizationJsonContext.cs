using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.Localization;

/// <summary>JSON metadata of the text table; unknown keys are errors so that a misspelt language names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(List<LocalizationData>))]
internal sealed partial class LocalizationJsonContext : JsonSerializerContext
{
}
