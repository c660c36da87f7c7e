/*
 * Listens to the push messaging service from Start until the object is destroyed, writing a log
 * line for each token and message that arrives.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.Messaging;

namespace MonsterArcade.Game.Services;

/// <summary>Logs push registration tokens (never their value) and incoming messages.</summary>
public sealed class PutNotification : MonoBehaviour
{
    /// <summary>
    /// Kept so that OnDestroy detaches from the very source Start attached to, whatever the current
    /// services are by then.
    /// </summary>
    private IPushMessaging? messaging;

    protected override void Start()
    {
        messaging = GameServices.Current.Sdks.PushMessaging;
        messaging.TokenReceived += OnTokenReceived;
        messaging.MessageReceived += OnMessageReceived;
    }

    protected override void OnDestroy()
    {
        // Still null if the object is destroyed before Start has run; there is then nothing to
        // detach.
        if (messaging is not null)
        {
            messaging.TokenReceived -= OnTokenReceived;
            messaging.MessageReceived -= OnMessageReceived;
        }
    }

    private void OnTokenReceived(string token) => Debug.Log("Received Registration Token: ");

    private void OnMessageReceived(PushMessage message) => Debug.Log("Received a new message from: " + message.From);
}
