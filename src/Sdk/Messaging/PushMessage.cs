namespace MonsterArcade.Sdk.Messaging;

/// <summary>An incoming push message.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);
