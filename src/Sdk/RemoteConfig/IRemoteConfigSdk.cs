namespace MonsterArcade.Sdk.RemoteConfig;

/// <summary>The remote-configuration part of the service SDK. Callbacks arrive on the main thread.</summary>
public interface IRemoteConfigSdk
{
    /// <summary>Verbose SDK logging.</summary>
    bool DebugLogging { get; set; }

    RemoteConfigSettings ConfigSettings { get; }

    void SetConfigSettings(RemoteConfigSettings settings);

    /// <summary>Fetches values newer than <paramref name="cacheExpirationSeconds"/>; they become visible only after <see cref="Activate"/>.</summary>
    void Fetch(double cacheExpirationSeconds, Action<FetchOutcome> onDone);

    /// <summary>Makes the last fetched values the active ones; <paramref name="onDone"/> tells whether anything changed.</summary>
    void Activate(Action<bool> onDone);

    /// <summary>The active values by key.</summary>
    IReadOnlyDictionary<string, ConfigValue> AllValues { get; }
}
