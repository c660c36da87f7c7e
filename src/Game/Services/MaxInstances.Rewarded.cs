using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.Ads;

namespace MonsterArcade.Game.Services;

public sealed partial class MaxInstances
{
    private string rewardedPlacement = "";
    private string secondPlacement = "";
    private Action? pendingReward;
    private Action? pendingClosed;
    private bool rewardEarned;
    private bool rewardedInFlight;

    /// <summary>The second label of the latest rewarded request; kept, reported nowhere.</summary>
    public string SecondPlacement => secondPlacement;

    private void InitializeRewardedAds()
    {
        try
        {
            var ad = Sdks.Ads.Rewarded;
            ad.Loaded += OnRewardedLoaded;
            ad.LoadFailed += OnRewardedLoadFailed;
            ad.DisplayFailed += OnRewardedDisplayFailed;
            ad.Displayed += OnRewardedDisplayed;
            ad.Clicked += OnRewardedClicked;
            ad.Hidden += OnRewardedHidden;
            ad.ReceivedReward += OnRewardedReceivedReward;
            ad.RevenuePaid += OnRewardedRevenuePaid;
            LoadRewardedAd();
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi InitializeRewardedAds:" + exception);
        }
    }

    /// <summary>
    /// Shows a rewarded ad. True: the ad was handed to the SDK and exactly one of the actions runs later,
    /// <paramref name="onReward"/> when it closes after the reward was earned, else <paramref name="onClosed"/>.
    /// False: <paramref name="onClosed"/> has already run and <paramref name="onReward"/> never will.
    /// </summary>
    public bool ShowRewardedAd(Action? onReward, string placement, string placement2, Action? onClosed)
    {
        TrackEvent(REWARDED_ELIGIBLE);
        if (FullscreenAdInFlight)
        {
            // The ad on screen keeps its caller's actions; this caller is answered at once.
            Debug.LogWarning("Rewarded ad refused: another ad is on screen");
            RunAction(onClosed, "ShowRewardedAd onClosed");
            return false;
        }

        rewardedPlacement = placement;
        secondPlacement = placement2;
        pendingReward = onReward;
        isLoadingAds = true;
        pendingClosed = onClosed;
        rewardEarned = false;
        var handedOver = false;
        try
        {
            Analytics?.AdsReward_PassedLogic(placement);
            if (isRewardedVideoAvailable())
            {
                showingAds = true;
                rewardedInFlight = true;
                Analytics?.AdsReward_CallShow(placement);
                Sdks.Ads.Rewarded.Show(RewardedUnit, placement);
                handedOver = true;
                return true;
            }

            Analytics?.AdsReward_NotAvailable(placement);
            Debug.LogWarning("Lỗi chưa load đc Video Ads");
            isLoadingAds = false;
            showingAds = false;
            LoadRewardedAd();
            RunRewardOutcome(rewarded: false);
            return false;
        }
        catch (Exception exception)
        {
            if (handedOver)
            {
                // The ad is on screen; its callbacks give the answer.
                Debug.LogError("Lỗi VideoAds: " + exception);
                return true;
            }

            Analytics?.AdsReward_ShowFailTryCatch(placement);
            Debug.LogError("Lỗi VideoAds: " + exception);
            showingAds = false;
            rewardedInFlight = false;
            RunRewardOutcome(rewarded: false);
            isLoadingAds = false;
            return false;
        }
    }

    // Both slots are emptied before either action runs: each request is answered exactly once.
    private void RunRewardOutcome(bool rewarded)
    {
        var action = rewarded ? pendingReward : pendingClosed;
        pendingReward = null;
        pendingClosed = null;
        RunAction(action, rewarded ? "ShowRewardedAd onReward" : "ShowRewardedAd onClosed");
    }

    private void OnRewardedDisplayed(string adUnitId, AdInfo info)
    {
        // A reward reported before this callback is kept: the request start already cleared the flag.
        Debug.Log("Rewarded ad displayed");
        Analytics?.AdsReward_Displayed(rewardedPlacement);
        SendAttribution("af_rewarded");
        isLoadingAds = false;
    }

    private void OnRewardedClicked(string adUnitId, AdInfo info)
    {
        Debug.Log("Rewarded ad clicked");
        isLoadingAds = false;
    }

    private void OnRewardedReceivedReward(string adUnitId, AdInfo info)
    {
        rewardEarned = true;
        Analytics?.AdsReward_ReceivedReward(rewardedPlacement);
        Debug.Log("Rewarded ad received reward");
        CountReward();
        CheckCombinedCount();
        isLoadingAds = false;
    }

    private void OnRewardedHidden(string adUnitId, AdInfo info)
    {
        showingAds = false;
        rewardedInFlight = false;
        var earned = rewardEarned;
        rewardEarned = false;
        RunRewardOutcome(earned);
        Debug.Log("Rewarded ad dismissed");
        LoadRewardedAd();
        isLoadingAds = false;
        Analytics?.AdsReward_Closed(rewardedPlacement);
    }

    private void OnRewardedDisplayFailed(string adUnitId, AdError error, AdInfo info)
    {
        showingAds = false;
        rewardedInFlight = false;
        rewardEarned = false;
        RunRewardOutcome(rewarded: false);
        Debug.Log("Rewarded ad failed to display with error code: " + error.CodeName);
        LoadRewardedAd();
        Analytics?.AdsReward_FailedToDisplay(rewardedPlacement, error.CodeName);
        isLoadingAds = false;
    }

    private void OnRewardedRevenuePaid(string adUnitId, AdInfo info)
    {
        var impression = Impression(info, "video_reward");
        TrackEvent(REWARDED_DISPLAYED);
        Analytics?.ADS_RevenuePain(impression);
        Debug.Log("Rewarded ad revenue paid");
        ReportRevenue(info);
    }
}
