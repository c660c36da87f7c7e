using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Meta.BossFight;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class UIHomeManager
{
    protected override void Start()
    {
        var save = Save;
        PopupChangeName?.SetActive(save?.firstChangeName ?? false);
        if (Root is { } root)
        {
            root.sessionHome += 1;
        }

        namePlayer?.SetTextWithoutNotify(save?.username ?? "");
        SettextCoin();
        MaxInstances.ins?.ShowBaner();
        playerModel?.InitSkin();
        AudioManager.Instance?.ReloadListAllSound();
        popUpNoInternet?.SetActive(false);
        Func_CheckShowUpdate();
        SetDailyReward();
        SetStartHomeManager();
    }

    /// <summary>Opens what the last game asked for: the difficulty chooser of the last mini-game, or the plain home.</summary>
    public void SetStartHomeManager()
    {
        if (Root is not { } root || Save is not { } save || levelChoose is null)
        {
            return;
        }

        if (root.stateHome is not (HomeState.defaul or HomeState.OpenChooseLevel))
        {
            return;
        }

        // The way home from a boss fight asks for the chooser of the last mini-game; the fight's own menu is meant.
        var fight = root.bossFightPlaying;
        root.bossFightPlaying = "";
        levelChoose.ChooseIDLevel(save.currentMiniGame);
        levelChoose.ChooseLevel(save.CurrentNameMiniGame);
        levelChoose.SetActivePopUpChooseMap(root.stateHome == HomeState.OpenChooseLevel && fight.Length == 0);
        if (fight.Length > 0)
        {
            OpenBossMenu(root.bossFights.Find(f => f.mainSceneName == fight));
        }
    }

    private void OpenBossMenu(BossFightConfig? fight)
    {
        if (GetComponentInChildren<BossFight_ModeChooser>(true) is not { } menu)
        {
            return;
        }

        menu.Show();
        if (fight is not null)
        {
            menu.SwitchToLevelChooser(fight);
        }
    }

    /// <summary>Offers the update popup once per run, never in the middle of the first tutorials.</summary>
    public void Func_CheckShowUpdate()
    {
        var save = Save;
        if (Root is not { canShowUpdate: true } || FirebaseManager.Instance is not { _showUpdateVersion: true })
        {
            return;
        }

        if (save is null || save.isFirstTutUnlockMiniGame || save.isFirstTutPlayGame || updateVersion is null)
        {
            return;
        }

        OnPointerDown(updateVersion.CheckShowUpdate, false);
    }

    /// <summary>Opens the daily reward when one is due, except on a brand-new player's very first home start.</summary>
    public void SetDailyReward()
    {
        if (Save is not { canGetDailyReward: true } save || dailyReward is null)
        {
            return;
        }

        var sessionHome = Root?.sessionHome ?? 0;
        if (sessionHome >= 2 || save.dailyReward > 0 || save.Session_Start >= 1)
        {
            dailyReward.SetActive(true);
            defaulHomeUI?.SetActive(false);
        }
    }
}
