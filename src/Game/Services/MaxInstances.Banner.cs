/*
 * Creates the banner once the ad SDK is initialised, shows and hides it on request, and turns its
 * callbacks into log lines and analytics events. InitializeBannerAds must run first, since it
 * attaches the handlers and creates the ad unit that ShowBaner and HideBaner address. Paid
 * impressions leave through two channels, the game's analytics wrapper and ReportRevenue.
 */
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.Ads;

namespace MonsterArcade.Game.Services;

public sealed partial class MaxInstances
{
    /// <summary>True once the banner has been created and can be shown.</summary>
    public bool IsBannerCreated { get; private set; }

    public void InitializeBannerAds()
    {
        var banner = Sdks.Ads.Banner;
        // Handlers are attached before Create, so a load result that arrives early still reaches
        // them.
        banner.Loaded += OnBannerLoaded;
        banner.LoadFailed += OnBannerLoadFailed;
        banner.Clicked += OnBannerClicked;
        banner.RevenuePaid += OnBannerRevenuePaid;
        Analytics?.AdsBanner_CallLoad();
        banner.Create(BannerUnit, BannerPosition.TopRight);
        banner.SetExtraParameter(BannerUnit, "adaptive_banner", "true");
        banner.SetBackgroundColor(BannerUnit, 1, 1, 1, 0);
        // Set last: if a call above throws, the flag stays false.
        IsBannerCreated = true;
    }

    public void ShowBaner()
    {
        if (GameServices.Current.IsEditor)
        {
            return;
        }

        // A failing Show is logged and reported, so the caller carries on without the banner.
        try
        {
            Debug.Log("Tolvan: Show Banner");
            Sdks.Ads.Banner.Show(BannerUnit);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi ShowBanner:" + exception);
            Analytics?.AdsBanner_LoadFailTryCatch(exception.ToString());
        }
    }

    public void HideBaner()
    {
        Sdks.Ads.Banner.Hide(BannerUnit);
        Debug.Log("Tolvan: Hide Banner");
    }

    private void OnBannerLoaded(string adUnitId, AdInfo info)
    {
        Debug.Log("Banner ad loaded");
        Analytics?.AdsBanner_LoadDone();
    }

    private void OnBannerLoadFailed(string adUnitId, AdError error)
    {
        // Unlike the full-screen ads, a failed banner load schedules no retry here.
        Debug.Log("Banner ad failed to load with error code: " + error.CodeName);
        Analytics?.AdsBanner_LoadFail(error.CodeName);
    }

    private void OnBannerClicked(string adUnitId, AdInfo info) => Debug.Log("Banner ad clicked");

    private void OnBannerRevenuePaid(string adUnitId, AdInfo info)
    {
        Debug.Log("Banner ad revenue paid");
        Analytics?.ADS_RevenuePain(Impression(info, "Banner"));
        Debug.Log("Banner ad revenue paid");
        ReportRevenue(info);
    }
}
