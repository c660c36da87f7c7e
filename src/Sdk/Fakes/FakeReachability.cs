/*
 * Reports whatever reachability the test sets, starting as connected over a local network.
 */
using MonsterArcade.Sdk.Network;

namespace MonsterArcade.Sdk.Fakes;

public sealed class FakeReachability : IInternetReachability
{
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
}
