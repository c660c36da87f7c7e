/*
 * Requests interstitial and rewarded ads and retries failed loads with a growing delay. A load
 * method cancels any waiting retry, then asks the SDK for an ad; the SDK's callback either resets
 * the attempt counter or raises it and schedules the same load method again. Each format has its
 * own RetrySlot and counter, so trouble with one does not delay the other. Load failures also end
 * the loading state, unless a rewarded ad is in flight.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.Ads;

namespace MonsterArcade.Game.Services;

public sealed partial class MaxInstances
{
    /// <summary>
    /// Each slot holds at most one waiting retry, because ScheduleRetry and the load methods cancel
    /// the old one first.
    /// </summary>
    private readonly RetrySlot interRetry = new();
    private readonly RetrySlot rewardRetry = new();
    /// <summary>
    /// Failures in a row; cancelling a retry leaves the count alone, so an extra load request does
    /// not shorten the next delay.
    /// </summary>
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;

    /// <summary>2, 4, 8 ... seconds, capped at <see cref="MaxRetryDelaySeconds"/>.</summary>
    public static int RetryDelaySeconds(int attempt) => 1 << Math.Clamp(attempt, 1, 6);

    public void LoadInterstitial()
    {
        // A new request replaces a retry still waiting.
        CancelRetry(interRetry);
        try
        {
            // Nothing is requested while offline or when an ad is already loaded; the waiting
            // retry has been cancelled by then.
            if (!Online || IsLoadInterstitial())
            {
                return;
            }

            Analytics?.AdsInter_CallLoad();
            Sdks.Ads.Interstitial.Load(InterstitialUnit);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi LoadInterstitial:" + exception);
            Analytics?.AdsInter_LoadFailTryCatch(exception.ToString());
        }
    }

    public void LoadRewardedAd()
    {
        CancelRetry(rewardRetry);
        try
        {
            if (!Online || isRewardedVideoAvailable())
            {
                return;
            }

            Analytics?.AdsReward_CallLoad();
            Sdks.Ads.Rewarded.Load(RewardedUnit);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi LoadRewardedAd:" + exception);
            Analytics?.AdsReward_LoadFailTryCatch(exception.ToString());
        }
    }

    private void OnInterstitialLoaded(string adUnitId, AdInfo info)
    {
        Debug.Log("Tolvan: Interstitial loaded");
        // The next failure starts again from the shortest delay, 2 s.
        interstitialRetryAttempt = 0;
        Analytics?.AdsInter_LoadDone();
        TrackEvent(INTERS_CALLED);
    }

    private void OnInterstitialLoadFailed(string adUnitId, AdError error)
    {
        // Raised before the delay is computed, so the first failure counts as attempt 1.
        interstitialRetryAttempt++;
        // The attempt is the shift count, held between 1 and 6: attempt 1 waits 2 s, attempt 3
        // waits 8 s, and attempt 6 or later 64 s.
        var delay = RetryDelaySeconds(interstitialRetryAttempt);
        Debug.Log("Tolvan: Load failed: " + error.CodeName + "\nRetrying in " + delay + "s...");
        Debug.Log("Interstitial failed to load with error code: " + error.CodeName);
        ScheduleRetry(interRetry, delay, LoadInterstitial);
        Analytics?.AdsInter_LoadFail(interstitialRetryAttempt, error.CodeName);
        TrackEvent("Ad_inter_failed_to_load");
        EndLoadingUnlessRewardedPending();
    }

    private void OnRewardedLoaded(string adUnitId, AdInfo info)
    {
        Debug.Log("Tolvan: Rewarded ad loaded");
        rewardedRetryAttempt = 0;
        Analytics?.AdsReward_LoadDone();
        TrackEvent(REWARDED_CALLED);
    }

    private void OnRewardedLoadFailed(string adUnitId, AdError error)
    {
        rewardedRetryAttempt++;
        var delay = RetryDelaySeconds(rewardedRetryAttempt);
        Debug.Log("Tolvan: Load failed: " + error.CodeName + "\nRetrying in " + delay + "s...");
        Debug.Log("Rewarded ad failed to load with error code: " + error.CodeName);
        ScheduleRetry(rewardRetry, delay, LoadRewardedAd);
        Analytics?.AdsReward_LoadFail(rewardedRetryAttempt, error.CodeName);
        EndLoadingUnlessRewardedPending();
    }

    // A load failure says nothing about a rewarded ad already handed to the SDK: its own callbacks end the wait.
    private void EndLoadingUnlessRewardedPending()
    {
        if (!rewardedInFlight)
        {
            isLoadingAds = false;
        }
    }

    // Retries wait in unscaled time so that they still happen while the game is paused or slowed.
    private void ScheduleRetry(RetrySlot slot, float seconds, Action load)
    {
        CancelRetry(slot);
        slot.DueAt = Time.unscaledTime + seconds;
        slot.Routine = StartCoroutine(RetryAfter(slot, seconds, load));
    }

    private System.Collections.IEnumerator RetryAfter(RetrySlot slot, float seconds, Action load)
    {
        yield return new WaitForSecondsRealtime(seconds);
        // Cleared before load runs, because load calls CancelRetry, which would otherwise stop the
        // very coroutine that is running it.
        slot.Routine = null;
        load();
    }

    private void CancelRetry(RetrySlot slot)
    {
        if (slot.Routine is { } routine)
        {
            StopCoroutine(routine);
            slot.Routine = null;
        }
    }

    private sealed class RetrySlot
    {
        public Coroutine? Routine;
        public float DueAt;

        /// <summary>
        /// Null when no retry waits. The floor of 0 covers the moment when the due time has passed
        /// but the coroutine has not yet resumed.
        /// </summary>
        public float? Remaining => Routine is null ? null : MathF.Max(0, DueAt - Time.unscaledTime);
    }
}
