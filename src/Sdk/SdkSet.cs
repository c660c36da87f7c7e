/*
 * Bundles the dispatcher and the SDK interfaces into one object, so that fakes can take their
 * place, as FakeSdks.ToSet does. The members are required and init-only: an initializer that
 * leaves one out does not compile, and none can be swapped later.
 */
using MonsterArcade.Sdk.Ads;
using MonsterArcade.Sdk.AppOpen;
using MonsterArcade.Sdk.Analytics;
using MonsterArcade.Sdk.Attribution;
using MonsterArcade.Sdk.Consent;
using MonsterArcade.Sdk.Messaging;
using MonsterArcade.Sdk.Network;
using MonsterArcade.Sdk.RemoteConfig;
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk;

/// <summary>The SDKs one run of the game talks to, and the dispatcher that delivers their callbacks.</summary>
public sealed class SdkSet
{
    /// <summary>
    /// Callbacks posted here wait until Advance is called on this same instance.
    /// </summary>
    public required SdkDispatcher Dispatcher { get; init; }
    public required IAdMediationSdk Ads { get; init; }
    public required IAppOpenAdsSdk AppOpenAds { get; init; }
    public required IAnalyticsSdk Analytics { get; init; }
    public required IRemoteConfigSdk RemoteConfig { get; init; }
    public required IPushMessaging PushMessaging { get; init; }
    public required IAttributionSdk Attribution { get; init; }
    public required IConsentSdk Consent { get; init; }
    public required IInternetReachability Reachability { get; init; }
}
