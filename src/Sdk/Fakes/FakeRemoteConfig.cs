/*
 * Plays a remote configuration service whose fetch and activation are separate steps finished by
 * the test. Fetch and Activate each park a callback, and the Complete methods release it.
 * Completing a fetch only reports an outcome; the values in AllValues change on activation or
 * through SetActiveValues.
 */
using MonsterArcade.Sdk.RemoteConfig;

namespace MonsterArcade.Sdk.Fakes;

/// <summary>
/// A scriptable remote configuration. A fetch waits until <see cref="CompleteFetch"/>; activation waits until
/// <see cref="CompleteActivation"/> unless <see cref="ActivateAtOnce"/>. Values reach <see cref="AllValues"/>
/// only through activation, or through <see cref="SetActiveValues"/> for values that turn up late.
/// </summary>
public sealed class FakeRemoteConfig : IRemoteConfigSdk
{
    private Action<FetchOutcome>? pendingFetch;
    private Action<bool>? pendingActivation;
    private Dictionary<string, ConfigValue> active = [];

    public bool DebugLogging { get; set; }

    public RemoteConfigSettings ConfigSettings { get; private set; } = new();

    public int SettingsApplied { get; private set; }

    public List<double> FetchRequests { get; } = [];

    /// <summary>What the server answers with the next fetch.</summary>
    public Dictionary<string, string> ServerValues { get; } = [];

    public Exception? ThrowOnFetch { get; set; }

    public bool ActivateAtOnce { get; set; }

    public IReadOnlyDictionary<string, ConfigValue> AllValues => active;

    public bool FetchPending => pendingFetch is not null;

    public bool ActivationPending => pendingActivation is not null;

    public void SetConfigSettings(RemoteConfigSettings settings)
    {
        ConfigSettings = settings;
        SettingsApplied++;
    }

    public void Fetch(double cacheExpirationSeconds, Action<FetchOutcome> onDone)
    {
        // Throws before the request is recorded, so FetchRequests counts only accepted fetches.
        if (ThrowOnFetch is { } exception)
        {
            throw exception;
        }

        FetchRequests.Add(cacheExpirationSeconds);
        pendingFetch = onDone;
    }

    public void CompleteFetch(FetchOutcome outcome = FetchOutcome.Succeeded)
    {
        var fetch = pendingFetch ?? throw new InvalidOperationException("No fetch is waiting");
        pendingFetch = null;
        fetch(outcome);
    }

    public void Activate(Action<bool> onDone)
    {
        // Stored even when activation is immediate, because CompleteActivation takes its callback
        // from this slot.
        pendingActivation = onDone;
        if (ActivateAtOnce)
        {
            CompleteActivation();
        }
    }

    public void CompleteActivation()
    {
        var activation = pendingActivation ?? throw new InvalidOperationException("No activation is waiting");
        pendingActivation = null;
        // ServerValues is copied at this moment, so edits made after the fetch completed are
        // included. It happens before the callback, which can therefore read the new values.
        SetActiveValues(ServerValues);
        // Reports a change each time, even when the values equal the previous ones.
        activation(true);
    }

    /// <summary>
    /// Replaces the whole map instead of merging: after {a: 1}, setting {b: 2} leaves only b. The
    /// new dictionary is separate, so later edits to the source do not show through.
    /// </summary>
    public void SetActiveValues(IReadOnlyDictionary<string, string> values) =>
        active = values.ToDictionary(pair => pair.Key, pair => new ConfigValue(pair.Value));
}
