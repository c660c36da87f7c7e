namespace MonsterArcade.Sdk.Consent;

/// <summary>Where the user stands on advertising consent.</summary>
public enum ConsentStatus
{
    Unknown,
    Required,
    NotRequired,
    Obtained,
    Refused,
}
