using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>Compile-time JSON metadata of the band's song. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(BandSong))]
internal sealed partial class BandSongJsonContext : JsonSerializerContext
{
}
