using MonsterArcade.Sdk.Network;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>Reachable unless the ads configuration says the desk is offline.</summary>
public sealed class DesktopReachability(DesktopAdsConfig config) : IInternetReachability
{
    public NetworkReachability Reachability =>
        config.offline ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;
}
