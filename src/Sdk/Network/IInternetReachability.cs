namespace MonsterArcade.Sdk.Network;

/// <summary>What the device reports about its internet connection.</summary>
public interface IInternetReachability
{
    NetworkReachability Reachability { get; }
}
