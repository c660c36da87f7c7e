using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Timing;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Framework;

public partial class S_UIMiniGameManager
{
    /// <summary>Start value of the revival counter; it falls by <see cref="ReviveCounterStep"/> per bar step.</summary>
    public const float ReviveCounterStart = 5.97f;
    public const float ReviveCounterStep = 0.03f;
    public const float ReviveFillStep = 0.005f;
    public const float ReviveStepSeconds = 0.02f;

    /// <summary>Gold paid for a revival watched to its reward.</summary>
    public const int RevivalGold = 100;

    public const string RevivalPlacement = "Revivel";

    private static readonly WaitForSeconds ReviveStep = new(ReviveStepSeconds);
    private static readonly WaitForSeconds LoseDelay = new(0.3f);

    /// <summary>What is left of the revival counter; kept so a revive that brings no reward can go on from here.</summary>
    protected float m_ReviveCounter;

    /// <summary>The first death of a play: the revival offer with its countdown.</summary>
    public virtual void Func_ShowLoseAlert()
    {
        SetCanvases(false);
        canShowLose = true;

        // A second death must not leave the first countdown running into a second lose flow.
        StopRoutine(ref m_LoseCoroutine);
        m_LoseCoroutine = StartCoroutine(RevivalCountdownRoutine());
    }

    /// <summary>A later death: the lose popup without an offer, 0.3 s on.</summary>
    public virtual void Func_ShowLoseOnlyAlert()
    {
        SetCanvases(false);
        StopRoutine(ref m_LoseCoroutine);
        m_LoseCoroutine = StartCoroutine(ShowLoseOnlyRoutine());
    }

    /// <summary>The lose flow: interstitial, the lose popup, the analytics event and the end of the checkpoint.</summary>
    public void SetShowLose()
    {
        m_LoadingAdsManager?.ShowWaittingAdsInter();
        Func_LoseSteps();
    }

    /// <summary>The revival popup's "no thanks".</summary>
    public void BtnShowLose()
    {
        StopRoutine(ref m_LoseCoroutine);
        SetShowLose();
        canShowLose = false;
    }

    /// <summary>The revival popup's revive button: the HUD back, the waiting overlay, time nearly stopped for the ad.</summary>
    public virtual void Func_BtnRevival()
    {
        // The countdown waits while the ad is up; a closed ad without reward lets it go on (Func_OnRevivalAdClosed).
        StopRoutine(ref m_LoseCoroutine);
        SetCanvases(true);
        m_LoadingAdsManager?.ShowWaitingAds();
        FirebaseManager.Instance?.Level_Revive("Revive" + (GameManager.ins?._String_Minigame_Map() ?? ""));
        Time.timeScale = 0.01f;
    }

    /// <summary>The first step of every revival reward: time runs again.</summary>
    public virtual void Func_ShowReward()
    {
        StopRoutine(ref m_LoseCoroutine);
        Time.timeScale = 1f;
    }

    public virtual void Func_ShowWinAlert() => SetCanvases(false);

    /// <summary>
    /// Asks for the revival ad. On reward: <see cref="Func_ShowReward"/>, then <paramref name="onRevived"/> (the game
    /// puts its player back), then <see cref="Func_GrantRevival"/>. Closed without one: <see cref="Func_OnRevivalAdClosed"/>.
    /// </summary>
    protected void Func_ShowRevivalAd(Action? onRevived)
    {
        void OnReward()
        {
            Func_ShowReward();
            onRevived?.Invoke();
            Func_GrantRevival();
        }

        var ads = MaxInstances.ins;
        if (ads is null)
        {
            Func_OnRevivalAdClosed();
            return;
        }

        ads.ShowRewardedAd(OnReward, RevivalPlacement, RevivalPlacement, Func_OnRevivalAdClosed);
    }

    /// <summary>The end of a granted revival: no lose from any countdown, popups away, the revival's gold.</summary>
    protected void Func_GrantRevival()
    {
        StopRoutine(ref m_LoseCoroutine);
        canShowLose = false;
        LoseLevelePopUp?.SetActive(false);
        RevivalPopUp?.SetActive(false);
        DataManagerNew.Instance?.ChangeGold(RevivalGold, "Revival", true, true);
    }

    /// <summary>The revival ad was closed, failed or missing: time runs again and the offer counts down where it stopped.</summary>
    protected virtual void Func_OnRevivalAdClosed()
    {
        Time.timeScale = 1f;
        m_LoadingAdsManager?.DisableWaitingAds();
        if (canShowLose && RevivalPopUp is { activeSelf: true })
        {
            // The HUD came back for the ad; without a revival the offer stands over a hidden HUD again.
            SetCanvases(false);
            StopRoutine(ref m_LoseCoroutine);
            m_LoseCoroutine = StartCoroutine(Func_CountdownSteps());
        }
    }

    /// <summary>Shows the revival offer with an empty bar and sets the counter to <paramref name="counter"/>.</summary>
    protected void Func_OpenRevivalOffer(float counter)
    {
        RevivalPopUp?.SetActive(true);
        if (reviveProcess is not null)
        {
            reviveProcess.fillAmount = 0f;
        }

        FirebaseManager.Instance?.AdsReward_ShowButton("Button_Revival");
        m_ReviveCounter = counter;
    }

    /// <summary>The steps of the lose flow after its waiting overlay: interstitial, popups, analytics, checkpoint.</summary>
    protected void Func_LoseSteps()
    {
        DelayCall.Run(this, 0.1f, ShowLoseInterstitial);

        // The lose popup never stands over the HUD, whatever brought it back (a revival ad closed without reward).
        SetCanvases(false);
        RevivalPopUp?.SetActive(false);
        LoseLevelePopUp?.SetActive(true);
        FirebaseManager.Instance?.Level_Lose(GameManager.ins?._String_Minigame_Map() ?? "");
        DataManagerNew.Instance?.EventCheckPointEndGame("No");
    }

    /// <summary>The countdown from <see cref="m_ReviveCounter"/> on to its end, which opens the lose flow unless a revival came.</summary>
    protected virtual IEnumerator Func_CountdownSteps()
    {
        while (true)
        {
            if (reviveProcess is not null)
            {
                reviveProcess.fillAmount += ReviveFillStep;
            }

            yield return ReviveStep;
            if (m_ReviveCounter <= 0f)
            {
                break;
            }

            m_ReviveCounter -= ReviveCounterStep;
        }

        m_LoseCoroutine = null;
        if (canShowLose)
        {
            SetShowLose();
        }
    }

    private IEnumerator RevivalCountdownRoutine()
    {
        yield return LoseDelay;
        Func_OpenRevivalOffer(ReviveCounterStart);
        yield return Func_CountdownSteps();
    }

    private IEnumerator ShowLoseOnlyRoutine()
    {
        yield return LoseDelay;
        m_LoseCoroutine = null;
        SetShowLose();
    }

    private void ShowLoseInterstitial()
    {
        MaxInstances.ins?.ShowInterstitial(null, "", false);
        var data = DataManagerNew.Instance;
        if (data is not null && data.gameSave.isFirstPlay)
        {
            data.gameSave.isFirstPlay = false;
            data.SaveGame();
        }
    }
}
