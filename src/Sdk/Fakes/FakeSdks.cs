/*
 * Creates one fake per SDK plus an SdkDispatcher and offers them in two ways: as concrete types
 * for scripting, and behind interfaces through ToSet. Both views hold the same instances, so what
 * a test scripts on a fake is what code given the SdkSet sees.
 */
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Fakes;

/// <summary>One fake of every SDK, with typed access for scripting.</summary>
public sealed class FakeSdks
{
    public FakeAdMediation Ads { get; } = new();
    public FakeAppOpenAds AppOpenAds { get; } = new();
    public FakeAnalytics Analytics { get; } = new();
    public FakeRemoteConfig RemoteConfig { get; } = new();
    public FakePushMessaging PushMessaging { get; } = new();
    public FakeAttribution Attribution { get; } = new();
    public FakeConsent Consent { get; } = new();
    public FakeReachability Reachability { get; } = new();
    public SdkDispatcher Dispatcher { get; } = new();

    /// <summary>
    /// A second call returns a new SdkSet around the same fakes, so sets share their state.
    /// </summary>
    public SdkSet ToSet() => new()
    {
        Dispatcher = Dispatcher,
        Ads = Ads,
        AppOpenAds = AppOpenAds,
        Analytics = Analytics,
        RemoteConfig = RemoteConfig,
        PushMessaging = PushMessaging,
        Attribution = Attribution,
        Consent = Consent,
        Reachability = Reachability,
    };
}
