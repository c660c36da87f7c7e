using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>Builds the desktop stand-ins over one data folder.</summary>
public static class DesktopSdks
{
    /// <param name="dataDirectory">The user's data folder: configuration is read and logs are written there.</param>
    /// <param name="remoteSeedKeys">Keys written, with empty values, into a new remote-configuration file.</param>
    public static (SdkSet Set, DesktopAdScreen Screen, DesktopConsent Consent) Create(string dataDirectory, IReadOnlyList<string> remoteSeedKeys)
    {
        var dispatcher = new SdkDispatcher();
        var config = DesktopAdsConfig.Load(dataDirectory);
        var screen = new DesktopAdScreen(dispatcher);
        var reachability = new DesktopReachability(config);
        bool Online() => reachability.Reachability != Network.NetworkReachability.NotReachable;
        var consent = new DesktopConsent(dataDirectory, dispatcher);
        var set = new SdkSet
        {
            Dispatcher = dispatcher,
            Ads = new DesktopAdMediation(config, dispatcher, screen, Online),
            AppOpenAds = new DesktopAppOpenAds(config, dispatcher, screen, Online),
            Analytics = new DesktopAnalytics(dataDirectory, dispatcher),
            RemoteConfig = new DesktopRemoteConfig(dataDirectory, dispatcher, remoteSeedKeys),
            PushMessaging = new DesktopPushMessaging(),
            Attribution = new DesktopAttribution(dataDirectory, dispatcher),
            Consent = consent,
            Reachability = reachability,
        };
        return (set, screen, consent);
    }
}
