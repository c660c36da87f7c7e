using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Sdk.Ads;

namespace MonsterArcade.Game.Services;

public sealed partial class MaxInstances
{
    private string interstitialPlacement = "";
    private Action? pendingInterstitial;
    private bool interstitialInFlight;
    private bool froze;
    private float timeScaleBeforeInterstitial = 1;

    /// <summary>A full-screen ad of this wrapper is on screen or handed to the SDK.</summary>
    public bool FullscreenAdInFlight => interstitialInFlight || rewardedInFlight;

    private void InitializeInterstitialAds()
    {
        try
        {
            var ad = Sdks.Ads.Interstitial;
            ad.Loaded += OnInterstitialLoaded;
            ad.LoadFailed += OnInterstitialLoadFailed;
            ad.DisplayFailed += OnInterstitialDisplayFailed;
            ad.Hidden += OnInterstitialHidden;
            ad.RevenuePaid += OnInterstitialRevenuePaid;
            ad.Displayed += OnInterstitialDisplayed;
            LoadInterstitial();
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi InitializeInterstitialAds:" + exception);
        }
    }

    /// <summary>
    /// Shows an interstitial. <paramref name="onDone"/> runs exactly once: before the call returns when
    /// <paramref name="skip"/> is set, no ad is ready, another ad is on screen or the request throws; otherwise
    /// when the ad closes (time scale restored) or fails to display.
    /// </summary>
    public void ShowInterstitial(Action? onDone, string placement, bool skip)
    {
        Analytics?.AdsInter_TriggerShow(placement);
        TrackEvent(INTERS_ELIGIBLE);
        if (skip)
        {
            RunAction(onDone, "ShowInterstitial onDone");
            return;
        }

        if (FullscreenAdInFlight)
        {
            // The ad on screen keeps its caller's actions; this caller is answered at once.
            Debug.LogWarning("Interstitial refused: another ad is on screen");
            RunAction(onDone, "ShowInterstitial onDone");
            return;
        }

        interstitialPlacement = placement;
        isLoadingAds = true;
        var handedOver = false;
        try
        {
            pendingInterstitial = onDone;
            Analytics?.AdsInter_PassedLogic(placement);
            if (IsLoadInterstitial())
            {
                showingAds = true;
                interstitialInFlight = true;
                if (DataManagerNew.Instance?.gameSave is { } save)
                {
                    save.amountWin_AfterShowInter = 0;
                    save.amountLose_AfterShowInter = 0;
                }

                Analytics?.AdsInter_CallShow(placement);
                Sdks.Ads.Interstitial.Show(InterstitialUnit, placement);
                handedOver = true;
                if (GameManager.ins is { } root)
                {
                    root.countCheckLevelInternet = 0;
                }
            }
            else
            {
                Analytics?.AdsInter_NotAvailable(placement);
                Debug.LogWarning("Lỗi chưa load đc Inter");
                LoadInterstitial();
                RunPendingInterstitial();
            }
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi Inter: " + exception);
            if (!handedOver)
            {
                showingAds = false;
                interstitialInFlight = false;
            }

            RunPendingInterstitial();
            Analytics?.AdsInter_ShowFailTryCatch(interstitialPlacement);
        }
        finally
        {
            EndLoadingUnlessRewardedPending();
        }
    }

    // Takes the action out of its slot before running it, so that no later callback can run it again.
    private void RunPendingInterstitial()
    {
        var action = pendingInterstitial;
        pendingInterstitial = null;
        RunAction(action, "ShowInterstitial onDone");
    }

    private void OnInterstitialDisplayed(string adUnitId, AdInfo info)
    {
        if (!froze)
        {
            timeScaleBeforeInterstitial = Time.timeScale;
            froze = true;
        }

        Time.timeScale = 0;
        interstitialRetryAttempt = 0;
        Debug.Log("Interstitial Displayed");
        SendAttribution("af_inters");
        Analytics?.AdsInter_Displayed(interstitialPlacement);
    }

    private void OnInterstitialHidden(string adUnitId, AdInfo info)
    {
        RestoreTimeScale();
        TrackEvent(INTERS_DISPLAYED);
        Analytics?.AdsInter_Closed(interstitialPlacement);
        showingAds = false;
        interstitialInFlight = false;
        RunPendingInterstitial();
        Debug.Log("Interstitial dismissed");
        LoadInterstitial();
        CountInterstitial();
        CheckCombinedCount();
    }

    private void OnInterstitialDisplayFailed(string adUnitId, AdError error, AdInfo info)
    {
        RestoreTimeScale();
        showingAds = false;
        interstitialInFlight = false;
        RunPendingInterstitial();
        Debug.Log("Interstitial failed to display with error code: " + error.CodeName);
        LoadInterstitial();
        Analytics?.AdsInter_FailedToDisplay(interstitialPlacement, error.CodeName);
        EndLoadingUnlessRewardedPending();
    }

    private void OnInterstitialRevenuePaid(string adUnitId, AdInfo info)
    {
        Debug.Log("Interstitial revenue paid");
        ReportRevenue(info);
        Analytics?.ADS_RevenuePain(Impression(info, "interstitial"));
    }

    // Give back the scale the game had before the ad: a paused game stays paused.
    private void RestoreTimeScale()
    {
        if (froze)
        {
            froze = false;
            Time.timeScale = timeScaleBeforeInterstitial;
        }
    }
}
