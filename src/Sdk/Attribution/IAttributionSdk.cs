namespace MonsterArcade.Sdk.Attribution;

/// <summary>The attribution SDK: in-app events and ad-revenue reports.</summary>
public interface IAttributionSdk
{
    /// <summary>Sends an event with its values in order.</summary>
    void SendEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values);

    void LogAdRevenue(AdRevenueReport report);
}
