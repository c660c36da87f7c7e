/*
 * Checks the start-up order that PluginManager drives across analytics, remote config and app-open
 * ads. FirstOpen waits for the remote values and, on a second launch, for an app-open ad, each
 * with a time-out, and then sends the session count as a user property. InitAll starts the
 * analytics check first and goes on once it has answered, whether the answer is good or bad.
 */
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Analytics;

namespace MonsterArcade.Game.Tests.Services;

public class PluginManagerTests
{
    /// <summary>Launch count, whether remote values arrive at once, whether an app-open ad is ready, and when the step ends (s).</summary>
    public static TheoryData<string, int, bool, bool, double> Launches => new()
    {
        { "first launch, no remote values", 0, false, false, 5 },
        { "first launch, remote values at once", 0, true, false, 0 },
        { "second launch, nothing arrives", 1, false, false, 11 },
        { "second launch, remote values but no ad", 1, true, false, 6 },
        { "second launch, everything at once", 1, true, true, 0 },
    };

    /// <summary>
    /// Waiting for remote values ends after 5 s and waiting for an ad after 6 s, so a second launch
    /// with neither takes 5 + 6 = 11 s; a first launch does not wait for the ad.
    /// </summary>
    [Theory]
    [MemberData(nameof(Launches))]
    public void TheFirstOpenStepEndsWithinItsTimeOuts(string launch, int sessions, bool remoteAtOnce, bool adReady, double seconds)
    {
        using var rig = new ServiceRig();
        rig.Data().gameSave.Session_Start = sessions;
        var firebase = ServiceRig.Add<FirebaseManager>();
        // Sets the result directly, so no fetch has to run.
        firebase.is_remote_config_success = remoteAtOnce;
        var plugin = ServiceRig.Add<PluginManager>();
        firebase._idAOA = "aoa";
        var appOpen = ServiceRig.Add<AppOpenAdsManager>();
        appOpen.Init();
        if (adReady)
        {
            rig.Fakes.AppOpenAds.CompleteLoad();
        }

        plugin.FirstOpen();
        var frames = 0;
        rig.Harness.RunUntil(() => { frames++; return plugin.isFirstOpen_Done; }, 60 * 20, launch);

        // The condition counts its own checks, and the first one falls before any time has passed,
        // so one is taken off: a step that is done at once gives 0 s at 60 frames a second.
        Assert.InRange((frames - 1) / 60.0, seconds - 0.05, seconds + 0.1);
        Assert.Equal(adReady, rig.EventNames.Contains("AdsAOA_CallShow"));
        Assert.Equal("Session_Start", rig.Analytics.UserProperties.Last().Name);
        Assert.Equal(sessions.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Analytics.UserProperty("Session_Start"));
    }

    [Fact]
    public void ASecondFirstOpenWaitsAgain()
    {
        using var rig = new ServiceRig();
        rig.Data();
        ServiceRig.Add<FirebaseManager>();
        var plugin = ServiceRig.Add<PluginManager>();
        plugin.FirstOpen();
        rig.StepSeconds(5.2);
        Assert.True(plugin.isFirstOpen_Done);
        // isFirstOpen_Done is already true from the first run, so the user property sent at the
        // end of the step shows when the second run ends.
        var propertiesBefore = rig.Analytics.UserProperties.Count;

        plugin.FirstOpen();
        rig.StepSeconds(4.5);
        Assert.Equal(propertiesBefore, rig.Analytics.UserProperties.Count);
        rig.StepSeconds(0.7);

        Assert.True(rig.Analytics.UserProperties.Count > propertiesBefore);
    }

    [Fact]
    public void InitAllStartsAnalyticsFirstAndTheAppOpenAdsOneSecondAfterItsCheck()
    {
        using var rig = new ServiceRig();
        rig.Data();
        // Null leaves the check unanswered until CompleteDependencyCheck is called.
        rig.Analytics.AnswerAtOnce = null;
        var firebase = ServiceRig.Add<FirebaseManager>();
        var plugin = ServiceRig.Add<PluginManager>();
        ServiceRig.Add<AppOpenAdsManager>();

        plugin.InitAll();
        rig.StepSeconds(3);
        Assert.True(firebase.firebaseIniting);
        // After 3 s the ads have not started, so the one-second delay counts from the answer and
        // not from InitAll.
        Assert.Equal(0, rig.Fakes.AppOpenAds.Initializations);

        rig.Analytics.CompleteDependencyCheck(DependencyStatus.Available);
        rig.StepSeconds(0.9);
        Assert.Equal(0, rig.Fakes.AppOpenAds.Initializations);
        rig.StepSeconds(0.2);

        Assert.Equal(1, rig.Fakes.AppOpenAds.Initializations);
        Assert.Equal([0.0], rig.Fakes.RemoteConfig.FetchRequests);
    }

    [Fact]
    public void AFailedDependencyCheckStillLetsTheStartUpGoOnWithoutAFetch()
    {
        using var rig = new ServiceRig();
        rig.Data();
        rig.Analytics.AnswerAtOnce = DependencyStatus.UnavailableMissing;
        var firebase = ServiceRig.Add<FirebaseManager>();
        var plugin = ServiceRig.Add<PluginManager>();
        ServiceRig.Add<AppOpenAdsManager>();

        plugin.InitAll();
        rig.StepSeconds(1.2);

        Assert.False(firebase.firebaseIniting);
        Assert.Empty(rig.Fakes.RemoteConfig.FetchRequests);
        // Null means that collection was not switched either way.
        Assert.Null(rig.Analytics.CollectionEnabled);
        Assert.Equal(1, rig.Fakes.AppOpenAds.Initializations);
    }
}
