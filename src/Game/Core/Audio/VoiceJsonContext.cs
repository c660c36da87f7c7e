using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.Audio;

/// <summary>JSON metadata of the voice book; unknown keys are errors.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(VoiceBook))]
internal sealed partial class VoiceJsonContext : JsonSerializerContext
{
}
