/*
 * Writes in-app events and ad-revenue reports as entries of one JSON-lines log, stamped with the
 * dispatcher's time. Both kinds put their values in a "parameters" object, in the order given.
 * Revenue reports all carry the entry name "ad_revenue", with the fixed fields ahead of the
 * caller's additional ones.
 */
using MonsterArcade.Sdk.Attribution;
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>Desktop attribution: events and revenue reports become lines of <see cref="FileName"/>.</summary>
public sealed class DesktopAttribution(string dataDirectory, SdkDispatcher dispatcher) : IAttributionSdk
{
    public const string FileName = "attribution.jsonl";

    private readonly JsonLinesLog log = new(Path.Combine(dataDirectory, FileName), () => dispatcher.Now);

    public JsonLinesLog Log => log;

    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values) =>
        log.Append(name, writer =>
        {
            writer.WriteStartObject("parameters");
            foreach (var pair in values)
            {
                writer.WriteString(pair.Key, pair.Value);
            }

            writer.WriteEndObject();
        });

    public void LogAdRevenue(AdRevenueReport report) =>
        log.Append("ad_revenue", writer =>
        {
            writer.WriteStartObject("parameters");
            writer.WriteString("monetization_network", report.MonetizationNetwork);
            writer.WriteString("mediation_network", report.MediationNetwork.ToString());
            // WriteNumber throws on NaN and infinity, so a report with such revenue is still
            // logged, only without the "revenue" field.
            if (double.IsFinite(report.Revenue))
            {
                writer.WriteNumber("revenue", report.Revenue);
            }

            writer.WriteString("currency", report.Currency);
            // These join the same object as the fixed fields, so an additional key named
            // "currency" would appear twice.
            foreach (var pair in report.AdditionalParameters)
            {
                writer.WriteString(pair.Key, pair.Value);
            }

            writer.WriteEndObject();
        });
}
