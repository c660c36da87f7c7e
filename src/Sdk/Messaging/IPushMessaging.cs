namespace MonsterArcade.Sdk.Messaging;

/// <summary>The push-messaging part of the service SDK; notifications arrive on the main thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;
}
