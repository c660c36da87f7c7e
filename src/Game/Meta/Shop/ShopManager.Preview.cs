/*
 * Dresses the shop's preview model: clothes are applied to modelSkin, while hair and pets are
 * separate objects spawned at their anchors in place of the previous ones. SetSkin reads the worn
 * index from the save and hands it to SetModelSkin, which picks the path by category and leaves
 * the save unchanged.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Meta.Shop;

public sealed partial class ShopManager
{
    /// <summary>Dresses the preview in skin <paramref name="index"/> of <paramref name="category"/>; other categories do nothing.</summary>
    public void SetModelSkin(int category, int index)
    {
        switch (category)
        {
            case 0:
                SkinModels.Dress(modelSkin, GameManager.ins?.GetSkinClothers(index));
                break;
            case 1:
                SpawnHead(index);
                break;
            case 2:
                SpawnPet(index);
                break;
        }
    }

    /// <summary>Dresses the preview in the worn skin of <paramref name="category"/>.</summary>
    public void SetSkin(int category)
    {
        if (Data is not { } data)
        {
            return;
        }

        switch (category)
        {
            case 0:
                SetModelSkin(0, data.gameSave.idSkin_Clothers);
                break;
            case 1:
                SetModelSkin(1, data.gameSave.idSkin_Head);
                break;
            case 2:
                SetModelSkin(2, data.gameSave.idSkin_Pets);
                break;
        }
    }

    private void SpawnHead(int index)
    {
        SkinPlayerManager.DestroyAll(HeadSpawn);
        // When Spawn gives null the old hair is already gone, so the head stays bare.
        if (SkinModels.Spawn(SkinPlayerManager.Catalogue(1, index), posSpawnHead) is { } hair)
        {
            hair.SetActive(true);
            HeadSpawn.Add(hair);
        }
    }

    private void SpawnPet(int index)
    {
        // Tests the worn pet in the save, not index. Below 0, or without data, it returns before
        // the clear, so a pet already on the preview stays.
        if ((Data?.gameSave.idSkin_Pets ?? -1) < 0)
        {
            return;
        }

        SkinPlayerManager.DestroyAll(PetsSpawn);
        if (SkinModels.Spawn(SkinPlayerManager.Catalogue(2, index), posSpawnPets) is { } pet)
        {
            PetsSpawn.Add(pet);
        }
    }
}
