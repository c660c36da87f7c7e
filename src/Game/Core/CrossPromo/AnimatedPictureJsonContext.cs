using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.CrossPromo;

/// <summary>JSON metadata of the animated pictures; unknown keys are errors.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, AllowTrailingCommas = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(AnimatedPicture))]
internal sealed partial class AnimatedPictureJsonContext : JsonSerializerContext
{
}
