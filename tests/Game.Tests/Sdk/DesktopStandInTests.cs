/*
 * Exercises the desktop versions of the ads, consent, analytics and remote configuration services
 * against real files in a temporary folder. Create builds a whole set over that folder, and
 * calling it twice in one test acts as a restart that finds the earlier files. Nothing runs on
 * real time: callbacks and delays are delivered when a test advances the set's Dispatcher, so each
 * test requests something, advances, then checks. With no presenter attached, ads and the consent
 * dialog complete by themselves.
 */
using System.Text.Json;
using MonsterArcade.Sdk.Ads;
using MonsterArcade.Sdk.Analytics;
using MonsterArcade.Sdk.Consent;
using MonsterArcade.Sdk.Desktop;
using MonsterArcade.Sdk.RemoteConfig;

using MonsterArcade.Game.Tests.Services;

namespace MonsterArcade.Game.Tests.Sdk;

public sealed class DesktopStandInTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every theory row starts
    /// with its own folder.
    /// </summary>
    private readonly TempDataFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The configuration has to be on disk before the set is created; null leaves the folder as it
    /// is. The two names passed on are the seed keys that the remote configuration answers even
    /// when its file has no values.
    /// </summary>
    private (MonsterArcade.Sdk.SdkSet Set, DesktopAdScreen Screen, DesktopConsent Consent) Create(string? adsConfig = null)
    {
        if (adsConfig is not null)
        {
            File.WriteAllText(data.File(DesktopAdsConfig.FileName), adsConfig);
        }

        return DesktopSdks.Create(data.Path, ["bundleGame", "idAOA_Android"]);
    }

    [Fact]
    public void AMissingAdsConfigurationIsWrittenWithAlwaysFilledHalfSecondLoads()
    {
        var config = DesktopAdsConfig.Load(data.Path);

        Assert.Equal((1.0, 0.5, "", false), (config.fillRate, config.loadDelaySeconds, config.loadFailure, config.offline));
        using var written = JsonDocument.Parse(File.ReadAllText(data.File(DesktopAdsConfig.FileName)));
        Assert.Equal(0.5, written.RootElement.GetProperty("loadDelaySeconds").GetDouble());
    }

    /// <summary>
    /// One bad field does not spoil its neighbours: in the first row fillRate 3 ends at 1.0 while
    /// the valid delay of 2 is kept. Text that does not parse gives the defaults throughout, and a
    /// delay of 1e300 ends at the maximum, not at the default 0.5.
    /// </summary>
    [Theory]
    [InlineData("""{ "fillRate": 3, "loadDelaySeconds": 2 }""", 1.0, 2.0, "")]
    [InlineData("""{ "loadFailure": "NotACode", "loadDelaySeconds": -1 }""", 1.0, 0.5, "")]
    [InlineData("""{ "loadFailure": "NoFill", "fillRate": 0.25 }""", 0.25, 0.5, "NoFill")]
    [InlineData("not json at all", 1.0, 0.5, "")]
    [InlineData("""{ "fillRate": "high" }""", 1.0, 0.5, "")]
    [InlineData("""{ "loadDelaySeconds": 1e300 }""", 1.0, DesktopAdsConfig.MaxLoadDelaySeconds, "")]
    public void BadFieldsKeepTheirDefaults(string text, double fillRate, double loadDelay, string loadFailure)
    {
        File.WriteAllText(data.File(DesktopAdsConfig.FileName), text);

        var config = DesktopAdsConfig.Load(data.Path);

        Assert.Equal((fillRate, loadDelay, loadFailure), (config.fillRate, config.loadDelaySeconds, config.loadFailure));
    }

    [Fact]
    public void AbsurdCountdownsAreClampedWithALogLine()
    {
        // Only the 7 is within range and comes through unchanged; 1e300 and 500 both end at
        // MaxCountdownSeconds.
        File.WriteAllText(data.File(DesktopAdsConfig.FileName), """{ "rewardedSeconds": 1e300, "interstitialSeconds": 7, "appOpenSeconds": 500 }""");
        // The capture must be open before Load, which is when the clamping is logged.
        using var log = new LogCapture();

        var config = DesktopAdsConfig.Load(data.Path);

        Assert.Equal((DesktopAdsConfig.MaxCountdownSeconds, 7.0, DesktopAdsConfig.MaxCountdownSeconds), (config.rewardedSeconds, config.interstitialSeconds, config.appOpenSeconds));
        Assert.True(log.Contains("rewardedSeconds") && log.Contains("appOpenSeconds"));
    }

    /// <summary>
    /// The rows cover cut-off JSON, valid JSON of the wrong shape, and the right shape with an
    /// unknown status.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":")]
    [InlineData("[\"Obtained\"]")]
    [InlineData("{\"status\":\"Maybe\"}")]
    public void ABadConsentFileIsKeptAsideBeforeAskingAgain(string text)
    {
        File.WriteAllText(data.File(DesktopConsent.FileName), text);
        var (set, _, _) = Create();
        AskUnattended(set);
        Assert.Equal(ConsentStatus.Obtained, set.Consent.ConsentStatus);
        // The old text survives under a second name, while the new answer goes into the usual
        // file.
        Assert.Equal(text, File.ReadAllText(data.File("consent.unreadable.json")));
        Assert.Contains("Obtained", File.ReadAllText(data.File(DesktopConsent.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnattendedInterstitialLoadsInHalfASecondPlaysItsCountdownAndCloses()
    {
        var (set, _, _) = Create();
        var ad = set.Ads.Interstitial;
        var log = new List<string>();
        ad.Loaded += (_, _) => log.Add("loaded");
        ad.Displayed += (_, _) => log.Add("displayed");
        ad.RevenuePaid += (_, info) => log.Add("paid " + info.Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ad.Hidden += (_, _) => log.Add("hidden");

        ad.Load("inter");
        // The default load delay is 0.5 s: at 0.4 the ad is not ready, at 0.4 + 0.2 = 0.6 it is.
        set.Dispatcher.Advance(0.4);
        Assert.False(ad.IsReady("inter"));
        set.Dispatcher.Advance(0.2);
        Assert.True(ad.IsReady("inter"));
        ad.Show("inter", "Win");
        set.Dispatcher.Advance(0.1);
        // Showing uses the loaded ad up, so it stops being ready while it is still on screen.
        Assert.False(ad.IsReady("inter"));
        // Sixty steps of 0.1 give 6 s, enough for the countdown to end and the ad to close with
        // nobody pressing anything.
        for (var i = 0; i < 60; i++)
        {
            set.Dispatcher.Advance(0.1);
        }

        Assert.Equal(["loaded", "displayed", "paid 0.0015", "hidden"], log);
    }

    /// <summary>
    /// Keeps the presentation it was handed, so the test decides when the ad is closed. Attaching
    /// it turns off the unattended closing.
    /// </summary>
    private sealed class Presenter : IAdPresenter
    {
        public AdPresentation? Shown;

        public void Present(AdPresentation presentation) => Shown = presentation;

        public void SetBannerVisible(bool visible)
        {
        }
    }

    /// <summary>
    /// Closing after 3 s gives only the hidden event; after 10.5 s the reward arrives too, and
    /// before the hidden event.
    /// </summary>
    [Theory]
    [InlineData(3.0, false)]
    [InlineData(10.5, true)]
    public void ARewardedAdPaysOnlyWhenWatchedToTheEnd(double closeAfter, bool paid)
    {
        var (set, screen, _) = Create();
        var presenter = new Presenter();
        screen.Presenter = presenter;
        var ad = set.Ads.Rewarded;
        var log = new List<string>();
        ad.ReceivedReward += (_, _) => log.Add("reward");
        ad.Hidden += (_, _) => log.Add("hidden");
        ad.Load("rw");
        set.Dispatcher.Advance(0.6);
        ad.Show("rw", "Revivel");

        set.Dispatcher.Advance(closeAfter);
        Assert.Equal("Advertisement", presenter.Shown!.Title);
        // Still busy even in the 10.5 s case: with a presenter attached, the end of the countdown
        // does not close the ad.
        Assert.True(screen.Busy);
        presenter.Shown.Close();
        set.Dispatcher.Advance(0.1);

        Assert.Equal(paid ? ["reward", "hidden"] : ["hidden"], log);
        Assert.False(screen.Busy);
    }

    /// <summary>
    /// Each row fails the load by a different route: being offline and a fill rate of 0 have codes
    /// of their own, while loadFailure names its code directly.
    /// </summary>
    [Theory]
    [InlineData("""{ "offline": true }""", AdErrorCode.NetworkError)]
    [InlineData("""{ "loadFailure": "NetworkTimeout" }""", AdErrorCode.NetworkTimeout)]
    [InlineData("""{ "fillRate": 0 }""", AdErrorCode.NoFill)]
    public void ConfiguredFailuresFailTheLoad(string config, AdErrorCode code)
    {
        var (set, _, _) = Create(config);
        AdError? error = null;
        set.Ads.Interstitial.LoadFailed += (_, e) => error = e;

        set.Ads.Interstitial.Load("inter");
        set.Dispatcher.Advance(0.6);

        // If no failure was delivered, error is null and the comparison fails, so a silent success
        // cannot pass.
        Assert.Equal(code, error?.Code);
    }

    [Fact]
    public void AShowThatFailsToDisplayIsReportedOnTheNextDelivery()
    {
        var (set, _, _) = Create("""{ "displayFailure": "DisplayFailed" }""");
        AdError? error = null;
        set.Ads.Interstitial.DisplayFailed += (_, e, _) => error = e;
        set.Ads.Interstitial.Load("inter");
        set.Dispatcher.Advance(0.6);

        set.Ads.Interstitial.Show("inter", "Win");
        // The failure must not be raised from inside Show. Advancing by 0 then delivers what is
        // queued without moving time.
        Assert.Null(error);
        set.Dispatcher.Advance(0);

        Assert.Equal(AdErrorCode.DisplayFailed, error?.Code);
    }

    [Fact]
    public void AnalyticsAreJsonLinesWithTheNameTheParametersInOrderAndTheTime()
    {
        var (set, _, _) = Create();
        // Moving the clock before logging gives the time field a known value, 1.25, in both lines.
        set.Dispatcher.Advance(1.25);

        // The mix of a string, a long and a double shows that numbers are written without quotes;
        // the user property below stays the string "3".
        set.Analytics.LogEvent("Level_Die", [new("minigame_map", "M_Level_1"), new("diecount", 2L), new("value", 0.5)]);
        set.Analytics.SetUserProperty("Days_Played", "3");

        var lines = File.ReadAllLines(data.File(DesktopAnalytics.FileName));
        Assert.Equal(
            [
                """{"name":"Level_Die","parameters":{"minigame_map":"M_Level_1","diecount":2,"value":0.5},"time":1.25}""",
                """{"name":"Days_Played","user_property":"3","time":1.25}""",
            ],
            lines);
    }

    [Fact]
    public void RemoteValuesComeFromTheFileInTheDataFolder()
    {
        var (set, _, _) = Create();
        var path = data.File(DesktopRemoteConfig.FileName);
        // This first fetch has no values to read, so it yields just the seed keys with empty text,
        // and the file exists afterwards.
        Fetch(set);
        Assert.Equal(["bundleGame", "idAOA_Android"], set.RemoteConfig.AllValues.Keys.Order());
        Assert.All(set.RemoteConfig.AllValues.Values, v => Assert.Equal("", v.StringValue));
        Assert.True(File.Exists(path));

        // The same set picks up the edited file on its next fetch, including showUpdateVersion and
        // vesionGame, which are not seed keys.
        File.WriteAllText(path, """{ "bundleGame": 12, "showUpdateVersion": false, "vesionGame": "2.0" }""");
        Fetch(set);

        Assert.Equal(12, set.RemoteConfig.AllValues["bundleGame"].LongValue);
        Assert.False(set.RemoteConfig.AllValues["showUpdateVersion"].BooleanValue);
        Assert.Equal("2.0", set.RemoteConfig.AllValues["vesionGame"].StringValue);
    }

    [Theory]
    [InlineData("[1, 2")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{ \"bundleGame\": 12 ")]
    public void AnUnreadableOrEmptyRemoteFileAnswersTheSeedKeysWithNoValue(string text)
    {
        var (set, _, _) = Create();
        // Written after Create, so the bad text is what the fetch meets.
        File.WriteAllText(data.File(DesktopRemoteConfig.FileName), text);
        FetchOutcome? outcome = null;

        set.RemoteConfig.Fetch(0, o => outcome = o);
        set.Dispatcher.Advance(DesktopRemoteConfig.FetchSeconds + 0.01);
        set.RemoteConfig.Activate(_ => { });
        set.Dispatcher.Advance(0);

        // A bad file still counts as a successful fetch, so callers carry on with the seed keys
        // instead of handling an error.
        Assert.Equal(FetchOutcome.Succeeded, outcome);
        Assert.Equal(["bundleGame", "idAOA_Android"], set.RemoteConfig.AllValues.Keys.Order());
        Assert.All(set.RemoteConfig.AllValues.Values, v => Assert.Equal("", v.StringValue));
        // Unlike a bad consent file, this one is left in place with its text untouched.
        Assert.Equal(text, File.ReadAllText(data.File(DesktopRemoteConfig.FileName)));
    }

    [Fact]
    public void UnattendedConsentIsAgreedToAndRemembered()
    {
        var (set, _, _) = Create();
        AskUnattended(set);
        Assert.Equal(ConsentStatus.Obtained, set.Consent.ConsentStatus);
        // A second set over the same folder stands for the next start. It asks only for the
        // consent information and shows no form, so the status can come only from the saved
        // answer.
        var (again, _, _) = Create();
        again.Consent.RequestConsentInfoUpdate(new ConsentRequestParameters(false), _ => { });
        again.Dispatcher.Advance(0);
        Assert.Equal(ConsentStatus.Obtained, again.Consent.ConsentStatus);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("FALSE", false)]
    [InlineData("1", true)]
    public void ConfigValuesConvertTheUsualSpellings(string text, bool value) =>
        Assert.Equal(value, new ConfigValue(text).BooleanValue);

    // The consent is required until answered; with no presenter the dialog is agreed to at once.
    private static void AskUnattended(MonsterArcade.Sdk.SdkSet set)
    {
        // Works only while no usable answer is stored, since it asserts that consent is still
        // required before the form is loaded.
        var consent = set.Consent;
        consent.RequestConsentInfoUpdate(new ConsentRequestParameters(false), _ => { });
        set.Dispatcher.Advance(0);
        Assert.Equal(ConsentStatus.Required, consent.ConsentStatus);
        consent.LoadForm((form, _) => form!.Show(_ => { }));
        // Loading and showing the form are nested callbacks, so several deliveries are allowed
        // for, none of which moves time.
        for (var i = 0; i < 3; i++)
        {
            set.Dispatcher.Advance(0);
        }
    }

    private static void Fetch(MonsterArcade.Sdk.SdkSet set)
    {
        // Activation is requested inside the fetch callback, so the values are in place only after
        // a further delivery. The first advance passes the fetch time by 0.01, and the advance by
        // 0 completes the activation.
        set.RemoteConfig.Fetch(0, _ => set.RemoteConfig.Activate(_ => { }));
        set.Dispatcher.Advance(DesktopRemoteConfig.FetchSeconds + 0.01);
        set.Dispatcher.Advance(0);
    }
}
