namespace MonsterArcade.Sdk.Ads;

/// <summary>What the mediation SDK tells about one ad in its callbacks. <see cref="Revenue"/> is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);
