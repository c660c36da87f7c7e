/*
 * Turns analytics calls into entries of a JSON-lines log stamped with the dispatcher's time.
 * Events and user properties share that log and are dropped while collection is off. The
 * dependency check reports Available through the dispatcher.
 */
using System.Text.Json;
using MonsterArcade.Sdk.Analytics;
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>Desktop analytics: every event and user property becomes a line of <see cref="FileName"/>.</summary>
public sealed class DesktopAnalytics(string dataDirectory, SdkDispatcher dispatcher) : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    private readonly JsonLinesLog log = new(Path.Combine(dataDirectory, FileName), () => dispatcher.Now);
    /// <summary>
    /// On from the start; switching it off drops later calls and does not queue them.
    /// </summary>
    private bool collecting = true;

    public JsonLinesLog Log => log;

    public void CheckAndFixDependencies(Action<DependencyStatus> onDone) => dispatcher.Post(() => onDone(DependencyStatus.Available));

    public void SetAnalyticsCollectionEnabled(bool enabled) => collecting = enabled;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!collecting)
        {
            return;
        }

        log.Append(name, writer =>
        {
            // Parameters are nested in their own object and written in list order, so their names
            // cannot clash with the entry's own fields.
            writer.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                WriteValue(writer, parameter);
            }

            writer.WriteEndObject();
        });
    }

    public void SetUserProperty(string name, string? value)
    {
        if (!collecting)
        {
            return;
        }

        // The property's name takes the place of an event name; the "user_property" key tells the
        // two apart.
        log.Append(name, writer => writer.WriteString("user_property", value));
    }

    private static void WriteValue(Utf8JsonWriter writer, AnalyticsParameter parameter)
    {
        switch (parameter.Kind)
        {
            case AnalyticsValueKind.Integer:
                writer.WriteNumber(parameter.Name, parameter.Integer);
                break;
            // JSON has no NaN or infinity and WriteNumber throws on them, so such doubles fall to
            // the default case and are written as text, for example "NaN".
            case AnalyticsValueKind.Double when double.IsFinite(parameter.Double):
                writer.WriteNumber(parameter.Name, parameter.Double);
                break;
            default:
                writer.WriteString(parameter.Name, parameter.ValueText);
                break;
        }
    }
}
