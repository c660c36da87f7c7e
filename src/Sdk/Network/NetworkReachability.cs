/*
 * Lists the connection states that IInternetReachability reports, with NotReachable as the zero
 * value and so the default.
 */
namespace MonsterArcade.Sdk.Network;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
