/*
 * Changes to the legacy player record go through here: currency, name, owned skins and worn skins.
 * The methods alter the userData object in memory and then write the whole record through
 * SaveUserData, so each change is stored at once. Unlocking runs through Own, which grants, wears
 * and saves in one pass, while the locked lists are worked out on demand by comparing the owned
 * indexes with a catalogue size. userData must already hold the loaded record, or a save would
 * overwrite the stored one with defaults.
 */
using System.Globalization;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core.Legacy;

public sealed partial class DataManagerOldd
{
    /// <summary>Hairs of the earlier layout: nine fixed ones.</summary>
    public const int LegacyHairCount = 9;

    public void AddCoin(int n)
    {
        // The sum is kept as it comes, so a negative n lowers the balance.
        userData.Coin += n;
        SaveUserData();
    }

    public void AddDiamond(int n)
    {
        userData.Diamond += n;
        SaveUserData();
    }

    public void CheatCoin()
    {
        userData.Coin = 9999;
        userData.Diamond = 999;
        SaveUserData();
    }

    public void ChangeNamePlayer(string name)
    {
        userData.NamePlayer = name;
        SaveUserData();
    }

    public void UnlockShirt(int i) => Own(userData.isUnloockShirt, i, v => userData.currentShirt = v, "Shirt");

    public void UnlockPant(int i) => Own(userData.isUnloockPants, i, v => userData.currentPant = v, "Pant");

    public void UnlockHair(int i) => Own(userData.isUnloockHair, i, v => userData.currentHair = v, "Hair");

    public void UnlockPets(int i) => Own(userData.isUnloockPets, i, v => userData.currentPets = v, "face");

    public void InitShop()
    {
        // Runs on each load, but Own skips what is already owned: a player who owns shirt 0 and
        // wears shirt 3 keeps wearing 3. Only a record that lacks one of these items is written.
        UnlockShirt(0);
        UnlockPant(0);
        UnlockHair(0);
    }

    /// <summary>Type 0 shirt, 1 hair, 2 pets; other types nothing.</summary>
    public void UnlockSkin(int type, int i)
    {
        switch (type)
        {
            case 0:
                UnlockShirt(i);
                break;
            case 1:
                UnlockHair(i);
                break;
            case 2:
                UnlockPets(i);
                break;
        }
    }

    public void SetCurrentSkin(int type, int i)
    {
        switch (type)
        {
            case 0:
                userData.currentShirt = i;
                break;
            case 1:
                userData.currentHair = i;
                break;
            case 2:
                userData.currentPets = i;
                break;
            default:
                // An unknown type changes nothing, so it leaves before the save.
                return;
        }

        SaveUserData();
    }

    /// <summary>Type 0 shirt, 1 pants, 2 pets, any other hair.</summary>
    public int GetCurrentSkin(int type) => type switch
    {
        0 => userData.currentShirt,
        1 => userData.currentPant,
        2 => userData.currentPets,
        _ => userData.currentHair,
    };

    public bool IsUnlookShirt(int i) => userData.isUnloockShirt.Contains(i);

    public bool IsUnlookPant(int i) => userData.isUnloockPants.Contains(i);

    public bool IsUnlookHair(int i) => userData.isUnloockHair.Contains(i);

    public bool IsUnlookPets(int i) => userData.isUnloockPets.Contains(i);

    public List<int> GetLockedShirt() => NotOwned(gameConfig.skinCategory.ShirtSkin.Count, userData.isUnloockShirt);

    public List<int> GetLockedPants() => NotOwned(gameConfig.skinCategory.PantsSkin.Count, userData.isUnloockPants);

    /// <summary>
    /// Pets and faces share one index space: the size comes from the face catalogue, the ownership
    /// from the pets list.
    /// </summary>
    public List<int> GetLockedFace() => NotOwned(gameConfig.skinCategory.FaceSkin.Count, userData.isUnloockPets);

    public List<int> GetLockedHair() => NotOwned(LegacyHairCount, userData.isUnloockHair);

    /// <summary>Type 0 locked shirts, 2 locked faces, any other locked hairs.</summary>
    public List<int> ListUnlockSkin(int type) => type switch
    {
        0 => GetLockedShirt(),
        2 => GetLockedFace(),
        _ => GetLockedHair(),
    };

    public int UpgradeCoinStart(int unused)
    {
        _ = unused;
        SaveUserData();
        return 0;
    }

    /// <summary>
    /// Gives the indexes from 0 to count - 1 that are not owned, in rising order: count 4 with 0
    /// and 2 owned gives 1 and 3. Owned indexes at or above count have no effect, and the result is
    /// a new list that callers may change.
    /// </summary>
    private static List<int> NotOwned(int count, List<int> owned)
    {
        var locked = new List<int>();
        for (var i = 0; i < count; i++)
        {
            if (!owned.Contains(i))
            {
                locked.Add(i);
            }
        }

        return locked;
    }

    /// <summary>
    /// An item already owned returns early and is not put on again; wearing it takes
    /// SetCurrentSkin. A new one is added and worn before the save, so that a single write holds
    /// both changes.
    /// </summary>
    private void Own(List<int> owned, int i, Action<int> wear, string label)
    {
        if (owned.Contains(i))
        {
            return;
        }

        owned.Add(i);
        wear(i);
        Debug.Log(label + i.ToString(CultureInfo.InvariantCulture));
        SaveUserData();
    }

    private void SaveUserData() => Write(UserDataKey, userData, LegacyJsonContext.Default.UserData);
}
