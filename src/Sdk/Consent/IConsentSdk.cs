namespace MonsterArcade.Sdk.Consent;

/// <summary>The consent SDK. Callbacks arrive on the main thread.</summary>
public interface IConsentSdk
{
    ConsentStatus ConsentStatus { get; }

    bool IsConsentFormAvailable { get; }

    void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<ConsentError?> onDone);

    void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded);
}
