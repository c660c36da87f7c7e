/*
 * Tells the callback of IRemoteConfigSdk.Fetch how the fetch ended; Succeeded is the zero value.
 */
namespace MonsterArcade.Sdk.RemoteConfig;

public enum FetchOutcome
{
    Succeeded,
    Cancelled,
    Faulted,
}
