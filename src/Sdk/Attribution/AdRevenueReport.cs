namespace MonsterArcade.Sdk.Attribution;

/// <summary>One paid impression for the attribution service; <see cref="AdditionalParameters"/> keep their order.</summary>
public sealed record AdRevenueReport(
    string MonetizationNetwork,
    MediationNetwork MediationNetwork,
    double Revenue,
    string Currency,
    IReadOnlyList<KeyValuePair<string, string>> AdditionalParameters);
