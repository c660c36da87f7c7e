using System.Text.Json;
using System.Text.Json.Serialization;

namespace MonsterArcade.Game.Core.Config;

/// <summary>Compile-time JSON metadata of the designer data. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(MiniGameCatalogue))]
[JsonSerializable(typeof(BossFightCatalogue))]
[JsonSerializable(typeof(SkinCatalogue))]
[JsonSerializable(typeof(Mini_Game_Shoot_Config))]
[JsonSerializable(typeof(LevelRemoveRopeConfig))]
[JsonSerializable(typeof(List<Localization.LocalizationData>))]
[JsonSerializable(typeof(Audio.VoiceBook))]
[JsonSerializable(typeof(CrossPromo.AnimatedPicture))]
internal sealed partial class DesignerDataJsonContext : JsonSerializerContext
{
}
