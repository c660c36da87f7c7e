using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta;

/// <summary>The ad wrapper as the meta screens call it: a scene without the wrapper counts as no ad available.</summary>
internal static class MetaAds
{
    /// <summary>Exactly one of the actions runs, now or when the ad closes; without the wrapper the closed action runs at once.</summary>
    public static void ShowRewardedAd(Action? onReward, string placement, string placement2, Action? onClosed)
    {
        if (MaxInstances.ins is { } ads)
        {
            ads.ShowRewardedAd(onReward, placement, placement2, onClosed);
            return;
        }

        Debug.LogWarning("No ad wrapper: no rewarded ad for " + placement);
        onClosed?.Invoke();
    }

    /// <summary>Shows an interstitial; <paramref name="onDone"/> runs once, at once without the wrapper.</summary>
    public static void ShowInterstitial(Action? onDone, string placement, bool skip)
    {
        if (MaxInstances.ins is { } ads)
        {
            ads.ShowInterstitial(onDone, placement, skip);
            return;
        }

        onDone?.Invoke();
    }
}
