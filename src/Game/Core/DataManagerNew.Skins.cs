using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Core;

public sealed partial class DataManagerNew
{
    /// <summary>Owns skin <paramref name="index"/> of type 0 clothes, 1 hair or 2 pets and wears it; saves in every case.</summary>
    public void UnlockSkin(int skinType, int index)
    {
        var skins = SkinList(skinType);
        if (skins is not null && index >= 0 && index < skins.Length)
        {
            skins[index].isUnlock = true;
            SetChosen(skinType, index);
        }

        SaveGame();
    }

    /// <summary>Wears skin <paramref name="index"/> of type 0, 1 or 2; other types change nothing. Saves.</summary>
    public void SetCurrentSkin(int skinType, int index)
    {
        var skins = SkinList(skinType);
        var lowest = skinType == 2 ? -1 : 0;
        if (skins is not null && index >= lowest && index < skins.Length)
        {
            SetChosen(skinType, index);
        }

        SaveGame();
    }

    /// <summary>Locked skins of type 1 hair, 0 clothes, or pets for any other value.</summary>
    public List<int> ListLockedSkin(int skinType) => skinType switch
    {
        1 => GetListlockedSkinHead(),
        0 => GetListlockedSkinClothers(),
        _ => GetListlockedSkinPets(),
    };

    public List<int> GetListlockedSkinClothers() => Locked(gameSave.listSkins_Clothers);

    public List<int> GetListlockedSkinHead() => Locked(gameSave.listSkins_Head);

    public List<int> GetListlockedSkinPets() => Locked(gameSave.listSkins_Pets);

    /// <summary>Keeps the pet being earned pointing at a pet not yet owned, or at -1 when every pet is owned. No save.</summary>
    public void SetIDProgessLoop()
    {
        var pets = gameSave.listSkins_Pets;
        var current = gameSave.idProgressSkin;
        var needsNew = current < 0 || current >= pets.Length || pets[current].isUnlock;
        if (needsNew)
        {
            var lowest = Array.FindIndex(pets, p => !p.isUnlock);
            if (lowest >= 0)
            {
                gameSave.idProgressSkin = lowest;
                return;
            }
        }

        if (GetListlockedSkinPets().Count == 0)
        {
            gameSave.progressSkin = 0;
            gameSave.idProgressSkin = -1;
        }
    }

    // Every entry is scanned, the last one included.
    private static List<int> Locked(Skin_Save[] skins)
    {
        var locked = new List<int>();
        for (var i = 0; i < skins.Length; i++)
        {
            if (!skins[i].isUnlock)
            {
                locked.Add(i);
            }
        }

        return locked;
    }

    private Skin_Save[]? SkinList(int skinType) => skinType switch
    {
        0 => gameSave.listSkins_Clothers,
        1 => gameSave.listSkins_Head,
        2 => gameSave.listSkins_Pets,
        _ => null,
    };

    private void SetChosen(int skinType, int index)
    {
        switch (skinType)
        {
            case 0:
                gameSave.idSkin_Clothers = index;
                break;
            case 1:
                gameSave.idSkin_Head = index;
                break;
            case 2:
                gameSave.idSkin_Pets = index;
                break;
        }
    }
}
