using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Currency;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>
/// The controller of the home scene: fills the screen from the save when it starts, reopens what a game asked
/// for on return, gates actions that need the internet, and is where every start of a mini-game ends.
/// </summary>
public sealed partial class UIHomeManager : MonoBehaviour
{
    public SettingManager? settingManager;
    public Image? progressBar;
    public LevelChoose? levelChoose;
    public TutHomeManager? tutHomeManager;
    public ChooseLevelController? chooseModeGame;
    public LoadingAdsManager? loadingAds;

    /// <summary>Current fill of the loading bar; only grows while the scene lives.</summary>
    public float fillAmont;

    public GameObject? PanelLoading;
    public InputField? namePlayer;
    public Text? _coin;
    public Text? _Diamond;
    public GameObject? defaulHomeUI;

    /// <summary>Two presentations of the player; exactly one is shown.</summary>
    public List<GameObject> modelPlayer = [];

    /// <summary>The character on the home screen, dressed in the saved skins.</summary>
    public HomeCharacterModel? playerModel;

    public SoundObject? sound_Click;
    public SoundObject? sound_SkinRandom;
    public SoundObject? sound_Unlock;
    public SoundObject? sound_BgHome;
    public GameObject? popUpNoInternet;
    public CheckNewUpdateVersion? updateVersion;
    public EffectGem? effectGem;
    public EffectGem? effectGold;

    /// <summary>The daily reward panel; none until that screen exists.</summary>
    public GameObject? dailyReward;

    /// <summary>Targets of the icon flights: entry 0 the diamond counter, entry 1 the gold counter.</summary>
    public List<RectTransform> curencyVector = [];

    public GameObject? PopupChangeName;

    /// <summary>A notice for buttons whose screens are not in the game yet.</summary>
    public GameObject? popUpSoon;

    private static GameSave? Save => DataManagerNew.Instance?.gameSave;

    private static GameManager? Root => GameManager.ins;

    /// <summary>Writes the saved gold and diamonds into the counters, and the unlock progress that follows them.</summary>
    public void SettextCoin()
    {
        if (Save is not { } save)
        {
            return;
        }

        levelChoose?.Func_ResetProgessBtnChooseMiniGame();
        chooseModeGame?.ResetAllProgess();

        if (_coin is not null)
        {
            _coin.text = save.gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (_Diamond is not null)
        {
            _Diamond.text = save.diamond.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Shows the player name, cleaned up, and saves it; an empty name keeps the old one.</summary>
    public void ChangeName(string name)
    {
        if (Save is not { } save)
        {
            return;
        }

        save.username = PlayerName.Clean(name, save.username);
        namePlayer?.SetTextWithoutNotify(save.username);
        DataManagerNew.Instance!.SaveGame();
    }

    public void ActiveDefaulHome(bool on)
    {
        defaulHomeUI?.SetActive(on);
        BtnSoundClick();
    }

    public void ActiveModelPlayer(bool first)
    {
        if (modelPlayer.Count > 0)
        {
            modelPlayer[0].SetActive(first);
        }

        if (modelPlayer.Count > 1)
        {
            modelPlayer[1].SetActive(!first);
        }
    }

    /// <summary>The shop button: the shop screen comes later; for now a notice.</summary>
    public void BtnOpenShop()
    {
        FirebaseManager.Instance?.AdsReward_ShowButton("Button_BuySkin");
        if (GetComponent<HomeScreenLink>() is { } link)
        {
            link.OpenShop();
        }
        else
        {
            ShowSoon();
        }
    }

    /// <summary>Opens a notice in place of a screen the game does not have yet.</summary>
    public void ShowSoon()
    {
        BtnSoundClick();
        popUpSoon?.SetActive(true);
    }

    public void ShowSetting(bool inGame)
    {
        if (settingManager is null)
        {
            return;
        }

        settingManager.gameObject.SetActive(true);
        settingManager.SetActiveSetting(inGame);
    }

    public void BtnSoundClick() => sound_Click?.PlaySound();

    public void SoundSkin_Unlock() => sound_Unlock?.PlaySound();

    public void PausseSoundSkin_Unlock()
    {
        sound_Unlock?.Disable();
        sound_Unlock?.Pause();
    }

    public void SoundSkin_Random() => sound_SkinRandom?.PlaySound();

    public void PausseSondSkinRandom() => sound_SkinRandom?.Disable();

    /// <summary>The skin shop calls this around its purchases; nothing on the home screen changes.</summary>
    public void SetBtnExitAllInteractable(bool on) => _ = on;
}
