using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Modes.Chase.UI;

/// <summary>
/// The chase scene's screen layer on the shared mini-game shell: the revival countdown and its rewarded ad, the
/// one lose flow, the optional time limit with its bonus-time ad, the loading panel and the ways out. It writes the
/// scene's state through the scene manager.
/// </summary>
public sealed partial class UIManager : S_UIMiniGameManager
{
    /// <summary>Opacity asked of the revival and lose popups (the popups keep their own).</summary>
    public const float PopupAlpha = 0.8f;

    public JoystickControll? joystick;
    public MainScreenManager? mainScreenManager;

    /// <summary>The gem offer popup, opened by the diamond pickup.</summary>
    public GameObject? offerDiamond;
    public GameObject? falseControlPanel;
    public GameObject? Tut_Control;
    public GameObject? BtnHideBox;
    public GameObject? BtnJump;

    /// <summary>The controls line, and its words with and without the hide box.</summary>
    public Text? txtControlsHint;
    public string controlsWithBox = "";
    public string controlsWithoutBox = "";

    /// <summary>The drag field that turns the camera.</summary>
    public S_TouchFieldController? TouchRotation;
    public GameObject? PanelLoading;
    public ProgressBar? progressBar;

    /// <summary>The in-scene start panel, when the scene has one.</summary>
    public GameObject? Home;
    public ScreenGamePlay? screenGamePlay;
    public SoundObject? sound_bg;
    public LoadingAdsManager? loadingAds;
    public Text? txtTimePlay;

    /// <summary>Seconds left to play; the limit runs only with <see cref="useTimeLimit"/>.</summary>
    public float timePlay;
    public bool useTimeLimit;
    public int timePlayBonus = 30;
    public GameObject? _popUpBonusTimePlay;
    public bool isStart;

    /// <summary>The one revival of this level has been used.</summary>
    public bool reviveOne;
    public bool isWaiting;

    /// <summary>The running revival countdown may still end in the lose popup.</summary>
    public bool revivalCountdownArmed = true;

    /// <summary>The scene's UI; a second one does not replace it.</summary>
    public static UIManager? instance => InstanceRegistry.Get<UIManager>();

    private static MainGamePlayManager? Manager => MainGamePlayManager.instance;

    protected override void Awake()
    {
        if (instance is null)
        {
            InstanceRegistry.Set(this);
        }

        base.Awake();
        RevivalPopUp?.GetComponentInChildren<ShowRevivalController>(true)?.InitBtnCallAction(BtnRevival, BtnShowLose, PopupAlpha);
        if (WinLevelPopUp is not null)
        {
            WinLevelPopUp.typeMinigame = MiniGameType.Rainbow;
        }

        offerDiamond = m_GemOfferUI;
        m_LoadingAdsManager ??= loadingAds;
    }

    protected override void Start()
    {
        LoseLevelePopUp?.SetActive(false);
        PanelLoading?.SetActive(false);
        _popUpBonusTimePlay?.SetActive(false);
        Manager?.SetNameAIActive(false);
        ActiveSceneGameplay();
        screenGamePlay?.SetIconTut();
        PlaySound_bg();
    }

    protected override void Update()
    {
        // The bonus offer keeps its own clock; Esc does not pause over it.
        if (Input.GetKeyDown(KeyCode.Escape) && _popUpBonusTimePlay is { activeInHierarchy: true })
        {
            return;
        }

        base.Update();
        if (useTimeLimit)
        {
            Func_SetAndCheckTimePlay();
            Func_SetTextTimePlay();
        }
    }

    /// <summary>Play begins: the name field and the rivals' name tags show, the monsters sound.</summary>
    public void ActiveSceneGameplay()
    {
        mainScreenManager?.gameObject.SetActive(true);
        Manager?.SetNameAIActive(true);
        isStart = true;
        PlayAllSoundMonster();
    }

    public void PlayAllSoundMonster() => Manager?.PlayAllSound();

    /// <summary>The settings popup, with its in-game buttons for <paramref name="inGame"/>.</summary>
    public void ShowSetting(bool inGame)
    {
        if (m_settingManager is null)
        {
            return;
        }

        m_settingManager.gameObject.SetActive(true);
        m_settingManager.SetActiveSetting(inGame);
    }

    /// <summary>Exactly one of the hide-box and jump buttons shows.</summary>
    public void SetButtonLevel(bool useHideBox)
    {
        BtnHideBox?.SetActive(useHideBox);
        BtnJump?.SetActive(!useHideBox);
        if (Manager?.player is { } player)
        {
            player.boxAllowed = useHideBox;
        }

        if (txtControlsHint is not null)
        {
            txtControlsHint.text = useHideBox ? controlsWithBox : controlsWithoutBox;
        }
    }

    public void SetUIDelayPlayAgain()
    {
        falseControlPanel?.SetActive(true);
        isWaiting = true;
    }

    public void PlaySound_bg() => sound_bg?.PlaySound(0, -1f);

    public void PauseSound_bg() => sound_bg?.Pause();

    /// <summary>Kept for the levels that call it; the hint text is the HUD's.</summary>
    public void SetTutLevel(int index, string text)
    {
        _ = index;
        _ = text;
    }
}
