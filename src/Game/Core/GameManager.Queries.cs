using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The name rivals go by when the name list is empty.</summary>
    public const string FallbackRivalName = "Monster";

    /// <summary>The map label of the level being played: scene name + "_Level_" + the current level.</summary>
    public string _String_Minigame_Map()
    {
        var data = DataManagerNew.Instance;
        var name = data?.gameSave.CurrentNameMiniGame ?? "";
        var level = data?.GetCurrentLevel() ?? Math.Max(levelChoose, 0);
        return name + "_Level_" + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A uniformly random rival name, or <see cref="FallbackRivalName"/> when the list is empty.</summary>
    public string RandomName() =>
        nameConfigs.Count == 0 ? FallbackRivalName : nameConfigs[Rng.Range(0, nameConfigs.Count)];

    /// <summary>Shop icon of skin <paramref name="index"/>: type 0 clothes, 1 hair, any other pets. Empty when out of range.</summary>
    public string Func_GetImageIcon(int skinType, int index)
    {
        var list = skinType switch
        {
            0 => arrayDataSkin_Clothers,
            1 => arrayDataSkin_Head,
            _ => arrayDataSkin_Pets,
        };
        return At(list, index)?.SkinIcon ?? "";
    }

    /// <summary>Texture of clothes skin <paramref name="index"/>; empty when out of range.</summary>
    public string GetSkinClothers(int index) => At(arrayDataSkin_Clothers, index)?.skinTexture ?? "";

    /// <summary>Texture of a uniformly random clothes skin, the outfit of a rival; empty without clothes skins.</summary>
    public string GetTextureSkinAI() =>
        arrayDataSkin_Clothers.Count == 0 ? "" : arrayDataSkin_Clothers[Rng.Range(0, arrayDataSkin_Clothers.Count)].skinTexture;

    /// <summary>Play time as whole minutes modulo 60, "minutes", whole seconds modulo 60 (125.5 s reads 2minutes5).</summary>
    public string StringIngame()
    {
        var total = (long)ingame_Duration;
        var minutes = total / 60 % 60;
        var seconds = total % 60;
        return minutes.ToString(CultureInfo.InvariantCulture) + "minutes" + seconds.ToString(CultureInfo.InvariantCulture);
    }

    private static DataSkin? At(List<DataSkin> list, int index) => index >= 0 && index < list.Count ? list[index] : null;
}
