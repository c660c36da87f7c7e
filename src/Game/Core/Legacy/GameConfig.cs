using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Legacy;

/// <summary>Asset record of the earlier layout of the game, read only by <see cref="DataManagerOldd"/>.</summary>
public sealed class GameConfig
{
    public List<Color> ColorBase = [];
    public List<string> ListImageItem = [];
    public List<string> ListSkinAI = [];
    public List<string> IconSkin = [];
    public List<string> iconStart = [];
    public List<string> ListIconMinigame = [];
    public SkinCategory skinCategory = new();
    public List<Prefab> levelConfig = [];
    public List<Minigame> minigames = [];

    /// <summary>Type 0 shirts, 1 pants, any other faces.</summary>
    public List<string> GetSkinCategoryList(int type) => type switch
    {
        0 => skinCategory.ShirtSkin,
        1 => skinCategory.PantsSkin,
        _ => skinCategory.FaceSkin,
    };

    /// <summary>Entry <paramref name="index"/> of the item pictures; empty when out of range.</summary>
    public string GetItemIcon(int index) => index >= 0 && index < ListImageItem.Count ? ListImageItem[index] : "";

    /// <summary>A random rival texture; empty when there is none.</summary>
    public string GetRandomSkinAI() => ListSkinAI.Count == 0 ? "" : ListSkinAI[Rng.Range(0, ListSkinAI.Count)];

    public sealed class SkinCategory
    {
        public List<string> ShirtSkin = [];
        public List<string> PantsSkin = [];
        public List<string> FaceSkin = [];
        public int HairSkin;
    }

    public sealed class Minigame
    {
        public string icon = "";
        public string nameMiniGame = "";
        public List<string> iconModeMinigame = [];
    }

    public sealed class Level
    {
        public string[] icon = [];
    }

    public sealed class HighScoreColor
    {
        public Color color_1;
        public Color color_2;
    }
}
