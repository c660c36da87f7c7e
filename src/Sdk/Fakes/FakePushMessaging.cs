/*
 * Lets a test deliver tokens and messages to subscribers; HasListeners needs a handler on both
 * events, and each message sent carries an empty dictionary.
 */
using MonsterArcade.Sdk.Messaging;

namespace MonsterArcade.Sdk.Fakes;

public sealed class FakePushMessaging : IPushMessaging
{
    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public void SendToken(string token) => TokenReceived?.Invoke(token);

    public void SendMessage(string from) => MessageReceived?.Invoke(new PushMessage(from, new Dictionary<string, string>()));

    public bool HasListeners => TokenReceived is not null && MessageReceived is not null;
}
