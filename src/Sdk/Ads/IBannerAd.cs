namespace MonsterArcade.Sdk.Ads;

/// <summary>The banner format of the mediation SDK. A created banner stays hidden until <see cref="Show"/>.</summary>
public interface IBannerAd
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? Clicked;
    event Action<string, AdInfo>? RevenuePaid;

    void Create(string adUnitId, BannerPosition position);
    void SetExtraParameter(string adUnitId, string key, string value);

    /// <summary>Background behind the banner, as RGBA components 0-1.</summary>
    void SetBackgroundColor(string adUnitId, float r, float g, float b, float a);

    void Show(string adUnitId);
    void Hide(string adUnitId);
}
