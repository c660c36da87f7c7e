namespace MonsterArcade.Sdk.Ads;

/// <summary>The ad-mediation SDK: start-up plus its three formats.</summary>
public interface IAdMediationSdk
{
    /// <summary>Raised once on the main thread when <see cref="Initialize"/> has finished.</summary>
    event Action? Initialized;

    /// <summary>The country code of the SDK's configuration, known once initialised.</summary>
    string CountryCode { get; }

    void Initialize(string sdkKey);

    IFullscreenAd Interstitial { get; }
    IRewardedAd Rewarded { get; }
    IBannerAd Banner { get; }
}
