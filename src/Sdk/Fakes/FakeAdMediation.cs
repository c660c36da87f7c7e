/*
 * Stands in for a mediation SDK in tests: Initialize keeps the key and, while InitializeAtOnce is
 * set, raises Initialized before it returns. Each ad format is exposed twice over one object, as
 * the fake the test drives and as the interface the code under test uses.
 */
using MonsterArcade.Sdk.Ads;

namespace MonsterArcade.Sdk.Fakes;

/// <summary>A scriptable mediation SDK; <see cref="CompleteInitialization"/> raises the initialised callback.</summary>
public sealed class FakeAdMediation : IAdMediationSdk
{
    public event Action? Initialized;

    public string CountryCode { get; set; } = "VN";

    public string? SdkKey { get; private set; }

    /// <summary>Raise the initialised callback from inside <see cref="Initialize"/>.</summary>
    public bool InitializeAtOnce { get; set; } = true;

    public FakeFullscreenAd FakeInterstitial { get; } = new("INTER");
    public FakeFullscreenAd FakeRewarded { get; } = new("REWARDED");
    public FakeBannerAd FakeBanner { get; } = new();

    public IFullscreenAd Interstitial => FakeInterstitial;
    public IRewardedAd Rewarded => FakeRewarded;
    public IBannerAd Banner => FakeBanner;

    public void Initialize(string sdkKey)
    {
        SdkKey = sdkKey;
        if (InitializeAtOnce)
        {
            CompleteInitialization();
        }
    }

    /// <summary>
    /// The event is not replayed, so a handler must subscribe before this runs, which by default
    /// means before Initialize.
    /// </summary>
    public void CompleteInitialization() => Initialized?.Invoke();
}
