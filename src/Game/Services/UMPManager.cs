using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Sdk;
using MonsterArcade.Sdk.Consent;

namespace MonsterArcade.Game.Services;

/// <summary>
/// Asks for advertising consent when its object starts; the form comes back for as long as consent stays
/// required. The normal boot does not wait for it (the loading screen plays beneath); a game scene launched
/// alone waits while <see cref="IsAsking"/>, so that its clock does not run under the form. Each answer
/// refreshes the ad-personalisation user property.
/// </summary>
public sealed class UMPManager : MonoBehaviour
{
    private IConsentForm? consentForm;
    private SdkSet? sdks;

    public static UMPManager? ins => InstanceRegistry.Get<UMPManager>();

    /// <summary>True while the form is on screen waiting for the player's answer.</summary>
    public bool IsAsking { get; private set; }

    private SdkSet Sdks => sdks ??= GameServices.Current.Sdks;

    protected override void Awake() => InstanceRegistry.Set(this);

    protected override void Start()
    {
        var services = GameServices.Current;

        // Debug geography and test devices belong to development builds only.
        var request = services.DevelopmentBuild
            ? new ConsentRequestParameters(false, DebugGeography.Eea, services.Config.consentTestDevices)
            : new ConsentRequestParameters(false);
        try
        {
            Sdks.Consent.RequestConsentInfoUpdate(request, OnConsentInfoUpdated);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi UMP RequestConsentInfoUpdate: " + exception.Message);
        }
    }

    private void OnConsentInfoUpdated(ConsentError? error)
    {
        var available = Sdks.Consent.IsConsentFormAvailable;
        Debug.Log("UMP consent form available: " + available);
        if (error is not null)
        {
            Debug.LogError("UMP consent information error: " + error.Message);
            return;
        }

        FirebaseManager.Instance?.UpdateAdPersonalisation();
        if (available)
        {
            LoadForm();
        }
    }

    private void LoadForm()
    {
        try
        {
            Sdks.Consent.LoadForm(OnFormLoaded);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi UMP LoadForm: " + exception.Message);
        }
    }

    private void OnFormLoaded(IConsentForm? form, ConsentError? error)
    {
        if (error is not null || form is null)
        {
            Debug.LogError("UMP consent form error: " + (error?.Message ?? "no form"));
            return;
        }

        consentForm = form;
        if (Sdks.Consent.ConsentStatus == ConsentStatus.Required)
        {
            IsAsking = true;
            consentForm.Show(OnFormDismissed);
        }
    }

    private void OnFormDismissed(ConsentError? error)
    {
        IsAsking = false;
        if (error is not null)
        {
            Debug.LogError("UMP consent form dismissed with an error: " + error.Message);
            return;
        }

        FirebaseManager.Instance?.UpdateAdPersonalisation();
        LoadForm();
    }
}
