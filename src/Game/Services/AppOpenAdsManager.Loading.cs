/*
 * Keeps an app-open ad ready for the show code. Loads go through LoadAd, which waits while no unit
 * id is known and otherwise sends one request at a time, answered in OnAdLoaded. Success stores
 * the ad in heldAd; failure schedules RetryLoad, which calls LoadAd again. When a shown ad closes
 * or fails to show, OnAdFinished destroys it and asks for the next.
 */
using System.Globalization;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.AppOpen;

namespace MonsterArcade.Game.Services;

public sealed partial class AppOpenAdsManager
{
    private int loadFailures;
    private Coroutine? retryRoutine;
    private Coroutine? unitWait;

    /// <summary>1, 2, 4 ... seconds after successive load failures, capped at 64.</summary>
    public static int RetryDelaySeconds(int failures) => 1 << Math.Clamp(failures - 1, 0, 6);

    public void LoadAd()
    {
        if (IsAdAvailable || loading)
        {
            return;
        }

        var unit = FirebaseManager.Instance?._idAOA;
        if (string.IsNullOrEmpty(unit))
        {
            // Asking with no unit id only fails; wait for the remote value instead.
            unitWait ??= StartCoroutine(LoadWhenUnitKnown());
            return;
        }

        // A load asked for before the retry delay has run out takes the place of the waiting
        // retry.
        if (retryRoutine is not null)
        {
            StopCoroutine(retryRoutine);
            retryRoutine = null;
        }

        // Set before the call, so that a callback running inside Load can still clear it.
        loading = true;
        Debug.LogWarning("AOA_LoadAd()");
        var request = new AppOpenAdRequest();
        Debug.Log(unit);
        try
        {
            Sdks.AppOpenAds.Load(unit, request, OnAdLoaded);
        }
        catch (Exception exception)
        {
            loading = false;
            Debug.LogError("Lỗi LoadAOA:" + exception);
        }
    }

    private System.Collections.IEnumerator LoadWhenUnitKnown()
    {
        yield return new WaitUntil(() => !string.IsNullOrEmpty(FirebaseManager.Instance?._idAOA));
        unitWait = null;
        LoadAd();
    }

    private void OnAdLoaded(IAppOpenAd? ad, string? error)
    {
        loading = false;
        if (ad is null)
        {
            // The first failure in a row waits 1 s, the third 4 s, the seventh and later 64 s; a
            // successful load resets the count.
            loadFailures++;
            Debug.LogFormat("Failed to load the ad. (reason: {0})", error ?? "unknown");
            retryRoutine = StartCoroutine(RetryLoad(RetryDelaySeconds(loadFailures)));
            return;
        }

        loadFailures = 0;
        heldAd = ad;
        ad.Closed += () => OnAdFinished(ad, null);
        ad.FailedToShow += reason => OnAdFinished(ad, reason);
        Debug.LogWarning("AOA_ Load AOA thanh cong");
    }

    // Unscaled, so that a paused game still gets its next ad.
    private System.Collections.IEnumerator RetryLoad(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        // Cleared first, because LoadAd stops the routine stored here and this one is still
        // running.
        retryRoutine = null;
        LoadAd();
    }

    private void OnAdFinished(IAppOpenAd ad, string? failure)
    {
        adOnScreen = false;
        if (failure is not null)
        {
            Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, "AOA_Show failed: {0}", failure));
        }
        else
        {
            // Being on screen counts as time away: the next app-open ad waits its 30 s from here.
            lastAwayTime = Now;
        }

        ad.Destroy();
        // ShowAdIfAvailable empties heldAd and loads again right after showing, so a newer ad may
        // already be held when this one closes, and it must be kept.
        if (heldAd == ad)
        {
            heldAd = null;
        }

        LoadAd();
    }
}
