/*
 * Describes a consent failure; callbacks receive null when there was none.
 */
namespace MonsterArcade.Sdk.Consent;

public sealed record ConsentError(int Code, string Message);
