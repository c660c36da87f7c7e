using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>
/// The corridor run's screen: the stop-moving alert, the light-lose effect, the mission overlay, the gem offer, the
/// grab tutorial's overlay and the end of a play (win popup, revival offer with its rewarded ad, lose popup).
/// </summary>
public sealed partial class S_UIWormController : S_UIMiniGameManager
{
    public S_GameWormManager? m_GameWormManager;
    public GameObject? m_CanvasStatic;
    public GameObject? m_CanvasDynamic;
    public GameObject? m_OffScreen;
    public GameObject? m_TutorialUI;
    public TutManager? m_TutManager;
    public S_StaticTutorialShow? m_StaticTutorialShow;
    public GameObject? m_LightLooseEffect;
    public WormGrabTutorialOverlay? m_GrapeTutorialUI;
    public GameObject? m_JoystickMove;
    public VariableJoystick? m_Joystick;
    public GameObject? m_JoyStickLook;
    public S_UIAlertStopMove? m_UIAlertStopMove;
    public Button? m_ShootBtn;

    /// <summary>The mission overlay hid the play canvases; they come back when it has gone.</summary>
    private bool canvasesHiddenByMission;

    /// <summary>The hand button is switched off (the tutorial's slow turn); the F key obeys it too.</summary>
    public bool IsHandButtonLocked => m_ShootBtn is { interactable: false };

    protected override void Start() => m_AudioManager?.Func_PlayMusic();

    protected override void Update()
    {
        base.Update();
        if (canvasesHiddenByMission && (m_TutManager is null || !m_TutManager.gameObject.activeInHierarchy))
        {
            canvasesHiddenByMission = false;
            m_CanvasStatic?.SetActive(true);
            m_CanvasDynamic?.SetActive(true);
            m_OffScreen?.SetActive(true);
        }
    }

    public void Func_ShowUIAlertStopMove()
    {
        m_AudioManager?.Func_PlaySound(SFXType._27_VorpAlarmWarning);
        m_UIAlertStopMove?.Func_ActiveAlert();
    }

    public void Func_HiddenUIAlertStopMove()
    {
        m_AudioManager?.Func_StopSound(SFXType._27_VorpAlarmWarning);
        m_UIAlertStopMove?.Func_HiddenAlert();
    }

    public void Func_ShowLightLooseUI() => m_LightLooseEffect?.SetActive(true);

    public void Func_HiddenLightLooseUI() => m_LightLooseEffect?.SetActive(false);

    /// <summary>The mission overlay, shown when the intro turn ends; the play canvases wait behind it.</summary>
    public void Func_ShowNewTut()
    {
        if (m_TutManager is null)
        {
            return;
        }

        m_TutManager.gameObject.SetActive(true);
        m_CanvasStatic?.SetActive(false);
        m_CanvasDynamic?.SetActive(false);
        m_OffScreen?.SetActive(false);
        canvasesHiddenByMission = true;
    }

    public void Func_ShowGemOfferUI() => m_GemOfferUI?.SetActive(true);

    public void Func_ShowTutorialAlert() => m_StaticTutorialShow?.Func_ShowTutorial();

    public void Func_PutEventStart() => FirebaseManager.Instance?.Level_Start(GameManager.ins?._String_Minigame_Map() ?? "", null);

    public void Func_LoadScene(string sceneName)
    {
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        SceneManager.LoadScene(sceneName);
    }

    public override void Func_ShowWinAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        base.Func_ShowWinAlert();
        StopRoutine(ref m_WinCoroutine);
        m_WinCoroutine = StartCoroutine(ShowWinPopupRoutine());
    }

    public override void Func_ShowLoseAlert()
    {
        m_Joystick?.SetValues(0f, 0f);
        m_AudioManager?.Func_PauseMusic();
        CountDeath();
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        CountDeath();
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        if (MaxInstances.ins is not null)
        {
            Func_ShowRevivalAd(Revive);
            return;
        }

        // No ad service: the revival is granted at once, without the ad's gold, and nothing waits for an ad.
        m_LoadingAdsManager?.DisableWaitingAds();
        Func_ShowReward();
        Revive();
        canShowLose = false;
        LoseLevelePopUp?.SetActive(false);
        RevivalPopUp?.SetActive(false);
    }

    private void Revive()
    {
        m_AudioManager?.Func_PlayMusic();
        m_GameWormManager?.Func_Revial();
    }

    private void CountDeath()
    {
        var index = m_GameWormManager?.m_WormCheckPointManager?.m_CurrenIndexCheckPoint ?? 0;
        DataManagerNew.Instance?.SetCountDieByIdMiniGame(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Half a second on (the advanced loop is saved by then) the win popup opens, marking a finished table.</summary>
    private IEnumerator ShowWinPopupRoutine()
    {
        yield return new WaitForSeconds(0.5f);
        m_WinCoroutine = null;
        WinLevelPopUp?.Func_Win(IsTableDone(), true);
    }

    /// <summary>The played difficulty's saved loop has reached the last loop of its table.</summary>
    public bool IsTableDone()
    {
        var manager = m_GameWormManager;
        var scene = manager?.m_ManagerWormScene;
        if (manager is null || scene is null)
        {
            return false;
        }

        var count = scene.Entry(manager.m_DifficultLevel)?.m_GameWormDif.m_WormModule.Length ?? 0;
        return S_ManagerWormScene.SavedIndex(manager.m_DifficultLevel) >= count - 1;
    }
}
