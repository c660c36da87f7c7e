/*
 * Keeps analytics calls in lists that a test can inspect, and can be told to throw from the
 * dependency check, from event logging or from setting a user property. The check answers inside
 * the call while AnswerAtOnce has a value; with null it holds the callback until
 * CompleteDependencyCheck supplies a status.
 */
using MonsterArcade.Sdk.Analytics;

namespace MonsterArcade.Sdk.Fakes;

/// <summary>Records events and user properties in order; the dependency check answers when the test says so.</summary>
public sealed class FakeAnalytics : IAnalyticsSdk
{
    private Action<DependencyStatus>? pendingCheck;

    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = [];

    public List<(string Name, string? Value)> UserProperties { get; } = [];

    public bool? CollectionEnabled { get; private set; }

    /// <summary>When set, the dependency check answers with it from inside the call.</summary>
    public DependencyStatus? AnswerAtOnce { get; set; } = DependencyStatus.Available;

    public Exception? ThrowOnCheck { get; set; }
    public Exception? ThrowOnLogEvent { get; set; }
    public Exception? ThrowOnSetUserProperty { get; set; }

    /// <summary>
    /// Evaluated on each enumeration, so a kept reference also shows events logged later.
    /// </summary>
    public IEnumerable<string> EventNames => Events.Select(e => e.Name);

    public void CheckAndFixDependencies(Action<DependencyStatus> onDone)
    {
        if (ThrowOnCheck is { } exception)
        {
            throw exception;
        }

        if (AnswerAtOnce is { } status)
        {
            onDone(status);
        }
        else
        {
            // There is one slot, so a second check made while one waits replaces the first
            // callback.
            pendingCheck = onDone;
        }
    }

    public void CompleteDependencyCheck(DependencyStatus status)
    {
        var check = pendingCheck ?? throw new InvalidOperationException("No dependency check is waiting");
        // Emptied before the callback runs, so that the callback may start another check without
        // having it wiped.
        pendingCheck = null;
        check(status);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Throws before recording, so a failed call leaves no entry in Events.
        if (ThrowOnLogEvent is { } exception)
        {
            throw exception;
        }

        Events.Add((name, [.. parameters]));
    }

    public void SetUserProperty(string name, string? value)
    {
        if (ThrowOnSetUserProperty is { } exception)
        {
            throw exception;
        }

        UserProperties.Add((name, value));
    }

    /// <summary>The latest value of a user property, or null.</summary>
    public string? UserProperty(string name) => UserProperties.LastOrDefault(p => p.Name == name).Value;

    /// <summary>
    /// Empties the two lists only; the collection flag, the configured exceptions and a waiting
    /// check stay as they are.
    /// </summary>
    public void Clear()
    {
        Events.Clear();
        UserProperties.Clear();
    }
}
