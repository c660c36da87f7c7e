/*
 * Reports ad revenue and keeps the milestone counts of ads watched. The revenue callbacks of all
 * three formats call ReportRevenue, which sends the same impression to the analytics SDK and to
 * attribution, while Impression builds the record for the game's own analytics wrapper. The
 * counters live in PlayerPrefs and so continue across sessions. Callers must raise a counter
 * before calling CheckCombinedCount, which reads the stored totals.
 */
using System.Globalization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.Ads;
using MonsterArcade.Sdk.Analytics;
using MonsterArcade.Sdk.Attribution;

namespace MonsterArcade.Game.Services;

public sealed partial class MaxInstances
{
    private const string AdPlatform = "AppLovin";
    private const string Currency = "USD";

    /// <summary>The revenue as decimal text with a decimal point, whatever the player's culture.</summary>
    public static string RevenueText(double revenue) =>
        revenue.ToString("0.############", CultureInfo.InvariantCulture).Replace(",", ".", StringComparison.Ordinal);

    /// <summary>
    /// The format label comes from the caller, whereas ReportRevenue uses the one the SDK supplies
    /// in info.
    /// </summary>
    private ImpressionData Impression(AdInfo info, string format) => new()
    {
        CountryCode = Sdks.Ads.CountryCode,
        NetworkName = info.NetworkName,
        AdUnitIdentifier = info.AdUnitIdentifier,
        Placement = info.Placement,
        Revenue = info.Revenue,
        AdFormat = format,
    };

    private void ReportRevenue(AdInfo info)
    {
        try
        {
            Sdks.Analytics.LogEvent(AnalyticsNames.EventAdImpression,
            [
                new AnalyticsParameter(AnalyticsNames.ParameterAdPlatform, AdPlatform),
                new AnalyticsParameter(AnalyticsNames.ParameterAdUnitName, info.AdUnitIdentifier),
                new AnalyticsParameter(AnalyticsNames.ParameterAdFormat, info.AdFormat),
                new AnalyticsParameter(AnalyticsNames.ParameterValue, info.Revenue),
                new AnalyticsParameter(AnalyticsNames.ParameterCurrency, Currency),
                new AnalyticsParameter(AnalyticsNames.ParameterAdSource, info.NetworkName),
            ]);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi ad_impression: " + exception.Message);
        }

        // A separate try block, so a failure in the analytics report does not stop the attribution
        // report. Here the value also travels as text with at most 12 decimals: 0.0125 becomes
        // "0.0125".
        try
        {
            Sdks.Attribution.LogAdRevenue(new AdRevenueReport(info.NetworkName, MediationNetwork.ApplovinMax, info.Revenue, Currency,
            [
                new("ad_platform", AdPlatform),
                new("ad_source", info.NetworkName),
                new("ad_unit_name", info.AdUnitIdentifier),
                new("ad_format", info.AdFormat),
                new("value", RevenueText(info.Revenue)),
                new("currency", Currency),
            ]));
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi AdRevenue: " + exception.Message);
        }
    }

    private void SendAttribution(string name)
    {
        try
        {
            Sdks.Attribution.SendEvent(name, []);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi " + name + ": " + exception.Message);
        }
    }

    private void CountInterstitial()
    {
        var count = InterCount + 1;
        InterCount = count;
        // The count rises by one per call, so an exact match fires as each milestone is reached.
        // The event goes to analytics through TrackEvent, not through SendAttribution.
        if (count is 5 or 10 or 20)
        {
            TrackEvent("af_inters_min_" + count);
        }
    }

    private void CountReward()
    {
        var count = RewardCount + 1;
        RewardCount = count;
        if (count is 5 or 10 or 20)
        {
            TrackEvent("af_rewarded_min_" + count);
        }
    }

    private void CheckCombinedCount()
    {
        // With 5 rewards stored, the fifth interstitial gives 10 and sends af_combined_min_10
        // after its own af_inters_min_5.
        var total = InterCount + RewardCount;
        if (total is 10 or 20 or 40 or 60 or 80)
        {
            TrackEvent("af_combined_min_" + total);
        }
    }
}
