/*
 * Simulates loading and showing a full-screen ad, with delays and outcomes taken from
 * configuration instead of an ad network. Load waits on the dispatcher, then either marks its unit
 * ready or raises LoadFailed; Show spends the ready unit, hands playback to the shared screen and
 * reports through events. The only changing state is the unit being loaded and the unit ready, so
 * a caller loads, waits for Loaded, shows, and loads again for the next ad.
 */
using MonsterArcade.Sdk.Ads;
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>An interstitial or rewarded format played on the shared desktop ad screen.</summary>
public sealed class DesktopFullscreenAd : IRewardedAd
{
    private readonly string format;
    private readonly bool rewarded;
    private readonly DesktopAdsConfig config;
    private readonly SdkDispatcher dispatcher;
    private readonly DesktopAdScreen screen;
    private readonly Random random;
    private readonly Func<bool> online;
    private string? readyUnit;
    private string? loadingUnit;

    internal DesktopFullscreenAd(string format, bool rewarded, DesktopAdsConfig config, SdkDispatcher dispatcher,
        DesktopAdScreen screen, Random random, Func<bool> online)
    {
        this.format = format;
        this.rewarded = rewarded;
        this.config = config;
        this.dispatcher = dispatcher;
        this.screen = screen;
        this.random = random;
        this.online = online;
    }

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? RevenuePaid;
    public event Action<string, AdInfo>? ReceivedReward;

    public bool IsReady(string adUnitId) => readyUnit == adUnitId;

    public void Load(string adUnitId)
    {
        // One load runs at a time, whatever the unit: while "a" is loading, Load("b") returns and
        // raises no event. Asking for the unit that is already ready is equally silent.
        if (loadingUnit is not null || readyUnit == adUnitId)
        {
            return;
        }

        loadingUnit = adUnitId;
        dispatcher.After(config.loadDelaySeconds, () =>
        {
            // Cleared before the events are raised, so a LoadFailed handler can call Load again at
            // once.
            loadingUnit = null;
            // The outcome is settled when the delay ends, so going offline during the wait fails
            // the load.
            var error = LoadError();
            if (error is null)
            {
                readyUnit = adUnitId;
                Loaded?.Invoke(adUnitId, Info(adUnitId, ""));
            }
            else
            {
                LoadFailed?.Invoke(adUnitId, error);
            }
        });
    }

    public void Show(string adUnitId, string placement)
    {
        var info = Info(adUnitId, placement);
        // The first matching case wins. A refused show leaves readyUnit alone, so an ad turned
        // away by a busy screen can be shown later without another load.
        AdError? error = readyUnit != adUnitId ? new AdError(AdErrorCode.FullscreenAdNotReady, "No ad loaded")
            : screen.Busy ? new AdError(AdErrorCode.FullscreenAdAlreadyShowing, "Another ad is on screen")
            : config.DisplayFailureCode is { } code ? new AdError(code, "Configured display failure")
            : null;
        if (error is not null)
        {
            dispatcher.Post(() => DisplayFailed?.Invoke(adUnitId, error, info));
            return;
        }

        // Spent before playback starts, so the same unit can be loaded again while this ad is
        // still on screen.
        readyUnit = null;
        var seconds = rewarded ? config.rewardedSeconds : config.interstitialSeconds;
        Action? onEnd = rewarded ? () => ReceivedReward?.Invoke(adUnitId, info) : null;
        screen.Play(format, seconds, rewarded, onEnd, _ => Hidden?.Invoke(adUnitId, info));
        dispatcher.Post(() =>
        {
            Displayed?.Invoke(adUnitId, info);
            RevenuePaid?.Invoke(adUnitId, info);
        });
    }

    /// <summary>The overlay's click on the ad itself.</summary>
    public void Click(string adUnitId, string placement) => Clicked?.Invoke(adUnitId, Info(adUnitId, placement));

    private AdError? LoadError()
    {
        if (!online())
        {
            return new AdError(AdErrorCode.NetworkError, "Offline");
        }

        if (config.LoadFailureCode is { } code)
        {
            return new AdError(code, "Configured load failure");
        }

        // NextDouble is at least 0 and below 1, so a fillRate of 1 fills every time, 0 never does,
        // and 0.25 fills about one load in four.
        return random.NextDouble() < config.fillRate ? null : new AdError(AdErrorCode.NoFill, "No fill");
    }

    private AdInfo Info(string adUnitId, string placement) =>
        new(adUnitId, rewarded ? "REWARDED" : "INTER", config.networkName, placement, config.revenuePerImpression);
}
