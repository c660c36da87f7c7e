namespace MonsterArcade.Sdk.RemoteConfig;

/// <summary>Fetch settings. Defaults: 60 s fetch time-out, 12 h minimum fetch interval.</summary>
public sealed record RemoteConfigSettings(double FetchTimeoutSeconds = 60, double MinimumFetchIntervalSeconds = 43200);
