/*
 * Tells which field of an AnalyticsParameter holds its value.
 */
namespace MonsterArcade.Sdk.Analytics;

public enum AnalyticsValueKind
{
    Text,
    Integer,
    Double,
}
