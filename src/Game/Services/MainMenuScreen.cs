using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Services;

/// <summary>A bare test screen with one button per ad format.</summary>
public sealed class MainMenuScreen : MonoBehaviour
{
    public void OnClick_Reward() => MaxInstances.ins?.ShowRewardedAd(static () => { }, "", "", null);

    public void OnClick_Inters() => MaxInstances.ins?.ShowInterstitial(static () => { }, "", false);

    public void OnClick_Banner() => MaxInstances.ins?.ShowBaner();
}
