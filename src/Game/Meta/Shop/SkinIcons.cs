using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Meta.Shop;

/// <summary>The procedural icon of a skin button: clothes in their own colour, hair by accent, pets as on the win screen.</summary>
public static class SkinIcons
{
    private static readonly ProceduralShape Shirt = ProceduralShapes.RoundedRect(0.3f);
    private static readonly ProceduralShape[] HairShapes = [ProceduralShapes.Star(7, 0.6f), ProceduralShapes.Crown, ProceduralShapes.Star(5, 0.5f), ProceduralShapes.Star(9, 0.7f)];

    /// <summary>Icon of skin <paramref name="index"/> of <paramref name="category"/> (0 clothes, 1 hair, other pets).</summary>
    public static (Sprite? sprite, Color colour) For(int category, int index)
    {
        var root = GameManager.ins;
        return category switch
        {
            0 => (Sprite.Create(Shirt), SkinModels.ParseColour(root?.GetSkinClothers(index)) ?? SkinModels.PlainClothes),
            1 => (Sprite.Create(HairShapes[Wrap(index, HairShapes.Length)]), Palette.Accent(index + 1)),
            // Pets wear the same paw icon as on the win screen's pet bar.
            _ => (Sprite.Create(PetIcons.For(root?.Func_GetImageIcon(2, index) ?? "")), Color.white),
        };
    }

    private static int Wrap(int index, int count) => ((index % count) + count) % count;
}
