using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// The UI every mini-game scene derives its own from: it creates the shared popups when it wakes and owns the
/// end of a play (revival offer with its countdown, lose flow, win), pause and resume, settings, replay and home.
/// The game manager reports through it only; reviving the game itself is the subclass's business.
/// </summary>
public partial class S_UIMiniGameManager : MonoBehaviour
{
    public ShowWinManager? WinLevelPopUp;
    public GameObject? LoseLevelePopUp;
    public GameObject? RevivalPopUp;

    /// <summary>The revival countdown bar (fill 0..1), taken from the revival popup.</summary>
    public Image? reviveProcess;

    public SettingManager? m_settingManager;

    public S_MiniGameAudioManager? m_AudioManager;
    public GameObject? m_GemOfferUI;

    /// <summary>Whether the end of a running countdown may still open the lose flow.</summary>
    public bool canShowLose = true;

    public LoadingAdsManager? m_LoadingAdsManager;
    public Transform? m_StaticCanvas;
    public Transform? m_DynamicCanvas;
    public Transform? m_PopUpCanvas;

    /// <summary>The shown-while-paused panel of the HUD, if the scene has one.</summary>
    public GameObject? m_PausePanel;

    /// <summary>Whether a loss in this game may be revived for an ad; a game that loses outright says no.</summary>
    public virtual bool OffersRevival => true;

    public Coroutine? m_WinCoroutine;
    public Coroutine? m_LoseCoroutine;

    protected override void Awake() => Func_InitPopups();

    protected override void OnDestroy()
    {
        StopRoutine(ref m_WinCoroutine);
        StopRoutine(ref m_LoseCoroutine);
    }

    public void Func_InitPopups()
    {
        Func_InitRevival();
        Func_InitLose();
        Func_InitWin();
        Func_InitSetting();
        Func_InitGemOffer();
    }

    public void Func_InitRevival()
    {
        RevivalPopUp = CreatePopup(Templates?.PopUpShowRevival, "revival");
        var revival = RevivalPopUp?.GetComponentInChildren<ShowRevivalController>(true);
        if (revival is null)
        {
            return;
        }

        // Through the virtual slot, so a game's own revival runs.
        revival.InitBtnCallAction(() => Func_BtnRevival(), BtnShowLose, 1f);
        reviveProcess = revival.reviveProcess;
    }

    public void Func_InitLose()
    {
        LoseLevelePopUp = CreatePopup(Templates?.PopUpShowLose, "lose");
        LoseLevelePopUp?.GetComponentInChildren<ShowLoseController>(true)?.InitBtnCallAction(1f);
    }

    public void Func_InitWin()
    {
        var win = CreatePopup(Templates?.PopUpShowWin, "win");
        WinLevelPopUp = win?.GetComponentInChildren<ShowWinManager>(true);
        if (WinLevelPopUp is not null)
        {
            WinLevelPopUp.typeMinigame = MiniGameType.Pelwyn;
        }
    }

    public void Func_InitSetting()
    {
        m_settingManager = CreatePopup(Templates?.PopUpSetting, "settings")?.GetComponentInChildren<SettingManager>(true);
        if (m_settingManager is not null)
        {
            m_settingManager._canvasGroup = GetComponent<CanvasGroup>();
        }
    }

    public void Func_InitGemOffer() => m_GemOfferUI = CreatePopup(Templates?.PopUpOfferGem, "gem offer");

    /// <summary>The root's popup templates; a scene run on its own (a playground, a test) may carry its own.</summary>
    private static UIConfig? Templates => GameManager.ins?.uIConfig ?? FindObjectOfType<UIConfig>();

    /// <summary>
    /// A popup made from its template under the popup canvas, inactive whatever the template's stored state:
    /// a popup that opened here would count and save a lose or a win at every scene load.
    /// </summary>
    private GameObject? CreatePopup(Prefab? template, string what)
    {
        if (template is null)
        {
            Debug.LogWarning("Mini-game UI: no " + what + " popup template; that popup is left out");
            return null;
        }

        var parent = m_PopUpCanvas ?? transform;
        var holder = new GameObject("PopupHolder");
        holder.AddComponent<RectTransform>();
        holder.SetActive(false);
        holder.transform.SetParent(parent, false);
        var popup = Instantiate(template, holder.transform);
        popup.SetActive(false);
        popup.transform.SetParent(parent, false);
        Destroy(holder);
        return popup;
    }

    protected void StopRoutine(ref Coroutine? routine)
    {
        if (routine is not null)
        {
            StopCoroutine(routine);
            routine = null;
        }
    }

    protected void SetCanvases(bool shown)
    {
        m_DynamicCanvas?.gameObject.SetActive(shown);
        m_StaticCanvas?.gameObject.SetActive(shown);
    }
}
