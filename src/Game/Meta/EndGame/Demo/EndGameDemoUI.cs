using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Timing;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.EndGame.Demo;

/// <summary>
/// The UI of the end-of-game test scene, doing what every game's UI does with the shared popups: creates them
/// from <see cref="UIConfig"/>, offers a revival with a countdown at the first death, runs the lose flow at a
/// later death or when the countdown ends, and opens the win popup at a win.
/// </summary>
public sealed class EndGameDemoUI : MonoBehaviour
{
    /// <summary>Gold paid by a revival.</summary>
    public const int RevivalGold = 100;

    public Transform? m_PopUpCanvas;
    public GameObject? m_StaticCanvas;
    public LoadingAdsManager? m_LoadingAdsManager;
    public EndGameDemoGame? game;

    public ShowWinManager? WinLevelPopUp;
    public GameObject? LoseLevelePopUp;
    public GameObject? RevivalPopUp;
    public GameObject? m_GemOfferUI;
    public Image? reviveProcess;
    public bool canShowLose = true;

    private Coroutine? loseRoutine;

    protected override void Awake()
    {
        var config = GameManager.ins?.uIConfig;
        var parent = m_PopUpCanvas ?? transform;
        var revival = Instantiate(config?.PopUpShowRevival ?? EndGamePopups.Revival, parent);
        RevivalPopUp = revival;
        var revive = revival.GetComponent<ShowRevivalController>()!;
        revive.InitBtnCallAction(Func_BtnRevival, BtnShowLose, 1f);
        reviveProcess = revive.reviveProcess;

        LoseLevelePopUp = Instantiate(config?.PopUpShowLose ?? EndGamePopups.Lose, parent);
        LoseLevelePopUp.GetComponent<ShowLoseController>()!.InitBtnCallAction(1f);

        WinLevelPopUp = Instantiate(config?.PopUpShowWin ?? EndGamePopups.Win, parent).GetComponent<ShowWinManager>()!;
        WinLevelPopUp.typeMinigame = MiniGameType.Pelwyn;
        WinLevelPopUp.loadingAds = m_LoadingAdsManager;
        m_GemOfferUI = Instantiate(config?.PopUpOfferGem ?? EndGamePopups.OfferGem, parent);
    }

    /// <summary>First death: the revival offer with its countdown.</summary>
    public void Func_ShowLoseAlert()
    {
        m_StaticCanvas?.SetActive(false);
        canShowLose = true;
        loseRoutine = StartCoroutine(RevivalCountdown());
    }

    /// <summary>A later death: the lose popup only.</summary>
    public void Func_ShowLoseOnlyAlert()
    {
        m_StaticCanvas?.SetActive(false);
        loseRoutine = StartCoroutine(LoseOnly());
    }

    public void Func_ShowWinAlert(bool isLastLevel)
    {
        m_StaticCanvas?.SetActive(false);
        WinLevelPopUp?.Func_Win(isLastLevel, true);
    }

    private IEnumerator LoseOnly()
    {
        yield return new WaitForSeconds(0.3f);
        SetShowLose();
    }

    // The bar fills in 200 steps of 0.005 while a counter runs down from 5.97 by 0.03.
    private IEnumerator RevivalCountdown()
    {
        yield return new WaitForSeconds(0.3f);
        RevivalPopUp?.SetActive(true);
        if (reviveProcess is not null)
        {
            reviveProcess.fillAmount = 0f;
        }

        FirebaseManager.Instance?.AdsReward_ShowButton("Button_Revival");
        var counter = 5.97f;
        while (true)
        {
            if (reviveProcess is not null)
            {
                reviveProcess.fillAmount += 0.005f;
            }

            yield return new WaitForSeconds(0.02f);
            if (counter <= 0f)
            {
                break;
            }

            counter -= 0.03f;
        }

        if (canShowLose)
        {
            SetShowLose();
        }
    }

    /// <summary>The lose flow: interstitial, lose popup, "Level_Lose" and the checkpoint end.</summary>
    public void SetShowLose()
    {
        m_LoadingAdsManager?.ShowWaittingAdsInter();
        DelayCall.Run(this, 0.1f, () =>
        {
            MaxInstances.ins?.ShowInterstitial(static () => { }, "", false);
            if (DataManagerNew.Instance is { gameSave.isFirstPlay: true } data)
            {
                data.gameSave.isFirstPlay = false;
                data.SaveGame();
            }
        });
        RevivalPopUp?.SetActive(false);
        LoseLevelePopUp?.SetActive(true);
        FirebaseManager.Instance?.Level_Lose(GameManager.ins?._String_Minigame_Map() ?? "");
        DataManagerNew.Instance?.EventCheckPointEndGame("No");
    }

    /// <summary>The revival popup's No thanks.</summary>
    public void BtnShowLose()
    {
        SetShowLose();
        canShowLose = false;
    }

    /// <summary>The revival popup's Revive: a rewarded ad, the game nearly stopped meanwhile.</summary>
    public void Func_BtnRevival()
    {
        m_StaticCanvas?.SetActive(true);
        m_LoadingAdsManager?.ShowWaitingAds();
        FirebaseManager.Instance?.Level_Revive("Revive" + (GameManager.ins?._String_Minigame_Map() ?? ""));
        Time.timeScale = 0.01f;
        MaxInstances.ins?.ShowRewardedAd(RevivalRewarded, "Revivel", "Revivel", RevivalClosed);
    }

    private void RevivalRewarded()
    {
        Time.timeScale = 1f;
        game?.Revive();
        canShowLose = false;
        LoseLevelePopUp?.SetActive(false);
        RevivalPopUp?.SetActive(false);
        m_StaticCanvas?.SetActive(true);
        DataManagerNew.Instance?.ChangeGold(RevivalGold, "Revival", true, true);
    }

    private void RevivalClosed()
    {
        Time.timeScale = 1f;
        m_LoadingAdsManager?.DisableWaitingAds();
    }

    protected override void OnDestroy()
    {
        if (loseRoutine is not null)
        {
            StopCoroutine(loseRoutine);
        }
    }
}
