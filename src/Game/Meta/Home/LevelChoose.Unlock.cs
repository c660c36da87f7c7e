using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class LevelChoose
{
    /// <summary>Points the four difficulty buttons at mini-game <paramref name="id"/>.</summary>
    public void ChooseIDLevel(int id)
    {
        // The unlock test and the hints read this: keep it on the mini-game the buttons show.
        curentIdChoosing = id;
        foreach (var button in buttonChooseMaps)
        {
            button.SetIDLevelLoad(id);
        }
    }

    /// <summary>Gives the difficulty buttons the scene to load and opens the difficulty chooser.</summary>
    public void ChooseLevel(string sceneName)
    {
        foreach (var button in buttonChooseMaps)
        {
            button.SetNameLevelLoad(sceneName);
        }

        SetActivePopUpChooseMap(true);
    }

    public void SetActivePopUpChooseMap(bool open)
    {
        homeDefaul?.SetActive(!open);
        popUpChooseTypeMap?.SetActive(open);
    }

    /// <summary>The card unlock confirmation: pays the card's price in gold, if the player still has it.</summary>
    public void BtnUnlockMiniMap()
    {
        uIHomeManager?.BtnSoundClick();
        popUpConfirmUnlock?.SetActive(false);
        if (DataManagerNew.Instance is not { } data || currentIdUnlock < 0 || currentIdUnlock >= buttonChooseMinigames.Count)
        {
            return;
        }

        var entries = data.gameSave.list_Minigames;
        if (currentIdUnlock >= entries.Length || entries[currentIdUnlock].isUnlock)
        {
            return;
        }

        var entry = entries[currentIdUnlock];
        var price = buttonChooseMinigames[currentIdUnlock].diamondUnlock;

        // The balance may have changed since the tap; charge only what is there now.
        if (data.gameSave.gold < price || !data.ChangeGold(-price, "UnLockLevel_" + entry.keyID, true, true))
        {
            SetTextTutUnlock(price);
            PopUpTut?.SetActive(true);
            return;
        }

        entry.isUnlock = true;
        uIHomeManager?.SettextCoin();
        SetAllBtnChooseMini();
        FirebaseManager.Instance?.UnlockMinigame(entry.keyID, data.gameSave.indexUnlock.ToString(CultureInfo.InvariantCulture));
        data.gameSave.indexUnlock += 1;
        if (data.gameSave.isFirstTutUnlockMiniGame)
        {
            uIHomeManager?.tutHomeManager?.tutClickConfirm?.SetActive(false);
            if (scorllRect is not null)
            {
                scorllRect.vertical = true;
            }

            data.gameSave.isFirstTutUnlockMiniGame = false;
        }

        data.SaveGame();
    }

    /// <summary>Hides a panel with the click sound.</summary>
    public void BtnClose(GameObject panel)
    {
        panel.SetActive(false);
        uIHomeManager?.BtnSoundClick();
    }

    public void SetAllBtnChooseMini()
    {
        foreach (var card in buttonChooseMinigames)
        {
            card.InitBtn();
        }
    }

    public void ResetAllTextLevel()
    {
        foreach (var card in buttonChooseMinigames)
        {
            card.Func_SetTextCountWinLevel();
        }
    }

    public void Func_ResetProgessBtnChooseMiniGame()
    {
        foreach (var card in buttonChooseMinigames)
        {
            card.SetProgessDiamond();
        }
    }

    public void SetTextConfirmUnlock(int price)
    {
        if (textConfirmUnlock is not null)
        {
            textConfirmUnlock.text = price.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetTextTutUnlock(int price)
    {
        if (textTutUnlock is not null)
        {
            textTutUnlock.text = price.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Refreshes the lock and star state of the difficulty buttons for the mini-game they show.</summary>
    public void SetAllBtnChooseMode()
    {
        foreach (var button in buttonChooseMaps)
        {
            button.SetStar(curentIdChoosing);
        }
    }

    /// <summary>The card whose mini-game is <paramref name="id"/>, or null.</summary>
    public ButtonChooseMinigame? Card(int id) => id >= 0 && id < buttonChooseMinigames.Count ? buttonChooseMinigames[id] : null;
}
