/*
 * Checks the loading side of MaxInstances: retries after failed loads, behaviour without internet,
 * revenue reporting and the banner. Both full-screen formats follow the same retry rules, so those
 * tests run once for each. The fakes play the SDK by failing, completing or paying on demand,
 * while the rig steps time forward and RetryIn reads how long the manager still means to wait.
 */
using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Analytics;
using MonsterArcade.Sdk.Fakes;
using MonsterArcade.Sdk.Network;

namespace MonsterArcade.Game.Tests.Services;

public class MaxInstancesLoadingTests
{
    /// <summary>
    /// True picks the interstitial, false the rewarded ad.
    /// </summary>
    public static TheoryData<bool> Formats => new() { true, false };

    [Theory]
    [MemberData(nameof(Formats))]
    public void FailedLoadsRetryAfterGrowingDelaysCappedAt64SecondsEvenWhileTheGameIsPaused(bool interstitial)
    {
        using var rig = new ServiceRig();
        var ads = rig.Ads();
        var ad = interstitial ? rig.Interstitial : rig.Rewarded;
        // With game time stopped, a retry can come only if its delay runs on real time.
        Time.timeScale = 0;
        var seen = new List<int>();

        for (var failure = 0; failure < 7; failure++)
        {
            var loads = ad.LoadRequests.Count;
            ad.FailLoad();
            var delay = RetryIn(ads, interstitial);
            seen.Add((int)Math.Round(delay));
            // Stops 0.1 s before the retry and then goes 0.1 s past it, so a load that comes too
            // early or too late fails the test.
            rig.StepSeconds(delay - 0.1);
            Assert.Equal(loads, ad.LoadRequests.Count);
            rig.StepSeconds(0.2);
            Assert.Equal(loads + 1, ad.LoadRequests.Count);
        }

        // The delay doubles with each failure in a row; the seventh would be 128 but stays at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], seen);
        // A completed load resets the count, so the next failure waits 2 seconds again.
        ad.CompleteLoad();
        ad.Ready = false;
        ad.FailLoad();
        Assert.Equal(2, (int)Math.Round(RetryIn(ads, interstitial)));
    }

    [Fact]
    public void ALoadFailureReportsItsAttemptAndCode()
    {
        using var rig = new ServiceRig();
        rig.Ads();
        rig.Interstitial.FailLoad(MonsterArcade.Sdk.Ads.AdErrorCode.NoFill);
        // A second failure with no success in between gives failcount 2 and its own error code.
        rig.Interstitial.FailLoad(MonsterArcade.Sdk.Ads.AdErrorCode.NetworkTimeout);

        Assert.Equal(["failcount=2", "errormsg=NetworkTimeout"], rig.Parameters("AdsInter_LoadFail"));
        Assert.Contains("Ad_inter_failed_to_load", rig.EventNames);
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void WithoutInternetNothingIsRequestedAndNothingRetried(bool interstitial)
    {
        using var rig = new ServiceRig();
        var ads = rig.Ads();
        var ad = interstitial ? rig.Interstitial : rig.Rewarded;
        rig.Fakes.Reachability.Reachability = NetworkReachability.NotReachable;
        ad.FailLoad();
        var loads = ad.LoadRequests.Count;

        // Longer than twice the cap of 64 s, so any waiting retry would have come due.
        rig.StepSeconds(130);

        Assert.Equal(loads, ad.LoadRequests.Count);
        if (interstitial)
        {
            ads.ShowInterstitial(null, "Win", false);
        }
        else
        {
            ads.ShowRewardedAd(null, "Revivel", "Revivel", null);
        }

        Assert.Equal(loads, ad.LoadRequests.Count);
        // The connection coming back does not start a load by itself.
        rig.Fakes.Reachability.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        rig.StepSeconds(130);
        Assert.Equal(loads, ad.LoadRequests.Count);
    }

    [Fact]
    public void AnInterstitialLoadFailureDoesNotEndTheWaitOfARewardedAdAlreadyHandedOver()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        ads.ShowRewardedAd(null, "Revivel", "Revivel", null);

        // A failure of the other format must leave isLoadingAds alone, since the rewarded ad is
        // still on its way; its own Display ends the wait.
        rig.Interstitial.FailLoad();
        Assert.True(ads.isLoadingAds);
        rig.Rewarded.Display();

        Assert.False(ads.isLoadingAds);
    }

    [Fact]
    public void AThrowingLoadIsReportedAndTheGameGoesOn()
    {
        using var rig = new ServiceRig();
        var ads = rig.Ads();
        // Set after rig.Ads, so the throw hits the load that ShowInterstitial asks for when
        // nothing is ready.
        rig.Interstitial.ThrowOnLoad = new InvalidOperationException("no SDK");

        ads.ShowInterstitial(null, "Win", false);

        Assert.StartsWith("errormsg=System.InvalidOperationException: no SDK", rig.Parameters("AdsInter_LoadFailTryCatch")[0], StringComparison.Ordinal);
        Assert.False(ads.isLoadingAds);
    }

    [Fact]
    public void EveryPaidImpressionGivesTwoImpressionEventsAndOneAttributionReportWithAPointInTheValue()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so a value formatted with the current culture would
        // read 0,0125.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            ads.ShowInterstitial(null, "Win", false);
            rig.Interstitial.PayRevenue(0.0125, "Mintegral");
        }
        finally
        {
            // Restored even when a call throws, or later code on this thread would run with German
            // formatting.
            CultureInfo.CurrentCulture = culture;
        }

        var impressions = rig.Analytics.Events.Where(e => e.Name == AnalyticsNames.EventAdImpression).ToArray();
        Assert.Equal(2, impressions.Length);
        Assert.Equal(
            ["ad_platform=AppLovin", "ad_unit_name=" + ads.InterstitialAdUnitId, "ad_format=INTER", "value=0.0125", "currency=USD", "ad_source=Mintegral"],
            impressions[0].Parameters.Select(p => p.ToString()));
        // The two events share a name but differ in parameters, order and spelling, such as
        // AppLovin and Applovin, so each is compared in full.
        Assert.Equal(
            ["ad_platform=Applovin", "ad_source=Mintegral", "ad_unit_name=" + ads.InterstitialAdUnitId, "currency=USD", "value=0.0125",
             "placement=Win", "Country_Code=VN", "ad_format=interstitial"],
            impressions[1].Parameters.Select(p => p.ToString()));
        var report = Assert.Single(rig.Fakes.Attribution.RevenueReports);
        Assert.Equal(("Mintegral", 0.0125, "USD"), (report.MonetizationNetwork, report.Revenue, report.Currency));
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], report.AdditionalParameters.Select(p => p.Key));
        Assert.Equal("0.0125", report.AdditionalParameters[4].Value);
    }

    /// <summary>
    /// The default text of 0.00000123 would be 1.23E-06; that row makes sure the exponent form is
    /// not used.
    /// </summary>
    [Theory]
    [InlineData(0.0015, "0.0015")]
    [InlineData(0.00000123, "0.00000123")]
    [InlineData(12.5, "12.5")]
    [InlineData(0, "0")]
    public void RevenueTextIsPlainDecimalWithAPoint(double revenue, string text) =>
        Assert.Equal(text, MaxInstances.RevenueText(revenue));

    [Fact]
    public void TheBannerIsCreatedHiddenAtTheTopRightAndShownOnRequest()
    {
        using var rig = new ServiceRig();
        var ads = rig.Ads();
        var banner = rig.Fakes.Ads.FakeBanner;

        Assert.Equal(ads.BannerAdUnitId, banner.CreatedUnit);
        Assert.Equal(MonsterArcade.Sdk.Ads.BannerPosition.TopRight, banner.Position);
        Assert.Equal("true", banner.ExtraParameters["adaptive_banner"]);
        Assert.False(banner.Visible);
        ads.ShowBaner();
        Assert.True(banner.Visible);
        ads.HideBaner();
        Assert.False(banner.Visible);
        banner.ThrowOnShow = new InvalidOperationException("banner broke");
        ads.ShowBaner();
        Assert.Contains("AdsBanner_LoadFailTryCatch", rig.EventNames);
    }

    /// <summary>
    /// Throws when no retry is scheduled, so a test stops with that reason instead of working on
    /// with a made-up delay.
    /// </summary>
    private static float RetryIn(MaxInstances ads, bool interstitial) =>
        (interstitial ? ads.InterstitialRetryIn : ads.RewardedRetryIn) ?? throw new InvalidOperationException("no retry is waiting");
}
