/*
 * Records attribution calls in order; each event's values are copied into a new array, so later
 * changes to the caller's list leave the record intact.
 */
using MonsterArcade.Sdk.Attribution;

namespace MonsterArcade.Sdk.Fakes;

public sealed class FakeAttribution : IAttributionSdk
{
    public List<(string Name, KeyValuePair<string, string>[] Values)> Events { get; } = [];

    public List<AdRevenueReport> RevenueReports { get; } = [];

    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values) => Events.Add((name, [.. values]));

    public void LogAdRevenue(AdRevenueReport report) => RevenueReports.Add(report);
}
