using MonsterArcade.Sdk.Messaging;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>A desktop has no push service: nothing ever arrives.</summary>
public sealed class DesktopPushMessaging : IPushMessaging
{
    public event Action<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public event Action<PushMessage>? MessageReceived
    {
        add { }
        remove { }
    }
}
