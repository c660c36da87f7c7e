/*
 * Builds the interstitial, rewarded and banner formats over one configuration, dispatcher, screen
 * and connectivity check, and hands them out through the SDK interface. Initialize completes later
 * through the dispatcher, which is when the country code becomes readable.
 */
using MonsterArcade.Sdk.Ads;
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>The desktop ad-mediation stand-in: ads are overlays on the shared <see cref="DesktopAdScreen"/>.</summary>
public sealed class DesktopAdMediation : IAdMediationSdk
{
    private readonly SdkDispatcher dispatcher;
    private readonly DesktopAdsConfig config;
    private readonly DesktopFullscreenAd interstitial;
    private readonly DesktopFullscreenAd rewarded;
    private readonly DesktopBannerAd banner;
    private bool initialised;

    public DesktopAdMediation(DesktopAdsConfig config, SdkDispatcher dispatcher, DesktopAdScreen screen, Func<bool> online)
    {
        this.config = config;
        this.dispatcher = dispatcher;
        // Both full-screen formats take this one generator, so a draw by either moves the sequence
        // on for the other.
        var random = new Random(config.seed);
        interstitial = new DesktopFullscreenAd("Interstitial", false, config, dispatcher, screen, random, online);
        rewarded = new DesktopFullscreenAd("Rewarded", true, config, dispatcher, screen, random, online);
        banner = new DesktopBannerAd(config, dispatcher, screen, online);
    }

    public event Action? Initialized;

    /// <summary>
    /// Empty until the posted part of Initialize has run.
    /// </summary>
    public string CountryCode => initialised ? config.countryCode : "";

    public IFullscreenAd Interstitial => interstitial;
    public IRewardedAd Rewarded => rewarded;
    public IBannerAd Banner => banner;

    public void Initialize(string sdkKey)
    {
        if (string.IsNullOrEmpty(sdkKey))
        {
            throw new ArgumentException("The SDK key is empty", nameof(sdkKey));
        }

        // Posted, so a caller may subscribe to Initialized just after calling Initialize. The flag
        // is set before the event so that handlers can already read CountryCode.
        dispatcher.Post(() =>
        {
            initialised = true;
            Initialized?.Invoke();
        });
    }
}
