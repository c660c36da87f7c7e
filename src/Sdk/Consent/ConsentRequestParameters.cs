namespace MonsterArcade.Sdk.Consent;

/// <summary>A consent information request. Debug settings, when given, apply only to the listed test devices.</summary>
public sealed record ConsentRequestParameters(
    bool TagForUnderAgeOfConsent,
    DebugGeography DebugGeography = DebugGeography.Disabled,
    IReadOnlyList<string>? TestDeviceHashedIds = null);
