namespace MonsterArcade.Sdk.AppOpen;

/// <summary>The app-open ads SDK. Every callback arrives on the main thread.</summary>
public interface IAppOpenAdsSdk
{
    /// <summary>Starts the SDK; <paramref name="onComplete"/> runs once it is ready (also when called again).</summary>
    void Initialize(Action onComplete);

    /// <summary>Loads one ad; <paramref name="onLoaded"/> receives the ad, or null and the reason.</summary>
    void Load(string adUnitId, AppOpenAdRequest request, Action<IAppOpenAd?, string?> onLoaded);
}
