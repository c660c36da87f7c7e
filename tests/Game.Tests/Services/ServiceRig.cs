using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Analytics;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Services;

/// <summary>A headless run with fake SDKs and the service components on demand.</summary>
internal sealed class ServiceRig : IDisposable
{
    /// <param name="developmentBuild">Run as a development build.</param>
    /// <param name="desktop">Use the desktop stand-ins over <c>Application.persistentDataPath</c> instead of the fakes (analytics still go to the fake).</param>
    public ServiceRig(bool developmentBuild = false, bool desktop = false)
    {
        Clock = new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local));
        Harness = new GameHarness(clock: Clock);
        Services = GameServices.Current;
        if (desktop)
        {
            var set = Services.Sdks;
            Services.Use(new MonsterArcade.Sdk.SdkSet
            {
                Dispatcher = set.Dispatcher, Ads = set.Ads, AppOpenAds = set.AppOpenAds, Analytics = Fakes.Analytics, RemoteConfig = set.RemoteConfig,
                PushMessaging = set.PushMessaging, Attribution = set.Attribution, Consent = set.Consent, Reachability = set.Reachability,
            });
        }
        else
        {
            Services.Use(Fakes.ToSet());
        }

        Services.Config = new ServicesConfig();
        Services.DevelopmentBuild = developmentBuild;
    }

    public GameHarness Harness { get; }
    public ManualClock Clock { get; }
    public FakeSdks Fakes { get; } = new();
    public GameServices Services { get; }

    public FakeAnalytics Analytics => Fakes.Analytics;
    public FakeFullscreenAd Interstitial => Fakes.Ads.FakeInterstitial;
    public FakeFullscreenAd Rewarded => Fakes.Ads.FakeRewarded;

    public static T Add<T>()
        where T : MonoBehaviour => new GameObject(typeof(T).Name).AddComponent<T>();

    /// <summary>The save manager with a loaded record.</summary>
    public DataManagerNew Data()
    {
        if (DataManagerNew.Instance is { } existing)
        {
            return existing;
        }

        var data = Add<DataManagerNew>();
        data.LoadData();
        return data;
    }

    /// <summary>The record as last written to the settings store.</summary>
    public string StoredSave => Harness.Runtime.Settings.GetString("GameSave");

    /// <summary>The analytics front with its dependency check done (and the fetch started, unanswered).</summary>
    public FirebaseManager Firebase()
    {
        if (FirebaseManager.Instance is { } existing)
        {
            return existing;
        }

        var firebase = Add<FirebaseManager>();
        firebase.Init();
        Harness.Step();
        return firebase;
    }

    /// <summary>The ad wrapper, initialised, with both formats asked to load once.</summary>
    public MaxInstances Ads()
    {
        Data();
        Firebase();
        var ads = Add<MaxInstances>();
        Harness.RunUntil(() => Fakes.Ads.SdkKey is not null || Services.AdScreen is not null, 10, "the mediation SDK to start");
        return ads;
    }

    /// <summary>The wrapper with an interstitial and a rewarded ad loaded, and the analytics log cleared.</summary>
    public MaxInstances ReadyAds()
    {
        var ads = Ads();
        Interstitial.CompleteLoad();
        Rewarded.CompleteLoad();
        Analytics.Clear();
        return ads;
    }

    public IEnumerable<string> EventNames => Analytics.EventNames;

    public string[] Parameters(string eventName) =>
        Analytics.Events.Last(e => e.Name == eventName).Parameters.Select(p => p.ToString()).ToArray();

    public void StepSeconds(double seconds) => Harness.StepSeconds(seconds);

    public void Dispose() => Harness.Dispose();
}
