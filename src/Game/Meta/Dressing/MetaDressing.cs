using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Meta.Shop;

namespace MonsterArcade.Game.Meta.Dressing;

/// <summary>Re-dresses what shows the worn skins after a reward changed them: the characters and the shop preview.</summary>
public static class MetaDressing
{
    /// <summary>Raised after a re-dress, for characters dressed by other components than <see cref="SkinPlayerManager"/>.</summary>
    public static event Action? Redressed;

    /// <summary>Every dressed character of the scene, shown or not, puts on the worn skins again.</summary>
    public static void RedressCharacters()
    {
        foreach (var character in EngineObject.FindObjectsOfType<SkinPlayerManager>(true))
        {
            character.InitSkin();
        }

        Redressed?.Invoke();
    }

    /// <summary>The shop preview of the scene, if any, shows skin <paramref name="index"/> of <paramref name="category"/>.</summary>
    public static void ShowOnShopPreview(int category, int index) =>
        EngineObject.FindObjectOfType<ShopManager>(true)?.SetModelSkin(category, index);
}
