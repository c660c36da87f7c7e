using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;

namespace MonsterArcade.Game.Meta.Cheat;

/// <summary>
/// The debug panel of cheat builds, inside the settings popup: grants currency and unlocks skins, games, levels,
/// difficulties and boss fights, all through the save manager, and toggles the debug console.
/// </summary>
public sealed class CheatManager : MonoBehaviour
{
    /// <summary>How many skins of each kind, and mini-game entries, the unlock buttons cover.</summary>
    public const int CheatCount = 9;

    /// <summary>Levels 0 to 99 are marked won by the level unlock.</summary>
    public const int WonLevels = 100;

    public SettingManager? PopUpSetting;

    private static DataManagerNew? Data => DataManagerNew.Instance;

    public void CheatCoin()
    {
        if (Data is not { } data)
        {
            return;
        }

        data.ChangeGold(1000, "cheat", false);
        data.ChangeDiamond(100, "cheat", true);
        data.SaveGame();
        Refresh();
    }

    /// <summary>Clothes and hair 0 to 8 owned; the last of each ends up worn.</summary>
    public void UnlockAllSkin()
    {
        if (Data is not { } data)
        {
            return;
        }

        for (var i = 0; i < CheatCount; i++)
        {
            data.UnlockSkin(0, i);
            data.UnlockSkin(1, i);
        }
    }

    public void UnlockAllPet()
    {
        if (Data is not { } data)
        {
            return;
        }

        for (var i = 0; i < CheatCount; i++)
        {
            data.UnlockSkin(2, i);
        }
    }

    public void UnlockAllMiniGame()
    {
        if (Data is not { } data || GameManager.ins is not { } root)
        {
            return;
        }

        var games = data.gameSave.list_Minigames;
        var count = Playable(root, games.Length);
        for (var i = 0; i < count; i++)
        {
            games[i].isUnlock = true;
        }

        foreach (var fight in root.bossFights)
        {
            fight.UnlockBossFight();
        }

        data.SaveGame();
    }

    /// <summary>
    /// Every playable game at its last level with levels 0 to 99 won, and every fight at its last level. Won levels
    /// already listed are not added again, so using it twice leaves the same record.
    /// </summary>
    public void UnlockAllLevelMiniGame()
    {
        if (Data is not { } data || GameManager.ins is not { } root)
        {
            return;
        }

        var games = data.gameSave.list_Minigames;
        var count = Math.Min(Playable(root, games.Length), root.miniGames.Count);
        for (var i = 0; i < count; i++)
        {
            data.Func_SetLevelMiniGameById(i, root.miniGames[i].countLevelMax);
            var won = games[i].listLevelWin;
            for (var level = 0; level < WonLevels; level++)
            {
                if (!won.Contains(level))
                {
                    won.Add(level);
                }
            }
        }

        foreach (var fight in root.bossFights)
        {
            fight.UnlockAllLevels();
        }

        data.SaveGame();
    }

    public void UnlockAllModeMiniGame()
    {
        if (Data is not { } data)
        {
            return;
        }

        var games = data.gameSave.list_Minigames;
        if (games.Length < CheatCount)
        {
            Debug.LogWarning($"Cheat: the record has {games.Length} mini-games; unlocking the difficulties of those");
        }

        for (var i = 0; i < Math.Min(CheatCount, games.Length); i++)
        {
            games[i].isUnlockNomal = true;
            games[i].isUnlockHard = true;
            games[i].isUnlockCrazy = true;
        }

        data.SaveGame();
    }

    public void ToggleDebugConsle()
    {
        if (GameManager.ins?.debugConsole is { } console && console.IsAlive())
        {
            console.SetActive(!console.activeInHierarchy);
        }
    }

    /// <summary>Hides the interface under the settings popup (for clean captures), resumes time and closes the popup.</summary>
    public void HideUI()
    {
        if (PopUpSetting is null)
        {
            return;
        }

        if (PopUpSetting._canvasGroup is { } group)
        {
            group.alpha = 0f;
        }

        PopUpSetting.UnPause();
        PopUpSetting.gameObject.SetActive(false);
    }

    /// <summary>Brings back what <see cref="HideUI"/> hid; true when something was hidden.</summary>
    public bool ShowUI()
    {
        if (PopUpSetting?._canvasGroup is { alpha: < 1f } group)
        {
            group.alpha = 1f;
            return true;
        }

        return false;
    }

    // Whatever was hidden comes back the next time the settings popup opens.
    protected override void OnEnable() => ShowUI();

    private static int Playable(GameManager root, int entries)
    {
        if (root.countPlayAble > entries)
        {
            Debug.LogWarning($"Cheat: {root.countPlayAble} playable games but {entries} in the record");
        }

        return Math.Clamp(root.countPlayAble, 0, entries);
    }

    private void Refresh()
    {
        if (GetComponentInParent<UIHomeManager>() is { } home)
        {
            home.SettextCoin();
        }
    }
}
