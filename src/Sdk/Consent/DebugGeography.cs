/*
 * Selects the region a consent request simulates; requests default to Disabled.
 */
namespace MonsterArcade.Sdk.Consent;

public enum DebugGeography
{
    Disabled,
    Eea,
    NotEea,
}
