using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk;
using MonsterArcade.Sdk.Consent;

namespace MonsterArcade.Game.Services;

/// <summary>
/// Asks for advertising consent when its object starts; the form comes back for as long as consent stays
/// required. Nothing waits for it. Each answer refreshes the ad-personalisation user property.
/// </summary>
public sealed class UMPManager : MonoBehaviour
{
    private IConsentForm? consentForm;
    private SdkSet? sdks;

    private SdkSet Sdks => sdks ??= GameServices.Current.Sdks;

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
            consentForm.Show(OnFormDismissed);
        }
    }

    private void OnFormDismissed(ConsentError? error)
    {
        if (error is not null)
        {
            Debug.LogError("UMP consent form dismissed with an error: " + error.Message);
            return;
        }

        FirebaseManager.Instance?.UpdateAdPersonalisation();
        LoadForm();
    }
}
