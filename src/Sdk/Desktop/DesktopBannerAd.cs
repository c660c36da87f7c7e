/*
 * Simulates banners: Create starts one delayed load per ad unit, and Show and Hide switch the
 * strip through the screen's presenter. Create must come before Show. Visibility is one flag for
 * all units, and without a presenter only that flag changes.
 */
using MonsterArcade.Sdk.Ads;
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>A banner strip drawn by the game's presenter; it loads once when created.</summary>
public sealed class DesktopBannerAd : IBannerAd
{
    private readonly DesktopAdsConfig config;
    private readonly SdkDispatcher dispatcher;
    private readonly DesktopAdScreen screen;
    private readonly Func<bool> online;
    /// <summary>
    /// Units passed to Create, whether or not their load succeeded; Show accepts only these.
    /// </summary>
    private readonly HashSet<string> created = [];

    internal DesktopBannerAd(DesktopAdsConfig config, SdkDispatcher dispatcher, DesktopAdScreen screen, Func<bool> online)
    {
        this.config = config;
        this.dispatcher = dispatcher;
        this.screen = screen;
        this.online = online;
    }

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;

    public bool Visible { get; private set; }

    public void Create(string adUnitId, BannerPosition position)
    {
        // A repeated Create for a unit starts no second load and raises no further event.
        if (!created.Add(adUnitId))
        {
            return;
        }

        dispatcher.After(config.loadDelaySeconds, () =>
        {
            // Being offline takes precedence over a configured failure, so NetworkError is
            // reported even when another code is set.
            if (!online())
            {
                LoadFailed?.Invoke(adUnitId, new AdError(AdErrorCode.NetworkError, "Offline"));
            }
            else if (config.LoadFailureCode is { } code)
            {
                LoadFailed?.Invoke(adUnitId, new AdError(code, "Configured load failure"));
            }
            else
            {
                Loaded?.Invoke(adUnitId, Info(adUnitId));
            }
        });
    }

    public void SetExtraParameter(string adUnitId, string key, string value)
    {
    }

    public void SetBackgroundColor(string adUnitId, float r, float g, float b, float a)
    {
    }

    public void Show(string adUnitId)
    {
        if (!created.Contains(adUnitId))
        {
            throw new InvalidOperationException($"Banner '{adUnitId}' was never created");
        }

        Visible = true;
        screen.Presenter?.SetBannerVisible(true);
        // Each Show call pays one impression, even if the banner is already visible. It is posted,
        // so the event comes after Show has returned.
        dispatcher.Post(() => RevenuePaid?.Invoke(adUnitId, Info(adUnitId)));
    }

    public void Hide(string adUnitId)
    {
        Visible = false;
        screen.Presenter?.SetBannerVisible(false);
    }

    /// <summary>
    /// Raises Clicked directly, inside the caller's own call, unlike the load and revenue events
    /// that go through the dispatcher.
    /// </summary>
    public void Click(string adUnitId) => Clicked?.Invoke(adUnitId, Info(adUnitId));

    /// <summary>
    /// Banners have no placement, so that field stays empty.
    /// </summary>
    private AdInfo Info(string adUnitId) => new(adUnitId, "BANNER", config.networkName, "", config.revenuePerImpression);
}
