/*
 * Checks when an app-open ad is loaded, shown, held back or given up. Start prepares the save
 * data, the unit id and the plugin state, then initialises the manager; from there a test
 * completes or fails loads by hand on the fake SDK. Time has two sources: rig.Clock is moved
 * directly for time spent away, while harness steps run the frames in which waiting shows and
 * retries make progress. Results are read from the fake ad's show count and the logged event
 * names.
 */
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Services;

public class AppOpenAdsManagerTests
{
    /// <summary>
    /// The unit id and the finished first-open flag are set before Init, so the manager finds both
    /// when it starts. A null id stands for a remote value that has not arrived.
    /// </summary>
    private static (AppOpenAdsManager AppOpen, PluginManager Plugin) Start(ServiceRig rig, string? unitId = "aoa-unit")
    {
        rig.Data();
        rig.Firebase()._idAOA = unitId;
        var plugin = ServiceRig.Add<PluginManager>();
        plugin.isFirstOpen_Done = true;
        var appOpen = ServiceRig.Add<AppOpenAdsManager>();
        appOpen.Init();
        return (appOpen, plugin);
    }

    /// <summary>
    /// Moves the clock between pause and resume without running frames, as for a suspended app; the
    /// single step afterwards lets a triggered show happen.
    /// </summary>
    private static void Away(ServiceRig rig, double seconds)
    {
        rig.Harness.Runtime.NotifyPause(true);
        rig.Clock.Advance(TimeSpan.FromSeconds(seconds));
        rig.Harness.Runtime.NotifyPause(false);
        rig.Harness.Step();
    }

    /// <summary>
    /// Two limits are involved: 10 s does nothing, 20 s logs the trigger but shows nothing, and 40
    /// s passes both and shows the ad.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(20, true, false)]
    [InlineData(40, true, true)]
    public void AReturnToTheAppShowsAnAdOnlyAfterLongEnoughAway(double secondsAway, bool attempted, bool shown)
    {
        using var rig = new ServiceRig();
        var (appOpen, _) = Start(rig);
        var ad = rig.Fakes.AppOpenAds.CompleteLoad();

        Away(rig, secondsAway);

        Assert.Equal(attempted, rig.EventNames.Contains("AdsAOA_TriggerShow"));
        Assert.Equal(shown ? 1 : 0, ad.Shows);
        Assert.Equal(shown, rig.EventNames.Contains("AdsAOA_CallShow"));
        if (shown)
        {
            Assert.Equal("SwitchApp", appOpen.Placement);
        }
    }

    [Fact]
    public void AReturnFromAnInterstitialShowsNoAppOpenAdAndClearsTheShowingFlag()
    {
        using var rig = new ServiceRig();
        var ads = rig.ReadyAds();
        Start(rig);
        var ad = rig.Fakes.AppOpenAds.CompleteLoad();
        // The test never closes this interstitial, so the return to the app is what has to leave
        // showingAds false. The 40 s away would otherwise be enough for an app-open ad.
        ads.ShowInterstitial(null, "Win", false);

        Away(rig, 40);

        Assert.Equal(0, ad.Shows);
        Assert.False(ads.showingAds);
    }

    [Fact]
    public void AReturnFromALongAppOpenAdDoesNotTriggerAnother()
    {
        using var rig = new ServiceRig();
        var (appOpen, _) = Start(rig);
        var first = rig.Fakes.AppOpenAds.CompleteLoad();
        appOpen.ShowAOA("FirstOpen");
        rig.Harness.Step();
        Assert.Equal(1, first.Shows);
        // A second ad is ready on purpose; without it, zero shows would prove only that there was
        // nothing to show.
        var second = rig.Fakes.AppOpenAds.CompleteLoad();

        rig.Harness.Runtime.NotifyPause(true);
        rig.Clock.Advance(TimeSpan.FromSeconds(45));
        // The ad closes before the app resumes, so the manager must still know that the 45 s were
        // spent in its own ad.
        first.Close();
        rig.Harness.Runtime.NotifyPause(false);
        rig.StepSeconds(1);

        Assert.Equal(0, second.Shows);
    }

    [Fact]
    public void AShownAdIsReleasedAndTheNextShowGetsAFreshOne()
    {
        using var rig = new ServiceRig();
        var (appOpen, _) = Start(rig);
        var first = rig.Fakes.AppOpenAds.CompleteLoad();
        appOpen.ShowAOA("FirstOpen");
        rig.Harness.Step();

        Assert.False(appOpen.IsAdAvailable);
        first.Close();
        Assert.True(first.Destroyed);
        // One request from Init and one for the replacement; the closed ad is not used again.
        Assert.Equal(2, rig.Fakes.AppOpenAds.LoadRequests.Count);
        var second = rig.Fakes.AppOpenAds.CompleteLoad();
        // Lets the required spacing between two shows run out, so that the second one is not
        // refused.
        rig.Clock.Advance(TimeSpan.FromSeconds(31));
        appOpen.ShowAOA("SwitchApp");
        rig.Harness.Step();

        Assert.Equal((1, 1), (first.Shows, second.Shows));
    }

    [Fact]
    public void AShowGivesUpAfterItsWaitSoALateAdDoesNotPopUpMidGame()
    {
        using var rig = new ServiceRig();
        var (appOpen, _) = Start(rig);
        appOpen.ShowAOA("SwitchApp");

        // Half a second past the limit, so the waiting show has ended before the ad arrives.
        rig.StepSeconds(AppOpenAdsManager.ShowWaitLimitSeconds + 0.5);
        var late = rig.Fakes.AppOpenAds.CompleteLoad();
        rig.StepSeconds(1);

        Assert.Equal(0, late.Shows);
        // The late ad is kept for a later show, not thrown away.
        Assert.True(appOpen.IsAdAvailable);
        Assert.Contains("AdsAOA_NotAvailable", rig.EventNames);
    }

    [Fact]
    public void ASecondShowReplacesTheFirstWaitingOne()
    {
        using var rig = new ServiceRig();
        var (appOpen, _) = Start(rig);
        appOpen.ShowAOA("FirstOpen");
        appOpen.ShowAOA("SwitchApp");

        rig.Fakes.AppOpenAds.CompleteLoad();
        rig.Harness.Step(2);

        Assert.Equal("SwitchApp", appOpen.Placement);
        // Both calls wait for an ad, yet one load leads to a single show under the later
        // placement.
        Assert.Single(rig.Analytics.Events, e => e.Name == "AdsAOA_CallShow");
    }

    [Fact]
    public void WithoutAUnitIdNothingIsRequestedUntilTheRemoteValueArrives()
    {
        using var rig = new ServiceRig();
        Start(rig, unitId: null);
        rig.StepSeconds(5);
        Assert.Empty(rig.Fakes.AppOpenAds.LoadRequests);

        // The id is looked for again while running, so setting it is enough and Init is not called
        // a second time.
        FirebaseManager.Instance!._idAOA = "remote-aoa";
        rig.Harness.Step(2);

        Assert.Equal(["remote-aoa"], rig.Fakes.AppOpenAds.LoadRequests);
    }

    [Fact]
    public void FailedLoadsBackOffInsteadOfRetryingEverySecond()
    {
        using var rig = new ServiceRig();
        Start(rig);
        var fake = rig.Fakes.AppOpenAds;
        var retryTimes = new List<double>();
        var start = 0.0;

        for (var failure = 0; failure < 5; failure++)
        {
            fake.FailLoad();
            // Measured from the failure, in frames at 60 a second. Rounding hides the few frames a
            // retry takes to start, and the limit of 60 * 70 frames allows 70 s, well above the
            // longest wait of 16.
            start = rig.Harness.Runtime.FrameCount / 60.0;
            rig.Harness.RunUntil(() => fake.PendingLoads > 0, 60 * 70, "the next app-open load");
            retryTimes.Add(Math.Round((rig.Harness.Runtime.FrameCount / 60.0) - start));
        }

        Assert.Equal([1, 2, 4, 8, 16], retryTimes);
    }

    [Fact]
    public void TheFirstShowOfARunIsNotHeldBackByTheSpacing()
    {
        using var rig = new ServiceRig();
        var (appOpen, _) = Start(rig);
        var ad = rig.Fakes.AppOpenAds.CompleteLoad();

        appOpen.ShowAOA("FirstOpen");
        rig.Harness.Step();

        Assert.Equal(1, ad.Shows);
        // The order shows the stages of a show: triggered, accepted by the checks, then handed to
        // the SDK.
        Assert.Equal(["AdsAOA_TriggerShow", "AdsAOA_PassedLogic", "AdsAOA_CallShow"], rig.EventNames.Where(n => n.StartsWith("AdsAOA", StringComparison.Ordinal)));
    }
}
