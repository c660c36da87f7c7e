using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Dressing;

/// <summary>
/// Puts the worn skins of the save on a character: the clothes colour on the body, the hair piece on the head
/// anchor and the pet on the pet anchor. Reads the save and the catalogue, never changes them.
/// </summary>
public sealed class SkinPlayerManager : MonoBehaviour
{
    public MeshRenderer? skin;
    public Transform? posSpawnHead;
    public Transform? posSpawnPets;
    public List<GameObject> headsTmp = [];
    public List<GameObject> petsTmp = [];

    /// <summary>Applies clothes, hair and pet in that order; each call replaces what the previous one placed.</summary>
    public void InitSkin()
    {
        var save = DataManagerNew.Instance?.gameSave;
        if (save is null)
        {
            return;
        }

        ApplyClothes(save.idSkin_Clothers);
        ApplyHead(save.idSkin_Head);
        ApplyPet(save.idSkin_Pets);
    }

    /// <summary>Lays the colour of clothes skin <paramref name="index"/> on the first two materials of the body; the category is not read.</summary>
    public void SetModelSkin(int category, int index)
    {
        _ = category;
        SkinModels.Dress(skin, GameManager.ins?.GetSkinClothers(index));
    }

    private void ApplyClothes(int index) => SetModelSkin(0, index);

    private void ApplyHead(int index)
    {
        if (headsTmp.Count > 0)
        {
            DestroyAll(headsTmp);
        }

        var hair = SkinModels.Spawn(Catalogue(1, index), posSpawnHead);
        if (hair is not null)
        {
            // A hair piece is always shown, whatever state its recipe leaves it in.
            hair.SetActive(true);
            headsTmp.Add(hair);
        }
    }

    private void ApplyPet(int index)
    {
        // No pet worn: an earlier pet stays where it is.
        if (index < 0)
        {
            return;
        }

        if (petsTmp.Count > 0)
        {
            DestroyAll(petsTmp);
        }

        var pet = SkinModels.Spawn(Catalogue(2, index), posSpawnPets);
        if (pet is not null)
        {
            petsTmp.Add(pet);
        }
    }

    internal static string Catalogue(int category, int index)
    {
        var root = GameManager.ins;
        var list = category switch
        {
            0 => root?.arrayDataSkin_Clothers,
            1 => root?.arrayDataSkin_Head,
            _ => root?.arrayDataSkin_Pets,
        };
        return list is not null && index >= 0 && index < list.Count ? list[index].SkinModel : "";
    }

    internal static void DestroyAll(List<GameObject> placed)
    {
        foreach (var go in placed)
        {
            if (go.IsAlive())
            {
                // Gone at once, so a query right after a re-dress sees only the new piece.
                DestroyImmediate(go);
            }
        }

        placed.Clear();
    }
}
