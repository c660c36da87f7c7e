namespace MonsterArcade.Sdk.Attribution;

/// <summary>The attribution SDK's codes for ad-mediation SDKs.</summary>
public enum MediationNetwork
{
    Custom,
    ApplovinMax,
    GoogleAdMob,
    IronSource,
}
