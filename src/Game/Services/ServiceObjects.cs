using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Game.Services.Views;

namespace MonsterArcade.Game.Services;

/// <summary>Builds the service objects that live for the whole run; the first scene's builder calls it.</summary>
public static class ServiceObjects
{
    /// <summary>
    /// Creates the start-up orchestrator, analytics front, ad wrapper, app-open ads, consent and push
    /// listener, each on its own object, in the order they wake.
    /// </summary>
    public static void Create()
    {
        // In a window the desktop stand-ins draw their ads and consent dialog; headless they answer on their own.
        var services = GameServices.Current;
        _ = services.Sdks;
        if (EngineRuntime.Current.HasWindow && services.AdScreen is not null)
        {
            DesktopAdOverlay.Create();
        }

        new GameObject(nameof(PluginManager)).AddComponent<PluginManager>();
        new GameObject(nameof(FirebaseManager)).AddComponent<FirebaseManager>();
        new GameObject(nameof(MaxInstances)).AddComponent<MaxInstances>();
        new GameObject(nameof(AppOpenAdsManager)).AddComponent<AppOpenAdsManager>();

        // Kept across loads too, so that a consent answer given after the home screen opens still arrives.
        var consent = new GameObject(nameof(UMPManager));
        consent.AddComponent<UMPManager>();
        EngineObject.DontDestroyOnLoad(consent);
        var push = new GameObject(nameof(PutNotification));
        push.AddComponent<PutNotification>();
        EngineObject.DontDestroyOnLoad(push);
    }
}
