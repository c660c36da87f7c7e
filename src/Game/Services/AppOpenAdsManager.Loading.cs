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

        if (retryRoutine is not null)
        {
            StopCoroutine(retryRoutine);
            retryRoutine = null;
        }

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
        if (heldAd == ad)
        {
            heldAd = null;
        }

        LoadAd();
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        try
        {
            if (pauseStatus)
            {
                Debug.LogWarning("AOA_Back ra ngoài");
                lastAwayTime = Now;
                leftDuringAd = adOnScreen || MaxInstances.ins is { showingAds: true };
                return;
            }

            if (PluginManager.ins is not { isFirstOpen_Done: true } plugin)
            {
                return;
            }

            var away = (Now - lastAwayTime).TotalSeconds;
            var max = MaxInstances.ins;
            var otherAd = max is { showingAds: true };
            Debug.LogWarning("AOA_Khi vào lại game_" + !otherAd + "_" + plugin.AOA_SwitchApps + "_" + away.ToString(CultureInfo.InvariantCulture));

            // A return from one of our own full-screen ads (app-open included) is not a return to the app.
            var fromAd = otherAd || leftDuringAd || adOnScreen;
            leftDuringAd = false;
            if (!fromAd && plugin.AOA_SwitchApps && away >= plugin.AOA_SwitchApps_Seconds)
            {
                Debug.LogWarning("AOA_Đủ điều kiện show SwitchApps");
                ShowAOA("SwitchApp");
            }
            else if (max is not null)
            {
                max.showingAds = false;
                Debug.LogWarning("AOA_Vừa xem Ads xong");
            }
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi OnApplicationPause_AOA:" + exception);
        }
    }
}
