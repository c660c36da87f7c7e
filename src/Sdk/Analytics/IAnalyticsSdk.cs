namespace MonsterArcade.Sdk.Analytics;

/// <summary>The analytics part of the service SDK, with the SDK's dependency check. Callbacks arrive on the main thread.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Checks (and where it can, fixes) what the SDK needs on this device.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onDone);

    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>Sends one event; parameters keep their order.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string? value);
}
