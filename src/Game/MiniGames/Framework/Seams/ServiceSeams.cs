/*
 * Answers ad requests at once, records analytics events as text and keeps the waiting flags of the
 * ad overlay. MaxInstances runs the caller's callbacks inside the call itself, and the analytics
 * methods append to Sent in call order. The static accessors search on each access and can give
 * null.
 */
using MonsterArcade.Engine.Core;

// Stand-ins for the service wrappers until they land on main; deleted at that merge.
namespace MonsterArcade.Game.Services;

public sealed class MaxInstances : MonoBehaviour
{
    /// <summary>What the next rewarded ad does: true rewards, false closes without one.</summary>
    public bool rewardNext = true;

    public int Interstitials { get; private set; }

    public static MaxInstances? ins => FindObjectOfType<MaxInstances>();

    public void ShowInterstitial(Action? onDone, string placement, bool skip)
    {
        _ = (placement, skip);
        Interstitials++;
        // The callback runs before this method returns, so code after the call sees its effects.
        onDone?.Invoke();
    }

    public bool ShowRewardedAd(Action? onReward, string placement, string placement2, Action? onClosed)
    {
        _ = (placement, placement2);
        // Just one of the two callbacks runs. The return value is true either way, so only the
        // callbacks tell whether a reward was earned, and rewardNext keeps its value for later
        // ads.
        if (rewardNext)
        {
            onReward?.Invoke();
        }
        else
        {
            onClosed?.Invoke();
        }

        return true;
    }
}

public sealed class FirebaseManager : MonoBehaviour
{
    public List<string> Sent { get; } = [];

    public static FirebaseManager? Instance => FindObjectOfType<FirebaseManager>();

    public void Level_Lose(string map) => Sent.Add("Level_Lose " + map);

    public void Level_Revive(string text) => Sent.Add("Level_Revive " + text);

    public void AdsReward_ShowButton(string placement) => Sent.Add("AdsReward_ShowButton " + placement);
}

public sealed class LoadingAdsManager : MonoBehaviour
{
    public bool waitingReward;
    public bool waitingInter;

    public void ShowWaitingAds() => waitingReward = true;

    public void ShowWaittingAdsInter() => waitingInter = true;

    public void DisableWaitingAds() => waitingReward = false;
}
