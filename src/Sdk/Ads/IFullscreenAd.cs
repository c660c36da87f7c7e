namespace MonsterArcade.Sdk.Ads;

/// <summary>
/// One full-screen format of the mediation SDK (interstitial or rewarded). Every event is raised on the main
/// thread. A shown ad is used up: the format must be loaded again before the next show.
/// </summary>
public interface IFullscreenAd
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? Displayed;
    event Action<string, AdError, AdInfo>? DisplayFailed;
    event Action<string, AdInfo>? Clicked;
    event Action<string, AdInfo>? Hidden;
    event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Starts loading an ad for the unit; the result arrives as <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    void Load(string adUnitId);

    /// <summary>An ad is loaded for the unit and has not been shown.</summary>
    bool IsReady(string adUnitId);

    /// <summary>Shows the loaded ad; <paramref name="placement"/> is passed back in the ad info.</summary>
    void Show(string adUnitId, string placement);
}
