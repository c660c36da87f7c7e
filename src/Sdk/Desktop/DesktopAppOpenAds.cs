/*
 * Hands out app-open ads after a configured delay and plays them on the screen shared with the
 * other full-window formats. Load answers through its callback with either an ad or a reason. Each
 * ad can be shown once, and its Used flag and the screen's Busy state decide whether Show plays it
 * or reports a failure.
 */
using MonsterArcade.Sdk.AppOpen;
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>Desktop app-open ads: loads take the configured delay, shows play on the shared ad screen.</summary>
public sealed class DesktopAppOpenAds : IAppOpenAdsSdk
{
    private readonly DesktopAdsConfig config;
    private readonly SdkDispatcher dispatcher;
    private readonly DesktopAdScreen screen;
    /// <summary>
    /// Called when a load's delay ends, so the connection at that moment decides, not the one when
    /// Load was called.
    /// </summary>
    private readonly Func<bool> online;

    public DesktopAppOpenAds(DesktopAdsConfig config, SdkDispatcher dispatcher, DesktopAdScreen screen, Func<bool> online)
    {
        this.config = config;
        this.dispatcher = dispatcher;
        this.screen = screen;
        this.online = online;
    }

    public void Initialize(Action onComplete) => dispatcher.Post(onComplete);

    public void Load(string adUnitId, AppOpenAdRequest request, Action<IAppOpenAd?, string?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(request);
        // The first matching failure wins: an empty unit id, then no connection, then the
        // configured error code, whose name becomes the reason.
        dispatcher.After(config.loadDelaySeconds, () =>
        {
            if (string.IsNullOrEmpty(adUnitId))
            {
                onLoaded(null, "Invalid ad unit id");
            }
            else if (!online())
            {
                onLoaded(null, "Network error");
            }
            else if (config.LoadFailureCode is { } code)
            {
                onLoaded(null, code.ToString());
            }
            else
            {
                onLoaded(new Ad(this), null);
            }
        });
    }

    private sealed class Ad(DesktopAppOpenAds owner) : IAppOpenAd
    {
        public event Action? Opened;
        public event Action? Closed;
        public event Action<string>? FailedToShow;

        public bool Used { get; private set; }

        public void Show()
        {
            // A refused Show caused by another ad leaves Used unchanged, so the same ad can be
            // tried again later.
            if (Used || owner.screen.Busy)
            {
                var reason = Used ? "The ad was already used" : "Another ad is on screen";
                owner.dispatcher.Post(() => FailedToShow?.Invoke(reason));
                return;
            }

            Used = true;
            // No countdown callback is passed and the watched flag is ignored, because this format
            // pays no reward.
            owner.screen.Play("AppOpen", owner.config.appOpenSeconds, false, null, _ => Closed?.Invoke());
            owner.dispatcher.Post(() => Opened?.Invoke());
        }

        public void Destroy() => Used = true;
    }
}
