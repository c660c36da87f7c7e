using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Meta.Shop;

/// <summary>The procedural icon of a skin button: clothes in their own colour, hair by its style, pets as on the win screen.</summary>
public static class SkinIcons
{
    private static readonly ProceduralShape Shirt = ProceduralShapes.RoundedRect(0.3f);

    /// <summary>Icon of skin <paramref name="index"/> of <paramref name="category"/> (0 clothes, 1 hair, other pets).</summary>
    public static (Sprite? sprite, Color colour) For(int category, int index)
    {
        var root = GameManager.ins;
        return category switch
        {
            0 => (Sprite.Create(Shirt), SkinModels.ParseColour(root?.GetSkinClothers(index)) ?? SkinModels.PlainClothes),
            1 => (Sprite.Create(HairIcons.For(Hair(root, index)?.keyID)), Home.CharacterParts.HairTone(Hair(root, index)?.SkinModel ?? "")),
            // Pets wear the same paw icon as on the win screen's pet bar.
            _ => (Sprite.Create(PetIcons.For(root?.Func_GetImageIcon(2, index) ?? "")), Color.white),
        };
    }

    private static DataSkin? Hair(GameManager? root, int index) =>
        root is not null && index >= 0 && index < root.arrayDataSkin_Head.Count ? root.arrayDataSkin_Head[index] : null;
}
