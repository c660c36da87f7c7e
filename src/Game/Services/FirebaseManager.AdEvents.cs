/*
 * Turns the progress of ads into analytics events: one-line methods report a step of loading or
 * showing an ad, and one longer method reports the revenue of an impression. The one-line methods
 * build their parameters with P and pass them to AdStep, which checks the build and calls Send,
 * where an SDK exception is caught and logged. ADS_RevenuePain checks the build itself and calls
 * the SDK inside its own try block. No state is kept and no order is checked here, so analytics
 * sees the steps just as callers report them.
 */
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.Analytics;

namespace MonsterArcade.Game.Services;

// One event per step of an ad's life, release builds only; each is named after its operation.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// The event name comes from nameof, so renaming one of the methods that call AdStep also
    /// renames the event that analytics receives.
    /// </summary>
    public void AdsInter_CallLoad() => AdStep(nameof(AdsInter_CallLoad));
    public void AdsInter_LoadDone() => AdStep(nameof(AdsInter_LoadDone));
    /// <summary>
    /// The int widens to long and selects the numeric overload of P, so AdsInter_LoadFail(3,
    /// "timeout") sends failcount as the number 3 and errormsg as text.
    /// </summary>
    public void AdsInter_LoadFail(int failcount, string errormsg) => AdStep(nameof(AdsInter_LoadFail), P("failcount", failcount), P("errormsg", errormsg));
    public void AdsInter_LoadFailTryCatch(string errormsg) => AdStep(nameof(AdsInter_LoadFailTryCatch), P("errormsg", errormsg));
    public void AdsInter_TriggerShow(string placement) => AdStep(nameof(AdsInter_TriggerShow), P("placement", placement));
    public void AdsInter_PassedLogic(string placement) => AdStep(nameof(AdsInter_PassedLogic), P("placement", placement));
    public void AdsInter_CallShow(string placement) => AdStep(nameof(AdsInter_CallShow), P("placement", placement));
    public void AdsInter_NotAvailable(string placement) => AdStep(nameof(AdsInter_NotAvailable), P("placement", placement));
    public void AdsInter_ShowFailTryCatch(string placement) => AdStep(nameof(AdsInter_ShowFailTryCatch), P("placement", placement));
    public void AdsInter_Displayed(string placement) => AdStep(nameof(AdsInter_Displayed), P("placement", placement));
    public void AdsInter_Closed(string placement) => AdStep(nameof(AdsInter_Closed), P("placement", placement));
    public void AdsInter_FailedToDisplay(string placement, string errormsg) => AdStep(nameof(AdsInter_FailedToDisplay), P("placement", placement), P("errormsg", errormsg));

    public void AdsReward_CallLoad() => AdStep(nameof(AdsReward_CallLoad));
    public void AdsReward_LoadDone() => AdStep(nameof(AdsReward_LoadDone));
    public void AdsReward_LoadFail(int failcount, string errormsg) => AdStep(nameof(AdsReward_LoadFail), P("failcount", failcount), P("errormsg", errormsg));
    public void AdsReward_LoadFailTryCatch(string errormsg) => AdStep(nameof(AdsReward_LoadFailTryCatch), P("errormsg", errormsg));
    public void AdsReward_PassedLogic(string placement) => AdStep(nameof(AdsReward_PassedLogic), P("placement", placement));
    public void AdsReward_CallShow(string placement) => AdStep(nameof(AdsReward_CallShow), P("placement", placement));
    public void AdsReward_NotAvailable(string placement) => AdStep(nameof(AdsReward_NotAvailable), P("placement", placement));
    public void AdsReward_ShowFailTryCatch(string placement) => AdStep(nameof(AdsReward_ShowFailTryCatch), P("placement", placement));
    public void AdsReward_Displayed(string placement) => AdStep(nameof(AdsReward_Displayed), P("placement", placement));
    /// <summary>
    /// Sent separately from AdsReward_Closed, so a close event alone does not tell whether the
    /// reward was received.
    /// </summary>
    public void AdsReward_ReceivedReward(string placement) => AdStep(nameof(AdsReward_ReceivedReward), P("placement", placement));
    public void AdsReward_Closed(string placement) => AdStep(nameof(AdsReward_Closed), P("placement", placement));
    public void AdsReward_FailedToDisplay(string placement, string errormsg) => AdStep(nameof(AdsReward_FailedToDisplay), P("placement", placement), P("errormsg", errormsg));
    public void AdsReward_ShowButton(string placement) => AdStep(nameof(AdsReward_ShowButton), P("placement", placement));
    public void AdsReward_ClickButton(string placement) => AdStep(nameof(AdsReward_ClickButton), P("placement", placement));

    public void AdsBanner_CallLoad() => AdStep(nameof(AdsBanner_CallLoad));
    public void AdsBanner_LoadDone() => AdStep(nameof(AdsBanner_LoadDone));
    /// <summary>
    /// Carries no failcount, and neither do the AdsAOA and AdsMrec load failures; AdsInter and
    /// AdsReward do send one.
    /// </summary>
    public void AdsBanner_LoadFail(string errormsg) => AdStep(nameof(AdsBanner_LoadFail), P("errormsg", errormsg));
    public void AdsBanner_LoadFailTryCatch(string errormsg) => AdStep(nameof(AdsBanner_LoadFailTryCatch), P("errormsg", errormsg));

    public void AdsAOA_TriggerShow(string placement) => AdStep(nameof(AdsAOA_TriggerShow), P("placement", placement));
    public void AdsAOA_PassedLogic(string placement) => AdStep(nameof(AdsAOA_PassedLogic), P("placement", placement));
    public void AdsAOA_CallShow(string placement) => AdStep(nameof(AdsAOA_CallShow), P("placement", placement));
    public void AdsAOA_NotAvailable(string placement) => AdStep(nameof(AdsAOA_NotAvailable), P("placement", placement));
    /// <summary>
    /// Carries the error text and no placement, while the AdsInter and AdsReward events with this
    /// suffix carry the placement and no error text.
    /// </summary>
    public void AdsAOA_ShowFailTryCatch(string errormsg) => AdStep(nameof(AdsAOA_ShowFailTryCatch), P("errormsg", errormsg));
    public void AdsAOA_CallLoad() => AdStep(nameof(AdsAOA_CallLoad));
    public void AdsAOA_LoadDone() => AdStep(nameof(AdsAOA_LoadDone));
    public void AdsAOA_LoadFail(string errormsg) => AdStep(nameof(AdsAOA_LoadFail), P("errormsg", errormsg));
    public void AdsAOA_LoadFailTryCatch(string errormsg) => AdStep(nameof(AdsAOA_LoadFailTryCatch), P("errormsg", errormsg));
    public void AdsAOA_Displayed(string placement) => AdStep(nameof(AdsAOA_Displayed), P("placement", placement));
    public void AdsAOA_Closed(string placement) => AdStep(nameof(AdsAOA_Closed), P("placement", placement));
    public void AdsAOA_FailedToDisplay(string placement, string errormsg) => AdStep(nameof(AdsAOA_FailedToDisplay), P("placement", placement), P("errormsg", errormsg));

    public void AdsMrec_CallLoad() => AdStep(nameof(AdsMrec_CallLoad));
    public void AdsMrec_LoadDone() => AdStep(nameof(AdsMrec_LoadDone));
    public void AdsMrec_LoadFail(string errormsg) => AdStep(nameof(AdsMrec_LoadFail), P("errormsg", errormsg));
    public void AdsMrec_LoadFailTryCatch(string errormsg) => AdStep(nameof(AdsMrec_LoadFailTryCatch), P("errormsg", errormsg));

    /// <summary>The analytics ad-impression event for one paid impression, release builds only.</summary>
    public void ADS_RevenuePain(ImpressionData data)
    {
        if (!ReleaseBuild)
        {
            return;
        }

        // The try block also covers reading data and building the list. Going through Send would
        // guard only the LogEvent call, because arguments are evaluated before Send is entered.
        try
        {
            // The currency is a constant and no conversion happens here, so data.Revenue has to be
            // in USD already. It goes straight to the constructor because P accepts only text or a
            // long.
            Sdks.Analytics.LogEvent(AnalyticsNames.EventAdImpression,
            [
                P(AnalyticsNames.ParameterAdPlatform, "Applovin"),
                P(AnalyticsNames.ParameterAdSource, data.NetworkName),
                P(AnalyticsNames.ParameterAdUnitName, data.AdUnitIdentifier),
                P(AnalyticsNames.ParameterCurrency, "USD"),
                new AnalyticsParameter(AnalyticsNames.ParameterValue, data.Revenue),
                P("placement", data.Placement),
                P("Country_Code", data.CountryCode),
                P(AnalyticsNames.ParameterAdFormat, data.AdFormat),
            ]);
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi ADS_RevenuePain:" + exception);
        }
    }

    /// <summary>
    /// The operation is used twice by Send, as the event name and as the label in the error log.
    /// Callers build the parameters before the build check below, so that work is done even where
    /// nothing is sent.
    /// </summary>
    private void AdStep(string operation, params AnalyticsParameter[] parameters)
    {
        if (ReleaseBuild)
        {
            Send(operation, operation, parameters);
        }
    }
}
