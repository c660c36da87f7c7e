/*
 * Walks a consent flow one step at a time under test control: request an update, load a form, show
 * it, answer it. Each step parks its callback in its own slot, and the matching method
 * (CompleteUpdate, CompleteLoad or Answer) takes it out and calls it. The pending flags are read
 * straight from those slots.
 */
using MonsterArcade.Sdk.Consent;

namespace MonsterArcade.Sdk.Fakes;

/// <summary>A scriptable consent SDK; updates, loads and form answers wait for the test.</summary>
public sealed class FakeConsent : IConsentSdk
{
    private Action<ConsentError?>? pendingUpdate;
    private Action<IConsentForm?, ConsentError?>? pendingLoad;
    private Action<ConsentError?>? pendingDismiss;

    public ConsentStatus ConsentStatus { get; set; } = ConsentStatus.Unknown;

    public bool IsConsentFormAvailable { get; set; } = true;

    public ConsentRequestParameters? LastRequest { get; private set; }

    public int FormLoads { get; private set; }

    public int FormShows { get; private set; }

    public bool UpdatePending => pendingUpdate is not null;

    public bool LoadPending => pendingLoad is not null;

    public bool FormOnScreen => pendingDismiss is not null;

    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<ConsentError?> onDone)
    {
        LastRequest = parameters;
        pendingUpdate = onDone;
    }

    public void CompleteUpdate(ConsentStatus status, ConsentError? error = null)
    {
        // Set before the callback runs, so the callback already reads the new status.
        ConsentStatus = status;
        Take(ref pendingUpdate)(error);
    }

    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded)
    {
        FormLoads++;
        pendingLoad = onLoaded;
    }

    /// <summary>
    /// The callback receives either a form or an error: passing an error makes the form null.
    /// </summary>
    public void CompleteLoad(ConsentError? error = null) => Take(ref pendingLoad)(error is null ? new Form(this) : null, error);

    /// <summary>The user answers the form on screen.</summary>
    public void Answer(ConsentStatus status, ConsentError? error = null)
    {
        ConsentStatus = status;
        Take(ref pendingDismiss)(error);
    }

    private static T Take<T>(ref T? slot)
        where T : class
    {
        // Throws when the slot is empty, so a test that answers out of order fails at that call.
        // Clearing the slot before the caller invokes the callback lets that callback queue the
        // next request.
        var value = slot ?? throw new InvalidOperationException($"Nothing is waiting for {typeof(T).Name}");
        slot = null;
        return value;
    }

    private sealed class Form(FakeConsent owner) : IConsentForm
    {
        public void Show(Action<ConsentError?> onDismissed)
        {
            owner.FormShows++;
            owner.pendingDismiss = onDismissed;
        }
    }
}
