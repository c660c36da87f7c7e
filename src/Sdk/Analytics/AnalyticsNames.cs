/*
 * Fixes the strings used to report an ad impression, its parameters and one user property.
 * Parameter names become JSON keys in the desktop log, so changing one changes what log readers
 * must look for.
 */
namespace MonsterArcade.Sdk.Analytics;

/// <summary>The analytics SDK's predefined event, parameter and user-property names.</summary>
public static class AnalyticsNames
{
    public const string EventAdImpression = "ad_impression";
    public const string ParameterAdPlatform = "ad_platform";
    public const string ParameterAdSource = "ad_source";
    public const string ParameterAdUnitName = "ad_unit_name";
    public const string ParameterAdFormat = "ad_format";
    public const string ParameterValue = "value";
    public const string ParameterCurrency = "currency";
    public const string UserPropertyAllowAdPersonalizationSignals = "allow_personalized_ads";
}
