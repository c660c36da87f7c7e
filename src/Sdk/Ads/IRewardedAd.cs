namespace MonsterArcade.Sdk.Ads;

/// <summary>The rewarded format: a full-screen ad that reports when its reward was earned.</summary>
public interface IRewardedAd : IFullscreenAd
{
    /// <summary>Raised when the player has watched long enough; it may come before or after <see cref="IFullscreenAd.Displayed"/>.</summary>
    event Action<string, AdInfo>? ReceivedReward;
}
