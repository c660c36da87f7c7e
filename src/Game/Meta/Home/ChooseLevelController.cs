using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>The confirmation of a difficulty unlock, and the back-home button of the difficulty chooser.</summary>
public sealed class ChooseLevelController : MonoBehaviour
{
    /// <summary>The four difficulty buttons, indexed by difficulty.</summary>
    public List<ButtonChooseMap> listButtonChooseMap = [];

    public int idMinigame;
    public string nameMinigame = "";
    public MapDifficulty typeDiffLevel;
    public GameObject? PopUpConfirmUnlock;
    public int diamondUnlock;
    public Text? countDiamon;
    public UIHomeManager? homeManager;
    public GameObject? btnBackHome;

    // The way back stays, even during the first-play hint: a panel with no way out traps a player who came
    // home from a level before ever starting from this chooser.
    protected override void OnEnable() => btnBackHome?.SetActive(true);

    public void SetActivePopUpConfirm(int id, MapDifficulty d, int price, string sceneName)
    {
        idMinigame = id;
        typeDiffLevel = d;
        diamondUnlock = price;
        nameMinigame = sceneName;
        if (countDiamon is not null)
        {
            countDiamon.text = price.ToString(CultureInfo.InvariantCulture);
        }

        PopUpConfirmUnlock?.SetActive(true);
    }

    public void Funt_No() => PopUpConfirmUnlock?.SetActive(false);

    /// <summary>
    /// Confirms the unlock: pays the price in diamonds, the currency the button tests and shows, and records the
    /// difficulty. The wins and the balance are checked again now; if they no longer hold, nothing is paid.
    /// </summary>
    public void UnlockDiffMinigame()
    {
        PopUpConfirmUnlock?.SetActive(false);
        if (DataManagerNew.Instance is not { } data)
        {
            return;
        }

        var d = (int)typeDiffLevel;
        var button = d >= 0 && d < listButtonChooseMap.Count ? listButtonChooseMap[d] : null;
        if (button is not null && (button.idMinigame != idMinigame || !button.CanUnlockNow()))
        {
            button.ShowTutChooseMap();
            return;
        }

        var reason = "UnlockDiffGame_" + nameMinigame + "_" + typeDiffLevel;
        if (data.gameSave.diamond < diamondUnlock || !data.ChangeDiamond(-diamondUnlock, reason, true, true))
        {
            button?.ShowTutChooseMap();
            return;
        }

        data.Func_UnlockGameMod(idMinigame, d);
        if (typeDiffLevel == MapDifficulty.crazy && idMinigame >= 0 && idMinigame < data.gameSave.list_Minigames.Length)
        {
            data.gameSave.list_Minigames[idMinigame].isUnlockCrazy = true;
        }

        button?.UnlockBtn(idMinigame, typeDiffLevel);
        homeManager?.SettextCoin();
        ResetAllProgess();
        data.SaveGame();
    }

    public void ResetAllProgess()
    {
        foreach (var button in listButtonChooseMap)
        {
            button.SetProgessDiamond();
        }
    }

    /// <summary>The chooser's back button: the plain home screen again.</summary>
    public void BtnBackHome()
    {
        homeManager?.BtnSoundClick();
        homeManager?.levelChoose?.SetActivePopUpChooseMap(false);
    }
}
