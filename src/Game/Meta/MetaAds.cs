using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Meta;

/// <summary>
/// The ads and analytics the meta screens ask for. Until the ad wrapper is in the game no ad is available:
/// a rewarded request answers with its closed action, an interstitial completes at once.
/// </summary>
internal static class MetaAds
{
    /// <summary>Test stand-in for the ad wrapper: (reward, placement, placement2, closed) → handed over.</summary>
    internal static Func<Action?, string, string, Action?, bool>? RewardedOverride;

    /// <summary>Every analytics call made, as its name and arguments; read by tests.</summary>
    internal static readonly List<string> Events = [];

    public static bool ShowRewardedAd(Action? onReward, string placement, string placement2, Action? onClosed)
    {
        if (RewardedOverride is { } show)
        {
            return show(onReward, placement, placement2, onClosed);
        }

        Debug.LogWarning("No rewarded ad for " + placement);
        onClosed?.Invoke();
        return false;
    }

    public static void ShowInterstitial(Action? onDone, string placement, bool skip)
    {
        _ = placement;
        _ = skip;
        onDone?.Invoke();
    }

    public static void Buy_Skin(string skinType, string currency) => Events.Add($"Buy_Skin {skinType} {currency}");

    public static void LuckySpin(bool rewarded) => Events.Add($"LuckySpin {rewarded}");

    public static void AdsReward_ClickButton(string placement) => Events.Add($"AdsReward_ClickButton {placement}");

    public static void ShowWaitingAds()
    {
    }

    public static void DisableWaitingAds()
    {
    }
}
