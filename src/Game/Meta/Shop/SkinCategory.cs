namespace MonsterArcade.Game.Meta.Shop;

/// <summary>Skin category index of the shop, the save and the catalogue; the names are analytics and placement texts.</summary>
public enum SkinCategory
{
    Clothes = 0,
    Hair = 1,
    Pet = 2,
}
